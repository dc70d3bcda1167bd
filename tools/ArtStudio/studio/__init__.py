"""The game's drawing kit: smooth outlines from a few points, painted in three flat tones and inked.

    from studio import BRASS, STEEL, Part, write_svg

    helm = Part()
    helm.shape("-40,0! -34,-34 0,-52 34,-34 40,0!", STEEL).shine("10,-42 24,-32 30,-16").trim("-40,-4 40,-4", BRASS)
    write_svg("content/art/ui/UIItem/helm.svg", (-64, -84, 128, 128), helm)

Coordinates are SVG units, two to a virtual pixel, with y down; angles are degrees, clockwise.
"""

from .document import ROOT, Pen, write_document, write_svg
from .outline import (Outline, arc, box, capsule, curve, ellipse, lens, outline, polygon, ragged, star, symmetric,
                      taper)
from .palette import *
from .part import Part, Shape
