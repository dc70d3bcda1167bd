"""What hangs or falls in the air. All of it is white, and tinted by the game."""

from studio import star

from .sketch import Gradient, Sketch, fade

_FOLDER = "content/art/sprites/Weather"
_WHITE = "#FFFFFF"


def _fog():
    fog = Sketch(4)
    for x in fog.spread(9, 170, 530):
        fog.glow(x, fog.between(105, 165), 170, fog.between(55, 95), "#DCE4F4", 0.34)
    for x, y in ((130, 140), (570, 150), (120, 170), (580, 120)):
        fog.glow(x, y, min(x, 700 - x), 70, "#DCE4F4", 0.4)
    return fog


def draw():
    _fog().write(f"{_FOLDER}/fog.svg", (0, 0, 700, 260), pivot="0 260", density=0.25, trim="no")
    drop = Sketch().oval(2, 24, 1.6, 23, fade((0, _WHITE, 0), (38, _WHITE, 1), (48, _WHITE, 0.3)))
    drop.write(f"{_FOLDER}/rain_drop.svg", (0, 0, 4, 48))

    shade = Gradient("radialGradient", 'r=".75"', ((0.5, _WHITE, 0), (0.75, _WHITE, 0.36), (1, _WHITE, 1)))
    Sketch().rect(0, 0, 160, 90, shade).write(f"{_FOLDER}/vignette.svg", (0, 0, 160, 90))

    overcast = fade((0, _WHITE, 1), (40, _WHITE, 0.75), (90, _WHITE, 0.3))
    Sketch().rect(-2, -2, 18, 92, overcast).write(f"{_FOLDER}/overcast.svg", (0, 0, 16, 90))

    motes = {
        "mote": Sketch().glow(0, 0, 12, 12, _WHITE, 0.8).oval(0, 0, 2.6, 2.6, _WHITE),
        "flake": Sketch().glow(0, 0, 12, 12, _WHITE, 1).oval(0, 0, 6.5, 6.5, _WHITE),
        "star": Sketch().glow(0, 0, 9, 9, _WHITE, 0.6).fill(star(0, 0, 11, 2.6, 4), _WHITE),
        "ash": Sketch().poly("-9,-2 -1,-8 9,-4 5,3 -3,8", _WHITE),
        "leaf": Sketch().fill("-11,7! -5,-5 11,-7! 4,5", _WHITE).line("-11,7 6,-4", "#A8A8A8", 1.2),
        "puff": Sketch().glow(0, 0, 12, 12, _WHITE, 1),
    }
    for name, mote in motes.items():
        mote.write(f"{_FOLDER}/{name}.svg", (-12, -12, 24, 24))
