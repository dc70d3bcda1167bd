"""The Warden's weapons, by item id: the sword of the office, and each boss's own."""

import importlib
import pkgutil

from studio import BLUE, BRASS, SILVER

from .. import cast
from ..arms import sword
from ..body import gem


def warden_sword():
    part, steel = sword(140, 12, span=28)
    steel.shine("8,-30 8,-74 8,-116", 3).fill("-13,-18! -13,-34! 0,-44! 13,-34! 13,-18!", BRASS, 1.4)
    steel.line("4,-92 10,-97", SILVER.shade, 1.2)
    return part.stamp(gem(0, -22, 5, BLUE))


def _won_from_bosses():
    """A boss's module is the one kind in the cast that has a `weapon()`."""
    names = (module.name for module in pkgutil.iter_modules(cast.__path__) if module.name != "warden")
    modules = {name: importlib.import_module(f"{cast.__name__}.{name}") for name in names}
    return {f"wp_{name}": module.weapon for name, module in modules.items() if hasattr(module, "weapon")}


WEAPONS = {"wp_warden": warden_sword} | _won_from_bosses()
