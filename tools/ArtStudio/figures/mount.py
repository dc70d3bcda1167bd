"""Horses, and the beasts that share their frame. Each limb is drawn about its joint in content/rigs/horse.rig."""

from studio import BRASS, INK, LEATHER, NIGHT, WHITE, Material, Part, outline, ragged

from .body import hanging, hem_line
from .figure import FarSide, Limbs

BARREL = outline("-104,-7 -90,-39 -52,-51 -10,-41 35,-49 72,-37 98,-5 90,29 58,45 10,49 -34,39 -74,37 -98,21")
NECK = outline("-32,-16 -14,-62 12,-98 42,-112 60,-96 56,-64 46,-36 44,0 30,30 -8,28")
MANE = outline("-42,-14 -36,-50 -16,-88 8,-116 40,-126 50,-112 20,-80 -6,-30")
HEAD = outline("-4,-20 20,-15 38,10 56,36 65,53 60,67 46,71 34,65 22,49! 3,44 -10,26 -13,0")
HAUNCH = outline("-2,-38 30,-20 36,16 22,42 0,60 -9,82 -21,88 -31,78 -35,64! -28,50 -30,28 -36,0 -26,-28")
SHOULDER = outline("-2,-28 22,-12 23,16 16,42 14,64 3,74 -8,64 -12,40 -22,14 -22,-14")
CANNON = outline("0,-12 12,-4 10,10 8,22 10,38 0,46 -11,38 -8,22 -10,8 -11,-5")
TAIL = outline("6,-4 -16,-16 -38,0 -44,36 -46,70 -60,96! -44,92! -44,114! -28,94! -22,104! -16,70 -18,36 -12,14 2,10")
HOOF = outline("-12,4! 13,2! 23,26! -13,26!")
FETLOCK = outline("-9,-10! -3,-6! 1,-12! 5,-6! 10,-10! 13,2 20,15! 11,12! 8,18! 1,13! -5,19! -9,14! -19,18! -14,2")


class Mount(Limbs):
    """An empty frame; `Horse` fills it in."""

    def __init__(self):
        self.body, self.tail, self.neck, self.head, self.saddle = Part(), Part(), Part(), Part(), Part()
        self.haunch, self.shoulder, self.cannon, self.hoof = Part(), Part(), Part(), Part()
        self.reins = Part(contour=0)
        # The closed eye of a fallen mount, over the open one.
        self.lids = Part(contour=0)

    def limbs(self):
        limbs = {f"horse-{name}": getattr(self, name) for name in ("body", "tail", "neck", "head", "saddle", "reins", "lids")}
        for end, upper in (("hind", self.haunch), ("fore", self.shoulder)):
            for name, part in (("upper", upper), ("lower", self.cannon), ("hoof", self.hoof)):
                limbs[f"horse-{end}-near-{name}"] = part
                limbs[f"horse-{end}-far-{name}"] = FarSide(part, 0.3)
        return limbs

    def caparison(self, material, style="plain", trim=BRASS):
        """Cloth over the back and round the chest; returns both."""
        right, left = (44, 66), (-110, 54)
        back = self.saddle.shape(hanging("-106,26 -88,-1 -52,-10 -10,0 38,-8! 45,30", style, right, left), material)
        back.fold("-88,14 -94,30 -95,46").fold("-44,22 -46,38 -44,54").fold("30,24 32,40 30,56")
        chest = self.neck.shape(hanging("-30,14 -34,-28! 4,-12 46,-22! 51,8", style, (46, 44), (-18, 48)), material)
        chest.fold("-10,4 -10,20 -6,36")
        if trim:
            above = 4 if style == "plain" else 15
            back.trim(hem_line(right, left, above), trim)
            chest.trim(hem_line((48, 44), (-24, 48), above), trim).trim("-36,-25 4,-9 49,-19", trim)
        return back, chest

    def blanket(self, material, style="plain", trim=None):
        right, left = (36, 58), (-62, 54)
        cloth = self.saddle.shape(hanging("-62,20 -56,-10! -10,0 34,-8! 38,24", style, right, left), material)
        return cloth.trim(hem_line(right, left, 4 if style == "plain" else 15), trim) if trim else cloth

    def seat(self, material=LEATHER):
        seat = self.saddle.shape("-48,-36! -36,-32 -28,-14 0,-8 22,-16 32,-32! 40,-26 38,0 24,22 -14,24 -40,2", material)
        return seat.rivets("-38,-18 -34,-2")

    def harness(self, material=LEATHER, studs=BRASS):
        """A breast strap, for a mount without cloth there."""
        self.neck.trim("-24,-22 8,2 44,-4", material, 8).rivets("-8,-8 10,2 28,1", studs, 2.2)

    def chamfron(self, material):
        return self.head.shape("2,-20! 22,-18 42,8 60,38! 48,38! 34,20 28,2! 14,-2 4,-2!", material).rivets("15,-11 48,28")

    def bridle(self, material=LEATHER):
        self.head.trim("-5,-10 10,22 34,52", material, 3).trim("29,56 39,41 52,33", material, 3).dot(34, 53, 4, BRASS, 1.6)
        self.reins.trim("0,0 -26,16 -62,4 -88,-40", material, 2.6)


class Horse(Mount):
    """`hide` keeps the coat's shapes by limb, for markings."""

    def __init__(self, coat, mane, socks=None, shaggy=0, hooves=NIGHT, eye=None, ears=True, tail=TAIL):
        super().__init__()

        def furred(area, share=1):
            return ragged(area, shaggy * share, 14, shaggy) if shaggy else area

        if mane:
            hair = self.neck.shape(ragged(MANE, 11, 15, 2), mane)
            hair.shine("-28,-44 -20,-66 -6,-86", 3).shine("2,-98 14,-110 30,-118", 3)
        if ears:
            self.head.shape("4,-14! 7,-32 17,-44! 21,-28 17,-10!", coat.darker())
        self.hide = {
            "body": self.body.shape(furred(BARREL), coat),
            "neck": self.neck.shape(furred(NECK), coat).fold("30,-70 22,-44 24,-18", 4),
            "head": self.head.shape(HEAD, coat),
            "haunch": self.haunch.shape(furred(HAUNCH, 0.7), coat).fold("14,6 8,28 -8,48", 4),
            "shoulder": self.shoulder.shape(furred(SHOULDER, 0.7), coat).fold("8,14 6,30 4,46", 3),
            "cannon": self.cannon.shape(CANNON, coat),
        }
        self._draw_face(coat, eye)
        self._ears = coat if ears else None

        self.tail.shape(tail, mane or coat).shine("-18,-6 -30,16 -32,56", 3.4).fold("-24,30 -26,60 -34,88")
        self.hoof.shape(HOOF, hooves)
        self.hoof.shape(FETLOCK, socks or coat)

    def limbs(self):
        limbs = super().limbs()
        if self._ears:
            # The near ear stands in front of whatever the head wears.
            limbs["horse-head"] = head = Part().add(self.head)
            head.shape("-12,-10! -14,-30 -8,-47! 2,-32 4,-12 -4,-6", self._ears).fold("-7,-38 -6,-25 -4,-12", 4)
        return limbs

    def _draw_face(self, coat, eye):
        face = self.hide["head"].patch("32,50 50,38 72,44! 72,80! 28,80!", coat.darker(0.4))
        face.stroke("22,49 20,34 12,22").stroke("38,56 48,61 59,63").stroke("51,45 57,49 57,56", INK, 3.6)
        if eye:
            face.glow(18, 11, 16, eye).fill("9,7! 18,6 26,15! 15,16", eye.light, 1.6)
        else:
            face.fill("9,8! 18,5 26,14! 16,17", INK).dot(19, 10, 2, WHITE)
        self.lids.shape("7,8! 18,3.6 28,14! 16,18.6", Material(*(coat.base,) * 3), 0, False, 0)
        self.lids.stroke("8.6,11 16,15.4 26,13.6", INK, 2.6)
