"""Bjorn the Winter Bear, chief of Karrhold."""

from studio import *

from ..arms import axe_head, haft
from ..body import Body, tufted
from ..boss import boss, boss_sitting
from ..face import RUGGED_OPENING, Face, braid, combed, whiskers
from ..head import Head, mouths
from .karrhold import emblem

PELT = Material("#A87848", "#6E4A32", "#422C2C")
SCALE = Material("#94A4BC", "#52648A", "#303A5A")


def weapon():
    """Winterbite."""
    axe = Part()
    haft(axe, -138, 40, WOOD, 11).hatch(7, 20)
    axe.shape("-4,-126! -18,-128 -34,-140! -28,-112 -34,-88! -18,-100 -4,-100!", SLATE)
    bit = axe_head(axe, "4,-126! 24,-130 44,-152! 62,-128 65,-110! 57,-105! 65,-100! 58,-74 36,-52! 32,-84 20,-98 4,-100!", SLATE,
                   "45,-152 62,-126 64,-100 57,-74 37,-52")
    bit.glow(35, -111, 26, ICE, 0.7).stamp(emblem(ICE.light), 35, -111, scale=0.5)
    axe.shape(symmetric("0,-156! 9,-134! 9,-92! 0,-88!"), BRASS).rivets("0,-124 0,-102")
    axe.shape(symmetric("0,32! 9,34! 9,44! 0,52!"), SLATE)
    return axe


def bear_hood():
    """The bear's upper jaw and skull, worn above a face."""
    hood = Part()
    hood.shape(ellipse(26, -94, 11, 12), PELT.darker())
    skull = hood.shape("-40,-40! -42,-70 -22,-94 12,-98 38,-86 48,-74 68,-68 73,-54 66,-46! 20,-48 -8,-46 -16,-34!", PELT)
    skull.patch("36,-70 50,-76 80,-72! 80,-40! 26,-40! 28,-58", TAN).fold("30,-84 40,-78 46,-70").fold("40,-66 46,-62 48,-56", 2)
    tufted(skull, "-26,-60 -10,-56 0,-84").fill("8,-78! 20,-75 29,-67! 15,-66", INK).glow(19, -71, 10, ICE).dot(19, -71, 2.4,
                                                                                                                ICE.light)
    skull.stroke("4,-84 18,-79 32,-70", INK, 2.6).stroke("18,-90 14,-76 8,-58", TAN.light, 1.8)
    hood.shape("58,-72 72,-70 76,-61 68,-56 60,-62", NIGHT, edge=1.4).shine("63,-69 68,-68 72,-65", 2)
    hood.shape(ellipse(-24, -92, 14), PELT).fill(ellipse(-22, -91, 7.5), DARK_WOOD)
    for x, length in ((-6, 17), (5, 6), (15, 6), (25, 6), (35, 6), (46, 8), (58, 18)):
        half = 2.6 + length * 0.13
        hood.shape(f"{x - half},-48! {x + half},-48! {x + half * 0.5},{length * 0.6 - 48} {x - 1},{length - 48}!", BONE, 1.5,
                   edge=1.3)
    return hood


def figures():
    body = Body()
    pelt = body.cape.shape(ragged("-20,-10 24,-6 34,60 30,130 -20,136 -66,126 -60,60 -44,10", 7, 15, 6), PELT)
    tufted(pelt, "-44,50 -50,84 -34,108 -54,114").shadow("-14,20! -26,150! 60,150! 60,20!")
    body.tunic(SCALE).scales(8)
    body.strap(LEATHER, True, 8).rivets("-14,-25 20,-55", radius=1.5)
    body.strap(LEATHER, False, 8).rivets("6,-43 20,-27", radius=1.5)
    tufted(body.mantle.shape(ragged("-48,0 -34,-22 6,-18 40,-16 50,4 30,18 4,22 -28,20", 7, 12), PELT), "-24,6 36,4")
    tufted(body.skirt.shape(ragged("-32,-2 32,-2 44,34 0,40 -46,34", 6, 12), FUR), "-30,22 -12,28 34,22")
    body.flap(OXBLOOD, "rag", 54, width=32).stamp(emblem(), 14, 33, scale=0.45)
    body.skirt.shape("-34,-12! 2,-7 35,-12! 36,6! 2,12 -35,6!", LEATHER).rivets("-27,-2 -17,0 -7,1 31,-2")
    body.skirt.shape(polygon("13,-16 27,-9 27,9 13,17 -1,9 -1,-9"), BRASS).stamp(emblem(OXBLOOD.shade), 13, 0, scale=0.36)
    body.sleeve(SKIN_RUDDY, bulge=3).line("-14,27 -7,31! 0,27! 7,31! 14,27", NAVY, 2.4)
    for spine in ("-8,-10 -16,-26 -12,-42", "-18,-2 -32,-12 -35,-28"):
        body.upper_arm.shape(taper(spine, 11, 8, 0), BONE)
    body.pauldron(SCALE, BRASS, 1.08).rivets("-12,2 0,5 11,2", STEEL)
    body.bracer(SCALE, BRASS).hatch(7)
    body.grip(SKIN_RUDDY, 1.1)
    body.hose(CHARCOAL, bulge=2)
    body.boots(SCALE).trim("-14,24 14,30", LEATHER, 3).trim("-14,38 14,33", LEATHER, 3)
    tufted(body.shin.shape(ragged("-17,-8 17,-8 17,12 -17,12", 5, 10), FUR), "-2,2")

    head = Head()
    tufted(head.shape(ragged("-44,-70 0,-84 40,-60 44,-10 0,10 -40,14 -54,-24", 7, 13), PELT), "-36,-24 -28,-2")
    face = Face(head, SKIN_RUDDY, RUGGED_OPENING).shaded("-20,-26 0,-30 22,-30 50,-30").eyes(ICE, 0.95, scowl=3)
    for x in (-5, 1, 7):
        face.skin.stroke(f"{x},-23 {x + 1},-17 {x - 1},-10", RED, 3)
    face.brows(GREY_HAIR, 5, 6)
    beard = head.shape("-15,-30! -8,-14 6,-10! 22,-14 40,-20! 47,0 46,20! 41,16! 38,36! 32,30! 22,52! 13,33! 6,40! 1,22! -8,27! "
                       "-10,12! -18,12! -18,-10", GREY_HAIR)
    combed(beard, "-10,-6 -7,6 -4,16", "2,6 5,18 8,30", "21,16 21,28 22,42", "39,4 38,16 35,26")
    face.grin(1, beard, roaring=True)
    braid(head, "-10,4 -12,20 -10,36", GREY_HAIR, 11, BRASS)
    whiskers(head, GREY_HAIR, "22,-14 12,-13 5,-5 3,10", 8)
    face.nose("bulbous")
    head.head.add(bear_hood(), 0, -2)
    yield boss("bjorn", body, head, weapon(), boss_sitting(ICE.base),
               body.enlarge(1.2, 1.3, 1.3, 1.14), mouths(size=1.25))
