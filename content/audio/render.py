"""Renders the game's music and sounds: all of them, or those whose names match the patterns given.

    python3 content/audio/render.py BGM_camp 'Hit_*'
"""

import sys
from concurrent.futures import ProcessPoolExecutor
from fnmatch import fnmatchcase
from pathlib import Path

from sounds import LOOPS, SHOTS
from studio import dsp, master, music
from studio.score import Score

FOLDER = Path(__file__).parent
SCORES = {path.stem: path for path in sorted(FOLDER.glob("scores/BGM_*.txt"))}

MUSIC_LOUDNESS = -18.5
VORBIS_QUALITY = 4
WORKERS = 4


def render(name):
    dsp.seed(name)
    if name in SCORES:
        folder, clip = "bgm", master.finish_loop(music.render(Score(SCORES[name])), MUSIC_LOUDNESS)
    elif name in LOOPS:
        folder, level, recipe = LOOPS[name]
        clip = master.finish_loop(recipe(), level)
    else:
        level, recipe = SHOTS[name]
        folder, clip = "sfx", master.finish_shot(recipe(), level)

    master.write_ogg(FOLDER / folder / f"{name}.ogg", clip, VORBIS_QUALITY)
    return f"{folder}/{name}.ogg  {len(clip) / dsp.RATE:.2f} s"


def main(patterns):
    names = [name for name in [*SCORES, *LOOPS, *SHOTS] if any(fnmatchcase(name, pattern) for pattern in patterns)]
    if not names:
        sys.exit("No clip has such a name.")
    with ProcessPoolExecutor(WORKERS) as workers:
        for report in workers.map(render, names):
            print(report)


if __name__ == "__main__":
    main(sys.argv[1:] or ["*"])
