"""The road and what lies on it. Its marks stay close to its own colour, so that the soldiers stand out."""

from studio import Material, mix, outline

from .battlefield import FRINGE_FOOT, GROUND_FOOT, HORIZON
from .land import rock, swell, tufts, under
from .sketch import Sketch, fade

WIDTH = 1280
ROAD_TOP, ROAD_BOTTOM = 334, 516
COURSES = (340, 353, 368, 385, 404, 424, 446, 468, 492, 517)
"""The joints between rows of flagstones, which widen towards the eye."""

_MID_ROAD = 414
_DARK_FROM = 584


def streaks(sketch, count, top, bottom, lengths, thickness, colour, opacity):
    for x in sketch.spread(count):
        mark = Sketch().streak(0, 0, sketch.between(*lengths), sketch.between(*thickness), colour, opacity)
        sketch.put(mark, x, sketch.between(top, bottom))


def _patch(seed, width, colour, opacity):
    patch = Sketch(seed)
    return patch.fill(_blot(patch, width, width * 0.13), colour, opacity)


def _blot(sketch, width, height):
    shape = ((-1, 0), (-0.6, -0.5), (-0.45, -0.9), (0.2, -1), (0.5, -0.55), (1, -0.15), (0.72, 0.45), (0.3, 0.6),
             (0, 1), (-0.62, 0.7))
    return outline([((x + sketch.between(-0.1, 0.1)) * width / 2, y * height / 2) for x, y in shape])


def earth_road(seed, far, road, near, dark, stone, grass=1.0, paving=None):
    """A track between two verges. `grass` scales the number of tufts; `paving` draws on the road in place of ruts."""
    land = Sketch(seed, WIDTH)
    land.fill(under(land, swell(land, HORIZON - 1, 1.6, (3, 5, 11)), 360),
              fade((HORIZON - 2, far.light), (312, far.base), (350, far.shade)))
    streaks(land, 26, 300, 328, (60, 190), (1.5, 3.5), far.light, 0.4)
    streaks(land, 20, 306, 332, (60, 170), (1.5, 4), far.shade, 0.45)
    land.scatter(tufts(6, far.shade), round(46 * grass), 303, 324, (0.6, 1.1))

    upper = swell(land, ROAD_TOP, 5, (2, 7, 17))
    land.fill(under(land, lambda x: upper(x) - 2, 400, 8), mix(far.shade, road.shade, 0.5))
    land.fill(under(land, upper, 560, 8), fade((ROAD_TOP, road.light), (425, road.base), (ROAD_BOTTOM + 6, road.shade)))
    for colour, opacity in ((road.shade, 0.16), (road.light, 0.2)):
        land.scatter([_patch(i, 170, colour, opacity) for i in range(3)], 15, 356, 505, (0.5, 1.4))
    if paving:
        paving(land)
    else:
        _ruts(land, road, dark)
    pebble = stone.tinted(road.base, 0.45)
    land.scatter([rock(i, 3.4, pebble) for i in range(3)], 54, 344, 512, (0.5, 1.25))
    edge_grass = tufts(12, far.shade, mix(far.base, far.light, 0.4))
    for x in land.spread(round(64 * grass)):
        land.put(land.dice.choice(edge_grass), x, upper(x) + land.between(-3, 3), land.between(0.55, 1.15))

    lower = swell(land, ROAD_BOTTOM, 5, (3, 8, 19))
    land.fill(under(land, lower, GROUND_FOOT + 4, 8), fade((ROAD_BOTTOM - 6, near.base), (550, near.shade), (_DARK_FROM, dark)))
    land.scatter(tufts(20, near.base, mix(near.base, near.light, 0.7)), round(80 * grass), 514, 528, (0.6, 1.15))
    land.scatter([rock(i, 14, stone.tinted(near.shade, 0.4)) for i in range(3)], 4, 532, 546, (0.7, 1.3))
    land.scatter(tufts(22, near.shade, near.base), round(60 * grass), 534, 552, (0.7, 1.2))
    return land


def _ruts(land, road, dark):
    for y in (368, 384, 404, 446, 462, 488):
        for x in land.spread(3):
            length = land.between(200, 420)
            rut = Sketch().streak(0, 0, length, 3.6, mix(road.shade, dark, 0.15), 0.42).streak(8, 2.6, length, 2, road.light, 0.5)
            land.put(rut, x, y + land.between(-4, 4))
    streaks(land, 60, 346, 510, (14, 60), (1, 2), road.shade, 0.35)
    hoof = Sketch().line("3.5,-2 -2,-2.4 -4.5,0 -2,2.4 3.5,2", mix(road.shade, dark, 0.2), 1.4, 0.4)
    land.scatter([Sketch().put(hoof).put(hoof, 19, 7).put(hoof, 44, 1)], 11, 356, 498, (0.85, 1.15))


def avenue(seed, verge, road, kerb, dark, slab_length, trim=None):
    """A paved way between kerbstones, which may be inlaid with `trim`."""
    land = Sketch(seed, WIDTH)
    land.rect(-2, HORIZON - 1, WIDTH + 2, 340, fade((HORIZON, verge.light), (310, verge.base), (334, verge.shade)))
    streaks(land, 30, 299, 326, (60, 190), (1.5, 3), verge.light, 0.35)
    land.rect(-2, ROAD_TOP, WIDTH + 2, 530, fade((ROAD_TOP, road.light), (425, road.base), (ROAD_BOTTOM, road.shade)))
    pave(land, road, COURSES, slab_length, mix(road.shade, dark, 0.4))
    land.rect(-2, 339, WIDTH + 2, 352, fade((339, dark, 0.3), (352, dark, 0)))
    land.rect(-2, ROAD_BOTTOM, WIDTH + 2, GROUND_FOOT + 4, fade((530, verge.shade), (_DARK_FROM, dark)))
    for top, height, length in ((331, 9, 64), (ROAD_BOTTOM - 2, 17, 80)):
        for x in range(0, WIDTH, length):
            face = mix(kerb.base, road.base, land.between(0.15, 0.35))
            block = Sketch().rect(0, 0, length + 1, height, kerb.shade).rect(1, 0, length - 0.5, height - 1, face)
            land.put(block.rect(1, 0, length - 0.5, height * 0.4, mix(face, road.light, 0.5)), x, top)
        if trim:
            land.rect(-2, top + height * 0.4, WIDTH + 2, top + height * 0.4 + 1.8, trim.base)
    return land


def drift(seed, width, colour):
    """Sand, snow or ash, blown flat across the road."""
    blown = Sketch(seed)
    for _ in range(5):
        blown.streak(blown.between(-0.2, 0.2) * width, blown.between(-7, 7), width * blown.between(0.4, 0.8),
                     blown.between(4, 11), colour, 0.55)
    return blown


def pave(land, stone, rows, length, joint, worn=0.0):
    """Lays flagstones in courses between the heights `rows`. The share `worn` of them is missing."""
    for top, bottom in zip(rows, rows[1:]):
        count = round(WIDTH / (length * (0.7 + (top - ROAD_TOP) / 330)))
        start = land.between(0, WIDTH / count)
        cuts = [start + (i + land.between(-0.2, 0.2)) * WIDTH / count for i in range(count)]
        if top < _MID_ROAD:
            base = mix(stone.light, stone.base, (top - ROAD_TOP) / 80)
        else:
            base = mix(stone.base, stone.shade, (top - _MID_ROAD) / 120)
        for left, right in zip(cuts, cuts[1:] + [cuts[0] + WIDTH]):
            if land.dice.random() >= worn:
                colour = mix(base, land.dice.choice((stone.light, stone.shade)), land.between(0, 0.2))
                land.put(_flagstone(land, right - left, bottom - top, colour, stone.light, joint), left, top)


def _flagstone(land, width, height, colour, light, joint):
    lean, chip = height * 0.45, land.between(1.5, 4)
    shape = [(lean + 1 + chip, 0.7), (width + lean - 2, 0.7), (width + lean - 2.5, chip), (width - 1 - chip * 0.4, height - 0.9),
             (2.5, height - 0.9), (2.5, height - chip), (lean, chip)]
    slab = Sketch().poly([(x - 1, y + 1.2) for x, y in shape], joint, 0.5).poly(shape, colour)
    slab.rule(shape[:2], light, 1, 0.45)
    if land.dice.random() < 0.2:
        x = land.between(0.3, 0.7) * width
        slab.rule([(x + lean, 1), (x + lean - 7, height * 0.35), (x + 3, height * 0.55), (x - 9, height - 1)], joint, 0.9, 0.45)
    return slab


def puddle(seed, width, deep, bright, mud):
    pool = Sketch(seed)
    shape = _blot(pool, width, width * 0.15)
    pool.fill(shape.scaled(1.12, 1.3), mud, 0.55).fill(shape, fade((-width * 0.08, deep), (width * 0.08, bright)))
    pool.streak(width * 0.1, 1, width * 0.4, 1.4, "#FFFFFF", 0.45)
    return pool.streak(-width * 0.15, -2.5, width * 0.22, 1, "#FFFFFF", 0.3)


def pebbles(seed, stone):
    return Sketch(seed).scatter([rock(i, 5, stone) for i in range(3)], 5, -7, 7, (0.5, 1.3), -28, 28)


def strewn(seed, count, size, *colours):
    """Straw, leaves or petals in a loose drift."""
    drift = Sketch(seed)
    for x in drift.spread(count, -44, 44):
        y, dx, dy = drift.between(-9, 9) * (1.1 - abs(x) / 50), size[0] * drift.between(0.6, 1), drift.between(-2.5, 2.5)
        drift.brush([(x - dx, y - dy), (x + dx, y + dy)], drift.dice.choice(colours), size[1], 0.85)
    return drift


def spent_arrows(shaft, feather):
    arrow = Sketch().oval(-3, 0, 7, 1.4, "#140E18", 0.25).rule("0,0 0,-21", shaft, 1.5)
    arrow.poly("0,-14 -3,-18 -3,-24 0,-20 3,-24 3,-18", feather)
    return Sketch().put(arrow, 0, 0, 1, -22).put(arrow, 17, 6, 0.9, -34)


def crack(seed, colour, glow=None):
    """A split in the ground, with fire at the bottom if it has a `glow`."""
    split = Sketch(seed)
    spine = [(x + split.between(-3, 3), split.between(0.5, 3) * (-1) ** index) for index, x in enumerate(range(-56, 57, 14))]

    def gap(width):
        halves = [width * (1 - abs(x) / 60) * split.between(0.6, 1.2) for x, _ in spine]
        return ([(x, y - half) for (x, y), half in zip(spine, halves)]
                + [(x + 3, y + half) for (x, y), half in zip(spine, halves)][::-1])

    for (x, y), side in ((spine[3], 1), (spine[5], -1)):
        split.poly([(x - 4, y), (x + 2, y + side * 6), (x + 18, y + side * 9), (x + 6, y + side * 4.5), (x + 4, y)], colour, 0.5)
    split.poly(gap(4 if glow else 2), colour, 0.6)
    return split.glow(0, 0, 64, 14, glow, 0.45).poly(gap(1.6), glow) if glow else split


def fringe(seed, dark, *things, grass=1.0):
    """The dark strip nearest the eye: silhouettes behind a bank of grass or rubble."""
    strip = Sketch(seed, 1440)
    for thing, x in zip(things, strip.spread(max(1, len(things)))):
        strip.put(thing, x, 572)
    bank = swell(strip, 566, 6, (2, 5, 9))
    for colour, rise in ((mix(dark, "#FFFFFF", 0.035), 5), (dark, -3)):
        cover = tufts(27, colour) if grass else [rock(i, 15, Material(mix(colour, "#FFFFFF", 0.05), colour, dark))
                                                 for i in range(4)]
        for x in strip.spread(round(110 * grass) or 56):
            strip.put(strip.dice.choice(cover), x, bank(x) - rise + strip.between(0, 6), strip.between(0.6, 1.25))
        strip.fill(under(strip, lambda x: bank(x) - rise, FRINGE_FOOT + 2), colour)
    return strip
