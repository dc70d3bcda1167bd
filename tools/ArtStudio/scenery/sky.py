"""Sun, moon, clouds, smoke and birds."""

import math

from studio import mix, outline

from .sketch import Sketch, fade


def sun(x, y, radius, colour, halo):
    return (Sketch().glow(x, y, 330, 230, halo, 0.75).glow(x, y, radius * 3, radius * 3, colour, 0.8)
            .oval(x, y, radius, radius, colour))


def moon(x, y, radius, colour, halo):
    disc = Sketch().glow(x, y, 270, 200, halo, 0.6).glow(x, y, radius * 2.2, radius * 2.2, colour, 0.6)
    shade = mix(colour, halo, 0.35)
    disc.oval(x, y, radius, radius, shade).oval(x + radius * 0.07, y - radius * 0.05, radius * 0.91, radius * 0.93, colour)
    for dx, dy, size in ((-0.25, -0.35, 0.2), (0.35, 0.08, 0.24), (-0.3, 0.38, 0.13), (0.32, -0.5, 0.09), (0.08, 0.6, 0.1),
                         (-0.6, 0, 0.08)):
        disc.oval(x + dx * radius, y + dy * radius, size * radius, size * radius * 0.92, shade, 0.75)
    return disc


def _billows(sketch, width, height):
    """A heap of cloud on a level base: large rounds in the middle, small ones towards the ends."""
    top, x = [(-width / 2, 0, True)], -width * 0.4

    def level(at):
        return -height * max(0.0, math.cos((at / width + 0.03) * 3.6)) ** 1.5

    while x < width * 0.36:
        span = min(width * 0.2, (12 - level(x) * 1.5) * sketch.between(0.6, 1.7))
        crest = level(x + span / 2) * sketch.between(0.75, 1.05) - span * 0.14 - 2
        top += [(x, level(x) * 0.78 - 1, True), (x + span * 0.24, crest + span * 0.04), (x + span * 0.66, crest + span * 0.02)]
        x += span
    return outline(top + [(x, level(x) * 0.6 - 1.5, True), (max(x + 20, width / 2), 0, True), (0, 3)])


def cloud(seed, width, height, dark, body, light):
    """A long bank in three tiers, each lit from below, trailing streaks."""
    bank = Sketch(seed)
    bank.streak(-width * 0.12, -height * 0.45, width * 0.9, height * 0.3, dark, 0.6)
    bank.fill(_billows(bank, width, height), fade((-height * 1.2, mix(dark, body, 0.35)), (2, body)))
    warm = mix(body, light, 0.3)
    bank.fill(_billows(bank, width * 0.6, height * 0.6).moved(-width * 0.17, 5), fade((-height * 0.7, dark), (8, warm)))
    bank.fill(_billows(bank, width * 0.56, height * 0.42).moved(width * 0.2, 3),
              fade((-height * 0.6, warm), (5, mix(body, light, 0.6))))
    bank.streak(width * 0.16, 4.5, width * 0.74, 3.6, light, 0.9).streak(-width * 0.18, 7.5, width * 0.56, 2.6, light, 0.65)
    return bank.streak(width * 0.06, 19, width * 0.5, 3, mix(body, light, 0.5), 0.55)


def clouds(dark, body, light, tall=1.0):
    sizes = ((460, 32), (330, 22), (540, 42), (280, 12))
    return [cloud(seed, width, height * tall, dark, body, light) for seed, (width, height) in enumerate(sizes)]


def smoke(seed, length, rise, girth, colour, lit):
    """A plume that climbs from the origin and frays out to the left."""
    plume = Sketch(seed)
    puffs = []
    for step in range(46):
        share = step / 45
        spread = girth * (0.14 + share)
        size = spread * plume.between(0.4, 0.8) * min(1.0, (1.1 - share) * 3)
        puffs.append((-length * share ** 2 + plume.between(-0.6, 0.6) * spread,
                      -rise * math.sin(share * 1.45) + plume.between(-0.45, 0.45) * spread, size, share))
    for x, y, size, share in reversed(puffs):
        plume.oval(x + size * 0.12, y + size * 0.14, size * (1 + share * 0.5), size * 0.9, mix(lit, colour, 0.2 + share * 0.65))
        plume.oval(x, y, size * (1 + share * 0.5), size * 0.9, mix(lit, colour, min(1.0, 0.6 + share)))
    for lift in (-0.3, 0.05, 0.35):
        plume.streak(-length * plume.between(0.9, 1.2), -rise + lift * girth, length * 0.8, girth * 0.22, colour)
    return plume


def flock(seed, count, colour):
    birds = Sketch(seed)
    for x in birds.spread(count, -14 * count, 14 * count):
        y, size, lift = birds.between(-20, 20), birds.between(4, 7), birds.between(0.1, 0.7)
        for side in (-1, 1):
            birds.brush([(x - side * 0.6, y + 0.6), (x + side * size * 0.5, y - size * 0.5),
                         (x + side * size * 1.2, y - size * lift)],
                        colour, 1.7)
    return birds
