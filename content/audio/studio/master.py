"""Loudness, limiting and encoding: the last steps of every clip."""

import subprocess

import numpy as np
from scipy import ndimage, signal

from .dsp import RATE, fade_out, frames, gain, highpass, unit

# Encoding moves peaks a little; this leaves them under -1 dBFS.
CEILING = gain(-2.5)

# The K-weighting of ITU-R BS.1770 at 44.1 kHz: a shelf for the head, then a high-pass.
K_WEIGHTING = [
    [1.53084123, -2.65097999, 1.16907908, 1, -1.66365511, 0.71259543],
    [1, -2, 1, 1, -1.98916967, 0.98919904],
]


def block_powers(clip, seconds):
    """The weighted power of overlapping blocks. A mono clip counts twice, since it plays on both speakers."""
    power = signal.sosfilt(K_WEIGHTING, clip, axis=0) ** 2
    power = power.sum(axis=1) if clip.ndim == 2 else power * 2
    size = frames(seconds)
    energy = np.cumsum(np.pad(power, (1, size)))
    return (energy[size:] - energy[:-size])[:: size // 4] / size


def lufs(power):
    return 10 * np.log10(power) - 0.691


def loudness(clip):
    """Integrated loudness in LUFS, which leaves rests out."""
    blocks = block_powers(clip, 0.4)
    blocks = blocks[blocks > blocks.max() * 1e-5]
    return lufs(blocks[blocks > blocks.mean() / 10].mean())


def punch(clip):
    """The loudness of the loudest fifth of a second, which is how a short sound is judged."""
    return lufs(block_powers(clip, 0.2).max())


def limit(clip, reach, edges):
    """Turns the clip down smoothly, `reach` seconds around each peak that passes the ceiling."""
    peaks = np.abs(clip).reshape(len(clip), -1).max(axis=1)
    size = frames(reach) | 1
    allowed = ndimage.minimum_filter1d(CEILING / np.maximum(peaks, CEILING), size, mode=edges)
    return (clip.T * ndimage.uniform_filter1d(allowed, size, mode=edges)).T


def finish_loop(clip, level):
    return limit(clip * gain(level - loudness(clip)), 0.03, "wrap")


def finish_shot(clip, level):
    """Cuts the silence from both ends, so that the sound answers at once and frees its voice early."""
    clip = unit(highpass(clip, 35))
    start = max(0, np.flatnonzero(np.abs(clip) > gain(-24))[0] - frames(0.003))
    end = np.flatnonzero(np.abs(clip) > gain(-54))[-1]
    clip = fade_out(clip[start:end], (end - start) / RATE / 8)
    clip = fade_out(clip[::-1], 0.0005)[::-1]
    return limit(clip * gain(level - punch(clip)), 0.004, "nearest")


def write_ogg(path, clip, quality):
    samples = np.round(clip * 32767).astype("<i2")
    options = ["--quiet", "--raw", f"--raw-chan={clip.ndim}", f"--raw-rate={RATE}", f"--quality={quality}", "--serial=1"]
    subprocess.run(["oggenc", *options, f"--output={path}", "-"], input=samples.tobytes(), check=True)
