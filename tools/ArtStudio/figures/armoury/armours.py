"""The Warden's own harness and the twelve armours won from the bosses, by picture name. Each dresses a `Body`."""

from studio import *

from ..body import BREASTPLATE, PAULDRON, gem, tufted
from ..cast import (apothecaries, dawnfast, deepkin, harrow, hushed, iqara, ironmoor, karrhold, legion, rose_guard,
                    thornedge, unburied)
from ..head import feather
from .headgear import ENAMEL, GRAVE_GREEN


def tailor_for_woman(body):
    """Light and shade alone, so that it suits whatever the armour has on its chest: the bust, and a drawn-in waist."""
    for spine in ("-14,-46 -2,-35 14,-42", "18,-42 29,-36 40,-44"):
        body.chest.stroke(spine, INK, 3.2, 0.55)
    body.chest.stroke("-4,-56 4,-56 10,-50", WHITE, 3.4, 0.4)
    for spine in ("-34,-30 -27,-18 -29,-6", "36,-32 28,-18 30,-6"):
        body.chest.stroke(spine, INK, 3, 0.3)


# A woman's cut, as shares of the man's width: a slighter trunk and limbs over hips that keep their width. The game
# draws a woman a little narrower again, so these stay close to one.
_WOMANS_CUT = {("torso", "mantle", "chest"): (0.9, 1), ("cape",): (0.94, 1), ("upper_arm",): (0.8, 0.96),
               ("forearm",): (0.8, 1), ("hand",): (0.86, 0.88), ("thigh", "shin"): (0.84, 1), ("foot",): (0.86, 0.9),
               ("skirt",): (1.07, 1)}


def cut_for_woman(body):
    """Takes in what has been drawn to a woman's build; the joints stay where they are, so that every clip fits."""
    for names, scale in _WOMANS_CUT.items():
        for name in names:
            drawn = getattr(body, name)
            setattr(body, name, Part(drawn.contour).add(drawn, scale=scale))
    return body


def spike(part, x, y, angle, material, length=26, width=8):
    return part.shape(polygon([(-width, 4), (0, -length), (width, 4)]).rotated(angle).moved(x, y), material, depth=3, edge=1.6)


def plain_harness(body):
    body.cloak(OXBLOOD, length=160, trim=BRASS)
    body.tunic(BLUE)
    body.breastplate(STEEL, BRASS).rivets("-14,-22 0,-17 24,-21", BRASS, 1.4)
    body.collar(NAVY).trim("-33,-66 -14,-59 10,-55! 24,-60 36,-66")
    body.kilt(MAIL).scales()
    body.skirt.shape("-31,-2! -10,0! -14,20 -19,40! -32,37 -45,31! -39,14", BLUE).trim("-46,27 -32,33 -18,36")
    body.flap(BLUE, "battlement", 52, BRASS)
    body.belt()
    body.sleeve(NAVY)
    body.pauldron(STEEL, BRASS, 1.25).rivets("-14,7 -1,10 13,7", BRASS, 1.4)
    body.bracer(STEEL, BRASS)
    body.grip(STEEL)
    body.hose(SLATE)
    body.greaves(STEEL)


def beacon_plate(body):
    body.cloak(BLUE, "battlement", 162, BRASS)
    body.tunic(NAVY)
    body.breastplate(ENAMEL, BRASS).fill(star(12, -38, 24, 13, 12), BRASS, 1.2).stamp(gem(12, -38, 8, EMBER))
    body.collar(BRASS).rivets("-16,-64 10,-60")
    body.kilt(NAVY, "battlement", 46)
    body.flap(BLUE, "point", 62, BRASS, 32).stamp(dawnfast.emblem(), 14, 38, 0, 0.6)
    body.skirt.shape("-31,-4! -2,0! -4,20 -8,40! -28,38 -45,29! -39,12", ENAMEL).trim("-47,26 -28,35 -6,37").trim(
        "-42,13 -22,20 -2,21", BRASS, 2)
    body.belt(BRASS, GOLD)
    body.sleeve(NAVY)
    body.upper_arm.shape(polygon("-29,0 -33,-30 -21,-31 -20,-22 -12,-23 -12,-33 1,-33 1,-23 9,-22 10,-31 21,-29 19,0"), BRASS)
    body.pauldron(ENAMEL, BRASS, 1.25)
    body.bracer(ENAMEL, BRASS)
    body.grip(BRASS)
    body.hose(NAVY)
    body.greaves(ENAMEL).trim("-14,38 0,36 14,39", BRASS, 3)
    body.shin.shape(star(4, -1, 11, 7, 8), BRASS, edge=1.4)


def raider_furs(body):
    tufted(body.cape.shape(ragged("-14,-6 26,-4 30,120 -20,134 -74,124 -52,50", 8, 15), BROWN_FUR), "-46,64 -54,100 -28,108")
    body.tunic(STEEL).scales(9)
    body.strap()
    body.strap(rising=False).rivets("6,-44", BRASS, 4)
    body.fur_collar(FUR)
    body.kilt(SLATE, "scallop", 40).scales(9)
    tufted(body.skirt.shape(ragged("-32,0 -4,2 -8,34 -42,30", 5, 10), FUR), "-24,20")
    body.flap(OXBLOOD, "rag", 56, width=36).stamp(karrhold.emblem(), 15, 30, 0, 0.55)
    body.belt(LEATHER, None).rivets("-24,0 -12,2")
    body.skirt.shape(polygon("14,-11 28,-5 28,9 14,16 0,9 0,-5"), BRASS).stamp(karrhold.emblem(INK), 14, 2, 0, 0.3)
    body.sleeve(SKIN).trim("-15,26 0,28 15,26", BRASS, 4)
    for x, y, angle in ((-18, -10, -48), (-6, -18, -22)):
        spike(body.upper_arm, x, y, angle, BONE, 24, 6)
    tufted(body.upper_arm.shape(ragged(PAULDRON.scaled(1.15), 6, 10), FUR), "-10,2 6,-2")
    body.bracer(LEATHER, BRASS).hatch(7, 20)
    body.grip(SKIN)
    body.hose(SLATE)
    body.boots(LEATHER).hatch(11, 28, LINEN).hatch(11, -28, LINEN)
    tufted(body.shin.shape(ragged(box(-16, -6, 16, 10), 4, 8), FUR), "-2,2")


def briar_mantle(body):
    leaves = (thornedge.LEAF, MOSS, thornedge.AUTUMN, thornedge.LEAF, GREEN)
    body.cloak(MOSS.darker(), "leaf", 140)
    for row in range(4, -1, -1):
        for column in range(3):
            thornedge.leaf(body.cape, -24 - row * 12 + column * 19, 4 + row * 26 + column * 3, 206 - column * 12,
                           leaves[(row + column * 2) % 5], 1.55)
    body.tunic(MOSS)
    body.breastplate(thornedge.BARK).hatch(9, 84).line(ellipse(12, -38, 6, 9), thornedge.BARK.shade, 2.4)
    for x in (-24, 32, -8, 20, 6):
        thornedge.leaf(body.mantle, x * 0.8, -2, 180 - x, thornedge.LEAF, 1.15)
    body.kilt(MOSS, "leaf", 48)
    for index, x in enumerate((-28, 30, -14, 16, 1)):
        thornedge.leaf(body.skirt, x, 0, 180 - x * 0.6, leaves[index * 2 % 5], 1.6)
    thornedge.thorns(body.skirt, "-30,-2 2,4 32,-2", 6)
    body.skirt.shape(taper("-34,-3 2,4 35,-3", 9), thornedge.BARK)
    thornedge.berries(body.skirt, 14, 3)
    body.sleeve(MOSS)
    for x, y, angle in ((-20, -6, -66), (-12, -16, -34), (0, -19, -8)):
        spike(body.upper_arm, x, y, angle, thornedge.BARK, 22, 5)
    body.pauldron(thornedge.BARK, thornedge.LEAF, 1.2).hatch(8, 80)
    thornedge.berries(body.upper_arm, -2, 12)
    body.bracer(thornedge.BARK).hatch(6, 86)
    body.grip(TAN)
    body.hose(MOSS.darker())
    body.boots(thornedge.BARK, MOSS).line("-14,18 0,26 14,22", thornedge.LEAF, 2.4)
    thornedge.leaf(body.shin, 2, 14, 14, thornedge.AUTUMN)


def grave_shroud(body):
    body.cloak(unburied.SHROUD.darker(), "rag", 150).fill(ellipse(-58, 110, 4, 8), INK).fill(ellipse(-44, 78, 3, 6), INK)
    body.tunic(GRAVE_GREEN).fill("2,-80! 24,-80! 22,12! 4,12!", unburied.HOLLOW).glow(13, -40, 26, GHOSTLIGHT, 0.8)
    for y, reach in ((-50, 24), (-37, 22), (-24, 18)):
        for side, share in ((-1, 1.1), (1, 0.9)):
            body.torso.shape(taper([(13, y - 3), (13 + side * reach * share * 0.6, y + 2), (13 + side * reach * share, y - 2)],
                                   6, 7, 3), BONE, edge=1.4)
    body.capelet(GRAVE_GREEN.darker(), "rag", 26)
    coat = body.kilt(GRAVE_GREEN, "rag", 70).fill("13,0! 28,90! 2,90!", unburied.HOLLOW, 1.6)
    coat.fill(polygon("-36,34 -20,32 -18,48 -35,50"), unburied.SHROUD, 1.4).line("-28,29 -27,37", INK, 1.3)
    body.belt(DARK_WOOD, VERDIGRIS)
    body.skirt.trim(ellipse(-10, 14, 7), BRASS, 2)
    for x in (-15, -6):
        body.skirt.trim(f"{x},20 {x},38! {x + 5},38!", BRASS, 2.4)
    body.sleeve(GRAVE_GREEN)
    skull = body.upper_arm.shape("-24,2 -18,-17 2,-22 19,-12 22,6 15,13! 14,23! -8,24! -10,14!", BONE)
    skull.fill(ellipse(-3, 1, 6, 6.5), INK).fill(ellipse(14, 0, 4.4, 6), INK)
    skull.dot(-2, 1, 2.4, GHOSTLIGHT).dot(14, 0, 2, GHOSTLIGHT)
    skull.fill(polygon("6,7 9,13 3,13"), INK).line("-2,18 -2,24")
    skull.line("4,18 4,24").line("9,18 9,24").line("-8,-20 -6,-12! -11,-8")
    body.forearm.shape(polygon("-14,6 14,6 18,28 9,22 4,31 -3,22 -10,30 -17,24"), unburied.SHROUD)
    body.grip(unburied.SHROUD)
    body.hose(NIGHT)
    body.boots(DARK_WOOD, unburied.SHROUD)


def forge_harness(body):
    copper, soot = ironmoor.COPPER, ironmoor.SOOT
    deepkin.flame(body.pack, -58, -44, 0.8, -8)
    body.pack.shape(taper("-46,20 -55,-8 -57,-42", 17), soot).trim("-68,-16 -44,-18", copper)
    body.pack.shape(box(-70, -50, -44, -39), copper)
    tank = body.pack.shape("-66,20 -50,2 -14,2! -14,76! -52,76 -68,58", copper).hatch(22)
    tank.fill(box(-62, 44, -42, 62), EMBER.light, 1.6).line("-55,44 -55,62", INK, 2.4).line("-48,44 -48,62", INK, 2.4)
    body.tunic(soot)
    plate = body.breastplate(copper, soot).rivets("-16,-24 -4,-19 26,-24 -14,-52 34,-48", copper, 1.6)
    plate.dot(12, -38, 14, soot, 1.8).dot(12, -38, 10, EMBER, 1.4).dot(13, -38, 6, EMBER.light)
    plate.line("8,-47 8,-29", INK, 2).line("16,-47 16,-29", INK, 2)
    body.collar(soot).rivets("-14,-64 10,-60 28,-67", copper)
    body.kilt(soot, length=36).hatch(11)
    body.flap(TAN, length=68, width=52).stamp(ironmoor.emblem(soot.shade), 14, 42, 0, 0.7).rivets("-8,62 38,61")
    body.belt(DARK_WOOD, copper)
    body.pouch()
    body.sleeve(ironmoor.COAL)
    for y, reach in ((16, 21), (2, 25), (-14, 27)):
        lame = body.upper_arm.shape(polygon([(6 - reach, y - 8), (reach - 10, y - 8), (reach - 3, y + 12), (-reach - 2, y + 12)]),
                                    copper)
        lame.rivets([(6 - reach, y + 7), (-2, y + 7), (reach - 10, y + 7)], soot, 1.6)
    body.bracer(copper, soot)
    body.grip(soot, 1.15)
    body.hose(ironmoor.COAL)
    body.greaves(soot, copper).trim("-16,22 16,22", copper)
    body.foot.shape("15,1! 28,7 33,16! 13,16!", copper)


def sunscale_robe(body):
    body.cloak(iqara.COTTON, "scallop", 156, iqara.TURQUOISE)
    body.tunic(GOLD).scales(8)
    body.strap(iqara.SAFFRON.tinted(EMBER.base, 0.5), rising=False, width=15)
    body.capelet(iqara.TURQUOISE, "scallop", 22).trim("-44,8 0,20 44,8", GOLD, 3)
    body.kilt(iqara.COTTON, length=70, trim=iqara.TURQUOISE)
    body.kilt(GOLD, "scallop", 36).scales(8)
    body.flap(iqara.TURQUOISE, "point", 66, GOLD, 24)
    body.sash(iqara.SAFFRON.tinted(EMBER.base, 0.5))
    body.skirt.stamp(iqara.emblem(), 14, 2, 0, 0.65)
    body.sleeve(iqara.COTTON, bulge=2)
    body.upper_arm.shape(star(-2, 0, 31, 19, 10), GOLD).line(ellipse(-2, 0, 14), GOLD.shade).stamp(gem(-2, 0, 8, iqara.TURQUOISE))
    body.bracer(GOLD, iqara.TURQUOISE)
    body.grip(SKIN)
    body.hose(iqara.COTTON, bulge=3)
    body.foot.shape("-12,-6 -15,16! 26,16 40,6 38,-7! 31,4 14,1 9,-9", iqara.TURQUOISE).trim("-14,0 0,3 12,-1", GOLD, 3)


def captain_finery(body):
    yellow, sable = harrow.YELLOW, harrow.SABLE
    body.cloak(RED, "scallop", 104, GOLD)
    doublet = body.tunic(sable).patch(box(12, -90, 60, 20), yellow, 1.6)
    harrow.slashed(harrow.slashed(doublet, yellow, (-14, 0), -50, -12), sable, (24, 34), -50, -16)
    body.collar(STEEL).trim("-33,-66 -14,-59 10,-55! 24,-60 36,-66", GOLD, 3)
    for x, y, _, _ in curve("-16,-54 -4,-36 14,-31 34,-50").walk(7):
        body.torso.dot(x, y, 5, GOLD, 1.4).dot(x, y, 1.3, GOLD.shade)
    body.kilt(yellow, "battlement", 22)
    body.sash(RED)
    body.skirt.stamp(harrow.emblem(), 14, 1, 0, 0.65)
    body.sleeve(sable)
    harrow.slashed(body.upper_arm.shape(ellipse(-1, 26, 18, 12), sable), yellow, (-10, 0, 10), 17, 35)
    harrow.slashed(body.upper_arm.shape(ellipse(-2, 0, 27, 22), yellow), sable, (-19, -7, 5, 17), -16, 17)
    body.forearm.shape("-11,16! 11,16! 18,28! 9,27 5,32! -2,28 -8,32! -17,27!", LINEN)
    body.grip(LEATHER)
    body.hose(sable)
    harrow.slashed(body.thigh.shape(ellipse(0, 16, 24, 26), sable), yellow, (-15, -4, 7, 17), -2, 38)
    body.boots(DARK_WOOD)
    body.shin.shape("-22,-2! 0,2 23,-4! 17,16! 0,19 -17,16!", TAN).trim("-22,0 0,4 23,-2", GOLD, 2)
    body.foot.fill(box(5, -1, 15, 8), GOLD, 1.4)


def waxed_coat(body):
    plum, venom = apothecaries.PLUM, apothecaries.VENOM
    body.pack.trim("-52,-14 -56,-30 -40,-34 -24,-10", DARK_WOOD, 5)
    tank = body.pack.shape("-70,-6! -34,-6! -32,30 -34,62! -70,62! -72,30", apothecaries.GLASS).patch(
        box(-80, 10, -20, 70), venom, 1.2)
    tank.dot(-60, 24, 4, venom.light).dot(-54, 40, 2.6, venom.light).dot(-63, 48, 2, venom.light)
    for top in (-15, 58):
        body.pack.shape(box(-73, top, -31, top + 11), BRASS).rivets(f"-66,{top + 6} -52,{top + 6}")
    body.tunic(plum).patch("4,-80! 30,-80! 24,12! 8,12!", apothecaries.WAXED, 1.6).rivets("16,-46 16,-34 16,-22")
    body.strap(DARK_WOOD, rising=False)
    for x in (-40, 38, -26, 26, -10, 8):
        feather(body.mantle, f"{x * 0.6},-8 {x * 0.9},10 {x * 1.15},{30 - abs(x) * 0.3}", NIGHT, 17)
    body.kilt(plum, length=74, trim=apothecaries.WAXED).patch("13,0! 30,90! 2,90!", apothecaries.WAXED, 1.6)
    body.belt(DARK_WOOD, SILVER)
    for x, liquid in ((-25, venom), (-13, RED), (-1, ICE), (30, venom)):
        body.skirt.shape(capsule(16, 4.5, 5).moved(x, 9), liquid, edge=1.5).fill(box(x - 6, 2, x + 6, 9), TAN, 1.2)
    body.sleeve(plum)
    body.pauldron(apothecaries.WAXED, plum, 1.05).stamp(apothecaries.emblem(), -2, -3, 0, 0.45)
    body.bracer(NIGHT, venom.shade)
    body.grip(NIGHT)
    body.hose(NIGHT)
    body.boots(NIGHT).trim("-14,28 14,28", BRASS, 2)


def basalt_hide(body):
    rock, crack = deepkin.BASALT, deepkin.crack
    torn = Part()
    wing = torn.shape("0,0! -30,-52! -70,-44 -104,-4! -84,-8 -76,26! -58,12 -44,46! -26,26 -6,34!", deepkin.DUSK_HIDE)
    for tip in ("-104,-4", "-76,26", "-44,46"):
        wing.trim(f"-30,-50 {tip}", rock, 2.4)
    torn.shape(taper("0,2 -16,-22 -30,-52 -28,-70", 11, 9, 9, 0), rock)
    body.cape.add(torn, -6, 44, -12, 0.88)
    body.tunic(deepkin.HIDE)
    plate = body.torso.shape(polygon(BREASTPLATE), rock).glow(12, -36, 26, EMBER, 0.8)
    for spine in ("12,-36 2,-48 -10,-46 -20,-56", "12,-36 24,-46 38,-44", "12,-36 0,-24 -14,-26", "12,-36 20,-24 14,-8"):
        crack(plate, spine)
    plate.fill(polygon("12,-47 21,-36 12,-25 3,-36"), EMBER.light, 1.4)
    body.kilt(deepkin.HIDE.darker(), "rag", 52)
    for area, seam in (("14,0 32,-4 46,26 34,44 18,32", "28,4 32,18 28,28"),
                       ("-32,-4 -4,0 -8,32 -30,48 -46,26", "-18,4 -26,18 -20,26 -28,40")):
        crack(body.skirt.shape(polygon(area), rock), seam)
    body.belt(rock, None)
    body.skirt.stamp(deepkin.emblem(), 10, 3, 0, 0.7)
    body.sleeve(deepkin.HIDE.darker())
    for x, y, angle, length in ((-24, 0, -82, 24), (-18, -14, -46, 34), (-4, -20, -14, 26)):
        spike(body.upper_arm, x, y, angle, rock, length, 9).stroke(
            [(x, y), (x - 2, y - 5), (x + angle / 6, y - length / 2)], EMBER)
    crack(body.upper_arm.shape(polygon("-30,14 -27,-12 -8,-24 15,-18 25,2 20,18 -4,26"), rock), "-22,-8 -8,-2 -4,12 10,18")
    spike(body.forearm, -10, 14, -74, rock, 18, 6)
    crack(body.bracer(rock), "-4,8 2,17 -2,28")
    body.grip(rock, 1.12)
    body.hose(deepkin.HIDE.darker(0.4))
    crack(body.greaves(rock, EMBER), "-4,14 2,24 -3,32 2,42")
    spike(body.shin, 10, -3, 58, rock, 20, 7)
    spike(body.foot, 26, 11, 88, BONE, 14, 5)


def snow_vestment(body):
    snow, indigo = hushed.SNOW, hushed.INDIGO
    body.cloak(hushed.FROST, "rag", 150).patch("-80,-20! 60,-20! 60,70! -20,96! -34,72! -46,100! -54,76! -80,90!", indigo)
    body.tunic(snow).hatch(12, 45).hatch(12, -45).trim("32,-78 14,-44 -8,-8", indigo, 7)
    body.fur_collar(snow)
    for x, y, _, _ in curve("-24,6 -8,34 14,44 36,10").walk(7):
        body.mantle.shape(ellipse(x, y, 8), indigo, edge=1.6).dot(x + 2.5, y - 3, 2, hushed.FROST.light)
    body.kilt(snow, length=72).hatch(12, 45).hatch(12, -45).trim("-56,64 0,70 56,64", indigo, 8)
    body.flap(hushed.FROST, "point", 64, width=28).stamp(hushed.emblem(), 14, 42, 0, 0.6)
    body.skirt.shape(taper("-34,-3 2,4 35,-3", 13), hushed.STRAW).hatch(7, -55)
    iqara.tassel(body.skirt, -16, 8, hushed.STRAW, 1.3)
    body.sleeve(snow).hatch(12, 45).hatch(12, -45)
    for x, y, angle, length in ((-18, -2, -70, 22), (-12, -12, -40, 32), (-2, -15, -12, 22)):
        spike(body.upper_arm, x, y, angle, ICE, length, 7)
    body.pauldron(hushed.PALE_BRONZE, indigo, 1.05)
    body.wide_sleeve(snow, indigo)
    body.grip(SKIN)
    body.hose(indigo)
    body.boots(snow, hushed.FROST).hatch(8, 18)


def bloodrose_plate(body):
    mirror, crimson = rose_guard.MIRROR, rose_guard.CRIMSON
    body.cloak(crimson, "scallop", 168, mirror)
    rose_guard.ribbons(body.pack, -26, 6)
    body.tunic(rose_guard.CRAPE)
    plate = body.breastplate(mirror, GOLD)
    for x in (-22, -8, 28, 40):
        plate.fold(f"{x},-64 {(x * 2 + 12) / 3},-36 {(x + 24) / 3},-10", 2.4)
    body.collar(crimson).trim("-33,-66 -14,-59 10,-55! 24,-60 36,-66", GOLD, 2.4)
    body.kilt(crimson, "scallop", 54)
    for x, angle in ((-24, 26), (26, -22), (-10, 10), (12, -8)):
        petal = symmetric("0,-4! 11,-2! 15,22 0,44!").rotated(angle).moved(x, 0)
        body.skirt.shape(petal, mirror).fold(curve("0,6 0,22 0,38").rotated(angle).moved(x, 0), 2.4)
    body.belt(rose_guard.CRAPE, None)
    body.skirt.add(rose_guard.rose(radius=11), 13, 2)
    body.sleeve(rose_guard.CRAPE)
    for angle in (-70, -130, 175):
        thornedge.leaf(body.upper_arm, -2, 2, angle, mirror, 1.5)
    body.upper_arm.add(rose_guard.rose(radius=25), -2, -1)
    body.bracer(mirror, GOLD).hatch(6, 90)
    body.grip(mirror)
    body.hose(rose_guard.CRAPE)
    body.greaves(mirror, crimson).fold("-5,14 -5,28 -4,42", 2).trim("-14,40 0,38 14,41", GOLD, 2)


def mourning_armour(body):
    black, crack = legion.BLACK_PLATE, deepkin.crack
    cape = body.cloak(rose_guard.CRAPE, "rag", 164).glow(-50, 190, 90, EMBER, 1)
    for x, y in ((-62, 112), (-74, 134), (-48, 92), (-52, 130)):
        cape.fill(star(x, y, 4, 1.8, 4), EMBER.light)
    body.pack.shape(polygon("-14,6 -50,-8 -62,-44 -42,-32 -38,-54 -14,-30"), black).trim("-50,-8 -62,-44", GOLD, 2)
    body.tunic(rose_guard.CRAPE)
    plate = body.breastplate(black, GOLD).glow(12, -40, 24, EMBER, 0.8)
    for spine in ("14,-58 8,-46 16,-36 10,-24 14,-12", "8,-46 -4,-42 -12,-48", "16,-36 28,-38 34,-30"):
        crack(plate, spine)
    body.collar(black).trim("-33,-66 -14,-59 10,-55! 24,-60 36,-66", GOLD, 2)
    body.flap(legion.ASH, "rag", 66, width=30)
    for area in ("16,0 31,-4 44,24 44,50 22,30", "-31,-4 0,0 -6,30 -38,56 -44,24"):
        body.skirt.shape(polygon(area), black).line(polygon(area).inset(3), GOLD, 1.6).line("-42,14 -2,19 42,12")
    body.belt(black, None)
    body.skirt.stamp(legion.emblem(), 12, 1, 0, 0.6)
    body.sleeve(rose_guard.CRAPE)
    for area in ("-30,14 -14,2 16,6 16,22 -6,28", "-38,-4 -14,-8 18,-4 20,12 -8,18", "-42,-32 -12,-21 12,-18 23,0 -4,6 -24,-4"):
        lame = body.upper_arm.shape(polygon(area), black).line(polygon(area), GOLD, 5)
    crack(lame, "-16,-16 -6,-10 -6,-3 6,-6")
    body.bracer(black, GOLD)
    body.grip(black)
    body.hose(rose_guard.CRAPE)
    crack(body.greaves(black, GOLD), "-3,14 2,24 -2,36")
    spike(body.shin, 6, -6, 24, black, 18, 7)


ARMOURS = {
    "body": plain_harness, "ar_dawnfast": beacon_plate, "ar_bjorn": raider_furs, "ar_ilona": briar_mantle,
    "ar_vlad": grave_shroud, "ar_dagrun": forge_harness, "ar_sahir": sunscale_robe, "ar_voss": captain_finery,
    "ar_quill": waxed_coat, "ar_gorgrim": basalt_hide, "ar_oshen": snow_vestment, "ar_isaude": bloodrose_plate,
    "ar_blackprince": mourning_armour,
}
