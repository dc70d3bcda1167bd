"""The waist-up portraits of the story window: the figure itself, enlarged, finely inked and lit."""

from typing import NamedTuple

from studio import INK, Pen, write_document
from studio.outline import number

ILLUSTRATIONS = "content/art/illust"

_SIZE = (512, 512)
_INK_WEIGHT = 0.62
_SMALLEST_SIDE = 216
_MARGIN = 10
_BELOW_WAIST = 10
_UNSEEN = ("thigh", "shin", "foot", "horse", "tail", "string", "ammo")


class Sitting(NamedTuple):
    """How a figure sits for its portrait. `pose` is written as in a rig file; `light` is the colour of its aura.

    `frame` is (left, top, side); without it the picture is fitted round all that shows above the waist.
    """

    pose: str = ""
    light: str = "#FFCD7D"
    without: tuple = ()
    frame: tuple = None


def write_portrait(figure, name, sitting, wearing=()):
    limbs = figure.placed(wearing, sitting.pose, _UNSEEN + sitting.without)
    left, top, side = sitting.frame or _fitted(limbs, figure.stance.place("waist")[1] + _BELOW_WAIST)
    pen = Pen(_INK_WEIGHT * side / _SMALLEST_SIDE)
    silhouette = "".join(f'<g transform="{limb.transform}">{limb.part.silhouette(pen)}</g>' for limb in limbs)
    silhouette = silhouette.replace(f'stroke="{INK}" ', "")
    painted = "\n".join(f'<g transform="{limb.transform}">{limb.part.svg(pen)}</g>' for limb in limbs)
    area = f'x="{number(left)}" y="{number(top)}" width="{number(side)}" height="{number(side)}"'
    markup = f"""<defs><g id="figure">{silhouette}</g>
<mask id="within" maskUnits="userSpaceOnUse" {area}><use href="#figure" fill="#FFF" stroke="#FFF"/></mask>
<linearGradient id="dusk" x1=".62" y1=".42" x2=".36" y2="1"><stop stop-color="#1E1638" stop-opacity="0"/>
<stop offset="1" stop-color="#1E1638" stop-opacity=".4"/></linearGradient></defs>
<use href="#figure" x="1.3" y="-.8" fill="{sitting.light}" stroke="{sitting.light}"/>
{painted}
<rect {area} fill="url(#dusk)" mask="url(#within)"/>"""
    write_document(f"{ILLUSTRATIONS}/{name}.svg", (left, top, side, side), markup, _SIZE)


def _fitted(limbs, bottom):
    xs, ys = zip(*(corner for limb in limbs for corner in limb.corners if corner[1] < bottom + _MARGIN))
    side = max(_SMALLEST_SIDE, max(xs) - min(xs) + 2 * _MARGIN, bottom - min(ys) + _MARGIN)
    centred = max(max(xs) + _MARGIN - side, min(min(xs) - _MARGIN, -side / 2))
    return centred, bottom - side, side
