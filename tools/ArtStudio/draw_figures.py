"""Draws the figures of the modules in figures/cast, with their busts and full-length pictures.

    python3 tools/ArtStudio/draw_figures.py [MODULE...] [--lineup PICTURE.svg]
"""

import argparse
import importlib
import pkgutil

from figures import cast
from figures.figure import write_lineup


def main():
    known = [module.name for module in pkgutil.iter_modules(cast.__path__)]
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("modules", nargs="*", metavar="MODULE", help="all by default: " + ", ".join(known))
    parser.add_argument("--lineup", metavar="PICTURE.svg", help="also stand them side by side in one picture")
    arguments = parser.parse_args()

    drawn = []
    for name in arguments.modules or known:
        for figure in importlib.import_module(f"figures.cast.{name}").figures():
            figure.write()
            drawn.append(figure)
    if arguments.lineup:
        write_lineup(arguments.lineup, drawn)


if __name__ == "__main__":
    main()
