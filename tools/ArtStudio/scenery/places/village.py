"""Tallow Cross: thatch and stubble under an amber dusk, with the raiders' fires still burning."""

from studio import Material, box, ellipse, mix, polygon

from .. import ground, land, masonry, plants, sky
from ..battlefield import Battlefield
from ..masonry import LAMPLIGHT
from ..props import far_fire, fence, planted, silhouette, wheel
from ..sketch import Sketch

MIST = "#E8996E"
DUSK = "#7C4C62"
DARK = "#181A22"
THATCH = Material("#F0B866", "#B07E44", "#6E4A38")
PLASTER = Material("#F6CE9A", "#C9A07C", "#8A6664")
TIMBER = Material("#A8704A", "#5E3C30", "#3A2630")
STONE = Material("#D0A690", "#8C7078", "#574A5E")
LEAVES = Material("#C4A04C", "#66683A", "#38402F")
AUTUMN = Material("#F4A848", "#B4602E", "#66342E")
GRASS = Material("#B09A58", "#78783F", "#505A34")


def _far(tone, share):
    return tone.tinted(mix(DUSK, MIST, share * 0.45), share)


def cottage(seed, width, far=0.0, burnt=False):
    """A half-timbered house with its gable to the sun."""
    thatch, plaster, timber, stone = (_far(tone, far) for tone in (THATCH, PLASTER, TIMBER, STONE))
    if burnt:
        thatch, plaster = thatch.tinted("#3A2228", 0.4), plaster.tinted("#5A3030", 0.3)
    house, half, edge = Sketch(seed), width / 2, 0 if far else 1
    eaves, ridge, corner = -54, -116, half - 62
    masonry.stonework(house, box(-half + 22, ridge - 14, -half + 40, eaves), stone, 5, 5, edge)
    house.body(box(-half + 19, ridge - 18, -half + 43, ridge - 12), stone, 3, 1, edge)
    walls = polygon([(-half, 4), (-half, eaves), (corner, eaves), (corner + 31, ridge + 8), (half, eaves), (half, 4)])
    with house.solid(walls, plaster, 5, 0, edge):
        house.rect(corner, ridge, half, 4, plaster.light).rect(-half, eaves, corner, eaves + 15, plaster.shade, 0.8)
        posts = [-half + 2 + (corner + half - 2) * i / 3 for i in range(4)] + [half - 2]
        for x in posts:
            house.rule([(x, eaves), (x, 4)], timber.base, 4)
        for beam in ([(-half, -16), (half, -16)], [(corner, eaves), (half, eaves)], [(corner + 31, ridge), (corner + 31, eaves)],
                     [(posts[0], -16), (posts[1], eaves)], [(corner + 10, eaves), (corner + 31, -82), (half - 10, eaves)]):
            house.rule(beam, timber.base, 3.2)
        masonry.stonework(house, box(-half - 4, -12, half + 4, 8), stone, 5, 0)
    for x in ((posts[2] + posts[3]) / 2, corner + 31):
        house.glow(x, -32, 24, 22, "#FF9B36", 0.5).rect(x - 9, -42, x + 9, -22, timber.shade)
        house.rect(x - 7, -40, x + 7, -24, LAMPLIGHT)
        house.rule([(x, -40), (x, -24)], timber.shade, 1.4).rule([(x - 7, -32), (x + 7, -32)], timber.shade, 1.4)
    door = (posts[1] + posts[2]) / 2
    house.body(masonry.arch(door, 4, 20, 42, False), timber, 4, 1, 1).oval(door + 5, -16, 1.3, 1.3, LAMPLIGHT)

    hem = [(x, eaves + 5 + (i % 2) * 3.5, True) for i, x in enumerate(range(round(corner - 4), round(-half - 10), -7))]
    roof = [(-half - 11, eaves + 5, True), (-half + 2, -88), (-half + 20, ridge, True), (corner / 2, ridge + 4),
            (corner + 32, ridge - 3, True),
            (half - 8, -84), (half + 9, eaves + 3, True), (half - 2, eaves + 4, True), (corner + 31, ridge + 17, True),
            (corner + 14, -76), *hem]
    with house.solid(roof, thatch, 8, 2.5, edge):
        for row, y in enumerate((-66, -82, -98)):
            house.streak(corner / 2 - half / 2 + row * 8, y, corner + half + 30, 3.5, thatch.shade, 0.55)
        for x in house.spread(round(width / 3), -half, corner + 16):
            y = house.between(ridge + 4, eaves - 6)
            house.brush([(x + 2, y), (x - 2.5, y + 13)], house.dice.choice((thatch.light, thatch.shade)), 1.6, 0.6)
        if burnt:
            hole = polygon([(x + corner / 2 - half / 2 + 12, y) for x, y in
                            ((-34, -120), (-38, -98), (-26, -92), (-24, -76), (-6, -82), (6, -72), (16, -88),
                             (30, -94), (34, -120))])
            house.line(hole, "#F0772B", 3).fill(hole, "#2A161C")
            with house.inside(hole):
                house.glow(corner / 2 - half / 2 + 12, -80, 50, 36, "#FF7A28", 1)
                for x in range(round(-half), round(corner + 30), 13):
                    house.rule([(x + 14, ridge), (x, eaves)], "#1E1218", 3.4)
            house.fire = corner / 2 - half / 2 + 12, -82
    return house


def barn(seed, width, far=0.0):
    """A tall plank barn with its great doors to the road, so that not every roof in the village is a cottage's."""
    planks, thatch, timber = (_far(tone, far) for tone in (TIMBER.tinted("#8A5634", 0.45), THATCH, TIMBER))
    shed, half, edge = Sketch(seed), width / 2, 0 if far else 1
    eaves, ridge = -88, -150
    walls = polygon([(-half, 4), (-half, eaves), (0, ridge + 14), (half, eaves), (half, 4)])
    with shed.solid(walls, planks, 6, 0, edge):
        for x in range(round(-half) + 9, round(half), 11):
            shed.rule([(x, ridge), (x, 4)], planks.shade, 1.6, 0.8)
        shed.rect(-half, eaves, half, eaves + 10, planks.shade, 0.7)
        shed.rule([(-half, -40), (half, -40)], timber.base, 3.4)
    door = polygon([(-28, 4), (-28, -66), (28, -66), (28, 4)])
    with shed.solid(door, timber, 4, 0, edge):
        shed.rule([(0, -66), (0, 4)], timber.shade, 2.4)
        for side in (-1, 1):
            shed.rule([(side * 3, -62), (side * 25, 0)], timber.light, 2.4).rule([(side * 25, -62), (side * 3, 0)], timber.light, 2.4)
    shed.glow(0, -112, 12, 10, "#FF9B36", 0.45).rect(-7, -120, 7, -104, LAMPLIGHT)
    roof = [(-half - 14, eaves + 6, True), (-half * 0.55, ridge + 24), (0, ridge, True), (half * 0.55, ridge + 24),
            (half + 14, eaves + 6, True), (half - 4, eaves + 10, True), (0, ridge + 24, True), (-half + 4, eaves + 10, True)]
    with shed.solid(roof, thatch, 8, 2.5, edge):
        for y in (-104, -122):
            shed.streak(0, y, width * 0.9, 3.2, thatch.shade, 0.5)
    return shed


def windmill(tone, cloth):
    mill = Sketch(3)
    masonry.stonework(mill, polygon("-25,6 -15,-78 15,-78 25,6"), tone, 6, 13)
    mill.body("-20,-76! -14,-92 0,-101! 14,-92 20,-76!", tone.darker(0.2), 8).rule("-29,-26 29,-26", tone.shade, 2.5)
    mill.fill(masonry.arch(2, 4, 11, 22, False), tone.darker().shade).fill(masonry.arch(3, -44, 6, 12, False), LAMPLIGHT)
    sail = Sketch().rect(1, -70, 16, -16, cloth, 0.85).rule("0,0 0,-73", tone.darker().shade, 2.4)
    sail.line(box(0, -70, 16, -16), tone.shade, 1.1)
    for y in range(-61, -16, 9):
        sail.rule([(0, y), (16, y)], tone.shade, 0.9)
    for angle in range(24, 384, 90):
        mill.put(sail, 4, -83, 1, angle)
    return mill.oval(4, -83, 4, 4, tone.darker().shade)


def haystack(seed, width, height, tone, edge=1):
    stack, half = Sketch(seed), width / 2
    with stack.solid([(-half, 3, True), (-half * 0.85, -height * 0.5), (0, -height), (half * 0.85, -height * 0.5),
                      (half, 3, True)],
                     tone, width * 0.2, 2.5, edge):
        for x in stack.spread(round(width * 0.7), -half, half):
            y = stack.between(-height, -4)
            stack.brush([(x * 0.8, y), (x, y + 12)], tone.light if stack.between(-half, half) < x else tone.shade, 1.6, 0.7)
    return stack


def _hay_cart():
    cart = Sketch(2).oval(-8, 2, 66, 5, DARK, 0.3).put(haystack(1, 88, 42, THATCH), 0, -32)
    cart.rule("40,-24 92,0", TIMBER.shade, 5).rule("40,-25 92,-1", TIMBER.light, 2)
    with cart.solid(polygon("-50,-42 50,-42 44,-18 -44,-18"), Material.of("#8A5634"), 5, 1.5, 1):
        for y in (-34, -26):
            cart.rule([(-50, y), (50, y)], TIMBER.shade, 1)
    for x in (-40, -14, 14, 40):
        cart.rule([(x * 1.1, -49), (x, -18)], TIMBER.base, 3)
    return cart.put(wheel(17, TIMBER), -10, -15)


def _well():
    well = Sketch(5).oval(-8, 3, 40, 5, DARK, 0.3)
    for x in (-20, 20):
        well.body(box(x - 2.5, -62, x + 2.5, -20), TIMBER, 2, 1.2, 0.7)
    well.rule("-20,-48 28,-48 28,-40", TIMBER.base, 3).rule("0,-48 0,-38", THATCH.light, 1)
    well.body(polygon("-6,-38 6,-38 4,-28 -4,-28"), TIMBER, 2, 1, 0.7)
    masonry.stonework(well, box(-25, -22, 25, 3), STONE, 7, 9, 1).body(box(-28, -26, 28, -20), STONE, 4, 1.5, 1)
    return well.body(polygon("-34,-56 -18,-78 18,-78 34,-56"), THATCH, 9, 2, 1).streak(0, -66, 50, 2.5, THATCH.shade, 0.6)


def _scarecrow():
    figure = Sketch().rule("0,3 2,-70", TIMBER.base, 4).rule("-30,-50 32,-57", TIMBER.base, 3)
    for x, y in ((-27, -49), (29, -55)):
        figure.put(land.tuft(1, 11, THATCH.light), x, y, 1, 90 if x > 0 else -90)
    figure.body(polygon("-24,-55 26,-61 25,-48 12,-47 15,-20 7,-26 2,-16 -4,-25 -12,-19 -9,-44 -22,-42"),
                Material.of("#8C3A34"), 5, 1.5, 1)
    figure.rect(1, -40, 8, -33, THATCH.base).body(ellipse(2, -67, 8.5), PLASTER, 3, 1, 1)
    figure.rule("0,-67 1,-67", DARK, 2).rule("6,-68 7,-68", DARK, 2)
    return figure.body(polygon("-15,-69 -6,-75 -2,-89 9,-77 19,-75"), TIMBER, 3, 1.5, 1)


def _distance():
    view = Sketch(11, 1920)
    land.peaks(view, 9, (110, 170), Material("#E09878", "#B87A78", "#A46C76"), MIST)
    land.peaks(view, 6, (70, 120), Material("#C47E72", "#8E5C74", "#7A4E6E"), MIST)
    view.haze(230, 305, MIST, 0.5)
    rock = Material("#A8666A", "#66425E", "#523656")
    view.put(land.crag(2, 96, 330, 88, rock, MIST), 1190, 305).put(masonry.beacon(rock.darker(0.15)), 1190, 218, 0.95)
    view.put(Sketch().line("0,0 8,12 -22,30 -12,44 28,56 6,74", "#D8946E", 1.8, 0.8), 1192, 220)
    for x, y in ((1130, 240), (1118, 252), (1100, 268), (1250, 240), (1268, 258)):
        view.put(plants.pine(1, 26, rock.darker(0.1)), x, y)
    return view.put(sky.flock(1, 5, "#3E2A48"), 1300, 130).put(sky.flock(2, 3, "#3E2A48"), 860, 128)


def _middle():
    view = Sketch(5, 1920)
    crest = land.hills(view, 262, 16, Material("#E8A868", "#A06C5E", "#7C5468"), MIST)
    hedge = _far(LEAVES, 0.72)
    for x in view.spread(40):
        tree = view.dice.choice((plants.oak(1, 34, hedge, hedge), plants.poplar(1, 44, hedge), plants.bush(2, 30, hedge)))
        view.put(tree, x, crest(x) + 6, view.between(0.6, 1.1))
    for x in view.spread(26):
        view.put(Sketch().streak(0, 0, 170, 4, "#E8B070", 0.4), x, crest(x) + view.between(10, 26), 1, view.between(-3, 3))
    stone = _far(STONE, 0.62).darker(0.15)
    # One windmill on the whole skyline: a second one would stand twice on a wide screen.
    view.put(windmill(stone, "#E8B088"), 800, crest(800) + 6).put(barn(6, 150, 0.62), 1800, crest(1800) + 8, 0.42)
    view.put(masonry.tower(2, 24, 74, stone, stone.darker(0.2)), 1330, 284)
    view.put(barn(4, 170, 0.5), 330, 296, 0.5).put(cottage(3, 180, 0.5), 1010, 298, 0.5)
    for number, x in enumerate((110, 190, 560, 640, 1130, 1210, 1290, 1385, 1460)):
        y, burnt = 284 + number % 2 * 7, number in (0, 3, 7)
        if burnt:
            view.put(sky.smoke(number, 170, 120, 30, "#56365A", "#D8744E"), x - 4, y - 50, opacity=0.7)
        view.put(cottage(number, 150 + number % 3 * 16, 0.62, burnt), x, y, 0.42)
        if burnt:
            view.put(far_fire(44, number * 0.3), x - 7, y - 33)
    view.scatter([plants.bush(i, 44, _far(LEAVES, 0.6)) for i in range(3)], 34, 294, 300, (0.6, 1.2))
    return view.haze(262, 305, MIST, 0.6)


def draw():
    field = Battlefield("Village")
    field.sky((0, "#2A2850"), (75, "#5A3A62"), (145, "#B05A5E"), (205, "#EE8E56"), (270, "#FFCB85"))
    field.luminary(sky.sun(930, 132, 37, "#FFF4D0", "#FFB866"))
    field.clouds(*sky.clouds("#5A3660", "#9A4E62", "#F8A870"))
    field.distance(_distance())
    field.middle(_middle())

    # Pieces of the layers nearer than the skyline are drawn at random and may come twice on one screen, so the houses
    # that would be seen twice stand on the skyline, and these layers hold trees, ricks and hedges.
    leaves, autumn, bark = _far(LEAVES, 0.36), _far(AUTUMN, 0.36), _far(TIMBER, 0.36)
    poplars = Sketch().put(plants.poplar(1, 120, leaves)).put(plants.poplar(2, 150, autumn), 30)
    field.skirts(
        poplars=poplars.put(plants.poplar(3, 104, leaves), 58),
        orchard=Sketch().put(plants.oak(4, 112, autumn, bark)).put(plants.oak(7, 80, leaves, bark), 74),
        copse=Sketch().put(plants.oak(2, 120, leaves, bark), -76).put(plants.bush(6, 70, autumn), -20),
        ricks=Sketch().put(haystack(1, 54, 46, _far(THATCH, 0.34), 0)).put(haystack(2, 42, 34, _far(THATCH, 0.34), 0), 42),
        hedge=Sketch().put(plants.bush(1, 80, leaves)).put(plants.bush(2, 60, autumn), 54).put(plants.bush(3, 64, leaves), 100))

    road = Material("#BE9268", "#9A7352", "#6A4D3E")
    field.ground(ground.earth_road(1, GRASS, road, Material("#8A8C48", "#485430", "#2A3428"), DARK, STONE))
    field.litter(puddle=ground.puddle(1, 110, "#5E4C70", "#F0B888", road.shade),
                 straw=ground.strewn(1, 26, (8, 1.4), THATCH.light, THATCH.base),
                 pebbles=ground.pebbles(1, STONE.tinted(road.base, 0.3)), arrows=ground.spent_arrows(TIMBER.base, "#E0CCB0"))

    grassy = lambda thing: planted(thing, GRASS.shade, GRASS.base)
    field.verge(cottage=grassy(Sketch().put(cottage(1, 176), scale=1.36)), cart=grassy(_hay_cart()),
                fence=grassy(fence(1, 5, TIMBER)), well=grassy(_well()),
                scarecrow=grassy(_scarecrow()), oak=grassy(plants.oak(5, 200, AUTUMN, TIMBER)),
                boulders=grassy(land.rocks(1, 20, STONE)),
                # Quiet pieces between the landmarks, so that a wide screen seldom shows one landmark twice.
                paling=grassy(fence(2, 3, TIMBER)), thicket=grassy(plants.bush(4, 96, LEAVES)),
                stubble=grassy(Sketch().put(haystack(3, 40, 30, THATCH)).put(plants.bush(5, 54, AUTUMN), 46)))
    field.verge("Bg_fire_smoke_01&Bg_fire_big_01", 0.8,
                burning_cottage=grassy(Sketch().put(cottage(2, 190, burnt=True), scale=1.3)))

    night = silhouette(DARK, "#E8996E")
    field.fringe(ground.fringe(1, DARK, Sketch().put(fence(2, 3, night), 0, -8, 1.5), Sketch().put(wheel(26, night), 0, -26),
                               land.tuft(3, 58, night.base, DARK)))
    return field
