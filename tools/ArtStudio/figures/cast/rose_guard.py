"""The Rose Guard, the prince's knights: fluted mirror plate, petal pauldrons and mourning ribbons, under a weeping rose."""

from studio import *

from ..arms import Polearm, blade, dagger, gun_stock, haft, shield, upright
from ..body import Body
from ..figure import Figure
from ..head import CLOSED_HELM, Head, breaths, closed_eyes, eye_slit, eyes, feather, mouths
from ..mount import Horse

CRIMSON = Material("#E85870", "#A3173A", "#601434")
MIRROR = Material("#FFFFFF", "#C4CEDE", "#7C84A8")
CRAPE = Material("#5C5468", "#302A3A", "#1E1A26")


def rose(material=CRIMSON, radius=16):
    part = Part()
    for turn in range(0, 360, 72):
        part.shape(ellipse(0, -radius * 0.52, radius * 0.58, radius * 0.5).rotated(turn), material, depth=2, edge=1.4)
    heart = part.shape(ellipse(0, 0, radius * 0.52), material, depth=2, edge=1.4)
    heart.line(curve("-5,1 -2,-4 4,-2 2,3 -1,1").scaled(radius / 16), INK, 1.3)
    return part


def emblem(material=MIRROR):
    return Part(contour=0).stamp(rose(material), 0, -6).fill("0,13! 4,22 0,26 -4,22", material, 1.3)


def ribbons(part, x, y):
    for spine in ("0,0 -22,8 -30,34 -48,46", "0,0 -12,20 -12,44 -24,62"):
        part.shape(taper(curve(spine).moved(x, y), 6, 9, 10), CRAPE, edge=1.5)


def knight(mounted=False, skirt=CRIMSON):
    body = Body(mounted)
    body.tunic(CRIMSON)
    plate = body.breastplate(MIRROR, GOLD)
    for x in (-22, -10, 2, 28):
        plate.fold(f"{x},-60 {x * 0.9 + 1},-36 {x * 0.5 + 6},-14", 2.6)
    body.strap(CRAPE, rising=False)
    body.torso.add(rose(radius=10), 10, -42)
    body.kilt(skirt, "leaf", 50)
    body.tassets(MIRROR, GOLD)
    body.belt(CRAPE, GOLD)
    body.sleeve(CRIMSON)
    for angle, material in ((38, CRIMSON), (-34, CRIMSON), (0, CRIMSON), (62, MIRROR), (-56, MIRROR), (0, MIRROR)):
        size = 1.25 if material is CRIMSON else 0.92
        body.upper_arm.shape(symmetric("0,-6 12,2 14,18 0,34!").scaled(size).rotated(angle).moved(-1, -14), material, edge=1.6)
    body.bracer(MIRROR, GOLD)
    body.fist(MIRROR)
    body.hose(CRAPE)
    body.greaves(MIRROR, GOLD)
    return body


def kite():
    part, field = shield("4,-60 30,-50 36,-20 26,26 8,72! -14,26 -25,-20 -20,-50", CRIMSON, MIRROR)
    field.patch("-30,-24! -30,-44! 44,30! 44,50!", CRAPE).stamp(emblem(), 6, -12, scale=1.1)
    return part


def sallet(head):
    helm = head.dome(MIRROR, "-72,-14! -44,-40 -34,-68 -12,-83 12,-84 34,-72 44,-48 47,-20! 20,-16 -20,-18")
    helm.trim("-72,-16 -20,-20 20,-18 48,-22", GOLD, 2.5).fold("-4,-80 -22,-56 -40,-30").rivets("-16,-34", GOLD, 2.6)
    closed_eyes(head.lids, INK)
    return eyes(helm.fill("-6,-38! 21,-34! 48,-39! 48,-26! 21,-23! -4,-25!", INK))


def infantry():
    head = Head()
    ribbons(head.plume, -14, 4)
    helm = head.dome(MIRROR, CLOSED_HELM).fold("-6,-78 -24,-54 -28,-16").fold("4,-80 -6,-60 -8,-46")
    eyes(eye_slit(helm))
    closed_eyes(head.lids, INK)
    breaths(head.shape("-16,-28! 20,-22 46,-25! 62,-12! 40,8 18,12 -6,-4", MIRROR), "14,-10 22,-9 30,-9 18,-2 26,-2 38,-10").trim(
        "-16,-27 20,-21 46,-24", GOLD, 2.5)
    head.head.dot(-16, -29, 5, GOLD, 1.6).add(rose(radius=21), -2, -92)

    rapier = Part()
    blade(rapier, symmetric("0,-158! 5,-130! 6,-18!"))
    haft(rapier, -14, 20, CRAPE, 8)
    rapier.trim("14,-20 24,2 4,22", GOLD, 3).trim("-26,-16 0,-20 26,-26", GOLD, 3).add(rose(radius=12), 0, -26)
    return Figure("rg_infantry", "foot", body=knight(), head=head, weapon=rapier, shield=kite())


def wing(material):
    part = Part()
    for spine in ("0,0 -24,-6 -46,-4", "0,0 -24,-18 -48,-26", "0,0 -16,-26 -38,-52"):
        part.shape(lens(spine, 16), material, edge=1.6)
    return part


def spearman():
    body = knight()
    body.cloak(CRAPE, "leaf", 120)
    head = Head()
    head.head.add(wing(CRIMSON.darker()), 22, -70, 50, 0.9)
    head.shape("-34,-30 -38,2! 0,14 30,12 44,-4 44,-26!", MIRROR).fold("22,-16 25,0 22,12")
    sallet(head)
    head.head.add(wing(CRIMSON), -14, -56, 14, 1.1).dot(-14, -56, 6, GOLD, 1.6)

    partisan = Polearm(CRAPE)
    partisan.point(symmetric("0,-66! 11,-22! 30,-34! 16,-8 5,0!"), SILVER, GOLD)
    for index, y in enumerate(range(-132, -60, 18)):
        partisan.weapon.shape(polygon(f"3,{y} 15,{y - 10} 3,{y + 9}").scaled(1 if index % 2 else -1, 1), GOLD, depth=0, edge=1.4)
    ribbons(partisan.pennant, 0, 0)
    return Figure("rg_spearmen", "foot spear", body=body, head=head, weapon=partisan, shield=kite())


def archer():
    body = knight(skirt=CRAPE)
    body.quiver(CRIMSON, CRAPE, GOLD)
    head = Head()
    head.hair.shape("0,-30! -26,-14 -40,30 -48,72! -34,62! -24,76! -12,64! 4,70!", CRAPE).fold("-20,0 -26,30 -30,56")
    head.coif(CRAPE)
    head.face(SKIN_PALE, lips=CRIMSON)
    helm = head.dome(MIRROR, "-64,-22! -42,-44 -32,-70 -12,-83 12,-84 34,-72 44,-54 50,-40! 20,-41 -14,-36")
    helm.trim("-64,-24 -14,-38 20,-43 50,-42", GOLD, 2.5)
    (head.head.fill("-14,-36! 46,-40! 45,-18! 34,-13 24,-18! 12,-12 2,-18! -10,-14", CRAPE, opacity=0.4)
     .add(rose(radius=13), -16, -48))

    crossbow = Part()
    crossbow.line("78,-54! 22,-12! 78,40!", INK, 3.6).line("78,-54! 22,-12! 78,40!", LINEN, 1.6)
    gun_stock(crossbow, CRIMSON, 108).line("-40,-4 -14,-2 6,-6 100,-5", GOLD, 2)
    crossbow.shape(taper("88,-66 78,-52 98,-30 100,-7 98,16 78,38 88,52", 0, 8, 10, 12, 10, 8, 0), GOLD)
    crossbow.shape(polygon("22,-16 112,-16 112,-21 132,-13 112,-6 112,-11 22,-11"), SILVER, depth=0, edge=1.4)
    return Figure("rg_archers", "foot gun", body=body, head=head, weapon=upright(crossbow), sidearm=dagger(SILVER, GOLD),
                  **mouths(size=0.8))


def cavalry():
    body = knight(mounted=True)
    body.cloak(CRAPE, "leaf")
    head = Head()
    feather(head.plume, "4,2 -44,-10 -76,50", CRAPE, 24)
    feather(head.plume, "8,0 -30,-36 -84,0", CRIMSON, 28)
    helm = head.dome(MIRROR, "-36,6! -38,-30 -36,-60 -16,-80 10,-80 34,-64 48,-42! 40,-30! 30,0 0,12")
    eyes(helm.fill("-8,-40! 50,-44! 50,-22! -6,-22!", INK))
    closed_eyes(head.lids, INK)
    prow = (head.shape("-38,-36! -6,-25 24,-23 62,-30! 42,-8 34,12! 0,15 -38,7!", MIRROR)
            .trim("-38,-35 -6,-24 24,-22 62,-29", GOLD, 2.5))
    prow.fold("-14,-16 -12,-2 -14,10").fold("4,-14 6,0 4,12").fold("36,-16 26,-2 24,12")
    head.head.add(rose(radius=11), -2, -82)

    lance = Polearm(MIRROR, -160, 56, 9)
    shaft = lance.weapon.shape(symmetric("0,-208! 4,-170 9,-44! 20,-14! 0,-11"), MIRROR)
    for y in range(-170, -30, 26):
        shaft.line(f"-12,{y + 10} 12,{y - 6}", GREEN, 4)
    for x, y in ((5, -72), (-4, -112), (2, -148)):
        lance.weapon.add(rose(radius=10), x, y)
    ribbons(lance.pennant, 0, 0)

    horse = Horse(Material("#8480A0", "#423E54", "#282436"), CRAPE, MIRROR)
    back, chest = horse.caparison(CRIMSON, "leaf", GOLD)
    back.stamp(emblem(), -72, 18, scale=0.7)
    chest.stamp(emblem(), 18, 10, scale=0.62)
    horse.seat(CRAPE)
    feather(horse.head, "8,-14 4,-42 -14,-62", CRIMSON, 16)
    horse.chamfron(MIRROR)
    horse.head.dot(19, 10, 3, WHITE)
    horse.bridle(CRIMSON)
    return Figure("rg_cavalry", "horse lance", body=body, head=head, weapon=lance, shield=Part().add(kite(), -8, -4, scale=0.8),
                  horse=horse)


def figures():
    return infantry(), spearman(), archer(), cavalry()
