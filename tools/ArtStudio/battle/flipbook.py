"""Effects are functions of time. Each is drawn once a frame, in virtual pixels about its pivot, with y down."""

import math
import random
from collections import defaultdict

from studio import ROOT, Part, ellipse, lens, outline, polygon, star, taper, write_svg
from studio.outline import turn

_clips = defaultdict(list)


def clip(name, view, frames, fps, loop=False, density=1, collection="Effect"):
    """Registers `draw(sheet, t, dice)`. t runs from 0 to 1, and the dice fall the same way in every frame."""
    def register(draw):
        _clips[collection].append((name, view, frames, fps, loop, density, draw))
        return draw
    return register


def write_clips():
    for collection, clips in _clips.items():
        folder = f"content/art/sprites/{collection}"
        lines = ["# name | frames a second | wrap | frames"]
        for name, view, frames, fps, loop, density, draw in clips:
            for frame in range(frames):
                sheet = Sheet()
                draw(sheet, (frame if loop else frame + 0.6) / frames, random.Random(name))
                write_svg(f"{folder}/{name}/{name}_f_{frame}.svg", view, sheet, size=view[2:], pivot="0 0", density=density)
            lines.append(f"{name} | {fps} | {'Loop' if loop else 'Once'} | {name}_f_*")
        (ROOT / folder / "clips.txt").write_text("\n".join(lines) + "\n", encoding="utf-8")


def out(t, power=2.5):
    """A fast start that comes to rest."""
    return 1 - (1 - min(1, max(0, t))) ** power


def swell(t, peak=0.25):
    """Rises from 0 to 1 at `peak` and sinks back to 0."""
    return 0 if not 0 < t < 1 else out(t / peak) if t < peak else 1 - ((t - peak) / (1 - peak)) ** 1.8


def fade(t, start=0.6):
    """Stays 1 until `start` and then falls to 0."""
    return round(min(1, max(0, (1 - t) / (1 - start))), 2)


class Sheet(Part):
    """One frame, with the strokes that effects are made of."""

    def __init__(self):
        super().__init__(contour=0)

    def cloud(self, puffs, material, opacity=1, hot=False):
        """Puffs (x, y, radius) that merge into one billowing body, lit along its top or, when `hot`, from within."""
        def bank(members):
            def discs(colour, scale, shift):
                return f'<g fill="{colour}">' + "".join(
                    f'<circle cx="{x + r * shift * 0.6:.1f}" cy="{y - r * shift:.1f}" r="{r * scale:.1f}"/>'
                    for x, y, r in members) + "</g>"
            inner = (discs(material.base, 0.84, 0) + discs(material.light, 0.52, -0.14) if hot
                     else discs(material.light, 0.84, 0.14) + discs(material.base, 0.76, 0))
            return discs(material.shade, 1, 0) + inner

        # Every third puff rolls in front of the rest, which gives the body its folds.
        back, front = [], []
        for index, (x, y, radius) in enumerate(puffs):
            if radius > 0.6:
                dx, dy = turn(radius * 0.62, 0, index * 137)
                (front if index % 3 == 2 else back).extend([(x, y, radius * 0.9), (x + dx, y + dy * 0.6, radius * 0.56)])
        return self._mark(lambda pen: f'<g opacity="{opacity}">{bank(back)}{bank(front)}</g>')

    def ring(self, x, y, radius, width, paint, flatten=1, opacity=1):
        if width > 0.3:
            self.line(ellipse(x, y, radius, radius * flatten), paint, width, opacity)

    def twinkle(self, x, y, size, paint, core="#FFFFFF"):
        if size > 1:
            self.fill(star(x, y, size, size * 0.24, 4), paint).fill(star(x, y, size * 0.55, size * 0.14, 4), core)

    def flash(self, x, y, radius, paints, dice, rays=9):
        """A jagged star, in rings of colour from the outside in."""
        spikes = [turn(dice.uniform(0.3, 0.42) if i % 2 else dice.uniform(0.65, 1), 0, 180 * i / rays + dice.uniform(-7, 7))
                  for i in range(2 * rays)]
        for index, paint in enumerate(paints):
            if radius > 2:
                self.fill(polygon(spikes).scaled(radius * (1 - index / (len(paints) + 0.4))).moved(x, y), paint)

    def sparks(self, t, dice, count, reach, paint, width=4, fan=(0, 360), at=(0, 0)):
        """Streaks that fly outward and thin away."""
        for index in range(count):
            angle = fan[0] + (fan[1] - fan[0]) * (index + dice.random()) / count
            length = reach * dice.uniform(0.6, 1)
            tail, head = length * (0.15 + 0.85 * t ** 1.2), length * (0.3 + 0.7 * out(t))
            if head - tail > 1.5:
                spine = [turn(distance, 0, angle) for distance in (tail, (tail + head) / 2, head)]
                self.fill(lens(spine, width * (1.1 - t)).moved(*at), paint)

    def spray(self, t, dice, count, speed, material, size, fan=(-160, -20), fall=60, solid=False, at=(0, 0)):
        """Drops, or with `solid` tumbling chips, thrown up and pulled down."""
        for _ in range(count):
            vx, vy = turn(speed * dice.uniform(0.4, 1), 0, dice.uniform(*fan))
            radius, spin = size * dice.uniform(0.5, 1) * fade(t, 0.55) ** 0.6, dice.uniform(-500, 500)
            x, y = at[0] + vx * out(t, 1.7), at[1] + vy * out(t, 1.7) + fall * t * t
            if solid:
                chip = polygon("-1.5,-0.5 0.4,-0.8 1.5,0.1 -0.3,0.7").scaled(radius).rotated(spin * (t + 1)).moved(x, y)
                self.fill(chip, material.base if spin > 0 else material.light, ink=1.2)
            else:
                heading = math.degrees(math.atan2(vy * (1 - t) + fall * t * 1.4, vx * (1 - t)))
                drop = outline("-2.6,0! 0,-0.9 1,0 0,0.9").scaled(radius).rotated(heading).moved(x, y)
                self.fill(drop, material.shade if spin < -200 else material.base)

    def jets(self, t, dice, count, reach, material, width, fan, fall):
        """Ropes of liquid that arch outward, each heavy at its head, and tear loose from where they began."""
        for index in range(count):
            vx, vy = turn(reach * dice.uniform(0.6, 1), 0, fan[0] + (fan[1] - fan[0]) * (index + dice.random()) / count)
            girth = width * dice.uniform(0.7, 1) * fade(t, 0.35)
            tail = max(0, t * 1.45 - 0.5)
            spine = [(vx * out(age, 2.6), vy * out(age, 2.6) + fall * age * age) for age in (tail, (tail + t) / 2, t)]
            if girth > 1:
                x, y = spine[-1]
                self.fill(taper(spine, girth * 0.9 * (tail == 0), girth * 0.35, girth * 0.45, girth * 0.8), material.base)
                self.dot(x, y, girth * 0.56, material.base).dot(x + girth * 0.14, y - girth * 0.16, girth * 0.24, material.light)

    def flame(self, x, y, width, height, phase, paints, lean=0):
        """A tongue of fire standing on (x, y); it comes round again when `phase` has grown by 1."""
        for index, paint in enumerate(paints):
            scale = 1 - index / (len(paints) + 0.5)
            tall = height * scale * (1 + 0.11 * math.sin(math.tau * (phase + index * 0.2)))
            left, right = [], []
            for rise, girth in ((0.06, 0.7), (0.24, 1), (0.48, 0.72), (0.74, 0.3), (1, 0)):
                sway = rise * (lean + width * 0.24 * math.sin(math.tau * (rise * 1.1 - phase)))
                half = width * scale * girth / 2 * (1 + 0.14 * math.sin(math.tau * (rise * 2 - phase)))
                left.append((x + sway - half, y - tall * rise, girth == 0))
                right.append((x + sway + half, y - tall * rise))
            self.fill(outline([(x, y)] + left + right[-2::-1]), paint)


def billow(t, dice, count, spread, rise, size, fan=(180, 360)):
    """The puffs of a cloud that bursts out, drifts up and dwindles."""
    puffs = []
    for index in range(count):
        angle = fan[0] + (fan[1] - fan[0]) * (index + dice.random()) / count
        x, y = turn(dice.uniform(0.3, 1) * out(t, 3), 0, angle)
        life = t / dice.uniform(0.97, 1.1)
        puffs.append((x * spread[0], y * spread[1] - rise * t, size * dice.uniform(0.55, 1) * swell(life, 0.3)))
    return puffs
