"""Orders, blessings and engines: the sounds that must be heard over the fighting."""

from studio.dsp import dice, drive, mix, reverb, scatter
from studio.materials import (
    PLATE,
    bubbles,
    clatter,
    creak,
    flame,
    knock,
    mail,
    played,
    rumble,
    shards,
    steel,
    thud,
    twang,
    whoosh,
)
from studio.voice import CALL, DEMON, GIANT, MAN, RAIDER, cry


def war_cry(throat, vowels, low, high):
    def soldier():
        pitch = dice.uniform(low, high)
        own = throat._replace(size=throat.size * dice.uniform(0.92, 1.08))
        return cry(own, vowels, [pitch * step for step in (0.8, 1, 1.04, 1, 0.95, 0.75)], dice.uniform(0.7, 1.1), CALL)

    return scatter(soldier, 16, 0.25, fall=0)


def ally_charge():
    call = mix((played("horn", "D4 E4 A4", 0.12, 0.6, 120), 0), (played("trumpet", "D4 E4 A4", 0.12, 0.6), -5))
    return reverb(
        mix((call, 0), (played("war_drum", "D3"), -5), (war_cry(MAN, "h@aaa", 170, 290), -4, 0.2), (mail(0.9, 40), -20, 0.2)),
        1.3,
        -11,
    )


def enemy_charge():
    call = drive(mix((played("trombone", "D3 Eb3", 0.2, 0.65, 120), 0), (played("tuba", "A1", hold=0.85), -5)), 1.8)
    drums = played("war_drum", "A2 A2 A2", 0.2)
    return reverb(mix((call, -3), (drums, -2), (war_cry(RAIDER, "uoo@r", 110, 200), -3, 0.2)), 1.4, -10)


def shield_wall():
    shields = scatter(
        lambda: mix((knock(dice.uniform(170, 280), 0.2), 0), (steel(dice.uniform(380, 620), 0.3, PLATE), -6)), 7, 0.2, fall=3
    )
    grunts = scatter(lambda: cry(MAN, "hu@m", (dice.uniform(150, 200), 120), 0.24), 7, 0.05, fall=0)
    return reverb(mix((shields, 0), (grunts, -5), (thud(70, 0.4), -1, 0.18), (mail(0.35, 24), -14)), 0.8, -13)


def catapult():
    return mix(
        (knock(620, 0.07), -5),
        (creak(0.14, (60, 170), 260), -8, 0.01),
        (twang(58, 0.5), -4, 0.05),
        (knock(125, 0.4), 0, 0.15),
        (thud(62, 0.4), -2, 0.15),
        (whoosh(0.7, 250, 750, 500, 300), -6, 0.12),
        (clatter(0.3, 5, 200, 420), -13, 0.22),
    )


def heal():
    blessing = mix(
        (played("harp", "D4 E4 A4 D5", 0.06), -2),
        (played("celesta", "D5 E5 A5 D6", 0.06), 0),
        (played("choir", "A4 D5", hold=0.5), -7),
        (shards(0.5, 8), -20, 0.15),
    )
    return reverb(blessing, 1.3, -8)


def level_up():
    rise = mix(
        (played("harp", "A3 E4 A4 B4 E5 A5", 0.045), -2),
        (played("trumpet", "A4 B4 E5", 0.1, 0.5), 0, 0.05),
        (played("glockenspiel", "A6 E7", 0.08, 0.6), -8, 0.25),
        (whoosh(0.6, 800, 2500, 6000), -15),
    )
    return reverb(rise, 1.3, -10)


def power_up():
    surge = mix(
        (thud(70, 0.4), -2),
        (flame(0.9, 180, 600, 1800, 3000), -2),
        (played("brass", "D3 A3 D4", 0.09, 0.45), 0),
        (steel(1175, 0.7), -10, 0.2),
    )
    return reverb(surge, 1.1, -11)


def boss_rage():
    rage = mix(
        (played("timpani", "C2", hold=0.9, velocity=125), -1),
        (played("trombone", "C2 G2 Db3", hold=0.8, velocity=120), -2),
        (cry(GIANT, "r@aao", (85, 130, 150, 140, 90), 1.1, CALL), -2, 0.05),
        (flame(1.2, 150, 700, 1500, 400), -5),
    )
    return reverb(rage, 1.6, -10)


def boss_mending():
    mending = mix(
        (played("bells", "C4", hold=1.1), -2),
        (played("choir", "C3 G3 Eb4 B4", hold=0.9), 0),
        (cry(DEMON._replace(breath=0.85), "uo@e", (60, 80), 1.1, CALL), -9),
        (bubbles(0.9, 14, 180, 520), -12, 0.1),
        (rumble(1.2), -8),
    )
    return reverb(mending, 1.8, -8)


SOUNDS = {
    "Battle_go_ally": (-16, ally_charge),
    "Battle_go_enemy": (-17, enemy_charge),
    "Battle_defence": (-18, shield_wall),
    "Battle_catapult_shoot": (-20, catapult),
    "Battle_heal": (-22, heal),
    "Battle_lv_up": (-16, level_up),
    "Battle_power_up": (-18, power_up),
    "Battle_boss_buf_01": (-16, boss_rage),
    "Battle_boss_buf_02": (-17, boss_mending),
}
