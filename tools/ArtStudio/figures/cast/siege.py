"""The three siege engines. They stand behind the battlefield, so only their pictures are ever seen."""

from studio import *

from ..figure import PORTRAITS
from .dawnfast import emblem
from .deepkin import flame
from .heroes import ROPE

OAK = Material("#D8A060", "#A06C3C", "#664030")
GRANITE = Material("#D8D4D0", "#9C98A0", "#62607C")


class Engine:
    """Drawn standing on the origin and shooting to the right."""

    def __init__(self, name, width, part):
        self.name, self.width, self.part = name, width, part

    def write(self):
        height = self.width * 260 / 240
        write_svg(f"{PORTRAITS}/full_{self.name}.svg", (-self.width / 2, 8 - height, self.width, height), self.part,
                  size=(240, 260), density=0.75)

    def posed(self, pen):
        return self.part.svg(pen)


def beam(part, ends, width=16, material=OAK, bands=True):
    line = curve(ends)
    timber = part.shape(taper(line, width), material, depth=width * 0.25)
    stops = line.walk(11)
    for first, last, side in ((1, 5, 0.15), (4, 9, -0.15)):
        timber.fold([(x + ty * width * side, y - tx * width * side) for x, y, tx, ty in stops[first:last + 1:2]], 1.6)
    for x, y, tx, ty in (stops[1], stops[9]) if bands else ():
        timber.trim([(x - ty * width, y + tx * width), (x + ty * width, y - tx * width)], SLATE, 6).rivets([(x, y)], STEEL)
    return timber


def wheel(part, x, y, radius, material=OAK):
    disc = part.shape(ellipse(x, y, radius), SLATE).fill(ellipse(x, y, radius - 6), material, 1.8)
    for share in (-0.3, 0.3):
        disc.line([(x + share * radius, y - radius * 0.74), (x + share * radius, y + radius * 0.74)], material.shade)
    disc.rivets([stop[:2] for stop in ellipse(x, y, radius - 3).walk(8)], STEEL, 1.2)
    hub(part, x, y, radius * 0.3)


def hub(part, x, y, radius):
    part.shape(ellipse(x, y, radius), BRASS).dot(x, y, radius * 0.35)


def winch(part, x, y, reach=28):
    for turn in (20, 110):
        part.shape(box(-3, -reach, 3, reach).rotated(turn).moved(x, y), WOOD, depth=1.5)
    hub(part, x, y, 9)


def pennant(part, x, y, pole):
    part.shape(box(x - 2.5, y, x + 2.5, y + pole), DARK_WOOD, depth=0)
    cloth = part.shape(outline("0,2! -22,-2 -44,6 -66,4! -50,18! -62,34! -26,30 0,34!").moved(x - 2, y), BLUE)
    cloth.stamp(emblem(), x - 21, y + 19, scale=0.38)
    part.shape(ellipse(x, y - 3, 5), BRASS)


def catapult():
    part = Part()
    for x in (-62, 104):
        wheel(part, x, -40, 29, OAK.darker(0.35))
    pennant(part, 66, -262, 110)
    beam(part, "62,-60 62,-172", 17, OAK.darker(0.35))
    beam(part, "22,-62 -92,-186", 15)
    part.shape(ragged(ellipse(-98, -214, 25, 23), 2, 24, 0), GRANITE).fold("-106,-226 -98,-216 -102,-206").fold(
        "-88,-228 -84,-218", 2)
    part.shape("-136,-202! -74,-208! -80,-184 -104,-174 -126,-182", OAK).trim("-138,-200 -72,-206", SLATE, 5)
    part.trim("-58,-148 -98,-66", ROPE, 3)
    beam(part, "122,-58 44,-152", 15)
    beam(part, "38,-56 38,-170", 20)
    part.shape(ellipse(32, -164, 21, 17), LINEN).trim("24,-182 21,-164 24,-146", ROPE, 3).trim("40,-182 43,-164 40,-146", ROPE, 3)
    beam(part, "-126,-54 134,-54", 25)
    part.shape(ellipse(6, -58, 19), ROPE).hatch(5, 50)
    hub(part, 6, -58, 8)
    winch(part, -102, -66)
    for x in (-72, 88):
        wheel(part, x, -32, 32)
    return Engine("catapult", 300, part)


def bolt(length):
    part = Part()
    part.shape(box(0, -3.5, length, 3.5), WOOD, depth=2, rim=False)
    part.shape(polygon("0,-12 22,-11 36,0 22,11 0,12 8,0"), BLUE).line("8,0 36,0")
    part.shape(polygon("-6,-13 34,0 -6,13 2,0").moved(length, 0), SILVER, 0).shadow(box(0, 0, length + 40, 20))
    return part


def ballista():
    part = Part()
    for x, lean in ((-116, -96), (-100, -91), (-84, -86)):
        part.add(bolt(92), x, -6, lean, 0.85)
    part.shape(box(-128, -52, -72, 0), OAK).hatch(14, 90).trim("-130,-44 -70,-44", SLATE, 5).trim("-130,-9 -70,-9", SLATE, 5)
    beam(part, "14,-120 30,-10", 15, OAK.darker(0.35))
    beam(part, "-26,-44 70,-44", 11, bands=False)
    beam(part, "10,-126 -46,-3", 17)
    beam(part, "14,-126 92,-3", 17)
    part.shape("-8,-112! 34,-112! 34,-68! 13,-54! -8,-68!", BLUE).stamp(emblem(), 13, -80, scale=0.6).trim("-10,-110 36,-110",
                                                                                                           BRASS)

    bow = Part()
    bow.trim(polygon("2,-104 -70,-10 2,96").points, LINEN, 2.6)
    for side, steel in ((-1, STEEL), (0.92, SILVER)):
        arm = curve("62,0 56,36 32,76 2,104 -2,118").scaled(1, side)
        bow.shape(taper(arm, 20, 17, 11, 5), steel).line(arm, steel.shade, 1.6).rivets([stop[:2] for stop in arm.walk(6)[1:4]])
    beam(bow, "-122,4 88,4", 21)
    bow.add(bolt(160), -72, -11)
    bow.shape(box(46, -28, 76, 28), BRASS).fill(box(46, -15, 76, -7), WOOD, 1.4).rivets("53,-22 69,-22 53,20 69,20")
    winch(bow, -100, 4, 26)
    part.add(bow, 12, -152, -16)
    hub(part, 12, -134, 14)
    return Engine("ballista", 290, part)


def trebuchet():
    part = Part()
    for foot in (-56, 112):
        beam(part, f"28,-212 {foot},-22", 14, OAK.darker(0.4), bands=False)
    beam(part, "84,-184 -104,-322", 16)
    for x in (60, 104):
        part.trim(f"78,-186 {x},-146", SLATE, 5)
    for x, y, radius in ((62, -148, 15), (104, -146, 14), (84, -152, 17)):
        part.shape(ragged(ellipse(x, y, radius), 1.5, 16, 0), GRANITE)
    weight = part.shape("42,-144! 124,-144! 130,-84! 84,-70 36,-84!", GRANITE).hatch(19)
    weight.trim("40,-140 126,-140", SLATE, 7).trim("112,-144 116,-76", SLATE, 6).rivets("52,-140 82,-140 112,-140", STEEL)
    hub(part, 78, -188, 9)
    for x in (-140, -108):
        part.trim(f"-100,-318 {x},-222", ROPE, 2.4)
    flame(part, -124, -222, 1.35, -6)
    part.shape(ellipse(-124, -216, 20), CHARCOAL).line(polygon("-136,-228 -126,-220 -118,-230 -110,-218").points, EMBER, 3)
    part.shape("-146,-220! -124,-210 -102,-220! -108,-198 -124,-192 -140,-198", LEATHER)
    beam(part, "-44,-84 52,-84", 13, bands=False)
    beam(part, "22,-224 -86,-14", 19)
    beam(part, "22,-224 66,-14", 19)
    part.shape("-28,-92! 26,-92! 26,-44! -1,-30! -28,-44!", BLUE).stamp(emblem(), -1, -58, scale=0.66).trim("-30,-90 28,-90",
                                                                                                            BRASS)
    hub(part, 22, -226, 16)
    beam(part, "-138,-12 142,-12", 23)
    winch(part, -100, -36, 26)
    return Engine("trebuchet", 330, part)


def figures():
    return catapult(), ballista(), trebuchet()
