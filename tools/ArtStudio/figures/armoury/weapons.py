"""The Warden's weapons, by item id: the sword of the office, and each boss's own."""

from studio import BLUE, BRASS, SILVER

from ..arms import sword
from ..body import gem
from ..cast import bjorn

_BOSSES = (bjorn,)


def warden_sword():
    part, steel = sword(140, 12, span=28)
    steel.shine("8,-30 8,-74 8,-116", 3).fill("-13,-18! -13,-34! 0,-44! 13,-34! 13,-18!", BRASS, 1.4)
    steel.line("4,-92 10,-97", SILVER.shade, 1.2)
    return part.stamp(gem(0, -22, 5, BLUE))


WEAPONS = {"wp_warden": warden_sword} | {f"wp_{boss.__name__.rpartition('.')[2]}": boss.weapon for boss in _BOSSES}
