"""Buttons, windows and rewards. What has a pitch is in D or G, like the music it is heard over."""

from studio.dsp import mix, reverb, scatter
from studio.materials import (
    GLASS,
    PLATE,
    burst,
    coin,
    flame,
    knock,
    mail,
    played,
    ring,
    rustle,
    scrape,
    shards,
    steel,
    thud,
    whoosh,
)


def click():
    return mix((knock(820, 0.06), 0), (thud(210, 0.05), -9), (ring(2350, GLASS, 0.06), -17, 0.004))


def open_window():
    return mix((rustle(0.18, 900, 6000), -3), (whoosh(0.2, 500, 1300, 1900), -2), (knock(430, 0.08), -5, 0.13))


def swap_ranks():
    return mix((knock(520), -3), (whoosh(0.16, 700, 1600, 800), -9, 0.02), (knock(390, 0.15), 0, 0.14), (mail(0.12), -15, 0.14))


def deploy():
    stamp = mix((thud(95, 0.22), 0), (knock(300), -5), (mail(0.18), -9))
    return reverb(mix((played("snare", "x x x", 0.06, 0.1), -3), (stamp, 0, 0.13), (coin(), -13, 0.15)), 0.6, -15)


def sell():
    return mix((scatter(coin, 13, 0.38, fall=8), 0), (rustle(0.15, 400, 2500), -12), (thud(150, 0.12), -9, 0.33))


def equip():
    return mix((rustle(0.12), -7), (mail(0.16), -9), (steel(640, 0.3, PLATE), 0, 0.08), (thud(130, 0.14), -3, 0.08))


def unequip():
    return mix(
        (steel(1500, 0.07, PLATE), -3),
        (whoosh(0.24, 2400, 1200, 600), -6, 0.02),
        (mail(0.2, 8), -11, 0.05),
        (knock(260), -5, 0.2),
    )


def spawn_result():
    return reverb(
        mix((played("war_drum", "D3", hold=0.15), 0), (played("brass", "D4 A4", hold=0.12), -2), (steel(1760, 0.35), -11)),
        0.6,
        -14,
    )


def level_up():
    fanfare = mix(
        (played("trumpet", "D4 E4 A4 D5", 0.11, 0.7), 0),
        (played("horn", "D4 F#4 A4", hold=0.75), -2, 0.33),
        (played("timpani", "A2 D3", 0.33, 0.7), -3),
        (played("glockenspiel", "D6 F#6 A6 D7", 0.06, 0.7), -9, 0.33),
        (played("cymbal", "x", hold=1), -13, 0.33),
    )
    return reverb(fanfare, 1.5, -10)


def stoke_brazier():
    return mix((steel(310, 0.4, PLATE), -6), (flame(0.8, 250, 900, 500, 300), 0, 0.02), (thud(80, 0.25), -6))


def open_gem():
    forging = mix(
        (steel(1175, 0.8), 0),
        (flame(1.5, 200, 500, 1100, 2200), -4),
        (played("harp", "D4 E4 A4 B4 D5 E5 A5 B5 D6 E6", 0.09), -3, 0.15),
        (played("tremolo_strings", "A4 D5 E5", hold=1.1), -11, 0.1),
    )
    return reverb(forging, 1.2, -11)


def reveal_gem():
    gleam = mix(
        (played("celesta", "G5 B5 D6 G6", 0.055, 0.8), 0),
        (played("harp", "G3 D4 B4", hold=0.8), -4),
        (ring(1568, GLASS, 1.2), -7),
        (shards(0.7, 16), -15, 0.1),
    )
    return reverb(gleam, 1.5, -9)


def duel_success():
    return reverb(
        mix(
            (steel(1760, 0.6), 0),
            (played("glockenspiel", "A5 D6", 0.07, 0.35), -2),
            (scrape(0.08, 2350), -9),
            (thud(140, 0.14), -6),
        ),
        0.8,
        -13,
    )


def duel_failure():
    slip = mix(
        (steel(233, 0.22, PLATE), -2),
        (thud(75, 0.3), 0),
        (played("trombone", "Eb3 A2", 0.13, 0.25), -2),
        (burst(300, 1500, 0.15), -8),
    )
    return reverb(slip, 0.6, -15)


SOUNDS = {
    "UI_click": (-27, click),
    "UI_open_win": (-27, open_window),
    "UI_swap_sort_army": (-24, swap_ranks),
    "UI_deploy": (-20, deploy),
    "UI_item_sell": (-21, sell),
    "UI_item_equip": (-22, equip),
    "UI_item_unequip": (-24, unequip),
    "UI_spawn_result": (-19, spawn_result),
    "UI_lv_up": (-15, level_up),
    "UI_gem_brazier": (-21, stoke_brazier),
    "UI_gem_open": (-18, open_gem),
    "UI_gem_result": (-16, reveal_gem),
    "QTE_success": (-17, duel_success),
    "QTE_failure": (-18, duel_failure),
}
