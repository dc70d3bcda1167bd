"""Fire and smoke that burn in loops, standing on their pivot."""

import math

from studio import ellipse

from .colours import FIRE, GUNSMOKE, SMOKE
from .flipbook import clip, swell


def blaze(width, height, tongues):
    def draw(sheet, t, dice):
        sheet.glow(0, -height * 0.3, width * 0.8, "#FF9038", 0.45)
        flames = []
        for index in range(tongues):
            place = 2 * (index + 0.5) / tongues - 1
            flames.append((place * width * 0.36, height * (1 - 0.62 * abs(place)) * dice.uniform(0.8, 1), dice.random(), place))
        # Colour by colour over all tongues, so that they melt into one fire.
        for depth, paint in enumerate(FIRE):
            scale = 1 - depth * 0.21
            for x, tall, phase, place in flames:
                sheet.flame(x * scale ** 0.6, 0, width * 1.5 / tongues * scale, tall * scale ** 1.3, t + phase, [paint], place * 6)
        for _ in range(tongues + 1):
            life, x = (t + dice.random()) % 1, dice.uniform(-0.3, 0.3) * width
            size = width * 0.08 * (1 - life)
            sheet.flame(x + 5 * math.sin(life * 7), -height * (0.55 + 0.6 * life), size, size * 2.4, t, FIRE[1:3])
    return draw


def smoke(material, height, size, opacity):
    def draw(sheet, t, dice):
        puffs = []
        for index in range(13):
            life = (t + index / 13) % 1
            drift = dice.uniform(-1, 1) * size * 0.75 - size * life
            puffs.append((drift * life, -height * life, size * dice.uniform(0.75, 1) * swell(life, 0.65) * (0.4 + 0.6 * life)))
        sheet.cloud(puffs, material, opacity)
    return draw


clip("Bg_fire_small", (-45, -105, 90, 125), 8, 12, loop=True, density=0.8)(blaze(52, 80, 3))
clip("Bg_fire_big_01", (-85, -185, 170, 230), 8, 12, loop=True, density=0.55)(blaze(104, 145, 5))
clip("Bg_fire_big_02", (-110, -165, 220, 240), 8, 11, loop=True, density=0.5)(blaze(136, 125, 7))
clip("Bg_fire_smoke_01", (-85, -215, 130, 225), 20, 8, loop=True, density=0.35)(smoke(GUNSMOKE, 190, 34, 0.4))
clip("Bg_fire_smoke_02", (-65, -140, 100, 150), 20, 10, loop=True, density=0.5)(smoke(SMOKE, 120, 26, 0.8))


@clip("Bullet_fireball", (-50, -125, 100, 170), 6, 18, loop=True, density=0.6, collection="Effect2")
def fireball(sheet, t, dice):
    sheet.glow(0, 0, 44, "#FF9038", 0.7)
    for x, phase in ((-16, 0.3), (16, 0.7)):
        sheet.flame(x, 14, 28, 86, t + phase, FIRE[:2])
    sheet.flame(0, 30, 58, 135, t, FIRE)
    sheet.fill(ellipse(0, 8, 17), FIRE[3])
