"""The headgear that comes with each armour, by the armour's id. Each dresses a `Visage`."""

from studio import *

from ..body import gem, tufted
from ..cast import apothecaries, deepkin, harrow, hushed, iqara, ironmoor, legion, rose_guard, thornedge, unburied
from ..head import feather
from .helmets import CHEEK_EDGE, CHEEKED_HELM, SCARLET, SKULL_CAP, SWAN, gorget
from .visage import BOLD, FIERCE, RESOLUTE, SERENE, STERN, WRY, war_paint

ENAMEL = Material("#FFFFFF", "#ECE8DE", "#A4A0B4")
GRAVE_GREEN = Material("#7CA484", "#41685A", "#283C40")


def candle(height=24):
    """Stands on the origin and burns with ghostlight."""
    part = Part(4.4).glow(0, -height - 10, 22, GHOSTLIGHT, 0.6)
    part.shape(f"-6,{-height}! 0,{2 - height} 6,{-height - 1}! 6,-5 11,1! -10,1! -6,-6", BONE, edge=1.5).fold(
        f"2,{2 - height} 2,{7 - height} 2,{13 - height}", 2.4)
    part.shape(outline("0,0 -5,-6 -2,-13 3,-22! 3,-13 5,-6").moved(0, -height), GHOSTLIGHT, depth=0, edge=1.3)
    return part


def tower_crown(head):
    deepkin.flame(head.head, 2, -80, 1.05)
    gorget(head, SILVER).scales(6)
    head.framed(RESOLUTE)
    head.dome(ENAMEL, CHEEKED_HELM).trim(CHEEK_EDGE, BRASS, 3.4).rivets("-20,-18 -33,-17")
    crown = head.shape(polygon("-43,-42 -47,-92 -32,-94 -31,-82 -20,-83 -20,-96 -2,-97 -2,-85 10,-85 10,-98 28,-97 27,-85 37,-84 "
                               "38,-96 50,-94 45,-47 20,-44 -10,-43"), BRASS, depth=7)
    crown.hatch(11, -2).trim("-45,-46 -10,-48 20,-49 47,-52", BLUE, 6)
    for x in (-32, -8, 38):
        crown.line(f"{x},-78 {x},-68", BRASS.shade, 1.5)
    crown.fill("12,-54! 12,-68 19,-77! 26,-68 26,-54!", NAVY.shade, 1.6).fill("19,-56 15,-61 20,-72! 23,-61", EMBER.light)


def bear_hood(head):
    pelt = Material("#A87848", "#704C34", "#422C2C")
    hood = head.shape(ragged("-50,-40 -44,-76 -12,-96 28,-90 46,-60 44,-10 30,12 -16,16 -52,6", 6, 12), pelt)
    tufted(hood, "-36,-46 -30,-20 -38,-4 -18,4")
    head.framed(FIERCE, war_paint(OXBLOOD.light))
    for x, y, radius in ((30, -96, 9), (-24, -90, 13)):
        head.shape(ellipse(x, y, radius), pelt).dot(x + 2, y + 1, radius * 0.5, pelt.shade)
    for x, length in ((-2, 13), (10, 7), (22, 7), (34, 7), (50, 14)):
        head.shape(polygon(f"-4.5,0 4.5,0 0,{length}").moved(x, -50), BONE, edge=1.4)
    skull = head.shape("-30,-38! -26,-48! -34,-52! -28,-72 -8,-92 20,-95 38,-84 44,-74! 62,-68 64,-54 54,-48! 20,-48 "
                       "-8,-47 -16,-32! -20,-42!", pelt, depth=6)
    skull.patch("18,-44! 22,-62 40,-74 70,-74! 70,-44!", TAN).fill("50,-72! 66,-68 63,-58 54,-61", INK)
    skull.fill("4,-79! 21,-73! 15,-68 8,-70", INK).dot(14, -72, 2, EMBER).fold("0,-84 12,-83 25,-76", 4)
    tufted(skull, "-16,-64").line("24,-54 40,-55 56,-53", INK, 1.4)


def antlered_wreath(head):
    head.head.add(thornedge.antler(BONE.darker(0.1)), 24, -70, 0, (-0.85, 0.85))
    head.bareheaded(SERENE, lambda face: face.stroke("-6,-19 2,-18 11,-20", thornedge.LEAF, 3.4))
    head.head.add(thornedge.antler(), -16, -62)
    vine = "-43,-48 -14,-56 18,-60 46,-60"
    head.shape(taper(vine, 8), thornedge.BARK, edge=1.5)
    for index, (x, y, _, _) in enumerate(curve(vine).walk(8)):
        material = thornedge.AUTUMN if index % 3 == 1 else thornedge.LEAF
        thornedge.leaf(head.head, x + 4, y + 1, -112 if index % 2 else -48, material, 0.8)
    thornedge.berries(head.head, 22, -59)
    thornedge.berries(head.head, -26, -50)


def sexton_hat(head):
    head.drape.shape("-28,20! -52,24 -70,46! -58,44! -62,66! -48,52! -44,70! -32,40", unburied.SHROUD).fold(
        "-36,28 -48,38 -54,50")
    head.hatted(STERN, lambda face: face.fill(ellipse(6, -25, 13, 7), PURPLE.shade, opacity=0.3))
    felt = Material("#747888", "#444858", "#2A2A3A")
    crown = head.shape("-32,-54! -32,-84 -46,-116! -10,-130 24,-128! 24,-94 34,-58!", felt).fold("-30,-92 -12,-96 4,-92")
    crown.fill(polygon("-26,-112 -10,-116 -7,-101 -22,-97"), GRAVE_GREEN, 1.4).line("-20,-118 -18,-110", BONE, 1.3)
    crown.trim("-36,-66 0,-68 36,-70", GRAVE_GREEN, 12).shine("16,-120 16,-102 19,-84", 3.4)
    head.shape("-62,-38! -38,-57 2,-61 40,-62 66,-56! 52,-47! 47,-52! 42,-46! -18,-42", felt, depth=3)
    head.shape("4,-76 13,-80 22,-76 22,-67 18,-60! 8,-60! 4,-67", BONE, edge=1.5).dot(10, -70, 2.4).dot(18, -70, 2.2)
    head.head.add(candle(), 46, -58, 6)


def lamp_helmet(head):
    head.hatted(BOLD, lambda face: face.stroke("-6,-20 2,-17 12,-19", NIGHT, 5, 0.4))
    head.shape("-46,-44! -14,-44! -15,-20 -22,-6! -38,-6 -54,-12!", ironmoor.SOOT).hatch(11, 4).rivets("-22,-30 -24,-17")
    cap = head.dome(ironmoor.COPPER, SKULL_CAP).trim("-8,-92 -18,-72 -19,-50", ironmoor.SOOT, 7)
    cap.rivets("-12,-82 -18,-70 -19,-59", ironmoor.COPPER, 1.4)
    head.shape(taper("-40,-84 -20,-96 8,-97 26,-86", 0, 10, 10, 8), ironmoor.SOOT, depth=3)
    head.shape("-50,-38! -44,-52! 0,-56 46,-58! 60,-46! 20,-45", ironmoor.SOOT, depth=3).rivets("-36,-46 -20,-49 -4,-50", BRASS)
    head.shape("14,-88! 36,-90! 36,-56! 14,-60!", BRASS)
    head.shape(ellipse(35, -73, 14, 18), BRASS)
    head.shape(ellipse(37, -73, 9.5, 13), ironmoor.LAMP, depth=3).line("37,-86 37,-60", INK, 1.4).line("27,-73 47,-73", INK, 1.4)
    head.head.glow(39, -73, 30, ironmoor.LAMP.light, 0.55)


def jewelled_turban(head):
    scarf = head.drape.shape("-20,10! -48,24 -62,60 -72,88! -54,82! -44,92! -36,56 -22,36", iqara.SAFFRON)
    scarf.fold("-36,28 -48,54 -54,78").trim("-72,76 -40,80", iqara.TURQUOISE, 4)
    head.hatted(SERENE)
    head.shape("-20,-90! -8,-110 4,-122! 12,-108 24,-90!", GOLD)
    cloth = head.shape("-42,-38! -54,-60 -42,-88 -6,-101 32,-96 54,-74 46,-46! 22,-50! -10,-42", iqara.COTTON)
    cloth.patch("22,-56! -10,-80 -30,-100! -50,-86! -20,-62 12,-46!", iqara.SAFFRON, 1.5)
    for spine in ("-50,-66 -24,-52 2,-48", "22,-60 6,-84 -10,-98", "24,-58 38,-72 48,-84", "24,-66 24,-84 18,-98"):
        cloth.fold(spine, 3)
    head.head.line("-40,-44 -14,-48 6,-52 22,-60", GOLD, 2).rivets("-32,-42 -18,-44 -4,-47", GOLD, 1.8)
    feather(head.head, "24,-72 32,-100 22,-130", iqara.TURQUOISE, 15)
    head.shape(star(23, -67, 18, 10, 8), GOLD, edge=1.5).stamp(gem(23, -67, 7, iqara.TURQUOISE))


def plumed_hat(head):
    for spine, material in (("-8,8 -50,0 -74,36", harrow.YELLOW), ("-4,4 -44,-26 -78,-8", SCARLET),
                            ("6,0 -14,-40 -60,-48", SWAN)):
        feather(head.plume, spine, material, 27)
    head.hatted(WRY)
    head.dome(harrow.SABLE, "-34,-54! -32,-82 -4,-96 28,-90 38,-60!")
    brim = head.shape("-68,-34! -56,-58 -30,-70 6,-70 40,-86 64,-92! 66,-68 48,-49 20,-46 -20,-42", harrow.SABLE, depth=4)
    for x, y, lean in ((-42, -52, -8), (-24, -56, -4), (-6, -57, 0), (12, -59, 2), (30, -63, 5), (47, -70, 9)):
        brim.stroke(f"{x - lean / 2},{y + 10} {x},{y} {x + lean / 2},{y - 10}", harrow.YELLOW, 7)
    brim.trim("-68,-34 -56,-58 -30,-70 6,-70 40,-86 64,-92", GOLD, 5)
    head.head.stamp(harrow.emblem(), -22, -73, 0, 0.55)


def doctor_hat(head):
    head.hatted(WRY)
    crown = head.shape("-34,-56! -36,-104! 0,-112 32,-106! 36,-58!", apothecaries.PLUM).shine("22,-102 24,-90 24,-80", 4)
    crown.trim("-38,-72 0,-72 38,-74", apothecaries.WAXED, 9)
    head.shape("-72,-40! -44,-58 2,-62 44,-61 70,-46! 30,-46 -20,-42", apothecaries.PLUM, depth=3).trim(
        "-74,-40 -20,-42 30,-46 72,-46", apothecaries.VENOM.shade, 3)
    head.shape(ellipse(35, -87, 7, 9), BRASS).dot(36, -87, 4.6, apothecaries.VENOM, 1.2)
    beak = head.shape("-6,-62! -8,-84 8,-95 32,-88 56,-90 76,-78! 52,-68 28,-58", SILVER, depth=5)
    beak.line("24,-68 50,-78 75,-78", INK, 1.5).dot(40, -82, 1.7).trim("26,-90 22,-74 25,-56", BRASS, 2.6)
    head.shape(ellipse(6, -79, 11), BRASS).stamp(gem(6.5, -79, 7, apothecaries.VENOM))
    head.head.add(apothecaries.flask(7), -28, -68, -14)


def ram_helm(head):
    horn = Material("#F0DCB0", "#B89C78", "#74584C")
    head.horn("28,-76 52,-88 66,-64 56,-38", horn.darker(0.15), 22)
    gorget(head, deepkin.BASALT)
    head.framed(FIERCE)
    for x, y, angle in ((-14, -84, -24), (4, -88, -4), (22, -82, 18)):
        head.shape(polygon("-8,4 0,-26 8,4").rotated(angle).moved(x, y), deepkin.BASALT)
    helm = head.shape(polygon("-50,2 -43,-26 -44,-60 -26,-84 6,-91 33,-79 45,-58 45,-47 30,-47 21,-37 12,-46 -8,-44 -11,-26 0,-6 "
                              "-2,10 -14,-2 -28,-4"), deepkin.BASALT)
    deepkin.crack(helm, "8,-90 4,-78 10,-72")
    deepkin.crack(helm, "-26,-4 -22,-14 -14,-12")
    helm.stamp(deepkin.emblem(), 22, -61, 0, 0.6)
    spine = "-8,-72 -32,-90 -58,-72 -58,-40 -38,-26 -22,-42"
    curl = head.shape(taper(spine, 24, 27, 22, 15, 0), horn)
    for x, y, tx, ty in curve(spine).walk(13)[1:11]:
        curl.fold([(x - ty * 13, y + tx * 13), (x + tx * 3, y + ty * 3), (x + ty * 13, y - tx * 13)], 2.2)


def straw_hat(head):
    head.drape.shape(taper("-40,36 -50,60 -48,84 -60,104", 8, 11, 11), hushed.SNOW, edge=1.5).line(
        "-49,62 -48,82", hushed.INDIGO, 2)
    head.hatted(SERENE)
    head.head.trim("-10,-44 -9,-18 -2,-1 10,7", hushed.INDIGO, 3)
    for x, length in ((-62, 16), (-52, 24), (52, 20), (63, 13)):
        head.shape(polygon(f"-4,0 4,0 0,{length}").moved(x, -46), ICE, edge=1.3)
    hat = head.shape("2,-108! 40,-76 72,-50! 30,-45 -24,-42 -70,-46! -36,-74", hushed.STRAW)
    for x in range(-60, 70, 17):
        hat.line(f"2,-108 {x},-42", hushed.STRAW.shade, 1.3)
    hat.trim("-78,-47 -24,-44 30,-47 80,-51", hushed.INDIGO, 4)
    head.shape("2,-113 22,-97 41,-78 30,-76 22,-68 10,-75 -4,-66 -16,-74 -38,-73 -20,-94", hushed.SNOW, depth=5)


def rose_circlet(head):
    veil = "-14,4 -38,10 -54,40 -76,92! -62,88 -54,100! -42,92 -30,102! -14,60"
    head.drape.shape(veil, rose_guard.CRAPE).scales(9, rose_guard.CRAPE.light).fold("-32,20 -44,54 -52,88", 4)
    head.bareheaded(STERN)
    drape = head.shape("14,-90! -22,-90 -46,-66 -48,-26! -36,-32 -28,-26! -20,-52 -2,-68", rose_guard.CRAPE)
    drape.scales(9, rose_guard.CRAPE.light)
    band = head.shape("-30,-48! -28,-56! -4,-60! 2,-70! 8,-61! 22,-84! 31,-63! 39,-73! 45,-62! 45,-54! 22,-50 -8,-49",
                      rose_guard.MIRROR, depth=3, edge=1.6)
    band.fill("22,-71! 26,-60 22,-55 18,-60", rose_guard.CRIMSON, 1.2)
    thornedge.leaf(head.head, -30, -58, -64, GREEN, 0.9)
    head.head.add(rose_guard.rose(radius=11), -36, -42).add(rose_guard.rose(radius=16), -21, -58)


def spiked_circlet(head):
    head.bareheaded(STERN, lambda face: face.stroke("5,-22 4,-16 6,-8", NIGHT, 3.4))
    head.head.glow(10, -76, 52, EMBER, 0.4)
    crown = head.shape(polygon("-43,-45 -56,-92 -33,-63 -28,-108 -14,-65 -4,-96 6,-66 21,-126 31,-66 41,-100 41,-66 "
                               "56,-88 45,-51 28,-49 21,-41 14,-48 -10,-46"), legion.BLACK_PLATE, depth=4)
    crown.trim("-45,-49 -10,-51 14,-52 21,-46! 28,-53 47,-55", GOLD, 2)
    for spine in ("21,-104 19,-88 22,-78", "-27,-88 -23,-72 -26,-60"):
        deepkin.crack(crown, spine)
    head.shape(polygon("21,-75 27,-64 21,-54 15,-64"), EMBER, edge=1.4)


HEADGEAR = {
    "ar_dawnfast": tower_crown, "ar_bjorn": bear_hood, "ar_ilona": antlered_wreath, "ar_vlad": sexton_hat,
    "ar_dagrun": lamp_helmet, "ar_sahir": jewelled_turban, "ar_voss": plumed_hat, "ar_quill": doctor_hat,
    "ar_gorgrim": ram_helm, "ar_oshen": straw_hat, "ar_isaude": rose_circlet, "ar_blackprince": spiked_circlet,
}
