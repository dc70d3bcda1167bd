"""Dagrun the Forgemother, mistress of Ironmoor."""

from studio import *

from ..arms import haft
from ..body import Body
from ..boss import boss, boss_sitting
from ..face import PLUMP, Face, braid, combed
from ..head import Head, mouths
from .deepkin import flame
from .ironmoor import COAL, COPPER, LAMP, SOOT, emblem

IRON_HAIR = Material("#E0E0E8", "#9C9CAC", "#5C5C74")


def weapon():
    """Seambreaker."""
    hammer = Part().glow(42, -112, 40, EMBER, 0.7)
    haft(hammer, -100, 34, DARK_WOOD, 11).hatch(7, 20, COPPER)
    anvil = hammer.shape("-34,-136! -22,-136! -16,-124 0,-122 14,-134! 16,-150 30,-172! 42,-142! 42,-82! 16,-82! 12,-94 0,-102 "
                         "-16,-100 -22,-88! -34,-88!", SOOT)
    anvil.patch(box(30, -180, 50, -70), EMBER).line("41,-144 41,-80", EMBER.light, 7).rivets("-28,-128 -28,-96 22,-92", COPPER)
    hammer.shape(box(-8, -128, 8, -86), COPPER).rivets("0,-119 0,-107 0,-95")
    hammer.shape(box(-9, 28, 9, 40), COPPER)
    return hammer


def grate(surface, x, y, width, height):
    """An arched furnace mouth about (x, y)."""
    arch = symmetric("0,-1 0.75,-0.6 1,0.2 1,1! 0,1!").scaled(width, height).moved(x, y)
    surface.trim(arch, COPPER, 5).fill(arch, EMBER, 1.4).glow(x, y + height * 0.6, width * 1.3, LAMP.light, 1)
    for share in (-0.5, 0, 0.5):
        surface.line([(x + share * width, y - height * (1 - abs(share) * 0.4)), (x + share * width, y + height)], INK, 2.8)


def figures():
    body = Body()
    flame(body.pack, -58, -68, 0.5, -14)
    flame(body.pack, -36, -98, 0.9, -8)
    body.pack.shape("-64,-62! -52,-62! -50,-10! -62,-10!", COPPER).hatch(12)
    body.pack.shape(box(-67, -69, -49, -60), SOOT)
    stack = body.pack.shape("-46,-88! -24,-88! -20,0! -48,0!", SOOT).hatch(15)
    stack.trim("-50,-52 -20,-52", COPPER, 5).rivets("-42,-70 -34,-70 -27,-70", COPPER, 1.4)
    body.pack.shape("-54,-104! -16,-104! -22,-86! -48,-86!", COPPER).rivets("-44,-95 -35,-95 -26,-95")
    grate(body.pack.shape("-68,-8 -52,-26 -10,-26 0,50! -68,50!", COAL), -52, 26, 9, 13)
    body.tunic(OXBLOOD)
    bib = body.torso.shape("-12,-70! 34,-70! 45,-44 38,-12 32,10! -24,10! -28,-22 -18,-44", LEATHER).rivets("-7,-64 30,-64",
                                                                                                            COPPER, 2.4)
    bib.line("-13,-60 -22,-22 -19,6", TAN, 1.2).stamp(emblem(), 14, -34, scale=0.72)
    body.collar(SOOT).rivets("-22,-68 -6,-63 10,-61 26,-66", COPPER)
    body.kilt(OXBLOOD, length=54, trim=COPPER)
    apron = body.skirt.shape("-22,-2! 33,-4! 42,34 42,70! 10,75 -26,70! -27,34", LEATHER).glow(26, 62, 16, INK, 0.7).glow(-8, 44,
        9, INK, 0.7)
    apron.trim("-28,67 10,72 44,67", SOOT, 5).rivets("-18,68 -4,71 10,72 24,71 36,68", COPPER, 1.4)
    for x, top in ((-9, 18), (0, 22), (9, 16)):
        apron.trim(f"{x},{top} {x},40", STEEL, 3.4)
    apron.fill("-16,32! 17,33! 16,52 0,56 -15,51", TAN, 1.5).rivets("-12,36 13,37", COPPER, 1.2)
    body.skirt.shape("-34,-10! 2,-5 35,-10! 36,6! 2,12 -35,6!", SOOT).rivets("-27,-1 -17,1 -7,2 31,-1", COPPER)
    grate(body.skirt, 13, 2, 9, 10)
    body.sleeve(SKIN_RUDDY, bulge=4).line("-16,25 0,29 16,25", COAL, 3)
    body.pauldron(COPPER, SOOT, 1.05).rivets("-13,1 -1,4 11,1 -6,-9", SOOT)
    body.forearm.shape("-17,4! 0,8 17,4! 13,30! -13,30!", SOOT).trim("-17,7 0,11 17,7", COPPER, 3).rivets("-6,20 6,20", COPPER,
                                                                                                          1.4)
    body.grip(COAL, 1.15)
    body.hose(COAL, bulge=2)
    body.boots(COAL, SOOT)
    body.foot.shape("14,1! 28,6 33,16! 13,16!", COPPER)

    head = Head()
    braid(head, "38,-30 50,0 52,28 50,50", IRON_HAIR, 20, COPPER)
    face = Face(head, SKIN_RUDDY, PLUMP).shaded().lined(False).blush().scar("30,-18 36,-12 38,-4")
    face.skin.glow(0, -8, 12, INK, 0.35).stroke("10,5 21,8 32,5", face.crease, 1.3)
    face.eyes(EMBER, 0.95, scowl=2.4, lashes=True).brows(IRON_HAIR.shade, 4, 4.2).nose().mouth("frown",
                                                                                               OXBLOOD.tinted(SKIN.base, 0.35))
    combed(head.shape("-40,-22 -40,-58 -20,-74 24,-66! 14,-50 -4,-42 -12,-20! -26,-12", IRON_HAIR), "8,-56 -12,-46 -22,-24",
           "-14,-60 -28,-46 -32,-24")
    braid(head, "-22,-20 -22,8 -14,36 -12,58", IRON_HAIR, 24, COPPER)
    head.dome(SOOT, "-42,-46! -38,-68 -18,-84 8,-87 32,-76 42,-54! 0,-54").trim("-43,-48 0,-56 43,-56", COPPER, 4)
    visor = head.shape("-28,-54! -16,-84 6,-110! 40,-112 66,-98! 58,-76 56,-56! 22,-62", COPPER)
    visor.trim(polygon("14,-94 54,-92 51,-80 9,-81"), SOOT, 5).fill(polygon("14,-94 54,-92 51,-80 9,-81"), LAMP, 1.4)
    visor.stroke("20,-83 30,-93", LAMP.light, 5).rivets("10,-104 26,-106 42,-105 56,-99 8,-68 26,-69 48,-65", SOOT, 1.5)
    head.shape(ellipse(-24, -56, 8), BRASS).line("-28,-59 -20,-53", INK, 2)
    yield boss("dagrun", body, head, weapon(), boss_sitting(EMBER.base), body.enlarge(1.14, 1.4, 1.45, 1.3), mouths())
