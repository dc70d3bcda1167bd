"""The Ember Road: black colonnades and statues of the dead prince, under red smoke."""

from studio import Material, box, curve, mix, polygon, symmetric

from .. import ground, land, masonry, plants, sky
from ..battlefield import Battlefield
from ..masonry import arch
from ..props import brazier, chain, far_fire, grounded, railing, silhouette, wheel
from ..sketch import Sketch

MIST = "#E8683C"
SMOKE = "#6E222C"
DARK = "#120A12"
BASALT = Material("#E07848", "#3A2C3A", "#221A28")
GOLD = Material("#FFD888", "#C88C38", "#7A4A2C")
CLOTH = Material("#E8602E", "#9A2426", "#581624")
ASH = Material("#9A5A4C", "#5E4046", "#3E2E3A")
FURNACE = "#FF9B36"


def _far(tone, share):
    return tone.tinted(mix(SMOKE, MIST, share * 0.3), share)


def legion_banner(width, length, far=0.0):
    crown = Sketch().poly("-8,6 -10,-4 -4,1 0,-6 4,1 10,-4 8,6", GOLD.light).rect(-8, 8, 8, 10, GOLD.light)
    crown.fill("0,-20! 4,-12 0,-8 -4,-12", FURNACE).fill("-9,-14! -7,-9 -9,-6 -11,-9", FURNACE)
    crown.fill("9,-14! 11,-9 9,-6 7,-9", FURNACE)
    return masonry.banner(width, length, _far(CLOTH, far), _far(GOLD, far).base, crown)


def prince(tone, gold):
    """The prince in armour, with both hands on his sword. He stands on the origin."""
    figure = Sketch()
    with figure.solid("-19,-100! -30,-60 -40,-4! -26,-8! -16,0! 24,0! 27,-50 19,-100!", tone.darker(0.3), 5, 1.6):
        figure.brush("-22,-84 -27,-44 -28,-8", tone.base, 3).brush("21,-80 23,-40 21,-4", tone.base, 2)
    half = Sketch().body("2,-56! 14,-56! 13,-32 12,-8! 18,0! 4,0! 4,-30", tone, 3, 1.4)
    half.body("3,-34! 9,-38 15,-33! 9,-26", tone, 2, 1.2)
    figure.put(half, 0, 0, (-1, 1)).put(half).body(symmetric("0,-104! 15,-102! 15,-84 10,-70! 17,-50! 0,-46!"), tone, 7, 1.8)
    arm = Sketch().body("14,-98! 23,-94! 24,-76! 4,-66! 1,-73! 15,-80!", tone, 2, 1.4)
    arm.body("10,-104! 22,-106 30,-112! 28,-92! 15,-92", tone, 3, 1.6)
    figure.put(arm, 0, 0, (-1, 1)).put(arm)
    figure.body(polygon("-3,-60 3,-60 3,-10 0,0 -3,-10"), Material(tone.light, mix(tone.base, tone.light, 0.4), tone.base), 2, 1)
    figure.rule("-12,-61 12,-61", gold.base, 3).rule("0,-62 0,-78", gold.base, 2.6)
    figure.oval(0, -70, 5, 4, tone.base).oval(0, -80, 2.6, 2.6, gold.light)
    figure.body("-12,-104! -12,-120 0,-129 11,-120 11,-104!", tone.darker(0.3), 2, 1.4)
    figure.body("0,-125 8,-119 7,-109 1,-103 -7,-109 -8,-119", tone, 4, 1.4)
    figure.rule("-4.5,-114 -2,-113.6", FURNACE, 1.3).rule("2.5,-113.6 5,-114", FURNACE, 1.3)
    return figure.poly("-10,-120 -12,-131 -6,-125 0,-136 6,-125 12,-131 10,-120", gold.base)


def _monument(tone, gold, edge=0):
    plinth = masonry.stonework(Sketch(1), box(-30, -40, 30, 0), tone, 10, 9, edge)
    plinth.body(box(-38, -47, 38, -39), tone, 6, 2, edge).body(box(-40, -8, 40, 5), tone, 6, 2, edge)
    plinth.body(box(-14, -31, 16, -17), gold, 2, 1)
    return plinth.rule("-9,-26 11,-26", gold.shade).rule("-6,-22 8,-22", gold.shade).put(prince(tone, gold), 2, -47)


def _needle(seed, width, height, tone):
    """A spire of the capital."""
    tower, half = Sketch(seed), width / 2
    tower.body(symmetric([(0, -height, True), (half * 0.45, -height * 0.72, True), (half * 0.8, -height * 0.8, True),
                          (half * 0.7, -height * 0.5, True),
                          (half * 1.15, -height * 0.58, True), (half, 6, True), (0, 6, True)]), tone, width * 0.25, 1.3)
    for y in tower.spread(round(height / 26), -height * 0.66, -8):
        tower.fill(arch(tower.between(-0.3, 0.3) * half, y, width * 0.13, width * 0.36), FURNACE, tower.between(0.5, 1))
    return tower


def _palace(tone):
    palace = Sketch().glow(0, -130, 190, 120, "#FFC060", 0.85)
    for side in (-1, 1):
        for x, width, height in ((128, 22, 110), (92, 26, 150), (58, 22, 186)):
            palace.put(_needle(x, width, height, tone), side * x, 0)
    with palace.solid(symmetric("0,-190! 8,-166 38,-146 48,-112! 0,-112!"), tone, 18, 2):
        for x in (-28, -10, 10, 28):
            palace.line([(x * 0.1, -172), (x * 0.8, -146), (x * 1.15, -112)], FURNACE, 1.2, 0.8)
    for half, top, count in ((54, -114, 7), (84, -78, 11), (140, -42, 17)):
        palace.body(masonry.battlements(-half, top, half, 6, 5), tone, 8)
        for index in range(count):
            palace.fill(arch((index - count // 2) * half * 1.75 / count, top + 29, 5.5, 18), "#FFD888")
    return palace.put(far_fire(26), 0, -186)


def _colonnade(bays, tone, gold):
    run = Sketch(bays)
    for bay in range(bays + 1):
        run.put(masonry.column(1, 17, 92, tone, trim=gold), bay * 54, -8)
        if bay % 2 and bay < bays:
            run.put(legion_banner(20, 58, 0.25), bay * 54 + 27, -103)
    width = bays * 54
    with run.solid(box(-18, -124, width + 18, -104), tone, 4, 2):
        run.rule([(-18, -108), (width + 18, -108)], gold.base, 1.4)
        for x in range(-9, width + 18, 18):
            run.poly([(x, -120), (x + 3, -116), (x, -112), (x - 3, -116)], gold.base)
    for bay in range(bays + 1):
        run.body(polygon([(bay * 54 - 5, -123), (bay * 54, -142), (bay * 54 + 5, -123)]), tone, 2, 1)
    for x in (0, width):
        run.put(far_fire(26, x / 90), x, -130)
        run.body(polygon([(x - 13, -133), (x + 13, -133), (x + 6, -123), (x - 6, -123)]), gold, 3, 1)
    return run.body(box(-24, -10, width + 24, 6), tone, 3)


def _triumph(tone, gold):
    gate = Sketch().put(masonry.arcade(2, 1, 124, 140, tone, True, size=8), -62, 0)
    gate.body(box(-92, -152, 92, -138), tone, 6, 2).rule("-90,-142 90,-142", gold.base, 2)
    for side in (-1, 1):
        gate.put(legion_banner(22, 76, 0.1), side * 62, -126)
        gate.body(polygon([(side * 90, -151), (side * 96, -182), (side * 70, -151)]), tone, 3)
    return gate.body(polygon("-26,-151 -34,-180 -15,-166 0,-192 15,-166 34,-180 26,-151"), gold, 7, 2)


def _bollards():
    row = Sketch()
    for x in (0, 70):
        chain(row, curve([(x, -32), (x + 35, -16), (x + 70, -32)]), mix(BASALT.base, BASALT.light, 0.3))
    for x in (0, 70, 140):
        row.put(Sketch().body(symmetric("0,-56! 8,-40! 6,-36! 9,4! 0,4!"), BASALT, 5, 1.6, 1).rule("-7,-35 7,-35", GOLD.base, 3),
                x, 0)
    return row


def _standard():
    pole = Sketch().body(box(-2.5, -168, 2.5, 3), BASALT, 2, 1, 1)
    pole.body(polygon("-9,-166 -13,-184 -5,-177 0,-190 5,-177 13,-184 9,-166"), GOLD, 3, 1.4, 1)
    return pole.put(legion_banner(44, 100), 0, -156).body(polygon("-14,4 -8,-14 8,-14 14,4"), BASALT, 5, 1.6, 1)


def _cage_wagon():
    """One of the wagons in which the beacons' fires were hauled to the capital."""
    wagon, iron = Sketch(), mix(BASALT.base, BASALT.light, 0.2)
    wagon.glow(0, -36, 44, 26, FURNACE, 0.7).fill("-34,-30! -14,-39 12,-41 34,-30!", "#C9432A")
    for x in (-1, -0.6, -0.2, 0.2, 0.6, 1):
        wagon.line([(x * 42, -30), (x * 44, -72), (x * 28, -98), (0, -108)], iron, 3)
    wagon.rule("-44,-68 44,-68", GOLD.shade, 3).body(polygon("-8,-105 0,-122 8,-105"), GOLD, 3, 1.2, 1)
    wagon.rule("50,-24 96,1", BASALT.shade, 5).body(box(-56, -32, 56, -18), BASALT, 4, 1.6, 1)
    return wagon.rule("-54,-25 54,-25", GOLD.base, 1.6).put(wheel(16, BASALT), -32, -13).put(wheel(16, BASALT), 32, -13)


def _distance():
    view = Sketch(51, 1920)
    land.peaks(view, 7, (90, 150), Material("#C84C34", "#8E2C30", "#7C262E"), MIST, breadth=3.2)
    for x in (180, 660, 1060, 1760):
        view.put(sky.smoke(x, 230, 176, 46, "#3E1622", "#D8502E"), x, 240, opacity=0.8)
    view.haze(200, 305, MIST, 0.6)
    for share, count, scale in ((0.9, 46, (0.5, 1)), (0.72, 26, (0.5, 1.1))):
        tone = _far(BASALT, share)
        houses = [_needle(1, 24, 120, tone), _needle(2, 32, 96, tone), masonry.tower(1, 24, 50, tone, tone, FURNACE),
                  masonry.wall(1, 90, 44, tone, 4)]
        view.scatter(houses, count, 298, 304, scale).haze(240, 305, MIST, 0.45)
    view.put(_palace(_far(BASALT, 0.5)), 1210, 290)
    view.put(land.crag(2, 56, 200, 90, _far(BASALT, 0.55), MIST), 800, 305).put(masonry.beacon(_far(BASALT, 0.5)), 800, 216, 0.84)
    return view.haze(250, 305, MIST, 0.55)


def _middle():
    view = Sketch(7, 1920)
    tone, gold = _far(BASALT, 0.36), _far(GOLD, 0.3)
    view.put(masonry.wall(1, 1920, 24, _far(BASALT, 0.5), 5), 960, 300)
    for x, bays in ((520, 5), (1620, 7), (160, 3)):
        view.put(_colonnade(bays, tone, gold), x, 298)
    for x in (440, 1040, 1530):
        view.put(_monument(tone, gold), x, 298, 0.62)
    return view.haze(244, 305, MIST, 0.55)


def draw():
    field = Battlefield("Empire", weather="None")
    field.sky((0, "#1A0E1E"), (80, "#46162A"), (160, "#9A2A2A"), (230, "#E45C30"), (290, "#FFA850"))
    field.luminary(sky.sun(1050, 128, 44, "#FFB070", "#E8442A"))
    field.clouds(*sky.clouds("#24101E", "#5A1A28", "#E8602E", 1.35))
    field.distance(_distance())
    field.middle(_middle())

    tone, gold = _far(BASALT, 0.14), _far(GOLD, 0.14)
    field.skirts(triumph=_triumph(tone, gold), statue=_monument(tone, gold), railings=railing(1, 176, 44, tone),
                 pillar=Sketch().put(far_fire(34), 0, -140).put(masonry.column(1, 24, 134, tone, trim=gold)),
                 burnt_tree=plants.bare_tree(6, 130, tone))

    road = Material("#A87468", "#7E5C5E", "#4E3A48")
    floor = ground.avenue(6, ASH, road, BASALT, DARK, 88)
    floor.scatter([ground.drift(i, 200, "#8E7070") for i in range(3)], 7, 344, 500, (0.5, 1.1))
    floor.scatter([ground.crack(i, DARK, "#FF7A28") for i in range(3)], 7, 304, 320, (0.6, 1))
    field.ground(floor)
    field.litter(crack=ground.crack(2, DARK, "#F0772B"), split=ground.crack(5, DARK), rubble=ground.pebbles(6, ASH),
                 cinders=ground.strewn(6, 14, (2.6, 2.4), BASALT.base, BASALT.base, FURNACE))

    field.verge(bollards=grounded(_bollards()), standard=grounded(_standard()),
                wagon=grounded(_cage_wagon()), slag=grounded(land.rocks(7, 24, BASALT)))
    field.verge("Bg_fire_big_02", 0.55, great_brazier=grounded(Sketch().put(brazier(BASALT, GOLD, 64), scale=1.25)))
    field.verge("Bg_fire_small", 0.85, brazier=grounded(brazier(BASALT, GOLD, 46)))

    night = silhouette(DARK, MIST)
    field.fringe(ground.fringe(6, DARK, railing(1, 132, 52, night, 4), masonry.column(4, 42, 62, night, True),
                               railing(2, 88, 48, night, 8), grass=0))
    return field
