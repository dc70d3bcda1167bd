#!/usr/bin/env python3
"""Writes the interface art into content/art. Run it after changing a drawing, and commit the result."""

from pathlib import Path

import gems
import icons
import ornaments
import panels
from drawing import Sprite, piece

ART = Path(__file__).resolve().parents[3] / "content" / "art"

FOLDERS = {
    "ui/UIGame/panels": panels.sprites,
    "ui/UIGame/ornaments": ornaments.sprites,
    "ui/UIGame/icons": icons.sprites,
    "ui/UIGame/gems": gems.sprites,
    "ui/UIItem/keepsakes": icons.keepsakes,
}


def window_icon():
    return Sprite(64, 64, panels.plate(0, 0, 64, 64, 12, "url(#title-blue)", shadow=False) + piece("heraldry", 32, 35, 0.86), scale=2)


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
