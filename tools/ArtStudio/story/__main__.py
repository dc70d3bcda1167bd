"""Writes the story pictures into content/art. Run `python3 -m story` in tools/ArtStudio, and commit the result."""

from interface.drawing import Sprite
from studio import ROOT

from . import indoors, outdoors
from .scenery import HEIGHT, WIDTH

PICTURES = {
    "ui/Episode_prolog/prolog_beacons": outdoors.beacons,
    "ui/Episode_prolog/prolog_theft": outdoors.theft,
    "ui/Episode_prolog/prolog_dawnfast": outdoors.dawnfast,
    "ui/Episode_opening/opening_fall": outdoors.fall,
    "ui/Episode_opening/opening_cinder": outdoors.cinder,
    "ui/Episode_fever/fever_bedside": indoors.bedside,
    "ui/Episode_fever/fever_kindling": indoors.kindling,
    "ui/Episode_ending/ending_gift": indoors.gift,
    "ui/Episode_ending/ending_farewell": indoors.farewell,
    "ui/Episode_epilogue/epilogue_dawn": outdoors.dawn,
    "illust/intermission": outdoors.intermission,
}


def main():
    for name, draw in PICTURES.items():
        target = ROOT / "content" / "art" / f"{name}.svg"
        target.parent.mkdir(parents=True, exist_ok=True)
        target.write_text(Sprite(WIDTH, HEIGHT, draw()).svg(), encoding="utf-8")


if __name__ == "__main__":
    main()
