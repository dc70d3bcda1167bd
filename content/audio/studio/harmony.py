"""Names of pitches and chords, as MIDI keys."""

import re

LETTERS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
QUALITIES = {"": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "sus4": (0, 5, 7)}

# A degree of a figure: which note of the chord, and how many octaves up.
DEGREES = {"1": (0, 0), "3": (1, 0), "5": (2, 0), "8": (0, 1), "10": (1, 1), "12": (2, 1), "15": (0, 2)}


def pitch_class(name):
    return LETTERS[name[0]] + name[1:].count("#") - name[1:].count("b")


def key_of(name):
    """C4 is middle C."""
    return pitch_class(name[:-1]) + 12 * (int(name[-1]) + 1)


def lowest_from(floor, pitch):
    return floor + (pitch - floor) % 12


class Chord:
    def __init__(self, symbol, transpose):
        parts = re.fullmatch(r"([A-G][#b]?)(\w*)(?:/([A-G][#b]?))?", symbol)
        if not parts or parts[2] not in QUALITIES:
            raise ValueError(f"'{symbol}' is not a chord")
        self.root = pitch_class(parts[1]) + transpose
        self.bass = pitch_class(parts[3] or parts[1]) + transpose
        self.intervals = QUALITIES[parts[2]]

    def keys(self, figure, floor):
        """The keys that a figure means, no lower than `floor`. Keeping chords in one octave makes their voices move by step."""
        if figure == "chord":
            return [lowest_from(floor, self.root + interval) for interval in self.intervals]
        if figure == "bass":
            return [lowest_from(floor, self.bass)]
        index, octaves = DEGREES[figure]
        return [lowest_from(floor, self.root) + self.intervals[index] + 12 * octaves]
