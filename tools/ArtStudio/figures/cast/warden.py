"""The Warden, the player's commander, in the gear of a new game."""

from studio import *

from ..arms import HEATER, shield, sword
from ..body import Body
from ..figure import Figure
from ..head import Head, mouths
from .dawnfast import emblem

AUBURN = Material.of("#9C4428")
ROSE_LIPS = "#B8505C"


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
    body.fist(STEEL)
    body.hose(SLATE)
    body.greaves(STEEL)
    return body


def crowned_helm(female):
    head = Head()
    head.tail_plume(LINEN)
    head.coif(MAIL).scales()
    face = head.face(lips=ROSE_LIPS if female else None)
    if female:
        for y in range(84, 10, -14):
            head.hair.shape(ellipse(-12 - y * 0.42, y, 9, 10), AUBURN).fold(f"{-18 - y * 0.42},{y} {-6 - y * 0.42},{y + 4}")
        head.shape("-6,-44! 22,-42! 8,-35 0,-22 -4,-6! -10,-22", AUBURN)
    else:
        face.fill("-14,-22! -2,-14 10,-12 22,-12 40,-14! 40,10! -14,10!", BROWN_FUR).stroke("13,-5 21,-7 30,-5", SKIN, 3)
    helm = head.dome(STEEL, "-46,-2! -40,-24 -41,-54 -28,-77 2,-86 30,-76 42,-54 42,-38! 20,-37! -6,-38! -8,-22 -2,-8! -4,4! -22,-4")
    helm.trim("-47,-3! -22,-5 -5,3! -3,-8! -9,-22 -7,-38!")
    crown = head.shape("-30,-44! -34,-64! -22,-55! -12,-72! -2,-56! 20,-82! 32,-57! 45,-70! 46,-42! 22,-36! -4,-40", BRASS)
    crown.fill(polygon("21,-62 26,-53 21,-44 16,-53"), BLUE.light, 1.6).rivets("-12,-48 -25,-48")
    return head


def figures():
    heater, field = shield(HEATER, BLUE, studs="-24,-41 32,-43 8,45 -23,-2 34,-6")
    field.patch("-40,-52! 6,-52! 8,50! -40,50!", NAVY).stamp(emblem(), 6, -2)
    yield Figure("richard", "foot", density=1.5, portraits=(), body=plain_armour(),
                 hm_01_m=crowned_helm(female=False), hm_01_f=crowned_helm(female=True),
                 wp_warden={"weapon": sword(140, 12, span=28)[0]}, sh_warden={"shield": heater},
                 **mouths(), **mouths("mouth_f", 0.8))
