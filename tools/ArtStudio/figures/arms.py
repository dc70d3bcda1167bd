"""Weapons and shields.

A weapon is drawn about the fist, pointing up, with its edge to the right. A shield is drawn about the fist behind it.
"""

from studio import (BRASS, INK, LEATHER, LINEN, SILVER, WOOD, Part, box, curve, ellipse, outline, polygon, symmetric, taper)
from studio.outline import points

from .figure import Limbs

HEATER = outline("-27,-44! 4,-51 35,-46! 38,-12 29,22 8,50! -16,24 -27,-10")
SPEAR_BUTT = 122
SPEAR_NECK = -158
LEAF_POINT = symmetric("0,-52! 12,-20! 5,-6! 5,2!")

_STRING_LENGTH = 102


class Polearm(Limbs):
    """`pennant` flutters behind the shaft from (0, -150)."""

    def __init__(self, material=WOOD, top=SPEAR_NECK, butt=SPEAR_BUTT, width=8):
        self.weapon, self.pennant = Part(), Part()
        self.shaft = haft(self.weapon, top, butt, material, width)

    def point(self, area=LEAF_POINT, material=SILVER, collar=BRASS, y=SPEAR_NECK):
        head = blade(self.weapon, outline(area).moved(0, y), material)
        if collar:
            self.weapon.shape(box(-7, y - 2, 7, y + 7), collar)
        return head

    def flag(self, material, trim=BRASS, area="0,0! -22,-3 -44,4 -60,18! -40,16! -50,34! -24,26 0,28!"):
        cloth = self.pennant.shape(outline(area).moved(-2, 2), material).fold("-16,12 -28,12 -42,14")
        return cloth.trim("-10,-2 -10,34", trim, 3) if trim else cloth


def haft(part, top, butt, material=WOOD, width=8):
    return part.shape(box(-width / 2, top, width / 2, butt), material, depth=width * 0.35, rim=False)


def blade(part, area, material=SILVER, ridge=0):
    """A two-edged blade, shaded on one side of its ridge."""
    steel = part.shape(area, material, depth=0)
    _, top, _, bottom = steel.bounds
    return steel.shadow(box(-80, top, ridge, bottom))


def hilt(part, guard=BRASS, span=24, grip=LEATHER, pommel=20):
    haft(part, -14, pommel, grip, 9).hatch(5, 15)
    part.shape(polygon("0,-8 7,0 0,8 -7,0").moved(0, pommel), guard)
    return part.shape(symmetric("0,-24! 13,-21 24,-26! 22,-16 10,-13 0,-11!").scaled(span / 24, 1), guard)


def sword(length=124, width=10, material=SILVER, guard=BRASS, span=24):
    """A straight sword; returns the part and its blade."""
    part = Part()
    steel = blade(part, symmetric(f"0,{-length}! {width},{22 - length}! {width - 1},-18!"), material)
    steel.stroke(f"0,-20 0,{-length / 2} 0,{30 - length}", material.darker().shade, 3.4)
    hilt(part, guard, span)
    return part, steel


def dagger(material=SILVER, guard=BRASS):
    return sword(78, 8, material, guard, 16)[0]


def axe_head(part, area, material, edge, bevel=SILVER):
    """`edge` is the line of the cutting edge, which is ground bright."""
    return part.shape(area, material).line(edge, bevel, 13).line(edge, bevel.light, 4)


class Bow(Limbs):
    """`arm` is the upper half of the stave, from the grip to the string's end at (-26, -102) or beyond."""

    def __init__(self, material=WOOD, arm="0,0 2,-34 -10,-72 -26,-102 -27,-116", width=12, grip=LEATHER, string=LINEN):
        self.weapon, self.string = Part(), Part(contour=0)
        upper = points(arm)
        self.spine = curve([(x, -y) for x, y, _ in reversed(upper[1:])] + upper)
        self.stave = self.weapon.shape(taper(self.spine, 3, width * 0.7, width, width * 0.9, width, width * 0.7, 3), material,
                                       depth=3)
        self.weapon.shape(box(-7, -20, 7, 20), grip).hatch(5, 12)
        self.string.line(f"0,0 0,{_STRING_LENGTH}", INK, 3.6).line(f"0,0 0,{_STRING_LENGTH}", string, 1.6)


def arrow(fletching=LINEN, tip=SILVER, shaft=WOOD):
    """Drawn about its nock, pointing right."""
    part = Part(contour=4.4)
    part.shape(box(0, -1.8, 98, 1.8), shaft, depth=0, rim=False, edge=0)
    part.shape(polygon("2,-8 18,-7 28,0 18,7 2,8 8,0"), fletching, depth=2, edge=1.4).line("8,0 28,0", INK, 1.2)
    part.shape(polygon("92,-7.5 114,0 92,7.5 96,0"), tip, depth=2, edge=1.4)
    return part


def upright(level):
    """Turns a gun that was drawn lying level, muzzle to the right, the way the rig holds weapons."""
    return Part().add(level, angle=-90)


def gun_stock(part, material=WOOD, reach=84):
    area = f"-44,-10! -18,-8 0,-12 {reach},-11! {reach},0! 14,3 -8,6 -38,17! -45,6"
    return part.shape(area, material, depth=4).fold("-36,4 -24,1 -10,0", 2)


def shield(area, field, rim=BRASS, border=6, studs=""):
    """A rimmed shield; returns the part and its field."""
    part = Part()
    part.shape(area, rim, depth=3)
    face = part.shape(outline(area).inset(border), field)
    part.rivets(studs, rim)
    return part, face


def round_shield(radius, field, rim, studs=8, border=6):
    area = ellipse(6, 0, radius * 0.86, radius)
    return shield(area, field, rim, border, [stop[:2] for stop in area.inset(border / 2).walk(studs)] if studs else "")
