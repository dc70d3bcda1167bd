"""A battlefield's pictures, and its rows in the tables BgInfo and BgPresetInfo.

The heights here are those at which src/Game/Resources/Battle/BackgroundResources.cs sets the layers.
"""

import math

from studio import ROOT

from .sketch import Sketch, fade

SCREEN_TOP = -240
"""The top of a screen of 4:3, which has more sky."""

HORIZON = 296
SKY_FOOT = 320
DISTANCE_FOOT = 304
GROUND_TOP, GROUND_FOOT = 288, 740
FRINGE_FOOT = 600
LAYER_LEFT = -400

_BURIED = 10
"""Pixels of a standing thing that may lie below its origin: roots, shadow, grass."""

_PRESET_HEADER = "index BgType SCName Sprite BgPresetType IsEnd Flip Scale Pos Width Height Effects EffectScale".split()


class Battlefield:
    def __init__(self, name, weather="None&Rain"):
        self.name, self.weather = name, weather
        self.collection = f"Bg{name}"
        self.rows = []
        self.files = set()

    def sky(self, *colours):
        """A gradient from the top of the screen to the horizon; each colour comes with its height."""
        sky = Sketch().rect(-4, -4, 68, SKY_FOOT + 4, fade(*colours))
        self._write("sky", sky, (0, 0, 64, SKY_FOOT))

    def luminary(self, sketch):
        """The sun or the moon, which keeps its place on the screen."""
        left, top, right, _ = map(round, sketch.bounds())
        self._piece("StaticObject", "luminary", sketch, (LAYER_LEFT, top, right - LAYER_LEFT, DISTANCE_FOOT - top))

    def clouds(self, *sketches):
        for number, sketch in enumerate(sketches, 1):
            self._piece("Sky", f"cloud_{number}", sketch, self._view(sketch))

    def distance(self, sketch):
        self._panorama("Mount", "distance", sketch, DISTANCE_FOOT)

    def middle(self, sketch):
        self._panorama("Backwall", "middle", sketch, DISTANCE_FOOT)

    def skirts(self, **sketches):
        """Large things that stand just behind the horizon."""
        self._standing("WallEnd", sketches)

    def ground(self, sketch):
        self._piece("Ground", "ground", sketch, (0, GROUND_TOP, sketch.period, GROUND_FOOT - GROUND_TOP))

    def litter(self, **sketches):
        """What lies flat on the road."""
        for name, sketch in sketches.items():
            self._piece("GroundObject", name, sketch, self._view(sketch))

    def verge(self, effects="", effect_scale=1, **sketches):
        """What stands beside the road. The effects burn at a sketch's `fire`."""
        self._standing("Wall", sketches, effects, effect_scale)

    def fringe(self, sketch):
        self._panorama("Object", "fringe", sketch, FRINGE_FOOT)

    def remove_stale_files(self):
        for file in set((ROOT / "content/art/sprites" / self.collection).glob("*.svg")) - self.files:
            file.unlink()

    def _standing(self, layer, sketches, effects="", effect_scale=1):
        for name, sketch in sketches.items():
            self._piece(layer, name, sketch, self._view(sketch, _BURIED), effects, effect_scale)

    def _panorama(self, layer, name, sketch, foot):
        top = max(SCREEN_TOP - 12, math.floor(sketch.bounds()[1]) - 2)
        self._piece(layer, name, sketch, (0, top, sketch.period, foot - top))

    def _piece(self, layer, name, sketch, view, effects="", effect_scale=1):
        burns = layer == "Wall" and sketch.fire
        attach = {"attach": f"effpos {sketch.fire[0]:.0f} {sketch.fire[1]:.0f}"} if burns else {}
        self._write(name, sketch, view, pivot=f"{view[0]} {view[1] + view[3]}", **attach)
        self.rows.append([self.name, "", name, layer, "False", "False", 1, "", 0, 0, effects, effect_scale])

    def _write(self, name, sketch, view, **data):
        path = f"content/art/sprites/{self.collection}/{name}.svg"
        sketch.write(path, view, **data)
        self.files.add(ROOT / path)

    @staticmethod
    def _view(sketch, foot=None):
        left, top, right, bottom = sketch.bounds()
        left, top = math.floor(left) - 2, math.floor(top) - 2
        return left, top, math.ceil(right) + 2 - left, (math.ceil(bottom) + 2 if foot is None else foot) - top


def write_tables(fields):
    _write_table("BgInfo", "The battlefields: their sprite collection, their sky, and the weathers they can have.",
                 [["BgType", "SCName", "Sky", "Weather"]] + [[f.name, f.collection, "sky", f.weather] for f in fields])
    rows = [[100 * place + number, *row] for place, f in enumerate(fields, 1) for number, row in enumerate(f.rows, 1)]
    _write_table("BgPresetInfo", "Pieces of scenery. Each layer lines up pieces of its type, drawn at random.",
                 [_PRESET_HEADER] + rows)


def _write_table(name, comment, rows):
    widths = [max(len(str(cell)) for cell in column) for column in zip(*rows)]
    lines = [" | ".join(str(cell).ljust(width) for cell, width in zip(row, widths)).rstrip() for row in rows]
    text = "\n".join([f"# {comment}", "# Written with the pictures by tools/ArtStudio/scenery: change it there.", *lines, ""])
    (ROOT / f"content/tables/{name}.txt").write_text(text, encoding="utf-8", newline="\n")
