"""Writing drawings out as SVG files."""

from pathlib import Path

from .outline import number

ROOT = Path(__file__).resolve().parents[3]


class Pen:
    """The state of one SVG file while it is written: its ids, and the weight of ink at the present scale."""

    def __init__(self, weight=1.0):
        self.weight = weight
        self._ids = 0

    def new_id(self):
        self._ids += 1
        return f"s{self._ids}"

    def stroke(self, colour, width):
        return f'stroke="{colour}" stroke-width="{number(width * self.weight)}"'


def write_document(path, view, markup, size=None, **data):
    """Writes `markup` as an SVG file at `path`, counted from the repository's root.

    `view` is (left, top, width, height); `size` is in virtual pixels, half the view by default. Further arguments become
    `data-` attributes of the root. A file that would not change is left untouched, so that it is not baked again.
    """
    width, height = size or (view[2] / 2, view[3] / 2)
    extra = "".join(f' data-{name}="{value}"' for name, value in data.items())
    text = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{number(width)}" height="{number(height)}" '
            f'viewBox="{" ".join(map(number, view))}"{extra}>\n'
            f'<g stroke-linejoin="round" stroke-linecap="round">\n{markup}\n</g>\n</svg>\n')
    target = ROOT / path
    target.parent.mkdir(parents=True, exist_ok=True)
    if not target.exists() or target.read_text(encoding="utf-8") != text:
        target.write_text(text, encoding="utf-8", newline="\n")


def write_svg(path, view, *layers, size=None, weight=1.0, **data):
    """Writes parts, or plain SVG text, from back to front. `weight` thickens or thins all ink."""
    pen = Pen(weight)
    markup = "\n".join(layer if isinstance(layer, str) else layer.svg(pen) for layer in layers)
    write_document(path, view, markup, size, **data)
