"""Blows, shots, footfalls and deaths. All are drawn for a unit that faces right."""

import math

from studio import EMBER, ICE, WOOD, arc, ellipse, lens, outline, taper
from studio.outline import turn

from .colours import BLAZE, BLOOD, DUST, FIRE, GUNSMOKE, PALE_DUST, SMOKE, SPARK, STONE, VENOM
from .flipbook import billow, clip, fade, out, swell


@clip("Atk_cut", (-70, -95, 130, 175), 6, 30, density=0.75)
def cut(sheet, t, dice):
    start, end = -104 + 150 * t ** 2, 12 + 60 * out(t)

    def crescent(radius, width):
        """Keen along its outer edge, and fullest just behind its leading point."""
        outer, inner = [], []
        for step in range(13):
            along = step / 12
            angle, depth = start + (end - start) * along, width * math.sin(math.pi * along ** 1.9)
            outer.append((*turn(radius, 0, angle), step in (0, 12)))
            inner.append(turn(radius - depth, 0, angle))
        return outline(outer + inner[-2:0:-1]).scaled(1, 0.92).moved(-38, 0)

    body = 1.1 - t
    for radius, width, paint, opacity in ((84, 46, "#F0772B", 0.4), (82, 32, "#FFCD7D", 0.85), (81, 17, "#FFFFFF", 1)):
        sheet.fill(crescent(radius, width * body), paint, opacity=opacity)
    sheet.fill(crescent(46 + 14 * t, 5 * body), "#FFEFC4", opacity=0.7)
    sheet.twinkle(*arc(-38, 0, 74, start, end - 14).points[-1][:2], 15 * swell(t, 0.4), "#FFCD7D")


@clip("Atk_sting", (-90, -40, 160, 80), 6, 30, density=0.75)
def sting(sheet, t, dice):
    tail, head = -85 + 110 * t ** 1.5, 10 + 50 * out(t)
    for width, paint, opacity in ((24, "#FFCD7D", 0.45), (12, "#FFFFFF", 1)):
        sheet.fill(taper([(tail, 0), (head, 0)], 0, width * 0.4 * (1 - t), width * 0.7 * (1 - t), width * (1 - t), 0), paint,
                   opacity=opacity)
    for y in (-17, 15):
        sheet.stroke([(tail + 4, y), (head - 22, y * 0.6)], "#FFEFC4", 3.5 * (1 - t))
    sheet.line(ellipse(head - 22, 0, 4 + 5 * t, 10 + 22 * out(t)), "#FFFFFF", 3 * (1 - t), 0.8)


def muzzle(sheet, t, dice, paints):
    sheet.cloud([(18 + x, y, r) for x, y, r in billow(t, dice, 7, (62, 30), 16, 16, (-40, 40))], GUNSMOKE, fade(t, 0.4) * 0.9)
    if t < 0.4:
        size = 1.15 - t * 1.6
        for index, paint in enumerate(paints):
            shape = outline("0,0! 16,-9! 22,-27! 32,-10! 56,-15! 48,-4! 92,0! 48,4! 56,15! 32,10! 22,27! 16,9!")
            sheet.fill(shape.scaled(size * (1 - index * 0.28)), paint)
    sheet.sparks(t, dice, 5, 100, paints[1], 3, (-22, 22))


clip("Atk_shoot", (-8, -60, 120, 105), 8, 26)(lambda sheet, t, dice: muzzle(sheet, t, dice, SPARK))
clip("Atk_katharina", (-8, -60, 120, 105), 7, 30)(lambda sheet, t, dice: muzzle(sheet, t, dice, ("#E8487C", "#FFC8A0", "#FFFFFF")))


@clip("Hit_01", (-80, -80, 160, 160), 6, 28, density=0.75)
def hit(sheet, t, dice):
    sheet.glow(0, 0, 56, "#FFB054", round(0.7 * (1 - t), 2))
    sheet.flash(0, 0, 62 * swell(t * 1.35, 0.2), SPARK, dice)
    sheet.sparks(t, dice, 9, 76, "#FFEFC4", 6)


@clip("Hit_arrow", (-45, -45, 90, 90), 6, 28)
def arrow_hit(sheet, t, dice):
    sheet.flash(0, 0, 26 * swell(t * 1.5, 0.2), SPARK[1:], dice, 6)
    sheet.sparks(t, dice, 6, 40, "#FFFFFF", 3.5)
    sheet.spray(t, dice, 3, 32, WOOD, 3.5, fall=32, solid=True)


@clip("QTE_hit", (-230, -230, 460, 460), 7, 22, density=0.4)
def duel_hit(sheet, t, dice):
    sheet.glow(0, 0, 170, "#FFB054", round(0.8 * (1 - t), 2))
    sheet.ring(0, 0, 50 + 130 * out(t), 16 * (1 - t) ** 2, "#FFEFC4")
    sheet.flash(0, 0, 190 * swell(t * 1.3, 0.2), ("#C9432A",) + SPARK, dice, 11)
    sheet.sparks(t, dice, 14, 220, "#FFF8E2", 14)


def blood_spray(fan, count):
    def draw(sheet, t, dice):
        sheet.jets(t, dice, 4, 62, BLOOD, 9, fan, fall=36)
        sheet.spray(t, dice, count, 64, BLOOD, 2.6, fan, fall=54)
    return draw


clip("Hit_blood_01", (-80, -60, 100, 135), 8, 24)(blood_spray((-175, -110), 9))
clip("Hit_blood_02", (-80, -60, 100, 135), 8, 24)(blood_spray((-205, -145), 11))


def blood_pool(blots):
    def draw(sheet, t, dice):
        grown, opacity = out(t * 3), round(fade(t, 0.55) * 0.85, 2)
        shape = outline([turn(dice.uniform(0.7, 1), 0, angle) for angle in range(0, 360, 30)]).scaled(42 * grown, 12 * grown)
        sheet.fill(shape, BLOOD.shade, opacity=opacity).fill(shape.scaled(0.7).moved(3, -1), BLOOD.base, opacity=opacity)
        for _ in range(blots):
            x, y = turn(dice.uniform(0.9, 1.25), 0, dice.uniform(0, 360))
            sheet.fill(ellipse(x * 44, y * 13, dice.uniform(3, 7) * grown, 2 * grown), BLOOD.shade, opacity=opacity)
    return draw


for number, blots in ((1, 3), (2, 6), (3, 9)):
    clip(f"Die_blood_0{number}", (-65, -22, 130, 44), 12, 7)(blood_pool(blots))


def footfall(material, count, spread, size):
    def draw(sheet, t, dice):
        sheet.cloud([(x + 6, y - 3, r) for x, y, r in billow(t, dice, count, spread, 8, size, (-50, 0))], material, fade(t, 0.3) * 0.75)
    return draw


# The game mirrors footfalls, so that they drift behind; it also tints the second walking one.
clip("Step_run", (-15, -50, 90, 62), 8, 20)(footfall(DUST, 6, (52, 26), 13))
clip("Step_walk_01", (-10, -32, 55, 40), 6, 16)(footfall(DUST, 3, (26, 12), 8))
clip("Step_walk_02", (-10, -32, 55, 40), 6, 16)(footfall(PALE_DUST, 4, (28, 14), 7))


@clip("Hit_catapult_smoke", (-130, -130, 260, 160), 10, 16, density=0.5)
def dust_burst(sheet, t, dice):
    sheet.cloud(billow(t, dice, 14, (96, 62), 30, 32), DUST, fade(t, 0.5) * 0.92)


@clip("Hit_catapult", (-140, -150, 280, 200), 9, 20, density=0.55)
def stone_impact(sheet, t, dice):
    sheet.ring(0, 0, 30 + 98 * out(t), 10 * (1 - t) ** 2, "#FFEFC4", 0.26)
    sheet.sparks(min(1, t * 1.5), dice, 9, 135, DUST.light, 16, (-165, -15))
    sheet.flash(0, -16, 66 * swell(t * 2.2, 0.2), SPARK, dice)
    sheet.spray(t, dice, 13, 135, STONE, 9, fall=75, solid=True)


def explosion(size, debris, tongues):
    def draw(sheet, t, dice):
        sheet.glow(0, -size * 0.3, size * 0.95, "#FF9038", round(0.75 * (1 - t), 2))
        sheet.ring(0, 0, size * (0.3 + 0.7 * out(t)), 9 * (1 - t) ** 2, "#FFCD7D", 0.26)
        sheet.cloud(billow(t, dice, 9, (size * 0.55, size * 0.7), size * 0.4, size * 0.3), SMOKE, fade(t, 0.65))
        for index in range(tongues):
            heat = swell(t, 0.3) * dice.uniform(0.6, 1)
            x = size * 0.7 * (2 * (index + 0.5) / tongues - 1)
            sheet.flame(x, 4, size * 0.3 * heat, size * 0.8 * heat, t * 2 + index * 0.37, FIRE[1:], x * 0.25)
        sheet.cloud(billow(t * 1.45, dice, 10, (size * 0.5, size * 0.6), size * 0.2, size * 0.32), BLAZE, hot=True)
        sheet.flash(0, -size * 0.2, size * 0.8 * swell(t * 3.2, 0.2), SPARK, dice)
        sheet.spray(t, dice, 9, size * 1.05, debris, size * 0.05, fall=size * 0.5, solid=debris is STONE)
    return draw


clip("Hit_bomb", (-110, -140, 220, 205), 10, 20, density=0.55)(explosion(90, EMBER, 0))
clip("Hit_trebuchet", (-130, -165, 260, 240), 11, 18, density=0.55)(explosion(108, STONE, 5))
clip("Hit_fireball", (-110, -140, 220, 205), 10, 20, density=0.55, collection="Effect2")(explosion(86, EMBER, 4))


@clip("Hit_poison_01", (-90, -100, 180, 135), 8, 22, density=0.7)
def venom_splash(sheet, t, dice):
    sheet.fill(ellipse(0, 0, 56 * out(t), 14 * out(t)), VENOM.shade, opacity=fade(t) * 0.8)
    sheet.ring(0, 0, 50 * out(t), 4 * fade(t, 0.3), VENOM.base, 0.24)
    sheet.jets(t, dice, 7, 92, VENOM, 14, (-150, -30), fall=52)
    sheet.cloud([(x, -4, (15 - abs(x) * 0.25) * swell(t * 1.3)) for x in (-26, -12, 2, 15, 27)], VENOM)
    sheet.spray(t, dice, 8, 84, VENOM, 2.4, fall=44)


@clip("Hit_poison_02", (-90, -125, 180, 150), 10, 11, density=0.5)
def venom_fumes(sheet, t, dice):
    sheet.cloud(billow(t, dice, 10, (60, 40), 40, 25), VENOM, fade(t, 0.3) * 0.6)
    for _ in range(7):
        x, reach, radius = dice.uniform(-50, 50), dice.uniform(50, 110), dice.uniform(3, 7)
        sheet.ring(x, -reach * t, radius * swell(t, 0.7), 1.8, VENOM.light)


@clip("Hit_skill_01", (-95, -175, 190, 210), 9, 22, density=0.6)
def skill_impact(sheet, t, dice):
    sheet.glow(0, -30, 64, ICE.base, round(0.8 * (1 - t), 2))
    sheet.ring(0, 0, 20 + 66 * out(t), 9 * (1 - t) ** 2, ICE.light, 0.28)
    for width, paint in ((54, ICE.shade), (34, ICE.base), (16, "#FFFFFF")):
        sheet.fill(taper([(0, 6), (0, -170 * out(t * 2.5))], 0, width * (1 - t) ** 2, width * 0.5 * (1 - t) ** 2, 1, 0), paint, opacity=0.85)
    sheet.sparks(t, dice, 10, 92, ICE.light, 8, (-175, -5))


def collapse(width, height, rubble):
    def draw(sheet, t, dice):
        sheet.cloud(billow(t, dice, 18, (width, height), 26, 32), DUST, fade(t, 0.55) * 0.95)
        for material in rubble:
            sheet.spray(t, dice, 7, width * 1.2, material, 10, (-170, -10), fall=height * 0.6 + 40, solid=True, at=(0, -height / 2))
        for _ in range(5):
            x, y = turn(width * out(t, 1.7), 0, dice.uniform(-160, -20))
            splinter = lens("-17,0 0,1 17,0", 6 * fade(t)).rotated(dice.uniform(-600, 600) * (t + 0.3))
            sheet.fill(splinter.moved(x, y - height * 0.4 + 90 * t * t), WOOD.light, ink=1.2)
    return draw


clip("Die_smoke_01", (-120, -150, 240, 215), 11, 16, density=0.55)(collapse(76, 66, [WOOD]))
clip("Die_smoke_02", (-125, -200, 250, 265), 12, 14, density=0.55)(collapse(78, 125, [WOOD, STONE]))
