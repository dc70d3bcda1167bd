"""Walls, towers, arches and the like, shared by several places."""

from studio import Outline, box, mix, polygon

from .sketch import Sketch

LAMPLIGHT = "#FFD27A"


def arch(x, foot, width, height, pointed=True):
    """The outline of a door or a window."""
    half = width / 2
    spring = foot - height + half * (1.5 if pointed else 1)
    shoulder = (half * 0.7, half * 0.85) if pointed else (half * 0.707, half * 0.707)
    return Outline([(x - half, foot, True), (x - half, spring, True), (x - shoulder[0], spring - shoulder[1]),
                    (x, foot - height, pointed), (x + shoulder[0], spring - shoulder[1]), (x + half, spring, True),
                    (x + half, foot, True)])


def courses(sketch, area, tone, size=8, share=0.3):
    """Picks out a share of the stones in a wall."""
    left, top, right, bottom = area.bounds()
    for row in range(int((bottom - top) / size) + 1):
        y = bottom - (row + 1) * size
        if size >= 7:
            sketch.rule([(left, y), (right, y)], tone.shade, 0.7, 0.35)
        for column in range(-1, int((right - left) / (2 * size)) + 1):
            if sketch.dice.random() < share:
                x = left + (2 * column + row % 2) * size
                sketch.rect(x + 0.5, y + 0.6, x + 2 * size - 0.5, y + size - 0.6,
                            sketch.dice.choice((tone.shade, tone.shade, tone.light)),
                            sketch.between(0.18, 0.45))


def stonework(sketch, area, tone, size=8, shade=6, edge=0):
    with sketch.solid(area, tone, shade, min(2.0, size / 4), edge):
        courses(sketch, area, tone, size)
    return sketch


def battlements(left, top, right, bottom, size):
    count = max(2, round((right - left + size) / (2 * size)))
    step = (right - left) / (2 * count - 1)
    teeth = [(left + (i + side) * step, top + (size * 0.85 if i % 2 else 0)) for i in range(2 * count - 1) for side in (0, 1)]
    return polygon(teeth + [(right, bottom), (left, bottom)])


def wall(seed, width, height, tone, size=6, snow=None):
    run = stonework(Sketch(seed), battlements(-width / 2, -height, width / 2, 6, size), tone, size, 0)
    run.rect(-width / 2, -height + size * 1.9, width / 2, -height + size * 2.3, tone.shade, 0.7)
    if snow:
        snowcap(run, battlements(-width / 2, -height, width / 2, 6, size), snow, size * 0.32)
    return run


def snowcap(sketch, teeth, colour, depth):
    for start, end in zip(teeth.points[:-2:2], teeth.points[1:-2:2]):
        sketch.rule([start[:2], end[:2]], colour, depth)


def spire(sketch, x, y, half, height, tone):
    sketch.poly([(x - half, y), (x - half * 0.45, y - height * 0.4), (x, y - height), (x + half * 0.45, y - height * 0.4),
                 (x + half, y)], tone.base)
    sketch.poly([(x + half * 0.3, y), (x, y - height), (x + half * 0.45, y - height * 0.4), (x + half, y)], tone.light)
    return sketch.rule([(x, y - height), (x, y - height * 1.14)], tone.base, max(0.8, half * 0.06))


def tower(seed, width, height, tone, roof=None, window=LAMPLIGHT, snow=None):
    """A round tower, under a spire of the material `roof` or else open to the sky."""
    keep, half = Sketch(seed), width / 2
    size = max(3.5, width / 7)
    shaft = polygon([(-half * 1.08, 6), (-half, -height), (half, -height), (half * 1.08, 6)])
    with keep.solid(shaft, tone, width * 0.26):
        keep.rect(half * 0.5, -height, width, 6, tone.light, 0.5)
        courses(keep, shaft, tone, size)
        keep.rect(-width, -height, width, -height + size * 1.5, tone.shade, 0.7)
    for x in (-0.9, -0.45, 0, 0.45, 0.9):
        keep.rect(x * half - size * 0.28, -height, x * half + size * 0.28, -height + size, tone.light if x > 0.4 else tone.base)
    crown = (-half * 1.2, -height - size * 2.2, half * 1.2, -height)
    keep.body(box(*crown) if roof else battlements(*crown, size * 1.1), tone, size * 0.5)
    if roof:
        spire(keep, 0, crown[1] + 1, half * 1.42, width * 1.25, roof)
    elif snow:
        snowcap(keep, battlements(*crown, size * 1.1), snow, size * 0.4)
    for floor in range(int(height / width / 0.95)):
        lit = window and keep.dice.random() < 0.7
        keep.fill(arch(keep.between(-0.25, 0.25) * half, -height + width * (0.72 + floor * 0.85), width * 0.16, width * 0.34),
                  window if lit else tone.darker().shade)
    return keep


def beacon(tone):
    """One of the twelve towers, with its fire basket empty."""
    light = Sketch(12)
    stonework(light, polygon("-25,4 -22,-18 -17,-24 17,-24 22,-18 25,4"), tone, 5, 10)
    stonework(light, polygon("-16,-22 -11,-92 11,-92 16,-22"), tone, 5, 8)
    light.body(polygon("-11,-86 -18,-95 18,-95 11,-86"), tone.darker(0.15), 5).body(battlements(-18, -105, 18, -94, 5), tone, 2)
    dark = tone.darker(0.3).shade
    for x in (-1, -0.5, 0, 0.5, 1):
        light.line([(x * 3, -103), (x * 11, -113), (x * 12, -122), (x * 15, -129)], dark, 1.7)
    light.rule("-12,-119 12,-119", dark, 1.7).rule("-9,-110 9,-110", dark, 1.7)
    for y, height in ((-66, 11), (-40, 11), (4, 18)):
        light.fill(arch(1, y, height * 0.45, height), dark)
    return light


def column(seed, width, height, tone, broken=False, trim=None, edge=0):
    """A fluted column on its base, with a capital unless it has snapped."""
    pillar, half, trim = Sketch(seed), width / 2, trim or tone
    top = [(half * x, -height + pillar.between(0, width * 0.55) * broken) for x in (-0.88, -0.4, 0, 0.35, 0.88)]
    with pillar.solid(polygon([(-half, 0), *top, (half, 0)]), tone, width * 0.26, width * 0.07, edge):
        for x in (-0.55, -0.15, 0.25, 0.6):
            pillar.rule([(x * half, 0), (x * half * 0.88, -height)], tone.shade, width * 0.06, 0.55)
            pillar.rule([((x + 0.14) * half, 0), ((x + 0.14) * half * 0.88, -height)], tone.light, width * 0.04, 0.35)
        for y in range(round(width * 1.5), round(height), round(width * 1.5)):
            pillar.rule([(-half, -y), (half, -y)], tone.shade, 0.9, 0.6)
    blocks = [(1.2, -width * 0.42, -width * 0.2, trim), (1.42, -width * 0.22, 5, tone)]
    if not broken:
        blocks += [(1.1, -height - width * 0.05, -height + width * 0.2, trim),
                   (1.45, -height - width * 0.3, -height - width * 0.03, tone)]
    for reach, upper, lower, material in blocks:
        pillar.body(box(-half * reach, upper, half * reach, lower), material, width * 0.2, 1.2, edge)
    return pillar


def arcade(seed, bays, span, height, tone, pointed=False, ruined=False, size=7):
    """A run of open arches that starts at the origin. A ruined one crumbles away at both ends."""
    run, pier = Sketch(seed), span * 0.16
    width = bays * span
    lower = []
    for bay in reversed(range(bays)):
        lower += arch((bay + 0.5) * span, 6, span - 2 * pier, height * 0.8, pointed).points[::-1]
    top, fall = [], lambda x: max(0.0, 1 - min(x + pier, width + pier - x) / (span * 0.55)) * height * 0.3 * ruined
    steps = max(2, round(width / size / 2))
    for step in range(steps):
        left, right = (-pier + (width + 2 * pier) * (step + side) / steps for side in (0, 1))
        y = -height + fall((left + right) / 2) + run.dice.choice((0, 0, 0, size * 0.7)) * ruined
        top += [(left, y, True), (right, y, True)]
    shape = Outline([(-pier, 6, True), *top, (width + pier, 6, True), *lower])
    with run.solid(shape, tone, pier * 0.55, max(1.2, size / 4)):
        courses(run, shape, tone, size)
        run.rect(-pier, -height * 0.87, width + pier, -height * 0.87 + size * 0.45, tone.shade, 0.7)
        for bay in range(bays):
            run.line(arch((bay + 0.5) * span, 12, span - 2 * pier + size * 0.7, height * 0.8 + 6 + size * 0.4, pointed),
                     mix(tone.base, tone.light, 0.4), size * 0.6, 0.7)
    return run


def banner(width, length, cloth, trim, emblem=None):
    """A swallow-tailed hanging, from a rod on the origin."""
    flag, half = Sketch(), width / 2
    shape = polygon([(-half, 0), (half, 0), (half, length), (0, length - half * 0.8), (-half, length)])
    with flag.solid(shape, cloth, width * 0.16, 1):
        flag.brush([(half * 0.3, 0), (half * 0.42, length * 0.5), (half * 0.3, length)], cloth.shade, width * 0.1, 0.5)
        flag.line(shape.inset(width * 0.1), trim, width * 0.04)
    if emblem:
        flag.put(emblem, 0, length * 0.38, width / 30)
    return flag.rule([(-half * 1.2, 0), (half * 1.2, 0)], trim, width * 0.09)
