"""The layers that sounds are built from. Each call gives a slightly different take."""

import numpy as np

from .dsp import (
    band,
    contour,
    cycles,
    decay,
    dice,
    drive,
    fade_out,
    frames,
    lowpass,
    mix,
    noise,
    scatter,
    swell,
    sweep,
    tone,
    wander,
)
from .harmony import key_of
from .orchestra import INSTRUMENTS, Note, perform

HIGHEST_PARTIAL = 15000

# The overtones of struck things, as multiples of the lowest.
BLADE = (1, 1.47, 2.09, 2.76, 3.39, 4.18, 5.4, 6.7)
PLATE = (1, 1.31, 1.59, 2.14, 2.3, 2.65, 2.92, 3.5, 4.15, 4.9, 5.8, 7.1)
WOOD = (1, 1.58, 2.31, 3.2, 4.4, 5.9)
GLASS = (1, 2.32, 4.25, 6.63)


def ring(pitch, overtones, seconds):
    """A struck body. Each overtone is a pair that beats, and the higher ones die sooner."""
    partials = []
    for ratio in overtones:
        hertz, length = pitch * ratio * dice.uniform(0.98, 1.02), seconds / ratio**0.5
        if hertz < HIGHEST_PARTIAL:
            pair = tone(hertz, length) + 0.5 * tone(hertz + dice.uniform(3, 14), length)
            partials.append((decay(pair, 0.0004), -3.5 * np.log2(ratio) - dice.uniform(0, 5)))
    return mix(*partials)


def burst(low, high, seconds, attack=0.0005):
    return decay(band(noise(seconds), low, high), attack)


def steel(pitch, seconds, overtones=BLADE):
    return mix((ring(pitch, overtones, seconds), 0), (burst(1800, 9000, 0.035), -2))


def knock(pitch, seconds=0.12):
    return mix((ring(pitch, WOOD, seconds), 0), (burst(pitch, pitch * 7, seconds * 0.5), -4))


def thud(pitch, seconds):
    """Weight. Half of it is noise, or it would be a drum, and small speakers would have nothing to play."""
    body = decay(tone((pitch * 1.25, pitch * 0.9, pitch * 0.75, pitch * 0.7), seconds), 0.002)
    return mix((body, 0), (burst(pitch * 1.2, pitch * 7, seconds, 0.002), 0))


def whoosh(seconds, *centres, octaves=1.3):
    air = sweep(noise(seconds), centres, octaves) * (1 + 0.25 * wander(seconds, 70))
    return swell(air, 0.35, 0.7, 1, 0.65, 0.35, 0.15, 0)


def rustle(seconds, low=700, high=4500):
    return swell(band(noise(seconds), low, high) * np.abs(wander(seconds, 90)), 0.6, 1, 0.6, 0.3, 0)


def grit(seconds, low, high, grains=30):
    return scatter(lambda: burst(low, high, dice.uniform(0.004, 0.02)), grains, seconds)


def mail(seconds, links=14):
    return scatter(lambda: ring(dice.uniform(3000, 6500), GLASS, 0.05), links, seconds, fall=12)


def coin():
    return ring(dice.uniform(2300, 3900), (1, 1.73, 2.33, 3.9), dice.uniform(0.2, 0.45))


def shards(seconds, count):
    return scatter(lambda: ring(dice.uniform(1900, 5800), GLASS, dice.uniform(0.05, 0.22)), count, seconds)


def clatter(seconds, count, low, high):
    """Bones, planks or stones coming down, by their pitch."""
    return scatter(lambda: knock(dice.uniform(low, high), dice.uniform(0.05, 0.13)), count, seconds, fall=14, bunching=1.3)


def scrape(seconds, pitch):
    """An edge drawn along steel."""
    hiss = sweep(noise(seconds), (pitch * 1.5, pitch * 2.6), 0.9) * (1 + 0.5 * wander(seconds, 200))
    return mix((swell(hiss, 0.5, 0.8, 1, 0), 0), (ring(pitch, BLADE, seconds * 2.5), -5, seconds * 0.6))


def creak(seconds, slips, pitch):
    """Wood or rope under strain, which sticks and slips `slips` times a second."""
    rate = contour(slips, frames(seconds)) * (1 + 0.2 * wander(seconds, 40))
    ticks = np.diff(np.floor(cycles(rate, seconds)), prepend=-1) * dice.uniform(0.4, 1, len(rate))
    return np.convolve(swell(ticks, 0.6, 0.9, 1, 0.9, 0.3), knock(pitch, 0.03))


def twang(pitch, seconds):
    """A bowstring: sharp at first, as it is stretched furthest."""
    phase = 2 * np.pi * cycles([pitch * 1.25, pitch * 1.03, pitch, pitch, pitch], seconds)
    harmonics = [
        (decay(np.sin(n * phase)[: int(len(phase) / n**0.5)]), -5 * np.log2(n) - dice.uniform(0, 4)) for n in range(1, 14)
    ]
    return mix(*harmonics)


def bubbles(seconds, count, low, high):
    def bubble():
        pitch = dice.uniform(low, high)
        return decay(tone((pitch, pitch * 1.9), dice.uniform(0.04, 0.1)), 0.002)

    return scatter(bubble, count, seconds, fall=10, bunching=1.1)


def squelch(seconds, pitch):
    return decay(sweep(noise(seconds), (pitch * 2, pitch, pitch * 0.6), 1.4) * np.abs(wander(seconds, 160)), 0.002)


def rumble(seconds, edge=220):
    return decay(lowpass(noise(seconds), edge) * (1 + 0.6 * wander(seconds, 18)), 0.01)


def blast(seconds, brightness):
    """Powder going off: a roar that darkens as it spreads."""
    roar = sweep(noise(seconds), np.geomspace(brightness, 110, 8), 4) * (1 + 0.5 * wander(seconds, 45))
    return drive(decay(roar), 2.5)


def flame(seconds, *centres):
    roar = sweep(noise(seconds), centres, 2.6) * (1 + 0.6 * wander(seconds, 28))
    return mix((swell(roar, 0.45, 1, 0.8, 0.55, 0.3, 0), 0), (grit(seconds, 1500, 7000, int(seconds * 22)), -9))


def played(instrument, names, step=0.0, hold=0.5, velocity=100):
    """Notes from the sound font, `step` seconds apart, or together if that is 0. The last is held."""
    keys = [0 if name == "x" else key_of(name) for name in names.split()]
    lengths = [step or hold] * (len(keys) - 1) + [hold]
    notes = [Note(index * step, length, key, velocity) for index, (key, length) in enumerate(zip(keys, lengths))]
    sound = perform(INSTRUMENTS[instrument], notes).mean(axis=1)
    return fade_out(sound[: frames(notes[-1].start + hold + 0.5)], 0.5)
