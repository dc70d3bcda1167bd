"""What the bosses have in common."""

from .figure import Figure

UNARMED = ": arm-front 14 -24 60; arm-back -4 -30 60"


def boss(name, body, head, weapon, sitting, joints, mouths, rig="foot boss"):
    """Duels show a boss at three times the size of a soldier, so its texture is twice as fine."""
    return Figure(name, rig, joints, density=2, portraits=("bust",), sitting=sitting, body=body, head=head,
                  **{f"wp_{name}": {"weapon": weapon}}, **mouths)
