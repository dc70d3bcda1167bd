"""Gems: every kind has its own colour and cut, and grows from a chip to a jewel set in gold."""

from studio import INK
from studio.palette import mix

from .drawing import (GOLD, GREEN, RED, SKY, VIOLET, fill, icon, inked, line, oval, placed, polar, polygon, radial, shaded,
                      sparkle, star)

CITRINE = ("#B07C10", "#F1C40F", "#FFF4B0")

CUTS = {
    "power": (RED, [(-5, -25), (5, -25), (26, 13), (21, 21), (-21, 21), (-26, 13)]),
    "agility": (CITRINE, [(0, -27), (11, -15), (19, 0), (11, 15), (0, 27), (-11, 15), (-19, 0), (-11, -15)]),
    "defense": (SKY, [(-14, -21), (14, -21), (21, -14), (21, 14), (14, 21), (-14, 21), (-21, 14), (-21, -14)]),
    "health": (GREEN, [(0, -13), (9, -21), (20, -19), (25, -7), (18, 8), (0, 25), (-18, 8), (-25, -7), (-20, -19), (-9, -21)]),
    "dex": (VIOLET, [polar(16 if turn % 72 else 27, turn) for turn in range(0, 360, 36)]),
}


def stone(material, corners):
    shadow, body, light = material
    table = [(x * 0.5, y * 0.5 - 1) for x, y in corners]
    facets = ""
    for i, (x, y) in enumerate(corners):
        following = (i + 1) % len(corners)
        next_x, next_y = corners[following]
        towards_light = max(-1, min(1, ((x + next_x) - (y + next_y) * 1.3) / 52))
        tone = mix(body, light if towards_light > 0 else shadow, abs(towards_light))
        facets += fill(polygon([corners[i], corners[following], table[following], table[i]]), tone)
    top = fill(polygon(table), mix(body, light, 0.4)) + line(polygon(table), light, 0.9, opacity=0.8)
    return fill(polygon(corners), body) + facets + top + line(polygon(corners), INK, 2.6)


def chip(material, corners):
    rough = [(x * (0.88 if i % 3 else 1.02), y * (1 if i % 2 else 0.9)) for i, (x, y) in enumerate(corners)]
    return placed(stone(material, rough), scale=0.8, turn=-14)


def cut_stone(material, corners):
    return placed(stone(material, corners), scale=1.08) + sparkle(12, -13, 9)


def jewel(material, corners):
    halo = fill(oval(0, 0, 36), radial((0.5, material[2], 0.8), (1, material[1], 0))) + inked(star(8, 34, 22), GOLD[1], 1.8)
    setting = shaded(polygon((x * 1.3, y * 1.3) for x, y in corners), GOLD, 2.4)
    return halo + placed(setting + stone(material, corners), scale=0.9) + sparkle(11, -13, 9) + sparkle(-19, 15, 6)


def sprites():
    for kind, (material, corners) in CUTS.items():
        for step, draw in enumerate((chip, cut_stone, jewel), 1):
            yield f"gem_{kind}_{step}", icon(draw(material, corners), 104)
            yield f"icon_gem_{kind}_{step}", icon(draw(material, corners), 56)
