"""Sky, land and light of the story pictures: flat silhouettes in depth, in which only flame and cloth keep their colour."""

import math
from pathlib import Path
from random import Random

from interface.drawing import box, fill, line, load_pieces, oval, piece, placed, polar, polygon, radial, sparkle, vertical
from studio import outline, taper
from studio.palette import mix

load_pieces(Path(__file__).parent / "pieces.svg")

WIDTH, HEIGHT = 1280, 720
BLACK = "#150B16"
FIRELIGHT = "#FFB054"


def blob(points):
    """A smooth shape that takes the colour of the group it is in. `!` marks a corner."""
    return f'<path d="{outline(points).path()}"/>'


def limb(spine, *widths):
    return f'<path d="{taper(spine, *widths).path()}"/>'


def solid(path):
    return f'<path d="{path}"/>'


def painted(shapes, paint, opacity=1):
    return f'<g fill="{paint}" opacity="{opacity:g}">{shapes}</g>'


def rimmed(shapes, paint=BLACK, light=FIRELIGHT, towards=(1.8, -1.2)):
    """A silhouette with a thin edge of light on the side that faces the given direction."""
    return placed(painted(shapes, light), *towards) + painted(shapes, paint)


def sky(*stops):
    return fill(box(0, 0, WIDTH, HEIGHT), vertical(*stops))


def glow(x, y, radius, colour, strength=1, squash=1):
    stops = ((0, colour, strength), (0.35, colour, round(strength * 0.42, 2)), (0.7, colour, round(strength * 0.1, 2)),
             (1, colour, 0))
    return fill(oval(x, y, radius, radius * squash), radial(*stops))


def disc(x, y, radius, top="#FFF8DC", foot="#FFDC8C", halo="#FFE2A0"):
    return glow(x, y, radius * 3.2, halo, 0.7) + fill(oval(x, y, radius), vertical(top, foot))


def rays(x, y, colour, strength=0.3, reach=900):
    dice = Random(x)
    turns = [(turn + dice.uniform(-4, 4), dice.uniform(1.5, 4.5)) for turn in range(0, 360, 18)]
    beams = "".join(polygon([(0, 0), polar(reach, turn - spread), polar(reach, turn + spread)]) for turn, spread in turns)
    return placed(fill(beams, radial((0, colour, strength), (0.8, colour, 0))), x, y)


def stars(count, lowest, seed=1):
    dice = Random(seed)
    specks = [(dice.randrange(WIDTH), round(lowest * dice.random() ** 1.5), dice.random()) for _ in range(count)]
    return "".join(sparkle(x, y, 6, "#DCE8FF") if size > 0.95 else fill(oval(x, y, round(0.5 + size, 1)), "#DCE8FF", opacity=0.6)
                   for x, y, size in specks)


def cloud(x, y, length, thickness, body, edge, seed=1):
    """A bank of cloud, lit along its underside."""
    dice, puffs = Random(seed), ""
    for i in range(26):
        along = i / 25
        size = thickness * (0.12 + math.sin(along * math.pi) * dice.uniform(0.5, 1))
        puffs += oval(round(x + (along - 0.5) * length), round(y - size * dice.uniform(0, 0.7)), round(size * 1.9), round(size))
    belly = rimmed(solid(puffs), mix(body, edge, 0.3), mix(body, edge, 0.75), (2, 3))
    return belly + placed(painted(solid(puffs), body), -6, round(-3 - thickness / 6))


def streaks(colour, opacity, *bands):
    """Thin level clouds or glints on water; a band is x, y, length."""
    lenses = "".join(f"M{x - length // 2} {y}q{length // 2} -9 {length} 0q{-length // 2} 5 {-length} 0Z" for x, y,
                     length in bands)
    return fill(lenses, colour, opacity=opacity)


def smoke(spine, sizes, paint, edge, seed=1):
    """Billows along a line of points, growing from the first size to the last."""
    dice, puffs = Random(seed), ""
    for i in range(44):
        x, y = along(spine, i / 43)
        size = (sizes[0] + (sizes[1] - sizes[0]) * i / 43) * dice.uniform(0.55, 1)
        puff = oval(round(x + dice.uniform(-size, size) * 0.8), round(y + dice.uniform(-size, size) * 0.5), round(size))
        puffs = rimmed(solid(puff), paint, edge, (2, 3)) + puffs
    return puffs


def along(spine, share):
    step, rest = divmod(min(share, 0.9999) * (len(spine) - 1), 1)
    (x, y), (next_x, next_y) = spine[int(step)], spine[int(step) + 1]
    return x + (next_x - x) * rest, y + (next_y - y) * rest


class Ridge:
    """A skyline through the given points, from left to right, with the land filled in below it."""

    def __init__(self, *points, rough=3):
        self.points, self.rough = points, rough

    def height(self, x):
        for (left, top), (right, next_top) in zip(self.points, self.points[1:]):
            if x <= right:
                share = max(x - left, 0) / (right - left)
                return top + (next_top - top) * (share + share * share * (3 - 2 * share)) / 2
        return self.points[-1][1]

    def land(self):
        dice, (left, _), (right, _) = Random(self.points[0][1]), self.points[0], self.points[-1]
        edge = [(x, round(self.height(x) + dice.uniform(-self.rough, self.rough), 1)) for x in range(left, right + 1, 10)]
        return solid(polygon(edge + [(right, HEIGHT + 9), (left, HEIGHT + 9)]))

    def carrying(self, shapes, x, scale=1, **more):
        return placed(shapes, x, round(self.height(x) + self.rough), scale, **more)

    def overgrown(self, plant, left, right, count, scale):
        dice = Random(left + count)
        return "".join(self.carrying(piece(f"{plant}-{dice.randrange(3)}"), dice.randrange(left, right),
                                     round(scale * dice.uniform(0.6, 1.1), 2)) for _ in range(count))


def haze(top, height, colour, strength=0.7):
    return fill(box(0, top, WIDTH, height), vertical((0, colour, 0), (0.7, colour, strength), (1, colour, strength)))


def fire(x, y, scale):
    """A flame standing on x, y, with its light."""
    tongues = piece("flame", -12, -15, 0.62, turn=-14) + piece("flame", 13, -14, 0.58, turn=14, mirror=True)
    tongues += piece("flame", 0, -25)
    return placed(glow(0, -24, 120, "#FF8A30", 0.75) + tongues, x, y, scale)


def sparks(spine, spread, count, colour="#FFD88A", seed=1):
    dice, motes = Random(seed), ""
    for _ in range(count):
        share = dice.random()
        x, y = (round(at + dice.gauss(0, spread * (0.3 + share))) for at in along(spine, share))
        size = dice.uniform(0.8, 3.2)
        motes += glow(x, y, round(size * 5), "#FF9B36", 0.5)
        motes += sparkle(x, y, round(size * 3), "#FFF8DC") if size > 2.9 else fill(oval(x, y, round(size * 0.7, 1)), colour)
    return motes


def rain(count, colour, opacity, seed=1):
    dice = Random(seed)
    drops = ((dice.randrange(WIDTH + 60), dice.randrange(-40, HEIGHT), dice.randrange(5, 13)) for _ in range(count))
    return line("".join(f"M{x} {y}l{-length} {length * 4}" for x, y, length in drops), colour, 1.3, opacity=opacity)


def vignette(strength=0.6):
    return fill(box(0, 0, WIDTH, HEIGHT), radial((0.5, "#0C060E", 0), (1, "#0C060E", strength), r=0.75))
