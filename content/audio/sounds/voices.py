"""Everything with a throat. Effort rises in pitch, pain starts high and drops, and death sinks away before the body lands.

Each numbered take of a man or a woman is a different person, so that the sound table can give every people its own:
a steady soldier, a youth, a veteran or a brute; a woman, a girl or a matron. The second death of a woman is that of a
matron who leads, as loud and as long as the bosses' deaths."""

from functools import partial

from studio.dsp import band, cycles, mix, noise, reverb, scatter, swell
from studio.materials import PLATE, clatter, coin, flame, knock, mail, rumble, rustle, steel, thud
from studio.voice import (
    BRUTE,
    CALL,
    DEMON,
    GHOST,
    GIANT,
    GIRL,
    HORSE,
    MAN,
    MATRON,
    RAIDER,
    VETERAN,
    WAIL,
    WARLORD,
    WITCH,
    WOMAN,
    YOUTH,
    cry,
)

BEHEMOTH = DEMON._replace(size=1.7)


def shout(throat, vowels, pitch, seconds):
    return reverb(cry(throat, vowels, pitch, seconds), 0.35, -17)


def snarl(throat, vowels, pitch, seconds, strength=WAIL):
    """Two throats at once, the second far below the first."""
    under = cry(throat._replace(size=throat.size * 1.25), vowels, [hertz * 0.53 for hertz in pitch], seconds, strength)
    return reverb(mix((cry(throat, vowels, pitch, seconds, strength), 0), (under, -3)), 0.6, -13)


def rattle(vowels, pitch, seconds, bones):
    return mix((shout(GHOST, vowels, pitch, seconds), -3), (clatter(seconds * 0.8, bones, 700, 1900), 0))


def body(weight):
    return mix((thud(weight, 0.25), 0), (mail(0.22), -11), (rustle(0.2, 300, 2000), -9), (thud(weight * 1.3, 0.14), -8, 0.13))


def death(throat, vowels, pitch, seconds):
    return reverb(mix((cry(throat, vowels, pitch, seconds, WAIL, 0.012), 0), (body(88), -4, seconds * 0.75)), 0.5, -16)


def great_death(voice, lands, remains):
    return reverb(mix((voice, 0), (body(56), -1, lands), (rumble(1), -9, lands), (remains, -8, lands)), 1.6, -10)


def bones_and_keys():
    return mix((clatter(0.9, 34, 450, 1600), 0), (scatter(coin, 7, 0.3), -5, 0.4))


def snort(seconds):
    flutter = 0.25 + (cycles((38, 24), seconds) % 1) ** 2
    return swell(band(noise(seconds), 220, 1500) * flutter, 0.7, 1, 0.7, 0.4, 0)


def whinny(pitch, seconds):
    return cry(HORSE, "iee@@o", pitch, seconds, WAIL, quaver=0.11)


def variants(name, level, make, *takes):
    """Numbered variants, one for each take's arguments."""
    return {f"{name}_{number:02}": (level, partial(make, *take)) for number, take in enumerate(takes, 1)}


SOUNDS = {
    **variants(
        "AtkVoice_men",
        -25,
        shout,
        (MAN, "haa@", (170, 225, 215, 150), 0.26),
        (YOUTH, "hiaa", (200, 240, 285, 265, 190), 0.36),
        (VETERAN, "h@@m", (140, 180, 135), 0.19),
        (BRUTE, "raa@", (115, 165, 190, 180, 125), 0.42),
    ),
    **variants(
        "AtkVoice_women",
        -25,
        shout,
        (WOMAN, "haa@", (320, 420, 400, 300), 0.24),
        (GIRL, "hiaa", (370, 450, 530, 500, 360), 0.35),
        (MATRON, "h@@m", (270, 335, 260), 0.18),
        (WOMAN, "eei", (300, 390, 440, 350), 0.29),
    ),
    **variants(
        "HitVoice_men",
        -26,
        shout,
        (MAN, "@@m", (195, 165, 110), 0.18),
        (YOUTH, "aa@", (280, 260, 205, 145), 0.27),
        (BRUTE, "ouu", (160, 138, 92), 0.22),
        (VETERAN, "e@r", (205, 220, 150, 112), 0.24),
        (YOUTH, "haou", (250, 300, 210, 140), 0.33),
    ),
    **variants(
        "HitVoice_women",
        -26,
        shout,
        (WOMAN, "@@m", (370, 320, 235), 0.17),
        (GIRL, "aa@", (530, 495, 400, 300), 0.26),
        (MATRON, "ouu", (320, 285, 205), 0.21),
        (GIRL, "ee@", (450, 485, 355, 280), 0.23),
        (WOMAN, "haou", (430, 520, 390, 270), 0.32),
    ),
    **variants(
        "HitVoice_enemy",
        -26,
        partial(shout, RAIDER),
        ("@rr", (155, 135, 90), 0.22),
        ("aar", (190, 200, 150, 105), 0.31),
        ("hoo@", (140, 165, 95), 0.25),
    ),
    **variants(
        "HitVoice_undead",
        -26,
        rattle,
        ("haa", (95, 70), 0.26, 6),
        ("eir", (150, 120, 75), 0.2, 10),
        ("ouu", (70, 85, 55), 0.36, 4),
    ),
    **variants("HitVoice_demon", -24, partial(snarl, DEMON), ("raa", (120, 150, 85), 0.36), ("e@ru", (185, 140, 110, 75), 0.46)),
    **variants(
        "HitVoice_boss", -22, shout, (GIANT, "@@rm", (135, 125, 80), 0.32), (WARLORD, "haao", (150, 185, 150, 95), 0.45)
    ),
    "HitVoice_ilona": (
        -23,
        lambda: reverb(mix((cry(WITCH, "hea@", (520, 640, 480, 360), 0.36), 0), (rustle(0.35, 2000, 7000), -11)), 0.9, -10),
    ),
    "HitVoice_gg": (-21, lambda: mix((snarl(BEHEMOTH, "o@r", (85, 100, 55), 0.6), 0), (clatter(0.3, 7, 250, 700), -10))),
    **variants(
        "Die_men",
        -23,
        death,
        (MAN, "aaa@m", (265, 290, 240, 190, 140, 100), 0.75),
        (VETERAN, "@oou", (195, 175, 132, 104, 76), 0.55),
        (YOUTH, "eaarr", (250, 350, 330, 275, 190, 125), 0.92),
    ),
    "Die_women_01": (-23, lambda: death(WOMAN, "aaa@m", (520, 570, 480, 390, 300, 230), 0.72)),
    # The women who lead fall as hard as the giants: a matron's long cry, and her armour coming down after her.
    "Die_women_02": (
        -17,
        lambda: great_death(cry(MATRON, "@aaoou", (360, 480, 470, 400, 290, 190), 1.4, WAIL, 0.02), 1.05, mail(0.8, 30)),
    ),
    "Die_women_03": (-23, lambda: death(GIRL, "iaaa@", (500, 710, 670, 560, 410, 290), 0.9)),
    "Die_undead": (
        -23,
        lambda: mix(
            (cry(GHOST, "aa@ou", (110, 80, 45), 0.8, WAIL), -3), (clatter(0.7, 28, 550, 1900), 0, 0.15), (knock(420), -3, 0.6)
        ),
    ),
    "Die_demon_01": (
        -22,
        lambda: mix((snarl(DEMON, "raaou", (130, 190, 150, 100, 60), 0.95), 0), (flame(0.7, 900, 400, 200), -9, 0.45)),
    ),
    "Die_demon_02": (-22, lambda: mix((snarl(DEMON, "ie@rm", (260, 300, 180, 110, 70), 0.7), 0), (body(70), -3, 0.55))),
    "Die_boss_01": (
        -17,
        lambda: great_death(cry(GIANT, "@aaaou", (150, 215, 205, 170, 120, 70), 1.5, WAIL, 0.015), 1.15, steel(330, 0.7, PLATE)),
    ),
    "Die_boss_02": (
        -17,
        lambda: great_death(cry(WARLORD, "moooum", (120, 170, 180, 150, 105, 60), 1.8, CALL, 0.02), 1.55, steel(980, 0.9)),
    ),
    "Die_ilona": (
        -18,
        lambda: great_death(cry(WITCH, "iaaa@u", (600, 880, 830, 690, 480, 290), 1.6, WAIL, 0.025), 1.1, rustle(1.1, 1500, 7000)),
    ),
    "Die_gg": (
        -16,
        lambda: great_death(snarl(BEHEMOTH, "raaaoum", (80, 125, 115, 90, 60, 38), 2.1), 1.4, clatter(1.1, 36, 160, 700)),
    ),
    "Die_vlad": (-18, lambda: great_death(snarl(GHOST, "haaoouu", (140, 190, 150, 100, 55), 1.7), 1.0, bones_and_keys())),
    "Die_horse": (
        -22,
        lambda: mix((whinny((800, 1150, 950, 700, 480, 260), 1.0), 0), (body(60), 0, 0.7), (snort(0.35), -12, 0.95)),
    ),
    "Idle_horse_special": (
        -29,
        lambda: mix((whinny((620, 900, 760, 560, 330), 0.75), -2), (snort(0.45), 0, 0.72), (mail(0.3, 8), -16, 0.7)),
    ),
}
