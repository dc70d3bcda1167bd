"""What moves in the camp. The still pictures beside these in content/art/sprites/Camp are edited by hand."""

from .fire import flame
from .sketch import Sketch

_FOLDER = "content/art/sprites/Camp"
_FRAMES = 12


def draw():
    for frame in range(_FRAMES):
        phase = frame / _FRAMES
        flame(84, 128, phase).write(f"{_FOLDER}/flames/campfire_{frame + 1}.svg", (-70, -160, 140, 166), pivot="0 0")
        flame(22, 34, phase).write(f"{_FOLDER}/flames/torch_{frame + 1}.svg", (-20, -44, 40, 48), pivot="0 0")
    ember = Sketch().glow(0, 0, 8, 8, "#FF8A30", 0.9).oval(0, 0, 1.7, 2.2, "#FFE9A8")
    ember.write(f"{_FOLDER}/ember.svg", (-8, -8, 16, 16))
