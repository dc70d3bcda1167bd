"""Steady backgrounds, made to loop."""

import numpy as np

from studio.dsp import band, close_loop, dice, frames, mix, noise, scatter, sweep, wander, wrap
from studio.materials import bubbles, burst, grit, knock

OVERLAP = 1


def spread(make, count, seconds):
    """Events evenly likely all round a loop."""
    return wrap(scatter(make, count, seconds, fall=0, bunching=1), frames(seconds))


def camp_fire(seconds=10):
    bed = seconds + OVERLAP
    return mix(
        (close_loop(band(noise(bed), 60, 380) * (1 + 0.45 * wander(bed, 5)), OVERLAP), -7),
        (close_loop(band(noise(bed), 1500, 6000) * (1 + 0.5 * wander(bed, 9)), OVERLAP), -27),
        (spread(lambda: burst(1200, 8000, dice.uniform(0.003, 0.012)), 220, seconds), -13),
        (spread(lambda: grit(0.12, 900, 6000, 7), 16, seconds), -9),
        (spread(lambda: knock(dice.uniform(600, 1500), 0.035), 9, seconds), -7),
    )


def rain(seconds=24):
    bed = seconds + OVERLAP
    gusts = 1 + 0.15 * wander(bed, 0.5)

    def side():
        return mix(
            (close_loop(sweep(noise(bed), 1200, 3.5) * gusts, OVERLAP), -7),
            (close_loop(band(noise(bed), 80, 500) * gusts, OVERLAP), -13),
            (spread(lambda: burst(dice.uniform(900, 3500), 9000, dice.uniform(0.004, 0.015)), 1600, seconds), 0),
            (spread(lambda: bubbles(0.05, 2, 900, 2600), 90, seconds), -7),
        )

    return np.stack([side(), side()], axis=1)


LOOPS = {
    "Camp_fire": ("sfx", -33, camp_fire),
    "Rain_loop": ("bgm", -26, rain),
}
