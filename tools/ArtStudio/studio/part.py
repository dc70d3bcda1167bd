"""Painting: shapes in three flat tones, lit from the upper right, gathered into parts with one thick contour."""

from contextlib import contextmanager

from .outline import curve, ellipse, lens, number, outline, points, turn
from .palette import BRASS, INK, Material

CONTOUR_WIDTH = 6.4
EDGE_WIDTH = 2
_EVERYWHERE = "M-4000-4000H4000V4000H-4000Z"


def _base(paint):
    return paint.base if isinstance(paint, Material) else paint


def _opacity(value):
    return f' opacity="{value}"' if value < 1 else ""


class _Placed:
    """A part set into another drawing. Its ink keeps its width whatever the scale."""

    def __init__(self, part, x, y, angle, scale):
        self.part, self.x, self.y, self.angle = part, x, y, angle
        self.scale = scale if isinstance(scale, tuple) else (scale, scale)

    def wrap(self, pen, draw):
        with self._ink(pen):
            inner = draw(pen)
        return (f'<g transform="translate({number(self.x)} {number(self.y)}) rotate({number(self.angle)}) '
                f'scale({self.scale[0]:.3g} {self.scale[1]:.3g})">{inner}</g>') if inner else ""

    def corners(self):
        for x, y in self.part.corners():
            x, y = turn(x * self.scale[0], y * self.scale[1], self.angle)
            yield x + self.x, y + self.y

    @contextmanager
    def _ink(self, pen):
        weight = pen.weight
        pen.weight /= abs(self.scale[1])
        yield
        pen.weight = weight


class _Surface:
    """What can be drawn on. Every method returns the surface, so calls chain."""

    def __init__(self):
        self._marks = []

    def fill(self, area, paint, ink=0, opacity=1):
        """A flat area, with a line of width `ink` round it."""
        start = f'<path d="{outline(area).path()}" fill="{_base(paint)}"{_opacity(opacity)}'
        return self._mark(lambda pen: f"{start} {pen.stroke(INK, ink)}/>" if ink else start + "/>")

    def line(self, spine, paint=INK, width=1.8, opacity=1):
        start = f'<path d="{curve(spine).path()}" fill="none"{_opacity(opacity)}'
        return self._mark(lambda pen: f"{start} {pen.stroke(_base(paint), width)}/>")

    def stroke(self, spine, paint=INK, width=2.4, opacity=1):
        """A brush stroke, pointed at both ends."""
        return self.fill(lens(spine, width), paint, opacity=opacity)

    def trim(self, spine, paint=BRASS, width=4):
        """An inked band: a hem, a strap, a rim."""
        return self.line(spine, INK, width + 3).line(spine, paint, width)

    def dot(self, x, y, radius, paint=INK, ink=0):
        return self.fill(ellipse(x, y, radius), paint, ink)

    def rivets(self, places, material=BRASS, radius=1.9):
        for x, y, _ in points(places):
            self._mark(lambda pen, at=f'cx="{number(x)}" cy="{number(y)}"':
                       f'<circle {at} r="{radius + 0.5:g}" fill="{material.light}" {pen.stroke(INK, 1)}/>')
        return self

    def glow(self, x, y, radius, paint, opacity=0.7):
        def draw(pen):
            name, colour = pen.new_id(), _base(paint)
            return (f'<radialGradient id="{name}"><stop stop-color="{colour}" stop-opacity="{opacity}"/>'
                    f'<stop offset="1" stop-color="{colour}" stop-opacity="0"/></radialGradient>'
                    f'<circle cx="{number(x)}" cy="{number(y)}" r="{number(radius)}" fill="url(#{name})"/>')
        return self._mark(draw)

    def stamp(self, part, x=0, y=0, angle=0, scale=1):
        """Paints another part here, without its contour: an emblem, a buckle."""
        placed = _Placed(part, x, y, angle, scale)
        return self._mark(lambda pen: placed.wrap(pen, part.paint))

    def _mark(self, draw):
        self._marks.append(draw)
        return self

    def _drawn(self, pen):
        return "".join(draw(pen) for draw in self._marks)


class Shape(_Surface):
    """An outline painted in a material. Whatever is drawn on it stays inside it."""

    def __init__(self, area, material, depth, rim, edge):
        super().__init__()
        self.area, self.material, self.rim, self.edge = area, material, rim, edge
        self.bounds = left, top, right, bottom = area.bounds()
        self.depth = min(9, max(2, min(right - left, bottom - top) * 0.17)) if depth is None else depth
        self._id = None

    def fold(self, spine, width=3):
        """A crease in the shadow tone."""
        return self.stroke(spine, self.material.shade, width)

    def shine(self, spine, width=5):
        """A gleam in the light tone."""
        return self.stroke(spine, self.material.light, width)

    def shadow(self, area):
        return self.fill(area, self.material.shade)

    def patch(self, area, material, ink=0):
        """Another material over part of the shape, under the same light: quarters, stripes, markings."""
        def draw(pen):
            clip, path = pen.new_id(), outline(area).path()
            border = f'<path d="{path}" fill="none" {pen.stroke(INK, ink)}/>' if ink else ""
            return (f'<clipPath id="{clip}"><path d="{path}"/></clipPath>'
                    f'<g clip-path="url(#{clip})">{self._tones(material)}</g>{border}')
        return self._mark(draw)

    def scales(self, size=7, paint=None):
        """Rows of rings or scales."""
        left, top, right, bottom = self.bounds
        scallop = f"q{number(size / 2)} {number(size * 0.85)} {number(size)} 0" * int((right - left) / size + 2)
        rows = range(int((bottom - top) / (size * 0.8)) + 1)
        path = "".join(f"M{number(left - row % 2 * size / 2)} {number(top + row * size * 0.8)}{scallop}" for row in rows)
        return self._pattern(path, paint, 1.3)

    def hatch(self, gap=10, angle=0, paint=None, width=1.5):
        """Parallel lines, level at angle 0: planks, lames, wrappings. Two crossed make quilting."""
        left, top, right, bottom = self.bounds
        x, y, reach = (left + right) / 2, (top + bottom) / 2, (right - left + bottom - top) / 2
        path = ""
        for step in range(-int(reach / gap), int(reach / gap) + 1):
            (ax, ay), (bx, by) = turn(-reach, step * gap, angle), turn(reach, step * gap, angle)
            path += f"M{number(x + ax)} {number(y + ay)}L{number(x + bx)} {number(y + by)}"
        return self._pattern(path, paint, width)

    def svg(self, pen):
        self._id = name = pen.new_id()
        edge = f'<use href="#{name}" fill="none" {pen.stroke(INK, self.edge)}/>' if self.edge else ""
        return (f'\n<defs><path id="{name}" d="{self.area.path()}"/><clipPath id="{name}c"><use href="#{name}"/></clipPath>'
                f'</defs><g clip-path="url(#{name}c)">{self._tones(self.material)}{self._drawn(pen)}</g>{edge}')

    def _pattern(self, path, paint, width):
        colour = _base(paint) if paint else self.material.darker().shade
        return self._mark(lambda pen: f'<path d="{path}" fill="none" {pen.stroke(colour, width)} opacity=".75"/>')

    def _tones(self, material):
        """The shadow is what the shape leaves uncovered when it is shifted towards the light; the rim, away from it."""
        tones = f'<use href="#{self._id}" fill="{material.light if self.rim else material.base}"/>'
        if self.rim:
            tones += f'<use href="#{self._id}" x="-2.4" y="2.8" fill="{material.base}"/>'
        if self.depth:
            tones += (f'<path d="{_EVERYWHERE}{self.area.moved(self.depth, -self.depth * 0.6).path()}" '
                      f'fill-rule="evenodd" fill="{material.shade}"/>')
        return tones


class Part(_Surface):
    """Shapes, from back to front, that share one thick contour: a limb, a prop, an icon."""

    def __init__(self, contour=CONTOUR_WIDTH):
        super().__init__()
        self.contour = contour
        self._areas = []
        self._members = []

    def shape(self, area, material, depth=None, rim=True, edge=EDGE_WIDTH):
        """Adds a shape and returns it for its details. `depth` is the width of its shadow, by default to suit its size."""
        shape = Shape(outline(area), material, depth, rim, edge)
        self._areas.append(shape.area)
        self._mark(shape.svg)
        return shape

    def add(self, part, x=0, y=0, angle=0, scale=1):
        """Joins another part to this one, under the common contour. `scale` may be a pair."""
        self._members.append(_Placed(part, x, y, angle, scale))
        return self.stamp(part, x, y, angle, scale)

    def corners(self):
        """Points spread along the edges of all shapes."""
        for area in self._areas:
            yield from (point[:2] for point in area.points)
        for member in self._members:
            yield from member.corners()

    def bounds(self):
        """Left, top, right and bottom of the shapes, without ink."""
        xs, ys = zip(*self.corners())
        return min(xs), min(ys), max(xs), max(ys)

    def paint(self, pen):
        return self._drawn(pen)

    def svg(self, pen):
        silhouette = self._silhouette(pen, self.contour) if self.contour else ""
        return (f'<g class="contour" fill="{INK}">{silhouette}</g>' if silhouette else "") + self.paint(pen)

    def silhouette(self, pen):
        """The shapes and their contour, without a fill of their own."""
        return self._silhouette(pen, self.contour)

    def _silhouette(self, pen, width):
        own = "".join(f'<path d="{area.path()}"/>' for area in self._areas)
        joined = (member.wrap(pen, lambda inner, part=member.part: part._silhouette(inner, width))
                  for member in self._members)
        return (f"<g {pen.stroke(INK, width)}>{own}</g>" if own else "") + "".join(joined)
