"""The Warden, the player's commander, with everything in the armoury. The first of each kind is the gear of a new game."""

from ..armoury.armours import ARMOURS, cut_for_woman, tailor_for_woman
from ..armoury.headgear import HEADGEAR
from ..armoury.helmets import HELMETS
from ..armoury.icons import write_armour_icon, write_shield_icon, write_weapon_icon
from ..armoury.shields import SHIELDS
from ..armoury.visage import Visage
from ..armoury.weapons import WEAPONS
from ..body import Body
from ..figure import Figure
from ..head import mouths
from ..portrait import Sitting, write_portrait

GENDERS = "mf"

# The game finds a woman's own cut of a body under the body's name with this after it.
WOMANS_CUT = "_woman"

# The whole wardrobe, a man's and a woman's cut of every body included, shares one texture that every battle loads;
# this keeps it near 32 MB.
_DENSITY = 1


class Warden(Figure):
    """Also writes a bust and a story portrait for each helmet in both genders, and an icon for every other item."""

    # One frame for all, so that the Warden stands still while the player tries helmets on.
    SITTING = Sitting(": arm-front 16 66 -8; arm-back 4 -50 -3", frame=(-124, -346, 240))

    def __init__(self):
        super().__init__("richard", "foot", density=_DENSITY, portraits=(), **mouths(), **mouths("mouth_f", 0.8))
        for name, dress in (HELMETS | HEADGEAR).items():
            for gender in GENDERS:
                head = Visage(female=gender == "f")
                dress(head)
                self.add(f"{name}_{gender}", head)
        for name, dress in ARMOURS.items():
            for cut in ("", WOMANS_CUT):
                body = Body()
                dress(body)
                tailor_for_woman(body)
                self.add(name + cut, cut_for_woman(body) if cut else body)
        for limb, items in (("weapon", WEAPONS), ("shield", SHIELDS)):
            for name, draw in items.items():
                self.add(name, {limb: draw()})

    def placed(self, wearing=(), pose="", without=()):
        female = any(picture.endswith("_f") for picture in wearing)
        return super().placed(wearing, pose, without if female else (*without, "chest"))

    def write(self):
        super().write()
        for helmet in HELMETS:
            for gender in GENDERS:
                head, wearing = f"{helmet}_{gender}", [f"{helmet}_{gender}", *([f"body{WOMANS_CUT}"] if gender == "f" else [])]
                self.write_bust(f"bust_{head}", wearing)
                write_portrait(self, f"richard_{head}", self.SITTING, wearing)
        for armour in HEADGEAR:
            write_armour_icon(armour, self.pictures[armour], female=False)
            write_armour_icon(f"{armour}_f", self.pictures[armour], female=True)
        for name in WEAPONS:
            write_weapon_icon(name, self.pictures[name]["weapon"])
        for name in SHIELDS:
            write_shield_icon(name, self.pictures[name]["shield"])


def figures():
    yield Warden()
