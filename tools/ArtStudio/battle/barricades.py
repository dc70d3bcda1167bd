"""Fences and towers, facing right with their foot on the origin; each whole and as it looks when half broken."""

import math
import random

from studio import (BONE, BRASS, CHARCOAL, DARK_WOOD, EMBER, INK, LEATHER, MOSS, NIGHT, OXBLOOD, PARCHMENT, RED, SLATE, STEEL, TAN,
                    VERDIGRIS, WOOD, Material, Part, box, ellipse, polygon, ragged, symmetric, taper, write_svg)

from .colours import FIRE, STONE
from .flipbook import Sheet
from .missiles import FOLDER

EARTH = Material.of("#6A4D3E")
BRAMBLE = Material.of("#4A3A2C")


def log(length, width, material=WOOD, end="point"):
    """Standing on the origin; its top is a "point", "snapped" or "sawn"."""
    half, part = width / 2, Part()
    top = {"point": [(-half, width * 1.3 - length), (0, -length), (half, width * 1.3 - length)],
           "snapped": [(-half, 8 - length), (-half / 2, -12 - length), (0, 4 - length), (half / 2, -20 - length), (half, 2 - length)],
           "sawn": [(-half, -length), (half, -length)]}[end]
    wood = part.shape(polygon([(-half, 0)] + top + [(half, 0)]), material)
    wood.fold([(-2, -length * 0.1), (1, -length * 0.3), (-2, -length * 0.5)]).fold([(4, -length * 0.5), (3, -length * 0.75)], 2)
    if end != "sawn":
        cut = -length + (width * 1.35 if end == "point" else 16)
        wood.patch(polygon([(-half, cut), (0, cut + 7), (half, cut), (half, -length - 30), (-half, -length - 30)]), PARCHMENT, 1.5)
    return part


def lashing(part, x, y):
    for dx in (-1, 1):
        part.trim([(x - 13 * dx, y - 12), (x + 13 * dx, y + 12)], TAN, 5)


def mound(width, material=EARTH):
    part = Part()
    part.shape([(-width, 8, True), (-width * 0.75, -14), (-10, -22), (width * 0.7, -15), (width, 8, True), (0, 14)], material)
    for x, size in ((-width * 0.6, 13), (width * 0.15, 9), (width * 0.66, 15)):
        part.shape(polygon("-1,0.5 -0.7,-0.6 0.3,-0.9 1.1,0 0.9,0.6").scaled(size).moved(x, 2), STONE)
    return part


def skull():
    part = Part(contour=4)
    head = part.shape(symmetric("0,-22 17,-16 21,0 13,11! 12,22! 0,23"), BONE)
    head.dot(-5, 0, 5.5).dot(11, 0, 5).fill("3,6! 6,12! 0,12!", INK).line("-3,16 -3,23").line("3,16 3,23").line("8,16 8,23")
    return part


def stakes(broken):
    back, front = Part(), Part()
    for x, length, angle in ((-66, 170, -9), (-28, 200, -2), (10, 186, 4), (46, 172, 10)):
        snapped = broken and x in (-28, 46)
        back.add(log(length * (0.55 if snapped else 1), 36, WOOD.darker(0.15), "snapped" if snapped else "point"), x, 0, angle)
    back.add(log(184, 22, TAN, "sawn"), -98, -62 if broken else -88, 97 if broken else 88)
    for x in (-76, -30, 16, 60)[:2 if broken else 4]:
        lashing(back, x, -58 if broken else -90)
    for x, length, angle in ((-34, 190, 38), (8, 150, 52)):
        front.add(log(length * (0.6 if broken and x < 0 else 1), 28, WOOD, "snapped" if broken and x < 0 else "point"), x, 0, angle)
    return back, front, mound(104)


def thorns(broken):
    dice, height = random.Random(3), 0.62 if broken else 1
    bush, vines = Part(), Part(contour=5)
    leaves = bush.shape(ragged([(-84, -22), (-98, -90 * height), (-40, -172 * height), (44, -160 * height), (98, -80 * height), (82, -22)], 12, 24),
                        MOSS.darker(0.3), depth=22)
    for _ in range(22):
        x, y = dice.uniform(-80, 80), dice.uniform(-150, -20) * height
        leaves.stroke([(x, y), (x + 9, y - 9), (x + 20, y - 11)], MOSS.base, 9)
    for start, reach, top in ((-70, 150, 196), (60, -150, 170), (-30, 150, 120), (-84, 60, 150), (20, 96, 180))[:3 if broken else 5]:
        spine = [(start, 0), (start + reach * 0.1, -top * 0.6 * height), (start + reach * 0.55, -top * height), (start + reach, -top * 0.7 * height)]
        vine = taper(spine, 20, 15, 10, 0)
        for x, y, tx, ty in vine.walk(15):
            vines.shape(polygon([(x - tx * 5, y - ty * 5), (x + ty * 17, y - tx * 17), (x + tx * 5, y + ty * 5)]), BONE, edge=1)
        vines.shape(vine, BRAMBLE)
    for x, y in ((-52, -96), (24, -62), (50, -126)):
        vines.shape(ellipse(x, y * height, 9), RED).dot(x + 3, y * height - 3, 2.4, "#FFEFC4")
    return bush, vines, mound(104, MOSS.darker(0.4))


def railings(broken):
    bars, stones = Part(contour=5), Part()
    for index, x in enumerate(range(-54, 70, 27)):
        bar = Part()
        length = 100 if broken and index % 2 else 176 + 22 * math.sin(index * 0.8)
        bar.shape(box(-4, -length, 4, 0), VERDIGRIS)
        if length > 100:
            bar.shape(symmetric("0,-34! 11,-8! 0,6!").moved(0, -length), VERDIGRIS)
        bars.add(bar, x, 0, index * 9 - 14 if broken else index - 2)
    for y in (-52, -140)[:1 if broken else 2]:
        bars.shape(taper([(-80, y), (0, y - 5), (80, y + 2)], 13), BONE)
    for x, tall in ((-84, 168), (84, 84 if broken else 150)):
        stones.shape(box(x - 19, -tall, x + 19, 0), STONE.darker(0.2)).hatch(36).line(f"{x - 8},-60! {x + 3},-44! {x - 4},-26!")
        if tall > 100:
            stones.shape(box(x - 25, -tall - 12, x + 25, -tall + 2), STONE)
            stones.add(skull(), x, -tall - 34)
    return bars, stones, mound(112).add(skull(), 26, -18, 18, 0.85).add(skull(), -22, -12, -24, 0.7)


def plates(broken):
    wall = Part().add(log(170, 20, DARK_WOOD, "sawn"), -112, 0, 28)
    for index, (x, tall) in enumerate(((-58, 196), (0, 216), (58, 196))):
        plate, torn = Part(), broken and index > 0
        top = ([(-31, -130), (-12, -104), (4, -138), (16, -96), (31, -112)] if torn else [(-31, 24 - tall), (0, -tall), (31, 24 - tall)])
        face = plate.shape(polygon([(-31, 0)] + top + [(31, 0)]), SLATE if index != 1 else OXBLOOD, depth=11)
        face.shine([(18, 40 - tall), (20, -120), (18, -90)]).trim("-34,-38 34,-38", STEEL, 12).trim("-34,-150 34,-150", STEEL, 12)
        face.rivets("-20,-38 0,-38 20,-38 -20,-150 0,-150 20,-150", BRASS, 3)
        if not (torn and index == 1):
            plate.shape(ellipse(0, -88, 16), NIGHT)
            plate.shape("-3,-99! 58,-96! -1,-76!", STEEL)
        wall.add(plate, x, 0, index * 7 if broken else 0)
    return wall, mound(108)


def lookout(broken):
    frame, cabin, roof = Part(), Part(), Part()
    for x, angle in ((-74, 33), (74, -33))[:1 if broken else 2]:
        frame.add(log(250, 15, DARK_WOOD, "sawn"), x, -40, angle)
    for x, angle in ((-84, 5), (84, -5)):
        frame.add(log(430, 25, WOOD, "sawn"), x, 0, angle)
        lashing(frame, x * 0.94, -46)
    frame.add(log(170, 15, TAN, "sawn"), -85, -150, 90)
    cabin.shape(box(-52, -424, 52, -320), CHARCOAL.darker(0.5), edge=0).dot(14, -366, 4, EMBER.light).dot(32, -366, 4, EMBER.light)
    for index, x in enumerate(range(-75, 76, 25)):
        snapped = broken and index in (2, 5, 6)
        cabin.add(log(44 if snapped else 92, 26, WOOD, "snapped" if snapped else "point"), x, -256)
    cabin.add(log(200, 20, DARK_WOOD, "sawn"), -100, -258, 90)
    cabin.shape(ellipse(0, -292, 26), OXBLOOD).trim("-26,-292 26,-292", BONE, 7).dot(0, -292, 8, STEEL.base, 2)
    hide = roof.shape("-112,0! -50,-44 0,-92! 50,-44 112,0! 74,-6! 56,10! 24,-4! 0,12! -26,-4! -58,10! -76,-6!", LEATHER, depth=14)
    hide.fold("0,-84 -20,-40 -28,-6", 5).fold("2,-84 30,-40 52,0", 4).patch("18,-44! 48,-36! 42,-14! 14,-20!", TAN, 2)
    return frame, cabin, Part().add(roof, 8 if broken else 0, -408, 13 if broken else 0), mound(116)


def turret(broken, material, cloth):
    body, crown = Part(), Part()
    wall = body.shape("-88,0! -72,-150 -68,-340! 68,-340! 72,-150 88,0! 0,10", material, depth=30)
    for row in range(11):
        y = -row * 32
        wall.line([(-92, y - 4), (0, y + 4), (92, y - 4)], material.darker(0.4).shade, 2)
        for x in range(-66 + row % 2 * 22, 80, 44):
            wall.line([(x, y + 2), (x, y - 29)], material.darker(0.4).shade, 2)
    body.shape("-8,4! -8,-62 22,-92 52,-62 52,2!", DARK_WOOD).hatch(13, 90).trim("-10,-26 54,-26", SLATE, 6).trim("-10,-60 54,-60", SLATE, 6)
    body.shape("34,-206! 34,-250 42,-264 50,-250 50,-206!", EMBER)
    banner = body.shape("-48,-330! 10,-330! 10,-200! -19,-226! -48,-200!" if not broken else "-48,-330! 10,-330! 8,-270! -12,-288! -26,-246! -48,-272!", cloth)
    banner.trim("-50,-314 12,-314").fill("-19,-300! -8,-276 -19,-262 -30,-276", EMBER.light, 1.5)
    if broken:
        wall.fill("-74,-170! -40,-184! -20,-150! -34,-116! -76,-110!", CHARCOAL.shade, 2).line("-20,-150! 14,-140! 30,-170! 66,-160!", width=3.5)
    merlons = [(-90, -340), (-90, -424), (-54, -424), (-54, -392), (-18, -392)]
    merlons += [(-10, -404), (10, -378), (44, -388), (62, -360), (90, -366)] if broken else [
        (-18, -428), (18, -428), (18, -392), (54, -392), (54, -424), (90, -424)]
    crown.shape(polygon(merlons + [(90, -340), (68, -316), (-68, -316)]), material, depth=16).trim("-92,-346 0,-340 92,-346", material.darker(), 8)
    return body, crown, mound(116)


def stone_tower(broken):
    flag = Part(contour=5)
    flag.shape(box(-39, -520, -33, -390), DARK_WOOD)
    flag.shape("-38,-516! -74,-520 -116,-500! -90,-492! -108,-474! -70,-482 -38,-476!", RED)
    return Part().add(flag, -150 if broken else 0, 24 if broken else 0, 18 if broken else 0), *turret(broken, STONE, OXBLOOD)


BASALT = Material("#6A5560", "#3E2F38", "#241A24")
IRON = Material("#8A8C98", "#4A4C5A", "#2A2A36")

# The joints of the ember tower's rough courses: for each course from the foot up, where its stones meet, in shares of its width.
_JOINTS = ((-0.5, 0.1, 0.62), (-0.2, 0.38), (-0.62, -0.04, 0.5), (-0.32, 0.24, 0.7), (-0.56, 0.08), (-0.2, 0.46),
           (-0.6, -0.06, 0.36), (-0.3, 0.3))
_COURSE = 45


def _girth(y):
    """Half the width of the ember tower's shaft at height `y`: it narrows from the foot and flares again under the brazier."""
    return 98 - 34 * min(1, -y / 330)


def _seam(part, spine, width=6):
    """A crack with fire in it."""
    part.stroke(spine, FIRE[0], width + 3).stroke(spine, FIRE[1], width).stroke(spine, FIRE[3], width * 0.35)


def ember_tower(broken):
    """A forge-spire of the Empire: rough basalt bound in iron, split by seams of fire, with a caged brazier for a crown."""
    fire = Sheet().glow(0, -440, 110, FIRE[1], 0.6)
    for x, height, phase in ((-34, 70, 0.1), (32, 78, 0.6), (0, 124, 0.3)):
        fire.flame(x + (18 if broken else 0), -396, 58, height * (0.5 if broken else 1), phase, FIRE)

    shaft = Part()
    outline_points = "-100,0! -92,-110 -74,-230 -66,-330! -80,-352! 80,-352! 66,-330! 74,-230 92,-110 100,0! 0,10"
    if broken:
        outline_points = "-100,0! -92,-110 -74,-230 -66,-330! -80,-352! 10,-352! 30,-300! 62,-290! 70,-230 92,-110 100,0! 0,10"
    wall = shaft.shape(outline_points, BASALT, depth=28)
    joint = BASALT.darker(0.5).shade
    for course, joints in enumerate(_JOINTS):
        y = -course * _COURSE
        half = _girth(y - _COURSE)
        wall.line([(-110, y - 2), (-half * 0.3, y + 3), (half * 0.5, y - 3), (110, y + 2)], joint, 2.6)
        for share in joints:
            x = share * half
            wall.line([(x, y - 1), (x + 3, y - _COURSE * 0.5), (x - 1, y - _COURSE + 2)], joint, 2.4)
    wall.shine("62,-60 54,-160 46,-250", 6).shine("86,-20 80,-70", 4)
    for spine in ("-64,-26 -52,-62 -60,-96 -44,-132", "48,-150 58,-184 46,-214 60,-250", "-40,-250 -26,-282 -36,-318"):
        _seam(wall, spine)
    if broken:
        _seam(wall, "30,-300 14,-250 26,-200 8,-150 18,-110", 9)
        wall.fill("30,-300! 62,-290! 56,-262! 34,-270!", CHARCOAL.shade)

    for y, half in ((-104, _girth(-104)), (-232, _girth(-232))):
        band = shaft.shape(f"{-half - 6},{y - 9}! {half + 6},{y - 9}! {half + 6},{y + 9}! {-half - 6},{y + 9}!", IRON, depth=5)
        band.rivets(" ".join(f"{x},{y}" for x in range(-int(half) + 8, int(half), 22)), BRASS, 2.6)

    gate = shaft.shape("-34,4! -34,-64 0,-100 34,-64 34,4!", IRON, depth=6)
    gate.fill("-26,4! -26,-60 0,-88 26,-60 26,4!", FIRE[0]).fill(ellipse(0, -20, 22, 50), FIRE[1], 0, 0.8)
    for x in (-14, 0, 14):
        gate.line(f"{x},4 {x},-92", INK, 4)
    gate.line("-30,-34 30,-34", INK, 4)
    for x, y in ((-30, -170), (26, -290)):
        shaft.shape(f"{x - 7},{y + 22}! {x - 7},{y - 10} {x},{y - 20} {x + 7},{y - 10} {x + 7},{y + 22}!", Material.of(FIRE[2]), depth=3)

    crown = Part()
    # A broken tower's brazier slumps into the breach, turning about its own middle rather than about the tower's foot.
    tilt = 10 if broken else 0
    middle = (6, -342) if broken else (0, -350)
    turned = (-350 * math.sin(math.radians(-tilt)), -350 * math.cos(math.radians(tilt)))
    shift = (middle[0] - turned[0], middle[1] - turned[1])
    cage = Part()
    bowl = cage.shape("-92,-350! -78,-378! 78,-378! 92,-350! 66,-326 0,-318 -66,-326", IRON, depth=10)
    bowl.trim("-94,-356 0,-346 94,-356", BRASS, 6).rivets("-60,-346 -20,-342 20,-342 60,-346", BRASS, 3)
    bars = (-70, -36, 0, 36, 70)[:3 if broken else 5]
    for x in bars:
        lean = x * 0.12
        cage.shape(taper([(x, -376), (x + lean, -416), (x + lean * 1.4, -452)], 9, 7, 0), IRON, depth=2)
    cage.shape(f"-74,-414! 74,-414! 74,-402! -74,-402!" if not broken else "-74,-414! 10,-414! 10,-402! -74,-402!", IRON, depth=3)
    for side in (-1, 1)[:1 if broken else 2]:
        cage.shape(taper([(84 * side, -352), (122 * side, -380), (128 * side, -432)], 26, 16, 0), BASALT)
    crown.add(cage, *shift, tilt)

    banner = Part()
    cloth = banner.shape("-60,-196! -22,-196! -22,-96! -41,-116! -60,-96!" if not broken else
                         "-60,-196! -22,-196! -24,-150! -36,-160! -46,-128! -60,-144!", OXBLOOD)
    cloth.trim("-62,-190 -20,-190", BRASS, 4).fill("-41,-178! -34,-160 -41,-146 -48,-160", FIRE[2], 1.5)
    return fire, shaft, banner, crown, mound(120, BASALT)


def draw():
    fence, tower = (-150, -260, 300, 290), (-150, -560, 300, 590)
    for name, view, make in (("fence_stakes", fence, stakes), ("fence_thorn", fence, thorns), ("fence_bone", fence, railings),
                             ("fence_iron", fence, plates), ("tower_wood", tower, lookout), ("tower_stone", tower, stone_tower),
                             ("tower_ember", tower, ember_tower)):
        write_svg(f"{FOLDER}/{name}.svg", view, *make(False), pivot="0 0")
        write_svg(f"{FOLDER}/{name}_broken.svg", view, *make(True), pivot="0 0")
