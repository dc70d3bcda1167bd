"""One module a battlefield, each with a `draw` that writes its pictures."""

from . import village

PLACES = (village,)
