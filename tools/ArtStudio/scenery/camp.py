"""What moves in the camp. The still pictures beside these in content/art/sprites/Camp are edited by hand."""

import math

from .fire import flame
from .sketch import Sketch

_FOLDER = "content/art/sprites/Camp"
_FRAMES = 12


def _pennant(phase):
    """A streamer whose hoist is centred on the origin."""
    shares = [step / 8 for step in range(9)]
    middle = [(54 * share, 4 * share + 5 * share ** 0.7 * math.sin((share * 1.2 - phase) * math.tau)) for share in shares]

    def edge(side):
        return [(x, y + side * 7.5 * (1 - share), share in (0, 1)) for (x, y), share in zip(middle, shares)]

    return Sketch().fill(edge(-1) + edge(1)[-2::-1], "#B84A38").fill(edge(0.35) + edge(1)[-2::-1], "#82303A")


def draw():
    for frame in range(_FRAMES):
        phase = frame / _FRAMES
        flame(84, 128, phase).write(f"{_FOLDER}/flames/campfire_{frame + 1}.svg", (-70, -160, 140, 166), pivot="0 0")
        flame(22, 34, phase).write(f"{_FOLDER}/flames/torch_{frame + 1}.svg", (-20, -44, 40, 48), pivot="0 0")
        _pennant(phase).write(f"{_FOLDER}/pennant/pennant_{frame + 1}.svg", (-2, -14, 60, 28), pivot="0 0")
    ember = Sketch().glow(0, 0, 8, 8, "#FF8A30", 0.9).oval(0, 0, 1.7, 2.2, "#FFE9A8")
    ember.write(f"{_FOLDER}/ember.svg", (-8, -8, 16, 16))
