"""Flat painting without ink, for things seen from afar."""

import math
import random
import zlib
from contextlib import contextmanager
from typing import NamedTuple

from studio import box, curve, lens, outline, polygon, write_document
from studio.outline import number


class Gradient(NamedTuple):
    tag: str
    placing: str
    stops: tuple


def fade(*stops):
    """A vertical gradient through stops of (y, colour) or (y, colour, opacity)."""
    top, bottom = stops[0][0], stops[-1][0]
    placing = f'gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="{number(top)}" y2="{number(bottom)}"'
    return Gradient("linearGradient", placing, tuple(((y - top) / (bottom - top), *rest) for y, *rest in stops))


def radial(*stops):
    """A gradient from the middle of a shape to its edge, through stops of (share, colour, opacity)."""
    return Gradient("radialGradient", "", stops)


def _name(markup):
    return f"d{zlib.crc32(markup.encode()):x}"


class Sketch:
    """Marks from back to front. With a `period`, whatever is put across one edge comes in again at the other."""

    def __init__(self, seed=1, period=None):
        self.dice = random.Random(seed)
        self.period = period
        self.fire = None
        self._marks = []
        self._definitions = {}
        self._left, self._top, self._right, self._bottom = math.inf, math.inf, -math.inf, -math.inf
        self._clips = 0

    def between(self, low, high):
        return self.dice.uniform(low, high)

    def spread(self, count, left=0, right=None):
        """`count` uneven but unbunched places along the x axis."""
        step = ((self.period if right is None else right) - left) / count
        return [left + (i + self.dice.random()) * step for i in range(count)]

    def fill(self, area, paint, opacity=1):
        area = outline(area)
        self._cover(*area.bounds())
        return self._mark(f'<path d="{area.path()}" {self._paint("fill", paint, opacity)}/>')

    def poly(self, corners, paint, opacity=1):
        return self.fill(polygon(corners), paint, opacity)

    def rect(self, left, top, right, bottom, paint, opacity=1):
        return self.fill(box(left, top, right, bottom), paint, opacity)

    def oval(self, x, y, rx, ry, paint, opacity=1):
        self._cover(x - rx, y - ry, x + rx, y + ry)
        return self._mark(f'<ellipse cx="{number(x)}" cy="{number(y)}" rx="{number(rx)}" ry="{number(ry)}" '
                          f'{self._paint("fill", paint, opacity)}/>')

    def line(self, spine, paint, width=1, opacity=1):
        spine = curve(spine)
        left, top, right, bottom = spine.bounds()
        self._cover(left - width, top - width, right + width, bottom + width)
        return self._mark(f'<path d="{spine.path()}" fill="none" {self._paint("stroke", paint, opacity)} '
                          f'stroke-width="{number(width)}"/>')

    def rule(self, corners, paint, width=1, opacity=1):
        """A line of straight pieces."""
        straight = polygon(corners)
        straight.closed = False
        return self.line(straight, paint, width, opacity)

    def brush(self, spine, paint, width=3, opacity=1):
        """A stroke pointed at both ends."""
        return self.fill(lens(spine, width), paint, opacity)

    def streak(self, x, y, length, thickness, paint, opacity=1):
        """A level stroke pointed at both ends, centred on the point."""
        half = thickness / 2
        return self.fill([(x - length / 2, y, True), (x, y - half), (x + length / 2, y, True), (x, y + half)], paint, opacity)

    def glow(self, x, y, rx, ry, colour, opacity=0.7):
        falloff = ((0, 1), (0.25, 0.62), (0.5, 0.28), (0.75, 0.08), (1, 0))
        return self.oval(x, y, rx, ry, radial(*((share, colour, strength) for share, strength in falloff)), opacity)

    def haze(self, top, bottom, colour, opacity):
        """Mist right across a layer, thickening downwards."""
        return self.rect(-2, top, self.period + 2, bottom, fade((top, colour, 0), (bottom, colour, opacity)))

    @contextmanager
    def inside(self, area):
        """What is drawn in this block stays within the area."""
        area = outline(area)
        self._cover(*area.bounds())
        clip = self._define("clipPath", "", f'<path d="{area.path()}"/>')
        self._mark(f'<g clip-path="url(#{clip})">')
        self._clips += 1
        yield self
        self._clips -= 1
        self._mark("</g>")

    @contextmanager
    def solid(self, area, tone, shade=6, rim=1.6, edge=0):
        """A body with a shadow down its left and a lit rim on its right; the block draws on its face."""
        area = outline(area)
        if edge:
            self.line(area, tone.darker(0.68).shade, 2.3 * edge)
        with self.inside(area):
            self.fill(area, tone.base)
            yield self
            self._uncovered(area, shade, -shade * 0.25, tone.shade, 0.8)
            self._uncovered(area, -rim, rim * 0.8, tone.light, 1)

    def body(self, area, tone, shade=6, rim=1.6, edge=0):
        """A `solid` with a plain face."""
        with self.solid(area, tone, shade, rim, edge):
            return self

    def put(self, other, x=0, y=0, scale=1, angle=0, opacity=1):
        """Sets another sketch here. `scale` may be a pair."""
        sx, sy = scale if isinstance(scale, tuple) else (scale, scale)
        self._definitions.update(other._definitions)
        name = self._define("g", "", "".join(other._marks))
        left, top, right, bottom = box(*other.bounds()).scaled(sx, sy).rotated(angle).moved(x, y).bounds()
        self._cover(left, top, right, bottom)
        if other.fire:
            self.fire = x + other.fire[0] * sx, y + other.fire[1] * sy
        extra = (f" rotate({number(angle)})" if angle else "") + (f" scale({sx:.3g} {sy:.3g})" if (sx, sy) != (1, 1) else "")
        faint = f' opacity="{opacity:.2g}"' if opacity < 1 else ""
        laps = [lap * self.period for lap in (-1, 0, 1)] if self.period else [0]
        for shift in laps:
            if not self.period or right + shift > 0 and left + shift < self.period:
                self._mark(f'<use href="#{name}" transform="translate({number(x + shift)} {number(y)}){extra}"{faint}/>')
        return self

    def scatter(self, things, count, top, bottom, scale=(1, 1), left=0, right=None):
        """Puts `count` of the things at random, from back to front."""
        for y, x in sorted((self.between(top, bottom), x) for x in self.spread(count, left, right)):
            self.put(self.dice.choice(things), x, y, self.between(*scale))
        return self

    def trimmed(self, top):
        """Leaves out whatever lies above `top`."""
        self._top = top
        return self

    def bounds(self):
        return self._left, self._top, self._right, self._bottom

    def write(self, path, view, **data):
        """Writes the part of the sketch within `view`: left, top, width and height."""
        markup = "\n".join(["<defs>", *self._definitions.values(), "</defs>", *self._marks])
        write_document(path, view, markup, view[2:], **data)

    def _uncovered(self, area, dx, dy, colour, opacity):
        if dx:
            left, top, right, bottom = area.bounds()
            frame = box(left - 40, top - 40, right + 40, bottom + 40)
            self._mark(f'<path d="{frame.path()}{area.moved(dx, dy).path()}" fill-rule="evenodd" '
                       f'{self._paint("fill", colour, opacity)}/>')

    def _paint(self, role, paint, opacity):
        if isinstance(paint, Gradient):
            stops = "".join(f'<stop offset="{share:.3g}" stop-color="{colour}"'
                            + (f' stop-opacity="{rest[0]:.3g}"/>' if rest else "/>") for share, colour, *rest in paint.stops)
            paint = f"url(#{self._define(paint.tag, paint.placing, stops)})"
        return f'{role}="{paint}"' + (f' {role}-opacity="{opacity:.2g}"' if opacity < 1 else "")

    def _define(self, tag, attributes, content):
        name = _name(tag + attributes + content)
        self._definitions[name] = f'<{tag} id="{name}" {attributes}'.rstrip() + f">{content}</{tag}>"
        return name

    def _cover(self, left, top, right, bottom):
        if not self._clips:
            self._left, self._top = min(self._left, left), min(self._top, top)
            self._right, self._bottom = max(self._right, right), max(self._bottom, bottom)

    def _mark(self, markup):
        self._marks.append(markup)
        return self
