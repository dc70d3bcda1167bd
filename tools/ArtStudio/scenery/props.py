"""Small things that turn up in more than one place."""

from studio import Material, box, ellipse, mix, polygon

from . import land
from .fire import FIRE, flame
from .masonry import LAMPLIGHT
from .sketch import Sketch

SHADOW = "#140E18"


def wheel(radius, tone):
    rim = Sketch().line(ellipse(0, 0, radius), tone.shade, radius * 0.28)
    rim.line(ellipse(0.5, -0.5, radius), tone.light, radius * 0.11)
    for angle in range(10, 190, 45):
        rim.put(Sketch().rule([(-radius, 0), (radius, 0)], tone.base, radius * 0.13), angle=angle)
    return rim.oval(0, 0, radius * 0.22, radius * 0.22, tone.light)


def fence(seed, posts, tone):
    rails = Sketch(seed)
    tops = [(i * 34 + rails.between(-3, 3), -rails.between(30, 38)) for i in range(posts)]
    for drop in (8, 21):
        run = [(x, y + drop + rails.between(-2, 2)) for x, y in tops]
        run[-1] = (run[-1][0] - 4, 0) if drop == 21 else run[-1]
        rails.rule(run, tone.shade, 5).rule([(x, y - 1) for x, y in run], mix(tone.base, tone.light, 0.6), 2.2)
    for i, (x, y) in enumerate(tops):
        rails.body(polygon([(i * 34 - 3, 3), (x - 3, y + 2), (x + 1, y - 2), (x + 3, y + 1), (i * 34 + 3, 3)]), tone, 2, 1.4, 0.7)
    return rails


def planted(thing, *colours):
    """The thing with grass about its foot."""
    left, _, right, _ = thing.bounds()
    middle, half = (left + right) / 2, (right - left) * 0.42
    return Sketch(3).put(thing).scatter(land.tufts(12, *colours), max(3, round(half / 9)), 4, 7, (0.6, 1.1), middle - half,
                                        middle + half)


def grounded(thing):
    """The thing with a shadow at its foot, falling to the left."""
    left, _, right, _ = thing.bounds()
    return Sketch().oval((left + right) / 2 - 8, 3, (right - left) * 0.5, 5, SHADOW, 0.3).put(thing)


def candles(seed, count, wax="#E8DCC0", colours=FIRE, light="#FFB054"):
    group = Sketch(seed).glow(0, -13, 16 + count * 5, 21, light, 0.55)
    for x in group.spread(count, -count * 3.6, count * 3.6):
        height = group.between(6, 16)
        group.rect(x - 1.8, -height, x + 1.8, 1, wax).rect(x - 1.8, -height, x - 0.6, 1, SHADOW, 0.25)
        group.fill([(x, -height - 8, True), (x + 1.9, -height - 2.5), (x, -height), (x - 1.9, -height - 2.5)], colours[3])
    return group


def skull(bone):
    head = Sketch().body("-6,-5! -8,-11 0,-17 8,-11 6,-5! 4,0! -4,0!", bone, 2.5, 1, 0.6)
    head.oval(-2.6, -8.5, 2.1, 2.4, SHADOW).oval(3.6, -8.5, 2.1, 2.4, SHADOW).poly("0.5,-6 -0.6,-4 1.6,-4", SHADOW)
    return head.rule("-1.4,0 -1.4,-2", SHADOW, 0.6).rule("1.6,0 1.6,-2", SHADOW, 0.6)


def railing(seed, width, height, iron, bent=0.0):
    """Spiked iron bars from the origin to the right."""
    bars = Sketch(seed)
    for x in range(0, width + 1, 11):
        lean, top = bars.between(-1, 1) * bent, -height + bars.between(0, bent)
        bars.rule([(x + 0.8, 3), (x + lean + 0.8, top)], iron.light, 2).rule([(x, 3), (x + lean, top)], iron.shade, 2.2)
        bars.poly([(x + lean - 3, top), (x + lean, top - 9), (x + lean + 3, top), (x + lean, top + 3)], iron.base)
    for y in (-height * 0.22, -height * 0.76):
        bars.rule([(-4, y), (width + 4, y + bent * 0.6)], iron.shade, 2.6)
    return bars


def chain(sketch, spine, colour, link=5):
    """Draws links along an open outline."""
    for index, (x, y, tx, ty) in enumerate(spine.walk(max(2, round(spine.length() / link)))):
        sketch.rule([(x - tx * link * 0.3, y - ty * link * 0.3), (x + tx * link * 0.3, y + ty * link * 0.3)], colour,
                    link * (0.62 if index % 2 else 0.28))
    return sketch


def brazier(stone, metal, height=52):
    """A bowl of coals on a pedestal. The game lights it."""
    stand = Sketch(1).body(polygon([(-13, 0), (-9, -height), (9, -height), (13, 0)]), stone, 6, 1.6, 1)
    stand.body(box(-19, -9, 19, 4), stone, 5, 1.6, 1).body(box(-14, -height - 2, 14, -height + 5), metal, 4, 1.4, 1)
    stand.poly([(0, -height * 0.7), (5, -height * 0.5), (0, -height * 0.3), (-5, -height * 0.5)], metal.base)
    bowl = Sketch().oval(0, -17, 21, 5, "#F0772B").oval(2, -18, 13, 3, "#FFDC80")
    bowl.body("-29,-25! -20,-16! -12,-20! -7,-15! 0,-21! 7,-15! 12,-20! 20,-16! 29,-25! 21,-6 8,0! -8,0! -21,-6",
              metal, 7, 1.6, 1)
    bowl.fire = 0, -17
    return stand.put(bowl, 0, -height)


def lantern_post(wood, iron):
    post = Sketch().body("-4,3! -2,-50 -5,-104! 2,-106! 4,-50 4,3!", wood, 3, 1.4, 1)
    post.rule("-8,-96 32,-100", wood.base, 4).rule("1,-78 20,-98", wood.base, 3).rule("27,-99 27,-88", iron.shade, 1.4)
    post.poly("19,-82 35,-82 33,-62 21,-62", LAMPLIGHT).oval(27, -70, 3, 5, "#FFFBE0")
    post.line(polygon("19,-82 35,-82 33,-62 21,-62"), iron.shade, 2)
    post.poly("16,-81 27,-91 38,-81", iron.shade)
    post.fire = 27, -71
    return post


def silhouette(dark, rim):
    """The material of things in the nearest strip."""
    return Material(mix(dark, rim, 0.25), mix(dark, rim, 0.04), dark)


def far_fire(size, phase=0.0):
    return Sketch().glow(0, -size * 0.4, size * 1.8, size * 1.7, "#FF7A28", 0.65).put(flame(size * 0.7, size, phase))
