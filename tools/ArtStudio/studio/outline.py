"""Outlines: a few points joined by smooth curves.

Wherever an outline is asked for, a text will do: "0,0 40,-10! 60,20". A point marked "!" is a corner; the curve passes
smoothly through the others.
"""

import math
import random
from typing import NamedTuple

_HANDLE = 0.36


class Point(NamedTuple):
    x: float
    y: float
    corner: bool = False


def number(value):
    """A coordinate as short SVG text."""
    text = f"{value:.1f}".rstrip("0").rstrip(".")
    return "0" if text == "-0" else text


def turn(x, y, degrees):
    sin, cos = math.sin(math.radians(degrees)), math.cos(math.radians(degrees))
    return x * cos - y * sin, x * sin + y * cos


def _unit(x, y):
    length = math.hypot(x, y) or 1
    return x / length, y / length


class Outline:
    def __init__(self, points, closed=True):
        self.points = [Point(*point) for point in points]
        self.closed = closed

    def moved(self, dx, dy):
        return self._mapped(lambda x, y: (x + dx, y + dy))

    def scaled(self, sx, sy=None, about=(0, 0)):
        sy = sx if sy is None else sy
        return self._mapped(lambda x, y: (about[0] + (x - about[0]) * sx, about[1] + (y - about[1]) * sy))

    def rotated(self, degrees):
        return self._mapped(lambda x, y: turn(x, y, degrees))

    def mirrored(self):
        return self.scaled(-1, 1)

    def inset(self, margin):
        """Roughly `margin` smaller on every side."""
        left, top, right, bottom = self.bounds()
        centre = (left + right) / 2, (top + bottom) / 2
        return self.scaled(1 - 2 * margin / (right - left), 1 - 2 * margin / (bottom - top), centre)

    def bounds(self):
        """Left, top, right and bottom."""
        xs, ys = zip(*self._flattened())
        return min(xs), min(ys), max(xs), max(ys)

    def walk(self, count):
        """`count` evenly spaced (x, y, tangent x, tangent y) along the line."""
        flat = self._flattened()
        steps = [math.dist(a, b) for a, b in zip(flat, flat[1:])]
        gap = sum(steps) / (count if self.closed else max(count - 1, 1))
        stops, index, passed = [], 0, 0
        for distance in (gap * i for i in range(count)):
            while index < len(steps) - 1 and passed + steps[index] < distance:
                passed += steps[index]
                index += 1
            (ax, ay), (bx, by) = flat[index], flat[index + 1]
            share = (distance - passed) / (steps[index] or 1)
            stops.append((ax + (bx - ax) * share, ay + (by - ay) * share, *_unit(bx - ax, by - ay)))
        return stops

    def length(self):
        flat = self._flattened()
        return sum(math.dist(a, b) for a, b in zip(flat, flat[1:]))

    def path(self):
        """The `d` attribute of an SVG path."""
        text = f"M{number(self.points[0].x)} {number(self.points[0].y)}"
        for start, first, second, end in self._segments():
            command, stops = ("L", [end]) if start.corner and end.corner else ("C", [first, second, end])
            text += command + " ".join(f"{number(stop[0])} {number(stop[1])}" for stop in stops)
        return text + ("Z" if self.closed else "")

    def _mapped(self, move):
        return Outline([(*move(point.x, point.y), point.corner) for point in self.points], self.closed)

    def _tangent(self, index, chord):
        count = len(self.points)
        here = self.points[index % count]
        if here.corner or not self.closed and index in (0, count - 1):
            return chord
        before, after = self.points[(index - 1) % count], self.points[(index + 1) % count]
        inward, outward = _unit(here.x - before.x, here.y - before.y), _unit(after.x - here.x, after.y - here.y)
        return _unit(inward[0] + outward[0], inward[1] + outward[1])

    def _segments(self):
        count = len(self.points)
        for index in range(count if self.closed else count - 1):
            start, end = self.points[index], self.points[(index + 1) % count]
            reach = math.dist(start[:2], end[:2]) * _HANDLE
            chord = _unit(end.x - start.x, end.y - start.y)
            leaving, arriving = self._tangent(index, chord), self._tangent(index + 1, chord)
            yield (start, (start.x + leaving[0] * reach, start.y + leaving[1] * reach),
                   (end.x - arriving[0] * reach, end.y - arriving[1] * reach), end)

    def _flattened(self, steps=8):
        flat = [self.points[0][:2]]
        for segment in self._segments():
            for t in ((i + 1) / steps for i in range(steps)):
                weights = (1 - t) ** 3, 3 * t * (1 - t) ** 2, 3 * t * t * (1 - t), t ** 3
                flat.append(tuple(sum(w * stop[axis] for w, stop in zip(weights, segment)) for axis in (0, 1)))
        return flat


def points(source):
    """The points of a text, a list or an outline."""
    if isinstance(source, Outline):
        return source.points
    if isinstance(source, str):
        return [Point(*map(float, word.rstrip("!").split(",")), word.endswith("!")) for word in source.split()]
    return [Point(*point) for point in source]


def outline(source):
    """A closed outline."""
    return source if isinstance(source, Outline) else Outline(points(source))


def curve(source):
    """An open line."""
    return source if isinstance(source, Outline) else Outline(points(source), closed=False)


def polygon(source):
    """A closed outline whose points are all corners."""
    return Outline([(x, y, True) for x, y, _ in points(source)])


def symmetric(right_half):
    """Completes an outline given from top to bottom with its mirror image about x = 0."""
    half = points(right_half)
    return Outline(half + [(-x, y, corner) for x, y, corner in reversed(half) if x != 0])


def ellipse(x, y, rx, ry=None):
    return Outline([turn(1, 0, 45 * i) for i in range(8)]).scaled(rx, rx if ry is None else ry).moved(x, y)


def arc(x, y, radius, start, end):
    """An open piece of a circle; angle 0 is to the right."""
    steps = max(2, round(abs(end - start) / 25))
    return curve([turn(radius, 0, start + (end - start) * i / steps) for i in range(steps + 1)]).moved(x, y)


def box(left, top, right, bottom):
    return polygon([(left, top), (right, top), (right, bottom), (left, bottom)])


def star(x, y, outer, inner, rays=5):
    return polygon([turn(0, -(inner if i % 2 else outer), 180 * i / rays) for i in range(2 * rays)]).moved(x, y)


def capsule(length, top, bottom, bulge=0):
    """A limb that hangs from the origin, with round caps of radius `top` and `bottom` about its two joints."""
    middle = (top + bottom) / 2 + bulge
    return symmetric([(0, -top), (top * 0.72, -top * 0.7), (top, 0), (middle, length * 0.45), (bottom, length),
                      (bottom * 0.7, length + bottom * 0.72), (0, length + bottom)])


def taper(spine, *widths):
    """A band along `spine` whose width passes through `widths`: horns, tails, straps, bows. Width 0 is a point."""
    line = curve(spine)
    count = max(5, 2 * len(line.points) + 1, 2 * len(widths) - 1)
    widths = widths * 2 if len(widths) == 1 else widths
    left, right = [], []
    for index, (x, y, tx, ty) in enumerate(line.walk(count)):
        place = index / (count - 1) * (len(widths) - 1)
        low = min(int(place), len(widths) - 2)
        half = (widths[low] + (widths[low + 1] - widths[low]) * (place - low)) / 2
        end = index in (0, count - 1)
        left.append((x + ty * half, y - tx * half, end))
        if half:
            right.append((x - ty * half, y + tx * half, end))
    return Outline(left + right[::-1])


def lens(spine, width):
    """A brush stroke, pointed at both ends."""
    return taper(spine, 0, width * 0.75, width, width * 0.75, 0)


def ragged(source, depth=6, step=13, droop=4, seed=1):
    """The outline with tufts all round it: fur, straw, torn cloth."""
    base, dice = outline(source), random.Random(seed)
    area = sum(a.x * b.y - b.x * a.y for a, b in zip(base.points, base.points[1:] + base.points[:1]))
    tufts = []
    for index, (x, y, tx, ty) in enumerate(base.walk(2 * max(3, round(base.length() / step)))):
        tip = index % 2
        out = math.copysign(depth, area) * (dice.uniform(0.6, 1.1) if tip else -0.15)
        tufts.append((x + ty * out, y - tx * out + droop * tip, True))
    return Outline(tufts)
