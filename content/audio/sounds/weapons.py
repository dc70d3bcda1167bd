"""Weapons on their way: swings, thrusts, bows, guns and throws. Light ones are short and high, heavy ones long and low."""

from studio.dsp import mix, reverb
from studio.materials import (
    BLADE,
    GLASS,
    PLATE,
    blast,
    bubbles,
    burst,
    creak,
    flame,
    grit,
    knock,
    mail,
    ring,
    rustle,
    scrape,
    steel,
    thud,
    twang,
    whoosh,
)


def cut(seconds, pitch, edge):
    """A blade's arc, which rises and falls as it passes, and the note its steel sings."""
    return mix(
        (whoosh(seconds, pitch * 0.5, pitch * 1.5, pitch, pitch * 0.45), 0),
        (whoosh(seconds * 0.8, pitch * 2, pitch * 3.4, pitch * 2, octaves=0.3), -10),
        (ring(edge, BLADE, seconds * 1.7), -17, seconds * 0.3),
        (rustle(0.07), -14),
    )


def thrust(seconds, pitch, shaft):
    """A point driven straight: the air only rises, and the shaft knocks at full reach."""
    return mix(
        (whoosh(seconds, pitch * 0.5, pitch, pitch * 2, pitch * 2.6, octaves=0.9), 0),
        (rustle(seconds * 0.6, 400, 2200), -9),
        (knock(shaft, 0.09), -7, seconds * 0.55),
        (twang(shaft / 5, seconds), -15, seconds * 0.55),
    )


def heavy(swing, seconds):
    return mix((swing, 0), (whoosh(seconds, 110, 260, 120), -3), (mail(seconds * 0.6), -17))


def doubled(first, second, gap):
    return mix((first, -3), (second, 0, gap))


def mounted(swing, tack):
    return mix((swing, 0, 0.02), (creak(0.12, (90, 160), tack), -11), (mail(0.22, 18), -12), (thud(tack / 5, 0.12), -8))


def draw(seconds, slips, pitch):
    return mix((knock(pitch * 2.6, 0.04), -4), (creak(seconds, slips, pitch), 0, 0.03), (rustle(seconds, 1500, 5000), -15))


def loose(string, seconds, flight):
    return mix(
        (twang(string, seconds), 0),
        (knock(string * 3.5, 0.06), -3),
        (whoosh(seconds, flight, flight * 0.7, flight * 0.4, octaves=0.8), -6, 0.01),
    )


def gunshot(seconds, brightness, weight, after):
    shot = mix(
        (steel(2600, 0.03), -14),
        (burst(900, 9000, 0.05), 0, 0.012),
        (blast(seconds, brightness), -1, 0.012),
        (thud(weight, 0.22), -3, 0.012),
    )
    return reverb(mix((shot, 0), (after, -19, 0.12)), 0.9, -13)


def throw(seconds, pitch, load):
    return mix((rustle(0.1), -7), (whoosh(seconds, pitch * 0.6, pitch * 1.4, pitch, octaves=1.8), 0), (load, -7, 0.04))


SOUNDS = {
    "Atk_infantry_speed_01": (-28, lambda: cut(0.15, 1900, 3300)),
    "Atk_infantry_speed_02": (-28, lambda: doubled(cut(0.1, 2400, 3900), cut(0.13, 1600, 2900), 0.08)),
    "Atk_infantry_normal_01": (-27, lambda: cut(0.24, 1150, 2200)),
    "Atk_infantry_normal_02": (-27, lambda: doubled(scrape(0.07, 1900), cut(0.27, 850, 1750), 0.03)),
    "Atk_infantry_power_01": (-25, lambda: heavy(cut(0.38, 620, 1250), 0.4)),
    "Atk_infantry_power_02": (-25, lambda: heavy(doubled(cut(0.2, 380, 800), cut(0.33, 520, 980), 0.13), 0.5)),
    "Atk_Spearmen_speed_01": (-28, lambda: thrust(0.13, 1600, 880)),
    "Atk_Spearmen_speed_02": (-28, lambda: doubled(thrust(0.09, 1900, 1040), thrust(0.12, 1350, 760), 0.1)),
    "Atk_Spearmen_normal_01": (-27, lambda: thrust(0.21, 1000, 560)),
    "Atk_Spearmen_normal_02": (-27, lambda: doubled(knock(700, 0.05), thrust(0.26, 760, 440), 0.02)),
    "Atk_Spearmen_power_01": (-25, lambda: heavy(thrust(0.33, 560, 300), 0.33)),
    "Atk_Spearmen_power_02": (-25, lambda: heavy(doubled(thud(110, 0.12), thrust(0.4, 430, 230), 0.03), 0.44)),
    "Atk_cavalry_speed_01": (-27, lambda: mounted(cut(0.18, 1500, 2700), 760)),
    "Atk_cavalry_speed_02": (-27, lambda: mounted(thrust(0.16, 1300, 700), 640)),
    "Atk_cavalry_normal_01": (-26, lambda: mounted(thrust(0.28, 800, 380), 540)),
    "Atk_cavalry_normal_02": (-26, lambda: mounted(cut(0.3, 760, 1500), 600)),
    "Atk_cavalry_power_01": (-24, lambda: mounted(heavy(thrust(0.42, 400, 200), 0.45), 400)),
    "Atk_cavalry_power_02": (-24, lambda: mounted(heavy(cut(0.48, 440, 760), 0.5), 460)),
    "Atk_archers_speed_ready": (-34, lambda: draw(0.18, (70, 190), 720)),
    "Atk_archers_normal_ready": (-33, lambda: draw(0.34, (35, 90, 130), 520)),
    "Atk_archers_power_ready": (-32, lambda: mix((draw(0.5, (18, 45, 80), 340), 0), (steel(1300, 0.08, PLATE), -3, 0.5))),
    "Atk_archers_speed": (-27, lambda: loose(210, 0.18, 4600)),
    "Atk_archers_normal": (-26, lambda: loose(145, 0.28, 3400)),
    "Atk_archers_power": (-24, lambda: mix((loose(92, 0.4, 2400), 0), (thud(100, 0.16), -5), (steel(900, 0.07, PLATE), -9))),
    "Atk_Rifleman_power_01": (-21, lambda: gunshot(0.6, 2000, 85, grit(0.3, 2000, 7000))),
    "Atk_Rifleman_power_02": (
        -21,
        lambda: doubled(burst(2500, 8000, 0.2, 0.004), gunshot(0.85, 1200, 66, flame(0.4, 900, 400)), 0.05),
    ),
    "Atk_katharina_01": (-21, lambda: gunshot(0.3, 3600, 140, steel(2100, 0.08))),
    "Atk_katharina_02": (-21, lambda: gunshot(0.38, 2700, 115, whoosh(0.35, 4200, 2600, 1700, octaves=0.15))),
    "Atk_grenadier_01": (-27, lambda: throw(0.26, 700, bubbles(0.18, 6, 500, 1100))),
    "Atk_grenadier_02": (-27, lambda: throw(0.34, 500, burst(3500, 9000, 0.7, 0.03))),
    "Atk_grenadier_03": (-27, lambda: throw(0.2, 950, mix((ring(1700, GLASS, 0.15), 0), (flame(0.35, 600, 1200, 500), 0)))),
}
