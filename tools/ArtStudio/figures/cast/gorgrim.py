"""Gorgrim the Underking, lord of the Deepkin."""

from studio import *

from ..arms import haft
from ..body import Body
from ..boss import boss, boss_sitting
from ..head import Head, mouths
from .deepkin import DUSK_HIDE, HIDE, crack, emblem, flame

STONE = Material("#9C8890", "#5A4A58", "#342A3A")
OBSIDIAN = Material("#6C6078", "#302838", "#1E1824")


def weapon():
    """Deepmaw."""
    cleaver = Part().glow(8, -92, 56, EMBER, 0.45)
    haft(cleaver, -34, 28, BONE, 11).hatch(6, 20)
    for y in range(-140, -40, 19):
        cleaver.shape(f"22,{y - 8}! 36,{y - 3} 45,{y + 9}! 22,{y + 9}!", BONE, depth=2, edge=1.4)
    slab = cleaver.shape(polygon("-12,-26 -14,-84 -24,-96 -15,-104 -18,-146 -30,-168 6,-160 30,-152 27,-96 28,-34"), STONE)
    slab.line("30,-152 27,-96 28,-34", EMBER, 8)
    crack(crack(crack(slab, "2,-28 8,-52 -2,-72 8,-96 2,-112"), "8,-52 24,-62"), "8,-96 24,-104").stamp(emblem(), 4, -134,
                                                                                                        scale=0.5)
    cleaver.shape(polygon("-9,26 9,26 0,46"), OBSIDIAN)
    return cleaver


def furnace_mouth(surface):
    maw = Part(contour=0).glow(0, 0, 44, EMBER, 0.7)
    throat = maw.shape("-27,-13! -12,-9 2,-8 14,-10 26,-15! 21,8 2,19 -19,10", EMBER, 0, False, 2.6).glow(1, 6, 22, "#FFF8C8", 1)
    for x, reach in ((-19, 12), (-9, 9), (1, 11), (11, 9), (19, 12)):
        throat.fill(polygon([(x - 5, -16), (x + 5, -16), (x, reach - 9)]), OBSIDIAN, 1)
    for x in (-14, -4, 6, 15):
        throat.fill(polygon([(x - 5, 21), (x + 5, 21), (x, 8 - abs(x) * 0.3)]), OBSIDIAN, 1)
    surface.stamp(maw, 10, -22)


def figures():
    body = Body()
    web = body.wing.shape(
        "0,6! -34,-84! -128,-58! -108,-44! -112,-32! -96,-34! -134,6! -106,2! -98,16! -88,4! -98,58! -72,36! -62,46! "
                          "-56,30! -40,58! -24,26", DUSK_HIDE)
    web.fill(polygon("-88,-22 -74,-30 -70,-14 -80,-8"), INK).fill(polygon("-56,2 -48,-8 -46,10"), INK)
    for tip in ("-84,-80 -130,-56", "-92,-48 -135,7", "-74,-20 -98,59", "-42,-14 -40,59"):
        body.wing.shape(taper(f"-34,-82 {tip}", 8, 5, 0), STONE, edge=1.4)
    body.wing.shape(taper("4,6 -10,-44 -34,-84", 17, 11, 12), STONE)
    body.wing.shape(taper("-34,-84 -32,-100 -20,-112", 11, 7, 0), BONE)
    body.wing = Part().add(body.wing, 44, -6, 4, (-0.62, 0.84)).add(body.wing, scale=0.95)
    crack(body.tail.shape(taper("6,-6 -30,30 -66,38 -84,14", 22, 16, 10, 7), STONE), "-10,12 -26,28 -40,30")
    flame(body.tail, -84, 14, 0.7, -16)
    chest = body.torso.shape("-22,-88 -44,-72 -42,-38 -34,-8 -26,9 4,15 32,8 44,-16 46,-44 44,-72 24,-88", STONE)
    chest.stroke("-26,-52 -6,-44 12,-52", INK, 2.4).stroke("14,-52 30,-45 45,-52", INK, 2.4).stroke("12,-72 13,-60 13,-50", INK,
                                                                                                    2)
    crack(crack(crack(chest, "-16,-34 -24,-42 -20,-58 -28,-66"), "34,-36 38,-50 32,-60"), "-12,-10 -22,-6 -26,4")
    furnace_mouth(chest)
    body.kilt(OBSIDIAN, "rag", 30)
    body.flap(HIDE, "rag", 48, width=28).stamp(emblem(), 14, 26, scale=0.45)
    for x, y, _, _ in curve("-32,0 2,7 34,0").walk(8):
        body.skirt.trim(ellipse(x, y, 5.6, 3.6), BRASS, 2)
    crack(body.sleeve(STONE, bulge=4), "-6,14 2,22 -4,32")
    for spine in ("4,-10 6,-24 0,-36", "-8,-8 -18,-22 -18,-38", "-16,2 -30,-4 -38,-16"):
        body.upper_arm.shape(taper(spine, 12, 8, 0), OBSIDIAN).line(curve(spine).moved(2, 0), EMBER, 1.2)
    crack(body.upper_arm.shape(polygon("-22,8 -19,-9 -4,-18 13,-14 21,0 16,13 -2,17"), STONE), "-12,-8 -4,0 -8,8 0,15")
    crack(body.forearm.shape(polygon("-15,4 0,8 15,4 16,16 11,29 -11,29 -17,16"), STONE), "4,8 -2,16 4,26")
    body.grip(STONE, 1.15)
    crack(body.hose(STONE, bulge=4), "2,20 -4,32 4,42")
    body.shin.shape(ragged("-14,18 14,18 15,40 -15,40", 4, 9), OBSIDIAN)
    body.foot.shape("-13,-4! 14,-4! 25,16! -15,16!", OBSIDIAN).line("9,4 12,16", EMBER, 2.4)

    head = Head()
    head.horn("30,-56 58,-70 68,-100 52,-132", BONE.darker(0.15), 22)
    head.horn("34,-36 58,-36 72,-22 68,-2", BONE.darker(0.15), 15)
    for x, size in ((-8, 0.8), (22, 0.75), (7, 1.1)):
        flame(head.head, x, -66, size)
    skull = head.shape(polygon("-32,-22 -32,-52 -14,-70 16,-73 38,-60 43,-38 40,-26 47,-10 43,12 24,20 -2,16 -22,2"), STONE)
    crack(crack(skull, "12,-72 18,-60 12,-54 21,-44"), "-24,-14 -12,-16 -8,-24").fill(
        "-8,-44! 21,-34! 44,-46! 42,-24! 21,-22 -4,-23!", INK)
    skull.glow(7, -30, 17, EMBER).glow(34, -31, 12, EMBER)
    for eye, x in (("-2,-36! 16,-30! 11,-25 2,-26", 9), ("27,-30! 40,-37! 38,-28 32,-26", 35)):
        skull.fill(eye, EMBER.light).fill(ellipse(x, -29.6, 1.3, 3.6), INK)
    head.shape(polygon("-12,-50 21,-40 46,-52 45,-43 21,-32 -10,-41"), STONE, depth=3, edge=1.5)
    head.shape(polygon("21,-30 30,-19 22,-15 14,-18"), STONE, depth=2, edge=1.4).dot(19, -19, 1.5).dot(25, -19, 1.4)
    head.head.fill("0,-12! 22,-10 43,-13! 39,4 22,8 5,3", EMBER, 2).glow(22, 0, 14, "#FFF8C8", 0.9)
    head.head.fill(polygon("8,-11 12,-4 15,-10 19,-3 22,-10 26,-3 29,-10 33,-4 36,-12"), BONE, 1.1)
    for spine in ("6,6 1,-6 3,-21", "38,6 44,-6 43,-20"):
        head.shape(taper(spine, 9, 7, 0), BONE, edge=1.4)
    head.horn("-16,-56 -50,-70 -62,-104 -40,-142", BONE, 27)
    head.horn("-22,-36 -50,-36 -62,-16 -48,6", BONE, 19)
    yield boss("gorgrim", body, head, weapon(), boss_sitting(EMBER.base),
               body.enlarge(1.36, 1.5, 1.5, 1.1) | {"head": (14, -106)},
               mouths(size=1.5, fangs=True, throat=EMBER.base))
