"""Gems: every kind has its own colour and cut, and grows in size and setting with its strength."""

from drawing import (AMBER, BRASS, GOLD, GREEN, INK, RED, SKY, STEEL, VIOLET, fill, icon, inked, line, mix, oval, placed, polar,
                     polygon, radial, shaded, sparkle, star)

STRENGTHS = range(1, 11)

CUTS = {
    "power": (RED, [(-13, -19), (13, -19), (25, -5), (0, 26), (-25, -5)]),
    "agility": (GREEN, [(0, -27), (14, -13), (18, 0), (14, 13), (0, 27), (-14, 13), (-18, 0), (-14, -13)]),
    "defense": (SKY, [(0, -24), (21, -17), (20, 8), (0, 26), (-20, 8), (-21, -17)]),
    "health": (AMBER, [polar(24, turn + 22.5) for turn in range(0, 360, 45)]),
    "dex": (VIOLET, [(-5, -25), (5, -25), (26, 13), (21, 21), (-21, 21), (-26, 13)]),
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


def gem(material, corners, strength):
    body = ""
    if strength >= 7:
        body += fill(oval(0, 0, 36), radial((0.5, material[2], 0.8), (1, material[1], 0)))
    if strength >= 9:
        body += inked(star(8 if strength == 9 else 12, 34, 22), GOLD[1], 1.8)
    setting = ""
    if strength >= 4:
        metal = STEEL if strength < 6 else BRASS if strength < 8 else GOLD
        setting = shaded(polygon((x * 1.26, y * 1.26) for x, y in corners), metal, 2.4)
    claws = "".join(inked(oval(x * 1.04, y * 1.04, 3.2), metal[2], 1.6) for x, y in corners) if strength in (5, 7, 8, 10) else ""
    size = 0.66 + strength * 0.12 if strength < 4 else min(0.72 + strength * 0.03, 0.93)
    body += placed(setting + stone(material, corners) + claws, scale=size)
    glints = ((11, -13, 8), (-19, 15, 6), (24, 14, 5))[:(strength + 2) // 4]
    return body + "".join(sparkle(*glint) for glint in glints)


def sprites():
    for kind, (material, corners) in CUTS.items():
        for strength in STRENGTHS:
            drawing = gem(material, corners, strength)
            yield f"gem_{kind}_{strength}", icon(drawing, 88)
            yield f"icon_gem_{kind}_{strength}", icon(drawing, 52)
