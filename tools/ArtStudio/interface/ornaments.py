"""Lights, shades, the duel's prompts, tutorial marks and the gem brazier."""

from studio import INK

from .drawing import (BONE, BRASS, BRASS_FILL, DARK_IRON, EMBER, STEEL, Sprite, box, chamfer, fill, horizontal, inked, line,
                      oval, piece, piece_colours, placed, polar, polygon, radial, rings, rod, shaded, sparkle, star,
                      vertical)

WHITE = "#FFFFFF"


def lights():
    """White, so that a widget's colour decides the hue."""
    yield "white", Sprite(8, 8, fill(box(0, 0, 8, 8), WHITE))
    soft = radial((0, WHITE, 1), (0.3, WHITE, 0.6), (0.65, WHITE, 0.16), (1, WHITE, 0))
    yield "glow", Sprite(128, 128, fill(oval(64, 64, 64), soft), density=0.5)
    beams = "".join(polygon([(0, 0), polar(128, turn - 3 - turn % 60 / 10), polar(128, turn + 3 + turn % 60 / 10)])
                    for turn in range(0, 360, 30))
    yield "rays", Sprite(256, 256, fill(beams, radial((0, WHITE, 0.9), (1, WHITE, 0))), centred=True, density=0.75)
    edge = radial((0.45, WHITE, 0), (0.75, WHITE, 0.45), (1, WHITE, 1), r=0.72)
    yield "vignette", Sprite(256, 144, fill(box(0, 0, 256, 144), edge), density=0.5)
    ramp = ((0, WHITE, 0), (0.35, WHITE, 0.3), (0.7, WHITE, 0.8), (1, WHITE, 1))
    yield "fade_down", Sprite(8, 64, fill(box(0, 0, 8, 64), vertical(*ramp)))
    yield "fade_right", Sprite(64, 8, fill(box(0, 0, 64, 8), horizontal(*ramp)))
    yield "sparkle", Sprite(32, 32, sparkle(16, 16, 15))
    halo = radial((0, "#FF9B36", 0.8), (0.4, "#FF7A28", 0.3), (1, "#FF7A28", 0))
    yield "ember", Sprite(24, 24, fill(oval(0, 0, 12), halo) + fill(oval(0, 0, 1.7, 3), "#FFE2A0"), centred=True)
    embers = "".join(placed(fill("M0 -33L5 -25L0 -15L-5 -25Z", "#FFCD7D", opacity=(i + 1) / 10), turn=i * 36) for i in range(10))
    yield "spinner", Sprite(72, 72, embers, centred=True)


def arch(outer, inner):
    return f"M{-outer} 0A{outer} {outer} 0 0 1 {outer} 0H{inner}A{inner} {inner} 0 0 0 {-inner} 0Z"


def duel():
    # The disc fills 100 of the sprite's 144 units: the duel screen sizes it on that footing.
    target = fill(oval(0, 0, 72), radial((0.62, "#FFB054", 0.55), (1, "#FF7A28", 0)))
    for radius, paint in ((50, INK), (48.5, BRASS_FILL), (44.5, INK), (43.5, radial("#B8401F", "#7A1F24", "#3A0E16"))):
        target += fill(oval(0, 0, radius), paint)
    target += line(oval(0, 0, 37), "#FFCD7D", 0.8, opacity=0.5) + piece("icon-swords", scale=0.85)
    yield "qte_target", Sprite(144, 144, target, centred=True, scale=1.5)
    yield "qte_glow", Sprite(144, 144, fill(oval(0, 0, 72), radial((0.55, WHITE, 0), (0.76, WHITE, 0.9), (1, WHITE, 0))),
                             centred=True, density=0.5)
    # The three bands of the gauge, shaded as the interface's bars of the same colour: dark at the inner edge, pale at the outer,
    # with a thin light arc near the rim.
    band = fill(arch(170, 124), "url(#shade)") + fill(arch(164, 158), "#FFF", opacity=0.25)
    for colour, bar in (("blue", "bar-mana"), ("gold", "bar-exp"), ("green", "bar-ally")):
        shade = rings("shade", piece_colours(bar)[::-1], 124, 170)
        yield f"qte_arc_{colour}", Sprite(360, 180, placed(band, 180, 180), own=shade)
    dial = fill(arch(175, 119), "#1B1F2D") + line(arch(174, 120), INK, 11) + line(arch(174, 120), BRASS_FILL, 6)
    dial += "".join(piece("rivet", *polar(174, turn)) for turn in range(-75, 76, 25))
    yield "qte_arc_frame", Sprite(364, 190, placed(dial, 182, 182))
    needle = shaded("M-186 0L-150 -9L-12 -6V6L-150 9Z", STEEL, 3) + shaded(oval(0, 0, 17), BRASS) + piece("rivet", scale=1.6)
    yield "qte_needle", Sprite(380, 40, needle, centred=True)


def tutorial():
    outline = chamfer(10, 10, 60, 60, 9)
    halo = "".join(line(outline, "#FFB054", width, opacity=0.14) for width in (19, 15, 11, 8))
    yield "tutorial_frame", Sprite(80, 80, halo + line(outline, "#FFF0C0", 3.6), 26)
    glove = ("M-12 -28Q-12 -33 -7 -33Q-2 -33 -2 -28V-10Q5 -14 7 -7Q14 -10 16 -3Q24 -5 24 3V11Q24 18 19 22H-8"
             "L-23 3Q-26 -3 -20 -4Q-16 -4 -12 3Z")
    hand = shaded(glove, BONE, 4, line("M-2 -10V1M7 -7V2M16 -3V4", BONE[0], 1.8), 3) + shaded(box(-11, 21, 33, 11, 2), BRASS, 3)
    yield "tutorial_hand", Sprite(72, 72, hand, centred=True)


def brazier():
    body = fill(oval(0, -20, 120), radial((0, "#FF8A30", 0.55), (1, "#FF6A28", 0)))
    body += fill(oval(0, 118, 88, 11), "#000", opacity=0.4)
    for side in (False, True):
        body += placed(rod("M34 46Q72 62 52 88Q42 106 66 114", DARK_IRON, 10)
                       + shaded(oval(68, 114, 9, 6), BRASS, 2), mirror=side)
    body += rod("M0 50V116", DARK_IRON, 11) + shaded(oval(0, 118, 11, 6), BRASS, 2) + rod("M-50 90Q0 102 50 90", BRASS, 4)
    body += inked(oval(0, 4, 84, 15), "#3A0E16")
    body += piece("flame", -42, -24, 1.25, turn=-12) + piece("flame", 44, -22, 1.15, turn=12, mirror=True)
    body += piece("flame", 0, -52, 2.4)
    body += "".join(shaded(star(3, 14, 11, x, y), EMBER if x % 3 else DARK_IRON, 3, ink=2)
                    for x, y in ((-62, 4), (60, 4), (-39, 7), (41, 7), (-20, 9), (21, 9), (1, 11)))
    ribs = line("M-52 14Q-46 48 -24 68M52 14Q46 48 24 68", DARK_IRON[0], 3)
    body += shaded("M-84 6Q0 30 84 6Q76 66 0 70Q-76 66 -84 6Z", DARK_IRON, 12, ribs, 3) + rod("M-86 5Q0 30 86 5", BRASS, 9)
    body += shaded(polygon([(0, 26), (20, 45), (0, 64), (-20, 45)]), BRASS, 3) + piece("icon-ruby", 0, 45, 0.36)
    body += "".join(piece("rivet", x, y, 1.2) for x, y in ((-62, 28), (62, 28), (-34, 38), (34, 38)))
    yield "brazier", Sprite(250, 280, body, centred=True)


def _rule(reach, thick, inner=0):
    """A brass blade from `inner` out to `reach` on both sides, thickest at its inner end."""
    blade = ""
    for side in (False, True):
        outline = polygon([(inner, -thick), (reach - 18, -thick * 0.35), (reach, 0), (reach - 18, thick * 0.35), (inner, thick)])
        tip = polygon([(reach + 2, 0), (reach + 10, -6), (reach + 18, 0), (reach + 10, 6)])
        blade += placed(shaded(outline, BRASS, 1.6, ink=2) + shaded(tip, BRASS, 1.5, ink=1.8), mirror=side)
    return blade


def story():
    """What frames the lines of a scene told on the dark alone."""
    # The cinder in its lantern, and six cold studs on either side of it: twelve beacons and the flame that was saved.
    crest = fill(oval(0, -4, 150, 44), radial((0, "#FF9B36", 0.5), (0.5, "#FF7A28", 0.16), (1, "#FF7A28", 0)))
    crest += _rule(420, 3.4, 46)
    crest += "".join(piece("rivet", side * (96 + step * 54), 0, 1.5 - step * 0.08) for side in (-1, 1) for step in range(6))
    lantern = polygon([(0, -40), (34, 0), (0, 40), (-34, 0)])
    crest += shaded(lantern, BRASS, 3) + inked(polygon([(0, -29), (24, 0), (0, 29), (-24, 0)]), "#3A0E16", 2)
    crest += fill(oval(0, 2, 20), radial((0, "#FFB054", 0.75), (1, "#FF7A28", 0))) + piece("flame", 0, 4, 0.62)
    crest += "".join(piece("rivet", x, y, 1.1) for x, y in ((0, -34), (28, 0), (0, 34), (-28, 0)))
    yield "story_crest", Sprite(900, 96, crest, centred=True)
    foot = _rule(300, 2.6, 18) + shaded(polygon([(0, -11), (13, 0), (0, 11), (-13, 0)]), BRASS, 2, ink=2)
    yield "story_rule", Sprite(660, 30, foot + piece("rivet", 0, 0, 1), centred=True)
    yield "story_horizon", Sprite(1600, 200, _horizon(), density=0.75)


def _ridge(width, base, swell, waves, phase):
    """The top of a range of hills, as points from left to right."""
    from math import sin
    return [(x, base - swell * (0.55 * sin(x / width * waves * 6.283 + phase) + 0.45 * sin(x / width * waves * 2.7 + phase * 2)))
            for x in range(0, width + 1, 20)]


def _tower(x, ground, height, width):
    """A cold beacon: a tapering tower under a jutting parapet of three merlons, and the empty bowl where its fire burned."""
    top, half = ground - height, width / 2
    body = polygon([(x - half * 1.25, ground + 6), (x - half, top + 10), (x + half, top + 10), (x + half * 1.25, ground + 6)])
    wide = half + 4
    parapet = [(x - half, top + 14), (x - wide, top + 8), (x - wide, top)]
    gap = (2 * wide) / 5
    for step in range(5):
        left = x - wide + step * gap
        raised = step % 2 == 0
        parapet += [(left, top - (7 if raised else 0)), (left + gap, top - (7 if raised else 0))]
    parapet += [(x + wide, top), (x + wide, top + 8), (x + half, top + 14)]
    bowl = polygon([(x - half * 0.7, top - 16), (x + half * 0.7, top - 16), (x + half * 0.35, top - 9), (x - half * 0.35, top - 9)])
    post = polygon([(x - 2, top - 9), (x + 2, top - 9), (x + 2, top), (x - 2, top)])
    return body + polygon(parapet) + bowl + post


def _horizon():
    """Twelve cold towers along the hills, dark against the glow of the one fire left."""
    far = _ridge(1600, 118, 22, 3, 0.7)
    near = _ridge(1600, 150, 16, 2, 2.1)
    art = fill(polygon([(0, 200)] + far + [(1600, 200)]), "#1E1220", opacity=0.9)
    art += line(polygon(far).replace("Z", ""), "#FF8A3A", 2, opacity=0.16)
    towers = ""
    for index in range(12):
        x = 70 + index * 132 + (index * 53) % 61 - 30
        ground = min(y for px, y in far if abs(px - x) <= 20) + 4
        towers += _tower(x, ground, 42 + (index * 17) % 40, 20 + (index * 7) % 12)
    art += fill(towers, "#1E1220")
    art += fill(polygon([(0, 200)] + near + [(1600, 200)]), "#120A12")
    art += line(polygon(near).replace("Z", ""), "#FF8A3A", 2, opacity=0.1)
    return art


def sprites():
    for group in (lights, duel, tutorial, brazier, story):
        yield from group()
