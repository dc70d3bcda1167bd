"""Flames, as stills and as the frames of a loop."""

import math

from .sketch import Sketch, fade

FIRE = ("#D9431E", "#F47B28", "#FFA63C", "#FFDC80", "#FFFBE0")
GHOST_FIRE = ("#1E8C74", "#3CC896", "#6FF2B0", "#B8FFDA", "#F0FFF8")
WHITE_FIRE = ("#F09A38", "#FFC458", "#FFE49A", "#FFF6D8", "#FFFFFF")

# Place across the fire, height, width and phase of each tongue.
_TONGUES = ((-0.56, 0.52, 0.40, 0.15), (0.58, 0.58, 0.38, 0.62), (-0.26, 0.80, 0.50, 0.80), (0.28, 0.76, 0.48, 0.36),
            (0, 1, 0.62, 0))
_STEPS = 7


def _wave(turns):
    return math.sin(turns * math.tau)


def _tongue(place, height, width, phase):
    left, right = [], []
    for step in range(_STEPS + 1):
        share = step / _STEPS
        middle = place * (0.55 + 0.75 * math.sin(share * 2.1)) + 0.2 * share * _wave(share * 0.9 - phase)
        half = width * (1 - share) ** 0.95 * (0.6 + 1.05 * math.sin(min(share * 3.4, math.pi / 2)) ** 0.8) * 0.78
        left.append((middle - half, -share * height, step == _STEPS))
        right.append((middle + half, -share * height))
    return left + right[-2::-1]


def flame(width, height, phase=0.0, colours=FIRE):
    """A fire on the origin. It runs through one loop as `phase` goes from 0 to 1."""
    fire = Sketch()
    outer = fade((-height, colours[0]), (0, colours[1]))
    for layer, (size, paint) in enumerate(zip((1, 0.76, 0.52, 0.28), (outer, *colours[2:]))):
        for place, tall, wide, offset in _TONGUES:
            time = phase + offset + layer * 0.21
            tall *= 0.9 + 0.08 * _wave(time) + 0.04 * _wave(2 * time + offset)
            fire.fill([(x * width / 2 * size, y * height * size, *corner) for x, y, *corner in _tongue(place, tall, wide, time)],
                      paint)
    for place, offset in ((-0.2, 0), (0.22, 0.37), (0.02, 0.7)):
        age = (phase + offset) % 1
        x, y, size = (place + 0.05 * _wave(age)) * width, -height * (0.68 + 0.46 * age), height * 0.085 * math.sin(age * math.pi)
        if size > 0.4:
            fire.fill([(x, y - size * 1.3, True), (x + size * 0.4, y), (x, y + size * 0.7), (x - size * 0.4, y)], colours[2])
    return fire
