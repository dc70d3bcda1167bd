"""Weapons arriving: on bodies, shields, timber and the ground."""

from studio.dsp import drive, mix, reverb, swell
from studio.materials import (
    PLATE,
    blast,
    bubbles,
    burst,
    clatter,
    creak,
    flame,
    grit,
    knock,
    mail,
    rumble,
    scrape,
    shards,
    squelch,
    steel,
    thud,
    twang,
)


def blow(weight, seconds, *layers):
    """A body struck, under whatever struck it."""
    return drive(mix((thud(weight, seconds), -1), (burst(500, 3500, seconds * 0.4), -2), *layers), 1.6)


def arrow(target, shaft):
    return mix((burst(2500, 8000, 0.025), -6), (target, 0, 0.008), (twang(shaft, 0.22), -12, 0.015))


def boulder(weight, seconds, debris):
    return reverb(
        mix((thud(weight, seconds * 0.6), 0), (blast(seconds * 0.5, 900), -3), (rumble(seconds), -4), (debris, -7, 0.04)),
        0.9,
        -14,
    )


def flask(glass, splash, fizz):
    return mix((shards(glass, int(glass * 70)), -2), (squelch(0.3, splash), 0, 0.01), (thud(170, 0.08), -7), (fizz, -9, 0.08))


def bomb(seconds, brightness, weight, after):
    return reverb(
        mix((burst(700, 7000, 0.06), -4), (blast(seconds, brightness), 0), (thud(weight, 0.5), -1), (after, -10, 0.08)), 1.1, -13
    )


def splinter(seconds, pitch):
    return mix(
        (grit(seconds, pitch * 2, pitch * 14, 45), 0), (creak(seconds, (220, 50), pitch), -3), (knock(pitch * 0.6, 0.2), 0)
    )


def collapse(seconds, first, debris, weight):
    """Something gives, leans, and comes down."""
    fall = seconds * 0.3
    ruin = mix(
        (first, -1),
        (debris, -3, fall * 0.6),
        (thud(weight, 0.5), 0, fall),
        (rumble(seconds, weight * 4), -4, fall),
        (grit(seconds * 0.7, 800, 5000, 60), -15, fall),
    )
    return reverb(ruin, 0.9, -14)


SOUNDS = {
    "Hit_01": (-23, lambda: blow(125, 0.17, (squelch(0.16, 1700), -2), (steel(2300, 0.16), -10))),
    "Hit_02": (-23, lambda: blow(92, 0.22, (steel(720, 0.17, PLATE), -4), (mail(0.12), -10))),
    "Hit_charge_01": (-20, lambda: blow(68, 0.4, (steel(390, 0.45, PLATE), -2), (mail(0.3, 24), -10))),
    "Hit_charge_02": (-20, lambda: blow(80, 0.33, (splinter(0.22, 380), 0), (thud(95, 0.2), -7, 0.19))),
    "Hit_charge_03": (
        -20,
        lambda: blow(58, 0.48, (squelch(0.25, 900), -2), (steel(1050, 0.3), -7, 0.03), (clatter(0.3, 5, 300, 700), -11, 0.1)),
    ),
    "Battle_block_01": (
        -22,
        lambda: reverb(mix((steel(1240, 0.6), 0), (steel(520, 0.25, PLATE), -4), (thud(150, 0.1), -6)), 0.5, -16),
    ),
    "Battle_block_02": (
        -22,
        lambda: reverb(mix((knock(230, 0.2), 0), (steel(810, 0.4, PLATE), -3), (scrape(0.11, 1850), -10, 0.02)), 0.5, -16),
    ),
    "Hit_arrow_01": (-26, lambda: arrow(blow(165, 0.1, (squelch(0.09, 2100), -3)), 95)),
    "Hit_arrow_02": (-26, lambda: arrow(knock(410, 0.13), 62)),
    "Hit_arrow_03": (-26, lambda: arrow(blow(200, 0.07, (steel(1750, 0.17, PLATE), 0)), 120)),
    "Hit_arrow_04": (-26, lambda: arrow(blow(120, 0.14, (grit(0.12, 700, 4000), -3)), 78)),
    "Hit_catapult_01": (-18, lambda: boulder(54, 1.0, clatter(0.7, 20, 300, 1100))),
    "Hit_catapult_02": (
        -18,
        lambda: boulder(66, 0.8, mix((splinter(0.3, 300), 0), (thud(80, 0.3), 0, 0.3), (grit(0.7, 500, 3500, 70), -4))),
    ),
    "Hit_venom_01": (-24, lambda: flask(0.2, 1300, bubbles(0.5, 16, 350, 900))),
    "Hit_venom_02": (-24, lambda: flask(0.1, 800, burst(3000, 9000, 1.0, 0.06))),
    "Hit_venom_03": (-24, lambda: flask(0.33, 1900, mix((bubbles(0.4, 26, 700, 1800), 0), (grit(0.5, 3000, 9000, 90), -3)))),
    "Hit_bomb_01": (-19, lambda: bomb(0.9, 1700, 60, clatter(0.6, 12, 500, 1600))),
    "Hit_bomb_02": (-19, lambda: bomb(1.25, 900, 48, flame(0.9, 700, 500, 250))),
    "Hit_bomb_03": (-19, lambda: bomb(0.6, 2800, 76, mix((shards(0.3, 14), -3), (grit(0.7, 1500, 7000, 50), 0)))),
    "HitVoice_barricade_01": (-24, lambda: mix((knock(190, 0.22), 0), (grit(0.1, 900, 5000), -7), (thud(105, 0.14), -5))),
    "HitVoice_barricade_02": (-24, lambda: mix((splinter(0.14, 430), 0), (clatter(0.2, 4, 250, 520), -8, 0.06))),
    "Die_barricade_01": (-20, lambda: collapse(0.8, splinter(0.3, 340), clatter(0.65, 16, 180, 620), 85)),
    "Die_barricade_02": (
        -20,
        lambda: collapse(
            1.05, creak(0.35, (110, 60, 25), 280), mix((splinter(0.2, 520), 0), (clatter(0.8, 24, 260, 900), 0)), 100
        ),
    ),
    "Die_tower_01": (
        -17,
        lambda: collapse(1.9, mix((splinter(0.3, 240), 0), (creak(0.7, (70, 40, 14), 170), -2)), clatter(1.5, 44, 120, 520), 54),
    ),
    "Die_tower_02": (-17, lambda: collapse(2.3, swell(blast(1.4, 700), 0.8, 1, 1), clatter(1.8, 80, 280, 1300), 44)),
}
