"""The three supporters, of whom one walks behind the Warden."""

from studio import *

from ..arms import Polearm
from ..body import Body, hanging
from ..face import FAIR, PLUMP, ROSE_LIPS, Face, combed, lock
from ..figure import Figure
from ..head import Head, mouths
from ..portrait import Sitting
from .dawnfast import emblem
from .deepkin import flame
from .hushed import bell
from .heroes import ROPE

HABIT = Material("#FFFFF8", "#F2EAD8", "#B0A6B4")
SACKCLOTH = Material("#B08050", "#7E5434", "#50322E")
SINGED = Material("#FFC060", "#F0822C", "#A84428")

_STAFF_LOWERED = ": arm-front 20 70 -2; weapon 0,58"


def supporter(name, sitting, **pictures):
    return Figure(name, "foot staff", density=1.5, sitting=sitting, **pictures, **mouths(size=0.8))


def sister():
    body = Body()
    body.torso.shape("-20,-84 -34,-68 -33,-38 -27,-10 -24,7 0,13 25,7 28,-10 37,-42 35,-68 22,-84", HABIT).fold(
        "-14,-8 -18,-22 -18,-36")
    body.torso.shape("0,-76! 28,-76! 30,-40 25,4! 3,6! 3,-40", BLUE).trim("1,-76 4,-40 4,6", BRASS, 2).trim("28,-76 29,-40 24,6",
                                                                                                            BRASS, 2)
    body.mantle.shape("-32,-2 -18,-12 28,-10 38,0 32,16 14,25 -14,18", HABIT).fold("-16,6 10,17 30,8", 2)
    body.mantle.trim("2,20 15,34! 27,18", BRASS, 1.2).stamp(
        Part(0).glow(0, 0, 13, EMBER).fill(star(0, 0, 7, 3.4, 4), EMBER.light, 1.3), 15, 37)
    body.gown(HABIT, trim=BRASS, flare=54)
    body.flap(BLUE, "point", 80, BRASS, 28).stamp(emblem(), 16, 48, scale=0.6)
    body.belt(BRASS, None).hatch(4, 60)
    body.skirt.line("-18,6 -20,20", INK, 2).glow(-20, 30, 18, EMBER, 0.5)
    body.skirt.shape(symmetric("0,-13! 3,-13! 3,-7 9,1 0,10").moved(-20, 30), EMBER, edge=1.5)
    body.sleeve(HABIT)
    body.wide_sleeve(HABIT, BLUE)
    body.grip(SKIN, 0.82)
    body.hose(HABIT.darker())
    body.shoes(NAVY)

    head = Head()
    veil = head.hair.shape(hanging("-44,44 -22,-14 0,-36 30,-30 30,40", "scallop", (14, 104), (-62, 96)), BLUE)
    veil.fold("-14,0 -28,48 -40,92", 5).fold("0,20 -8,60 -14,98", 4).trim("-64,88 -24,98 18,96", BRASS, 3)
    head.shape("-42,-20 -42,-58 -22,-84 10,-88 36,-74 44,-50 30,-20", BLUE)
    head.shape("-28,-56! 42,-56! 44,-22 38,2 20,13 -8,8 -26,-12", HABIT).fold("-20,-30 -14,-6 6,6", 2.4)
    face = Face(head, SKIN, "-6,-54! 37,-54! 38,-33 38,-20 32,-5 22,3 5,-1 -7,-18").blush().shaded("-20,-40 0,-43 22,-44 50,-42")
    face.eyes(BLUE, 1.18, scowl=-0.6, lashes=True).brows(WOOD, -1.5, 2.2, lift=1).nose("small").mouth("smile", ROSE_LIPS)
    lock(head, "14,-52 2,-46 -5,-36 -5,-26", WOOD, 8)
    coif = head.shape("-24,-42! -44,-56 -64,-88! -30,-78 12,-73 44,-78 70,-92! 58,-62 42,-46! 16,-50", HABIT)
    coif.fold("-50,-78 -32,-62 -18,-50").fold("60,-82 48,-64 38,-54").trim("-26,-46 16,-54 44,-50", BRASS, 2.6)

    staff = Polearm(BRASS, -140, width=7)
    flame(staff.weapon, 0, -160, 0.95)
    for side in (-1, 1):
        staff.weapon.shape(taper(curve("0,-146 18,-154 25,-176 15,-202").scaled(side, 1), 9, 9, 6, 0), GOLD, edge=1.5)
    staff.weapon.shape(ellipse(0, -143, 9, 7), GOLD).dot(0, -143, 3, BLUE, 1.2)
    staff.pennant.shape("0,14! -14,20 -22,40 -34,54! -23,53! -20,64! -10,42 0,24!", BLUE)
    return supporter("sister", Sitting(_STAFF_LOWERED + "; head 4; arm-back 10 -128 0"), body=body, head=head, weapon=staff)


def blesser():
    body = Body()
    body.torso.shape("-22,-84 -40,-66 -44,-34 -38,0 0,14 40,4 53,-24 44,-58 26,-84", SACKCLOTH).fold("-26,-10 -30,-26 -28,-42")
    body.gown(SACKCLOTH, length=92, flare=62).fill(polygon("-42,56 -26,58 -28,74 -45,71"), TAN, 1.4)
    cord = body.skirt.shape("-38,-8! 4,1 46,-9! 46,0! 4,10 -39,1!", ROPE).hatch(5, 60)
    body.skirt.shape(taper("-14,6 -18,28 -15,52", 6), cord.material, edge=1.4).hatch(5, 30)
    body.skirt.shape(box(-40, 10, -22, 32), WOOD).hatch(6, 90).trim("-41,14 -21,14", STEEL, 2).trim("-41,28 -21,28", STEEL, 2)
    body.mantle.shape("-46,-4 -34,-20 0,-12 34,-10 44,4 20,18 -24,16", SACKCLOTH).fold("-36,-6 -10,8 26,8")
    for spine in ("32,2 44,40 43,104", "-10,4 6,44 10,110"):
        stole = body.mantle.shape(taper(spine, 13, 15, 19), BLUE)
        x, y, _ = curve(spine).points[-1]
        stole.trim(f"{x - 12},{y - 5} {x + 12},{y - 5}", BRASS, 3).stamp(emblem(), x - 0.5, y - 22, scale=0.34)
    body.sleeve(SACKCLOTH, bulge=2)
    body.wide_sleeve(SACKCLOTH)
    body.grip(SKIN)
    body.hose(SACKCLOTH.darker(), SKIN)
    body.shoes(SKIN).line("6,-4 2,14", LEATHER, 5).line("18,2 15,14", LEATHER, 5)

    head = Head()
    face = Face(head, SKIN, PLUMP).blush(strength=0.85).laughing_eyes().brows(BROWN_FUR, -2, 3.6, lift=1).grin()
    face.skin.shine("8,-74 22,-70 30,-62", 5).stroke("6,3 20,8 33,3", face.crease, 1.4).stroke("9,-15 5,-11 5,-6", face.crease,
                                                                                               1.3)
    fringe = head.shape("-38,-22! -41,-48 -32,-64! -6,-59 20,-60 38,-65! 44,-50! 36,-52! 32,-48! 24,-52! 17,-47! 10,-52! 1,-47! "
                        "-5,-50! -12,-34! -22,-32", BROWN_FUR, depth=4)
    combed(fringe, "-30,-56 -33,-44 -31,-30", "-18,-56 -21,-48 -20,-38")
    face.ear().nose("bulbous", SKIN.tinted("#E8605C", 0.3))

    staff = Polearm(WOOD, -150)
    staff.weapon.shape(taper("0,-146 4,-186 -12,-210 -36,-204 -40,-188", 8, 10, 9, 6), WOOD)
    staff.weapon.glow(-34, -164, 36, GOLD, 0.5)
    staff.weapon.shape(ellipse(-34, -143, 5), BRONZE)
    staff.weapon.shape(bell(1.2).moved(-34, -164), GOLD).line("-56,-154 -34,-151 -12,-154", GOLD.shade, 2.4).shine(
        "-28,-182 -24,-172 -23,-160", 3)
    staff.weapon.shape(box(-6, -140, 6, -126), BLUE).hatch(4, 14)
    return supporter("blesser", Sitting(": arm-front 16 50 2; weapon 0,46; head -4; arm-back -40 -140 0"),
                     joints={"arm-front-upper": (-35, -62), "arm-back-upper": (36, -63)}, body=body, head=head, weapon=staff)


def caller():
    body = Body()
    for x, y, paint in ((-46, -22, RED), (-32, -34, BLUE), (-58, -6, OCHRE)):
        rocket = Part()
        rocket.shape(box(-6, 0, 6, 60), LINEN).hatch(12, 30, paint, 5)
        rocket.shape(polygon("0,-18 10,2 -10,2"), paint)
        body.pack.add(rocket, x, y, -24)
    body.tunic(LINEN).hatch(11, 0, BLUE, 4.5)
    bib = body.torso.shape("-6,-54! 32,-54! 33,-14 28,8! -27,8! -31,-18! -10,-26", LEATHER).rivets("-1,-49 27,-49")
    bib.fill(box(5, -40, 24, -22), TAN, 1.4).glow(-10, -10, 16, INK, 0.5)
    body.torso.trim("-1,-52 -10,-82", LEATHER, 5).trim("28,-52 26,-82", LEATHER, 5)
    body.mantle.shape("-26,-8 4,-8 32,-8 30,6 14,20! -12,8", RED).fold("-14,0 8,7 26,2")
    body.kilt(LEATHER, "rag", 38).glow(16, 34, 18, INK, 0.6)
    body.belt(DARK_WOOD)
    body.pouch(TAN)
    body.sleeve(LINEN, SKIN).hatch(10, 0, BLUE, 4.5)
    body.forearm.shape("-22,4! 0,9 22,4! 15,30! -15,30!", OCHRE).trim("-22,7 0,12 22,7", LEATHER, 3)
    body.grip(OCHRE, 1.6).glow(-8, 8, 14, INK, 0.55)
    body.hose(NAVY, SKIN)
    body.boots(DARK_WOOD, RED)
    joints = body.enlarge(0.76, 0.8, 0.9)
    joints |= {"skirt": (0, -100), "thigh-front": (-12, 4), "thigh-back": (12, 4)}

    head = Head()
    mop = head.shape(ragged("-42,-14 -52,-50 -34,-84 4,-94 38,-80 50,-48 42,-20", 13, 20, -3, 4), SINGED)
    mop.glow(-56, -70, 26, INK, 0.85).glow(-4, -106, 24, INK, 0.85).glow(56, -70, 20, INK, 0.8)
    combed(mop, "-26,-30 -38,-32 -48,-26", "-26,-54 -38,-60 -48,-58", "-14,-72 -22,-82 -32,-86", "16,-76 20,-86 28,-92")
    face = Face(head, SKIN, "-24,-26 -22,-56 6,-68 34,-58 39,-34 41,-18 35,-3 20,4 0,1 -16,-10").blush(strength=0.35)
    face.skin.glow(0, -13, 11, INK, 0.5).glow(30, -46, 9, INK, 0.45).stroke("-6,-17 1,-14 7,-15", CHARCOAL, 2.4, 0.6)
    face.eyes(EMBER, 1.35).brows(SINGED.shade, 1.5, 2.6, lift=3).nose("small").grin(0.95).ear()
    face.skin.fill(box(19, -7.6, 23.6, -3.4), "#4A1420")
    for spine in ("-4,-64 -13,-48 -11,-32", "10,-64 5,-54 0,-45", "20,-64 22,-54 19,-45", "30,-62 39,-52 41,-40"):
        lock(head, spine, SINGED, 13)
    head.shape(taper("-46,-48 -10,-62 44,-64", 9), LEATHER, edge=1.5)
    for x, radius in ((34, 11), (7, 14)):
        lens_rim = head.shape(ellipse(x, -67, radius, 13.5), BRASS).fill(ellipse(x + 0.6, -67, radius - 4, 9.4), TEAL, 1.4)
        lens_rim.stroke(f"{x - 4},-63 {x + 5},-73", ICE.light, 3.4)

    staff = Polearm(DARK_WOOD, -140, 96)
    flame(staff.weapon, 0, -166, 1.25)
    basket = staff.weapon.shape(symmetric("0,-168! 8,-168! 12,-176! 16,-168! 24,-176! 19,-150 6,-140! 0,-140!"), SLATE)
    for x in (-11, 0, 11):
        basket.stroke(f"{x * 1.15},-165 {x},-156 {x * 0.7},-146", EMBER.light, 5)
    staff.flag(RED, None, "0,16! -44,18! -32,32! -46,46! 0,46!").patch(polygon("0,16 0,50 -50,50"), OCHRE)
    return supporter("caller", Sitting(": arm-front 24 76 -8; weapon 0,66; head -5; arm-back -60 -150 0"), joints=joints,
                     body=body, head=head, weapon=staff, sidearm=staff.weapon)


def figures():
    return sister(), blesser(), caller()
