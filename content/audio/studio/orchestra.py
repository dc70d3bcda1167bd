"""Plays notes on the instruments of a General MIDI sound font, through FluidSynth."""

import struct
import subprocess
import tempfile
from pathlib import Path
from typing import NamedTuple

import numpy as np

from .dsp import RATE

SOUND_FONT = Path("/usr/share/sounds/sf3/MuseScore_General_Full.sf3")

TICKS_A_SECOND = 1000
TICKS_A_BEAT = TICKS_A_SECOND // 2  # A MIDI file that names no tempo has two beats a second.
RING_SECONDS = 5
NOTE_OFF, NOTE_ON, CONTROL, PROGRAM = 0x80, 0x90, 0xB0, 0xC0
DATA_HIGH, EXPRESSION, DATA_LOW, PARAMETER_LOW, PARAMETER_HIGH = 6, 11, 38, 98, 99
SOUND_FONT_PARAMETERS = 120
DATA_ZERO = 8192
SAMPLE_START, ATTACK_TIME = 0, 34
SOFTER_ATTACK = 2400  # Sixteen times as long: a sample entered part-way would click.
DRUM_CHANNEL = 9
ORCHESTRA_KIT = 48
SHORTEST_SWELL = 0.6


class Note(NamedTuple):
    start: float
    length: float
    key: int
    velocity: float


class Instrument(NamedTuple):
    program: int
    breathes: bool = False  # Blown, bowed or sung: long notes swell and ease off.
    lag: float = 0  # How late its notes speak; it plays that much ahead of the beat.
    skip: int = 0  # Samples left out of its slow attack, without which quick notes blur.
    drum: int = 0  # Its key in the drum kit.


INSTRUMENTS = {
    "celesta": Instrument(8),
    "glockenspiel": Instrument(9),
    "xylophone": Instrument(13),
    "bells": Instrument(14),
    "dulcimer": Instrument(15),
    "organ": Instrument(19, lag=0.03),
    "guitar": Instrument(24),
    "plucked_bass": Instrument(32),
    "violin": Instrument(40, True, 0.03, skip=2500),
    "cello": Instrument(42, True, 0.05, skip=4000),
    "contrabass": Instrument(43, True, 0.025, skip=2500),
    "tremolo_strings": Instrument(44, True, 0.04),
    "pizzicato": Instrument(45, lag=0.035),
    "harp": Instrument(46),
    "timpani": Instrument(47),
    "strings": Instrument(48, True, 0.025, skip=3000),
    "slow_strings": Instrument(49, True, 0.12),
    "choir": Instrument(52, True, 0.07, skip=3000),
    "trumpet": Instrument(56, True, 0.005),
    "trombone": Instrument(57, True, 0.025),
    "tuba": Instrument(58, True, 0.025),
    "horn": Instrument(60, True, 0.025, skip=1500),
    "brass": Instrument(61, True, 0.025),
    "oboe": Instrument(68, True, 0.03),
    "bassoon": Instrument(70, True, 0.015),
    "clarinet": Instrument(71, True, 0.025),
    "piccolo": Instrument(72, True, 0.025),
    "flute": Instrument(73, True, 0.025),
    "war_drum": Instrument(116),
    "bass_drum": Instrument(ORCHESTRA_KIT, drum=36),
    "snare": Instrument(ORCHESTRA_KIT, drum=38),
    "tambourine": Instrument(ORCHESTRA_KIT, drum=54),
    "cymbal": Instrument(ORCHESTRA_KIT, drum=57),
    "triangle": Instrument(ORCHESTRA_KIT, drum=81),
}


def perform(instrument, notes):
    """The notes as dry stereo sound, with time for the last to ring out."""
    with tempfile.TemporaryDirectory() as folder:
        midi, raw = Path(folder, "notes.mid"), Path(folder, "sound.raw")
        midi.write_bytes(midi_file(messages(instrument, notes)))
        options = f"-niq -R 0 -C 0 -g 0.5 -r {RATE} -T raw -O float -o synth.dynamic-sample-loading=1".split()
        subprocess.run(["fluidsynth", *options, "-F", raw, SOUND_FONT, midi], check=True, capture_output=True)
        return np.fromfile(raw, np.float32).reshape(-1, 2).astype(float)


def messages(instrument, notes):
    """Yields (second, bytes). Notes take the channels in turn, so that each has its own swell and none cuts another short."""
    channels = [DRUM_CHANNEL] if instrument.drum else [channel for channel in range(16) if channel != DRUM_CHANNEL]
    for channel in channels:
        yield 0, [PROGRAM | channel, instrument.program]
        if instrument.skip:
            for control, value in adjust(SAMPLE_START, instrument.skip) + adjust(ATTACK_TIME, SOFTER_ATTACK):
                yield 0, [CONTROL | channel, control, value]

    for index, note in enumerate(sorted(notes)):
        channel, key = channels[index % len(channels)], instrument.drum or note.key
        if instrument.breathes:
            for second, level in breath(note):
                yield second, [CONTROL | channel, EXPRESSION, level]
        yield note.start, [NOTE_ON | channel, key, int(np.clip(note.velocity, 1, 127))]
        yield note.start + note.length, [NOTE_OFF | channel, key, 0]

    yield max(note.start + note.length for note in notes) + RING_SECONDS, [0xFF, 0x2F, 0]


def adjust(generator, amount):
    """The control changes that add to one of a sound font's generators."""
    high, low = divmod(DATA_ZERO + amount, 128)
    return [(PARAMETER_HIGH, SOUND_FONT_PARAMETERS), (PARAMETER_LOW, generator), (DATA_LOW, low), (DATA_HIGH, high)]


def breath(note):
    if note.length < SHORTEST_SWELL:
        return [(note.start, 118)]
    shares = np.linspace(0, 1, 24)
    levels = np.interp(shares, [0, 0.45, 0.8, 1], [110, 125, 116, 102])
    return [(note.start + share * note.length, int(level)) for share, level in zip(shares, levels)]


def midi_file(timed_messages):
    track, now = bytearray(), 0
    for second, message in sorted(timed_messages, key=lambda timed: timed[0]):
        tick = round(second * TICKS_A_SECOND)
        track += variable_length(tick - now) + bytes(message)
        now = tick
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, TICKS_A_BEAT, b"MTrk", len(track)) + track


def variable_length(number):
    groups = [number & 0x7F]
    while number := number >> 7:
        groups.insert(0, number & 0x7F | 0x80)
    return bytes(groups)
