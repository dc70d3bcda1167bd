"""Writes the interface art into content/art. Run `python3 -m interface` in tools/ArtStudio, and commit the result."""

from pathlib import Path

from . import backdrops, emblems, gems, icons, ornaments, panels
from .drawing import Sprite, piece

ART = Path(__file__).resolve().parents[3] / "content" / "art"

FOLDERS = {
    "ui/UIGame/panels": panels.sprites,
    "ui/UIGame/ornaments": ornaments.sprites,
    "ui/UIGame/backdrops": backdrops.sprites,
    "ui/UIGame/icons": icons.sprites,
    "ui/UIGame/gems": gems.sprites,
    "ui/UIGame/emblems": emblems.sprites,
    "ui/UIItem/relics": icons.relics,
}


def window_icon():
    field = panels.plate(0, 0, 64, 64, 12, "url(#title-blue)", shadow=False)
    return Sprite(64, 64, field + piece("heraldry", 32, 35, 0.86), scale=2)


def main():
    for folder, draw in FOLDERS.items():
        target = ART / folder
        target.mkdir(parents=True, exist_ok=True)
        for stale in target.glob("*.svg"):
            stale.unlink()
        for name, sprite in draw():
            (target / f"{name}.svg").write_text(sprite.svg(), encoding="utf-8")
    (ART / "icon.svg").write_text(window_icon().svg(), encoding="utf-8")


if __name__ == "__main__":
    main()
