"""Shots and siege stones, all flying to the right, and the shadows under things."""

import random

from studio import (BONE, BRASS, CHARCOAL, DARK_WOOD, EMBER, GOLD, GREEN, ICE, LINEN, MOSS, OXBLOOD, SILVER, SLATE, STEEL, TAN, WOOD,
                    Material, Part, box, ellipse, polygon, star, symmetric, taper, write_svg)
from studio.outline import turn

from .colours import FIRE, STONE, VENOM
from .flipbook import Sheet

FOLDER = "content/art/sprites/GameObj"
SPIRIT = Material("#FFFFFF", "#E4F4FF", "#9CC4F0")
CLAY = Material.of("#B0643C")


def arrow(shaft, head, feather, tip="116,0! 78,-15! 86,0! 78,15!", tail=-112):
    part = Part(contour=8)
    part.shape(box(tail + 6, -3.5, 90, 3.5), shaft, edge=0)
    for side in (-1, 1):
        vane = polygon([(tail, 17 * side), (tail + 30, 17 * side), (tail + 48, 3 * side), (tail + 12, 3 * side)])
        part.shape(vane, feather).hatch(11, 55 * -side)
    part.shape(tip, head)
    return part


def pot(body, band):
    part = Part(contour=8)
    part.shape(symmetric("0,-38! 13,-38! 11,-22! 32,-6 33,20 16,38 0,41"), body).shine("12,-12 24,2 24,18").trim("-34,8 0,15 34,8", band, 7)
    part.shape(box(-17, -44, 17, -33), band)
    return part


def stone(radius, material, seed):
    dice = random.Random(seed)
    part = Part(contour=8)
    rock = part.shape(polygon([turn(radius * dice.uniform(0.86, 1), 0, angle + dice.uniform(-8, 8)) for angle in range(0, 360, 33)]),
                      material, depth=radius * 0.28)
    rock.fill(polygon("0.05,-0.7 0.55,-0.55 0.7,-0.1 0.25,-0.2").scaled(radius), material.light, opacity=0.7)
    rock.line([(x * radius, y * radius, True) for x, y in ((-0.9, -0.2), (-0.4, -0.1), (-0.15, 0.25), (0.3, 0.35), (0.5, 0.85))], width=3)
    for x, y in ((-0.35, -0.5), (0.5, 0.1), (-0.3, 0.55)):
        rock.fill(ellipse(x * radius, y * radius, radius * 0.09, radius * 0.06), material.shade)
    return part, rock


def banded(radius, material, band, seed, spikes=False):
    part = Part(contour=8)
    if spikes:
        part.shape(star(0, 0, radius * 1.28, radius * 0.7, 8), band)
    core, rock = stone(radius, material, seed)
    for spine in ([(-radius, -12), (0, 10), (radius, -12)], [(12, -radius), (-10, 0), (12, radius)]):
        rock.trim(spine, band, 15).rivets([(x * 0.6, y * 0.6) for x, y in spine], STEEL, 4)
    return part.add(core)


def molten(radius, seed):
    part, rock = stone(radius, CHARCOAL, seed)
    for crack in ("-0.9,0.3! -0.4,0.1! -0.1,-0.3! 0.1,-0.9!", "-0.1,-0.3! 0.35,0! 0.9,-0.15!", "0.35,0! 0.2,0.5! -0.2,0.9!"):
        spine = [(point.x * radius, point.y * radius, True) for point in polygon(crack).points]
        rock.line(spine, EMBER.base, radius * 0.13).line(spine, EMBER.light, radius * 0.05)
    return part


def spirit_weapon(*shapes):
    part = Part(contour=0)
    for shape in shapes:
        part.line(shape, SPIRIT.shade, 20, 0.35)
    for shape in shapes:
        part.shape(shape, GOLD if shape is shapes[-1] else SPIRIT, edge=0)
    return part


def soft_disc(colour, opacity, *ellipses):
    stops = "".join(f'<stop offset="{at}" stop-color="{colour}" stop-opacity="{opacity * share}"/>' for at, share in ((0, 1), (0.6, 0.8), (1, 0)))
    return f'<radialGradient id="d">{stops}</radialGradient>' + "".join(
        f'<ellipse cx="{x}" rx="{rx}" ry="{ry}" fill="url(#d)"/>' for x, rx, ry in ellipses)


def draw():
    def write(name, view, *layers, **data):
        write_svg(f"{FOLDER}/{name}.svg", view, *layers, pivot="0 0", **data)

    long = (-124, -24, 248, 48)
    write("shot_arrow", long, arrow(TAN, SILVER, LINEN))
    write("shot_bolt", long, arrow(DARK_WOOD, STEEL, OXBLOOD, "112,0! 92,-12! 72,-6! 72,6! 92,12!", tail=-76))
    write("shot_thorn", long, arrow(MOSS, BONE, GREEN, "118,0! 84,-6! 62,-17! 70,0! 62,17! 84,6!"))
    write("shot_bone", long, arrow(BONE, BONE, CHARCOAL, "116,0! 92,-13! 94,-4! 70,-14! 76,0! 70,14! 94,4! 92,13!"))
    write("shot_ice", long, arrow(ICE, ICE, SILVER, "118,0! 84,-14! 60,0! 84,14!"))

    ball = Part(contour=5).fill(taper("-54,0 40,0", 0, 20), FIRE[2], opacity=0.7).fill(taper("-24,0 40,0", 0, 12), FIRE[3])
    ball.shape(ellipse(38, 0, 12), SLATE)
    write("shot_ball", (-56, -20, 112, 40), ball)
    write("shot_venom", (-56, -56, 112, 112), pot(VENOM, TAN))
    fuse = Sheet()
    fuse.flame(0, -38, 26, 34, 0.2, FIRE[1:])
    write("shot_firepot", (-56, -80, 112, 136), pot(CLAY, CHARCOAL), fuse)

    square = (-124, -124, 248, 248)
    write("stone_ally_1", square, stone(66, STONE, 1)[0])
    write("stone_ally_2", square, banded(76, STONE, SLATE, 2))
    write("stone_ally_3", square, banded(84, STEEL, BRASS, 3, spikes=True))
    write("stone_enemy_1", square, stone(70, Material.of("#77604F"), 4)[0])
    write("stone_enemy_2", square, banded(80, CHARCOAL, OXBLOOD, 5, spikes=True))
    corona = Sheet().glow(0, 0, 188, FIRE[1], 0.8)
    for angle in range(0, 360, 30):
        tongue = Sheet()
        tongue.flame(0, -84, 66, 92, angle * 0.013, FIRE[:3], 22)
        corona.stamp(tongue, angle=angle)
    write("Trebuchet_01", (-190, -190, 380, 380), corona, molten(118, 6), density=0.6)
    write("ballista_01", (-290, -40, 350, 80), Part().add(arrow(WOOD, STEEL, OXBLOOD, "116,0! 72,-17! 80,0! 72,17!"), -118, 0, 0, 1.45))

    held = (-350, -70, 430, 140)
    write("hero_skl_i", held, spirit_weapon(polygon("60,0 16,-22 -220,-18 -220,18 16,22"), box(-310, -9, -220, 9), ellipse(-316, 0, 16),
                                            polygon("-214,-54 -234,-44 -240,0 -234,44 -214,54 -220,0")), density=0.75)
    write("hero_skl_s", held, spirit_weapon(box(-334, -7, -50, 7), polygon("60,0 -24,-28 -66,0 -24,28"),
                                            polygon("-62,-36 -84,-10 -84,10 -62,36 -68,0")), density=0.75)
    write("hero_skl_a", held, spirit_weapon(box(-310, -6, 0, 6), polygon("60,0 -24,-36 -6,0 -24,36"),
                                            polygon("-230,0 -268,-34 -332,-34 -302,0 -332,34 -268,34")), density=0.75)
    write("hero_skl_c", held, spirit_weapon(polygon("60,0 -226,-24 -226,24"), box(-334, -8, -240, 8),
                                            polygon("-196,-20 -248,-48 -248,48 -196,20")), density=0.75)

    write("shadow", (-130, -30, 220, 60), soft_disc("#24162A", 0.6, (-34, 94, 20), (0, 82, 27)), density=0.5)
    write("shadow_circle", (-90, -28, 180, 56), soft_disc("#24162A", 0.7, (0, 88, 26)), density=0.5)
    write("glow", (-64, -64, 128, 128), Part().glow(0, 0, 63, "#FFFFFF", 1), density=0.5)
