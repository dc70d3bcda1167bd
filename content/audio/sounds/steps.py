"""Feet and hooves. Dozens play at once, so each is very soft."""

from studio.dsp import mix
from studio.materials import PLATE, burst, creak, grit, knock, mail, ring, rustle, thud


def boot(weight, toe, gear):
    """Heel, then toe `toe` seconds later, and whatever the soldier carries."""
    return mix(
        (thud(weight, 0.11), 0), (grit(0.09, 600, 4000, 22), -5), (burst(200, 1400, 0.07, 0.004), -6, toe), (gear, -12, 0.02)
    )


def soft_shoe(weight, ground):
    return mix((thud(weight, 0.08), -2), (ground, 0))


def hoof(pitch):
    return mix((knock(pitch, 0.07), -1), (thud(pitch / 4.5, 0.11), 0), (grit(0.06, 800, 4000, 10), -13))


def walk():
    return mix((hoof(560), 0), (hoof(430), -3, 0.14), (mail(0.15, 5), -20, 0.05))


def gallop():
    return mix(
        (hoof(470), -4), (hoof(540), -3, 0.075), (hoof(390), 0, 0.16), (grit(0.2, 400, 3000), -11, 0.08), (mail(0.2, 8), -18)
    )


SOUNDS = {
    "Step_army_01": (-37, lambda: boot(105, 0.045, mail(0.1, 8))),
    "Step_army_02": (-37, lambda: boot(125, 0.065, ring(1150, PLATE, 0.1))),
    "Step_army_03": (-37, lambda: boot(92, 0.035, creak(0.1, (120, 190), 700))),
    "Step_army_04": (-37, lambda: boot(140, 0.08, mail(0.17, 16))),
    "Step_ranger_01": (-39, lambda: soft_shoe(135, rustle(0.13, 900, 4500))),
    "Step_ranger_02": (-39, lambda: soft_shoe(165, grit(0.12, 500, 2800, 36))),
    "Step_horse": (-34, walk),
    "Step_horse_run": (-31, gallop),
}
