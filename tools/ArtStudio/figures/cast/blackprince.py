"""Anselm, the Black Prince, and the ember of him that his father calls up in the last battle."""

from studio import *

from ..arms import blade, haft
from ..body import Body, gem
from ..boss import boss, boss_sitting
from ..face import FAIR, Face, lock
from ..figure import Figure
from ..head import Head, mouths
from .deepkin import crack, flame

CHARRED = Material("#8C84A4", "#383246", "#201C2A")
KINDLED = Material("#FFD880", "#E86428", "#9C2C28")
SMOKE = Material("#B0A8BC", "#6C647C", "#443C54")
ASHEN = Material("#F0ECF0", "#C4BCC8", "#8C809C")


def weapon():
    """Heir's Sorrow."""
    sword = Part().glow(0, -96, 44, EMBER, 0.45)
    steel = blade(sword, symmetric("0,-184! 12,-156! 10,-52! 16,-44! 9,-36! 9,-18!"), CHARRED)
    crack(crack(crack(steel, "0,-22 3,-48 -3,-68 4,-92 -3,-116 3,-138 0,-166"), "4,-92 10,-102"), "-3,-116 -10,-128")
    haft(sword, -14, 26, OXBLOOD, 9).hatch(5, 15)
    sword.shape(symmetric("0,22! 7,29! 0,42!"), GOLD)
    sword.shape(symmetric("0,-30! 10,-23 24,-22 34,-6! 22,-13 8,-13 0,-8!"), CHARRED).line("-28,-15 0,-22 28,-15", GOLD, 1.8)
    return sword.stamp(gem(0, -20, 5, EMBER))


def circlet():
    band = Part(contour=4)
    band.shape("-36,-48! -36,-53! -14,-54! -10,-66! -5,-54! 15,-54! 21,-74! 27,-54! 36,-55! 40,-66! 41,-50! 21,-47! -8,-49",
               GOLD, 1.6, edge=1.3)
    return band.stamp(gem(21, -53, 3.4, EMBER))


def armour(plate, cloth):
    body = Body()
    cape = body.cloak(cloth, "rag", 140)
    for x, y in ((-84, 140), (-54, 146), (-22, 148), (12, 146)):
        cape.glow(x, y, 34, EMBER, 1).glow(x, y, 16, EMBER.light, 1)
    for x, y, size in ((-90, 128, 0.6), (-72, 86, 0.42)):
        flame(body.cape, x, y, size, -24)
    body.pack.shape("-30,14! -46,-40! -22,-22! 8,-10 38,-22! 60,-42! 48,14!", plate).line("-44,-36 -22,-18 8,-6 38,-18 58,-38",
                                                                                          GOLD, 2)
    body.torso.shape("-22,-84 -37,-68 -34,-38 -22,-10 -22,8 24,8 24,-10 38,-42 37,-68 24,-84", plate.darker()).hatch(7)
    chest = body.torso.shape("-26,-80 -37,-62 -32,-38! -18,-24! 12,-10! 30,-26! 43,-46! 39,-68 22,-82", plate)
    chest.trim("-33,-38 -18,-24! 12,-11! 30,-26! 44,-46", GOLD, 2).glow(13, -46, 28, EMBER, 0.9)
    for seam in ("13,-46 0,-52 -6,-46 -22,-56", "13,-46 24,-56 34,-54", "13,-46 6,-34 12,-26 8,-16", "13,-46 26,-38 28,-30"):
        crack(chest, seam)
    chest.fill(polygon("13,-57 21,-46 13,-35 5,-46"), EMBER.light, 1.4).dot(13, -46, 3, WHITE)
    body.collar(plate).trim("-33,-66 -14,-59 10,-55! 24,-60 36,-66", GOLD, 2)
    body.flap(cloth, "rag", 66, width=24).glow(15, 70, 28, EMBER, 1)
    for drop in (16, 0):
        for tasset in ("-28,-4! 0,0! -8,26! -50,36! -38,14", "22,-2! 30,-4! 38,12 50,32! 28,24!"):
            body.skirt.shape(outline(tasset).moved(0, drop), plate).line(f"-48,{drop + 33} -8,{drop + 23}", GOLD, 1.8)
    body.belt(plate.darker(), GOLD)
    body.upper_arm.shape(capsule(34, 11, 9, 1), plate.darker()).hatch(7)
    body.upper_arm.shape("-30,18! -14,2 16,4! 13,22! -8,24", plate)
    shoulder = body.upper_arm.shape("-42,-30! -20,-16! -16,-36! -4,-18! 12,-14 20,0 16,10! -4,14 -22,4", plate)
    crack(shoulder, "4,-14 -2,-4 4,2 -2,12").line("-40,-27 -21,3 -4,12 16,8", GOLD, 2)
    body.forearm.shape(capsule(28, 9, 8, 1), plate.darker())
    crack(body.forearm.shape("-22,-8! 0,6 13,4! 9,29! -9,29! -12,12", plate), "2,8 -3,17 2,26")
    body.grip(plate, 0.92)
    crack(body.hose(plate), "4,22 -3,32 3,42")
    crack(body.greaves(plate, EMBER), "-2,16 3,26 -3,38")
    return body


def tongue(part, spine, width):
    """A long flame with a bright heart."""
    fire = part.shape(taper(spine, width * 0.8, width, width * 0.55, 0), EMBER, edge=1.4)
    return fire.fill(taper(spine, width * 0.5, width * 0.5, width * 0.12, 0), EMBER.light)


def apparition():
    """Scraps of the armour, adrift on a fire that has the prince's shape and no legs."""
    body = Body()
    for spine, width in (("0,20 -40,22 -66,2 -92,4", 24), ("0,10 -36,-6 -52,-40 -80,-58", 30)):
        tongue(body.wing, spine, width)
    for spine, width in (("-14,0 -40,20 -62,14 -84,28", 22), ("18,0 30,24 22,44 30,62", 20), ("-10,4 -30,40 -58,46 -78,68", 26),
                         ("10,0 14,36 -4,58 0,82", 26), ("0,-4 -4,36 -30,60 -44,86", 30)):
        tongue(body.skirt, spine, width)
    for x, y in ((-66, 82), (-20, 84), (-90, 48)):
        body.skirt.glow(x, y, 8, EMBER, 0.9).dot(x, y, 2.2, EMBER.light)
    for tasset in ("-28,-6! -4,0! -12,20! -22,16! -28,28! -42,22!", "16,-2! 28,-6! 40,20! 28,16! 22,22!"):
        crack(body.skirt.shape(tasset, CHARRED), "-22,0 -18,8 -24,16")
    core = body.torso.shape("-22,-84 -37,-68 -32,-38 -20,-10 -20,8 22,8 22,-10 36,-42 37,-68 24,-84", KINDLED)
    core.glow(8, -36, 36, "#FFE060", 1)
    for rib in ("-30,-36 -14,-26 2,-28", "-24,-20 -12,-12 2,-14", "34,-38 26,-28 16,-28", "27,-20 22,-14 15,-14"):
        body.torso.shape(taper(rib, 8, 7, 0), CHARRED, edge=1.4)
    plate = body.torso.shape("-26,-82 -38,-64 -34,-44! -20,-50! -10,-42! 0,-56! 12,-62! 22,-50! 30,-56! 42,-48! 39,-68 22,-82",
                             CHARRED)
    crack(plate, "0,-56 -6,-66 -2,-78")
    body.upper_arm.shape(capsule(34, 10, 7, 1), KINDLED)
    tongue(body.upper_arm, "-4,0 -20,-14 -22,-32 -34,-46", 18)
    crack(body.upper_arm.shape("-22,-8! -4,-16 14,-12 19,4! 8,2! 2,14! -8,6! -18,12!", CHARRED), "4,-14 -2,-4 2,8")
    body.forearm.shape(capsule(28, 7, 7, 1), KINDLED)
    crack(body.forearm.shape("-12,8! -4,14! 2,8! 11,12! 9,29! -9,29!", CHARRED), "2,12 -3,19 2,26")
    body.grip(CHARRED, 0.92)
    return body


def ashen_head(hair):
    head = Head()
    head.plume.glow(-20, -10, 56, EMBER, 0.35)
    for spine, width in (("-14,44 -48,40 -68,18 -98,16", 26), ("-10,26 -46,10 -58,-18 -90,-34", 34),
                         ("26,10 22,-20 0,-40 2,-66", 26), ("6,14 -14,-16 -36,-34 -42,-68", 36)):
        lock(head.plume, spine, hair, width).glow(*curve(spine).points[-1][:2], 28, EMBER, 0.95)
    for x, y in ((-72, -50), (-96, -8), (-20, -66)):
        head.plume.glow(x, y, 8, EMBER, 0.9).dot(x, y, 2, EMBER.light)
    head.shape("-34,-12 -44,-48 -28,-80 6,-88 36,-76 45,-48 40,-24", hair)
    face = Face(head, ASHEN, FAIR.scaled(1, 1.03, (0, -40))).hollow()
    face.eyes(EMBER, 1.05, droop=1.8, scowl=1.4, white=Material(*[CHARRED.shade] * 3)).brows(CHARRED, 0.5, 3.4).nose().mouth(
        "firm")
    for seam in ("5,-23 2,-16 7,-11 4,-2", "2,-16 -6,-13", "34,-23 35,-17 32,-12"):
        face.skin.line(polygon(seam).points, EMBER, 2.2).line(polygon(seam).points, EMBER.light, 0.8)
    face.skin.glow(8, -28, 11, EMBER, 0.45).glow(33, -28, 8, EMBER, 0.45)
    face.ear()
    for spine in ("-12,-38 -32,-40 -46,-34 -62,-42", "40,-52 42,-74 30,-90 32,-108", "-6,-48 -28,-58 -46,-58 -62,-74",
                  "28,-52 24,-76 8,-92 8,-114", "12,-52 -2,-72 -24,-80 -36,-102"):
        lock(head, spine, hair, 25).shine(curve(spine).moved(4, -3), 2).glow(*curve(spine).points[-1][:2], 20, EMBER, 0.9)
    for spine in ("2,-56 -8,-42 -9,-24", "16,-58 15,-46 19,-37", "34,-58 42,-46 42,-32"):
        lock(head, spine, hair, 11)
    head.head.add(circlet(), 0, -3)
    return head


def figures():
    body = armour(CHARRED, SMOKE.darker(0.3))
    yield boss("blackprince", body, ashen_head(SMOKE), weapon(), boss_sitting(EMBER.base, "head 5"),
               body.enlarge(1.2, 1.2, 0.95, 0.92), mouths(size=0.85, throat=EMBER.base))

    body = apparition()
    joints = body.enlarge(1.2, 1.2, 0.95, 0.92)
    yield Figure("blackprince_s", "foot boss", joints, density=1.5, portraits=(), body=body, head=ashen_head(EMBER),
                 wp_blackprince={"weapon": weapon()}, **mouths(size=0.85, throat=EMBER.base))
