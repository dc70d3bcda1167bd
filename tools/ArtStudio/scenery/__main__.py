"""Writes the scenery and its two tables into content. Run `python3 -m scenery` in tools/ArtStudio, and commit the result."""

from . import camp, weather
from .battlefield import write_tables
from .places import PLACES


def main():
    weather.draw()
    camp.draw()
    fields = [place.draw() for place in PLACES]
    for field in fields:
        field.remove_stale_files()
    write_tables(fields)


if __name__ == "__main__":
    main()
