"""Iqara, desert riders: long robes, sashes, gilt scales and veils, under an eight-rayed sun."""

from studio import *

from ..arms import Bow, Polearm, arrow, hilt, round_shield
from ..body import Body, gem
from ..figure import Figure
from ..head import Head, feather, mouths
from ..mount import Horse

SAFFRON = Material("#FFD878", "#E0A030", "#A8602C")
TURQUOISE = Material("#8CE4D0", "#2FA8A0", "#1C6470")
COTTON = Material("#FFFFF4", "#F0EADC", "#B0A8B4")


def emblem(paint=GOLD, heart=TURQUOISE):
    return Part(contour=0).fill(star(0, 0, 25, 12, 8), paint, 1.4).dot(0, 0, 8, heart, 1.4)


def robed(robe, sash, scaled=True, mounted=False):
    body = Body(mounted)
    chest = body.tunic(robe)
    if scaled:
        body.breastplate(GOLD).scales(9, BRASS.shade)
    else:
        chest.trim("-8,-82 14,-48 6,0", sash, 5)
    body.kilt(robe, length=62, trim=sash)
    body.flap(COTTON if robe is not COTTON else SAFFRON, "point", 56, width=26)
    body.sash(sash)
    body.sleeve(robe, bulge=3)
    if scaled:
        body.upper_arm.shape("-19,12! -18,-8 -4,-18 12,-14 19,0 18,12! 0,20!", GOLD).scales(8, BRASS.shade)
    body.bracer(BRASS, TURQUOISE)
    body.fist(SKIN_BROWN)
    body.hose(COTTON)
    body.shin.shape("-14,-8 0,-14 14,-8 19,14 10,34! -10,34! -19,14", COTTON).fold("-6,4 -7,18 -3,32").fold("7,6 8,18 4,32")
    body.foot.shape("-11,-8 -14,6 -14,16! 22,16 36,8 38,-4! 28,5 14,2 9,-10", OXBLOOD)
    return body


def turban(head, cloth, jewel=TURQUOISE, height=1):
    def tall(area):
        return area.scaled(1, height, (0, -40))

    wraps = head.shape(tall(outline("-38,-32 -48,-54 -36,-80 0,-92 34,-82 50,-58 44,-40! 22,-44! -6,-36")), cloth)
    for fold in ("-44,-46 -12,-50 22,-62", "-44,-64 -8,-66 22,-76", "22,-46 32,-62 44,-66", "-24,-82 0,-80 22,-86"):
        wraps.fold(tall(curve(fold)), 3.6)
    wraps.line(tall(curve("22,-44 16,-66 4,-90")), INK, 1.8)
    head.shape(star(22, -56, 12, 8, 8), GOLD, edge=1.5)
    head.head.stamp(gem(22, -56, 5, jewel))


def scimitar(size=1):
    part = Part()
    curved = (outline("-7,-18! -4,-56 -10,-92 -20,-108! -16,-114! -30,-138! 2,-116 16,-82 14,-48 8,-18!")
              .scaled(size, size, (0, -18)))
    part.shape(curved, SILVER).fold(curve("-1,-24 3,-62 -6,-104").scaled(size, size, (0, -18)), 4)
    hilt(part, GOLD, 19, TURQUOISE)
    return part


def tassel(part, x, y, material=RED, size=1):
    part.shape(outline("0,0! 5,8 7,22! -7,22! -5,8").scaled(size).moved(x, y), material, edge=1.5)
    part.dot(x, y + 2, 3.4 * size, GOLD, 1.4)


def infantry():
    head = Head()
    head.hair.shape(taper("-10,-4 -26,24 -24,58", 20, 22, 14), SAFFRON)
    head.bare(SKIN_BROWN)
    head.shape("10,0! 22,-2 33,-2! 24,22!", DARK_WOOD)
    head.moustache(DARK_WOOD, 21, -2)
    head.shape(symmetric("0,-128! 4,-104 18,-84!").moved(2, 0), STEEL)
    turban(head, COTTON)
    dome, field = round_shield(35, BRASS, TURQUOISE)
    field.shine("16,-22 25,-12 27,2").stamp(emblem(), 7, 0, scale=0.82)
    return Figure("iq_infantry", "foot", body=robed(SAFFRON, TURQUOISE), head=head, weapon=scimitar(), shield=dome, **mouths())


def spearman():
    head = Head()
    head.coif(MAIL).scales()
    head.face(SKIN_BROWN)
    head.shape("-14,-26! 4,-19 22,-22! 41,-22! 40,2 22,22! -6,8", MAIL).scales().trim("-14,-26 4,-19 22,-21! 42,-22", GOLD, 2.5)
    feather(head.plume, "6,-28 -12,-50 -40,-50", TURQUOISE, 15)
    (head.dome(GOLD, "-40,-42! -40,-62 -22,-82 -2,-96 3,-116! 10,-96 28,-82 42,-62 42,-42!").fold("0,-96 -14,-72 -16,-50")
     .fold("5,-96 12,-72 14,-50"))
    head.band(TURQUOISE, GOLD)

    glaive = Polearm(DARK_WOOD, -190)
    (glaive.weapon.shape("34,-232! 2,-222 -16,-192 -4,-160 34,-148! 14,-166 8,-190 16,-214", SILVER)
     .shine("-2,-212 -9,-192 -2,-170", 3))
    glaive.weapon.shape(box(-7, -160, 7, -140), GOLD).hatch(6)
    tassel(glaive.pennant, -13, 2, TURQUOISE, 1.3)
    return Figure("iq_spearmen", "foot spear", body=robed(TURQUOISE, SAFFRON), head=head, weapon=glaive)


def archer():
    body = robed(COTTON, RED, scaled=False)
    body.quiver(TURQUOISE, SAFFRON, GOLD)
    body.capelet(SAFFRON, "point", 24)
    head = Head()
    head.hair.shape("4,-24! -24,-16 -46,16 -62,52! -34,48 -6,56!", SAFFRON).fold("-16,-4 -30,24 -38,46")
    head.hood(SAFFRON, "-38,-66")
    head.face(SKIN_BROWN, shaded=False)
    head.shape("-14,-24! 6,-19 22,-22! 41,-21! 40,2 24,26! -6,8", COTTON).fold("0,-10 14,0 34,-4").fold("8,4 20,12 30,8")
    head.shape("-22,-20! -24,-50 6,-64 44,-56! 45,-42! 20,-44 -6,-40", SAFFRON, depth=3)
    head.head.trim("-40,-56 0,-62 44,-56", DARK_WOOD, 6).rivets("-20,-60 4,-62 28,-59", GOLD, 2.6)

    bow = Bow(OXBLOOD, "0,0 12,-26 4,-58 -26,-98 -4,-118", 12, TURQUOISE)
    bow.stave.hatch(22, 0, GOLD, 3)
    return Figure("iq_archers", "foot bow", body=body, head=head, weapon=bow, ammo=arrow(SAFFRON), sidearm=scimitar(0.55))


def cavalry():
    body = robed(COTTON, TURQUOISE, mounted=True)
    body.cloak(SAFFRON, "scallop", trim=TURQUOISE)
    head = Head()
    head.bare(SKIN_BROWN)
    head.beard(DARK_WOOD, 20, shaggy=False)
    head.moustache(DARK_WOOD, 21, 0)
    feather(head.plume, "22,-10 14,-50 -22,-66", COTTON, 22)
    turban(head, TURQUOISE, RED, 1.25)

    lance = Polearm(TAN, -166, 56)
    lance.shaft.hatch(24, 0, INK)
    lance.point(symmetric("0,-46! 6,-24 10,-10 4,0!"), SILVER, GOLD, -166)
    tassel(lance.pennant, -12, -6, RED, 1.4)
    tassel(lance.weapon, -10, -116, SAFFRON, 1.1)

    horse = Horse(COTTON, GREY_HAIR, hooves=BRASS)
    for x in (-58, -38, 12, 30):
        tassel(horse.saddle, x, 56)
    horse.blanket(TURQUOISE, trim=GOLD).stamp(emblem(GOLD, RED), -42, 28, scale=0.62)
    horse.seat(OXBLOOD)
    for x, y in ((-6, -6), (14, 2), (34, 0)):
        tassel(horse.neck, x, y)
    horse.harness(SAFFRON, TURQUOISE)
    feather(horse.head, "8,-14 8,-40 -4,-62", RED, 14)
    horse.bridle(RED)
    return Figure("iq_cavalry", "horse lance", body=body, head=head, weapon=lance, horse=horse, **mouths())


def figures():
    return infantry(), spearman(), archer(), cavalry()
