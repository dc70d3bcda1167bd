"""Doctor Quill, master of the Apothecaries."""

from studio import *

from ..arms import blade, haft
from ..body import Body
from ..boss import boss, boss_sitting
from ..head import Head, feather
from .apothecaries import GLASS, PLUM, VENOM, WAXED, emblem, flask

CROW = Material("#5C7488", "#2C3444", "#1C1C2C")


def weapon():
    """Second Opinion."""
    lancet = Part().glow(0, -36, 32, VENOM, 0.6)
    steel = blade(lancet, "-6,-56! -7,-96! -12,-100! -12,-140 -6,-178! 16,-146 21,-118 7,-96! 6,-56!", ridge=-1)
    steel.line("-1,-58 -1,-150", VENOM, 3).line("-5,-176 16,-146 21,-118", SILVER.light, 5)
    haft(lancet, -14, 22, PLUM, 9)
    lancet.trim(ellipse(0, 29, 7), BRASS, 3)
    lancet.shape(box(-10, -54, 10, -18), GLASS).patch(box(-12, -46, 12, -16), VENOM).hatch(7).dot(3, -32, 2, VENOM.light)
    lancet.shape(box(-13, -61, 13, -53), BRASS)
    lancet.shape(box(-19, -20, 19, -13), BRASS)
    return lancet


def beak(length=104):
    """The long silver beak, as it sits on a face."""
    part = Part()
    silver = part.shape(f"12,-22! 24,-30 52,-26 {length - 22},-8 {length},26! {length - 30},8 44,2 20,4! 10,-8", SILVER)
    silver.stroke(f"14,-9 48,-10 {length - 26},2 {length - 3},23", INK, 2.2).shine(f"34,-24 58,-19 {length - 24},-4", 3.4)
    silver.trim("25,-31 15,-14 22,5", BRASS, 4).rivets("20,-22 16,-11 19,-2", radius=1.1)
    return part.stroke("40,-19 45,-18 50,-16", INK, 2.6)


def figures():
    body = Body()
    body.pack.glow(-58, -14, 64, VENOM, 0.5)
    body.pack.shape(taper("-56,-62 -58,-88 -80,-94 -98,-70 -98,0 -84,50 -54,56", 7), CROW, edge=1.4).hatch(6, 0, BRASS)
    tank = body.pack.shape("-80,34! -84,-10 -80,-44 -56,-58 -32,-44 -28,-10 -32,34!", GLASS)
    tank.patch("-90,-30! -70,-35 -50,-27 -20,-33! -20,40! -90,40!", VENOM, 1.3).shine("-74,-38 -77,-14 -75,10", 4)
    for x, y, radius in ((-62, 14, 5), (-50, -4, 3.6), (-64, -16, 4.4), (-54, -40, 3.4), (-44, 18, 2.6), (-66, -44, 2)):
        tank.dot(x, y, radius, VENOM.light, 1.1)
    body.pack.shape(box(-85, 28, -27, 42), BRASS).rivets("-78,35 -66,35 -54,35")
    body.pack.shape("-72,-52! -66,-66! -46,-66! -40,-52!", BRASS)
    body.pack.shape(ellipse(-92, -38, 10), BRASS).dot(-92, -38, 6.6, LINEN, 1.2).line("-92,-38 -88,-43", RED, 1.8)
    body.tunic(PLUM).patch("4,-84! 30,-84! 28,12! 6,12!", WAXED, 1.5).rivets("17,-48 17,-36 17,-24 17,-12", radius=1.6)
    body.strap(LEATHER, False, 7)
    for y, reach, turns in ((-2, 50, range(-130, 131, 26)), (0, 36, (-100, 100, -125, 125, -152, 152, 180))):
        for turn in turns:
            if abs(turn) > 30:
                feather(body.mantle, curve(f"0,-12 2,{-reach * 0.7} 0,{-reach - 10}").rotated(turn).scaled(1.1, 0.8).moved(4, y),
                        CROW, 17)
    body.kilt(WAXED, length=46)
    body.skirt.shape("22,-4! 32,-4! 44,30 54,72! 32,58! 28,30", PLUM.darker())
    coat = body.skirt.shape("-31,-4! 8,-2! 2,36 -14,66! -40,72! -80,84! -52,36", PLUM).fold("-22,12 -36,44 -54,70", 4)
    coat.trim("8,-2 2,36 -14,64! -40,70! -78,82", VENOM, 2.6).stamp(emblem(), -22, 44, scale=0.5)
    body.belt()
    for x, paint in ((-26, RED), (-15, VENOM), (-4, ICE)):
        body.skirt.shape(capsule(16, 4, 4).moved(x, 6), GLASS, edge=1.3).patch(box(-40, 11, 10, 30), paint).fill(
            box(x - 5, 0, x + 5, 5), TAN, 1)
    body.upper_arm.shape(capsule(34, 11, 8.5, 1), PLUM)
    body.forearm.shape(capsule(28, 8.5, 7, 1), PLUM)
    body.forearm.shape("-13,4! 0,9 13,4! 7,30! -7,30!", CROW).trim("-13,6 0,11 13,6", VENOM, 2)
    body.grip(CROW, 0.88)
    body.hose(CROW)
    body.boots(CROW, WAXED)

    head = Head()
    feather(head.plume, "-16,10 -42,-34 -46,-92", LINEN, 28)
    head.shape("-32,-56 0,-70 36,-56 39,-24 32,4 6,10 -26,4 -36,-24", CROW)
    mask = head.shape("-12,-56! 39,-56! 40,-24 30,2 4,0 -12,-18", WAXED).fill("-20,-60! 50,-60! 50,-42! -20,-40!", "#3A1C40",
                                                                              opacity=0.4)
    mask.line("-8,-50 -8,-20 4,-4", WAXED.shade, 1.2).trim("-14,-30 0,-32", LEATHER, 5)
    for x, y, radius in ((35, -37, 9), (6, -33, 13)):
        glass = head.shape(ellipse(x, y, radius, radius + 1), BRASS).dot(x + 0.6, y, radius - 3.6, VENOM, 1.5)
        glass.glow(x + 1, y + 2, radius * 0.7, "#FFFFFF", 0.9).fill(ellipse(x + 2, y, 1.4, radius * 0.36), INK)
        tilt = 4 if radius > 10 else -3
        glass.fill(polygon([(x - 14, y - 16), (x + 14, y - 16), (x + 14, y - 5 + tilt), (x - 14, y - 6 - tilt)]), BRASS.shade,
                   1.4)
    head.head.add(beak())
    crown = head.shape("-27,-58! -24,-90 -30,-120! 4,-127 38,-122! 31,-92 34,-60!", PLUM).shine("26,-116 22,-98 24,-84", 4)
    crown.patch(box(-40, -80, 40, -56), CROW, 1.5).trim(box(10, -78, 24, -64), SILVER, 2.4)
    head.shape("-60,-64! -34,-60 4,-65 42,-64 64,-72! 52,-53 4,-50 -44,-49", PLUM, depth=3)
    yield boss("quill", body, head, weapon(), boss_sitting(VENOM.base, "head 2"), body.enlarge(1.26, 1.3, 0.8, 0.76), {},
               held=Part().add(flask(16), 3, 30))
