"""The colours of the game, as materials of three flat tones."""

from typing import NamedTuple

INK = "#1B1418"
WHITE = "#FFF8E2"

_SUNLIGHT = "#FFEFC4"
_VIOLET_SHADOW = "#1E1638"


def mix(colour, other, share):
    """The colour that lies `share` of the way from `colour` to `other`."""
    channels = (int(colour[i:i + 2], 16) * (1 - share) + int(other[i:i + 2], 16) * share for i in (1, 3, 5))
    return "#" + "".join(f"{round(channel):02X}" for channel in channels)


class Material(NamedTuple):
    light: str
    base: str
    shade: str

    @staticmethod
    def of(base):
        """A material from its middle tone: lights lean to the sun, shadows to violet."""
        return Material(mix(base, _SUNLIGHT, 0.3), base, mix(base, _VIOLET_SHADOW, 0.42))

    def darker(self, share=0.25):
        return self.tinted(_VIOLET_SHADOW, share)

    def tinted(self, colour, share):
        return Material(*(mix(tone, colour, share) for tone in self))


# Metals
SILVER = Material("#FFF8E6", "#C9D3DF", "#8E9BB0")
STEEL = Material("#E6E6DF", "#8E9BB0", "#566180")
MAIL = Material("#B4B9C2", "#6C7893", "#414A66")
SLATE = Material("#9396A3", "#46506A", "#2B3046")
NIGHT = Material("#5B5E72", "#343950", "#232838")
BRASS = Material("#FFCD7D", "#C9953C", "#85552F")
GOLD = Material("#FFF0B8", "#F0B840", "#B0702C")
BRONZE = Material("#E8B078", "#AE7440", "#6C422E")
VERDIGRIS = Material("#A3B39A", "#5E7570", "#37454F")

# Cloth
BLUE = Material("#6C98CE", "#2F5FA8", "#21386F")
NAVY = Material("#4C72AA", "#27467F", "#1D2850")
TEAL = Material("#6CC0B4", "#268480", "#1A4E5C")
MOSS = Material("#8A9653", "#55683A", "#33432F")
GREEN = Material("#7CB064", "#3C7C44", "#244C3A")
OXBLOOD = Material("#B04536", "#7A1F24", "#4A1727")
RED = Material("#F0772B", "#B8342E", "#6E1D30")
PURPLE = Material("#A678C0", "#66388C", "#3C2260")
OCHRE = Material("#F4D070", "#D4A030", "#94622C")
LINEN = Material("#FFF8E2", "#E8DCC0", "#A59A9A")
PARCHMENT = Material("#F1E4C4", "#CDBC9F", "#8C8082")
CHARCOAL = Material("#74585A", "#3D3038", "#261D28")

# Hide, wood and bone
LEATHER = Material("#9D6C3D", "#6B4429", "#42292A")
TAN = Material("#C99A5C", "#9A6B3E", "#63412F")
WOOD = Material("#BE8650", "#8A5634", "#573530")
DARK_WOOD = Material("#6E4E3A", "#3E2C2A", "#271D24")
FUR = Material("#D8CBB2", "#9C9288", "#625C68")
BROWN_FUR = Material("#94693F", "#5E4030", "#38272C")
BONE = Material("#F5EED0", "#CFC7A4", "#85877C")

# Skin and hair
SKIN = Material("#F8D0A4", "#E0A67E", "#AA6C60")
SKIN_RUDDY = Material("#EFB98C", "#CF8D68", "#925650")
SKIN_BROWN = Material("#CC9468", "#A46C48", "#6C423C")
SKIN_DARK = Material("#A06C4C", "#744830", "#4A2C2C")
SKIN_PALE = Material("#FFF0DC", "#E4CCBC", "#A48C9C")
GINGER = Material("#F09A48", "#C4602A", "#823626")
BLOND = Material("#FFF0B0", "#E0BC64", "#A47C44")
GREY_HAIR = Material("#F0E8D8", "#B9B4AE", "#777585")

# Light
EMBER = Material("#FFCD7D", "#F0772B", "#C9432A")
GHOSTLIGHT = Material("#E8FFF0", "#7CF0B4", "#2CA880")
ICE = Material("#F4FFFF", "#A4DCF0", "#5890C8")
