"""The wardrobe. Each method dresses one limb and returns the shape it added, for details.

Every limb is drawn about its own joint: the torso rises from the waist to the neck at (4, -80), the skirt hangs from the
waist, arms and legs hang down, and a cloak hangs from the nape.
"""

from studio import BRASS, INK, LEATHER, Outline, Part, box, capsule, ellipse, outline, polygon, ragged, taper
from studio.outline import points

from .figure import FarSide, Limbs

TORSO = outline("-22,-84 -39,-68 -39,-38 -30,-10 -26,7 0,13 27,7 31,-10 42,-42 39,-68 24,-84")
BREASTPLATE = outline("-26,-80 -37,-62 -34,-34 -25,-16! 12,-6! 32,-18! 44,-44 39,-68 22,-82")
PAULDRON = outline("-23,10! -20,-8 -6,-18 11,-15 20,-2 20,10! -1,15")
FIST = outline("-12,-7 -4,-13 8,-12 14,-5 14,7 7,13 -6,12 -13,4")
BOOT = outline("-12,-6 -15,6 -15,16! 32,16! 28,7 16,1 10,-9 0,-12")

_TRUNK_JOINTS = {"head": (4, -80), "mantle": (0, -76), "cape": (-8, -76), "pack": (-8, -76), "wing": (-14, -62),
                 "arm-front-upper": (-33, -63), "arm-back-upper": (32, -65)}
_ARM_JOINTS = ("arm-front-fore", "hand-front", "arm-back-fore", "hand-back")
_ARM_BONE = 34
_NEAR_AND_FAR = {"upper_arm": "arm-{}-upper", "forearm": "arm-{}-fore", "hand": "hand-{}",
                 "thigh": "thigh-{}", "shin": "shin-{}", "foot": "foot-{}"}


def hem(style, right, left, depth=9):
    """The points of a lower edge from `right` to `left`: plain, battlement, leaf, rag, scallop or point."""
    (x0, y0), (x1, y1) = right, left

    def at(share, drop=0, corner=True):
        return x0 + (x1 - x0) * share, y0 + (y1 - y0) * share + drop + 16 * share * (1 - share), corner

    teeth = max(2, round(abs(x1 - x0) / 17))
    if style == "battlement":
        cuts = 2 * teeth - 1
        return [at((i + end) / cuts, -depth * (i % 2)) for i in range(cuts) for end in (0, 1)]
    if style == "rag":
        drops = (4, -12, 9, -6, 2, -16, 11, -9, 5, -13, 8)
        return [at(i / (2 * teeth), drops[i % len(drops)] * depth / 9) for i in range(2 * teeth + 1)]
    if style == "leaf":
        cut = ((0, -depth, True), (0.12, 0, False), (0.5, depth, True), (0.88, 0, False))
        return [at((i + along) / teeth, drop, corner) for i in range(teeth) for along, drop, corner in cut] + [at(1, -depth)]
    if style == "scallop":
        return [at(i / (2 * teeth), depth * 0.7 * (i % 2), not i % 2) for i in range(2 * teeth + 1)]
    return [at(0), at(0.5, depth, True) if style == "point" else at(0.5, 0, False), at(1)]


def hanging(top, style, right, left, depth=9):
    """Cloth whose upper outline `top` runs from left to right and whose hem runs from `right` back to `left`."""
    return Outline(points(top) + hem(style, right, left, depth))


def hem_line(right, left, above):
    return [(x, y - above) for x, y, _ in hem("plain", (right[0] + 4, right[1]), (left[0] - 4, left[1]))]


class Body(Limbs):
    """A rider's skirts are cut short and spread over the saddle."""

    def __init__(self, mounted=False):
        self.mounted = mounted
        self.torso, self.skirt, self.mantle, self.chest = Part(), Part(), Part(), Part(contour=0)
        self.cape, self.pack, self.wing, self.tail = Part(), Part(), Part(), Part()
        self.upper_arm, self.forearm, self.hand = Part(), Part(), Part()
        self.thigh, self.shin, self.foot = Part(), Part(), Part()

    def limbs(self):
        limbs = super().limbs()
        for name, pattern in _NEAR_AND_FAR.items():
            limbs[pattern.format("front")] = near = getattr(self, name)
            limbs[pattern.format("back")] = FarSide(near)
        return limbs

    def enlarge(self, trunk=1.2, arms=1.25, legs=1.15, girth=1):
        """Grows what has been drawn into a larger build under the same head, and returns the joints that go with it.

        `girth` widens the trunk further. Legs only thicken, because the gait depends on their length.
        """
        wide = trunk * girth
        scales = {("torso", "skirt", "mantle", "chest", "cape", "pack"): (wide, trunk), ("wing", "tail"): trunk,
                  ("upper_arm", "forearm", "hand"): arms, ("thigh", "shin", "foot"): (legs, 1)}
        for names, scale in scales.items():
            for name in names:
                drawn = getattr(self, name)
                setattr(self, name, Part(drawn.contour).add(drawn, scale=scale))

        joints = {name: (round(x * wide), round(y * trunk)) for name, (x, y) in _TRUNK_JOINTS.items()}
        return joints | {name: (0, round(_ARM_BONE * arms)) for name in _ARM_JOINTS}

    # Torso

    def tunic(self, material):
        return self.torso.shape(TORSO, material).fold("-14,-8 -19,-20 -20,-34").fold("4,-6 2,-15 5,-26")

    def breastplate(self, material, trim=None):
        plate = self.torso.shape(BREASTPLATE, material).shine("22,-62 31,-50 29,-34").fold("12,-76 18,-46 12,-8", 2.6)
        return plate.trim("-27,-17 12,-7! 34,-19", trim) if trim else plate

    def collar(self, material):
        return self.torso.shape("-30,-80 0,-88 32,-80 35,-66! 24,-59 10,-54! -14,-58 -32,-66!", material)

    def strap(self, material=LEATHER, rising=True, width=9):
        """A belt across the chest, rising to the far shoulder or falling from the near one."""
        return self.torso.shape(taper("-28,-14 6,-40 34,-72" if rising else "-26,-76 6,-44 31,-14", width), material, depth=2)

    def capelet(self, material, style="plain", drop=30):
        """A short cape about the shoulders."""
        cloth = hanging("-42,4 -26,-10 2,-12 30,-8 42,4", style, (46, drop - 10), (-46, drop - 8))
        return self.mantle.shape(cloth, material).fold("-6,6 -9,14 -8,24").fold("20,6 23,13 23,22")

    def fur_collar(self, material):
        fur = self.mantle.shape(ragged("-46,0 -28,-16 6,-12 38,-10 46,8 24,20 4,26 -26,22", 7, 12), material)
        return tufted(fur, "-22,8 -6,16 14,14 32,6")

    # Skirt

    def kilt(self, material, style="plain", length=36, trim=None):
        length, flare = self._cut(length), 34 + min(length, 70) * 0.27
        right, left = (flare, length), (-flare - (8 if self.mounted else 0), length)
        cloth = self.skirt.shape(hanging("-38,14 -30,-4! 31,-4! 38,14", style, right, left), material)
        for x in (-20, 2, 22):
            cloth.fold(f"{x},12 {x * 1.2},{length * 0.6} {x * 1.25},{length + 2}")
        return cloth.trim(hem_line(right, left, 4 if style == "plain" else 14), trim) if trim else cloth

    def gown(self, material, style="plain", length=98, trim=None, flare=60):
        """A skirt to the ankles, wide enough to walk in."""
        right, left = (flare - 4, length), (-flare - 4, length)
        top = f"{-flare * 0.8},{length * 0.5} -37,12 -29,-4! 30,-4! 38,12 {flare * 0.78},{length * 0.5}"
        cloth = self.skirt.shape(hanging(top, style, right, left), material)
        for x in (-24, -10, 8, 24):
            cloth.fold(f"{x},14 {x * 1.45},{length * 0.6} {x * 1.8},{length + 6}", 4.4)
        return cloth.trim(hem_line(right, left, 5 if style == "plain" else 16), trim, 5) if trim else cloth

    def flap(self, material, style="plain", length=50, trim=None, width=40):
        """The front panel of a tabard, an apron or a loincloth."""
        length = self._cut(length)
        right, left = (15 + width / 2 + 3, length), (15 - width / 2 - 3, length)
        cloth = self.skirt.shape(hanging(f"{15 - width / 2},0! {10 + width / 2},-2!", style, right, left), material)
        cloth.fold(f"8,12 10,{length * 0.5} 8,{length - 10}").fold(f"21,12 24,{length * 0.5} 24,{length - 12}")
        return cloth.trim(hem_line(right, left, 4 if style == "plain" else 14), trim) if trim else cloth

    def tassets(self, material, trim=None):
        """Hip plates of three lames."""
        for plate, edge in (("12,0! 31,-4! 40,14 43,30! 30,37 17,37!", "14,34 30,34 45,27"),
                            ("-31,-4! -2,0! -4,20 -8,40! -28,38 -45,29! -39,12", "-47,26 -28,35 -6,37")):
            shape = self.skirt.shape(plate, material).line("-42,12 -2,19 42,11").line("-46,21 -2,29 46,20")
            shape.trim(edge, trim or material.light, 3)

    def belt(self, material=LEATHER, buckle=BRASS):
        band = self.skirt.shape("-32,-8! 2,-3 33,-8! 34,4! 2,10 -33,4!", material)
        if buckle:
            self.skirt.shape(polygon("7,-6 22,-7 23,10 7,11"), buckle).fill(box(12, -1, 18, 6), material.shade)
        return band

    def sash(self, material):
        self.skirt.shape("-18,4! -8,6! -10,28 -6,46! -16,42! -24,48! -23,24", material).fold("-15,12 -16,26 -15,38")
        band = self.skirt.shape("-33,-12! 2,-7 34,-12! 36,6! 2,13 -35,6!", material)
        return band.fold("-26,-3 2,3 30,-5").fold("-10,8 12,8 32,2", 2)

    def pouch(self, material=LEATHER, x=-22):
        return self.skirt.shape(outline("-9,2! 9,2! 11,16 0,23 -11,16").moved(x, 2), material).line(
            f"{x - 10},10 {x},15 {x + 10},10").rivets(f"{x},14")

    # Arms

    def sleeve(self, material, lower=None, bulge=0):
        """Both halves of the arm; returns the upper."""
        self.forearm.shape(capsule(28, 11.5, 9, 1.8), lower or material)
        return self.upper_arm.shape(capsule(34, 14 + bulge / 2, 11.5, 2 + bulge), material)

    def pauldron(self, material, trim=None, size=1):
        self.upper_arm.shape(outline("-19,6! 17,6! 16,20! -1,25 -19,21!").scaled(size), material)
        dome = self.upper_arm.shape(PAULDRON.scaled(size), material).shine("2,-12 11,-7 14,2", 4.5)
        return dome.trim(outline("-25,8 -1,13 22,8").scaled(size).points, trim, 3) if trim else dome

    def bracer(self, material, trim=None):
        cuff = self.forearm.shape("-14.5,5! 0,9 14.5,5! 11,18 10,29! -10,29! -11,18", material)
        return cuff.trim("-15,7 0,11 15,7", trim, 2.5) if trim else cuff

    def wide_sleeve(self, material, trim=None):
        cuff = self.forearm.shape("-11,-6 0,-12 11,-6 15,12 20,26! 0,29 -19,25! -14,10", material).fold("-3,2 -5,12 -6,22")
        return cuff.trim("-21,22 0,26 22,23", trim) if trim else cuff

    def fist(self, material, size=1):
        hand = self.hand.shape(FIST.scaled(size), material).stroke("4,-3 9,-3.6 15,-2", INK, 2)
        return hand.stroke("4,4 9,3.6 15,5", INK, 2).stroke("-6,-5 2,-5 7,-11", INK, 2)

    def grip(self, material, size=1):
        """A fist with each finger drawn, for those who are seen close up."""
        back = self.hand.shape(outline("-13,-6 -7,-12 5,-11 7,0 5,12 -6,12 -13,5").scaled(size), material, edge=1.5)
        for y, reach in ((9.4, 11), (4, 13.4), (-1.6, 14.4), (-7.2, 13.6)):
            finger = outline(f"0,-2.6 {reach - 3},-3.2 {reach},0 {reach - 3},3.2 0,2.8 -1.6,0").moved(0, y)
            self.hand.shape(finger.scaled(size), material, depth=1.4, rim=False, edge=1.2)
        self.hand.shape(outline("-10,-8 -5,-14 5,-14.5 10,-11 6,-7.6 -2,-6").scaled(size), material, depth=1.6, edge=1.2)
        return back

    # Legs

    def hose(self, material, lower=None, bulge=0):
        """Thigh and shin; returns the thigh."""
        self.shin.shape(capsule(38, 12.5, 10, 2), lower or material)
        return self.thigh.shape(capsule(42, 18, 13, 2 + bulge), material)

    def boots(self, material=LEATHER, cuff=None):
        self.shoes(material)
        leg = self.shin.shape("-14,2! 14,2! 13,20 11,34 13,46! 0,43 -13,45! -12,34 -15,16", material).fold("-7,34 0,37 8,34", 2)
        self.shin.shape("-17,-4! 0,-1 17,-5! 15,11! 0,14 -16,11!", cuff or material)
        return leg

    def shoes(self, material=LEATHER):
        return self.foot.shape(BOOT, material).fill(box(-16, 12.5, 34, 18), material.darker().shade)

    def greaves(self, material, stud=BRASS):
        self.shoes(material).line("12,0 9,7 10,13").line("21,4 18,9 19,13")
        greave = self.shin.shape("-12,-4 -16,14 -12,34 -13,45! 0,43 13,46! 11,32 14,10 11,-6 0,-12", material)
        self.shin.shape("-13,-4 -5,-13 9,-13 18,-2! 13,9 3,14! -8,8", material).rivets("-3,-1", stud)
        return greave.shine("6,16 6,26 5,38", 4)

    # Back

    def cloak(self, material, style="plain", length=150, trim=None):
        length = min(length, 92) if self.mounted else length
        right, left = (36, length + 4), (-30 - length * 0.45, length - 6)
        cloth = self.cape.shape(hanging(f"{-22 - length * 0.2},{length * 0.42} -32,12 -14,-8 22,-8 36,{length * 0.4}",
                                        style, right, left, 12), material)
        cloth.shadow(f"-8,22! {-length * 0.18},{length * 0.6} {-length * 0.32},{length + 30}! 60,{length + 30}! 60,22!")
        cloth.fold(f"-26,26 {-16 - length * 0.2},{length * 0.6} {-20 - length * 0.34},{length - 4}", 5)
        return cloth.trim(hem_line(right, left, 3 if style == "plain" else 17), trim) if trim else cloth

    def quiver(self, material, fletching, trim=BRASS):
        arrows = Part()
        for x, y in ((-9, -40), (9, -42), (0, -50)):
            arrows.shape(polygon("-5,-6 0,0 5,-6 5,14 1.5,20 1.5,44 -1.5,44 -1.5,20 -5,14").moved(x, y), fletching, depth=2)
        arrows.shape("-15,-8! 15,-8! 12,62 0,70 -12,62", material).trim("-16,-2 16,-2", trim).trim("-16,44 16,44", trim, 3)
        self.pack.add(arrows, -38, 2, -32)

    def _cut(self, length):
        return min(length, 26 + length * 0.12) if self.mounted else length


def tufted(shape, places):
    """Little strokes that turn a flat shape into fur."""
    for x, y, _ in points(places):
        shape.fold(f"{x},{y - 6} {x - 1},{y} {x - 4},{y + 6}", 3).fold(f"{x + 6},{y - 3} {x + 5},{y + 1} {x + 3},{y + 5}", 2.2)
    return shape


def gem(x, y, radius, material):
    stone = Part(contour=0)
    stone.shape(ellipse(x, y, radius), material, edge=1.6).dot(x + radius * 0.3, y - radius * 0.35, radius * 0.28, material.light)
    return stone
