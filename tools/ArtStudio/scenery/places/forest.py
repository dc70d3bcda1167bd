"""The Thornedge: giant oaks, brambles and standing stones, in shafts of green-gold light."""

from studio import Material, ellipse, mix, polygon, taper

from .. import ground, land, masonry, plants, sky
from ..battlefield import SCREEN_TOP, Battlefield
from ..props import planted, silhouette
from ..sketch import Sketch, fade

MIST = "#CFDC8C"
DEPTH = "#4E8468"
SUNBEAM = "#FFF4B0"
DARK = "#0E1A18"
LEAVES = Material("#A8C454", "#3E7440", "#1C4234")
BARK = Material("#C0A860", "#54463A", "#2A2C2C")
STONE = Material("#D0D0A0", "#7E8C7C", "#4A5C5C")
GRASS = Material("#B4C464", "#6A9444", "#3E6838")
BRIAR = Material("#8A6A48", "#46342E", "#28222A")
MOSS = "#7CA444"
BERRY = "#D8404A"


def _far(tone, share):
    return tone.tinted(mix(DEPTH, MIST, share * share), share)


def _trunk(seed, girth, height, bark, moss=None):
    """A trunk on spreading roots that forks and passes out of sight."""
    tree, half = Sketch(seed), girth / 2
    lean = tree.between(-0.4, 0.4) * girth
    for side, level in ((-1, tree.between(150, 190)), (1, tree.between(190, 240))):
        bough = taper([(lean * 0.4, -level + 30), (side * girth * 0.9 + lean * 0.4, -level - 16),
                       (side * girth * 1.35, -level - 66),
                       (side * girth * 1.9, -level - 100)], girth * 0.55, girth * 0.28, girth * 0.1)
        tree.body(bough, bark, girth * 0.06, 2)
    shape = [(-half * 2.3, 6, True), (-half * 1.35, -14), (-half * 0.98, -60), (-half * 0.9 + lean * 0.3, -150),
             (-half * 0.8 + lean, -290),
             (-half * 0.62 + lean * 0.5, -height, True), (half * 0.62 + lean * 0.5, -height, True), (half * 0.75 + lean, -290),
             (half * 0.92 + lean * 0.3, -150), (half, -64), (half * 1.4, -16), (half * 2.4, 6, True)]
    with tree.solid(shape, bark, girth * 0.26, max(1.5, girth * 0.045)):
        for x in tree.spread(round(girth * 0.7), -half, half):
            y, length = tree.between(-height, -40), tree.between(50, 130)
            x += lean * min(1.0, -y / 290) * 0.7
            tree.brush([(x, y), (x + tree.between(-5, 5), y + length / 2), (x * (1.5 if y > -120 else 1), y + length)],
                       bark.light if x > half * 0.45 else bark.shade, girth * 0.045, 0.5)
        for side in (-1.1, -0.2, 0.8):
            tree.brush([(side * half * 0.5, -70), (side * half * 0.75, -22), (side * half * 1.3, 12)], bark.shade, girth * 0.09)
        if moss:
            y = tree.between(-130, -90)
            tree.fill(ellipse(4, y, girth * 0.14, girth * 0.22), mix(bark.base, bark.light, 0.4))
            tree.fill(ellipse(5, y + 1, girth * 0.095, girth * 0.17), bark.darker(0.4).shade)
            for y in tree.spread(46, -230, 0):
                x = half * (0.25 + 0.55 * (y / 115 + 1) ** 2 * (1 if y > -115 else -1.6)) + tree.between(-9, 9)
                tree.put(Sketch().fill("0,5! -4.5,-1 0,-4 4.5,-1", tree.dice.choice(moss)), x, y, 1, tree.between(-50, 50))
    return tree


def _giant(seed, girth):
    leaves = _far(LEAVES, 0.08).tinted(DARK, 0.2)
    tree = _trunk(seed, girth, 380, _far(BARK, 0.14), leaves[:2])
    for number, (x, y) in enumerate(((-1.25, -292), (1.35, -322), (0, -372))):
        tree.put(plants.foliage(seed + number, 190, 110, leaves), x * girth, y)
    return tree.put(plants.fern(seed, 40, leaves.base), -girth * 0.8, 2).put(plants.bush(seed, 70, _far(LEAVES, 0.2)), girth)


def _menhir(seed, width, height):
    stone, half = Sketch(seed), width / 2
    shape = polygon([(-half, 4), (-half * 1.05, -height * 0.5), (-half * 0.6, -height * 0.92), (half * 0.2, -height),
                     (half * 0.8, -height * 0.8), (half * 1.05, -height * 0.3), (half, 4)])
    with stone.solid(shape, STONE, width * 0.24, 3, 1):
        stone.poly([(half * 0.2, -height), (half * 0.55, -height * 0.5), (half * 0.5, 4), (width, 4), (width, -height)],
                   STONE.light, 0.4)
        whorl = [(0, 0), (3, -2), (0, -6), (-6, -1), (0, 6), (9, -1), (1, -11), (-10, -4), (-7, 10), (0, 16), (0, 30)]
        stone.put(Sketch().line(whorl, STONE.shade, 3.4).line(whorl, "#D8F0A0", 1.2), 1, -height * 0.6, width / 42)
        stone.put(plants.foliage(seed, width * 1.1, 24, Material(GRASS.light, MOSS, GRASS.shade), 5), -half * 0.4, -height * 0.96)
        stone.put(plants.foliage(seed + 1, width * 1.2, 30, GRASS, 5), -half * 0.5, -2)
    return stone


def _toadstools(seed, size):
    ring = Sketch(seed)
    cap = Sketch().body("-2.5,0! -2,-12! 2,-12! 3,0!", Material.of("#E0D4B0"), 1.5, 0.6, 0.5)
    with cap.solid("-11,-10! -7,-17 0,-20 7,-17 11,-10!", Material.of("#C03E36"), 3, 1, 0.6):
        cap.oval(-4, -14, 1.8, 1.3, "#F8ECD0").oval(3, -16.5, 1.6, 1.1, "#F8ECD0").oval(6, -12.5, 1.4, 1, "#F8ECD0")
    for x, scale, angle in ((-13, 0.65, -14), (0, 1, 3), (14, 0.5, 16)):
        ring.put(cap, x * size, 0, scale * size, angle)
    return ring


def _log():
    log = Sketch(4).body(taper("-20,-26 -30,-48 -44,-58", 12, 8, 4), BARK, 3, 1.5, 1)
    with log.solid("-78,2! -72,-10! -82,-16! -70,-22! -76,-32! 62,-37! 62,3!", BARK, 4, 2, 1):
        for y in log.spread(9, -32, 0):
            log.streak(log.between(-40, 30), y, 80, 2, BARK.shade, 0.8)
        log.put(plants.foliage(2, 100, 20, GRASS, 9), -4, -35)
    log.oval(62, -17, 12, 21, BARK.shade).oval(63, -17, 10, 18.5, "#C8A468").oval(63, -16, 6, 12, "#241E20")
    return log.put(_toadstools(1, 0.9), 20, -33).put(plants.fern(2, 34, LEAVES.base), -52, 5)


def _stump():
    stump = Sketch(2)
    with stump.solid("-44,4! -27,-8 -23,-38! 22,-36! 26,-10 46,4!", BARK, 10, 2, 1):
        for x in stump.spread(7, -22, 22):
            stump.brush([(x, -34), (x * 1.1, -14), (x * 1.6, 4)], BARK.shade, 2.4)
    stump.oval(0, -37, 23, 6, "#C8A468").line(ellipse(0, -37, 14, 3.4), "#8A6A48", 1).line(ellipse(0, -37, 6, 1.5), "#8A6A48", 1)
    stump.rule("2,-48 40,-70", "#8A6A48", 3.4).body(polygon("-2,-52 7,-56 14,-37 -6,-37"), STONE, 3, 1.2, 0.8)
    return stump.put(_toadstools(3, 0.7), -38, 4)


def _dolmen():
    tomb = Sketch().rect(-34, -52, 34, 2, BARK.shade).put(_menhir(4, 30, 60), -36).put(_menhir(5, 28, 62), 36)
    tomb.body(polygon("-64,-52 -56,-72 10,-82 58,-74 66,-56 0,-50"), STONE, 8, 3, 1)
    return tomb.put(plants.foliage(3, 96, 20, GRASS, 9), -10, -76)


def _waymark():
    """The outlaws' warning: a stag's skull in a ring of thorns."""
    bone = Material.of("#D8D0AC")
    post = Sketch().body(taper("0,3 3,-50 0,-100", 9, 7, 6), BARK, 3, 1.4, 1).line(ellipse(1, -84, 21), BRIAR.base, 4)
    for x, y, tx, ty in ellipse(1, -84, 21).walk(14):
        post.poly([(x - tx * 2.5, y - ty * 2.5), (x + ty * 8, y - tx * 8), (x + tx * 2.5, y + ty * 2.5)], BRIAR.base)
    antler = Sketch()
    for tine, girth in (("4,0 18,-10 24,-34", 4.5), ("15,-8 10,-18 12,-26", 3), ("21,-15 30,-19 35,-28", 3)):
        antler.fill(taper(tine, girth, girth * 0.7, 0), bone.base)
    post.put(antler, 1, -95).put(antler, 1, -95, (-1, 1)).body("1,-99 11,-92 6,-78 1,-67 -4,-78 -9,-92", bone, 3, 1, 0.8)
    post.oval(-3, -88, 2.2, 3, DARK).oval(6, -88, 2.2, 3, DARK)
    return post.brush("3,-58 14,-50 12,-34", BERRY, 5).brush("1,-58 -8,-48 -11,-38", BERRY, 4)


def _distance():
    view = Sketch(3, 1600)
    view.put(Sketch().glow(0, 0, 400, 146, "#FFFBD0", 0.95), 1300, 150)
    ridge = Material("#DCE49C", "#B0C88A", "#A0BC86")
    land.hills(view, 222, 26, ridge, MIST)
    rock = Material("#C0CC88", "#7CA07C", "#688E74")
    view.put(land.crag(3, 74, 280, 84, rock, MIST), 1270, 305).put(masonry.beacon(rock.darker(0.25)), 1270, 222, 0.84)
    for share, level, count in ((0.9, 262, 30), (0.78, 292, 26)):
        crowns = [plants.foliage(i, 110, 70, _far(LEAVES, share), 6) for i in range(3)]
        view.scatter(crowns, count, level - 8, level + 10, (0.6, 1.1)).haze(level - 30, 305, MIST, 0.5)
    for x in view.spread(14, -130, 1080):
        view.put(_trunk(round(x) % 3, 40, 500, _far(BARK, 0.78)), x, 300, view.between(0.56, 0.68))
    view.scatter([plants.foliage(i, 190, 100, _far(LEAVES, 0.7), 7) for i in range(3)], 30, 50, 136, (0.7, 1), -110, 1060)
    return view.put(sky.flock(4, 4, "#5E8A6C"), 1370, 128).haze(200, 305, MIST, 0.55).trimmed(0)


def _middle():
    view = Sketch(8, 1440)
    for x in (110, 330, 520, 740, 930, 1130):
        view.put(_trunk(round(x), view.between(34, 52), 400, _far(BARK, 0.44)), x, 300)
    view.scatter([plants.foliage(i, 210, 110, _far(LEAVES, 0.42)) for i in range(3)], 13, 20, 66, (0.7, 1.1))
    for x in view.spread(6):
        width = view.between(26, 74)
        view.put(Sketch().poly([(0, 0), (width * 0.5, 0), (width * 1.5 - 170, 300), (-170, 300)],
                               fade((0, SUNBEAM, 0), (70, SUNBEAM, 0.46), (300, SUNBEAM, 0.05))), x, 0)
    view.rect(-2, SCREEN_TOP - 12, 1442, 0, _far(LEAVES, 0.3).tinted(DARK, 0.3).shade)
    for level, share, night in ((0, 0.26, 0.2), (-64, 0.22, 0.3), (-136, 0.2, 0.4), (-208, 0.16, 0.5)):
        crowns = [plants.foliage(i, 220, 110, _far(LEAVES, share).tinted(DARK, night)) for i in range(3)]
        view.scatter(crowns, 12, level - 18, level + 14, (0.85, 1.15))
    for x in view.spread(16):
        vine, length = Sketch(round(x)), view.between(40, 110)
        vine.line([(0, 0), (3, length / 2), (0, length)], _far(LEAVES, 0.4).shade, 1.3)
        for index, y in enumerate(range(10, round(length) + 6, 8)):
            vine.brush([(1, y), (9 if index % 2 else -7, y + 6)], _far(LEAVES, 0.4).base, 4)
        view.put(vine, x, 16)
    view.scatter([plants.bush(i, 90, _far(LEAVES, 0.36)) for i in range(3)], 22, 292, 302, (0.6, 1.2))
    return view.haze(236, 305, MIST, 0.36)


def draw():
    field = Battlefield("Forest")
    field.sky((0, "#6EA478"), (110, "#C0D88C"), (210, "#F4F0AC"), (300, "#E4E8A0"))
    field.distance(_distance())
    field.middle(_middle())
    leaves = _far(LEAVES, 0.14)
    thicket = Sketch().put(plants.bush(1, 110, leaves)).put(plants.bramble(2, 110, _far(BRIAR, 0.3)), 70)
    field.skirts(giant_1=_giant(1, 84), giant_2=_giant(6, 66),
                 thicket=thicket.put(plants.bush(4, 70, leaves), 130),
                 sapling=Sketch().put(plants.oak(3, 124, leaves, _far(BARK, 0.3))).put(plants.fern(1, 36, leaves.base), 34))

    road = Material("#AE9C64", "#87764E", "#574C3A")
    floor = ground.earth_road(2, GRASS, road, Material("#78A048", "#356034", "#1C382A"), DARK, STONE, 1.2)
    floor.scatter([Sketch().glow(0, 0, 110, 17, SUNBEAM, 0.36)], 13, 316, 490, (0.6, 1.4))
    floor.scatter([Sketch().oval(0, 0, 1.8, 1.4, petal) for petal in ("#FFF8E2", "#F4D070", "#B8C0F0")], 70, 302, 326, (0.7, 1.1))
    floor.scatter([ground.strewn(i, 6, (3.5, 2.6), "#9A8A40", "#A06A38", "#6A7A3C") for i in range(3)], 20, 348, 506)
    floor.scatter([plants.fern(i, 30, "#467A3C") for i in range(2)], 9, 540, 554, (0.8, 1.2))
    field.ground(floor)
    field.litter(puddle=ground.puddle(2, 100, "#2E5446", "#C8D88C", road.shade),
                 pebbles=ground.pebbles(2, STONE.tinted(road.base, 0.3)),
                 leaves=ground.strewn(5, 22, (4, 3), "#B8A040", "#B0642E", "#6A8A3C"),
                 arrows=ground.spent_arrows(BARK.base, "#8AA458"))

    grassy = lambda thing: planted(thing, GRASS.shade, GRASS.base)
    ferns = Sketch().put(plants.fern(1, 52, LEAVES.base)).put(plants.fern(2, 38, MOSS), 26, 3)
    field.verge(menhir=grassy(_menhir(1, 46, 118)), log=grassy(_log()), waymark=grassy(_waymark()),
                stump=grassy(_stump()), dolmen=grassy(_dolmen()),
                stones=grassy(Sketch().put(_menhir(2, 38, 84), 0, 0, 1, -6).put(_menhir(3, 30, 54), 48, 0, 1, 7)),
                bramble=grassy(plants.bramble(1, 140, BRIAR, BERRY)), boulders=grassy(land.rocks(4, 26, STONE, MOSS)),
                ferns=ferns.put(_toadstools(2, 1.2), -34, 5))

    night = silhouette(DARK, MIST)
    field.fringe(ground.fringe(2, DARK, plants.fern(1, 74, night.base), plants.fern(2, 60, night.base),
                               plants.fern(3, 80, night.base), land.tuft(1, 60, night.base, DARK)))
    return field
