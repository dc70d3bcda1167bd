"""Turns a score into a stereo loop: each player alone, then seated, balanced and put in a hall."""

import numpy as np
from scipy import signal

from .dsp import dice, echoes, frames, gain, highpass, lowpass, wrap
from .master import loudness
from .orchestra import perform

# Players may come in ahead of the first beat; what they play there ends up at the end of the loop.
COUNT_IN = 0.5

TIMING_SPREAD = 0.004
VELOCITY_SPREAD = 2.5
HALL_LEVEL = -6
STEREO_WIDTH = 0.6

# The sound font is dark, so this much of everything above AIR_EDGE is added again.
AIR = 0.6
AIR_EDGE = 3500


def render(score):
    length = frames(score.seconds)
    dry = sum(wrap(stem(player), length) for player in score.players.values())
    dry = np.roll(dry, -frames(COUNT_IN), axis=0)

    # Filters are given a tail to ring into, which wraps round like the hall's.
    dry = highpass(np.pad(dry, ((0, frames(1)), (0, 0))), 35)
    dry += AIR * (dry - lowpass(dry, AIR_EDGE))
    sides = [0.7 * dry[:, side] + 0.3 * dry[:, 1 - side] for side in (0, 1)]
    wet = np.stack([signal.oaconvolve(side, echoes(score.hall)) for side in sides], axis=1)
    return wrap(dry, length) + wrap(wet, length) * gain(HALL_LEVEL)


def stem(player):
    """One player, as loud while playing as the score asks, whatever the level of the instrument's samples."""
    notes = [
        note._replace(
            start=note.start + COUNT_IN - player.instrument.lag + dice.normal(0, TIMING_SPREAD),
            velocity=note.velocity + dice.normal(0, VELOCITY_SPREAD),
        )
        for note in player.notes
    ]
    sound = seat(perform(player.instrument, notes), player.pan)
    return sound * gain(player.level - loudness(sound))


def seat(sound, pan):
    middle, side = sound.mean(axis=1), (sound[:, 0] - sound[:, 1]) / 2 * STEREO_WIDTH
    angle = (pan + 1) * np.pi / 4
    return np.stack([(middle + side) * np.cos(angle), (middle - side) * np.sin(angle)], axis=1)
