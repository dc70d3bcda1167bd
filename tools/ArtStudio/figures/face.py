"""The faces and hair of named characters, fine enough for a portrait. Coordinates are those of `head.py`."""

from studio import INK, SKIN, WHITE, Material, Part, curve, ellipse, lens, mix, outline, taper

_SKULL = "-30,-26 -33,-44 -25,-69 4,-79 31,-68 39,-47"
RUGGED = outline(f"{_SKULL} 38,-32 40,-21 37,-5 31,7! 14,8! -7,0 -20,-11")
FAIR = outline(f"{_SKULL} 38,-33 39,-20 33,-5 23,5 4,1 -15,-10")
PLUMP = outline(f"{_SKULL} 41,-31 46,-14 40,4 20,12 -6,8 -25,-6")
GAUNT = outline(f"{_SKULL} 38,-33 40,-23! 34,-10 32,3 23,12! 8,7 -11,-8")

# What a coif, a hood or a helmet leaves to be seen.
RUGGED_OPENING = outline("-14,-54! 38,-54! 38,-32 40,-21 37,-5 31,7! 14,8! -3,0 -13,-16")
FAIR_OPENING = outline("-12,-54! 38,-54! 38,-33 39,-20 33,-5 23,5 5,1 -10,-16")

ROSE_LIPS = Material.of("#C4585E")

_THROAT = Material("#4A1420", "#4A1420", "#4A1420")
_EYE_WHITE = Material(WHITE, WHITE, WHITE)
_EYES = ((6.5, -28, 1), (32.6, -28.4, -0.66))

_MOUTHS = {
    "firm": "12,-4.5 17,-6.2 24,-6.4 30,-5",
    "smile": "12,-8 17,-5 24,-4.6 30,-7.6",
    "smirk": "10,-9 15,-5.6 23,-5 30,-5.6",
    "frown": "12,-2.6 17,-6 24,-6.4 30,-3.4",
}


class Face:
    """Skin on a head, to which features are added; the methods chain. `skin` is the shape, for markings of one's own."""

    def __init__(self, head, tone=SKIN, area=RUGGED):
        self.head, self.tone = head, tone
        self.crease = mix(tone.shade, INK, 0.35)
        self.skin = head.shape(area, tone, depth=7)
        # The lids that close the eyes in death, and the shading of the skin that they must take on to match it.
        self._lids, self._shading = [], []
        self._shade("-8,-36! 6,-39 18,-33! 17,-24 6,-20 -4,-24", tone.shade, 0.3)
        self._shade("26,-33! 42,-39! 42,-23! 30,-22", tone.shade, 0.3)

    def _shade(self, area, paint, opacity):
        """Shades the skin, and any lids over it alike."""
        self.skin.fill(area, paint, opacity=opacity)
        self._shading.append((area, paint, opacity))
        for lid in self._lids:
            lid.fill(area, paint, opacity=opacity)

    def eyes(self, iris, size=1, scowl=0, droop=0, lashes=False, white=_EYE_WHITE, near=True):
        """`scowl` lowers the inner end of the lids, `droop` the whole of them."""
        for x, y, side in _EYES[0 if near else 1:]:
            def placed(line):
                return line.scaled(side, 1).moved(x, y)

            top, low = droop - 5.6 * size, 3.8 * size
            lid = [(-9, 0.4 - scowl * 0.3, True), (-4.6, top * 0.88 - scowl * 0.15), (3, top + scowl), (8.4, 1.4, True)]
            eye = Part(contour=0)
            ball = eye.shape(placed(outline(lid + [(3, low), (-4.6, low * 0.92)])), white, 0, False, 1.3)
            gaze, width, height = x + 1.5 * abs(side), 4.3 * size * abs(side) ** 0.6, 5 * size
            ball.fill(ellipse(gaze, y - 0.4, width, height), iris.shade, 1.1)
            ball.fill(ellipse(gaze, y + 1.2, width * 0.78, height * 0.6), iris.light)
            ball.fill(ellipse(gaze + 0.2, y - 0.5, width * 0.48, height * 0.54), INK)
            ball.line(placed(curve(lid)), INK, 7, 0.2).dot(gaze + width * 0.42, y - 1.4 + droop * 0.3, 1.1, "#FFFFFF")
            eye.fill(placed(taper(lid, 2.8 if lashes else 1.8, 3.1, 2.6, 1.2)), INK)
            eye.stroke(placed(curve(lid)).scaled(0.86, 1, (x, y)).moved(0, -2.8 - droop * 0.5), self.crease, 1)
            if lashes:
                eye.stroke(placed(curve([(-5, top * 0.7), (-9.5, top * 0.45), (-13, top * 0.95)])), INK, 2.4)
            self.skin.stamp(eye)
            self._close(placed, lid, low, lashes)
        return self

    def _close(self, placed, lid, low, lashes):
        """A lid of skin over one eye, shut along a line that sags a little below its middle."""
        lids = getattr(self.head, "lids", None)
        if lids is None:
            return
        cover = lids.shape(placed(outline(lid + [(3, low + 0.6), (-4.6, low)])), Material(*(self.tone.base,) * 3), 0, False, 0)
        for area, paint, opacity in self._shading:
            cover.fill(area, paint, opacity=opacity)
        self._lids.append(cover)
        shut = placed(curve([(-8.6, 0.6), (-2.6, low * 0.62), (3.4, low * 0.66), (8.2, 1.2)]))
        lids.stroke(shut, INK, 2.6 if lashes else 2.1)
        lids.stroke(placed(curve([(-7, -2.2), (0, -3.4), (6.6, -1.8)])), self.crease, 1)

    def laughing_eyes(self):
        for x, y, side in _EYES:
            self.skin.stroke(curve("-9,2.5 -3,-3 3,-3 8,2.5").scaled(side, 1).moved(x, y), INK, 3)
        return self

    def brows(self, paint, scowl=0, weight=4, cocked=0, lift=0):
        """A negative `scowl` is sorrow; `cocked` raises the near brow alone. Heavy brows stand out from the skin."""
        for (x, y, side), raised in zip(_EYES, (cocked + lift, lift)):
            spine = [(-12, -8 - scowl * 0.5 - raised * 0.4), (-3, -11.5 - scowl * 0.3 - raised), (10, -9.5 + scowl - raised / 2)]
            brow = taper(curve(spine).scaled(side, 1).moved(x, y), 0, weight, weight, weight * 0.7)
            if weight > 5:
                self.head.shape(brow, paint, depth=1.6, rim=False, edge=1.3)
            else:
                self.skin.fill(brow, paint)
        if scowl > 2:
            self.skin.stroke("20,-43 21,-39 20,-34", self.crease, 1.1).stroke("24,-43 23.4,-39 24,-35", self.crease, 1)
        return self

    def nose(self, kind="straight", tone=None):
        """small, straight, hooked or bulbous."""
        tone = tone or self.tone
        if kind == "small":
            self.skin.fill("21,-25! 20,-17 19,-14.6! 24,-13.4!", tone.shade, opacity=0.55)
            self.skin.stroke("24,-22 27,-16.6 25,-14 21,-14", self.crease, 1.6).dot(24, -17.6, 1.1, tone.light)
            return self
        ridge = {"straight": "23,-31 26,-23 30,-16 26,-12.4 20,-13 17,-15.4",
                 "hooked": "23,-33 30,-27 34,-18 32,-10.6! 25,-13 18,-15",
                 "bulbous": "23,-30 26,-24 33,-19 31,-12 23,-10.6 16,-14 17,-19"}[kind]
        bridge = self.head.head
        bridge.fill(f"19,-31! {ridge}", tone).fill("19,-31! 21.4,-21 22,-15! 27,-13! 20,-12.6 16.4,-15.4", tone.shade,
                                                   opacity=0.6)
        bridge.fill(taper(ridge, 0, 1.6, 2, 1.8, 0), INK).stroke("23,-26 25,-21 27.4,-17", tone.light, 2.2)
        return self

    def mouth(self, mood="firm", lips=None, on=None):
        """firm, smile, smirk or frown. `on` is a beard that covers the skin."""
        surface, line = on or self.skin, curve(_MOUTHS[mood])
        if lips:
            (ax, ay, _), *_, (bx, by, _) = line.points
            surface.fill([(ax + 2, ay + 0.6, True), (19, -8.6), (22, -7.8, True), (25, -8.8), (bx - 1, by, True), (25, -1.8),
                          (19, -1.8)], lips).stroke("20,-3.4 23,-3.1 25.4,-3.8", lips.light, 1.2)
        else:
            surface.stroke("17,-1.4 22,-0.6 27,-1.6", self.tone.shade if on is None else self.tone, 2.2)
        surface.stroke(line, INK, 1.5 if lips else 2.1)
        return self

    def grin(self, size=1, on=None, gold=None, roaring=False):
        """An open mouth; `gold` is the material of one tooth."""
        area = "9,-8 21,-11 33,-8 32,5 22,11 11,6" if roaring else "8,-10! 21,-7.6 33,-10! 29,-1 21,2.6 12,-1.4"
        mouth = Part(contour=0)
        inside = mouth.shape(area, _THROAT, 0, False, 1.7).fill(ellipse(20, 10 if roaring else 3, 7.5, 4), "#D8605C")
        inside.fill("6,-14! 36,-14! 36,-6! 21,-3.6 6,-6!", WHITE, 0.9)
        if gold:
            inside.fill("14,-10! 19,-10! 19,-3.4! 14,-4!", gold, 0.9)
        for x in (14, 19, 24, 28.4):
            inside.line(f"{x},-12 {x},-4.4", "#A59A9A", 0.9)
        (on or self.skin).stamp(mouth, 21 * (1 - size), -6 * (1 - size), scale=size)
        return self

    def blush(self, paint="#E8605C", strength=0.5):
        self.skin.glow(3, -16, 12, paint, strength).glow(37, -17, 8, paint, strength)
        return self

    def freckles(self):
        for x, y, _ in outline("0,-19 5,-17 9,-20 3,-14 11,-16 14,-20 -3,-16 31,-20 35,-18 32,-16").points:
            self.skin.dot(x, y, 0.8, self.crease)
        return self

    def lined(self, brow=True):
        """The marks of age."""
        creases = ["-1,-21.6 6,-20 13,-22", "30,-22 34,-21 38,-23", "-4,-28 -8,-29 -11,-31", "-4,-26 -8,-24.6 -11,-22",
                   "15,-17 9,-12 7,-4"]
        for crease in creases + (["0,-49 16,-51 33,-49", "4,-55 17,-57 30,-55"] if brow else []):
            self.skin.stroke(crease, self.crease, 1.2, 0.8)
        return self

    def hollow(self, paint="#3A2450"):
        """Sunken eyes and cheeks; comes before the eyes."""
        self._shade(ellipse(6, -27, 12, 10), paint, 0.42)
        self._shade(ellipse(34, -27, 8, 10), paint, 0.42)
        self._shade("-10,-20! 2,-15 8,-10! 8,2! -2,-8", paint, 0.3)
        return self

    def scar(self, spine):
        self.skin.stroke(spine, mix(self.tone.shade, "#C04050", 0.4), 2.2)
        for x, y, tx, ty in curve(spine).walk(5)[1:4]:
            self.skin.line([(x - ty * 2.2, y + tx * 2.2), (x + ty * 2.2, y - tx * 2.2)], self.crease, 1.1)
        return self

    def shaded(self, edge="-40,-36 0,-38 22,-37 50,-38"):
        """The shadow of a hat or a fringe, down to the line `edge`."""
        self._shade(f"-50,-90! -50,-40! {edge} 60,-40! 60,-90!", "#3A1C40", 0.3)
        return self

    def ear(self, ring=None):
        ear = self.head.shape("-12,-30 -19,-35 -25,-29 -23,-19 -16,-13 -11,-17", self.tone, depth=2.5, edge=1.6)
        ear.stroke("-15,-29 -20,-29 -20,-23 -15,-19", self.crease, 1.8)
        if ring:
            self.head.head.trim(ellipse(-17, -10, 4.6), ring, 2)
        return self


def combed(shape, *spines, gleams=()):
    """Strands in a mass of hair: a crease with a fine light beside it for each spine."""
    for spine in spines:
        shape.fold(spine, 2.6).stroke(curve(spine).moved(2.6, -1.6), shape.material.light, 1.1, 0.7)
    for gleam in gleams:
        shape.shine(gleam, 3.6)
    return shape


def lock(part, spine, material, width=12):
    """One pointed lock of hair."""
    strand = part.shape(taper(spine, width * 0.7, width, width * 0.7, 0), material, depth=width * 0.2, edge=1.4)
    return strand.fill(lens(spine, 1.3), material.shade)


def braid(part, spine, material, width=18, tie=None):
    """A plait that hangs along `spine` and ends in a tuft."""
    line = curve(spine)
    stops = line.walk(max(4, round(line.length() / (width * 0.36))))
    part.shape(taper(line, width * 0.85, width * 0.6), material.darker(), edge=1.3)
    x, y, tx, ty = stops[-1]
    lock(part, [(x, y), (x + tx * width * 0.6 + 1, y + ty * width * 0.6), (x + tx * width * 1.4, y + ty * width * 1.4)],
         material, width * 0.8)
    for index, (x, y, tx, ty) in reversed(list(enumerate(stops[:-1]))):
        half = width / 2 * (1 - 0.25 * index / len(stops))
        out = half if index % 2 else -half
        turn = [(x + ty * out * 0.8 - tx * half, y - tx * out * 0.8 - ty * half), (x + ty * out * 0.5, y - tx * out * 0.5),
                (x - ty * out * 0.35 + tx * half * 1.2, y + tx * out * 0.35 + ty * half * 1.2)]
        part.shape(taper(turn, half * 0.4, half * 1.25, half * 1.1, 0), material, depth=2, edge=1.3)
    if tie:
        x, y, tx, ty = stops[-1]
        part.shape(taper([(x - tx * 3, y - ty * 3), (x + tx * 3, y + ty * 3)], width * 0.66), tie, depth=2, edge=1.4)


def whiskers(head, material, spine="22,-13 13,-11 5,-6 1,2", width=9):
    """A moustache whose near half follows `spine`; the far half is its foreshortened twin."""
    near = curve(spine)
    for half in (near.scaled(-0.8, 1, (22.5, 0)), near):
        head.shape(taper(half, width * 0.6, width, width * 0.7, 0), material, depth=2, edge=1.4).fold(half, 1.3)
