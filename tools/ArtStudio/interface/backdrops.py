"""The small scenes behind the figures of the camp's screens."""

import random

from studio import INK

from .drawing import (BLUE, BRASS, BRASS_FILL, DARK_IRON, STEEL, WOOD, Sprite, box, clipped, fill, inked, line, oval, piece,
                      placed, polygon, radial, rod, shaded, vertical)

DUSK = ("#262648", "#5E3C62", "#A8545E", "#FFCB85")
MORTAR = "#161A28"


def ridge(dice, width, base, rise, step):
    peaks = [(x, base - dice.uniform(0.25, 1) * rise * (1 if i % 2 else 0.4))
             for i, x in enumerate(range(-step, width + 2 * step, step))]
    return polygon(peaks + [(width + step, base + 60), (-step, base + 60)])


def pines(dice, width, base, height, paint):
    trees = ""
    for x in range(0, width + 8, 9):
        tall = height * dice.uniform(0.55, 1)
        side = [(tall * reach, -tall * level)
                for reach, level in ((0.1, 0.68), (0.05, 0.7), (0.17, 0.36), (0.08, 0.39), (0.24, 0))]
        outline = [(0, -tall)] + side + [(-dx, dy) for dx, dy in reversed(side)]
        trees += fill(polygon((x + dx, base + dy) for dx, dy in outline), paint)
    return trees + fill(box(0, base - 2, width, 60), paint)


def dusk(width, horizon, seed):
    """Sky, peaks and forest down to the horizon."""
    dice = random.Random(seed)
    stars = "".join(fill(oval(round(dice.uniform(0, width)), round(dice.uniform(0, horizon * 0.4)), 0.7), "#FFF0C0", opacity=0.6)
                    for _ in range(14))
    return (fill(box(0, 0, width, horizon), vertical(*DUSK)) + stars
            + fill(ridge(dice, width, horizon - 14, 58, 30), "#9A6276")
            + pines(dice, width, horizon - 4, 34, "#7C5468") + pines(dice, width, horizon + 6, 30, "#4A3A56"))


def masonry(width, height, seed, tones=("#2E354C", "#343C55", "#2A3046", "#39425C")):
    dice = random.Random(seed)
    wall = fill(box(0, 0, width, height), MORTAR)
    for row, y in enumerate(range(0, height, 30)):
        for x in range(-30 * (row % 2), width, 60):
            wall += fill(box(x + 1, y + 1, 58, 28, 2), dice.choice(tones))
            wall += line(f"M{x + 4} {y + 3}h52", "#FFFFFF", 1, opacity=0.06)
    return wall


def flagstones(width, top, height):
    joints = "".join(f"M{width / 2 + i * 46:g} {top}L{width / 2 + i * 84:g} {height}" for i in range(-9, 10))
    joints += "".join(f"M0 {top + (height - top) * depth:g}H{width}" for depth in (0, 0.22, 0.56))
    return fill(box(0, top, width, height - top), vertical("#2C3248", "#171B2A")) + line(joints, MORTAR, 1.6)


def shade(width, height):
    return fill(box(0, 0, width, height), radial((0.5, "#0C0812", 0), (1, "#0C0812", 0.6), r=0.75))


def field():
    width, height, horizon = 200, 260, 178
    dice = random.Random(7)
    ruts = "".join(fill(oval(round(dice.uniform(0, width)), y, round(dice.uniform(14, 30)), 1.3), "#4E382E", opacity=0.35)
                   for y in range(horizon + 18, height, 9))
    ground = fill(box(0, horizon + 4, width, height - horizon), vertical("#A67E5C", "#5A4036"))
    shadow = fill(oval(width / 2, 240, 54, 9), "#24162A", opacity=0.5)
    return Sprite(width, height, dusk(width, horizon, 3) + ground + ruts + shadow + shade(width, height))


def lair():
    width, height = 240, 200
    dice = random.Random(11)
    body = fill(box(0, 0, width, height), vertical("#1A1026", "#8E2426", "#F0904C"))
    body += fill(oval(width / 2, 104, 110), radial((0.6, "#FFD080", 0.45), (1, "#FFD080", 0)))
    body += fill(oval(width / 2, 104, 76), "#FFDFA6")
    body += fill(ridge(dice, width, 178, 52, 24), "#8C2C28")
    for x in range(6, width, 13):
        tip = (x + dice.uniform(-9, 9), dice.uniform(128, 160))
        body += line(polygon([(x, height), tip]), "#3A1220", 1.8)
        body += fill(polygon([(tip[0] - 3, tip[1]), (tip[0], tip[1] - 11), (tip[0] + 3, tip[1])]), "#3A1220")
    return Sprite(width, height, body + fill(ridge(dice, width, 198, 20, 16), "#150B16") + shade(width, height))


def lancet(centre, half, top, bottom):
    spring = top + half * 1.15
    return (f"M{centre - half} {bottom}V{spring:g}Q{centre - half} {top + half * 0.3:g} {centre} {top}"
            f"Q{centre + half} {top + half * 0.3:g} {centre + half} {spring:g}V{bottom}Z")


def alcove():
    width, height, floor = 290, 460, 340
    centre = width // 2
    opening = lancet(centre, 92, 36, floor)
    body = masonry(width, floor, 5) + inked(lancet(centre, 108, 16, floor), "#4A5472")
    body += clipped(opening, dusk(width, floor - 8, 9))
    body += line(opening, INK, 3) + flagstones(width, floor, height)
    body += fill(oval(centre, 384, 140, 40), radial((0, "#FFB054", 0.3), (1, "#FFB054", 0)))
    body += inked(f"M{centre - 104} 372v14a104 22 0 0 0 208 0v-14Z", "#46506A")
    body += inked(oval(centre, 372, 104, 22), vertical("#77819C", "#9FACC2"))
    body += line(oval(centre, 372, 90, 17), BRASS_FILL, 2) + fill(oval(centre, 373, 62, 10), "#24162A", opacity=0.45)
    return Sprite(width, height, body + shade(width, height))


def hanging_banner(x):
    cloth = shaded("M-30 0H30V130L0 108L-30 130Z", BLUE, 6, line("M-24 6V118L0 100L24 118V6", BRASS[1], 1.6))
    return placed(cloth + rod("M-38 0H38", BRASS, 4) + piece("heraldry", 0, 54, 0.8), x, 68)


def anvil(x, y):
    block = shaded("M-34 0L-30 -40H30L34 0Z", WOOD, 6, line("M-14 -36V-4M10 -34V-6", WOOD[0], 1.6))
    iron = shaded("M-28 -40Q-12 -48 -14 -60Q-44 -60 -62 -80H44V-64Q18 -62 16 -56Q16 -46 30 -40Z", DARK_IRON, 5)
    hammer = rod("M-6 -86L44 -96", WOOD, 4) + shaded("M-22 -96L-4 -100L0 -81L-18 -80Z", STEEL, 3)
    return placed(fill(oval(0, 0, 52, 8), "#0C0812", opacity=0.5) + block + iron + hammer, x, y)


def quench_tub(x, y):
    staves = line("M-22 -58L-19 0M0 -56V2M22 -58L19 0", WOOD[0], 1.6)
    staves += line("M-42 -44Q0 -34 42 -44M-40 -14Q0 -4 40 -14", DARK_IRON[1], 6)
    tub = shaded("M-40 -62L-34 -2Q0 8 34 -2L40 -62Z", WOOD, 7, staves) + inked(oval(0, -62, 40, 9), "#1F3F78")
    tongs = rod("M8 -62L30 -112M16 -62L20 -114", DARK_IRON, 3)
    return placed(fill(oval(0, 0, 52, 8), "#0C0812", opacity=0.5) + tub + tongs, x, y)


def forge():
    width, height, floor = 760, 380, 290
    centre = width // 2
    hearth = lancet(centre, 132, 22, floor)
    body = masonry(width, floor, 2) + inked(lancet(centre, 150, 2, floor), "#4A5472")
    body += clipped(hearth, masonry(width, floor, 4, ("#2A1C26", "#33222A", "#241820"))) + line(hearth, INK, 3)
    body += flagstones(width, floor, height) + hanging_banner(120) + hanging_banner(width - 120)
    body += anvil(132, 336) + quench_tub(width - 130, 336)
    body += fill(oval(centre, 230, 340, 210), radial((0, "#FF8A30", 0.38), (1, "#FF8A30", 0)))
    return Sprite(width, height, body + shade(width, height), density=0.75)


def sprites():
    yield "backdrop_field", field()
    yield "backdrop_lair", lair()
    yield "backdrop_alcove", alcove()
    yield "backdrop_forge", forge()
