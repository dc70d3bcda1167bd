"""Ilona the Briar Widow, queen of the Thornedge."""

from studio import *

from ..arms import haft
from ..body import Body
from ..boss import boss, boss_sitting
from ..face import FAIR, Face, combed
from ..head import Head, mouths
from .thornedge import AUTUMN, BARK, BERRY, LEAF, berries, leaf, thorns

RAVEN = Material("#687090", "#2C2C40", "#1A1826")
WITHERED = Material("#C87848", "#8C4428", "#542830")
PETAL = Material("#FFFFFF", "#F4ECE4", "#B4A4B8")


def weapon():
    """Widow's Thorn."""
    thorn = Part()
    thorns(thorn, "2,-36 6,-66 4,-96", 4, WITHERED, 24)
    spike = thorn.shape(taper("0,-16 6,-70 -2,-122 -22,-166", 25, 19, 11, 0), BARK)
    spike.patch("-40,-180! 30,-180! 30,-96! 8,-108! 2,-88! -4,-110! -30,-100!", BERRY).fold("-2,-22 3,-56 1,-84", 2.4)
    haft(thorn, -14, 22, MOSS, 9).hatch(5, 20)
    for angle in (-80, 80, -118, 118):
        leaf(thorn, 0, -19, angle, size=1.05)
    berries(thorn, 0, -20)
    berries(thorn, 0, 26)
    return thorn


def bramble(part, spine, width=9, barbs=6):
    thorns(part, curve([stop[:2] for stop in curve(spine).walk(9)[1:7]]), barbs - 1, BARK, width + 4)
    return part.shape(taper(spine, width, width * 0.8, width * 0.55, 0), BARK, edge=1.5)


def blossom(radius=10):
    flower = Part()
    for turn in range(0, 360, 72):
        flower.shape(ellipse(0, -0.58, 0.42, 0.5).scaled(radius).rotated(turn), PETAL, depth=1.6, edge=1.2)
    return flower.dot(0, 0, radius * 0.28, GOLD, 1.2)


def thorn_crown():
    crown = Part()
    for spine in ("-30,-62 -44,-84 -42,-110", "-12,-66 -18,-96 -8,-124", "12,-66 14,-98 24,-132", "34,-64 46,-86 46,-112"):
        bramble(crown, spine, 8, 3)
    for spine in ("-42,-54 -16,-66 14,-60 44,-66", "-42,-62 -14,-58 16,-68 44,-58"):
        crown.shape(taper(spine, 6), BARK, edge=1.4)
    berries(crown, 22, -64)
    berries(crown, -4, -62)
    return crown.add(blossom(12), -30, -56)


def figures():
    body = Body()
    for spine in ("0,30 -50,6 -84,-30 -84,-74", "0,24 -40,-20 -58,-62 -48,-102", "0,34 -56,36 -92,22 -108,-6",
                  "20,24 62,-4 84,-40 78,-82", "20,30 62,28 88,10 98,-14"):
        bramble(body.pack, spine, 12, 8)
    for x, y, angle in ((-82, -28, -70), (-54, -56, 30), (82, -34, 60), (-78, 30, -150), (72, 22, 130)):
        leaf(body.pack, x, y, angle, AUTUMN, 0.8)
    berries(body.pack, -66, -12)
    berries(body.pack, 70, -14)
    body.torso.shape("-20,-84 -35,-70 -30,-50 34,-50 36,-68 22,-84", SKIN_PALE).fold("-6,-72 4,-68 12,-69", 1.6)
    bodice = body.torso.shape("-35,-62! -8,-54 2,-62! 15,-50! 30,-64! 41,-46 27,-18 22,8! -20,8! -22,-16 -31,-38", MOSS)
    bodice.line(polygon("9,-46 22,-39 9,-31 20,-23 8,-15 17,-7").points, BONE, 1.5).fold("-14,-48 -10,-24 -8,0")
    body.gown(WITHERED.darker(), "rag", 84, flare=66)
    for row, (y, reach) in enumerate(((58, 62), (40, 52), (21, 40), (2, 28))):
        count = round(reach / 7.5)
        for index in range(count + 1):
            share = index / count * 2 - 1
            paint = (AUTUMN, WITHERED, WITHERED, OCHRE.darker(0.2), AUTUMN.darker(0.2))[(index * 2 + row * 3) % 5]
            leaf(body.skirt, share * reach - 2, y - 3 * share * share, 180 - share * 28, paint, 1.2)
    bramble(body.skirt, "-28,-4 0,5 34,-6", 8, 5)
    body.skirt.add(blossom(9), 14, 2)
    body.upper_arm.shape(capsule(34, 11, 8.5, 1), SKIN_PALE)
    for angle in (-150, 150, -100, 180, -50):
        leaf(body.upper_arm, 0, -5, angle, AUTUMN if angle % 100 else WITHERED, 0.95)
    body.forearm.shape(capsule(28, 8.5, 7, 1), RAVEN).hatch(9, 30, LEAF, 2.4)
    body.grip(SKIN_PALE, 0.8)
    body.hose(RAVEN)
    body.shoes(BARK)

    head = Head()
    mane = head.hair.shape("20,-30 -14,-30 -34,20 -52,80 -84,136! -62,128! -66,164! -42,140! -32,172! -16,130 10,80 30,30", RAVEN)
    combed(mane, "-14,10 -34,76 -58,124", "0,30 -18,90 -34,140", gleams=["-24,16 -34,48 -42,72"])
    head.shape("-40,-20 -42,-58 -24,-82 8,-86 36,-74 47,-44 48,0 52,40! 36,20 0,0", RAVEN)
    face = Face(head, SKIN_PALE, FAIR).shaded("-10,-30 6,-46 22,-54 34,-44 44,-30")
    face.skin.fill("-8,-35! 6,-37 16,-29! 0,-28", MOSS, opacity=0.7).fill("27,-29! 33,-37 42,-36! 38,-28", MOSS, opacity=0.7)
    face.skin.stroke("5,-24 5,-16 3,-6", MOSS, 2.4).stroke("34,-24 34,-18 33,-11", MOSS, 2)
    face.eyes(LEAF, 1.05, scowl=1.8, droop=1, lashes=True).brows(RAVEN, 4, 2.4, lift=1.5).nose("small").mouth("smirk",
                                                                                                              BERRY.darker())
    hair = head.shape(
        "-42,-20 -42,-58 -24,-82 8,-86 36,-74 45,-50 42,-26! 35,-46 22,-58! 4,-48 -9,-30 -10,0 -4,44! -22,20 -34,4", RAVEN)
    combed(hair, "10,-58 -12,-42 -18,-4", "-24,-50 -30,-24 -26,4", gleams=["-14,-50 -22,-34 -23,-16"])
    head.head.add(thorn_crown())
    yield boss("ilona", body, head, weapon(), boss_sitting(LEAF.light, "arm-front 14 -84 10; head 3"),
               body.enlarge(1.2, 1.15, 0.85, 0.88), mouths(size=0.8))
