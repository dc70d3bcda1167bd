"""Candlemas Field: leaning graves and dead trees under a teal moon."""

from studio import Material, box, ellipse, mix, polygon, symmetric

from .. import ground, land, masonry, plants, sky
from ..battlefield import Battlefield
from ..fire import GHOST_FIRE, flame
from ..masonry import arch
from ..props import candles, lantern_post, planted, railing, silhouette, skull
from ..sketch import Sketch

MIST = "#6CB4AC"
NIGHT = "#24485C"
GHOSTLIGHT = "#6FF2B0"
DARK = "#0A121C"
STONE = Material("#B4DCD4", "#66848E", "#3A4C64")
WOOD = Material("#7CB0AC", "#262C3E", "#161A2A")
IRON = Material("#6C9CA0", "#28344A", "#161C2C")
YEW = Material("#4E8C84", "#1E4048", "#142A38")
GRASS = Material("#64A094", "#3A6A68", "#26484E")
BONE = Material("#E4F4E0", "#B0C4B4", "#6C8488")


def _far(tone, share):
    return tone.tinted(mix(NIGHT, MIST, share * 0.35), share)


def _headstone(kind, tone, edge=0):
    shapes = (arch(0, 4, 32, 52, False), arch(0, 4, 28, 60),
              symmetric("0,-70! 6,-70! 5,-53! 20,-54! 20,-42! 5,-43! 6,-10! 14,-10! 15,4! 0,4!"),
              symmetric("0,-50 9,-46 11,-39! 19,-39! 19,4! 0,4!"), symmetric("0,-88! 7,-76! 10,-18! 15,-16! 16,4! 0,4!"))
    stone = Sketch(kind)
    if kind == 2:
        stone.line(ellipse(0, -48, 13), tone.shade, 4.5).line(ellipse(0.6, -48.6, 13), tone.base, 2.4)
    with stone.solid(shapes[kind], tone, 3.5 if kind in (2, 4) else 6, 1.8, edge):
        if edge and kind in (0, 1, 3):
            stone.line(ellipse(2, -34, 3.4, 4.6), tone.shade, 1.4).rule("-18,-40 -9,-33 -11,-26 -6,-21", tone.shade, 1)
            for y, half in ((-22, 8), (-17, 6), (-12, 7)):
                stone.rule([(2 - half, y), (2 + half, y)], tone.shade, 1.5)
        if edge:
            stone.put(plants.foliage(kind, 30, 16, GRASS, 4), -8, 0)
    return stone


def _graves(*kinds, lit=True):
    row = Sketch(sum(kinds))
    for index, kind in enumerate(kinds):
        row.oval(index * 46 - 6, 3, 27, 5, DARK, 0.35)
        row.put(_headstone(kind, STONE, 1), index * 46, 0, row.between(0.9, 1.15), row.between(-11, 11))
    return row.put(candles(kinds[0], 3), 22, 5) if lit else row.put(skull(BONE), 24, 6, 1, 12)


def _wisp(size):
    return Sketch().glow(0, -size * 0.3, size * 1.7, size * 1.7, GHOSTLIGHT, 0.55).put(flame(size * 0.6, size, 0.2, GHOST_FIRE))


def _chapel(tone):
    roof, chapel = tone.darker(0.3), Sketch(2)
    masonry.stonework(chapel, box(-96, -48, 0, 8), tone, 5, 5).body(polygon("-102,-46 -88,-82 0,-82 0,-46"), roof, 5)
    chapel.poly("-66,-83 -60,-68 -50,-72 -44,-62 -36,-83", tone.darker(0.6).shade)
    for x in (-96, -66, -36):
        chapel.body(polygon([(x - 7, 8), (x - 6, -26), (x, -42), (x + 3, -42), (x + 3, 8)]), tone, 3)
        chapel.glow(x + 16, -24, 20, 24, GHOSTLIGHT, 0.45).fill(arch(x + 16, -12, 9, 26), "#9CF8C8")
        chapel.rule([(x + 16, -12), (x + 16, -38)], tone.shade)
    masonry.stonework(chapel, polygon("-8,8 -6,-112 32,-112 34,8"), tone, 5, 9)
    masonry.spire(chapel, 13, -110, 25, 62, roof)
    chapel.rule("7,-176 19,-176", roof.base, 1.6).rule("-8,-78 34,-78", tone.shade, 2.5)
    chapel.fill(arch(13, -84, 14, 23), tone.darker(0.5).shade)
    chapel.glow(13, -58, 28, 28, GHOSTLIGHT, 0.5).oval(13, -58, 9, 9, "#9CF8C8")
    for angle in (0, 60, 120):
        chapel.put(Sketch().rule("-9,0 9,0", tone.shade, 1.2), 13, -58, 1, angle)
    return chapel.fill(arch(13, 8, 18, 38), tone.darker(0.5).shade)


def _crypt(tone):
    crypt = masonry.stonework(Sketch(3), box(-52, -76, 52, 6), tone, 8, 10)
    crypt.fill(arch(0, 0, 42, 64), DARK).glow(0, -16, 30, 44, GHOSTLIGHT, 0.8)
    with crypt.inside(arch(0, 0, 42, 64)):
        crypt.put(railing(1, 44, 70, IRON), -22, 0)
    for x in (-42, 42):
        crypt.put(masonry.column(1, 14, 70, tone), x, -4)
    crypt.body(polygon("-64,-76 -64,-84 0,-116 64,-84 64,-76"), tone, 4, 2).poly("-42,-85 0,-106 42,-85", tone.shade)
    return crypt.put(skull(tone), 0, -86, 0.9).put(_headstone(2, tone), 0, -114, 0.42).body(box(-62, -5, 62, 6), tone, 3)


def _mourner():
    """A hooded, winged figure on a plinth, with a candle in her hands."""
    statue = Sketch(1)
    wing = Sketch()
    with wing.solid("4,-96! 14,-124 30,-142! 38,-112 36,-84! 32,-90! 30,-64! 25,-72! 20,-46! 8,-70!",
                    STONE.darker(0.12), 4, 1.8, 1):
        for quill in ("16,-108 26,-100 32,-88", "14,-96 22,-86 25,-70", "22,-124 30,-116 35,-102"):
            wing.brush(quill, STONE.shade, 2)
    statue.put(wing, 0, 0, (-1, 1)).put(wing)
    with statue.solid("-20,-32! -14,-66 -16,-94 -9,-104! -10,-117 2,-127! 12,-115 10,-103! 16,-92 14,-66 21,-32!",
                      STONE, 7, 2, 1):
        statue.fill("3,-119! 9,-111 4,-102 -3,-110", DARK)
        for fold in ("-6,-76 -8,-54 -11,-32", "3,-72 3,-52 4,-32", "10,-70 12,-50 15,-32", "-13,-96 -9,-80 3,-78",
                     "14,-94 11,-82 3,-78"):
            statue.brush(fold, STONE.shade, 2.6)
    masonry.stonework(statue, box(-22, -28, 22, 2), STONE, 9, 7, 1).body(box(-27, -34, 27, -27), STONE, 5, 1.6, 1)
    statue.body(box(-28, -5, 28, 4), STONE, 5, 1.6, 1)
    return statue.put(candles(3, 1), 3, -81)


def _open_grave():
    pit = Sketch().body("-58,4! -40,-14 -18,-20 4,-8 14,4!", Material("#6C8C88", "#3E4A54", "#262E40"), 6, 2, 1)
    pit.rule("-26,-18 -34,-62", "#6A5C54", 3).rule("-40,-61 -28,-63", "#6A5C54", 3)
    pit.body(polygon("-33,-26 -21,-28 -18,-14 -30,-12"), STONE, 2, 1, 0.7)
    coffin = Sketch()
    with coffin.solid(symmetric("0,-76! 11,-76! 19,-54! 12,4! 0,4!"), Material("#8CA8A0", "#55505A", "#302E42"), 5, 1.8, 1):
        coffin.rule("-5,-76 -5,4", DARK, 0.8, 0.5).rule("6,-76 6,4", DARK, 0.8, 0.5)
        coffin.rule("1,-62 1,-30", BONE.shade, 2.6).rule("-8,-52 10,-52", BONE.shade, 2.6)
    return pit.put(coffin, 26, 0, 1, 14).put(skull(BONE), -4, 6, 1, -10).put(_wisp(18), 62, -44)


def _crow(colour):
    return Sketch().fill("-13,-1! -5,-9 1,-13 5,-17 9,-15! 14,-13! 8,-11! 5,-4 0,-2",
                         colour).rule("0,-3 0,1", colour).oval(6.4, -14.2, 0.9, 0.9, GHOSTLIGHT)


def _distance():
    view = Sketch(21, 1920)
    land.peaks(view, 9, (80, 140), Material("#5C9CA0", "#386C80", "#305C74"), MIST, breadth=3.3)
    view.haze(210, 305, MIST, 0.6)
    rock = Material("#5A9498", "#26485E", "#1E3850")
    view.put(land.crag(5, 70, 300, 104, rock, MIST), 830, 305).put(masonry.beacon(rock), 830, 202, 0.86)
    crest = land.hills(view, 268, 14, Material("#64A4A0", "#32606E", NIGHT), MIST)
    for x in view.spread(60):
        view.put(plants.pine(1, 30, _far(YEW, 0.8)), x, crest(x) + 4, view.between(0.5, 1.1))
    return view.put(sky.flock(3, 6, "#12243A"), 1400, 120).haze(262, 305, MIST, 0.6)


def _middle():
    view = Sketch(6, 1920)
    stone, wood = _far(STONE, 0.62).darker(0.2), _far(WOOD, 0.5)
    knoll = Sketch().body("-260,0! -150,-30 -70,-56 50,-58 140,-32 270,0!", Material("#5C9C98", "#244A58", "#244A58"), 0, 2.5)
    view.put(knoll, 1300, 304).put(_chapel(stone), 1330, 248, 0.96).put(plants.bare_tree(8, 110, wood), 1410, 262)
    view.put(knoll, 330, 310).put(_crypt(stone), 330, 256, 0.5).put(plants.bare_tree(3, 130, wood), 250, 262)
    crest = land.hills(view, 278, 10, Material("#5C9C98", "#285260", NIGHT), MIST, (3, 5, 8))
    for x in view.spread(9):
        tree = view.dice.choice((plants.bare_tree(round(x), 84, wood, 3), plants.poplar(1, 78, _far(YEW, 0.5))))
        view.put(tree, x, crest(x) + 5, view.between(0.7, 1.1))
    for x in view.spread(84):
        view.put(_headstone(view.dice.randrange(5), stone), x, crest(x) + view.between(2, 12), view.between(0.22, 0.36),
                 view.between(-14, 14))
    view.haze(262, 305, MIST, 0.6).scatter([Sketch().glow(0, 0, 170, 15, "#A8E4D4", 0.55)], 12, 276, 294, (0.7, 1.3))
    flicker = Sketch().glow(0, 0, 9, 9, "#FFB054", 0.8).oval(0, 0, 1, 1.6, "#FFE9A8")
    return view.scatter([flicker], 64, 278, 294, (0.6, 1.1)).scatter([_wisp(11)], 7, 236, 274, (0.7, 1.1))


def draw():
    field = Battlefield("Cemetery")
    field.sky((0, "#0A1428"), (90, "#142E48"), (180, "#265C6C"), (280, "#64ACA4"))
    field.luminary(sky.moon(930, 126, 54, "#E8FCE8", "#5CC4B8"))
    field.clouds(*sky.clouds("#142840", "#244C60", "#74BCB4"))
    field.distance(_distance())
    field.middle(_middle())

    stone, wood, yew = _far(STONE, 0.4).darker(0.12), _far(WOOD, 0.22), _far(YEW, 0.22)
    plot = Sketch().put(railing(2, 154, 34, _far(IRON, 0.3), 3), -20, -2)
    for index, kind in enumerate((2, 0, 4, 1)):
        plot.put(_headstone(kind, stone), index * 38, -2, 0.6, (-8, 6, -3, 12)[index])
    field.skirts(crypt=Sketch().put(plants.poplar(2, 150, yew), -66).put(_crypt(stone), 0, -3, 0.92), plot=plot,
                 yews=Sketch().put(plants.poplar(1, 140, yew)).put(plants.poplar(3, 104, yew), 28),
                 snag=plants.bare_tree(5, 170, wood),
                 thorn=Sketch().put(plants.bare_tree(12, 140, wood)).put(_headstone(2, stone), 40, -2, 0.66, 9))

    road = Material("#7C9498", "#5C7080", "#3A465C")
    floor = ground.earth_road(3, GRASS, road, Material("#4C8880", "#244A4E", "#142A34"), DARK, STONE)
    floor.scatter([Sketch().glow(0, 0, 220, 17, "#A8E4D4", 0.3)], 9, 308, 336, (0.7, 1.2))
    field.ground(floor)
    bone = Sketch().rule("-8,0 8,0", BONE.shade, 2.4).rule("-9,-1.4 -9,1.4", BONE.base, 2.6).rule("9,-1.4 9,1.4", BONE.base, 2.6)
    bones = Sketch().put(bone, 0, 0, 1, -14).put(bone, 16, 5, 0.8, 20)
    field.litter(puddle=ground.puddle(3, 116, "#16304A", "#84C8BC", road.shade),
                 pebbles=ground.pebbles(3, STONE.tinted(road.base, 0.3)),
                 bones=bones.put(skull(BONE.tinted(road.base, 0.3)), -22, 4, 0.75, -16),
                 leaves=ground.strewn(2, 16, (4, 2.6), "#4A4858", "#6A6468"))

    grassy = lambda thing: planted(thing, GRASS.shade, GRASS.base)
    gate = Sketch().put(railing(4, 121, 56, IRON, 6), 10, 0)
    for x in (0, 142):
        masonry.stonework(gate, box(x - 10, -64, x + 10, 4), STONE, 7, 5,
                          1).body(polygon([(x - 14, -63), (x - 14, -69), (x, -77), (x + 14, -69), (x + 14, -63)]),
                                  STONE, 4, 1.6, 1)
    field.verge(graves_1=grassy(_graves(0, 2, 3)), graves_2=grassy(_graves(4, 1, lit=False)), graves_3=grassy(_graves(2, 0)),
                mourner=grassy(_mourner()), open_grave=grassy(_open_grave()), railings=grassy(gate.put(_crow(DARK), 142, -77)),
                dead_tree=grassy(plants.bare_tree(9, 205, WOOD, 5, 0.11)), lantern=grassy(lantern_post(WOOD, IRON)))

    night = silhouette(DARK, MIST)
    field.fringe(ground.fringe(3, DARK, Sketch().put(_headstone(2, night), 0, -4, 1.05, -12),
                               Sketch().put(railing(1, 110, 50, night, 7), 0, -2),
                               Sketch().put(_headstone(0, night), 0, -2, 1.15, 9), land.tuft(3, 56, night.base, DARK)))
    return field
