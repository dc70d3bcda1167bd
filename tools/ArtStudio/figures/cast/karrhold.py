"""Karrhold, sea raiders: grey furs, cross straps and red beards, under three claw marks on oxblood."""

from studio import *

from ..arms import Bow, Polearm, arrow, axe_head, dagger, haft, round_shield
from ..body import Body, tufted
from ..figure import Figure
from ..head import Head, closed_eyes, eyes, mouths
from ..mount import Horse

DUN = Material.of("#C0A070")


def emblem(paint=LINEN):
    mark = Part(contour=0)
    for x, reach in ((-15, 22), (0, 29), (15, 22)):
        mark.stroke(f"{x - 4},{-reach} {x + 3},0 {x - 3},{reach}", paint, 9)
    return mark


def raider(shirt, mounted=False):
    body = Body(mounted)
    chest = body.tunic(shirt)
    if shirt is SLATE:
        chest.scales(9)
    body.strap(TAN)
    body.strap(TAN, rising=False).rivets("6,-44", STEEL, 3)
    tufted(body.kilt(FUR, "rag", 40), "-28,20 -12,26")
    body.flap(OXBLOOD, "point", 44, width=28).line("2,30! 8,36! 15,29! 22,36! 29,29!", LINEN, 3)
    body.belt(buckle=STEEL)
    body.sleeve(SKIN_RUDDY, bulge=2).trim("-16,20 0,23 16,20", BRASS, 3)
    body.bracer(LEATHER).rivets("-4,16 5,17", STEEL)
    body.fist(SKIN_RUDDY, 1.08)
    body.hose(CHARCOAL)
    body.shoes()
    body.shin.shape(capsule(36, 13, 11, 2), PARCHMENT).hatch(11, 28, LEATHER, 2.6).hatch(11, -28, LEATHER, 2.6)
    body.shin.shape(ragged(ellipse(0, 0, 15, 10), 5, 10), FUR)
    return body


def bearded(length=34):
    head = Head()
    head.locks(GINGER)
    head.face(SKIN_RUDDY)
    head.beard(GINGER, length)
    head.moustache(GINGER, 20, 14)
    return head


def targe():
    part, field = round_shield(45, OXBLOOD, SLATE)
    field.hatch(15, 90).stamp(emblem(), 7, 0)
    return part


def bearded_axe(top, butt):
    axe = Part()
    haft(axe, top, butt, WOOD, 9).line("-5,-22 5,-26", LEATHER, 3).line("-5,-30 5,-34", LEATHER, 3)
    head = Part()
    (axe_head(head, "-14,6! 6,8! 24,4 44,-8! 53,22 44,60! 24,56! 26,38 6,30! -14,28!", SLATE, "44,-10 53,22 44,62")
     .rivets("0,18", STEEL))
    return axe.add(head, 0, top)


def infantry():
    body = raider(LEATHER)
    body.fur_collar(FUR)
    head = bearded()
    head.dome(SLATE).trim("-14,-82 -22,-62 -22,-44", STEEL, 5).trim("8,-86 19,-68 22,-44", STEEL, 5)
    mask = head.shape("-42,-49! 0,-49 44,-50! 44,-28 37,-18 27,-21! 22,-13! 17,-21! 5,-17 -7,-23 -9,-36! -42,-36!", STEEL,
                      depth=3)
    (mask.fill("-3,-37! 18,-32! 14,-22 1,-22", INK).fill("25,-32! 40,-37! 39,-24 29,-22", INK)
     .rivets("-34,-42 -20,-42 22,-42", STEEL))
    eyes(mask)
    closed_eyes(head.lids, INK)
    axe = Part().add(bearded_axe(-112, 26), angle=-12)
    return Figure("kh_infantry", "foot", body=body, head=head, weapon=axe, shield=targe(), **mouths())


def spearman():
    body = raider(OXBLOOD)
    body.cloak(FUR, "rag", 104)
    body.fur_collar(BROWN_FUR)
    head = bearded(24)
    for x in (10, 31):
        head.shape(taper(f"{x},10 {x + 1},26 {x},44", 10, 11, 0), GINGER).trim(f"{x - 7},24 {x + 7},24", BRASS, 3)
    head.shape(polygon("-3,-84 5,-120 13,-84"), BONE)
    head.dome(LEATHER, "-39,-44! -32,-68 -12,-84 6,-92! 24,-80 37,-64 41,-44!").trim("6,-92 16,-70 20,-48", STEEL)
    tufted(head.shape(ragged("-42,-52 0,-54 44,-54 44,-43 0,-41 -42,-40", 5, 11, 1), FUR), "-24,-46 4,-47 28,-47")

    spear = Polearm(width=9)
    spear.weapon.shape(ragged(ellipse(0, -136, 11, 13), 7, 9, 8), RED)
    spear.weapon.shape(polygon("-22,-150 -4,-160 4,-160 22,-150 4,-151 -4,-151"), SLATE)
    spear.point(symmetric("0,-58! 13,-28 16,-10! 5,-16! 5,4!"), STEEL, None)
    return Figure("kh_spearmen", "foot spear", body=body, head=head, weapon=spear, shield=targe(), **mouths())


def archer():
    body = raider(OXBLOOD)
    body.cloak(FUR, "rag", 84)
    body.quiver(BROWN_FUR, RED, BONE)
    body.tail.shape(ragged(taper("0,-10 -26,14 -34,58", 10, 20, 0), 4, 12), FUR)

    head = Head()
    head.shape(polygon("10,-80 22,-108 34,-72"), FUR.darker())
    tufted(head.shape(ragged("-46,0 -44,-50 -24,-78 10,-82 36,-66 36,-30 0,0 -20,14", 6, 13), FUR), "-30,-40 -28,-12")
    head.face(SKIN_RUDDY, paint=lambda face: face.stroke("2,-20 3,-8", OXBLOOD, 3).stroke("8,-20 9,-9", OXBLOOD, 3))
    head.beard(GINGER, 16)
    for x in (8, 26, 46):
        head.shape(polygon(f"{x - 4},-46 {x + 4},-46 {x + 1},-34"), LINEN, depth=0, edge=1.5)
    muzzle = head.shape("-22,-50! -18,-72 6,-82 30,-72 58,-62 64,-52 56,-44! 20,-43 -6,-42!", FUR).fold("30,-66 44,-61 54,-58")
    muzzle.dot(61, -58, 7).fill("8,-68! 24,-62! 14,-58", BRASS.light, 1.6).dot(17, -62, 2)
    head.shape(polygon("-30,-70 -22,-108 0,-80"), FUR).shadow(polygon("-22,-76 -20,-96 -10,-80"))

    bow = Bow(BONE, "0,0 6,-30 -2,-62 -26,-100 -12,-120", 14)
    bow.stave.hatch(17, 0, LEATHER, 3)
    return Figure("kh_archers", "foot bow", body=body, head=head, weapon=bow, ammo=arrow(RED, STEEL),
                  sidearm=dagger(STEEL, BONE), **mouths())


def cavalry():
    body = raider(SLATE, mounted=True)
    body.cloak(OXBLOOD, "rag")
    body.fur_collar(FUR)

    head = Head()
    head.horn("30,-62 58,-76 58,-116", BONE.darker(0.15), 17)
    head.head.add(bearded(38).head)
    head.dome(STEEL).trim("8,-86 19,-68 22,-44", SLATE, 6)
    head.band(SLATE, STEEL)
    head.horn("-18,-58 -56,-72 -52,-120", BONE, 21)

    pony = Horse(DUN, DARK_WOOD, DARK_WOOD, shaggy=7)
    tufted(pony.hide["neck"], "4,-50 -2,-20 22,12")
    tufted(pony.hide["haunch"], "-14,-4 -8,24")
    pony.blanket(OXBLOOD, "rag").line("-64,34! -54,42! -44,34! -34,42! -24,34!", LINEN, 3)
    pony.seat(BROWN_FUR)
    pony.saddle.add(targe(), -72, 26, scale=0.62)
    pony.harness(LEATHER, STEEL)
    pony.head.shape(ragged("0,-22 20,-20 28,-2 8,-4", 5, 9), DARK_WOOD)
    pony.bridle()
    return Figure("kh_cavalry", "horse", body=body, head=head, weapon=Part().add(bearded_axe(-158, 44), angle=-12), horse=pony,
                  **mouths())


def figures():
    return infantry(), spearman(), archer(), cavalry()
