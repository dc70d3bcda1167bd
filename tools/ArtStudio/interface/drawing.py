"""Drawing helpers of the interface art. One SVG unit is one virtual pixel; y points down."""

import math
import re
import zlib
from dataclasses import dataclass, field
from pathlib import Path

from studio import INK

BRASS_FILL = "url(#brass)"

# Materials: shadow, body and light tone.
STEEL = ("#5F6B85", "#9FACC2", "#E4EBF4")
DARK_IRON = ("#232838", "#46506A", "#77819C")
BRASS = ("#8F6222", "#D6A243", "#FFE0A0")
GOLD = ("#C07F22", "#FFC44E", "#FFF0C0")
BRONZE = ("#5E4030", "#9D795E", "#D2AE8A")
BONE = ("#B09E7E", "#E8DCC0", "#FFF8E6")
WOOD = ("#5A3620", "#8E5C34", "#B98450")
RED = ("#7A1F24", "#C0362F", "#F2705A")
EMBER = ("#9C2C14", "#F0772B", "#FFC070")
BLUE = ("#1F3F78", "#2F5FA8", "#6F9BD8")
SKY = ("#2F6FC8", "#4FB0F0", "#C2ECFF")
GREEN = ("#2F6428", "#5CAA3C", "#B4E87C")
VIOLET = ("#4E2C86", "#8E54CE", "#D0A8F8")
AMBER = ("#A85A14", "#F0A22B", "#FFE29A")
ASH = ("#3C3E48", "#62646F", "#8E909B")

_DEFINITION = re.compile(r'^<\w+ id="([\w-]+)"')
_REFERENCE = re.compile(r'(?:url\(#|href="#)([\w-]+)')
_OUTSIDE = "M-900 -900H900V900H-900Z"


_definitions = {}


def load_pieces(file):
    """Makes the definitions of a hand-drawn SVG file available to `piece` and to paints, by id."""
    text = file.read_text(encoding="utf-8")
    body = text[text.index("<defs>") + len("<defs>"):text.index("</defs>")]
    for block in re.split(r'\n(?=<\w+ id=")', body.strip()):
        _definitions[_DEFINITION.match(block)[1]] = block


load_pieces(Path(__file__).parent / "pieces.svg")


def _define(tag, attributes, content):
    """Registers a definition under an id made from its content, so that output files do not depend on drawing order."""
    name = f"{tag[:4]}{zlib.crc32((attributes + content).encode()):08x}"
    _definitions[name] = f'<{tag} id="{name}"{attributes}>{content}</{tag}>'
    return f"url(#{name})"


def _attributes(values):
    return "".join(f' {key.replace("_", "-")}="{value}"' for key, value in values.items())


def _stops(stops):
    """A stop is a colour, or (offset, colour, opacity); plain colours are spread evenly."""
    full = [stop if isinstance(stop, tuple) else (i / (len(stops) - 1), stop, 1) for i, stop in enumerate(stops)]
    return "".join(f'<stop offset="{at:.3g}" stop-color="{colour}" stop-opacity="{alpha}"/>' for at, colour, alpha in full)


def vertical(*stops):
    return _define("linearGradient", ' x1="0" y1="0" x2="0" y2="1"', _stops(stops))


def horizontal(*stops):
    return _define("linearGradient", ' x1="0" y1="0" x2="1" y2="0"', _stops(stops))


def radial(*stops, r=0.5):
    return _define("radialGradient", f' r="{r}"', _stops(stops))


def piece_colours(name):
    """The stop colours of a hand-drawn gradient in `pieces.svg`, in order."""
    return re.findall(r'stop-color="([^"]+)"', _definitions[name])


def rings(name, colours, inner, outer):
    """A gradient about the origin that runs from `inner` to `outer` in drawing units, so that a band shades across its width.
    It belongs to one sprite (see `Sprite.own`) under `name`; the colours are spread evenly over the band."""
    stops = "".join(f'<stop offset="{(inner + (outer - inner) * i / (len(colours) - 1)) / outer:.3g}" stop-color="{colour}"/>'
                    for i, colour in enumerate(colours))
    return {name: f'<radialGradient id="{name}" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="{outer:g}">{stops}'
                  '</radialGradient>'}


# Outlines

def polygon(points):
    return "M" + "L".join(f"{x:.4g} {y:.4g}" for x, y in points) + "Z"


def polar(radius, degrees):
    """The point at an angle measured clockwise from straight up."""
    return round(radius * math.sin(math.radians(degrees)), 2), round(-radius * math.cos(math.radians(degrees)), 2)


def star(points, outer, inner, x=0, y=0):
    corners = (polar(inner if i % 2 else outer, i * 180 / points) for i in range(points * 2))
    return polygon((x + dx, y + dy) for dx, dy in corners)


def oval(x, y, rx, ry=None):
    ry = ry or rx
    return f"M{x - rx:g} {y:g}a{rx:g} {ry:g} 0 1 0 {2 * rx:g} 0a{rx:g} {ry:g} 0 1 0 {-2 * rx:g} 0Z"


def box(x, y, width, height, radius=0):
    if not radius:
        return f"M{x:g} {y:g}h{width:g}v{height:g}h{-width:g}Z"
    across, down, r = width - 2 * radius, height - 2 * radius, radius
    turn = f"a{r:g} {r:g} 0 0 1"
    return (f"M{x + r:g} {y:g}h{across:g}{turn} {r:g} {r:g}v{down:g}{turn} {-r:g} {r:g}"
            f"h{-across:g}{turn} {-r:g} {-r:g}v{-down:g}{turn} {r:g} {-r:g}Z")


def chamfer(x, y, width, height, cut, inset=0):
    """A box with cut corners, shrunk by `inset` so that nested outlines stay parallel."""
    cut = max(cut - inset * 0.58, 0)
    left, top, right, bottom = x + inset, y + inset, x + width - inset, y + height - inset
    return polygon([(left + cut, top), (right - cut, top), (right, top + cut), (right, bottom - cut),
                    (right - cut, bottom), (left + cut, bottom), (left, bottom - cut), (left, top + cut)])


# Paint

def fill(outline, paint, **more):
    return f'<path d="{outline}" fill="{paint}" fill-rule="evenodd"{_attributes(more)}/>'


def line(outline, paint=INK, width=2.4, **more):
    return (f'<path d="{outline}" fill="none" stroke="{paint}" stroke-width="{width:g}" '
            f'stroke-linecap="round" stroke-linejoin="round"{_attributes(more)}/>')


def inked(outline, paint, width=2.4):
    return fill(outline, paint) + line(outline, INK, width)


def clipped(outline, content):
    clip = _define("clipPath", "", f'<path d="{outline}" clip-rule="evenodd"/>')
    return f'<g clip-path="{clip}">{content}</g>'


def shaded(outline, material, depth=4, detail="", ink=2.6):
    """A shape in three flat tones, lit from the upper right. `detail` is painted inside it."""
    shadow, body, light = material
    rim = min(depth * 0.7, 2.4)
    tones = (fill(_OUTSIDE + outline, light, transform=f"translate({-rim:g} {rim:g})")
             + fill(_OUTSIDE + outline, shadow, transform=f"translate({depth:g} {-depth * 0.7:g})"))
    return fill(outline, body) + clipped(outline, tones + detail) + line(outline, INK, ink)


def rod(outline, material, width=5):
    """An inked stroke with a lit side: a shaft, a handle, a rope."""
    return (line(outline, INK, width + 4.6) + line(outline, material[0], width)
            + line(outline, material[1], width * 0.68, transform=f"translate({width * 0.11:.2f} {-width * 0.11:.2f})")
            + line(outline, material[2], width * 0.2, transform=f"translate({width * 0.22:.2f} {-width * 0.22:.2f})"))


def placed(content, x=0, y=0, scale=1, turn=0, mirror=False, flip=False):
    sx, sy = (-scale if mirror else scale), (-scale if flip else scale)
    return f'<g transform="translate({x:g} {y:g}) rotate({turn:g}) scale({sx:g} {sy:g})">{content}</g>'


def piece(name, x=0, y=0, scale=1, **more):
    return placed(f'<use href="#{name}"/>', x, y, scale, **more)


def sparkle(x, y, size, colour="#FFFFFF"):
    return fill(star(4, size, size * 0.22, x, y), colour)


@dataclass
class Sprite:
    width: float
    height: float
    body: str
    border: object = None
    centred: bool = False
    scale: float = 1
    density: float = 1
    own: dict = field(default_factory=dict)  # definitions of this sprite alone, by id, ahead of the shared ones

    def svg(self):
        left, top = (-self.width / 2, -self.height / 2) if self.centred else (0, 0)
        root = (f'viewBox="{left:g} {top:g} {self.width:g} {self.height:g}" '
                f'width="{self.width * self.scale:g}" height="{self.height * self.scale:g}"')
        if self.border:
            root += f' data-border="{self.border}"'
        if self.density != 1:
            root += f' data-density="{self.density}"'
        definitions = "\n".join(_referenced(self.body, {}, self.own).values())
        return f'<svg xmlns="http://www.w3.org/2000/svg" {root}>\n<defs>{definitions}</defs>\n{self.body}\n</svg>\n'


def _referenced(markup, found, own):
    for name in _REFERENCE.findall(markup):
        if name not in found:
            found[name] = own.get(name) or _definitions[name]
            _referenced(found[name], found, own)
    return found


def icon(body, size=72):
    """An icon drawn within 36 units of the origin and baked at `size` virtual pixels."""
    return Sprite(72, 72, body, centred=True, scale=size / 72)
