"""Signals are numpy arrays at RATE. Times are seconds, frequencies hertz and levels decibels."""

import zlib

import numpy as np
from scipy import ndimage, signal

RATE = 44100
MOMENT = 0.015

dice = np.random.RandomState()


def seed(name):
    """Makes a clip depend on its name alone, so that rendering it again gives the same file."""
    dice.seed(zlib.crc32(name.encode()))


def frames(seconds):
    return round(seconds * RATE)


def times(seconds):
    return np.arange(frames(seconds)) / RATE


def gain(decibels):
    return 10 ** (decibels / 20)


def unit(sound):
    return sound / np.abs(sound).max()


def contour(values, count):
    """A number, or several spread evenly and joined by straight lines, as `count` samples."""
    values = np.atleast_1d(values)
    return np.interp(np.linspace(0, len(values) - 1, count), np.arange(len(values)), values)


def wander(seconds, speed):
    """A random drift of about -1 to 1 that turns `speed` times a second."""
    return contour(dice.normal(0, 0.6, int(seconds * speed) + 2), frames(seconds))


def noise(seconds):
    return dice.normal(0, 1, frames(seconds))


def cycles(pitch, seconds):
    """How many periods have passed at each sample of a gliding pitch."""
    return np.cumsum(contour(pitch, frames(seconds))) / RATE


def tone(pitch, seconds):
    return np.sin(2 * np.pi * cycles(pitch, seconds))


def decay(sound, attack=0.001):
    """Struck: rises within `attack`, and is 60 dB down at its end."""
    index = np.arange(len(sound))
    return sound * np.minimum(1, index / frames(attack)) * gain(-60 * index / len(sound))


def swell(sound, *levels):
    return sound * contour(levels, len(sound)) ** 2


def fade_out(sound, seconds):
    return sound * np.minimum(1, np.arange(len(sound))[::-1] / frames(seconds))


def filtered(sound, kind, edges):
    return signal.sosfilt(signal.butter(2, edges, kind, fs=RATE, output="sos"), sound, axis=0)


def lowpass(sound, edge):
    return filtered(sound, "lowpass", edge)


def highpass(sound, edge):
    return filtered(sound, "highpass", edge)


def band(sound, low, high):
    return filtered(sound, "bandpass", (low, high))


def shape(sound, response):
    """A filter that changes as it goes: `response(hertz, steps)` gives the gain by frequency (rows) and time (columns)."""
    window = dict(fs=RATE, nperseg=1024, noverlap=896)
    hertz, steps, spectrum = signal.stft(sound, **window)
    return signal.istft(spectrum * response(hertz[:, None] + 1, len(steps)), **window)[1][: len(sound)]


def sweep(sound, centres, octaves):
    """A band `octaves` wide whose middle glides through `centres`."""
    return shape(sound, lambda hertz, steps: 1 / (1 + (2 * np.log2(hertz / contour(centres, steps)) / octaves) ** 4))


def drive(sound, amount):
    return np.tanh(unit(sound) * amount)


def strength(sound):
    """The RMS of the strongest moment. Peaks mislead: a hum is far louder than a crackle that reaches as high."""
    return np.sqrt(ndimage.uniform_filter1d(sound**2, frames(MOMENT), mode="constant").max())


def mix(*layers):
    """Sums layers of (sound, level) or (sound, level, start). Layers of one level are equally strong."""
    placed = [(sound / strength(sound) * gain(level), frames(start[0]) if start else 0) for sound, level, *start in layers]
    total = np.zeros(max(start + len(sound) for sound, start in placed))
    for sound, start in placed:
        total[start : start + len(sound)] += sound
    return total


def scatter(make, count, seconds, fall=18, bunching=1.6):
    """`count` results of `make()` at random moments, thinning out and `fall` dB quieter towards the end."""
    moments = [0, *dice.uniform(0, 1, count - 1) ** bunching]
    return mix(*((make(), -fall * moment - dice.uniform(0, 7), moment * seconds) for moment in moments))


def echoes(seconds):
    """The answer of a space to a click, with an energy of 1. Its highs die first, as they do in air."""
    fading = lambda hertz, steps: gain(-60 * np.linspace(0, 1, steps) * (1 + hertz / 5000)) / (1 + (hertz / 7000) ** 2)
    answer = highpass(shape(noise(seconds), fading), 140) * np.clip((times(seconds) - 0.012) / 0.02, 0, 1)
    return answer / np.sqrt(np.sum(answer**2))


def reverb(sound, seconds, level):
    wet = signal.fftconvolve(sound, echoes(seconds)) * gain(level)
    wet[: len(sound)] += sound
    return wet


def wrap(sound, length):
    """Closes a loop of `length` frames: whatever rings past its end is heard over its beginning."""
    loop = np.zeros((length, *sound.shape[1:]))
    for start in range(0, len(sound), length):
        lap = sound[start : start + length]
        loop[: len(lap)] += lap
    return loop


def close_loop(sound, overlap):
    """Makes a loop of a steady noise by fading its last `overlap` seconds into its first."""
    count = frames(overlap)
    rise = np.linspace(0, 1, count)
    loop = sound[:-count].copy()
    loop[:count] = loop[:count] * np.sqrt(rise) + sound[-count:] * np.sqrt(1 - rise)
    return loop
