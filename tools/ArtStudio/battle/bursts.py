"""Blessings on units, and the flourishes of duels and of the interface."""

import math

from studio import EMBER, GOLD, ICE, PURPLE, RED, ellipse, outline, polygon, symmetric, taper
from studio.outline import turn

from .colours import FIRE, GRAVE_FIRE, HEALING
from .flipbook import clip, fade, out, swell

CROSS = polygon("-1,-3 1,-3 1,-1 3,-1 3,1 1,1 1,3 -1,3 -1,1 -3,1 -3,-1 -1,-1")
CHEVRON = polygon("0,-3 3.4,0.4 3.4,2.6 0,-0.6 -3.4,2.6 -3.4,0.4")
SKULL = symmetric("0,-40 26,-32 36,-8 32,14 20,22! 18,38! 0,40")
_SOCKET = outline("5,4! 27,-10! 26,8 14,12")
SKULL_HOLLOWS = (_SOCKET, _SOCKET.mirrored(), polygon("0,11 5,22 -5,22"), *(ellipse(x, 34, 1.4, 6) for x in (-9, 0, 9)))


def aura(material, width, height, sign=None, flames=False):
    """Light that rises round a figure from a ring at its feet, carrying signs or stars."""
    def draw(sheet, t, dice):
        strength = swell(t, 0.3)
        sheet.glow(0, -height * 0.35, width * 1.1, material.base, round(0.4 * strength, 2))
        sheet.ring(0, 0, width * (0.5 + 0.5 * out(t)), width * 0.1 * strength, material.base, 0.3, 0.9)
        sheet.ring(0, -height * 0.6 * out(t, 1.5), width * (0.85 - 0.3 * t), width * 0.05 * strength, material.light, 0.3, 0.8)
        for index in range(8):
            x, y = turn(width * 0.8, 0, 180 * (index + dice.random()) / 8)
            tall = height * dice.uniform(0.5, 0.95)
            if flames:
                sheet.flame(x, y * 0.3, width * 0.26 * strength, tall * 0.55 * strength * (0.4 + abs(x) / width), t * 2 + index * 0.4, FIRE[:3])
            else:
                foot = y * 0.3 - tall * t ** 2
                sheet.fill(taper([(x, foot), (x, min(foot - 2, -tall * out(t * 1.4)))], 0, width * 0.11, width * 0.05, 0), material.light,
                           opacity=round(0.65 * strength, 2))
        for index in range(7):
            life = (t - dice.uniform(0, 0.3)) / 0.72
            x, y = width * 0.8 * math.sin(index * 2.4), -height * (dice.uniform(0.05, 0.4) + 0.55 * life)
            size = width * dice.uniform(0.045, 0.07) * swell(life, 0.3)
            if sign and index % 3 and size > 0.4:
                sheet.fill(sign.scaled(size * 1.3).moved(x, y), material.shade).fill(sign.scaled(size).moved(x, y), material.light)
            else:
                sheet.twinkle(x, y, size * 3.6, material.base)
    return draw


clip("Battle_lv_up", (-46, -112, 92, 130), 12, 15)(aura(GOLD, 38, 100, CHEVRON))
clip("Battle_heal", (-46, -112, 92, 130), 11, 15, density=0.8)(aura(HEALING, 36, 98, CROSS))
clip("Battle_buf_power", (-72, -170, 144, 200), 11, 15, density=0.6)(aura(EMBER, 58, 150, CHEVRON, flames=True))


@clip("Battle_buf_heal", (-72, -170, 144, 200), 11, 15, density=0.6)
def mending(sheet, t, dice):
    """Two ribbons wind up round the figure, each led by a cross."""
    strength = swell(t, 0.35)
    sheet.glow(0, -52, 62, HEALING.base, round(0.4 * strength, 2))
    sheet.fill(ellipse(0, 0, 54 * out(t), 15 * out(t)), HEALING.base, opacity=round(0.45 * strength, 2))
    for side in (0, 180):
        climbed = [t * 1.05 - 0.45 * min(1, t * 2.4) * (1 - step / 9) for step in range(10)]
        spine = [(x, y * 0.26 - 132 * rise) for rise in climbed for x, y in [turn(54 - 16 * rise, 0, side + 520 * rise)]]
        for width, paint in ((15, HEALING.shade), (10, HEALING.base), (4, HEALING.light)):
            sheet.fill(taper(spine, 0, width * 0.6 * strength, width * strength, 1), paint, opacity=0.9)
        for size, paint in ((5, HEALING.shade), (3.9, HEALING.light)):
            sheet.fill(CROSS.scaled(size * strength).moved(*spine[-1]), paint)
    for _ in range(5):
        sheet.twinkle(dice.uniform(-44, 44), -dice.uniform(10, 90) - 40 * t, 9 * swell(t, dice.uniform(0.3, 0.7)), HEALING.base)


def gathering(material, sign):
    """Streaks drawn in to a point, which then bursts."""
    def draw(sheet, t, dice):
        sheet.glow(0, 0, 120, material.base, round(0.75 * swell(t, 0.55), 2))
        if t < 0.55:
            sheet.sparks(1 - t / 0.55, dice, 14, 135, material.light, 7)
        burst = (t - 0.45) / 0.55
        if burst > 0:
            sheet.ring(0, 0, 30 + 95 * out(burst), 12 * (1 - burst), material.light)
        size = 15 * swell(t, 0.55)
        sheet.fill(sign.scaled(size * 1.2), material.shade).fill(sign.scaled(size), material.light)
    return draw


def under_way(draw):
    """Starts a looping effect a little way in, because at its very start it shows nothing."""
    return lambda sheet, t, rng: draw(sheet, t + 0.05, rng)


clip("QTE_power", (-140, -140, 280, 280), 12, 14, loop=True, density=0.45)(
    under_way(gathering(RED._replace(light="#FFCD7D"), CHEVRON)))
clip("QTE_heal", (-140, -140, 280, 280), 12, 14, loop=True, density=0.45)(
    under_way(gathering(HEALING, CROSS)))


def flourish(material, radius, stars):
    """A ring that spreads, with rays and stars."""
    def draw(sheet, t, dice):
        sheet.glow(0, 0, radius * 0.8, material.base, round(0.8 * fade(t, 0.1), 2))
        sheet.ring(0, 0, radius * (0.25 + 0.6 * out(t)), radius * 0.12 * (1 - t) ** 1.5, material.light)
        sheet.sparks(t, dice, 12, radius, material.base, radius * 0.08)
        for index in range(stars):
            x, y = turn(radius * dice.uniform(0.5, 0.88) * out(t), 0, 360 * (index + dice.random()) / stars)
            sheet.twinkle(x, y, radius * dice.uniform(0.07, 0.13) * swell(t, 0.4), material.light)
        sheet.twinkle(0, 0, radius * 0.8 * swell(t * 1.6, 0.25), material.light)
    return draw


clip("QTE_success", (-130, -130, 260, 260), 9, 22, density=0.55)(flourish(GOLD, 125, 7))


@clip("UI_MakeGem", (-165, -165, 330, 330), 11, 18, density=0.5, collection="EffectUI")
def gem_cut(sheet, t, dice):
    """Beams break out of a facet's outline, and splinters of crystal fly."""
    sheet.glow(0, 0, 124, ICE.base, round(0.8 * fade(t, 0.1), 2))
    for index in range(8):
        reach = (150 if index % 2 else 112) * out(t * 1.6)
        beam = polygon([(0, 0), (reach * 0.75, -13 * (1 - t)), (reach, 0), (reach * 0.75, 13 * (1 - t))])
        sheet.fill(beam.rotated(index * 45 + 24 * t), ICE.light, opacity=round(0.6 * fade(t, 0.25), 2))
    hexagon = polygon([turn(36 + 92 * out(t), 0, 30 + 60 * side) for side in (*range(6), 0)])
    sheet.line(hexagon.points, "#FFFFFF", 11 * (1 - t) ** 2)
    for index in range(10):
        angle, size = 36 * (index + dice.random()), dice.uniform(0.7, 1.2) * swell(t, 0.3)
        x, y = turn(dice.uniform(84, 134) * out(t), 0, angle)
        for facet, paint in (("-14,0 4,-8 18,0 4,8", ICE.shade), ("-14,0 4,-8 18,0", ICE.light), ("4,-8 18,0 2,0", "#FFFFFF")):
            sheet.fill(polygon(facet).scaled(size).rotated(angle + 140 * t).moved(x, y), paint)
    sheet.twinkle(0, 0, 96 * swell(t * 1.6, 0.25), ICE.light)


@clip("UI_BossRevive", (-125, -125, 250, 250), 11, 16, density=0.5, collection="EffectUI")
def revival(sheet, t, dice):
    """A skull rises in grave-fire."""
    strength = swell(t, 0.35)
    sheet.glow(0, 0, 96, PURPLE.base, round(0.85 * strength, 2))
    for depth, paint in enumerate(GRAVE_FIRE):
        for x in (-56, 56, -30, 30, 0):
            size = strength * (1 - depth * 0.24)
            sheet.flame(x, 84 - abs(x) * 0.3, 54 * size, (180 - abs(x) * 1.5) * size, t * 2 + x * 0.013, [paint], x * 0.2)

    def risen(area):
        return area.scaled(0.6 + 0.5 * out(t)).moved(0, 30 - 50 * t)

    shown = round(min(1, strength * 1.5), 2)
    sheet.fill(risen(SKULL), "#F6ECFF", 3, shown)
    for hollow in SKULL_HOLLOWS:
        sheet.fill(risen(hollow), GRAVE_FIRE[0], opacity=shown)


@clip("UI_Click", (-32, -32, 64, 64), 7, 26, collection="EffectUI")
def click(sheet, t, dice):
    sheet.ring(0, 0, 6 + 17 * out(t), 3.5 * (1 - t), GOLD.light, opacity=0.9)
    sheet.sparks(t, dice, 6, 30, GOLD.base, 3)
