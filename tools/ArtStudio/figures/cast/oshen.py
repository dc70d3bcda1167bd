"""Oshen, Abbess of Silence, mother of the Hushed."""

from studio import *

from ..arms import haft
from ..body import Body, hanging
from ..boss import boss, boss_sitting
from ..head import Head
from .hushed import FROST, INDIGO, PALE_BRONZE, SNOW, emblem


def icicle(part, x, y, length, angle=180, width=6):
    def placed(area):
        return polygon(area).rotated(angle).moved(x, y)

    shard = part.shape(
        placed([(0, -length), (width, -length * 0.3), (width * 0.6, 0), (-width * 0.6, 0), (-width, -length * 0.3)]),
                       ICE, depth=0, edge=1.3)
    shard.shadow(placed([(0, -length), (0, 0), (-width * 2, 0)]))


def weapon():
    """Stolen Clapper."""
    clapper = Part().glow(0, -118, 52, ICE, 0.55)
    for angle, length in ((-62, 44), (-28, 50), (30, 52), (66, 44), (104, 40), (-104, 40)):
        icicle(clapper, 0, -118, length, angle, 9)
    clapper.trim(ellipse(0, 31, 8, 10), PALE_BRONZE, 4)
    clapper.shape(symmetric("0,-164! 8,-162! 6,-144! 22,-134 26,-116 17,-98 8,-84 5,-40 5,22! 0,22!"), PALE_BRONZE).patch(
        "-30,-170! 30,-170! 30,-122! 18,-112! 12,-124! 4,-108! -4,-124! -14,-114! -30,-126!", SNOW, 1.3).trim("-14,-88 14,-88",
                                                                                                              INDIGO, 3)
    haft(clapper, -22, 18, INDIGO, 12).hatch(5, 18, FROST)
    return clapper


def prayer_beads(part, spine, count, radius):
    for x, y, _, _ in curve(spine).walk(count):
        part.shape(ellipse(x, y, radius), INDIGO, edge=1.4).dot(x + radius * 0.3, y - radius * 0.35, radius * 0.24, ICE.light)


def figures():
    body = Body()
    body.cloak(INDIGO, length=150, trim=FROST)
    body.tunic(FROST).hatch(12, 50).hatch(12, -50).trim("-8,-82 14,-40 30,-14", INDIGO, 6)
    body.mantle.shape("-62,-12! -30,-10 0,-12 34,-10 62,-14! 46,14 8,26 -42,16", FROST).trim("-61,-11 -42,14 8,24 46,12 61,-13",
                                                                                             SNOW, 3)
    prayer_beads(body.mantle, "-22,0 -14,34 12,54 36,34 38,0", 9, 8.6)
    body.mantle.shape(ellipse(12, 58, 12), PALE_BRONZE).stamp(emblem(), 12, 58, scale=0.4)
    skirt = body.skirt.shape(symmetric("0,-6! 28,-6! 42,10 47,44 54,66 68,80! 0,86").moved(-2, 0), FROST)
    skirt.hatch(15, 50).hatch(15, -50).trim("-72,76 -2,83 68,76", PALE_BRONZE, 9).trim("-56,58 -2,65 52,58", INDIGO, 4)
    skirt.rivets("-52,78 -32,81 -12,83 8,83 28,81 48,78", INDIGO)
    body.flap(INDIGO, "point", 62, FROST, 24).stamp(emblem(SNOW), 15, 34, scale=0.5)
    body.belt(PALE_BRONZE, None).hatch(5, 60)
    body.sleeve(INDIGO, bulge=2).hatch(11, 50, FROST).hatch(11, -50, FROST)
    body.forearm.shape("-11,-6 0,-12 11,-6 18,10 27,27! 0,30 -27,26! -17,8", SNOW).fold("-4,0 -8,12 -10,22").trim(
        "-28,22 0,26 28,23", INDIGO, 6)
    body.grip(SKIN_PALE.tinted(ICE.base, 0.4), 0.85)
    body.hose(SNOW)
    body.shoes(INDIGO)

    head = Head()
    head.hair.shape(hanging("-34,40 -16,-20 20,-30 24,40", "point", (4, 110), (-52, 100)), SNOW).fold("-10,10 -22,56 -28,100", 4)
    head.head.glow(0, -50, 104, ICE, 0.45)
    for index, angle in enumerate(range(-112, 113, 16)):
        x, y, _ = curve("0,-68").rotated(angle).points[0]
        icicle(head.head, x, y - 50, (46, 22, 34, 22)[(index + 1) % 4], angle)
    head.shape(taper(arc(0, -50, 68, 150, 390), 6), ICE, edge=1.4)
    head.head.trim(ellipse(2, -122, 10), PALE_BRONZE, 5)
    cowl = head.shape("-60,12! -44,-14 -38,-60 -32,-100 2,-116 36,-102 46,-60 50,-16 62,8! 14,20", SNOW)
    cowl.fold("-24,-70 -29,-30 -40,4", 4).patch("-50,-130! 60,-130! 60,-76! 6,-72 -50,-78!", INDIGO, 1.6)
    cowl.trim("-42,-78 6,-72 48,-77", PALE_BRONZE, 5).trim("-60,9 14,17 62,5", PALE_BRONZE, 6)
    cowl.stamp(emblem(SNOW), 14, -93, scale=0.5)
    head.shape("-18,-20 -14,-52 18,-72! 42,-54 45,-22 36,6 20,14 -4,6", INDIGO.darker(0.5), rim=False).line(
        "-4,6 -18,-20 -14,-52 18,-72! 42,-54 45,-22", FROST, 6)
    mask = head.shape("-8,-42 4,-56 20,-60 35,-53 40,-32 37,-10 23,8 4,0 -8,-18", SNOW, depth=5)
    mask.glow(2, -15, 10, FROST, 0.6).fold("22,-32 26,-22 27,-16 21,-14", 2.2).fill(star(21, -47, 6, 2.2, 4), INDIGO)
    mask.stroke("-3,-38 6,-41 16,-37", INDIGO, 1.6).stroke("27,-37 33,-41 39,-39", INDIGO, 1.5)
    mask.stroke("26,-30 33,-25 40,-31", INK, 3).stroke("33,-24 33,-16 31,-8", FROST, 3)
    mask.fill(polygon("-9,-36 0,-35 5,-39 10,-33 17,-29 13,-22 6,-21 1,-16 -2,-23 -9,-25"), INK)
    mask.glow(7, -28, 14, ICE, 0.9).fill("1,-30! 8,-31 14,-27! 6,-25", ICE.light)
    for fissure in ("5,-39 8,-46 3,-50 7,-58", "1,-16 8,-10 7,-4 15,0 17,7", "8,-10 16,-9", "8,-46 13,-48"):
        mask.line(polygon(fissure).points, INK, 1.3)
    rosary = Part()
    prayer_beads(rosary, ellipse(4, 30, 11, 26), 11, 5)
    yield boss("oshen", body, head, weapon(), boss_sitting(ICE.light, "head 3"), body.enlarge(1.2, 1.2, 1), {}, held=rosary)
