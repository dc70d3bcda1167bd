"""Sahir the Noonless King, who rules Iqara blind."""

from studio import *

from ..arms import hilt
from ..body import Body, gem
from ..boss import boss, boss_sitting
from ..face import GAUNT, Face, combed, whiskers
from ..head import Head, mouths
from .iqara import COTTON, SAFFRON, TURQUOISE, emblem, tassel


def weapon():
    """Sliver of Noon."""
    scimitar = Part().glow(4, -104, 50, GOLD.light, 0.45)
    steel = scimitar.shape("-7,-18! -3,-58 -8,-98 -20,-118! -13,-124! -38,-162! 4,-140 25,-100 21,-56 9,-18!", GOLD)
    steel.line("10,-18 22,-56 26,-100 5,-141 -38,-163", GOLD.light, 10).fold("0,-24 5,-62 2,-96", 3.4)
    steel.stamp(emblem(TURQUOISE, COTTON), 2, -114, scale=0.36)
    tassel(scimitar, 0, 24, TURQUOISE, 0.8)
    hilt(scimitar, GOLD, 23, TURQUOISE)
    return scimitar.stamp(gem(0, -18, 5, TURQUOISE))


def halo(radius=92):
    """A sun in eclipse, about the origin."""
    sun = Part().glow(0, 0, radius * 1.08, GOLD, 0.6)
    for turn in range(0, 360, 30):
        sun.shape(taper("0,-0.6 0.04,-0.7 -0.03,-0.78 0,-0.88", 0.15, 0.1, 0).scaled(radius).rotated(turn + 15), EMBER, 2,
                  edge=1.3)
        ray = sun.shape(polygon("0,-1 0.1,-0.6 -0.1,-0.6").scaled(radius).rotated(turn), GOLD, 0, edge=1.4)
        ray.shadow(polygon("0,-1 0,-0.6 -0.1,-0.6").scaled(radius).rotated(turn))
    disc = sun.shape(ellipse(0, 0, radius * 0.67), GOLD).dot(0, 0, radius * 0.56, NAVY.shade, 1.6)
    for x, y, _, _ in ellipse(0, 0, radius * 0.615).walk(24):
        disc.dot(x, y, 2, TURQUOISE, 0.9)
    return sun


def figures():
    body = Body()
    body.cloak(TURQUOISE, "scallop", 148, GOLD)
    body.tunic(GOLD).scales(6)
    body.torso.shape("-22,-85! -4,-82! -6,-40 0,12! -27,8 -31,-10 -40,-38 -40,-68", SAFFRON).trim("-4,-82 -6,-40 0,12", TURQUOISE)
    body.mantle.shape("-48,0 -28,-12 30,-10 48,0 36,24 8,34 -30,24", GOLD).line("-42,4 -26,18 8,27 32,18 43,3", TURQUOISE, 5)
    body.gown(COTTON, length=84, trim=GOLD, flare=52)
    robe = body.skirt.shape("-30,-4! 2,-2! -2,40 -10,84! -40,84 -66,76! -48,36", SAFFRON).fold("-22,12 -34,46 -44,76", 4)
    robe.trim("2,-2 -2,40 -11,81! -40,81 -66,73", TURQUOISE, 5).stamp(emblem(COTTON), -28, 58, scale=0.5)
    body.skirt.shape("24,-4! 32,-4! 46,36 56,78! 38,83! 32,40", SAFFRON).trim("24,-2 32,40 39,80! 57,75", TURQUOISE, 4)
    body.flap(OXBLOOD, "point", 58, GOLD, 15)
    body.sash(TURQUOISE)
    body.skirt.stamp(emblem(GOLD, RED), 14, 0, scale=0.6)
    body.sleeve(SAFFRON, bulge=2).fold("-4,12 -6,22 -3,32")
    body.upper_arm.shape("18,8! 14,-10 -4,-16 -20,-16 -38,-30! -30,-4 -18,12! 0,16", GOLD).scales(6).trim("-20,10 0,14 19,6",
                                                                                                          TURQUOISE, 3)
    body.wide_sleeve(SAFFRON, TURQUOISE)
    body.grip(SKIN_BROWN, 0.92).dot(-4, 3, 3, TURQUOISE, 1.2)
    body.hose(COTTON)
    body.foot.shape("-12,-6 -15,6 -15,16! 24,16 38,6 36,-6! 30,5 16,3 10,-9", OXBLOOD).trim("-16,14 24,14", GOLD, 2)

    head = Head()
    head.head.add(halo(), -2, -52)
    head.shape("-34,-60 -44,-24 -48,14! -20,10 30,0 44,-30 38,-60", COTTON).fold("-32,-40 -37,-14 -38,8")
    face = Face(head, SKIN_BROWN, GAUNT).hollow().lined()
    beard = head.shape("-12,-28! -6,-14 8,-10! 22,-13 40,-20! 43,6 38,40 26,64 28,86! 12,66 0,40 -12,12", COTTON)
    combed(beard, "-5,-4 0,22 10,48", "10,10 14,36 20,64", "26,10 27,34 22,56", "37,-2 36,18 32,38")
    beard.trim("6,52 20,56 36,50", GOLD, 5)
    face.mouth("frown", on=beard).ear(GOLD)
    blindfold = head.shape("-36,-42! 0,-39 22,-38 41,-40! 42,-23! 30,-22 22,-27! 10,-21 -8,-24 -34,-31!", GOLD, depth=3)
    blindfold.stroke("-2,-32 6,-27 15,-31", INK, 2.2).stroke("28,-31 34,-28 40,-32", INK, 2)
    for x in (1, 6, 11, 31, 36):
        blindfold.line(f"{x},-28 {x - 0.6},-24.6", INK, 1)
    whiskers(head, COTTON, "22,-13 12,-11 3,-4 -1,16", 7)
    face.nose("hooked")
    cap = head.shape("-36,-50! -36,-76 -16,-96 4,-112! 24,-96 40,-76 41,-54! 4,-54", TURQUOISE).fold(
        "2,-104 -14,-80 -16,-56").fold("6,-104 22,-80 24,-56")
    cap.shine("16,-96 30,-80 34,-66", 3)
    head.shape("-38,-46! -39,-62! 6,-62! 21,-80! 32,-63! 43,-66! 42,-50! 10,-49", GOLD).rivets("-30,-54 -18,-55 -6,-56",
                                                                                               TURQUOISE)
    head.head.stamp(gem(21, -61, 6.5, RED))
    yield boss("sahir", body, head, weapon(), boss_sitting(GOLD.light, "head -4"), body.enlarge(1.2, 1.2, 1), mouths())
