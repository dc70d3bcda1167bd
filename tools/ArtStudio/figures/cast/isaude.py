"""Dame Isaude the Last Rose, captain of the Rose Guard."""

from studio import *

from ..arms import blade, haft
from ..body import Body, hanging
from ..boss import boss, boss_sitting
from ..face import FAIR, Face, combed, lock
from ..head import Head, mouths
from .rose_guard import CRAPE, CRIMSON, MIRROR, emblem, ribbons, rose
from .thornedge import leaf

SILVER_HAIR = Material("#FFFFFF", "#D8D8EC", "#9088B4")


def weapon():
    """Bloodrose Blade."""
    rapier = Part().glow(0, -70, 34, CRIMSON.light, 0.35)
    blade(rapier, symmetric("0,-182! 5.5,-150! 8,-24!"), CRIMSON).line("1,-30 0.6,-166", CRIMSON.light, 2)
    haft(rapier, -14, 20, CRAPE, 8).hatch(4, 20, GOLD)
    rapier.trim("12,-20 23,-4 18,14 2,22", GOLD, 3)
    rapier.shape(taper("-32,-14 -20,-24 18,-22 32,-34", 0, 6, 6, 0), GOLD, edge=1.4)
    rapier.shape(ellipse(0, 24, 6), GOLD)
    leaf(rapier, -4, -28, -40, GREEN, 0.85)
    leaf(rapier, 4, -28, 36, GREEN, 0.85)
    return rapier.add(rose(radius=15), 0, -25)


def great_rose(radius):
    """A full-blown rose, for a shoulder or a shield."""
    bloom = Part()
    for turn in range(25, 385, 60):
        bloom.shape(symmetric("0,-1! 0.4,-0.82 0.46,-0.45 0,0").scaled(radius).rotated(turn), CRIMSON.darker(0.12), 2.4, edge=1.4)
    return bloom.add(rose(radius=radius * 0.72)).add(rose(CRIMSON.tinted("#FF8090", 0.2), radius * 0.42), angle=36)


def figures():
    body = Body()
    body.cape.shape(hanging("-74,70 -36,10 -14,-8 22,-8 36,60", "leaf", (30, 148), (-122, 136), 12), CRIMSON).shadow(
        "-8,22! -28,90 -50,180! 60,180! 60,22!").fold("-30,20 -62,76 -92,132", 6).fold("-24,40 -44,90 -62,140", 5)
    body.pack.shape(box(-34, -136, -29, 30), GOLD, depth=1.5)
    banner = body.pack.shape("-34,-128! -70,-126 -112,-108! -92,-98! -118,-76! -90,-78! -98,-58! -64,-70 -34,-68!", CRAPE)
    banner.trim("-39,-130 -39,-66", CRIMSON, 5).stamp(emblem(), -64, -98, scale=0.8)
    body.pack.shape(symmetric("0,-22! 6,-6 0,2!").moved(-31.5, -136), GOLD)
    body.torso.shape("-22,-84 -37,-68 -34,-38 -22,-10 -22,8 24,8 24,-10 38,-42 37,-68 24,-84", CRAPE)
    plate = body.torso.shape("-26,-80 -36,-62 -31,-36 -21,-14! 11,-2! 26,-16! 34,-32 44,-50 38,-68 22,-82", MIRROR)
    for x in (-22, -10, 2, 16, 30):
        plate.fold(f"{x},-48 {x * 0.8 + 2},-30 {x * 0.45 + 6},-10", 2.6)
    plate.trim("-34,-54 -8,-46 14,-56! 30,-46 45,-52", GOLD, 2.4).trim("-23,-15 11,-3! 28,-17", GOLD, 3).shine(
        "22,-70 33,-63 37,-54")
    body.torso.add(rose(radius=7), 14, -52)
    body.collar(MIRROR).trim("-33,-66 -14,-59 10,-55! 24,-60 36,-66", GOLD, 2.4)
    body.kilt(CRAPE, "scallop", 56)
    for material, size, turns in ((CRIMSON, 1.5, (44, -38, 16, -12)), (MIRROR, 1.08, (50, -46, 24, -22, 2))):
        for turn in turns:
            petal = symmetric("0,-4 10,2 13,22 0,40!").scaled(size).rotated(turn * 0.7).moved(-turn * 0.42, 0)
            body.skirt.shape(petal, material, edge=1.6).fold(
                curve("0,8 0,20 0,34").scaled(size).rotated(turn * 0.7).moved(-turn * 0.42, 0), 2)
    body.belt(CRAPE, GOLD)
    body.upper_arm.shape(capsule(34, 12, 10, 1), MIRROR).hatch(8)
    ribbons(body.upper_arm, -10, 8)
    body.upper_arm.add(great_rose(26), -3, -1)
    body.forearm.shape(capsule(28, 10, 8, 1), CRAPE)
    body.bracer(MIRROR, GOLD)
    body.grip(MIRROR, 0.9)
    body.hose(CRAPE)
    body.greaves(MIRROR, CRIMSON)

    head = Head()
    tail = head.plume.shape("0,8 -6,-16 -34,-22 -60,4 -66,48 -84,92! -66,84! -66,116! -46,84 -36,44 -28,14", SILVER_HAIR)
    combed(tail, "-14,-10 -44,2 -54,50 -68,82", "-24,4 -42,36 -56,92")
    head.shape("-36,-16 -42,-50 -28,-79 6,-86 36,-74 46,-46 42,-16", SILVER_HAIR.darker(0.12))
    face = Face(head, SKIN_PALE, FAIR).blush(strength=0.2).eyes(CRIMSON, 1.05, scowl=1, droop=1, lashes=True)
    face.brows(SILVER_HAIR.shade, 2.5, 2.6).nose("small").mouth("frown", CRIMSON).skin.fill("5,-21! 7,-15 5,-13 3,-15", ICE, 0.8)
    hair = head.shape("-38,-18! -42,-50 -28,-79 6,-86 36,-74 44,-52! 26,-60! 12,-50 -4,-42 -12,-24! -24,-30", SILVER_HAIR)
    combed(hair, "18,-62 -8,-54 -26,-40", "14,-76 -14,-72 -34,-54")
    face.ear()
    lock(head, "-2,-48 -10,-26 -8,-2 -12,16", SILVER_HAIR, 9)
    veil = hanging("16,-62! 30,-68 45,-58", "scallop", (49, -16), (21, -24), 5)
    lace = Part(contour=0)
    lace.shape(veil, CRAPE, edge=1.2).hatch(4, 45, CRAPE.light, 0.7).hatch(4, -45, CRAPE.light, 0.7).glow(33, -28, 7,
                                                                                                          CRIMSON.light, 0.9)
    head.head.add(lace)
    head.shape("-40,-54! -38,-63! -14,-68! -8,-80! 0,-70! 14,-71! 22,-92! 29,-71! 40,-76! 45,-60! 6,-61", GOLD, depth=2.4)
    head.head.add(rose(radius=13), -26, -62).add(rose(CRAPE, 8), 22, -66)
    yield boss("isaude", body, head, weapon(), boss_sitting(CRIMSON.light, "head 2", ("pack",)), body.enlarge(1.2, 1.18, 1, 0.92),
               mouths(size=0.8))
