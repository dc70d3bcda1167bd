"""A figure, and the SVG files made from it."""

import re
from typing import NamedTuple

from studio import Part, Pen, mix, write_document
from studio.outline import number

from .portrait import write_portrait
from .stance import Stance

FIGURES = "content/art/figures"
PORTRAITS = "content/art/ui/UIChar/figures"

_UNSEEN_AT_REST = ("Mouth", "WeaponSub")
_INK_MARGIN = 8
_BUST_SIZE = (128, 128)
_FULL_SIZE = (240, 260)


class FarSide(Part):
    """A limb's twin on the side away from the viewer, a little deeper in shadow."""

    def __init__(self, near, share=0.16):
        super().__init__(near.contour)
        self.add(near)
        self._share = share

    def paint(self, pen):
        return re.sub(r"#[0-9A-F]{6}", lambda colour: mix(colour[0], "#1E1428", self._share), super().paint(pen))


class PlacedLimb(NamedTuple):
    part: Part
    transform: str
    corners: list


class Limbs:
    """A picture of several limbs, which are attributes: `head.plume`. Limbs left empty are left out."""

    def limbs(self):
        return {name.replace("_", "-"): part for name, part in vars(self).items() if isinstance(part, Part)}


class Figure:
    """A character: its rig files and its pictures, each given by the name that the tables know it by.

    A picture is a `Limbs`, a dictionary of parts by limb, or one part for the limb of the picture's own name.
    The first picture of each textured part is the one worn in still pictures.
    `joints` moves joints of the rig; `density` is texture pixels to an SVG unit; `portraits` are the stills to write.
    A figure with a `sitting` speaks in the story, and gets a portrait for it.
    """

    def __init__(self, name, rig, joints=None, density=1, portraits=("bust", "full"), sitting=None, **pictures):
        self.name, self.rig, self.joints, self.density, self.portraits = name, rig, joints or {}, density, portraits
        self.stance, self.sitting = Stance(rig, joints), sitting
        self.pictures = {}
        for picture, source in pictures.items():
            self.add(picture, source)

    def add(self, picture, source):
        limbs = source.limbs() if isinstance(source, Limbs) else source if isinstance(source, dict) else {picture: source}
        shown = {node.piece for node in self.stance.nodes.values() if node.layer is not None}
        self.pictures[picture] = {limb: part for limb, part in limbs.items() if limb in shown and part.svg(Pen())}
        if not self.pictures[picture]:
            raise ValueError(f"{self.name}: the picture {picture} has no limb that the rig shows")
        return self

    def write(self):
        self._write_limbs()
        if "bust" in self.portraits:
            self.write_bust(f"bust_{self.name}")
        if "full" in self.portraits:
            self.write_full(f"full_{self.name}")
        if "hero" in self.portraits:
            self.write_full(f"hero_{self.name}")
        if self.sitting:
            write_portrait(self, f"portrait_{self.name}", self.sitting)

    def placed(self, wearing=(), pose="", without=()):
        """The limbs from back to front, each where the pose puts it."""
        stance = Stance(self.rig, self.joints, pose)
        return [PlacedLimb(part, _transform(stance, node), [stance.place(node, corner) for corner in part.corners()])
                for node, limb, _, part in self._worn(wearing)
                if not limb.startswith(tuple(without)) and 0 not in stance.scale(node)]

    def posed(self, pen, wearing=(), pose="", without=()):
        """SVG text of the figure standing at the origin, wearing the named pictures and without the named limbs."""
        return "\n".join(f'<g transform="{limb.transform}">{limb.part.svg(pen)}</g>'
                         for limb in self.placed(wearing, pose, without))

    def bounds(self, wearing=(), only=""):
        """Left, top, right and bottom at rest, of the limbs whose names start with `only`."""
        xs, ys = zip(*(self.stance.place(node, corner) for node, limb, _, part in self._worn(wearing)
                       if limb.startswith(only) for corner in part.corners()))
        return min(xs) - _INK_MARGIN, min(ys) - _INK_MARGIN, max(xs) + _INK_MARGIN, max(ys) + _INK_MARGIN

    def write_bust(self, sprite, wearing=(), size=_BUST_SIZE):
        x, neck = self.stance.place("head")
        top = max(self.bounds(wearing, ("head", "plume"))[1], neck - 150)
        side = max(156, neck + 52 - top)
        hidden = ("weapon", "pennant", "string", "ammo", "thigh", "shin", "foot", "tail", "horse")
        markup = self.posed(Pen(), wearing, ": arm-front 10 -20 0; arm-back 12 -62 -3", hidden)
        write_document(f"{PORTRAITS}/{sprite}.svg", (x - side / 2, top, side, side * size[1] / size[0]), markup, size)

    def write_full(self, sprite, wearing=(), size=_FULL_SIZE):
        left, top, right, _ = self.bounds(wearing)
        height = max(340, _INK_MARGIN - top, (right - left) * size[1] / size[0])
        width = height * size[0] / size[1]
        view = (min(left, max(-width / 2, right - width)), _INK_MARGIN - height, width, height)
        write_document(f"{PORTRAITS}/{sprite}.svg", view, self.posed(Pen(), wearing), size, density=0.75)

    def _sheet(self, picture):
        limb = next(iter(self.pictures[picture]))
        return next(node.sheet for node in self.stance.nodes.values() if node.piece == limb)

    def _worn(self, wearing=()):
        """(node, limb, picture, part) from back to front."""
        by_sheet = {self._sheet(picture): picture for picture in [*reversed(self.pictures), *wearing]}
        drawn = [(name, node) for name, node in self.stance.nodes.items() if node.layer is not None]
        for name, node in sorted(drawn, key=lambda entry: entry[1].layer):
            picture = by_sheet.get(node.sheet)
            if node.sheet not in _UNSEEN_AT_REST and picture and node.piece in self.pictures[picture]:
                yield name, node.piece, picture, self.pictures[picture][node.piece]

    def _write_limbs(self):
        """The file shows the figure at rest; the pictures it is not wearing follow, hidden."""
        pen = Pen()
        spare = {(picture, limb): part for picture, limbs in self.pictures.items() for limb, part in limbs.items()}
        groups = []
        for node, limb, picture, part in self._worn():
            label = f'data-picture="{picture}" data-limb="{limb}" ' if spare.pop((picture, limb), None) else ""
            groups.append(f'<g {label}transform="{_transform(self.stance, node)}">{part.svg(pen)}</g>')
        groups += (f'<g data-picture="{picture}" data-limb="{limb}" display="none">{part.svg(pen)}</g>'
                   for (picture, limb), part in spare.items())

        left, top, right, bottom = map(round, self.bounds())
        joints = ";".join(f"{name} {x},{y}" for name, (x, y) in self.joints.items())
        write_document(f"{FIGURES}/{self.name}.svg", (left, top, right - left, bottom - top), "\n".join(groups),
                       rig=self.rig, joints=joints, density=self.density)


def _transform(stance, node):
    (x, y), (sx, sy) = stance.place(node), stance.scale(node)
    scale = f" scale({sx:.3g} {sy:.3g})" if (sx, sy) != (1, 1) else ""
    return f"translate({number(x)} {number(y)}) rotate({number(stance.angle(node))}){scale}"


def write_lineup(path, figures, columns=6, cell=(360, 490)):
    """The figures side by side, at twice their size on screen."""
    pen = Pen()
    width, height = cell[0] * min(columns, len(figures)) + 80, cell[1] * -(-len(figures) // columns)
    markup = f'<rect width="{width}" height="{height}" fill="#5D6680"/>'
    for index, figure in enumerate(figures):
        x, y = (index % columns + 0.5) * cell[0], (index // columns + 1) * cell[1] - 14
        markup += f'<g transform="translate({x} {y})">{figure.posed(pen)}</g>'
    write_document(path, (0, 0, width, height), markup, (width, height))
