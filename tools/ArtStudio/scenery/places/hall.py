"""The Hall of Fires: eleven caged flames about a towering throne, white gold on black."""

import math

from studio import Material, Outline, box, curve, ellipse, polygon, star, symmetric

from .. import ground, masonry
from ..battlefield import SCREEN_TOP, Battlefield
from ..fire import WHITE_FIRE, flame
from ..masonry import arch
from ..props import brazier, candles, chain, grounded, silhouette
from ..sketch import Sketch, fade
from .empire import GOLD, legion_banner

GLARE = "#FFE4A0"
AMBER = "#D8943C"
DARK = "#0C0912"
MARBLE = Material("#D8A860", "#302838", "#1A1622")
WALL = Material("#7A5A44", "#282030", "#181420")
IVORY = Material("#FFF8E2", "#DCCCB0", "#94848C")
VELVET = Material("#C8443C", "#7A1A2C", "#481226")

_TOP = SCREEN_TOP - 12
_THRONE = 1190
_STOLEN_FIRES = 11


def _cage(phase):
    """A beacon's flame behind bars, centred on the origin."""
    cage = Sketch().glow(0, 0, 74, 74, "#FFD070", 0.85).oval(0, -2, 20, 27, "#6A2E1C", 0.75)
    cage.put(flame(30, 50, phase, WHITE_FIRE), 0, 20)
    for x in (-1, -0.42, 0.42, 1):
        cage.line([(x * 17, 22), (x * 21, -6), (x * 14, -24), (0, -33)], MARBLE.shade, 2 if abs(x) == 1 else 1.4)
    cage.rule("-21,-7 21,-7", GOLD.shade, 1.8).body(symmetric("0,20! 21,20! 19,25! 7,29! 0,40!"), GOLD, 5, 1.2)
    return cage.body(polygon("-8,-30 0,-40 8,-30"), GOLD, 3, 1)


def _window(width, height):
    pane = Sketch()
    shape = arch(0, 0, width, height)
    pane.line(shape, WALL.light, 9).line(shape, WALL.shade, 5)
    with pane.inside(shape):
        pane.fill(shape, fade((-height, "#3A2438"), (-height * 0.45, "#8E3E2E"), (0, "#E89A44")))
        for y in range(round(-height - width), width, 16):
            pane.rule([(-width / 2, y), (width / 2, y + width)], WALL.shade, 0.8, 0.6)
            pane.rule([(width / 2, y), (-width / 2, y + width)], WALL.shade, 0.8, 0.6)
        for side in (-1, 1):
            pane.line(arch(side * width / 4, 4, width / 2, height - width * 0.7), WALL.shade, 3.4)
        pane.line(ellipse(0, -height + width * 0.5, width * 0.2), WALL.shade, 3.4)
        pane.rule([(-width, -height * 0.36), (width, -height * 0.36)], WALL.shade, 3.4)
    return pane


def _throne():
    seat = Sketch()
    for side in (-1, 1):
        for x, height in ((66, 116), (50, 150), (34, 180)):
            seat.put(Sketch().body(polygon([(-9, 0), (-9, -height + 26), (0, -height), (9, -height + 26), (9, 0)]),
                                   MARBLE, 4, 1.8)
                     .rule([(0, -30), (0, -height + 26)], GOLD.base, 1.2), side * x, -30, (-side, 1))
    back = symmetric("0,-256! 10,-222! 28,-196! 28,-30! 0,-30!")
    seat.body(back, MARBLE, 5, 2).line(back.inset(5), GOLD.base, 1.6)
    seat.body(arch(0, -66, 34, 92), VELVET, 7, 1.6).line(arch(0, -66, 36, 94), GOLD.base, 2)
    seat.poly("-13,-170 -17,-192 -7,-183 0,-200 7,-183 17,-192 13,-170", GOLD.light)
    seat.body(box(-26, -72, 26, -60), VELVET, 4, 2).body(box(-28, -61, 28, -36), MARBLE, 3, 1.4)
    for side in (-1, 1):
        seat.body(box(side * 31 - 6, -84, side * 31 + 6, -36), GOLD, 4, 1.4).body(ellipse(side * 31, -88, 8), GOLD, 4, 1.4)
    for step in range(6):
        half, top = 84 + step * 22, -40 + step * 8
        seat.rect(-half, top, half, top + 8.5, MARBLE.base).rule([(-half, top), (half, top)], MARBLE.light, 1.4)
        seat.rect(-24 - step * 4, top - 0.7, 24 + step * 4, top + 8.5, VELVET.base)
        seat.rule([(-24 - step * 4, top), (24 + step * 4, top)], VELVET.light, 1.4)
    return seat


def _apse():
    """The great blazing window behind the throne."""
    apse, shape = Sketch(), arch(0, 0, 330, 400)
    apse.line(shape, GOLD.shade, 26).line(shape, WALL.shade, 20).line(shape, GOLD.base, 6)
    with apse.inside(shape):
        apse.fill(shape, fade((-400, "#8E4A2C"), (-250, "#F0B050"), (-120, "#FFE8A8"), (0, "#F4BC60")))
        apse.fill(star(0, -165, 330, 60, 22), "#FFF8DC", 0.4).glow(0, -160, 170, 170, "#FFFFFF", 1)
        for radius, width in ((104, 2.4), (114, 1.2), (152, 2.4)):
            apse.line(ellipse(0, -165, radius), "#B87434", width, 0.8)
        for angle in range(0, 360, 15):
            apse.put(Sketch().line(arch(0, -114, 28, 36), "#B87434", 1.4, 0.8).rule("0,-152 0,-260", "#9A5C30", 1.6, 0.8), 0,
                     -165, 1, angle)
    return apse


def _bier():
    bier = Sketch(1).body(box(-72, -40, 72, 0), MARBLE, 10, 2, 1).body(box(-82, -8, 82, 5), MARBLE, 8, 2, 1)
    with bier.solid("-78,-48! 78,-48! 80,-22! 54,-30 28,-18! 0,-28 -28,-18! -54,-30 -80,-22!", IVORY, 6, 2, 1):
        bier.line("80,-26! 54,-34 28,-22! 0,-32 -28,-22! -54,-34 -80,-26!", GOLD.base, 2.4)
    bier.body("-70,-48! -72,-58 -54,-61 -36,-57 -36,-48!", VELVET, 4, 1.6, 1)
    bier.poly("-62,-60 -65,-72 -58,-66 -54,-75 -50,-66 -43,-72 -46,-60", GOLD.base)
    bier.fill("-32,-48! -10,-53 24,-51 60,-52 68,-48!", "#4A3E48")
    return bier.put(candles(1, 4), -98, 4, 1.4).put(candles(2, 3), 96, 4, 1.4)


def _candelabrum():
    stand = Sketch().body(symmetric("0,-104! 2.5,-104! 2.5,-60! 6,-54 2.5,-48! 3,-14 17,3! 0,3!"), GOLD, 2.5, 1, 0.8)
    for reach in (14, 28):
        stand.line([(-reach, -100 + reach * 0.3), (-reach * 0.7, -92 + reach * 0.7), (0, -90 + reach * 0.8),
                    (reach * 0.7, -92 + reach * 0.7),
                    (reach, -100 + reach * 0.3)], GOLD.base, 2.8)
    for x in (-28, -14, 0, 14, 28):
        stand.put(candles(x, 1), x, -102 + abs(x) * 0.36, 1.1)
        stand.rule([(x - 5, -101 + abs(x) * 0.36), (x + 5, -101 + abs(x) * 0.36)], GOLD.light, 2)
    return stand


def _distance():
    view = Sketch(61, 1760)
    view.rect(-2, _TOP, 1762, 306, fade((_TOP, DARK), (60, WALL.shade), (300, WALL.base)))
    bay = Sketch().put(_window(62, 210), 0, 246).put(_window(46, 120), 0, -40, opacity=0.45)
    bay.put(masonry.arcade(1, 5, 27, 38, WALL, True, size=4), -67, 298)
    for step in range(11):
        x = (_THRONE + 160 * step) % view.period
        view.put(masonry.column(1, 26, 540, WALL), x + 80, 300)
        if step not in (0, 1, 10):
            view.put(bay, x, 0)
    view.put(Sketch().glow(0, 0, 620, 330, AMBER, 0.75), _THRONE, 170).put(_apse(), _THRONE, 300)
    view.haze(220, 305, AMBER, 0.5).put(_throne(), _THRONE, 290)
    view.put(_bier(), _THRONE, 293, 0.62)
    for number in range(_STOLEN_FIRES):
        across = number / (_STOLEN_FIRES - 1) * 2 - 1
        x = _THRONE + math.copysign(abs(across) ** 0.8, across) * 440
        y = 196 - 92 * math.cos(across * math.pi / 2) if across else 26
        view.put(chain(Sketch(), curve([(0, _TOP), (0, y - 34)]), "#5E4430", 7), x, 0).put(_cage(number * 0.37), x, y, 0.92)
    return view


def _middle():
    """One bay of the nave, wide enough to frame the throne."""
    view = Sketch(2, 1160)
    vault = Outline([(-580, _TOP, True), (580, _TOP, True), (580, -150, True), (330, -110), (130, -30), (34, 70, True),
                     (-34, 70, True), (-130, -30),
                     (-330, -110), (-580, -150, True)])
    pier = Sketch(3)
    with pier.inside(vault.scaled(1.002, 1)):
        pier.fill(vault.scaled(1.01, 1), MARBLE.shade)
        masonry.courses(pier, vault, Material(MARBLE.base, MARBLE.shade, DARK), 20)
        for side in (-1, 1):
            rib = curve([(side * 590, -151), (side * 330, -110), (side * 130, -30), (side * 34, 70)])
            pier.line(rib, GOLD.shade, 44).line(rib, MARBLE.base, 39).line(rib, GOLD.base, 5)
    for x, width in ((-30, 30), (30, 30), (0, 48)):
        pier.put(masonry.column(1, width, 226, MARBLE, trim=GOLD), x, 298)
    return view.put(pier.put(legion_banner(40, 120), 0, 96), 730, 0).haze(250, 305, AMBER, 0.3)


def _carpet(floor):
    top, bottom = 386, 470
    floor.rect(-2, top - 1, floor.period + 2, bottom + 3, DARK, 0.35)
    floor.rect(-2, top, floor.period + 2, bottom, fade((top, "#94383C"), (bottom, "#6C2634")))
    ground.streaks(floor, 24, top + 14, bottom - 16, (80, 220), (2, 4), VELVET.shade, 0.25)
    for y, inward in ((top, 1), (bottom, -1.3)):
        for offset, width in ((2.5, 2), (11, 1)):
            floor.rule([(-4, y + offset * inward), (floor.period + 4, y + offset * inward)], GOLD.base, width, 0.75)
        for x in range(0, floor.period, 20):
            floor.put(Sketch().poly("-5,0 0,-2 5,0 0,2", GOLD.base, 0.6), x, y + 7 * inward)
    sun = Sketch().fill(star(0, 0, 52, 24, _STOLEN_FIRES), GOLD.base, 0.2)
    for x in range(0, floor.period, 160):
        floor.put(sun, x, (top + bottom) / 2 - 1, (1, 0.34))


def draw():
    field = Battlefield("EmpireLudwig", weather="None")
    field.sky((0, DARK), (300, WALL.base))
    field.distance(_distance())
    field.middle(_middle())

    stone = Material("#B49470", "#7E6660", "#463A48")
    floor = ground.avenue(7, Material("#C89850", "#6A5044", "#3A2E38"), stone, MARBLE, DARK, 128, trim=GOLD)
    _carpet(floor)
    floor.scatter([Sketch().glow(0, 0, 46, 84, GLARE, 0.16)], 9, 384, 396, (0.7, 1))
    field.ground(floor)
    field.litter(petals=ground.strewn(3, 9, (3, 3), IVORY.base, IVORY.shade),
                 ashes=ground.strewn(7, 14, (3, 2.4), MARBLE.base, GLARE))

    field.verge(candelabrum=grounded(_candelabrum()), tapers=Sketch().put(candles(5, 7), 0, 0, 1.4))
    field.verge("Bg_fire_small", 0.85, brazier=grounded(brazier(MARBLE, GOLD, 46)))

    night, rail = silhouette(DARK, GLARE), Sketch(1, 1280)
    baluster = Sketch().body(symmetric("0,-34! 6,-34! 3,-28 8,-12 4,-3! 7,0! 0,0!"), night, 3, 1.2)
    for x in range(0, rail.period, 20):
        rail.put(baluster, x, 584)
    rail.rect(-2, 544, 1282, 553, night.base).rect(-2, 544, 1282, 545.4, night.light).rect(-2, 582, 1282, 602, DARK)
    post = Sketch().body(box(-15, -46, 15, 0), night, 6, 1.6).body(polygon("-19,-44 -19,-50 0,-64 19,-50 19,-44"), night, 6, 1.6)
    for x in range(160, rail.period, 320):
        rail.put(post, x, 584)
    field.fringe(rail)
    return field
