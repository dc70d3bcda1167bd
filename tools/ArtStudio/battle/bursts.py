"""Blessings on units, and the flourishes of duels and of the interface."""

import math

from studio import EMBER, GOLD, ICE, PURPLE, RED, polygon, taper
from studio.outline import turn

from .colours import FIRE, HEALING
from .flipbook import clip, fade, out, swell

CROSS = polygon("-1,-3 1,-3 1,-1 3,-1 3,1 1,1 1,3 -1,3 -1,1 -3,1 -3,-1 -1,-1")
CHEVRON = polygon("0,-3 3.4,0.4 3.4,2.6 0,-0.6 -3.4,2.6 -3.4,0.4")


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
clip("Battle_buf_heal", (-72, -170, 144, 200), 11, 15, density=0.6)(aura(HEALING, 58, 150, CROSS))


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
clip("UI_MakeGem", (-165, -165, 330, 330), 11, 18, density=0.5, collection="EffectUI")(flourish(ICE, 160, 12))
clip("UI_BossRevive", (-125, -125, 250, 250), 11, 16, density=0.5, collection="EffectUI")(flourish(PURPLE._replace(light="#F0C8FF"), 120, 9))


@clip("UI_Click", (-32, -32, 64, 64), 7, 26, collection="EffectUI")
def click(sheet, t, dice):
    sheet.ring(0, 0, 6 + 17 * out(t), 3.5 * (1 - t), GOLD.light, opacity=0.9)
    sheet.sparks(t, dice, 6, 30, GOLD.base, 3)
