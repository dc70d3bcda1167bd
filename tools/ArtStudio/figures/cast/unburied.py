"""The Unburied, restless dead: skeletons in rags and rusted scraps, under a guttered candle."""

from studio import *

from ..arms import Bow, Polearm, arrow, blade, dagger, hilt
from ..body import TORSO, Body
from ..figure import Figure
from ..head import Head, closed_eyes
from ..mount import BARREL, HOOF, Mount

RUST = Material("#C08850", "#8A5030", "#56302A")
ROT = Material("#6E8C5C", "#40583C", "#26342E")
SHROUD = Material("#B4BCAC", "#7C887C", "#485058")
GRAVE_WOOD = Material.of("#74584A")
HOLLOW = Material("#30283A", "#221C2A", "#1B1418")


def emblem():
    mark = Part(contour=0).fill("-8,22! -8,-4! -3,-7 3,-3 8,-8! 9,6 12,10 8,13! 8,22! 15,26! -15,26!", BONE, 1.4)
    return mark.fill("0,-9 -5,-15 -2,-22 5,-30! 3,-20 5,-14", GHOSTLIGHT, 1.2)


def bone(part, length, width=5, x=0):
    """A long bone that hangs from the origin, knobbed at both ends."""
    knob = width * 1.9
    area = symmetric([(0, -knob * 0.8), (knob, -knob * 0.4), (knob * 0.8, knob * 0.5), (width, length * 0.3),
                      (width, length * 0.7),
                      (knob * 0.9, length - knob * 0.3), (knob * 0.7, length + knob * 0.6), (0, length + knob * 0.5)])
    return part.shape(area.moved(x, 0), BONE, depth=3)


def rusted(shape, places):
    for index, (x, y, _) in enumerate(curve(places).points):
        shape.patch(outline("-7,-2 -1,-7 7,-4 6,4 -2,6").rotated(index * 70).moved(x, y), RUST)
    return shape


def skeleton(rags, mounted=False):
    body = Body(mounted)
    body.torso.shape(TORSO.scaled(0.8, 0.8, (0, -80)), HOLLOW, rim=False).glow(8, -46, 26, GHOSTLIGHT, 0.75)
    body.torso.shape(box(-4, -34, 8, 8), BONE).hatch(7, 0, INK)
    for row, y in enumerate((-30, -43, -56, -69)):
        reach = 24 + row * 4.5
        for end in (-reach, reach + 2):
            body.torso.shape(taper(f"14,{y - 2} {(14 + end) / 2},{y + 4} {end},{y - 5}", 7, 8, 6), BONE, depth=2, edge=1.6)
    body.torso.shape(taper("12,-84 15,-56 13,-28", 10, 9, 5), BONE, depth=2)
    body.kilt(rags, "rag", 38)
    body.belt(GRAVE_WOOD, VERDIGRIS)
    bone(body.upper_arm, 32, 5.5)
    bone(body.forearm, 28, 4.6).line("0,6 0,22", INK, 1.6)
    body.fist(BONE, 0.92)
    bone(body.thigh, 40, 6)
    bone(body.shin, 40, 5.4)
    body.foot.shape("-8,-6 -12,6 -12,16! 30,16! 26,8 10,2 6,-8", BONE).line("10,7 12,16").line("19,8 21,16")
    return body


def skull(head):
    head.shape("-8,-22! 30,-12! 34,4 27,13 8,11 -6,-1", BONE).fill("0,-22! 36,-16! 35,0! 10,1 2,-6", INK).fill(
        polygon("10,3 12,-4 17,-4 18,3 22,3 23,-4 28,-4 29,3"), BONE)
    cranium = head.shape("-32,-44 -20,-71 14,-74 37,-56 40,-32 41,-22! 35,-18! 35,-8! 8,-8! 5,-17! -8,-18 -26,-24", BONE)
    cranium.fill("-5,-43! 17,-35! 14,-24 3,-21 -5,-28", INK).fill("26,-35! 39,-42! 38,-28 30,-24", INK)
    cranium.fill(polygon("22,-28 26,-17 22,-19 18,-17"), INK).line("14,-14 14,-8").line("21,-14 21,-8").line("28,-14 28,-8")
    (cranium.glow(8, -30, 15, GHOSTLIGHT).dot(8, -30, 4, GHOSTLIGHT.light).glow(33, -31, 10, GHOSTLIGHT)
     .dot(33, -31, 3, GHOSTLIGHT.light))
    # The ghostlight goes out of the sockets of one that falls.
    closed_eyes(head.lids, INK)
    return cranium


def jaws():
    """Ghostlight shows between the teeth."""
    def gape(reach):
        return {"mouth": Part(contour=0).glow(0, 1, reach, GHOSTLIGHT, 0.9).fill(ellipse(0, 2, 10, reach / 5), GHOSTLIGHT.light)}
    return {"mouth_go": gape(22), "mouth_hurt": gape(13)}


def infantry():
    body = skeleton(ROT)
    body.strap(GRAVE_WOOD, rising=False)
    rusted(body.pauldron(VERDIGRIS), "-8,-4 10,4")
    body.upper_arm.shape(polygon("-14,-12 -20,-30 -4,-17"), VERDIGRIS)
    head = Head()
    skull(head)
    helm = head.dome(VERDIGRIS, "-46,-8! -38,-34 -36,-60 -22,-80 -10,-104! 8,-84 32,-72 42,-52 45,-42! 28,-44! 22,-36! 16,-45! "
                                "4,-46! 0,-56! -5,-45! -14,-42! -18,-22! -26,-26! -30,-10! -37,-16!")
    rusted(helm, "-22,-54 22,-62 -14,-78").line("0,-56! 3,-64! -1,-71! 5,-79!").rivets("-29,-36 13,-52 35,-50", BONE)

    sword = Part()
    rusted(blade(sword, polygon("-9,-18 -10,-58 -3,-63 -10,-69 -11,-104 2,-126 11,-106 11,-92 3,-86 11,-80 9,-18"),
                 VERDIGRIS.tinted("#FFFFFF", 0.2)),
           "4,-40 -4,-96")
    hilt(sword, RUST, 20, GRAVE_WOOD)
    planks = Part()
    planks.shape(polygon("-26,-46 38,-48 39,14 30,8 26,40 16,32 8,54 -4,26 -12,34 -16,8 -26,14"), GRAVE_WOOD).hatch(17, 90,
                                                                                                                    INK).stamp(
        emblem(), 7, 2, scale=0.9)
    planks.shape(box(-29, -42, 41, -32), VERDIGRIS).rivets("-20,-37 6,-37 32,-37", BONE)
    return Figure("un_infantry", "foot hunched", body=body, head=head, weapon=sword, shield=planks, **jaws())


def spearman():
    body = skeleton(CHARCOAL)
    body.cloak(ROT, "rag", 120)
    body.capelet(ROT, "rag", 14)
    head = Head()
    cranium = skull(head).line("-2,-73! 3,-63! -4,-56! 2,-48!", INK, 2).line("3,-63! 12,-60!", INK, 1.6)
    cranium.fill(polygon("-30,-60 -16,-72 -14,-60 -20,-56 -18,-48"), INK).glow(-21, -60, 12, GHOSTLIGHT)
    head.plume.glow(-18, -6, 30, GHOSTLIGHT, 0.5).shape("-16,22 -28,8 -26,-10! -20,-4! -16,-30! -10,-8 -6,8", GHOSTLIGHT, edge=0)

    scythe = Polearm(GRAVE_WOOD, -150)
    edge = scythe.weapon.shape("-6,-146! -14,-180 -4,-214 22,-238 44,-244! 24,-220 18,-204! 11,-202! 15,-194! 12,-170 8,-146!",
                               VERDIGRIS)
    rusted(edge.line("44,-244 24,-220 14,-190 8,-146", SILVER, 8), "-4,-176")
    scythe.weapon.shape(box(-7, -152, 8, -132), SHROUD).hatch(5, 15)
    scythe.flag(SHROUD, None, "0,4! -20,4 -44,18! -28,18! -40,36! -18,24! -16,34! 0,18!")
    return Figure("un_spearmen", "foot spear hunched", body=body, head=head, weapon=scythe, **jaws())


def archer():
    body = skeleton(SHROUD)
    body.kilt(SHROUD, "rag", 58)
    body.belt(PARCHMENT, None).hatch(6, 60)
    body.quiver(GRAVE_WOOD, CHARCOAL, VERDIGRIS)
    body.capelet(SHROUD, "rag", 18)
    head = Head()
    head.hood(SHROUD, "-44,-92 -60,-88! -50,-74 -46,-58").fill("-14,-50 20,-62 42,-46 38,0 14,10 -10,-6", HOLLOW)
    skull(head)
    head.shape("-44,-40! -38,-68 -12,-85 20,-82 42,-66 52,-40! 40,-48! 32,-42! 22,-50! 8,-44! -4,-46! "
               "-12,-26! -8,4! -20,-4! -26,12! -38,-6", SHROUD).fold("-26,-64 -28,-36 -24,-10").fold("-6,-74 14,-70 34,-58")

    bow = Bow(BONE, width=10, grip=ROT, string=GHOSTLIGHT)
    for x, y, _, _ in bow.spine.walk(11)[1:-1]:
        if abs(y) > 26:
            bow.weapon.shape(taper([(x, y), (x + 12, y * 1.04), (x + 19, y * 1.2)], 7, 6, 0), BONE, edge=1.5)
    return Figure("un_archers", "foot bow hunched", body=body, head=head, weapon=bow, ammo=arrow(CHARCOAL, GHOSTLIGHT, BONE),
                  sidearm=dagger(VERDIGRIS, RUST), **jaws())


def skeleton_horse():
    horse = Mount()
    horse.body.shape(BARREL.inset(7), HOLLOW, rim=False).glow(20, 4, 50, GHOSTLIGHT, 0.8)
    for x in range(-36, 70, 19):
        horse.body.shape(taper(f"{x},-42 {x + 12},0 {x + 2},44", 10, 10, 4), BONE, depth=3)
    for y in (34, 8, -18):
        horse.neck.shape(taper(f"{6 - y * 0.2},{y - 24} 30,{y - 10} 46,{y - 26}", 9, 10, 5), BONE, depth=3)
    horse.neck.shape(ragged("-22,-30 -16,-74 16,-110 40,-116 10,-70", 13, 17, -6), GHOSTLIGHT, edge=0)
    for x, y, tx, ty in curve("-4,-8 8,-58 44,-96").walk(6):
        horse.neck.shape(outline("-15,-10! 0,-8 15,-10! 13,10! 0,8 -13,10!").rotated(10 + tx * 50).moved(x, y), BONE)

    horse.head.shape("-6,18! 30,44 52,68! 42,72 18,54 -6,42", BONE).line("26,50 22,57").line("34,56 30,63").line("42,62 38,69")
    face = (horse.head.shape("-4,-20 20,-15 38,10 56,34 68,56! 56,62! 34,44 12,34 -10,22 -14,0", BONE)
            .fill("4,2! 16,-1 28,14! 14,20", INK))
    (face.glow(15, 10, 15, GHOSTLIGHT).dot(15, 10, 4, GHOSTLIGHT.light).stroke("46,32 54,40 58,50", INK, 6)
     .line("14,-16! 12,-8! 17,-3!"))
    # Its socket goes dark when it falls: bare bone over the ghostlight, and the empty socket on it.
    horse.lids.shape("-2,-6! 30,-6! 36,14! 28,28! 6,28! -6,12!", Material(*(BONE.base,) * 3), 0, False, 0)
    horse.lids.fill("4,2! 16,-1 28,14! 14,20", INK)
    horse.bridle(CHARCOAL)

    horse.haunch.add(_long_bone(78, 7.5), angle=15)
    horse.haunch.shape("-28,-24 0,-34 24,-18 14,8 -8,16 -26,2", BONE).dot(-4, -8, 7)
    horse.shoulder.add(_long_bone(62, 7), angle=-3)
    horse.shoulder.shape("-16,-26! 16,-22! 10,10 0,16 -9,8", BONE)
    bone(horse.cannon, 36, 5.6)
    horse.hoof.shape(HOOF, VERDIGRIS)
    horse.hoof.shape(ellipse(0, 0, 10, 8), BONE)
    horse.tail.shape(ragged(taper("-10,-6 -36,20 -42,84", 10, 22, 0), 7, 16), GHOSTLIGHT, edge=0)
    horse.tail.shape(taper("6,4 -22,-4 -36,36", 12, 9, 0), BONE).hatch(9, 60, INK)
    horse.blanket(ROT, "rag").stamp(emblem(), -44, 26, scale=0.7)
    horse.seat(GRAVE_WOOD)
    return horse


def _long_bone(length, width):
    part = Part()
    bone(part, length, width)
    return part


def cavalry():
    body = skeleton(PURPLE.darker(), mounted=True)
    body.cloak(PURPLE.darker(), "rag")
    body.fur_collar(SHROUD)
    rusted(body.pauldron(VERDIGRIS, BRONZE, 1.15), "-8,-4")
    head = Head()
    head.hair.shape(ragged("0,-24 -22,-10 -30,30 -6,30", 7, 12, 8), GREY_HAIR)
    skull(head)
    crown = head.shape(polygon("-34,-50 -42,-88 -26,-72 -16,-100 -4,-74 6,-80 10,-70 18,-76 24,-72 40,-98 40,-52 8,-54"), BRONZE)
    crown.trim("-36,-54 8,-58 42,-56", VERDIGRIS, 5).dot(20, -64, 4, GHOSTLIGHT, 1.6)

    lance = Polearm(GRAVE_WOOD, -120, 56, 10)
    (lance.weapon.shape(polygon("-6,-110 -10,-176 -3,-160 2,-208 6,-168 11,-184 6,-110"), GRAVE_WOOD)
     .patch(box(-20, -220, 20, -160), PARCHMENT))
    rusted(lance.weapon.shape(symmetric("0,-44! 6,-44! 10,-26 20,-14! 0,-11"), VERDIGRIS), "6,-20")
    lance.flag(PURPLE.darker(), None, "0,8! -24,6 -56,20! -36,22! -48,42! -22,32! -18,44! 0,32!")
    return Figure("un_cavalry", "horse lance", body=body, head=head, weapon=lance, horse=skeleton_horse(), **jaws())


def figures():
    return infantry(), spearman(), archer(), cavalry()
