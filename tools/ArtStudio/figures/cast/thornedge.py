"""Thornedge, forest outlaws: leaf-cut capes, bark plates and green face paint, under a ring of thorns."""

from studio import *

from ..arms import Bow, Polearm, arrow, blade, haft, shield
from ..body import Body
from ..figure import Figure
from ..head import Head, closed_eyes, glowing_eyes, mouths
from ..mount import BARREL, NECK, Mount

BARK = Material("#A08058", "#6A4C34", "#40302C")
LEAF = Material("#B8CC68", "#74963C", "#3E6038")
AUTUMN = Material("#F0B050", "#C4782C", "#84442A")
BERRY = Material("#FF8070", "#C42838", "#781830")
ELK = Material.of("#8E6844")


def emblem(paint=DARK_WOOD):
    mark = Part(contour=0).line(ellipse(0, 0, 15), paint, 4.5)
    for turn in range(0, 360, 45):
        mark.fill(polygon("-4,-15 3,-26 4,-14").rotated(turn), paint)
    return mark.dot(0, 0, 5, BERRY, 1.4)


def leaf(part, x, y, angle, material=LEAF, size=1):
    area = symmetric("0,-28! 8,-13 0,0!").scaled(size).rotated(angle).moved(x, y)
    return (part.shape(area, material, depth=2.5, edge=1.6)
            .line(curve("0,0 0,-20").scaled(size).rotated(angle).moved(x, y), material.shade, 1.4))


def berries(part, x, y):
    for dx, dy in ((-4, 2), (4, 3), (0, -4)):
        part.shape(ellipse(x + dx, y + dy, 4.4), BERRY, edge=1.5)


def thorns(part, spine, count, material=BARK, size=12):
    for index, (x, y, tx, ty) in enumerate(curve(spine).walk(count)):
        side = size if index % 2 else -size
        part.shape(polygon([(x - tx * 5, y - ty * 5), (x + ty * side + tx * 6, y - tx * side + ty * 6),
                            (x + tx * 5, y + ty * 5)]),
                   material, depth=0, edge=1.5)


def antler(material=BONE):
    """Grows up and back from the origin."""
    part = Part()
    for tine in ("-8,-14 6,-24 10,-40", "-18,-28 -8,-44 -8,-62", "-24,-34 -42,-36 -54,-48"):
        part.shape(taper(tine, 8, 6, 0), material, edge=1.5)
    part.shape(taper("0,2 -16,-24 -30,-46 -30,-72", 11, 9, 7, 0), material, edge=1.5)
    return part


def outlaw(cape, mounted=False):
    body = Body(mounted)
    body.tunic(MOSS)
    bark = body.breastplate(BARK).fold("-20,-60 -16,-40 -18,-20").fold("-4,-54 -2,-34 -4,-14")
    bark.line(ellipse(24, -32, 4, 6), BARK.shade, 2)
    body.capelet(cape, "leaf", 30)
    body.kilt(MOSS, "leaf", 42)
    body.kilt(cape, "leaf", 22)
    body.belt(TAN, None).hatch(7, 60)
    berries(body.skirt, 16, 3)
    body.sleeve(MOSS, SKIN)
    for angle, x in ((205, -6), (155, 6), (180, 0)):
        leaf(body.upper_arm, x, -14, angle, cape, 1.35)
    body.bracer(BARK).hatch(7, 90)
    body.fist(SKIN)
    body.hose(DARK_WOOD)
    body.boots(TAN, MOSS).hatch(10, 25, LEATHER, 2)
    return body


def war_paint(face):
    face.fill("-14,-22! 40,-22! 40,-17! 32,-9! 29,-17! 12,-17! 7,-6! 3,-17! -2,-9! -6,-17! -14,-17!", GREEN)


def wicker():
    part, field = shield(symmetric("0,-62! 24,-34 33,0 22,34 0,54!").moved(6, 0), TAN, MOSS)
    field.hatch(8, 35).hatch(8, -35).stamp(emblem(), 6, 0, scale=0.9)
    return part


def infantry():
    body = outlaw(LEAF)
    head = Head()
    for angle, x, y in ((-40, -14, -72), (-80, -30, -58), (-112, -32, -36), (-140, -30, -14), (-8, 4, -76)):
        leaf(head.head, x, y, angle, LEAF if angle % 40 else MOSS, 1.4)
    head.hood(MOSS, "-38,-68").scales(15, MOSS.shade)
    head.face(shaded=False, paint=war_paint)
    for angle, x, y in ((200, -12, -56), (166, 32, -76), (184, 18, -78), (200, 4, -76), (180, -18, -30)):
        leaf(head.head, x, y, angle, LEAF, 1.25)
    berries(head.head, -14, -56)

    sickle = Part()
    haft(sickle, -70, 34, BARK, 10).hatch(9, 25)
    thorns(sickle, "0,-50 0,-66", 2)
    sickle.shape("-7,-68! -20,-104 -6,-142 30,-156 64,-140 78,-108! 54,-128 28,-132 8,-118 4,-94 8,-68!", STEEL).line(
        "78,-108 54,-128 28,-132 8,-118 4,-94", SILVER.light, 9)
    leaf(sickle, -2, -70, -100)
    berries(sickle, 2, -70)
    return Figure("te_infantry", "foot heavy", body=body, head=head, weapon=sickle, **mouths())


def spearman():
    body = outlaw(AUTUMN)
    body.cloak(MOSS, "leaf", 110)
    head = Head()
    head.head.add(antler(BONE.darker(0.15)), 26, -72, 10, (-0.75, 0.75))
    head.locks(BROWN_FUR, 16)
    head.face(shaded=False, paint=war_paint)
    head.dome(TAN).line("4,-85 16,-66 20,-42", LEATHER, 2).line("-18,-80 -18,-42", LEATHER, 2)
    head.band(MOSS, None).hatch(8, 55)
    head.head.add(antler(), -12, -68, 4, 0.85)

    spear = Polearm(BARK)
    thorns(spear.weapon, "0,-70 0,-140", 5, size=14)
    spear.weapon.shape(taper("0,-150 3,-180 -4,-218", 12, 20, 12, 0), BONE).patch(box(-20, -230, 20, -196), BERRY)
    spear.weapon.shape(box(-7, -160, 7, -146), MOSS).hatch(4, 15)
    for angle in (-70, -115):
        leaf(spear.pennant, -2, 0, angle, AUTUMN, 1.3)
    return Figure("te_spearmen", "foot spear", body=body, head=head, weapon=spear, shield=wicker(), **mouths())


def archer():
    body = outlaw(GREEN)
    body.quiver(BARK, LEAF, MOSS)
    head = Head()
    head.plume.shape(taper("6,10 -34,-16 -68,-4 -78,40", 36, 22, 12, 0), GREEN).fold("-10,-2 -40,-12 -64,0")
    berries(head.plume, -77, 42)
    head.hood(GREEN, "-38,-66")
    head.face(paint=war_paint, lips=BERRY.shade)
    head.shape(taper("-6,-40 -8,-10 -2,22", 10, 13, 0), GINGER)
    head.hood_rim(GREEN, LEAF)

    bow = Bow(BARK, "0,0 5,-26 -4,-50 -6,-76 -26,-102 -30,-118", 13, MOSS)
    for x, y, angle in ((4, -44, 50), (-6, -78, 30), (-26, -106, 20), (4, 46, 125), (-8, 80, 150)):
        leaf(bow.weapon, x, y, angle, size=0.9)
    berries(bow.weapon, -4, -62)
    knife = Part()
    blade(knife, taper("0,-12 3,-44 -4,-80", 14, 16, 0), BONE)
    haft(knife, -14, 18, BARK, 10)
    return Figure("te_archers", "foot bow", body=body, head=head, weapon=bow, ammo=arrow(LEAF, BONE, BARK), sidearm=knife,
                  **mouths())


def palm(material):
    """An elk's broad antler, growing up and back from the origin."""
    part = Part()
    bone = part.shape("5,3! -8,-4 -34,-8 -58,-22 -72,-46! -54,-36! -58,-66! -42,-44! -38,-78! -27,-48! -16,-74! "
                               "-13,-42! 2,-58! -2,-26 7,-8", material, edge=1.5)
    bone.fold("-8,-12 -30,-20 -48,-30").fold("-8,-16 -22,-28 -32,-42")
    return part


class Elk(Mount):
    """Humped and bearded, with a drooping muzzle, on thin legs and split hooves."""

    def __init__(self):
        super().__init__()
        dark, pale = ELK.darker(0.35), PARCHMENT.darker(0.12)
        self.body.shape(BARREL, ELK).patch("-110,-40 -80,-34 -76,10 -110,30", pale)
        self.tail.shape("6,-4 -8,-18 -26,-26! -22,-4 -8,12 4,10", pale)
        self.neck.shape(NECK, dark)
        ruff = self.neck.shape(ragged("-40,-20 -26,-66 8,-98 40,-84 54,-50 54,-4 34,34 -6,26", 9, 13, 9), dark)
        ruff.shine("-12,-58 -18,-40 -20,-24", 3).shine("14,-48 10,-28 6,-12", 3).shine("36,-30 34,-10 28,10", 3)

        self.head.add(palm(BONE.darker(0.2)), 20, -16, 16, (-0.8, 0.9))
        self.head.shape(ragged("6,26 32,30 28,58 18,72 10,50", 5, 10, 6), dark)
        face = self.head.shape("-6,-20 20,-20 42,-6 66,2 80,18 78,38 62,42! 56,46 36,40 6,34 -12,14", ELK)
        face.patch("52,-10 56,20 48,50! 90,50! 90,-10!", dark).stroke("40,32 52,36 64,40").stroke("64,16 71,20 72,29", INK, 4)
        face.fill("15,0! 24,-4 33,5! 22,8", INK).dot(25, 1, 2, WHITE)
        self.head.trim("46,-3 42,18 42,41", MOSS, 3).trim("42,22 16,18 -8,2", MOSS, 3)
        self.head.shape("2,-8! -16,-22 -38,-18! -20,-2", ELK).fold("-4,-8 -16,-13 -30,-16", 4)
        self.head.add(palm(BONE), 8, -16, 14, 0.95)

        haunch = self.haunch.shape("-2,-38 30,-20 33,14 16,40 -6,60 -13,80 -21,85 -28,77 -31,64! -25,48 -30,26 -36,0 -26,-28",
                                   ELK)
        for x, y in ((-16, -12), (0, -20), (-20, 10), (-4, 4), (12, -6)):
            haunch.dot(x, y, 3.2, PARCHMENT)
        self.shoulder.shape("-2,-28 22,-12 21,14 12,40 10,64 3,70 -4,64 -8,40 -20,14 -22,-14", ELK).fold("8,10 5,28 4,44", 3)
        self.cannon.shape("0,-9 8,-3 6,10 5,24 6,38 0,43 -6,38 -5,22 -7,8 -8,-3", pale)
        self.hoof.shape("-6,-6 6,-6 8,8 -7,10", pale)
        self.hoof.shape("-8,8! 8,6! 19,26! 7,26! 3,17! 3,26! -9,26!", NIGHT)


def cavalry():
    body = outlaw(MOSS, mounted=True)
    body.cloak(AUTUMN, "leaf")
    head = Head()
    head.head.add(antler(BONE.darker(0.15)), 24, -72, 14, (-0.7, 0.7))
    head.shape(ragged("-40,2 -42,-50 -20,-78 16,-80 38,-56 36,0 0,12", 7, 13), MOSS).scales(15, MOSS.shade)
    skull = (head.shape("-16,-36 -14,-62 10,-74 36,-64 45,-38 44,-18! 48,10 38,20 24,14 10,-10! -6,-16", BONE)
             .fold("22,-70 24,-50 30,-20"))
    (skull.fill("-6,-40! 18,-31! 12,-19 -2,-22", INK).fill("26,-31! 42,-38! 41,-22 30,-20", INK)
     .fill(lens("33,0 36,8 38,16", 6), INK))
    glowing_eyes(skull, Material.of("#B8E060"))
    closed_eyes(head.lids, INK)
    head.head.add(antler(), -8, -62, 0, 0.8)

    lance = Polearm(BARK, -120, 56, 10)
    lance.weapon.shape(taper("0,-100 -3,-140 3,-170 0,-214", 11, 11, 9, 0), BARK).patch(box(-20, -220, 20, -180), PARCHMENT)
    thorns(lance.weapon, "0,-50 0,-130", 4, size=15)
    for angle in (-60, -95, -130):
        leaf(lance.pennant, -2, 0, angle, LEAF, 1.25)

    elk = Elk()
    elk.blanket(MOSS, "leaf")
    elk.seat(BARK)
    elk.reins.trim("-8,-18 -30,4 -62,0 -88,-40", MOSS, 2.6)
    return Figure("te_cavalry", "horse lance", body=body, head=head, weapon=lance, horse=elk)


def figures():
    return infantry(), spearman(), archer(), cavalry()
