"""The Warden, the player's commander, in the gear of a new game."""

from studio import *

from ..arms import HEATER, shield, sword
from ..body import Body
from ..face import FAIR, FAIR_OPENING, ROSE_LIPS, RUGGED, RUGGED_OPENING, Face, braid, combed, lock
from ..figure import Figure
from ..head import Head, mouths
from ..portrait import Sitting, write_portrait
from .dawnfast import emblem

AUBURN = Material.of("#9C4428")


def plain_armour():
    body = Body()
    body.cloak(OXBLOOD, length=160, trim=BRASS)
    body.tunic(BLUE)
    body.breastplate(STEEL, BRASS)
    body.collar(NAVY).trim("-33,-66 -14,-59 10,-55! 24,-60 36,-66")
    body.kilt(MAIL).scales()
    body.skirt.shape("-31,-2! -10,0! -14,20 -19,40! -32,37 -45,31! -39,14", BLUE).trim("-46,27 -32,33 -18,36")
    body.flap(BLUE, "battlement", 52, BRASS)
    body.belt()
    body.sleeve(NAVY)
    body.pauldron(STEEL, BRASS, 1.25)
    body.bracer(STEEL, BRASS)
    body.grip(STEEL)
    body.hose(SLATE)
    body.greaves(STEEL)
    return body


def warden_face(head, female, covered=True):
    """The same face under every helmet. `covered` draws only what a coif or a hood leaves open."""
    if female:
        face = Face(head, SKIN, FAIR_OPENING if covered else FAIR).blush(strength=0.35).freckles()
        face.eyes(GREEN, 1.05, scowl=1.2, lashes=True).brows(AUBURN.shade, 2, 2.8).nose("small").mouth("smirk", ROSE_LIPS)
        braid(head.hair, "-10,4 -32,22 -50,50 -56,80", AUBURN, 21, BLUE)
        return face

    face = Face(head, SKIN, RUGGED_OPENING if covered else RUGGED).scar("-3,-22 0,-17 4,-13")
    face.eyes(BLUE, 0.9, scowl=1.6).brows(BROWN_FUR.shade, 2.5, 4.4)
    beard = head.shape("-14,-30! -8,-17 2,-11 9,-11! 22,-14 34,-13! 40,-19! 40,-2 34,10 22,14 6,10 -8,1 -15,-14", BROWN_FUR,
                       depth=4, edge=1.5)
    combed(beard, "-9,-10 -5,-2 1,4", "4,-2 7,4 11,9", "21,4 21,8 22,12", "34,-4 33,2 30,8")
    beard.fill("11,-5 21,-9 31,-6 27,0 16,0", SKIN)
    return face.mouth("firm", on=beard).nose()


def crowned_helm(female):
    head = Head()
    head.tail_plume(LINEN)
    head.coif(MAIL).scales(5)
    warden_face(head, female).shaded()
    if female:
        lock(head, "12,-48 -2,-38 -6,-22 -3,-6", AUBURN, 11)
    helm = head.dome(STEEL, "-46,-2! -40,-24 -41,-56 -28,-79 2,-88 30,-78 42,-58 42,-44! 20,-43! -9,-43! -11,-24 -6,-8! -8,4! -22,-4")
    helm.trim("-47,-3! -22,-5 -9,3! -7,-8! -12,-24 -10,-44!").rivets("-20,-14 -33,-12 -20,-30")
    crown = head.shape("-32,-49! -36,-69! -23,-60! -13,-77! -2,-61! 20,-88! 32,-62! 46,-75! 46,-47! 22,-42! -4,-45", BRASS)
    crown.line("-32,-53 -4,-49 22,-46! 46,-51", BRASS.shade, 1.4).rivets("-13,-57 -27,-57 39,-58")
    crown.fill(polygon("21,-71 27,-61 21,-51 15,-61"), BLUE, 1.6).fill(polygon("21,-70 26,-61 21,-61"), BLUE.light)
    return head


HELMETS = {"hm_01": crowned_helm}


class Warden(Figure):
    """Has a head, a bust and a story portrait for each of the `HELMETS` in both genders."""

    # One frame for all, so that the Warden stands still while the player tries helmets on.
    SITTING = Sitting(": arm-front 16 66 -8; arm-back 4 -50 -3", frame=(-124, -346, 240))

    def __init__(self, **pictures):
        heads = {f"{name}_{gender}": draw(gender == "f") for name, draw in HELMETS.items() for gender in "mf"}
        super().__init__("richard", "foot", density=1.5, portraits=(), **heads, **pictures)
        self.helmets = list(heads)

    def write(self):
        super().write()
        for helmet in self.helmets:
            self.write_bust(f"bust_{helmet}", [helmet])
            write_portrait(self, f"richard_{helmet}", self.SITTING, [helmet])


def figures():
    heater, field = shield(HEATER, BLUE, studs="-24,-41 32,-43 8,45 -23,-2 34,-6")
    field.patch("-40,-52! 6,-52! 8,50! -40,50!", NAVY).stamp(emblem(), 6, -2)
    yield Warden(body=plain_armour(), wp_warden={"weapon": sword(140, 12, span=28)[0]}, sh_warden={"shield": heater},
                 **mouths(), **mouths("mouth_f", 0.8))
