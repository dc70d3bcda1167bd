"""Mountains, hills, rocks and grass."""

import math

from studio import mix, polygon

from .battlefield import DISTANCE_FOOT
from .sketch import Sketch, fade


def swell(sketch, level, height, waves=(2, 3, 7)):
    """A rolling line, as y for x, that meets itself after the sketch's period."""
    phases = [sketch.between(0, math.tau) for _ in waves]
    return lambda x: level + height * sum(math.sin(x / sketch.period * math.tau * count + phase) / (rank + 1.4)
                                          for rank, (count, phase) in enumerate(zip(waves, phases)))


def under(sketch, line, foot, step=16):
    """The area between a rolling line and a level foot, right across the sketch."""
    reach = range(-step, sketch.period + 2 * step, step)
    return polygon([(x, line(x)) for x in reach] + [(reach[-1], foot), (reach[0], foot)])


def hills(sketch, level, height, tone, mist, waves=(2, 3, 7)):
    """A range of downs with a lit crest. Returns the crest, for things to stand on."""
    crest = swell(sketch, level, height, waves)
    sketch.fill(under(sketch, crest, DISTANCE_FOOT + 2), tone.light)
    sketch.fill(under(sketch, lambda x: crest(x + 14) + 2.5, DISTANCE_FOOT + 2),
                fade((level - height, tone.base), (DISTANCE_FOOT + 10, mix(tone.base, mist, 0.6))))
    return crest


def _slope(sketch, start, end, steps, roughness):
    (ax, ay), (bx, by) = start, end
    return [(ax + (bx - ax) * (i / steps) ** 1.15 + sketch.between(-1, 1) * roughness,
             ay + (by - ay) * i / steps + sketch.between(-1, 1) * roughness * 0.7) for i in range(1, steps)] + [end]


def peak(seed, width, height, tone, mist, snow=None):
    """A faceted mountain. `snow` is the material of its cap."""
    hill = Sketch(seed)
    top = hill.between(-0.08, 0.08) * width, -height
    left, right = (_slope(hill, top, (side * width / 2, 0), 7, height * 0.045) for side in (-1, 1))
    spine = [top] + [(top[0] + width * (0.035 * i * 0.4 + (0.035 if i % 2 else -0.025) * hill.between(0.5, 1.4)),
                      -height * (1 - i / 6)) for i in range(1, 7)]
    shape = polygon(left[::-1] + [top] + right)
    gullies = [(hill.between(-0.3, 0.34), hill.between(0.2, 0.7), hill.between(0.7, 1.2)) for _ in range(7)]

    def faces(material, foot):
        hill.fill(shape, fade((-height, material.base), (0, mix(material.base, mist, foot))))
        hill.poly(spine + [(width, 0), (width, -height)], fade((-height, material.light), (0, mix(material.light, mist, foot))))
        for across, down, size in gullies:
            x, y, u = top[0] + across * width * down * 1.3, -height * (1 - down), height * 0.085 * size
            lean = math.copysign(1, across)
            colour = material.base if across > 0.05 else material.shade
            hill.poly([(x, y - u), (x - u * 0.7, y + u * 0.6), (x + lean * u * 0.2, y + u), (x + lean * u * 0.5, y + u * 3.2),
                       (x + u * 0.9, y + u * 0.5), (x + u * 0.2, y + u * 0.2)], mix(colour, mist, foot * down), 0.7)

    with hill.inside(shape):
        faces(tone, 0.75)
        if snow:
            hem = [(width * (i / 22 - 0.5), -height * (0.6 - (0.13 if i % 2 else 0) * hill.between(0.3, 1.5))) for i in range(23)]
            with hill.inside(polygon(hem + [(width / 2, -height - 9), (-width / 2, -height - 9)])):
                faces(snow, 0.3)
    return hill


def peaks(sketch, count, heights, tone, mist, snow=None, breadth=2.7):
    """A range right across the sketch."""
    places = sketch.spread(count)
    sketch.dice.shuffle(places)
    for x in places:
        height = sketch.between(*heights)
        sketch.put(peak(round(x), height * breadth, height, tone, mist, snow), x, DISTANCE_FOOT + 2)


def crag(seed, top_width, width, height, tone, mist, strata=False):
    """A flat-topped rock, for something to stand on."""
    hill = Sketch(seed)

    def flank(side):
        return [(side * (top_width + (width - top_width) * share ** 2.2 + hill.between(0, 12) * (0 < share < 1)) / 2,
                 -height * (1 - share)) for share in (0, 0.12, 0.3, 0.36, 0.55, 0.72, 0.86, 1)]

    shape = polygon(flank(-1)[::-1] + flank(1))
    with hill.inside(shape):
        hill.fill(shape, tone.base)
        for x in hill.spread(max(4, round(top_width / 16)), -top_width / 2, top_width / 2):
            lean, girth, drop = x / top_width * width * 0.45, hill.between(5, 13), hill.between(0.5, 1)
            hill.poly([(x, -height), (x + girth, -height), (x + girth + lean * 0.2, -height * 0.6),
                       (x + lean * drop, -height * (1 - drop)), (x + lean * 0.1, -height * 0.55)],
                      tone.light if x > top_width * 0.08 else tone.shade, 0.75)
        for y in hill.spread(7, -height, 0) if strata else ():
            hill.streak(0, y, width * 1.4, hill.between(1.5, 4), tone.shade, 0.3)
        hill.rect(-width, -height, width, 1, fade((-height * 0.8, mist, 0), (0, mist, 0.7)))
    return hill


def rock(seed, size, tone, cap=None):
    """A boulder. `cap` is the colour of moss or snow on it."""
    stone = Sketch(seed)
    jog = lambda x, y: ((x + stone.between(-0.1, 0.1)) * size, (y + stone.between(-0.08, 0.08)) * size)
    a, b, c, d, middle = jog(-0.85, -0.55), jog(-0.3, -1), jog(0.5, -0.92), jog(0.92, -0.42), jog(0.05, -0.5)
    shape = polygon([(-size, 0), a, b, c, d, (size, 0), (0, size * 0.08)])
    stone.oval(-size * 0.3, size * 0.04, size * 1.3, size * 0.2, "#140E18", 0.28)
    stone.line(shape, tone.darker(0.4).shade, min(2.0, size * 0.16)).fill(shape, tone.base)
    stone.poly([(-size, 0), a, b, middle, (-size * 0.2, size * 0.06)], tone.shade).poly([b, c, d, middle], tone.light)
    if cap:
        stone.fill([(*a, True), (b[0], b[1] - 1.5), (c[0], c[1] - 1.5), (*d, True), jog(0.4, -0.62), jog(0, -0.52),
                    jog(-0.4, -0.66)], cap)
    return stone


def rocks(seed, size, tone, cap=None):
    return (Sketch().put(rock(seed, size, tone, cap)).put(rock(seed + 1, size * 0.5, tone, cap), -size * 1.2, 2)
            .put(rock(seed + 2, size * 0.34, tone), size * 1.1, 3))


def tuft(seed, height, *colours):
    grass = Sketch(seed)
    for layer, colour in enumerate(colours):
        blades = []
        for x in grass.spread(6, -height * 0.45, height * 0.45):
            tall = height * grass.between(0.55, 1) * (1 - layer * 0.25) * (1 - abs(x) / height * 0.7)
            half = height * 0.075
            blades += [(x - half, 0, True), (x * 1.25 - half * 0.6, -tall * 0.55), (x * 2 + grass.between(-2, 2), -tall, True),
                       (x * 1.25 + half * 0.7, -tall * 0.5), (x + half, 0, True)]
        grass.fill(blades + [(0, 1.5)], colour)
    return grass


def tufts(height, *colours):
    return [tuft(seed, height, *colours) for seed in range(4)]
