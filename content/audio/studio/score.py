"""Reads a text score into notes for each player. docs/audio.md describes the notation."""

import re
from dataclasses import dataclass, field

import numpy as np

from .harmony import Chord, key_of
from .orchestra import INSTRUMENTS, Instrument, Note

DYNAMICS = {"pp": 50, "p": 62, "mp": 74, "mf": 86, "f": 100, "ff": 113}
ACCENT = 15
STACCATO = 0.55
ROLL_STROKE_SECONDS = 0.06
TOKEN = re.compile(r"(?P<what>[\w#]+)(?::(?P<eighths>[\d.]+))?(?P<marks>[>'~]*)")


@dataclass
class Player:
    instrument: Instrument
    level: float
    pan: float
    notes: list = field(default_factory=list)


@dataclass
class Section:
    start: float
    bars: int
    bar_length: int
    transpose: int
    chords: list = field(default_factory=list)  # (eighth, chord), in order

    @property
    def length(self):
        return self.bars * self.bar_length


class Score:
    def __init__(self, path):
        self.eighth = self.hall = self.seconds = 0
        self.players, self.phrases, self.sections = {}, {}, []
        self.folder = path.parent
        self.read(path)

    def read(self, path):
        for line in re.sub(r"\n +\|", " |", path.read_text()).splitlines():
            if line.strip() and not line.lstrip().startswith("#"):
                try:
                    self.read_line(line)
                except (ValueError, KeyError) as error:
                    raise ValueError(f"{path.name}: {error} in: {line.strip()}") from None

    def read_line(self, line):
        head, _, body = line.partition(": ")
        match head.split():
            case ["include", name]:
                self.read(self.folder / name)
            case ["tempo", quarters_a_minute]:
                self.eighth = 30 / float(quarters_a_minute)
            case ["hall", seconds]:
                self.hall = float(seconds)
            case ["player", name, instrument, "level", level, "pan", pan]:
                self.players[name] = Player(INSTRUMENTS[instrument], float(level), float(pan))
            case ["phrase", name]:
                self.phrases[name] = body
            case ["section", _, bars, "bars", "of", bar_length, *transpose]:
                self.sections.append(Section(self.seconds, int(bars), int(bar_length), sum(map(int, transpose))))
                self.seconds += self.sections[-1].length * self.eighth
            case ["chords"]:
                self.read_chords(self.sections[-1], body)
            case [name, dynamics, *options]:
                self.players[name].notes += self.read_part(self.sections[-1], dynamics, options, body)
            case _:
                raise ValueError("not a line of a score")

    def bars(self, section, body):
        """The words of each bar. A line shorter than its section repeats."""
        body = re.sub(r"@(\w+)", lambda name: self.phrases[name[1]], body)
        bars = [bar.split() for bar in body.split("|")]
        if section.bars % len(bars):
            raise ValueError(f"{len(bars)} bars do not fill a section of {section.bars}")
        return bars * (section.bars // len(bars))

    def read_chords(self, section, body):
        for number, symbols in enumerate(self.bars(section, body)):
            for index, symbol in enumerate(symbols):
                if symbol != ".":
                    eighth = (number + index / len(symbols)) * section.bar_length
                    section.chords.append((eighth, Chord(symbol, section.transpose)))

    def read_part(self, section, dynamics, options, body):
        levels = [DYNAMICS[mark] for mark in re.split("[<>]", dynamics)]
        floor = key_of(options[1]) if options[:1] == ["from"] else None
        transpose = section.transpose + (sum(map(int, options)) if floor is None else 0)

        for what, eighth, length, marks in self.tokens(section, body):
            if floor is not None:
                held = follow_chords(section, what, floor, eighth, eighth + length)
            else:
                held = [(0 if what == "x" else key_of(what) + transpose, eighth, eighth + length)]
            for key, start, end in held:
                for stroke, stroke_length in self.strokes(start, end, marks):
                    velocity = np.interp(stroke, np.linspace(0, section.length, len(levels)), levels) + ACCENT * (">" in marks)
                    if "~" in marks:
                        velocity *= np.interp(stroke, (start, end), (0.45, 0.9))
                    yield Note(section.start + stroke * self.eighth, stroke_length * self.eighth, key, velocity)

    def tokens(self, section, body):
        """Yields (what, eighth, length, marks) for all but the rests."""
        eighth = 0
        for number, bar in enumerate(self.bars(section, body), 1):
            for word in bar:
                if not (token := TOKEN.fullmatch(word)):
                    raise ValueError(f"'{word}' is not a note")
                length = float(token["eighths"] or 1)
                if token["what"] != "r":
                    yield token["what"], eighth, length, token["marks"]
                eighth += length
            if eighth != number * section.bar_length:
                raise ValueError(f"bar {number} is not {section.bar_length} eighths long")

    def strokes(self, start, end, marks):
        if "~" in marks:
            count = round((end - start) * self.eighth / ROLL_STROKE_SECONDS)
            return [(stroke, (end - start) / count) for stroke in np.linspace(start, end, count, endpoint=False)]
        return [(start, (end - start) * (STACCATO if "'" in marks else 1))]


def follow_chords(section, figure, floor, start, end):
    """(key, start, end) of a figure held across changes of chord; a note that two chords share is tied."""
    held = []
    changes = [eighth for eighth, _ in section.chords[1:]] + [section.length]
    for (begins, chord), ends in zip(section.chords, changes):
        begins, ends = max(begins, start), min(ends, end)
        for key in chord.keys(figure, floor) if begins < ends else []:
            if tied := next((note for note in held if note[0] == key and note[2] == begins), None):
                tied[2] = ends
            else:
                held.append([key, begins, ends])
    return held
