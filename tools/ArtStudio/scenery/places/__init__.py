"""One module a battlefield, each with a `draw` that writes its pictures."""

from . import castle, cemetery, empire, forest, hall, ruins, village

PLACES = (cemetery, forest, village, ruins, castle, empire, hall)
