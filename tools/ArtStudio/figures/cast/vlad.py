"""Vlad the Sexton, keeper of the Unburied."""

from studio import *

from ..arms import haft
from ..body import Body, hanging
from ..boss import boss, boss_sitting
from ..face import lock
from ..head import Head
from .unburied import GRAVE_WOOD, HOLLOW, ROT, RUST, SHROUD, bone, emblem, jaws, rusted

FELT = Material("#6C6480", "#3A3448", "#242030")
COFFIN = symmetric("0,-60! 17,-60! 32,-28! 19,62! 0,62!")


def weapon():
    """Sexton's Spade."""
    spade = Part().glow(0, -122, 54, GHOSTLIGHT, 0.55)
    haft(spade, -90, 26, GRAVE_WOOD, 9).hatch(16, 70)
    spade.shape(box(-14, 24, 14, 33), GRAVE_WOOD)
    iron = spade.shape("0,-166! 20,-150 27,-132! 19,-127! 28,-121! 27,-92! -27,-92! -28,-126 -24,-142! -16,-140! -19,-151!",
                       VERDIGRIS)
    rusted(iron, "-16,-104 15,-106").line("-20,-150 0,-164! 20,-148 27,-130", GHOSTLIGHT, 7)
    iron.glow(0, -130, 18, GHOSTLIGHT).fill("0,-118 -7,-126 2,-148! 7,-127", GHOSTLIGHT.light)
    spade.shape(symmetric("0,-112! 7,-96! 7,-74! 0,-74!"), RUST).rivets("0,-92 0,-82", VERDIGRIS, 1.4)
    return spade


def candle(part, x, y, height):
    part.glow(x, y - height - 10, 19, GHOSTLIGHT, 0.7)
    wax = part.shape(outline(f"-5,{-height}! 5,{-height - 1}! 5,-4 9,2! -9,2! -5,-4").moved(x, y), LINEN, edge=1.4)
    wax.fold(f"{x + 1},{y - height} {x + 2},{y - height * 0.7} {x + 1},{y - height * 0.4}", 2.4)
    fire = outline("0,-2 -5,-8 1,-23! 5,-9").moved(x, y - height)
    part.shape(fire, GHOSTLIGHT, depth=1.5, edge=0).fill(fire.inset(2.6).moved(0, 2), GHOSTLIGHT.light)


def crooked_hat():
    hat = Part()
    crown = hat.shape("-28,-58! -26,-88 -44,-122! -12,-140 24,-142! 22,-104! 30,-92 34,-62!", FELT).fold(
        "-26,-92 -4,-100 22,-104")
    crown.patch("-40,-76! 40,-80! 40,-56! -40,-52!", PURPLE, 1.5).fill(polygon("-18,-124 -2,-128 2,-112 -13,-108"), ROT, 1.4)
    crown.line("-19,-118 -13,-120", BONE, 1).line("-8,-113 -7,-107", BONE, 1).line("-3,-121 3,-122", BONE, 1)
    hat.shape("-64,-40! -42,-60 2,-66 44,-66 70,-56! 52,-52! 48,-57! 42,-50! 4,-50 -30,-46", FELT, depth=3)
    for x, y, height in ((-44, -56, 20), (50, -64, 26), (34, -62, 13), (4, -141, 12)):
        candle(hat, x, y, height)
    return hat


def lantern():
    lamp = Part().glow(4, 44, 46, GHOSTLIGHT, 0.6).trim(ellipse(4, 12, 9, 11), RUST, 2)
    lamp.shape(polygon("-9,30 17,30 14,60 -6,60"), GHOSTLIGHT).fill("4,56 -1,48 5,35! 9,48", GHOSTLIGHT.light).line(
        "-2,30 0,60").line("11,30 9,60")
    lamp.shape(polygon("4,18 21,32 -13,32"), RUST)
    lamp.shape(box(-9, 58, 17, 64), RUST)
    return lamp


def figures():
    body = Body()
    coffin = Part()
    coffin.shape(COFFIN.moved(-9, 3), GRAVE_WOOD.darker(0.4))
    lid = coffin.shape(COFFIN, GRAVE_WOOD).hatch(11, 90).line(COFFIN.inset(4), GRAVE_WOOD.light, 1.4)
    lid.stamp(emblem(), 0, -24, scale=0.8).rivets("-12,-54 12,-54 -26,-28", VERDIGRIS)
    body.pack.add(coffin, -46, 14, -24, 1.15)
    body.cloak(ROT.darker(), "rag", 142)
    body.tunic(ROT)
    ribs = body.torso.shape("-4,-80! 32,-80! 33,-40 22,2! 6,2! -4,-40", HOLLOW, rim=False).glow(15, -36, 28, GHOSTLIGHT, 0.9)
    for y in (-54, -42, -30):
        ribs.trim(f"-6,{y + 2} 4,{y + 3} 16,{y - 3}! 26,{y + 3} 36,{y}", BONE, 4)
    ribs.trim("16,-70 16,-28", BONE, 5).trim("14,-20 14,4", BONE, 5)
    body.capelet(ROT, "rag", 28)
    body.mantle.shape("-44,-34! -16,-22 2,6! -30,6", PURPLE.darker())
    body.skirt.shape(hanging("40,20 24,-4! 32,-4! 44,20", "rag", (54, 66), (30, 70)), ROT.darker())
    body.skirt.shape(hanging("-46,30 -31,-4! 8,-2! 6,30", "rag", (-2, 72), (-60, 68), 12), ROT).fold("-20,12 -28,40 -34,64").fill(
        polygon("-42,38 -28,40 -30,54 -45,51"), SHROUD, 1.4)
    body.belt(GRAVE_WOOD, VERDIGRIS)
    body.skirt.trim(ellipse(-8, 17, 11), BRASS, 2.4)
    for angle in (26, 0, -28):
        key = Part().trim(ellipse(0, 13, 3.6), BRASS, 2)
        key.shape(polygon("-2,17 2,17 2,31 8,31 8,35 5,35 5,37 8,37 8,41 -2,41"), BRASS, depth=0, edge=1.2)
        body.skirt.add(key, -8, 15, angle)
    bone(body.forearm, 28, 4.6)
    body.upper_arm.shape(capsule(34, 14, 11.5, 2), ROT).fold("-4,6 -6,18 -3,30")
    body.forearm.shape(hanging("-12,-4 0,-12 12,-4", "rag", (16, 16), (-16, 16), 6), ROT)
    body.grip(BONE, 1.05)
    bone(body.thigh, 40, 6)
    bone(body.shin, 40, 5.4)
    body.shoes(FELT).rivets("10,3", BRASS, 3)
    body.shin.shape("-16,18! -4,23! 2,17! 16,20! 11,44! -12,44!", FELT)

    head = Head()
    for spine in ("-22,-50 -42,-28 -46,6", "-16,-46 -30,-18 -28,16", "34,-52 47,-34 47,-8"):
        lock(head, spine, SHROUD, 12)
    jaw = head.shape("-10,-24! 34,-12! 37,8 32,22! 14,21 0,8 -8,-4", BONE).fill("-1,-22! 38,-16! 36,3! 12,6 3,-3", INK)
    jaw.glow(21, -2, 15, GHOSTLIGHT, 0.8).fold("14,15 22,17 31,15", 2)
    for x in (9, 15, 27, 32):
        jaw.fill(box(x, 1, x + 4.6, 8), BONE.light, 1.1)
    skull = head.shape("-30,-44 -20,-68 14,-72 37,-58 41,-38 39,-30 43,-22! 36,-17! 37,-9! 6,-9! 4,-17! -9,-19! -24,-24", BONE)
    skull.fill("-40,-80! 50,-80! 50,-46! -40,-40!", "#3A1C40", opacity=0.3).fold("-6,-21 -13,-28 -14,-40", 3)
    skull.fill("-6,-40 4,-44 18,-35! 14,-24 2,-21 -6,-28", INK).fill("26,-35! 34,-42 40,-39 38,-27 30,-24", INK)
    skull.fill(polygon("22,-30 27,-18 22,-20 18,-17"), INK).line(polygon("-12,-46 -17,-38 -14,-34 -20,-28").points, INK, 1.3)
    for x, y, radius in ((8, -31, 4.4), (33, -32, 2.6)):
        skull.glow(x, y, radius * 4, GHOSTLIGHT, 0.85).dot(x, y, radius, GHOSTLIGHT.light)
    # The ghostlight goes out of his sockets when he falls: bare bone over the glow, and the empty sockets on it.
    dead_bone = Material(*(BONE.base,) * 3)
    head.lids.shape("-16,-42! 22,-46! 40,-40 40,-30 42,-22! 24,-17! 2,-17! -16,-22!", dead_bone, 0, False, 0)
    head.lids.fill("-6,-40 4,-44 18,-35! 14,-24 2,-21 -6,-28", INK).fill("26,-35! 34,-42 40,-39 38,-27 30,-24", INK)
    head.lids.fill(polygon("22,-30 27,-18 22,-20 18,-17"), INK)
    for x in (7, 13, 19, 25, 31):
        head.shape(outline("0,-13! 5.6,-13! 5.4,-5 2.8,-3.6 0.2,-5").moved(x, 0), GOLD if x == 25 else BONE, depth=1, edge=1.2)
    head.head.add(crooked_hat(), 0, 2, -3)
    yield boss("vlad", body, head, weapon(), boss_sitting(GHOSTLIGHT.base, "arm-back -8 -104 -6; head -4"),
               body.enlarge(1.15, 1.25, 1, 0.95), jaws(), "foot boss hunched", lantern())
