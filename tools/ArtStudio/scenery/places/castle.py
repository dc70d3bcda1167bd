"""Winterwatch: curtain walls, silent bells and crimson banners, in a cold blue dawn."""

from studio import Material, box, curve, mix, polygon, symmetric

from .. import ground, land, masonry, plants, sky
from ..battlefield import Battlefield
from ..masonry import arch
from ..props import brazier, fence, silhouette
from ..sketch import Sketch

MIST = "#C8D4EC"
BLUE = "#6C84B8"
DARK = "#121830"
SNOW = Material("#FFF4EC", "#CCD8F0", "#94A8D4")
STONE = Material("#E0D0D0", "#7C86A8", "#4C5680")
SLATE = Material("#A8A8D0", "#3E4A7C", "#2C3460")
FIR = Material("#6C94A0", "#2C4C64", "#1E3450")
CRIMSON = Material("#E85C64", "#A3173A", "#641434")
BRONZE = Material("#F0DCA8", "#A08C60", "#5C5450")
TIMBER = Material("#B09490", "#54424E", "#322A40")
SILVER = "#E6ECF2"


def _far(tone, share):
    return tone.tinted(mix(BLUE, MIST, share * 0.5), share)


def _rose():
    rose = Sketch()
    for angle in range(0, 360, 72):
        rose.put(Sketch().oval(0, -4.4, 3.8, 3.6, SILVER), angle=angle)
    return rose.oval(0, 0, 3.4, 3.4, CRIMSON.base).oval(0, 0, 1.7, 1.7, SILVER).fill("0,10! 2,15 0,17.5 -2,15", SILVER)


def _bell(tone):
    return Sketch().body(symmetric("0,0 7,3 9,14 14,23! 14,26! 0,26!"), tone, 5, 1.5).rule("-11,20 11,20", tone.shade, 1)


def _belfry(seed, height, stone, far):
    tower = masonry.stonework(Sketch(seed), polygon([(-27, 6), (-23, -height), (23, -height), (27, 6)]), stone, 6, 12)
    tower.put(_bell(_far(BRONZE, far)), 0, -height - 31, 0.8)
    tower.put(masonry.arcade(seed, 1, 38, 42, stone, True, size=5), -19, -height - 5)
    tower.body(box(-28, -height - 4, 28, -height + 3), stone, 4).rule([(-28, -height - 4), (28, -height - 4)], SNOW.light, 2)
    masonry.spire(tower, 0, -height - 45, 32, 44, _far(SLATE, far))
    tower.poly([(x, y - height - 45) for x, y in ((0, -44), (13, -19), (7, -22), (2, -15), (-4, -22), (-13, -19))], SNOW.light)
    return tower.put(masonry.banner(20, 54, _far(CRIMSON, far * 0.6), SILVER, _rose()), 1, -height + 14)


def _citadel(stone, roof):
    keep = Sketch()
    for seed, (x, y, width, height) in enumerate(((-30, -30, 20, 62), (34, -30, 18, 74), (2, -30, 30, 88))):
        keep.put(masonry.tower(seed, width, height, stone, roof), x, y)
    keep.put(masonry.wall(1, 110, 56, stone, 4, SNOW.light), 0, 0)
    keep.put(masonry.wall(2, 180, 30, stone.darker(0.08), 4, SNOW.light), 0, 0)
    for seed, (x, width, height) in enumerate(((-90, 20, 38), (-54, 17, 56), (58, 17, 52), (90, 20, 40))):
        keep.put(masonry.tower(seed + 4, width, height, stone, roof), x, 0)
    keep.fill(arch(2, 4, 14, 24), masonry.LAMPLIGHT)
    return keep.fill("2,-172! 14,-171 26,-166! 12,-164 2,-164!", CRIMSON.base).rule("2,-160 2,-173", roof.base)


def _drift(width, height):
    return Sketch().body([(-width / 2, 6, True), (-width * 0.25, -height * 0.5), (width * 0.05, -height),
                          (width * 0.3, -height * 0.4), (width / 2, 6, True)],
                         Material(SNOW.light, mix(SNOW.base, SNOW.light, 0.4), SNOW.base), width * 0.16, 3)


def _snowed_in(thing):
    left, _, right, _ = thing.bounds()
    width = min(right - left, 150)
    bank = Sketch().oval((left + right) / 2 - 14, 5, width * 0.62, 4.5, SNOW.shade, 0.7).put(thing)
    bank.put(_drift(width * 0.7, 6), (left + right) / 2 - width * 0.2, 1)
    return bank.put(_drift(width * 0.5, 4), (left + right) / 2 + width * 0.25, 2)


def _icicles(sketch, left, right, y):
    for x in sketch.spread(round((right - left) / 7), left, right):
        sketch.poly([(x - 2, y), (x, y + sketch.between(5, 15)), (x + 2, y)], "#DCF0FC")


def _shrine():
    shrine = Sketch(2)
    for x in (-30, 30):
        shrine.body(box(x - 4, -92, x + 4, 3), TIMBER, 3, 1.4, 1)
    shrine.body(box(-38, -86, 38, -79), TIMBER, 2, 1, 1).put(_bell(BRONZE), 0, -79, 1.5).rule("-20,-58 20,-50", CRIMSON.base, 3)
    _icicles(shrine, -48, 48, -92)
    shrine.body("-54,-96! -28,-104 0,-124! 28,-104 54,-96! 48,-90! -48,-90!", SLATE, 4, 1.4, 1)
    return shrine.body("-55,-97! -30,-109 0,-129 30,-109 55,-97! 34,-97 18,-103 0,-106 -16,-100 -34,-98", SNOW, 8, 4)


def _standard():
    pole = Sketch().body(box(-2.5, -166, 2.5, 3), TIMBER, 2, 1, 1).body(polygon("0,-186 6,-170 0,-162 -6,-170"), SNOW, 3, 1.5, 1)
    pole.put(masonry.banner(44, 96, CRIMSON, SILVER, _rose()), 0, -154)
    return pole.rule("-24,-157 24,-157", SNOW.light, 3).put(land.rocks(2, 13, STONE, SNOW.light), 2, 2)


def _cairn():
    """A heap of stones with the monks' prayer ribbons strung from it."""
    cairn = Sketch(3).rule("0,-40 1,-96", TIMBER.base, 3).rule("104,3 106,-40", TIMBER.base, 3)
    cord = curve("1,-92 46,-52 106,-37")
    cairn.line(cord, TIMBER.shade, 1)
    for index, (x, y, tx, ty) in enumerate(cord.walk(9)[1:-1]):
        ribbon = polygon([(x - 4 * tx, y - 4 * ty), (x + 4 * tx, y + 4 * ty), (x + 1, y + 15), (x - 7, y + 12)])
        cairn.fill(ribbon, ("#3E4A8C", SILVER, "#7FB4D6")[index % 3])
    for seed, (x, y, size) in enumerate(((0, -36, 11), (-9, -18, 18), (12, -18, 15), (-18, 2, 22), (18, 3, 23))):
        cairn.put(land.rock(seed, size, STONE, SNOW.light), x, y)
    return cairn


def _distance():
    view = Sketch(41, 1920)
    land.peaks(view, 8, (150, 215), Material("#C4B8D8", "#8C9CCC", "#8090C4"), MIST,
               Material("#FFE4DC", "#B8C4E8", "#A4B0DC"), 2.4)
    view.haze(170, 305, MIST, 0.5)
    land.peaks(view, 7, (90, 150), Material("#A8A4C8", "#6478B0", "#566AA4"), MIST,
               Material("#FFF0E8", "#B0C0E8", "#94A8D8"), 2.6)
    view.haze(220, 305, MIST, 0.55)
    rock = Material("#B0A8C8", "#586AA0", "#485A90")
    view.put(land.crag(1, 170, 400, 84, rock, MIST), 1160, 305)
    view.put(_citadel(_far(STONE, 0.42), _far(SLATE, 0.3)), 1160, 220, 0.84)
    view.put(land.crag(4, 44, 200, 112, rock, MIST), 610, 305).put(masonry.beacon(rock.darker(0.15)), 610, 194, 0.72)
    return view.haze(250, 305, MIST, 0.5)


def _middle():
    view = Sketch(4, 1920)
    stone = _far(STONE, 0.34)
    firs = [plants.pine(i, 58, _far(FIR, 0.55), SNOW.base) for i in range(3)]
    view.scatter(firs, 70, 286, 300, (0.6, 1.2)).haze(240, 305, MIST, 0.5)
    for x, width in ((760, 520), (1720, 500)):
        view.put(masonry.wall(x, width, 66, stone, 6, SNOW.light), x, 300)
        for offset in range(-width // 2 + 65, width // 2, 130):
            view.put(masonry.banner(15, 36, _far(CRIMSON, 0.22), SILVER, _rose()), x + offset, 250)
        for side in (-1, 1):
            view.put(masonry.tower(x + side, 42, 84, stone, _far(SLATE, 0.3) if side < 0 else None, snow=SNOW.light),
                     x + side * width / 2, 300)
    view.put(_belfry(1, 104, stone, 0.3), 890, 300).put(_belfry(2, 112, stone, 0.3), 1600, 300)
    view.put(_belfry(3, 80, stone, 0.3), 250, 300)
    gate = Sketch().put(masonry.wall(5, 84, 92, stone, 6, SNOW.light))
    gate.line(arch(0, 6, 42, 62), stone.light, 4).fill(arch(0, 6, 40, 60), SLATE.shade)
    with gate.inside(arch(0, 6, 40, 60)):
        gate.glow(0, 0, 34, 50, "#FFB054", 0.9)
        for step in range(-16, 17, 8):
            gate.rule([(step, -60), (step, -14)], DARK, 1.6).rule([(-20, step - 36), (20, step - 36)], DARK, 1.4)
    view.put(gate, 700, 300).put(gate, 1790, 300).scatter([_drift(170, 12)], 18, 296, 300, (0.6, 1.2))
    return view.haze(256, 305, MIST, 0.55)


def draw():
    field = Battlefield("Castle", weather="None")
    field.sky((0, "#24386C"), (85, "#4A6CA8"), (165, "#94ACD8"), (230, "#ECC8CC"), (290, "#FFE8C8"))
    field.luminary(sky.sun(980, 116, 27, "#FFFCF0", "#FFE0D0"))
    field.clouds(*sky.clouds("#6478B0", "#9CA4D0", "#FFDCD4"))
    field.distance(_distance())
    field.middle(_middle())

    fir = lambda seed, height, far=0.2: plants.pine(seed, height, _far(FIR, far), SNOW.light)
    field.skirts(firs_1=Sketch().put(fir(1, 104), -34).put(fir(2, 150)).put(fir(3, 86), 40),
                 firs_2=Sketch().put(fir(4, 120)).put(fir(5, 74), 38),
                 turret=Sketch().put(masonry.wall(1, 120, 44, _far(STONE, 0.16), 7, SNOW.light),
                                     56).put(masonry.tower(3, 54, 104, _far(STONE, 0.16), snow=SNOW.light)),
                 crags=land.rocks(3, 34, _far(STONE, 0.18), SNOW.light),
                 drift=Sketch().put(fir(6, 56), 20, -6).put(_drift(190, 20)))

    road = Material("#A8AECC", "#868EB0", "#586288")
    verge = Material(SNOW.light, "#E0E6F6", "#B8C6E6")
    floor = ground.earth_road(5, verge, road, Material("#C8D4F0", "#9CAED8", "#4C5C90"), DARK, STONE, 0.08,
                              lambda bed: ground.pave(bed, Material("#ACB0CC", "#8A90B0", "#5E668A"), ground.COURSES, 50,
                                                      "#545C84", 0.2))
    floor.scatter([ground.drift(i, 220, "#C8D2EC") for i in range(3)], 9, 340, 362, (0.6, 1.3))
    floor.scatter([ground.drift(i, 220, "#9CAED8") for i in range(3)], 8, 496, 512, (0.6, 1.3))
    field.ground(floor)
    field.litter(ice=ground.puddle(5, 120, "#6C8CC4", "#E4ECFC", "#B8C6E6"), snow=ground.drift(7, 130, "#BCC8E6"),
                 petals=ground.strewn(4, 10, (3, 3), CRIMSON.base, CRIMSON.light),
                 arrows=ground.spent_arrows(TIMBER.base, CRIMSON.base))

    roses = plants.bramble(4, 104, TIMBER, CRIMSON.light)
    field.verge(shrine=_snowed_in(_shrine()), standard=_snowed_in(_standard()), cairn=_snowed_in(_cairn()),
                roses=_snowed_in(roses),
                fir=_snowed_in(fir(7, 210, 0)), boulders=_snowed_in(land.rocks(5, 24, STONE, SNOW.light)))
    field.verge("Bg_fire_small", 0.8, brazier=_snowed_in(brazier(STONE, SLATE)))

    night = silhouette(DARK, MIST)
    field.fringe(ground.fringe(5, DARK, plants.pine(1, 92, night, "#3E4C7C"), Sketch().put(fence(4, 3, night), 0, -6, 1.4),
                               plants.pine(2, 66, night, "#3E4C7C"), land.rocks(2, 40, night, "#3E4C7C"), grass=0.35))
    return field
