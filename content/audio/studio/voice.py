"""Cries and shouts: the buzz of vocal folds and breath, shaped by the resonances of a mouth."""

from typing import NamedTuple

import numpy as np
from scipy import ndimage, signal

from .dsp import MOMENT, RATE, band, contour, cycles, dice, drive, frames, gain, noise, shape, times, unit, wander

# The first three resonances of a man's shouted vowels. "@" is the vowel of "uh", and "m" a closed mouth.
VOWELS = {
    "a": (800, 1250, 2600),
    "e": (590, 1800, 2550),
    "i": (350, 2150, 2900),
    "o": (560, 900, 2500),
    "u": (380, 820, 2350),
    "@": (640, 1200, 2450),
    "r": (480, 1250, 1700),
    "m": (270, 1100, 2300),
}
UPPER_RESONANCES = (3450, 4400, 5500)
BANDWIDTHS = (130, 150, 210, 280, 380, 500)
OVERSAMPLING = 4

# A raised voice is bright: everything above this is lifted.
SHOUT_EDGE = 1000

# A cry starts this much flat and reaches its pitch within SCOOP_SECONDS; at its end it sags by SAG and frays by FRAY.
SCOOP, SCOOP_SECONDS = 0.14, 0.035
SAG, FRAY = 0.12, 0.55
ARTICULATION = 0.035  # how far a resonance strays from its vowel
EXHALE_LEVEL = -16  # against the cry
EXHALE_FADE = 0.02  # the breath grows out of the dying voice over this long, or it starts as a hiss stuck on
JITTER = 0.012  # how unevenly the folds keep time, even at rest
TURBULENCE = 0.35  # breath in a clear voice
CRACK_CHANCE = 0.3  # of a take whose voice breaks

# How the strength of a cry runs from its start to its end.
BARK = (0.7, 1, 0.9, 0.6, 0.25, 0)
CALL = (0.5, 1, 1, 0.95, 0.9, 0.6, 0)
WAIL = (0.8, 1, 0.9, 0.75, 0.6, 0.4, 0.2, 0.08, 0)


class Throat(NamedTuple):
    size: float  # Against a man's; a longer throat resonates lower.
    rasp: float  # 0 is clear, 1 a growl.
    breath: float  # 0 is all voice, 1 a whisper.


MAN = Throat(1, 0.3, 0.16)
YOUTH = Throat(0.94, 0.2, 0.2)
VETERAN = Throat(1.06, 0.45, 0.2)
BRUTE = Throat(1.12, 0.6, 0.17)
WOMAN = Throat(0.85, 0.14, 0.18)
GIRL = Throat(0.8, 0.1, 0.24)
MATRON = Throat(0.9, 0.26, 0.15)
WARLORD = Throat(1.15, 0.5, 0.14)
RAIDER = Throat(1.06, 0.55, 0.22)
GIANT = Throat(1.2, 0.65, 0.18)
DEMON = Throat(1.35, 1, 0.3)
GHOST = Throat(1.05, 0.9, 0.7)
WITCH = Throat(0.8, 0.4, 0.25)
HORSE = Throat(0.8, 0.55, 0.25)


def cry(throat, vowels, pitch, seconds, strength=BARK, quaver=0.0):
    """Glides through `vowels` and the hertz of `pitch`. A leading "h" is a puff of breath before the voice.

    No two takes are alike: each is a little longer or shorter, higher or lower, from a slightly different mouth."""
    seconds *= dice.uniform(0.92, 1.08)
    size = throat.size * dice.uniform(0.97, 1.03)
    count, clock = frames(seconds), times(seconds)
    share = clock / seconds

    # A cry is reached from below, and it sags and frays as the breath runs out.
    melody = contour(pitch, count) * dice.uniform(0.95, 1.05)
    melody *= (1 - SCOOP * np.exp(-clock / SCOOP_SECONDS)) * (1 - SAG * np.clip((share - 0.75) / 0.25, 0, 1) ** 2)
    fraying = throat.rasp + (1 - throat.rasp) * FRAY * np.clip((share - 0.7) / 0.3, 0, 1)
    if dice.uniform() < CRACK_CHANCE:
        melody *= crack(clock, dice.uniform(0.15, 0.5) * seconds)

    tremble = np.sin(2 * np.pi * cycles((13, 8), seconds)) * quaver
    unsteady = 0.02 * wander(seconds, 22) + (JITTER + 0.05 * throat.rasp**2) * wander(seconds, 260)
    buzz = folds(melody * (1 + tremble + unsteady), fraying)

    # The voice gives out before the breath does.
    voiced = contour((1, 1, 1, 1, 0.9, 0.35), count)
    if vowels.startswith("h"):
        voiced *= np.clip((clock - 0.03) / 0.02, 0, 1)
    # Breath rushes through the folds with every pulse, and even a clear voice carries some.
    air = band(noise(seconds), 300, 7500) * (0.6 + 1.5 * np.abs(unit(buzz)) * voiced)
    source = buzz / buzz.std() * voiced * (1 - throat.breath) + air * (throat.breath * 2.2 + TURBULENCE)

    sound = drive(shape(source, mouth(vowels.lstrip("h"), size)), 1.2 + throat.rasp)
    sound = sound * contour(strength, count) * np.minimum(1, clock / 0.008) * (1 + 3 * tremble)
    return breathe_out(sound, exhale(throat, vowels[-1], size, sound))


def breathe_out(sound, puff):
    """Lays the exhale over the cry's tail, so that the breath has grown to its own level just as the voice falls to it."""
    level = np.sqrt(ndimage.uniform_filter1d(sound**2, frames(MOMENT)))
    start = max(0, np.flatnonzero(level > np.sqrt(np.mean(puff[: frames(0.01)] ** 2)))[-1] - frames(EXHALE_FADE))
    puff = puff * (0.5 - 0.5 * np.cos(np.pi * np.minimum(1, np.arange(len(puff)) / RATE / EXHALE_FADE)))
    total = np.zeros(max(len(sound), start + len(puff)))
    total[: len(sound)] += sound
    total[start : start + len(puff)] += puff
    return total


def crack(clock, moment):
    """A voice that breaks under strain, jumping up for a moment and falling back."""
    held = dice.uniform(0.04, 0.09)
    rise = np.clip((clock - moment) / 0.006, 0, 1) * np.clip((moment + held - clock) / 0.006, 0, 1)
    return 1 + (dice.uniform(1.25, 1.5) - 1) * rise


def exhale(throat, vowel, size, sound):
    """What is left in the lungs, let out through the last vowel's mouth: the breath heard after a shout."""
    seconds = dice.uniform(0.1, 0.2) * (1 + throat.breath)
    puff = band(noise(seconds), 300, 5000) * contour((1, 0.8, 0.45, 0.15, 0), frames(seconds))
    puff = shape(puff, mouth(vowel + "@", size))
    return puff / puff.std() * sound.std() * gain(EXHALE_LEVEL)


def folds(pitch, rasp):
    """The pulses of the vocal folds. Under strain no two are alike and every other one is weak, which is heard as a growl.

    `rasp` may change as the cry goes on, as a voice frays at its end."""
    passed = np.cumsum(np.repeat(pitch, OVERSAMPLING)) / (RATE * OVERSAMPLING)
    period, opening = passed.astype(int), np.minimum(passed % 1 / 0.55, 1)
    strain = np.interp(np.arange(period[-1] + 1), period[:: OVERSAMPLING], np.broadcast_to(rasp, len(pitch)))
    strengths = gain(dice.normal(0, 0.7 + 3 * strain))
    strengths[::2] *= 1 - 0.55 * strain[::2]
    flow = opening**2 * (1 - opening) * strengths[period]
    return signal.resample_poly(np.gradient(flow), 1, OVERSAMPLING)


def mouth(vowels, size):
    def response(hertz, steps):
        # A mouth never holds a vowel quite still.
        moving = [
            contour(track, steps) * (1 + ARTICULATION * contour(dice.normal(0, 1, 5), steps))
            for track in zip(*(VOWELS[vowel] for vowel in vowels))
        ]
        total = (1 + (hertz * size / SHOUT_EDGE) ** 2) / (1 + (hertz / 7000) ** 4)
        for centre, width in zip([*moving, *UPPER_RESONANCES], BANDWIDTHS):
            centre = centre / size
            total = total * centre**2 / (centre**2 - hertz**2 + 1j * hertz * width)
        return total

    return response
