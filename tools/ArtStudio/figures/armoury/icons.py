"""Equipment icons, made from the very drawings that the Warden wears."""

import re

from studio import CHARCOAL, Part, Pen, ellipse, write_svg

ICONS = "content/art/ui/UIItem/equipment"

_SIZE = (128, 128)
_MARGIN = 7
_WEAPON_MARGIN = 12
_SIDE_AT_FULL_INK = 165
_WEAPON_TILT = 45
_WEAPON_GIRTH = 1.15
_WOMANS_WIDTH = 0.9
_GLOW = re.compile(r"<radialGradient.*?</radialGradient><circle[^>]*>")


def write_weapon_icon(name, weapon):
    """Without its glow, which the icon's edge would cut off."""
    _write_fitted(name, Part().add(weapon, angle=_WEAPON_TILT, scale=(_WEAPON_GIRTH, 1)), _WEAPON_MARGIN, glowing=False)


def write_shield_icon(name, shield):
    _write_fitted(name, shield)


def write_armour_icon(name, limbs, female):
    """The suit as it would hang on a stand, with both shoulders to the viewer."""
    suit = Part().add(limbs["arm-front-upper"], 43, -63, -16, (-0.92, 0.92)).add(limbs["torso"]).add(limbs["skirt"])
    if female:
        suit.stamp(limbs["chest"])
    if "mantle" in limbs:
        suit.add(limbs["mantle"], 0, -76)
    suit.shape(ellipse(3, -83, 20, 7), CHARCOAL.darker(0.5), depth=0, rim=False)
    suit.add(limbs["arm-front-upper"], -39, -63, 16, 0.92)
    _write_fitted(name, Part().add(suit, scale=(_WOMANS_WIDTH if female else 1, 1)))


def _write_fitted(name, part, margin=_MARGIN, glowing=True):
    xs, ys = zip(*part.corners())
    side = max(max(xs) - min(xs), max(ys) - min(ys)) + 2 * margin
    view = (min(xs) + max(xs) - side) / 2, (min(ys) + max(ys) - side) / 2, side, side
    markup = part.svg(Pen(side / _SIDE_AT_FULL_INK))
    write_svg(f"{ICONS}/{name}.svg", view, markup if glowing else _GLOW.sub("", markup), size=_SIZE)
