"""The four heroes who join the Warden."""

from studio import *

from ..arms import HEATER, Polearm, blade, hilt, shield, upright
from ..body import Body, hanging, tufted
from ..face import FAIR, ROSE_LIPS, RUGGED, Face, braid, combed, lock, whiskers
from ..figure import Figure
from ..head import Head, feather, mouths
from ..mount import Horse
from ..portrait import Sitting
from . import dawnfast, harrow, iqara, karrhold
from .harrow import SABLE, YELLOW
from .iqara import COTTON, SAFFRON, TURQUOISE

WHITE_HAIR = Material("#FFFFFF", "#E8E4DC", "#9C98A8")
SEALSKIN = Material("#B0C0C8", "#70848F", "#44506A")
RED_HAIR = Material("#FFA050", "#D8502A", "#8C2C28")
ROPE = Material("#F0DCA0", "#C8A868", "#87683F")
BLACK_HAIR = Material("#6A6484", "#302A3C", "#1E1A28")
PALOMINO = Material("#FFE4A0", "#DCA850", "#9C6438")


def hero(name, rig, sitting, **pictures):
    return Figure(name, rig, density=1.5, portraits=("bust", "hero"), sitting=sitting, **pictures, **mouths())


def dented(plate, *places):
    for x, y in places:
        plate.fold(f"{x - 5},{y - 2} {x},{y + 2} {x + 5},{y - 1}", 2.6).shine(f"{x - 4},{y + 3} {x},{y + 5} {x + 5},{y + 2}", 1.6)
    return plate


def franz():
    body = Body()
    body.cape.shape("-8,-8! -34,-6 -58,10 -84,12! -74,22! -86,34! -54,30 -28,12", BLUE).fold("-24,2 -48,16 -72,22")
    body.cape.shape("-12,-4! -34,18 -44,48 -60,66! -47,65! -44,78! -28,50 -14,18", NAVY)
    body.tunic(TAN).hatch(9, 90)
    plate = dented(body.breastplate(STEEL, SLATE), (0, -36), (26, -26))
    plate.fill(polygon("-16,-50 0,-53 2,-41 -14,-38"), MAIL, 1.4).rivets("-13,-48 -2,-50 0,-43 -12,-41", STEEL, 1.1)
    plate.stamp(dawnfast.emblem(), 24, -42, scale=0.36)
    scarf = body.mantle.shape("-34,-8 -20,-16 8,-10 36,-12 42,0 30,14 8,20 -22,10", BLUE)
    scarf.fold("-26,-4 4,10 34,2").fold("-14,8 8,16 28,10", 2)
    body.kilt(TAN, "plain", 44).hatch(9, 90)
    body.tassets(STEEL)
    body.flap(BLUE, "rag", 54, width=24)
    body.belt()
    body.pouch(x=-26)
    body.sleeve(TAN).hatch(7)
    dented(body.pauldron(STEEL, SLATE, 1.3), (-6, -4)).rivets("-18,6 0,10 17,6", STEEL)
    body.bracer(STEEL)
    body.grip(LEATHER, 1.08)
    body.hose(NAVY)
    body.greaves(STEEL)

    head = Head()
    face = Face(head, SKIN_RUDDY, RUGGED).lined().scar("-4,-66 2,-54 3,-42").blush(strength=0.3)
    face.skin.shine("10,-73 24,-68 32,-57", 5).fill("-12,-14! 10,-8 42,-12! 42,12! -12,12!", GREY_HAIR, opacity=0.35)
    face.eyes(BLUE, 0.95, droop=2.2, near=False).mouth("frown")
    face.skin.line("-34,-40 -4,-33 18,-42 36,-58", INK, 3.6)
    head.shape("-4,-35! 7,-36 17,-33! 15,-23 6,-19 -3,-24", CHARCOAL, edge=1.5).rivets("6,-28", radius=1.3)
    combed(head.shape(ragged("-36,-50 -22,-48 -12,-38 -16,-20 -34,-16", 4, 9, 1), WHITE_HAIR), "-20,-42 -28,-38 -34,-28")
    face.ear().brows(WHITE_HAIR, -1, 6.5, lift=1)
    walrus = head.shape("22,-16 36,-15 45,-4 46,10! 39,4! 36,7! 31,0! 27,2! 22,-3! 17,3! 13,0! 7,8! 4,4! -5,12! -3,-4 8,-15",
                        WHITE_HAIR, depth=3, edge=1.6)
    combed(walrus, "14,-12 5,-6 1,3", "19,-11 14,-7 11,-1", "29,-11 36,-6 40,1")
    face.nose("bulbous")

    sword = Part()
    steel = blade(sword, polygon("0,-134 14,-114 14,-96 8,-91 14,-86 13,-58 9,-55 13,-50 13,-18 -13,-18 -13,-70 -8,-75 -14,-79 "
                                 "-14,-114"))
    steel.stroke("0,-20 0,-64 0,-108", STEEL.shade, 5)
    hilt(sword, STEEL, 27)
    heater, field = shield(HEATER.scaled(1.06), BLUE, STEEL, studs="-25,-43 34,-45 8,48 -24,-2 36,-6")
    field.stamp(dawnfast.emblem(), 6, -2).fill(polygon("-24,6 12,-2 15,11 -20,19"), WOOD, 1.6).rivets("-16,11 8,5", STEEL)
    field.fill(polygon("16,-42 34,-40 33,-24 18,-26"), MAIL, 1.6).rivets("20,-37 29,-28", STEEL, 1.3)
    return hero("franz", "foot", Sitting(": head 3; arm-front 16 66 -8; arm-back 4 -50 -3"),
                joints=body.enlarge(1.04, 1.06, 1.05, 1.06),
                body=body, head=head, weapon=sword, shield=heater)


def maren():
    body = Body()
    coat = body.tunic(SEALSKIN)
    coat.trim("14,-80 18,-44 13,10", LINEN, 7)
    skirt = body.kilt(SEALSKIN, "plain", 48)
    for shape, spots in ((coat, "-20,-50 -8,-30 30,-36 -24,-24 32,-54"), (skirt, "-28,18 -12,28 4,18 28,22 -34,30")):
        for x, y, _ in outline(spots).points:
            shape.fill(ellipse(x, y, 3.2, 2.2), SEALSKIN.shade).dot(x + 5, y + 4, 1.4, SEALSKIN.shade)
    for shift in (-6, 0, 6):
        body.torso.shape(taper(curve("-28,-76 -4,-38 32,-14").moved(shift, -shift * 0.7), 7), ROPE, 2, edge=1.4).hatch(4, -20)
    tufted(body.skirt.shape(ragged("-48,40 0,46 48,40 48,50 0,57 -48,50", 4, 10, 2), LINEN), "-24,50 16,51")
    body.flap(OXBLOOD, "point", 40, width=26).stamp(karrhold.emblem(), 14, 26, scale=0.4)
    body.belt(LEATHER, BONE)
    fish = body.skirt.shape("-24,4! -17,18 -22,36! -16,46! -25,42! -33,47! -28,36! -32,18", SILVER, edge=1.5)
    fish.dot(-24, 13, 1.4).line("-30,18 -24,20 -18,18", INK, 1.2)
    tufted(body.mantle.shape(ragged("-40,-2 -26,-14 6,-10 34,-10 40,4 20,12 -22,12", 5, 10, 2), LINEN), "-20,4 22,4")
    body.sleeve(SEALSKIN, SKIN, 1)
    body.upper_arm.shape(ragged("-14,26 14,26 14,36 -14,36", 3, 9, 1), LINEN)
    body.forearm.shape(box(-11, 16, 11, 28), LEATHER).hatch(4, 12)
    body.grip(SKIN)
    body.hose(OXBLOOD)
    body.boots(TAN, LINEN).hatch(8, 25).hatch(8, -25)

    head = Head()
    braid(head.hair, "-8,6 -30,26 -50,52 -58,80", RED_HAIR, 26, TEAL)
    braid(head, "34,-34 45,-6 47,22 44,42", RED_HAIR, 22, TEAL)
    head.shape("-36,-14 -43,-46 -32,-76 2,-87 34,-76 46,-50 42,-24", RED_HAIR)
    face = Face(head, SKIN, FAIR.scaled(1.03, 1)).blush().freckles().shaded("-10,-34 6,-46 22,-54 34,-44 44,-34")
    face.eyes(TEAL, 1.12, scowl=0.8, lashes=True).brows(RED_HAIR.shade, 2, 3.6, cocked=3).nose("small").grin(1.05)
    hair = head.shape("-38,-16! -43,-46 -32,-76 2,-87 34,-76 46,-52 43,-32! 35,-48 22,-62! 14,-51 2,-45! 5,-52! -8,-40 -13,-22! "
                      "-24,-30", RED_HAIR)
    combed(hair, "18,-68 -6,-58 -24,-36", "14,-78 -16,-70 -34,-44", "26,-68 36,-58 41,-44", gleams=["-6,-78 8,-82 22,-79"])
    lock(head, "14,-82 12,-96 0,-102", RED_HAIR, 8)
    face.ear(BONE)

    harpoon = Polearm(WOOD, width=9)
    harpoon.point(polygon("0,-66 17,-30 6,-36 6,-28 17,-8 5,-14 5,2 -5,2 -5,-24 -16,-16 -6,-42"), SILVER, None)
    harpoon.weapon.shape(box(-7, -160, 7, -134), ROPE).hatch(4, 14)
    harpoon.pennant.shape(taper("-2,4 -24,20 -28,52 -14,68 -2,56", 5), ROPE, 1.5, edge=1.2).hatch(4, 30)
    return hero("maren", "foot spear", Sitting(": head -5; arm-front 20 70 -4; weapon 0,52; arm-back -30 -150 0"),
                body=body, head=head, weapon=harpoon)


def idris():
    body = Body(mounted=True)
    body.cloak(COTTON, "scallop", trim=TURQUOISE)
    body.tunic(SAFFRON).trim("12,-80 17,-44 12,10", TURQUOISE, 6).rivets("16,-56 17,-44 16,-32", GOLD, 1.5)
    body.strap(LEATHER).rivets("-10,-28 20,-56", GOLD, 1.4)
    body.capelet(COTTON, "scallop", 22)
    body.mantle.stamp(iqara.emblem(), 14, 13, scale=0.4)
    body.kilt(SAFFRON, trim=TURQUOISE)
    body.sash(TURQUOISE)
    for x, angle in ((-50, -18), (-41, -4), (-33, 12)):
        body.skirt.shape(box(-5, -24, 5, 6).rotated(angle).moved(x, 6), LINEN, edge=1.4).dot(x + angle * 0.25, -9, 2.6, RED)
    body.skirt.shape("-58,2! -24,2! -22,28 -40,33 -60,28", LEATHER).trim("-59,14 -41,21! -23,14", TAN, 2).rivets("-41,20", GOLD)
    body.sleeve(COTTON, bulge=2).fold("-4,6 -6,18 -3,30")
    body.bracer(GOLD, TURQUOISE)
    body.grip(SKIN_BROWN)
    body.hose(COTTON, bulge=2)
    body.boots(OXBLOOD, GOLD)

    head = Head()
    head.hair.shape("-4,-14! -26,0 -40,26 -62,44! -46,46! -42,58! -22,34 -4,10", TURQUOISE).fold("-14,4 -28,26 -44,44")
    face = Face(head, SKIN_BROWN, RUGGED).shaded("-20,-34 0,-38 22,-42 44,-38")
    face.eyes(WOOD, 1, droop=1.2, lashes=True).brows(BLACK_HAIR, -0.5, 3.8, cocked=3)
    beard = head.shape("-14,-38! -8,-18 2,-6 14,0! 22,-1! 30,0! 37,-7 40,-16! 39,0 32,12 26,23! 12,12 -6,3 -16,-14", BLACK_HAIR,
                       depth=3, edge=1.4)
    beard.shine("26,5 27,10 26,16", 2).shine("-6,-6 2,2 10,6", 1.6)
    face.mouth("smile").ear(GOLD)
    whiskers(head, BLACK_HAIR, "22,-12 14,-10 7,-11 4,-17", 4.6)
    face.nose()
    turban = Head()
    feather(turban.head, "22,-58 24,-90 8,-116", COTTON, 15)
    iqara.turban(turban, TURQUOISE, RED)
    feather(turban.head, "22,-66 28,-88 22,-108", COTTON, 9)
    head.head.add(turban.head, 0, -4)

    lance = Polearm(COTTON, -160, 56, 8)
    lance.shaft.hatch(14, -35, TURQUOISE, 5)
    lance.point(symmetric("0,-50! 11,-22 4,-6! 9,0! 0,2"), GOLD, TURQUOISE)
    lance.flag(SAFFRON, None, "0,0! -30,-4 -58,4 -84,0! -64,20! -82,42! -54,36 -28,42 0,38!").stamp(
        iqara.emblem(COTTON), -28, 21, scale=0.6)

    horse = Horse(PALOMINO, COTTON, COTTON)
    horse.hide["head"].stroke("14,-14 34,14 54,44", COTTON, 9)
    horse.blanket(TURQUOISE, "scallop", GOLD).stamp(iqara.emblem(), -42, 24, scale=0.5)
    horse.seat(OXBLOOD)
    horse.harness(TURQUOISE, GOLD)
    for x, y in ((-6, -2), (14, 6), (34, 2)):
        iqara.tassel(horse.neck, x, y)
    horse.bridle(TURQUOISE)
    return hero("idris", "horse lance",
                Sitting(": head -3; arm-front 10 -70 0; arm-back -36 -130 0", without=("weapon", "pennant")),
                body=body, head=head, weapon=lance, horse=horse)


def pistol():
    level = Part()
    level.shape("-4,-22! 46,-18! 46,-9! 14,-6 6,4 2,18 -12,20 -14,4", WOOD, depth=3)
    level.shape(ellipse(-6, 19, 9, 6), BRASS)
    level.shape("4,-22! 60,-21! 72,-25! 72,-7! 60,-12! 4,-12!", STEEL, depth=3).line("28,-23 28,-10", BRASS, 4).line(
        "58,-23 58,-10", BRASS, 4)
    level.shape(polygon("-2,-20 -10,-32 -2,-34 8,-21"), BRASS, edge=1.4)
    level.shape(ellipse(8, -14, 7), BRASS, edge=1.4).dot(8, -14, 2)
    return upright(level)


def katharina():
    body = Body()
    body.tunic(YELLOW).rivets("17,-52 18,-41 17,-30 15,-19", SABLE, 1.5)
    for side in ("-22,-85! 0,-82! 6,-50 2,-20 4,12! -27,8 -31,-10 -40,-38 -40,-68",
                 "25,-85! 40,-68 43,-42 32,-10 28,8! 26,-20 30,-52"):
        body.torso.shape(side, SABLE)
    body.torso.shape(polygon("-12,-84 2,-82 7,-46 -14,-62 -7,-68"), YELLOW, edge=1.5)
    body.torso.shape("6,-82! 28,-82! 27,-66! 22,-68! 18,-54! 13,-67! 8,-64!", LINEN, edge=1.5)
    body.strap(LEATHER, False, 8)
    for x, y in ((-10, -54), (2, -42), (14, -30)):
        body.torso.shape(symmetric("0,-4! 2.4,-4! 2.6,1 5,8 0,14").moved(x, y), BRASS, edge=1.3)
    body.kilt(SABLE.darker(), length=26)
    body.skirt.shape("-31,-4! 4,-2! -2,34 -16,76! -38,74 -62,62! -44,24", SABLE).trim("5,-2 -2,34 -16,75! -38,73 -62,61", YELLOW,
                                                                                      5).fold(
        "-22,12 -30,40 -40,66")
    body.skirt.shape("24,-4! 32,-4! 44,26 52,62! 36,68! 30,30", SABLE).trim("24,-2 30,30 36,67! 53,61", YELLOW, 4)
    body.belt()
    body.skirt.shape(taper("-12,8 -24,22 -40,20", 14, 10, 3), BONE).line("-12,14 -20,8", BRASS, 4)
    body.sleeve(SABLE, bulge=1)
    body.upper_arm.shape("-17,-2! -10,-15 8,-15 16,-2! 0,3", YELLOW).hatch(4, 90)
    body.bracer(YELLOW).rivets("0,16 0,23", SABLE, 1.3)
    body.grip(LEATHER, 0.92)
    body.hose(LINEN)
    body.boots(SABLE, LEATHER)

    head = Head()
    feather(head.plume, "6,6 -18,-26 -62,-22", YELLOW, 28)
    feather(head.plume, "0,10 -28,-2 -58,14", LINEN, 18)
    head.shape("-40,-56 0,-70 42,-56 48,-24 44,-2! 30,0 -30,0", BLOND.darker(0.15))
    face = Face(head, SKIN, FAIR).shaded().eyes(STEEL, 1, scowl=0.6, droop=1.6, lashes=True).nose("small").mouth("firm",
                                                                                                                 ROSE_LIPS)
    face.brows(BLOND.shade, 1, 2.6, cocked=2).skin.dot(9, -10, 1).glow(0, -14, 8, INK, 0.25)
    bob = head.shape(
        "-40,-58 0,-72 42,-58 42,-42! 30,-45! 28,-51! 24,-45! 2,-45! 0,-51! -5,-43! -9,-22 -2,1! -24,4 -42,-4! -45,-28",
                     BLOND)
    combed(bob, "-16,-48 -19,-24 -13,-2", "-30,-48 -34,-24 -28,-2")
    head.dome(SABLE, "-32,-60! -26,-86 4,-96 30,-86 38,-60!")
    hat = head.shape("-62,-50! -48,-74 -24,-84 4,-72 26,-60! 40,-76 54,-76 62,-58! 44,-53 28,-45! -14,-53", SABLE)
    hat.trim("-61,-52 -47,-73 -24,-82 4,-70 27,-52! 41,-74 54,-74 61,-58", YELLOW, 3.4).stamp(harrow.emblem(), -22, -66,
                                                                                              scale=0.42)
    gun = pistol()
    return hero("katharina", "foot pistols", Sitting(": head 2; arm-front 26 128 -4; arm-back -24 -130 14"),
                body=body, head=head, weapon=gun, sidearm=gun)


def figures():
    return franz(), maren(), idris(), katharina()
