"""Heads, faces and common headgear.

A head is drawn about its neck: the chin is at y 4, the eyes at -28, the brow at -38 and the crown near -82. It looks to the
right in three-quarter view, so the middle of the face is x 21.
"""

from studio import (BRASS, INK, SKIN, WHITE, Material, Part, box, curve, ellipse, lens, outline, ragged, taper)

from .figure import Limbs

BARE_HEAD = outline("-34,-44 -25,-69 4,-79 31,-67 39,-42 38,-23 34,-7 22,4 2,2 -18,-8 -31,-24")
FACE = outline("-14,-50! 37,-50! 38,-26 35,-8 23,4 2,1 -13,-16")
COIF = outline("-34,-44 -40,-16 -41,3! -16,13 14,15 35,5! 38,-16 36,-44")
DOME = outline("-40,-40! -37,-63 -18,-81 6,-85 30,-74 41,-56 42,-42! 18,-39 -12,-38")
CLOSED_HELM = outline("-38,2! -41,-30 -38,-60 -18,-80 8,-84 32,-72 43,-46 45,-18 40,4! 20,14! -10,10")

BROW_SHADOW = "#3A2430"
_THROAT = "#4A1420"
_TONGUE = "#D8605C"


class Head(Limbs):
    """`plume` sways behind the head from (-4, -80); `hair` hangs behind the shoulders from (-22, -36).

    `lids` lies over the eyes in the skin around them, and closes them when the figure lies dead.
    """

    def __init__(self):
        self.head, self.plume, self.hair = Part(), Part(), Part()
        self.lids = Part(contour=0)

    def shape(self, *arguments, **options):
        return self.head.shape(*arguments, **options)

    def face(self, skin=SKIN, shaded=True, brows=INK, area=FACE, paint=None, lips=None):
        """A face to sit in a coif or helmet, whose rim shades the eyes. `paint` draws on the skin first."""
        face = self.shape(area, skin)
        if paint:
            paint(face)
        if shaded:
            face.fill("-30,-80! 50,-80! 50,-22! 22,-21 -30,-23!", BROW_SHADOW)
        eyes(face, brows=None if shaded else brows)
        closed_eyes(self.lids, BROW_SHADOW if shaded else skin)
        face.fill("20,-30! 27,-17 23,-13 17,-15!", skin).stroke("23,-25 28,-17 25,-12.5 18,-14", INK, 2.2)
        if lips:
            return face.fill("14,-6! 19,-9 22,-8 25,-9 29,-7! 22,-3", lips).stroke("13,-6.5 21,-6.4 30,-7.4", INK, 1.5)
        return face.stroke("12,-5 21,-7.4 30,-5.6", INK, 2.4)

    def bare(self, skin=SKIN, brows=INK, paint=None, lips=None):
        face = self.face(skin, False, brows, BARE_HEAD, paint, lips)
        self.ear(skin)
        return face

    def ear(self, skin=SKIN):
        return self.shape(ellipse(-19, -24, 7, 10), skin).fold("-17,-30 -21,-25 -18,-18", 2.6)

    def coif(self, material):
        return self.shape(COIF, material)

    def hood(self, material, peak="-52,-70 -68,-46 -66,-18! -56,-36"):
        """The outside of a hood; `peak` runs from the crown round its tail. Draw the face next, then `hood_rim`."""
        cloth = self.shape(f"-42,-44! -41,-16 -30,8 4,15 34,7 44,-16 47,-48! 35,-73 8,-85 -24,-84 {peak}", material)
        return cloth.fold("-28,-62 -31,-36 -24,-6").fold("-14,6 6,10 28,5").fold("-18,-76 -40,-66 -54,-48")

    def hood_rim(self, material, trim=None):
        rim = self.shape("-18,-14! -21,-40 -4,-62 22,-66 42,-58 50,-40! 36,-43 20,-44 0,-39 -9,-24 -4,-2!", material, depth=3)
        return rim.trim("-4,-2 -9,-24 0,-39 20,-44 36,-43 50,-40", trim, 4) if trim else rim

    def dome(self, material, area=DOME):
        return self.shape(area, material).shine("14,-76 27,-67 33,-52")

    def band(self, material=BRASS, studs=BRASS):
        band = self.shape("-43,-48! -10,-48 20,-48 44,-52! 45,-41! 20,-37 -10,-37 -43,-37!", material, depth=2.5)
        return band.rivets("-33,-42 -16,-42 1,-42 20,-42 36,-45", studs) if studs else band

    def brim(self, material, width=60, y=-42, droop=8):
        rim = f"{-width},{y + droop}! {-width * 0.66},{y - 10} 2,{y - 15} {width * 0.7},{y - 11} {width + 4},{y + droop - 2}!"
        return self.shape(f"{rim} 30,{y + 5} -20,{y + 6}", material, depth=3)

    def cheek_plate(self, material):
        return self.shape("-28,-38! -3,-38! -3,-23 6,-11! 2,4! -16,-3 -26,-18", material).rivets("-12,-19")

    def moustache(self, material, span=17, droop=6):
        for side in (-1, 1):
            reach = span * (1 if side < 0 else 0.9)
            self.shape(taper(f"22,-12 {22 + side * reach * 0.5},-9 {22 + side * reach},{droop - 12}", 5, 8, 0), material,
                       edge=1.5)

    def beard(self, material, length=30, shaggy=True):
        tip = f"34,{length * 0.6}! 29,{length * 0.42}! 21,{length}! 12,{length * 0.55}! 6,{length * 0.7}!"
        lower = tip if shaggy else f"36,{length * 0.6} 22,{length} 2,{length * 0.65}"
        hair = self.shape(f"-14,-32! -4,-19 10,-15! 22,-12! 38,-18! 42,0 {lower} -9,6 -16,-10", material)
        hair.fold(f"2,-6 4,4 9,{length * 0.45}").fold(f"22,4 22,{length * 0.4} 21,{length * 0.75}")
        return hair.stroke("11,-3 21,-6 32,-4", INK, 3.4)

    def locks(self, material, length=10):
        """Shaggy hair from under a helmet, behind the ear."""
        return self.shape(ragged(f"-38,-50 -4,-52 0,-24 -10,{length - 6} -40,{length - 12}", 6, 12), material)

    def horn(self, spine, material, width=18):
        horn = self.shape(taper(spine, width, width * 0.8, width * 0.5, 0), material)
        for x, y, tx, ty in curve(spine).walk(7)[1:5]:
            horn.fold([(x - ty * 10, y + tx * 10), (x + tx * 2, y + ty * 2), (x + ty * 7, y - tx * 7)], 2)
        return horn

    def tail_plume(self, material, size=1):
        """A horsehair tail that falls backwards."""
        area = outline("12,-2! 17,-24 3,-44 -24,-48 -52,-32 -68,-4 -78,22! -64,14! -64,36! -52,18! -46,32! -38,8 -18,0")
        plume = self.plume.shape(area.scaled(size), material)
        for strand in ("6,-12 -14,-30 -42,-20 -60,8", "0,-6 -20,-14 -42,4", "9,-26 -12,-41 -40,-33"):
            plume.fold(curve(strand).scaled(size), 3.4)
        return plume


def feather(part, spine, material, width=18):
    vane = part.shape(lens(spine, width), material)
    for x, y, tx, ty in curve(spine).walk(7)[2:6]:
        vane.fold([(x, y), (x + ty * 5 + tx * 3, y - tx * 5 + ty * 3), (x + ty * 11 + tx * 8, y - tx * 11 + ty * 8)], 1.8)
    return vane.line(spine, material.shade, 1.6)


def eyes(surface, white=WHITE, pupil=INK, brows=None):
    """A narrowed, forward stare."""
    ink = 1.6 if brows else 0
    surface.fill("-1,-33! 15,-29! 12,-23.5 3,-23.5", white, ink).fill("27,-29! 37,-33! 36,-25.5 30,-23.5", white, ink)
    if pupil:
        surface.fill(ellipse(10, -27.6, 2.9, 3.7), pupil).fill(ellipse(33.4, -28, 2.3, 3.3), pupil)
    if brows:
        surface.fill(taper("-5,-38 6,-35 18,-30", 3, 5.5, 4), brows).fill(taper("25,-30 32,-34 41,-37", 4, 5, 3), brows)
    return surface


def closed_eyes(lids, skin):
    """Lids over the stare of `eyes`, in the tone of the skin about them, each with the dark line of its lashes."""
    tone = skin.base if isinstance(skin, Material) else skin
    flat = Material(tone, tone, tone)
    for area, lashes in (("-2,-34! 16,-29.6! 13,-22.8 2.4,-22.8", "-0.6,-27.4 6,-24.4 14,-27.6"),
                         ("26.4,-29.6! 38,-34! 37,-25 29.6,-22.8", "27.8,-27.4 32.4,-25 36.6,-28.8")):
        lids.shape(area, flat, 0, False, 0)
        lids.stroke(lashes, INK, 2.2)
    return lids


def glowing_eyes(surface, light):
    surface.glow(8, -28, 17, light, 0.65).glow(32, -28, 12, light, 0.65)
    return eyes(surface, light.light, None)


def eye_slit(surface, trim=None):
    """The dark opening of a closed helm."""
    slit = "-10,-38! 21,-33! 46,-39! 46,-24! 21,-20! -8,-23!"
    if trim:
        surface.trim(outline(slit), trim, 6)
    return surface.fill(slit, INK)


def breaths(surface, places="0,-10 7,-9 14,-8 0,-3 7,-2 14,-1 30,-9 36,-11 30,-2 36,-4"):
    for point in outline(places).points:
        surface.dot(point.x, point.y, 1.8)
    return surface


def mouths(prefix="mouth", size=1, fangs=False, throat=_THROAT):
    """The two open mouths, as pictures for a `Figure`. Each is drawn about its own middle."""
    shout, gasp = Part(contour=0), Part(contour=0)
    inside = Material(throat, throat, throat)
    opening = shout.shape(outline("-11,-5 0,-6 11,-6 9,6 0,11 -9,6").scaled(size), inside, 0, False)
    opening.fill(ellipse(0, 10 * size, 7, 4.5), _TONGUE)
    if fangs:
        opening.fill("-12,-8! 12,-8! 7,3! 4,-3! -4,-3! -7,3!", WHITE)
    else:
        opening.fill(box(-12, -8, 12, -1.6 * size), WHITE)
    teeth = gasp.shape(outline("-12,-2 -6,-6 8,-6 12,-2 11,6! 0,4 -12,7!").scaled(size), Material(WHITE, WHITE, WHITE), 0, False)
    teeth.line("-12,1 0,-1 12,0", INK, 1.3).line("-4,-6 -4,5", INK, 1).line("4,-6 4,5", INK, 1)
    return {f"{prefix}_go": {"mouth": shout}, f"{prefix}_hurt": {"mouth": gasp}}
