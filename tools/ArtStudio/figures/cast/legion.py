"""The Legion of Embers, the emperor's army: banded black plate, glowing visors and ash capes, under a burning crown."""

from studio import *

from ..arms import Polearm, blade, gun_stock, hilt, shield, upright
from ..body import Body
from ..figure import Figure
from ..head import CLOSED_HELM, Head, closed_eyes, glowing_eyes
from ..mount import Horse
from .deepkin import flame

BLACK_PLATE = Material("#A098B0", "#474256", "#292634")
ASH = Material("#C8C0BC", "#8C8488", "#585260")


def emblem():
    mark = Part(contour=0).glow(0, -8, 28, EMBER, 0.6).fill("-12,0 -14,-18! -7,-12! 0,-34! 6,-14! 13,-22! 12,0", EMBER, 1.2)
    mark.fill("-5,0 0,-18! 5,0", EMBER.light)
    return mark.fill(polygon("-16,16 -20,-6 -9,4 0,-8 9,4 20,-6 16,16"), GOLD, 1.4)


def legionary(mounted=False, cape=124):
    body = Body(mounted)
    body.cloak(ASH, "rag", cape).line(f"-100,{cape + 2} 50,{cape + 12}", EMBER, 22, 0.8)
    plate = body.tunic(BLACK_PLATE)
    for y in (-20, -36, -52):
        plate.trim(f"-42,{y - 4} 12,{y + 4} 44,{y - 4}", GOLD, 2.2)
    plate.glow(14, -44, 20, EMBER).dot(14, -44, 8, GOLD, 1.6).dot(14, -44, 4.6, EMBER)
    body.kilt(EMBER.darker(), length=40)
    for x in (-33, 34, -17, 18, 0):
        strip = polygon(f"{x * 0.8 - 7},0 {x * 0.8 + 7},0 {x * 1.1 + 7},38 {x * 1.1},46 {x * 1.1 - 7},38")
        body.skirt.shape(strip.scaled(1, 0.75 if mounted else 1), BLACK_PLATE).rivets(f"{x * 1.05},{26 if mounted else 35}", GOLD)
    body.belt(BLACK_PLATE, GOLD)
    body.sleeve(BLACK_PLATE)
    for y, half in ((14, 18), (2, 22)):
        body.upper_arm.shape(f"{-half},{y - 6}! {half - 3},{y - 6}! {half - 2},{y + 10}! 0,{y + 14} {-half - 3},{y + 10}!",
                             BLACK_PLATE).line(
            f"-26,{y + 8} 0,{y + 12} 24,{y + 8}", GOLD, 2.6)
    (body.upper_arm.shape("-30,-2! -20,-14 -2,-21 14,-16 21,0! -2,4", BLACK_PLATE).line("-30,-3 -2,2 22,-2", GOLD, 3)
     .shine("0,-16 10,-13 15,-6", 3))
    body.bracer(BLACK_PLATE, GOLD)
    body.fist(BLACK_PLATE)
    body.hose(OXBLOOD)
    body.greaves(BLACK_PLATE, GOLD).line("-14,36 14,36", GOLD, 3)
    return body


def furnace_helm(head, slit):
    helm = head.dome(BLACK_PLATE, CLOSED_HELM).trim("-42,-52 20,-48! 46,-54", GOLD, 4).trim("-40,0 -10,8 20,12! 42,2", GOLD, 2.5)
    helm.rivets("-26,-30 -24,-14", GOLD).glow(21, -28, 34, EMBER, 0.6).fill(polygon(slit), EMBER, 2)
    return helm.stroke("0,-34 10,-30 19,-29", EMBER.light, 4).stroke("25,-29 34,-31 43,-35", EMBER.light, 3.4)


def tower():
    part, field = shield("-26,-54! 6,-62 38,-54! 41,0 38,58! 6,66 -26,58! -23,0", BLACK_PLATE, GOLD, 5,
                         "-22,-50 34,-50 -22,54 34,54")
    (field.shine("26,-46 29,-20 29,10", 4).line("-20,-40 6,-46 36,-40", EMBER, 3).line("-20,44 6,50 36,44", EMBER, 3)
     .stamp(emblem(), 7, 8, scale=1.05))
    return part


def ember_blade(length, width):
    part = Part().glow(0, -length * 0.6, length * 0.42, EMBER, 0.35)
    area = symmetric(f"0,{-length}! {width},{26 - length} {width * 0.75},{-length * 0.42} {width},-18!")
    blade(part, area, BLACK_PLATE).line(area, EMBER, 9).line(area, EMBER.light, 4.4)
    hilt(part, GOLD, 19, OXBLOOD)
    return part


def infantry():
    head = Head()
    crest = head.shape("-54,-62! -46,-98 -22,-118 6,-124 34,-116 54,-96 58,-64! 4,-60", EMBER)
    for turn in range(-66, 70, 17):
        crest.fold(curve("0,-28 0,-46 0,-66").rotated(turn).moved(3, -58), 3.4)
    head.shape(taper(arc(3, -52, 34, -170, -10), 9), GOLD)
    furnace_helm(head, "-6,-39 21,-33 46,-40 46,-29 26,-24 25,6 17,6 16,-24 -4,-28")
    return Figure("le_infantry", "foot", body=legionary(), head=head, weapon=ember_blade(116, 14), shield=tower())


def spearman():
    head = Head()
    for x, y, angle, length in ((-32, -58, -34, 40), (-16, -72, -18, 44), (4, -78, 0, 50), (22, -72, 16, 44), (36, -58, 30, 38)):
        head.shape(polygon(f"-8,6 0,{-length} 8,6").rotated(angle).moved(x, y), GOLD)
    helm = furnace_helm(head, "-6,-39 21,-33 46,-40 46,-29 21,-23 -4,-28")
    for x in (8, 16, 26, 34):
        helm.line(f"{x},-14 {x},0", EMBER, 2.6)
    pike = Polearm(BLACK_PLATE, -170)
    flame(pike.weapon, 0, -172, 1.45)
    pike.point(symmetric("0,-50! 8,-12! 16,-4! 4,0!"), BLACK_PLATE, GOLD, -168)
    pike.flag(ASH, EMBER, "0,4! -24,4 -54,16! -36,20! -48,38! -22,30! -18,42! 0,32!")
    return Figure("le_spearmen", "foot spear", body=legionary(), head=head, weapon=pike, shield=tower())


def gunner():
    body = legionary(cape=96)
    body.capelet(ASH, "rag", 16)
    head = Head()
    head.hood(ASH, "-40,-66")
    mask = (head.shape("-10,-46 10,-60 36,-54 41,-28 36,-6 23,8 2,0 -11,-18", GOLD).fold("22,-32 28,-16 20,-13")
            .stroke("12,-4 22,-6 31,-4"))
    closed_eyes(head.lids, INK)
    glowing_eyes(mask.fill("-4,-37! 18,-31! 14,-21 1,-21", INK).fill("25,-31! 40,-37! 38,-22 29,-21", INK), EMBER)
    mask.stroke("6,-20 6,-12 8,-4", EMBER.shade, 3)
    (head.shape(polygon("-14,-44 -20,-72 -2,-58 2,-82 14,-60 24,-88 30,-60 44,-74 42,-46 18,-48"), BLACK_PLATE)
     .line("-14,-47 18,-51 42,-49", GOLD, 3))

    gun = Part()
    gun_stock(gun, BLACK_PLATE, 70).line("-40,-4 -14,-2 6,-6", GOLD, 2)
    gun.shape(box(4, -22, 100, -4), BRONZE).scales(8)
    gun.glow(128, -12, 24, EMBER, 0.8).shape(polygon("98,-26 80,-44 108,-30"), GOLD)
    (gun.shape("90,-26! 110,-32 138,-26! 132,-17! 128,-21! 112,-13! 126,-7! 130,-11! 134,-2! 110,4 90,0!", GOLD)
     .dot(110, -23, 3, EMBER, 1.2))
    return Figure("le_archers", "foot gun", body=body, head=head, weapon=upright(gun), sidearm=ember_blade(78, 10))


def cavalry():
    head = Head()
    for x, y, size, angle in ((-26, 18, 1.1, -72), (-12, 6, 1.3, -46), (8, 2, 1.35, -18)):
        flame(head.plume, x, y, size, angle)
    furnace_helm(head, "-6,-40 21,-32 46,-41 46,-30 21,-20 -4,-29").trim("21,-16 21,12", GOLD, 3)
    head.shape(taper("-22,-40 -40,-56 -42,-84", 16, 11, 0), GOLD)

    lance = Polearm(BLACK_PLATE, -60, 56, 9)
    shaft = lance.weapon.glow(0, -190, 28, EMBER, 0.6).shape(symmetric("0,-214! 5,-170 10,-44! 22,-14! 0,-11"), BLACK_PLATE)
    (shaft.patch(box(-10, -220, 10, -172), EMBER).trim("-12,-170 12,-170", GOLD, 3).trim("-14,-46 14,-46", GOLD, 3)
     .trim("-24,-15 24,-15", GOLD, 3))
    lance.flag(EMBER, None, "0,0! -24,0 -64,14! -36,16! -52,32! -22,26 0,28!")

    horse = Horse(BLACK_PLATE, ASH, GOLD, eye=EMBER)
    horse.hide["neck"].scales(11, GOLD.shade)
    for cloth in horse.caparison(BLACK_PLATE, "scallop", GOLD):
        cloth.scales(11, GOLD.shade)
    horse.neck.stamp(emblem(), 18, 14, scale=0.62)
    horse.seat(OXBLOOD)
    horse.head.shape(polygon("22,-8 52,-30 34,6"), GOLD)
    horse.chamfron(GOLD)
    horse.bridle(EMBER)
    return Figure("le_cavalry", "horse lance", body=legionary(mounted=True), head=head, weapon=lance, horse=horse)


def figures():
    return infantry(), spearman(), gunner(), cavalry()
