"""The Warden's own face and hair, as a man and as a woman, for headgear to be drawn over.

Rims should stay above y -44, so that the brows show.
"""

from typing import NamedTuple

from studio import BLUE, BRASS, GREEN, SKIN, WHITE, Material, Part, ellipse

from ..face import FAIR, FAIR_OPENING, ROSE_LIPS, RUGGED, RUGGED_OPENING, Face, braid, combed, lock, whiskers
from ..head import Head

CHESTNUT = Material("#A8744A", "#6E452C", "#452A26")
AUBURN = Material("#E88848", "#B04A26", "#722C24")


class Mood(NamedTuple):
    """`mouth` is one that `Face.mouth` knows, or grin."""

    mouth: str
    scowl: float
    droop: float = 0
    cocked: float = 0


RESOLUTE = Mood("smile", 2.4)
STERN = Mood("firm", 2.8, droop=0.8)
FIERCE = Mood("frown", 4.4)
BOLD = Mood("grin", 2.4)
MERRY = Mood("grin", -0.5)
WRY = Mood("smirk", 1.6, droop=1.2, cocked=2.6)
SERENE = Mood("smile", 0.4, droop=0.8)


class Visage(Head):
    """`drape` takes whatever hangs from the headgear. It is drawn about the plume's joint, but sways with the hair.

    Every head has room in the texture for the largest plume of any, so what hangs is better kept beside the braid.
    """

    def __init__(self, female):
        super().__init__()
        self.female = female
        self.drape = Part()
        self.hair.add(self.drape, 18, -44)
        self.tresses = AUBURN if female else CHESTNUT

    def bareheaded(self, mood, paint=None):
        """A whole head of hair, for wreaths and circlets."""
        self._nape()
        self._features(mood, paint)
        if self.female:
            hair = self.shape("-24,-12! -38,-28 -42,-54 -28,-78 2,-88 30,-80 44,-60 45,-38 41,-24! 37,-44 26,-60! 14,-48 "
                              "-2,-41 -12,-30 -15,-18", self.tresses)
            hair.fold("24,-64 6,-58 -14,-46 -26,-26").fold("20,-74 -6,-70 -26,-54 -34,-38").fold("28,-66 37,-58 41,-44", 2.2)
            hair.line("26,-60 25,-72 18,-84", self.tresses.shade, 2).shine("14,-79 -6,-78 -22,-68", 4.5)
        else:
            hair = self.shape("-26,-14! -37,-28 -46,-34! -41,-44! -50,-56! -39,-62! -42,-78! -26,-78! -20,-94! -6,-86! 8,-99! "
                              "16,-88! 38,-92! 35,-80! 52,-72! 43,-65! 46,-48! 34,-56! 28,-47! 20,-56! 6,-47! 4,-54! -6,-44 "
                              "-7,-28! -14,-28!", self.tresses)
            hair.fold("-30,-34 -30,-52 -20,-68").fold("-12,-54 -4,-70 10,-80").fold("14,-62 24,-72 36,-74")
            hair.shine("-18,-76 -6,-80 6,-90", 3.6).shine("12,-76 22,-82 32,-85", 3.6)
        self._ear()
        self._sidelock()
        return self

    def hatted(self, mood, paint=None):
        """Ear and hair show below a rim, which shades the brow."""
        self._nape()
        self._features(mood, paint).shaded()
        side = self.shape("-38,-56! -3,-56! -6,-42 -7,-28! -14,-26! -26,-12! -37,-28", self.tresses)
        side.fold("-24,-48 -30,-36 -29,-22")
        self._ear()
        self._fringe()
        self._sidelock()
        return self

    def framed(self, mood, paint=None):
        """Only the face shows, inside a hood or between cheek plates."""
        if self.female:
            self._braid()
        self._features(mood, paint, covered=True).shaded()
        self._fringe()
        return self

    def _features(self, mood, paint, covered=False):
        whole, opening = (FAIR, FAIR_OPENING) if self.female else (RUGGED, RUGGED_OPENING)
        face = Face(self, SKIN, opening if covered else whole)
        if paint:
            paint(face.skin)
        if self.female:
            face.blush(strength=0.35).freckles().eyes(GREEN, 1.1, mood.scowl * 0.55, mood.droop, lashes=True)
            face.brows(AUBURN.shade, mood.scowl, 3, mood.cocked).nose("small")
            if mood.mouth != "grin":
                return face.mouth(mood.mouth, ROSE_LIPS)
            face.skin.fill("11,-9.4! 19,-9.6 22,-8.8! 25,-9.8 31,-9.6! 27,-2 21,0 15,-2.4", ROSE_LIPS)
            face.skin.fill("12,-9! 21,-7.2 30,-9.2! 26,-4 21,-2.8 16,-4", WHITE, 1)
            return face

        face.eyes(BLUE, 0.98, mood.scowl * 0.55, mood.droop).brows(CHESTNUT.shade, mood.scowl, 4.8, mood.cocked)
        beard = self.shape("-14,-30! -8,-30! -5,-19 3,-13 12,-11! 32,-12! 40,-20! 41,-7 37,6 28,14! 23,11.6! 17,14! 11,10! "
                           "5,10! -7,2 -14,-12", CHESTNUT, depth=4, edge=1.5)
        combed(beard, "-9,-12 -5,-3 1,4", "5,0 8,5 12,9", "21,5 21,9 21,12", "35,-4 34,2 31,8")
        beard.fill("9,-9 22,-12 33,-9 30,-0.5 21,2.4 12,-0.5", SKIN)
        if mood.mouth == "grin":
            face.grin(0.88, on=beard)
        else:
            face.mouth(mood.mouth, on=beard)
        whiskers(self, CHESTNUT, "22,-12 14,-11.6 6,-7", 5)
        return face.nose()

    def _ear(self):
        self.shape(ellipse(-17, -23, 6, 8.5), SKIN, edge=1.6).fold("-15,-28 -19,-24 -16,-18", 2.4)
        if self.female:
            self.head.dot(-17, -13.5, 2.6, BRASS.light, 1.2)

    def _nape(self):
        if self.female:
            self._braid()
            self.shape("-36,-44 -43,-22 -38,-2 -22,4 -4,-6 0,-40", AUBURN).fold("-30,-24 -32,-10 -28,0")
        else:
            self.shape("-34,-40 -39,-18 -42,-6! -32,-9! -29,0! -20,-6! -8,-4! 0,-40", CHESTNUT)

    def _fringe(self):
        if self.female:
            self.shape("-12,-56! 30,-58! 18,-48 4,-43 -6,-35 -10,-22! -14,-36", AUBURN, edge=1.5).fold("12,-52 -2,-45 -9,-34", 2)
            self.shape("26,-58! 40,-56! 43,-40 41,-26! 37,-43", AUBURN, edge=1.5)

    def _sidelock(self):
        if self.female:
            lock(self, "-6,-46 -10,-28 -7,-10 -11,6", AUBURN, 9)

    def _braid(self):
        braid(self.hair, "-8,18 -30,32 -46,50 -53,70", AUBURN, 22, BRASS)


def scar(skin):
    skin.stroke("-1,-46 3,-28 4,-12", SKIN.shade, 3).line("0,-18 7,-19", SKIN.shade, 1.2)


def war_paint(colour):
    def paint(skin):
        skin.fill("-14,-36! 44,-36! 44,-22! 20,-23! 12,-21! 9,-11! 6,-20! 2,-10! -1,-20! -14,-21!", colour, opacity=0.85)
    return paint


def rosy(skin):
    skin.glow(4, -18, 13, "#E8504C", 0.6).glow(35, -18, 9, "#E8504C", 0.6)
