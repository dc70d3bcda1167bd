"""The Warden's shields, by item id."""

from studio import *

from ..arms import HEATER, shield
from ..body import gem, tufted
from ..cast import apothecaries, dawnfast, deepkin, hushed, iqara, ironmoor, legion, rose_guard, thornedge, unburied
from .armours import spike
from .headgear import candle


def round_about(radius):
    """A circle as the shield arm turns it to the viewer."""
    return ellipse(6, 0, radius * 0.88, radius)


def warden_shield():
    part, field = shield(HEATER, BLUE, studs="-24,-41 32,-43 8,45 -23,-2 34,-6")
    field.patch("-40,-52! 6,-52! 8,50! -40,50!", NAVY).stamp(dawnfast.emblem(), 6, -2)
    return part


def bearhide_targe():
    part = Part()
    tufted(part.shape(ragged(round_about(44), 6, 10, 2), FUR), "-26,-10 -18,30 30,32")
    hide = part.shape(round_about(35), OXBLOOD).line(round_about(35), SLATE, 9)
    hide.rivets([stop[:2] for stop in round_about(33).walk(10)], STEEL, 1.3)
    hide.fill("-8,16 -3,5 6,0 15,5 20,16 13,20 6,18 -1,20", BONE, 1.4)
    for x, y, angle in ((-10, -2, -26), (0, -9, -9), (12, -9, 9), (22, -2, 26)):
        hide.fill(polygon("-2.4,-6 0,-16 2.4,-6").rotated(angle).moved(x, y), WHITE, 1)
        hide.fill(ellipse(0, 0, 4.4, 6).rotated(angle).moved(x, y), BONE, 1.4)
    return part


def briar_wreath():
    part = Part()
    for angle in range(15, 360, 36):
        x, y, _ = outline([(0, -40)]).rotated(angle).points[0]
        spike(part, 6 + x * 0.88, y, angle + 14, thornedge.BARK, 17, 5)
    part.shape(round_about(38), DARK_WOOD).hatch(7, 40, TAN).hatch(7, -40, WOOD)
    for index, angle in enumerate(range(0, 360, 40)):
        strand = curve("-24,-23 -4,-39 26,-34").rotated(angle).scaled(0.88, 1).moved(6, 0)
        part.shape(taper(strand, 5, 11, 5), MOSS if index % 3 == 0 else thornedge.BARK, depth=2.5, edge=1.5)
    for angle in (-50, 70, 190):
        thornedge.leaf(part, 6, 0, angle, thornedge.LEAF, 1.25)
    for angle in range(0, 360, 72):
        part.shape(symmetric("0,-19! 6,-21 10,-13 0,0!").rotated(angle).moved(6, 0), hushed.SNOW, depth=2, edge=1.4)
    part.stamp(gem(6, 0, 5.5, GOLD))
    thornedge.berries(part, -18, 24)
    thornedge.berries(part, 26, -28)
    return part


def coffin_lid():
    part, boards = shield(polygon("-11,-56 23,-56 38,-26 22,58 -10,58 -26,-26"), unburied.GRAVE_WOOD, VERDIGRIS, 5,
                          "-9,-52 21,-52 34,-26 19,54 -7,54 -22,-26 -15,14 27,14")
    boards.hatch(13, 90).line(polygon("22,-52 16,-40 21,-34 17,-24").points, INK, 1.8)
    boards.fill("-20,36 -8,30 0,38 10,34 14,46 24,44 20,60 -16,60", MOSS, 1.2).glow(6, -22, 34, GHOSTLIGHT, 0.6)
    part.stamp(candle(26), 6, 16, 0, 1.15)
    part.shape("-12,16! 24,16! 16,24! -4,24!", BRASS, edge=1.5)
    return part


def furnace_door():
    part, door = shield("-28,46! -28,-18 -16,-43 6,-51 28,-43 40,-18 40,46!", ironmoor.SOOT, ironmoor.COPPER, 7,
                        "-24,42 6,42 36,42 36,12 36,-16 26,-39 6,-47 -14,-39")
    door.glow(6, -8, 44, EMBER, 0.7)
    grate = part.shape("-12,10! -12,-16 -5,-29 6,-33 17,-29 24,-16 24,10!", EMBER, depth=0, edge=2.6)
    grate.fill("-10,12! -8,-10! -1,-2! 6,-24! 12,-4! 20,-14! 22,12!", ironmoor.LAMP.light)
    for x in (-3, 6, 15):
        grate.line(f"{x},-36 {x},12", INK, 3.2)
    for y in (-16, 26):
        part.shape(polygon("-34,-6 -18,-6 -11,0 -18,6 -34,6").moved(0, y), ironmoor.COAL, edge=1.6).rivets(f"-26,{y}", STEEL)
    part.trim(ellipse(18, 27, 7), BRASS, 3).rivets("18,20", BRASS, 2.6)
    return part


def sun_mirror():
    part = Part()
    part.shape(star(0, 0, 48, 30, 8).rotated(22.5).scaled(0.88, 1).moved(6, 0), iqara.TURQUOISE, depth=3)
    part.shape(star(0, 0, 58, 28, 8).scaled(0.88, 1).moved(6, 0), GOLD, depth=3)
    part.shape(round_about(34), GOLD, depth=3).rivets([stop[:2] for stop in round_about(30).walk(8)], iqara.TURQUOISE, 1.7)
    glass = part.shape(round_about(25), Material("#FFFFFF", "#FCEEC0", "#E0B070"))
    glass.line("-12,16 22,-22", "#FFFFFF", 9).line("-2,22 28,-11", "#FFFFFF", 3)
    return part.glow(14, -10, 30, WHITE, 0.7).fill(star(19, -15, 13, 2.4, 4), "#FFFFFF")


def strongbox_lid():
    part = Part()
    for x, y in ((-6, -46), (8, -49), (20, -45)):
        part.shape(ellipse(x, y, 7.5), GOLD, edge=1.5).line(ellipse(x, y, 4), GOLD.shade, 1.2)
    oak = part.shape("-28,-42! 6,-45 40,-42! 43,0 40,44! 6,47 -28,44! -30,0", WOOD).hatch(15).fold("-4,-34 8,-36 18,-33", 2)
    for x in (-20, 33):
        oak.trim(f"{x},-48 {x},50", SLATE, 9).rivets([(x, y) for y in (-20, 0, 22)], STEEL, 1.6)
    for x, y, sx, sy in ((-30, -44, 1, 1), (42, -44, -1, 1), (-30, 46, 1, -1), (42, 46, -1, -1)):
        part.shape(polygon("0,0 21,0 13,12 0,19").scaled(sx, sy).moved(x, y), BRASS, edge=1.6).rivets([(x + sx * 7, y + sy * 6)])
    part.shape(box(0, -28, 13, -10), SLATE, edge=1.6)
    part.trim("-4,4 -3,-10 6,-16 16,-10 17,4", SILVER, 4)
    lock = part.shape("-10,0! 23,0! 23,18 6.5,30! -10,18", GOLD)
    lock.dot(6.5, 11, 4).fill(polygon("6.5,10 10,22 3,22"), INK)
    return part


def quarantine_sign():
    part = Part()
    part.shape(polygon("0,-58 12,-58 12,48 6,64 0,48"), WOOD)
    for area in ("-30,-46 38,-49 42,-18 -28,-16", "-32,-16 44,-18 37,-8 44,-3 42,12 -31,14", "-28,14 40,12 38,42 -20,44 -29,36"):
        part.shape(polygon(area), apothecaries.PLUM, depth=4).fold("-24,-28 -8,-31 4,-29", 2).fold("14,32 24,30 36,32", 2)
    part.rivets("-23,-39 33,-41 -25,0 -21,32 32,35", STEEL)
    part.line(arc(6, -3, 30, -70, 255), LINEN, 4, 0.9).glow(6, 0, 34, apothecaries.VENOM, 0.5)
    part.stamp(apothecaries.emblem(), 6, -4, 6, 1.1)
    return part.line("-12,22 -12,34", LINEN, 2.4).line("20,25 20,31", LINEN, 2.4)


def lidless_eye():
    part = Part()
    for spine in ("-14,-30 -34,-34 -38,-56", "26,-30 46,-34 50,-56"):
        part.shape(taper(spine, 17, 13, 0), BONE)
    slab = part.shape(polygon("-22,-46 6,-38 34,-46 44,-8 32,34 6,56 -20,34 -32,-8"), deepkin.BASALT).glow(6, -4, 44, EMBER, 0.7)
    for spine in ("6,12 1,26 9,36 6,52", "-8,-14 -16,-26 -12,-38", "20,-14 24,-28 32,-34", "22,8 30,20", "-10,8 -20,22"):
        deepkin.crack(slab, spine)
    part.shape("-28,-4! -12,-21 6,-26 24,-21 40,-4! 24,13 6,18 -12,13", deepkin.HIDE, depth=3)
    eye = part.shape("-21,-4! -9,-15 6,-19 21,-15 33,-4! 21,7 6,11 -9,7", ironmoor.LAMP, depth=2)
    eye.dot(6, -4, 13, EMBER, 1.5).fill(lens("6,-21 6,-4 6,13", 8), INK).dot(12, -10, 2.4, WHITE)
    return part


def mute_gong():
    part = Part()
    for x, y, length in ((-20, 26, 26), (-8, 36, 30), (5, 40, 20), (17, 36, 32), (30, 26, 22)):
        spike(part, x, y, 180, ICE, length, 6.5)
    part.shape(round_about(44), hushed.PALE_BRONZE.darker(0.12), depth=3)
    face = part.shape(round_about(37), hushed.PALE_BRONZE).line(round_about(30), hushed.PALE_BRONZE.shade, 1.6)
    face.shine("20,-26 30,-14 33,2", 4).stamp(hushed.emblem(), 6, 4, 0, 0.85)
    part.rivets([stop[:2] for stop in round_about(40.5).walk(12)], hushed.INDIGO, 1.3)
    part.shape("-28,-24 -16,-42 6,-49 28,-42 40,-24 31,-27 24,-24 16,-33 4,-31 -6,-35 -14,-24 -21,-28", hushed.SNOW, depth=3)
    return part


def bloodrose_kite():
    part, field = shield("6,-60! 22,-50 39,-48! 38,-10 26,30 6,68! -14,30 -26,-10 -27,-48! -10,-50", rose_guard.MIRROR,
                         rose_guard.CRIMSON, 6)
    field.line("-22,10 34,-46", "#FFFFFF", 10, 0.7).line("-16,20 36,-32", "#FFFFFF", 3, 0.7)
    field.trim("6,-6 1,12 9,28 6,50", GREEN, 2.4)
    thornedge.leaf(part, 2, 10, -58, GREEN, 0.7)
    thornedge.leaf(part, 7, 22, 50, GREEN, 0.65)
    part.add(rose_guard.rose(radius=21), 6, -22).rivets("6,-55 -23,-45 35,-45 6,60", GOLD)
    return part.fill("20,-6! 24,3 20,7 16,3", rose_guard.CRIMSON, 1.2)


def ashen_crest():
    part, field = shield("-30,-52! -12,-44! 5,-56! 16,-46! 20,-34! 27,-44! 39,-50! 40,-12 30,24 8,56! -17,26 -29,-10",
                         legion.BLACK_PLATE, GOLD.darker(0.15), 5)
    field.glow(8, 52, 52, EMBER, 0.9)
    field.fill(polygon("-14,10 -20,-20 -8,-8 3,-26 5,-10 -1,-2 3,10"), GOLD, 1.5).dot(-7, 2, 2.4, EMBER.shade)
    field.fill(polygon("11,15 7,2 14,-5 12,-16 19,-4 33,-13 26,18"), GOLD, 1.5).dot(19, 8, 2.4, EMBER.shade)
    deepkin.crack(field, "19,-34 8,-22 10,-8 3,0 8,16 2,28 9,38 7,50")
    deepkin.crack(field, "2,28 -8,24")
    for x, y in ((22, -50), (32, -57)):
        part.fill(star(x, y, 3.6, 1.6, 4), EMBER.light)
    return part


SHIELDS = {
    "sh_warden": warden_shield, "sh_bjorn": bearhide_targe, "sh_ilona": briar_wreath, "sh_vlad": coffin_lid,
    "sh_dagrun": furnace_door, "sh_sahir": sun_mirror, "sh_voss": strongbox_lid, "sh_quill": quarantine_sign,
    "sh_gorgrim": lidless_eye, "sh_oshen": mute_gong, "sh_isaude": bloodrose_kite, "sh_blackprince": ashen_crest,
}
