"""Emperor Ludwig, who took the fires."""

from studio import *

from ..arms import haft
from ..body import Body, gem, hanging
from ..boss import boss, boss_sitting
from ..face import GAUNT, Face, combed, lock
from ..head import Head, mouths
from .deepkin import flame
from .legion import emblem

VELVET = Material("#645878", "#302840", "#1C1826")
ERMINE = Material("#FFFFFF", "#F0EAE0", "#ACA4B4")
WHITE_FIRE = Material("#FFFFFF", "#FFF4C8", "#FFC860")
WAXEN = Material("#F8ECD4", "#D8C4AC", "#988490")

# One for each beacon that he has put out.
STOLEN_FIRES = [Material.of(colour) for colour in ("#E8503C", "#9CD048", "#6FF2B0", "#F09040", "#FFD850", "#FFF4D0", "#F0C030",
                                                   "#B880E0", "#F0602B", "#8CD4F4", "#F05080")]


def tongue(part, x, y, material, size=1, angle=0):
    """A single flame standing on (x, y)."""
    fire = outline("0,2 -7,-6 -5,-18 2,-34! 3,-20 7,-8").scaled(size).rotated(angle).moved(x, y)
    part.glow(*fire.points[2][:2], 22 * size, material, 0.55)
    part.shape(fire, material, depth=2, edge=1.2).fill(outline("0,0 -3,-6 0,-16! 3,-6").scaled(size).rotated(angle).moved(x, y),
                                                       WHITE)


def weapon():
    """Sceptre of Eleven Fires."""
    sceptre = Part().glow(0, -126, 60, WHITE_FIRE, 0.8)
    haft(sceptre, -96, 34, GOLD, 9).hatch(9, 35)
    tongue(sceptre, 0, -106, WHITE_FIRE, 1.45)
    for side in (-1, 1, -0.42, 0.42):
        sceptre.shape(taper(curve("4,-98 24,-112 26,-138 2,-160").scaled(side, 1), 5 if abs(side) == 1 else 2.4), GOLD, 1.5,
                      edge=1.2)
    sceptre.shape(polygon("-11,-156 -15,-174 -6,-167 0,-184 6,-167 15,-174 11,-156"), GOLD, edge=1.5)
    sceptre.shape(symmetric("0,-104! 18,-104! 8,-90 6,-80! 0,-80!"), GOLD).stamp(gem(0, -95, 4.4, RED))
    for y in (-24, 34):
        sceptre.shape(ellipse(0, y, 9, 7), GOLD).dot(0, y, 3, RED, 1.1)
    return sceptre


def crown():
    part = Part()
    for index in sorted(range(len(STOLEN_FIRES)), key=lambda place: (-(place % 2), -abs(place - 5))):
        lean = (index - 5) * 12.5
        tongue(part, 3 + lean * 0.6, -78 + abs(lean) * 0.14, STOLEN_FIRES[index].tinted(EMBER.light, 0.25),
               (2 if index % 2 else 1.6) - abs(lean) * 0.009, lean * 0.75)
    band = part.shape(polygon("-37,-50 -42,-78 -27,-68 -16,-86 -2,-70 20,-94 33,-71 46,-82 41,-53 20,-50 -8,-51"), GOLD)
    band.line("-38,-56 -8,-57 20,-56 42,-59", GOLD.shade, 1.6).stamp(gem(20, -68, 6.4, RED)).stamp(gem(-15, -66, 4, VELVET))
    return part


def spotted(fur, places):
    for x, y, _ in outline(places).points:
        fur.fill(outline("0,-4! 2.2,2 0,5! -2.2,2").moved(x, y), INK).dot(x, y - 5.6, 0.9)


def figures():
    body = Body()
    cloak = body.cape.shape(hanging("-76,70 -42,10 -14,-8 30,-8 54,60", "plain", (62, 140), (-116, 138)), OXBLOOD)
    cloak.fold("-36,24 -62,76 -84,126", 6).shadow("-8,22! -28,90 -50,180! 80,180! 80,22!")
    spotted(body.cape.shape(ragged("-116,126 -40,132 62,128 62,141 -40,145 -120,140", 2, 10, 1), ERMINE),
            "-104,135 -84,138 -64,139")
    collar = body.pack.shape("-26,16! -62,-36! -42,-36! -46,-62! -24,-50! 10,-40 44,-50! 66,-62! 62,-36! 78,-36! 48,16!", VELVET)
    collar.line("-26,16 -60,-35! -41,-35! -45,-60! -24,-49", GOLD, 5).line("48,16 76,-35! 61,-35! 65,-60! 44,-49", GOLD, 5)
    body.tunic(VELVET).patch("4,-84! 28,-84! 26,12! 5,12!", GOLD, 1.5).line("15,-60 15,10", GOLD.shade, 2)
    spotted(body.mantle.shape(ragged("-52,4 -34,-14 4,-12 38,-12 54,4 46,24 14,22 -10,30 -44,26", 3, 9, 2), ERMINE),
            "-38,10 -24,20 -20,2 -6,16 34,14 44,4")
    for x, y, _, _ in curve("-14,26 14,42 40,24").walk(8):
        body.mantle.shape(ellipse(x, y, 4), GOLD, edge=1.2)
    body.mantle.shape(star(14, 48, 13, 8, 8), GOLD, edge=1.4).stamp(gem(14, 48, 5, EMBER))
    robe = body.gown(VELVET, length=80, trim=GOLD, flare=54)
    for x in range(-50, 50, 14):
        robe.fill(outline("0,0 -4,-5 1,-17! 4,-5").moved(x, 74), GOLD)
    body.flap(OXBLOOD, "point", 68, GOLD, 28).stamp(emblem(), 15, 40, scale=0.66)
    body.belt(GOLD, None).rivets("-22,0 -6,2 12,2 27,0", RED, 2.4)
    body.sleeve(VELVET, bulge=2).trim("-16,24 16,24", GOLD, 3)
    spotted(body.upper_arm.shape(ragged("-20,10 -16,-10 2,-16 17,-6 18,12 0,17", 2.5, 8, 1), ERMINE), "-9,4 6,-3 7,10")
    body.wide_sleeve(VELVET, GOLD)
    body.grip(WAXEN, 0.9).dot(-4, 3, 3, RED, 1.2)
    body.hose(VELVET)
    body.shoes(GOLD)

    head = Head()
    combed(head.hair.shape("20,-24 -12,-26 -26,16 -36,60 -50,96! -32,86! -26,108! -10,76 16,40", ERMINE), "-12,4 -22,50 -32,82")
    head.shape("-38,-20 -38,-62 0,-76 40,-62 47,-28 48,10 52,40! 36,22 0,0", ERMINE).fold("43,-30 43,4 46,26")
    face = Face(head, WAXEN, GAUNT).hollow().hollow().lined().shaded("-20,-44 0,-46 22,-46 50,-46")
    face.eyes(GOLD, 0.9, droop=1.2, scowl=1).brows(ERMINE, 3, 5.2).mouth("frown").nose("hooked")
    face.skin.stroke("33,-20 31,-12 32,-3", face.crease, 1.3).stroke("5,-21 4,-12 5,-4", WHITE, 1.6, 0.7)
    lock(head, "22,4 23,18 21,34", ERMINE, 14)
    combed(head.shape("-40,-20 -38,-60 -4,-58! -10,-36 -11,-4 -4,46! -18,30! -24,42! -34,10", ERMINE), "-18,-48 -21,-12 -15,24",
           "-30,-46 -32,-14 -26,22")
    head.head.add(crown())
    stolen = Part()
    flame(stolen, 4, -16, 0.85)
    yield boss("ludwig", body, head, weapon(), boss_sitting(WHITE_FIRE.base, "head 2; arm-back -10 -100 0"),
               body.enlarge(1.27, 1.25, 1), mouths(), held=stolen)
