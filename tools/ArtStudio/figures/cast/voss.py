"""Captain Voss the Paid, who owns the Harrow Company."""

from studio import *

from ..arms import blade, haft
from ..body import Body
from ..boss import boss, boss_sitting
from ..face import PLUMP, Face, combed, lock, whiskers
from ..head import Head, mouths
from .harrow import SABLE, YELLOW, emblem, slashed


def coin(part, x, y, radius=6):
    part.shape(ellipse(x, y, radius), GOLD, depth=1.6, edge=1.2).fill(box(-1, -1, 1, 1).scaled(radius * 0.28).moved(x, y), INK)


def weapon():
    """Final Invoice."""
    sword = Part()
    waves = [(3.6 * (-1) ** step, -30 - step * 14) for step in range(9)]
    edges = [(-9, -18, True), *((x - 10, y) for x, y in waves), (0, -170, True), *((x + 10, y) for x, y in reversed(waves)),
             (9, -18, True)]
    blade(sword, edges).line(waves, GOLD, 2.4)
    haft(sword, -14, 22, SABLE, 9)
    sword.shape(taper("-30,-28 -16,-19 16,-19 30,-28", 4, 8, 8, 4), GOLD)
    for x, y in ((17, -12), (23, -2), (22, 9), (15, 19), (-30, -28), (30, -28)):
        coin(sword, x, y)
    coin(sword, 0, 25, 8)
    coin(sword, 0, -21, 9)
    return sword


def ostrich_plume(part, spine, material, width=34):
    plume = part.shape(ragged(taper(spine, 6, width * 0.8, width, width * 0.9, 8), 4, 10, 3), material)
    for x, y, tx, ty in curve(spine).walk(9)[2:8]:
        for side in (-1, 1):
            plume.fold([(x, y), (x + ty * 7 * side + tx * 4, y - tx * 7 * side + ty * 4),
                        (x + ty * 13 * side + tx * 11, y - tx * 13 * side + ty * 11)], 1.8)
    plume.line(spine, material.shade, 1.8)


def purse():
    bag = Part()
    bag.shape("-8,-22! 14,-24! 8,8 26,30 22,52 2,58 -18,50 -20,30 -2,8", TAN).fold("0,14 -8,26 -10,40").stamp(emblem(), 5, 37,
                                                                                                              scale=0.62)
    return bag


def figures():
    body = Body()
    body.cloak(OXBLOOD, "scallop", 112, GOLD)
    belly = body.torso.shape("-22,-84 -40,-66 -44,-34 -38,0 0,18 44,8 60,-22 48,-58 26,-84", YELLOW)
    belly.patch("-60,-90! 12,-90! 24,-36 18,30! -60,30!", SABLE, 1.6)
    slashed(slashed(belly, YELLOW, (-28, -14, 0, 12), -34, -4), SABLE, (38, 50), -34, -6).rivets("22,-20 21,-8", GOLD, 2.2)
    for spine, count in (("-26,-70 -8,-34 22,-24 48,-42 40,-70", 13), ("-16,-70 2,-52 24,-48 36,-68", 8)):
        for x, y, _, _ in curve(spine).walk(count):
            coin(body.torso, x, y, 5.2)
    ruff = body.mantle.shape(ragged("-38,-4 -20,-16 30,-14 46,-2 30,12 4,15 -24,10", 3, 8, 0), LINEN)
    for x in range(-30, 44, 8):
        ruff.fold(f"{x * 0.8},-2 {x * 0.92},6 {x},15", 2)
    body.skirt.shape("-40,-2! 6,10 52,-2! 53,10! 6,23 -41,10!", RED).fold("-30,6 6,16 44,7")
    body.skirt.shape("-34,10! -22,12! -26,36 -22,52! -32,48! -42,54! -40,30", RED).trim("-43,48 -22,47", GOLD, 3)
    body.skirt.stamp(emblem(), 24, 12, scale=0.66)
    body.forearm.shape(capsule(28, 12, 9, 3), SABLE).hatch(7, 0, YELLOW, 2.4)
    body.forearm.shape(ragged(box(-12, 22, 12, 28), 3, 6, 0), LINEN, edge=1.3)
    slashed(body.upper_arm.shape(ellipse(0, 27, 17, 13), SABLE), YELLOW, (-9, 0, 9), 19, 37)
    slashed(body.upper_arm.shape(ellipse(-1, 3, 23, 20), YELLOW), OXBLOOD, (-15, -5, 5, 15), -12, 19)
    body.grip(SKIN_RUDDY, 1.05)
    body.hand.dot(7, -1.6, 2.6, RED, 1.1).dot(6, 4, 2.4, GOLD, 1.1)
    slashed(body.thigh.shape(capsule(42, 22, 15, 7), SABLE), YELLOW, (-14, -2, 11), 4, 44)
    body.shin.shape(capsule(38, 12, 9, 2), LINEN).hatch(7, 90, OXBLOOD, 3).trim("-14,6 14,6", RED, 4)
    body.shoes(SABLE).fill(box(4, -2, 14, 7), GOLD, 1.4)

    head = Head()
    ostrich_plume(head.plume, "0,4 -44,-14 -84,0 -100,36", RED, 28)
    ostrich_plume(head.plume, "4,0 -22,-40 -62,-50 -96,-28", LINEN, 30)
    ostrich_plume(head.plume, "16,0 18,-42 -6,-70 -44,-74", YELLOW, 30)
    combed(head.shape(ragged("-44,-56 -10,-56 -8,-10 -26,2 -46,-10", 5, 12), BROWN_FUR), "-30,-46 -38,-28 -32,-8")
    face = Face(head, SKIN_RUDDY, PLUMP.scaled(1.06, 1.03, (10, -40))).shaded().blush(strength=0.7)
    face.skin.stroke("0,3 18,10 38,4", face.crease, 1.5).stroke("-2,-21 6,-19 14,-21", face.crease, 1.3)
    face.eyes(GOLD, 0.85, scowl=1.5, droop=1).brows(BROWN_FUR.shade, 3, 4.6, cocked=4).grin(1.3, gold=GOLD).ear(GOLD)
    lock(head, "21,8 23,17 28,25", BROWN_FUR, 10)
    whiskers(head, BROWN_FUR, "22,-15 10,-13 -4,-14 -11,-25", 8.5)
    face.nose("bulbous", SKIN_RUDDY.tinted("#E04848", 0.3))
    hat = Part()
    slashed(hat.shape("-44,-60! -48,-84 -20,-100 24,-100 50,-86 44,-60!", YELLOW), SABLE, (-34, -17, 0, 17, 34), -96, -66)
    brim = hat.shape("-92,-40! -70,-64 -10,-72 50,-74 84,-86 98,-72! 72,-54 24,-48 -36,-46", SABLE)
    brim.trim("-91,-41 -36,-47 24,-49 72,-55 97,-73", GOLD, 3).stamp(emblem(), -22, -60, scale=0.55)
    for x, y in ((-80, -34), (-62, -36), (62, -44), (80, -52)):
        coin(hat, x, y, 5)
    head.head.add(hat, 0, -1)
    yield boss("voss", body, head, weapon(), boss_sitting(GOLD.light, "head -4; arm-back -24 -150 0"),
               body.enlarge(1.16, 1.28, 1.25, 1.14) | {"arm-back-upper": (52, -74)}, mouths(size=1.3), held=purse())
