"""What the bosses have in common."""

from studio import Part

from .figure import Figure
from .portrait import Sitting

_ARMS_AT_EASE = ": arm-front 12 -20 50; arm-back -2 -24 50"
_WEAPON_SCALE = 1.15


def boss_sitting(light, pose="", without=()):
    """A boss fills its portrait, and leaves no room for the weapon."""
    return Sitting(f"{_ARMS_AT_EASE}; {pose}", light, ("weapon", "wing", *without))


def boss(name, body, head, weapon, sitting, joints, mouths, rig="foot boss", held=None):
    """`held` is a prop for the far hand. Duels show a boss very large, so its texture is twice as fine as a soldier's."""
    limbs = body.limbs()
    if held:
        limbs["hand-back"] = Part().add(held).add(body.hand)
    return Figure(name, rig, joints, density=2, portraits=("bust",), sitting=sitting, body=limbs, head=head,
                  **{f"wp_{name}": {"weapon": Part().add(weapon, scale=_WEAPON_SCALE)}}, **mouths)
