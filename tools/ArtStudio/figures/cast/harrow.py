"""Harrow Company, mercenaries: puffed and slashed black and yellow, breastplates and moustaches, under a pierced coin."""

from studio import *

from ..arms import Polearm, axe_head, blade, dagger, gun_stock, haft, hilt, round_shield, upright
from ..body import Body
from ..figure import Figure
from ..head import Head, feather, mouths
from ..mount import Horse

YELLOW = Material("#FFF098", "#E8C030", "#A87828")
SABLE = Material("#686070", "#38323E", "#221E2A")


def emblem(paint=GOLD):
    return Part(contour=0).dot(0, 0, 18, paint, 1.6).line(ellipse(0, 0, 13.5), paint.shade, 1.6).fill(box(-5, -5, 5, 5), INK)


def slashed(shape, paint, xs, top, bottom):
    for x in xs:
        shape.stroke(f"{x * 0.8},{top} {x},{(top + bottom) / 2} {x * 0.8},{bottom}", paint, 5.5)
    return shape


def mercenary(plate=True, mounted=False):
    body = Body(mounted)
    doublet = body.tunic(YELLOW).patch(box(-50, -90, 8, 20), SABLE, 1.6)
    if plate:
        body.breastplate(STEEL, BRASS).stamp(emblem(), 4, -38, scale=0.5)
    else:
        slashed(slashed(doublet, YELLOW, (-22, -8), -60, -20), SABLE, (22, 34), -60, -20)
    body.mantle.shape(star(0, 0, 40, 33, 12).scaled(1, 0.46).moved(4, 4), LINEN)
    for area, cloth, slash, xs in (("4,-2 34,-4 46,18 36,38 8,38", YELLOW, SABLE, (20, 34)),
                                   ("-32,-4 4,-2 10,20 0,40 -34,40 -46,18", SABLE, YELLOW, (-34, -20, -5))):
        slashed(body.skirt.shape(area, cloth), slash, xs, 8, 37)
    body.belt(OXBLOOD)
    body.sleeve(SABLE, YELLOW)
    slashed(body.upper_arm.shape(ellipse(0, 26, 17, 13), SABLE), YELLOW, (-8, 6), 16, 37)
    slashed(body.upper_arm.shape(ellipse(-1, 2, 24, 21), YELLOW), SABLE, (-14, -1, 12), -15, 20)
    body.bracer(TAN)
    body.fist(TAN)
    body.hose(YELLOW)
    if mounted:
        body.boots(SABLE, TAN)
    else:
        body.shin.shape(capsule(38, 12.5, 10, 2), YELLOW).patch(box(-4, -20, 4, 60), SABLE).trim("-14,6 14,6", OXBLOOD, 4)
        body.shoes(SABLE).fill(box(8, 0, 17, 8), BRASS, 1.4)
    return body


def whiskered(hair, goatee=False):
    head = Head()
    head.locks(hair, -4)
    head.face(shaded=False, brows=hair.shade)
    head.ear()
    if goatee:
        head.shape("14,-1! 29,-1! 23,20!", hair)
    for side in (-1, 1):
        head.shape(taper(f"22,-12 {22 + side * 14},-8 {22 + side * 25},-12 {22 + side * 27},-23", 6, 10, 6, 0), hair, edge=1.5)
    return head


def infantry():
    head = whiskered(BLOND)
    feather(head.plume, "0,8 -40,-18 -80,10", LINEN, 26)
    feather(head.plume, "10,4 -16,-38 -58,-44", RED, 26)
    slashed(head.shape("-56,-44 -50,-72 -4,-92 46,-84 66,-62 44,-48 0,-46", YELLOW), SABLE, (-40, -16, 10, 36, 56), -86, -54)
    head.shape("-38,-50! 2,-56 42,-54! 41,-43! 2,-45 -37,-39!", SABLE, depth=2)
    head.head.stamp(emblem(), -14, -50, scale=0.5)

    sword = Part()
    waves = " ".join(f"{13 if index % 2 else 7.5},{y}" for index, y in enumerate(range(-186, -70, 13)))
    blade(sword, symmetric(f"0,-208! {waves} 8,-56!"))
    haft(sword, -56, 20, OXBLOOD, 9).hatch(5, 15)
    sword.shape(ellipse(0, 24, 8), BRASS)
    sword.shape(taper("-34,-70 -26,-56 0,-58 26,-56 34,-70", 5, 9, 9, 9, 5), BRASS)
    return Figure("hr_infantry", "foot heavy", body=mercenary(plate=False), head=head, weapon=sword, **mouths())


def spearman():
    head = whiskered(DARK_WOOD, goatee=True)
    feather(head.plume, "-22,26 -44,0 -46,-34", YELLOW, 18)
    head.shape("-26,-70! -18,-98 4,-108 26,-98 32,-70!", STEEL).trim("-22,-76 -14,-95 4,-103 22,-95 28,-76", BRASS, 2)
    head.dome(STEEL, "-36,-48! -32,-70 -14,-84 6,-87 28,-78 39,-52!")
    (head.shape("-62,-70! -34,-54 2,-54 38,-56 68,-76! 48,-46 4,-40 -42,-44", STEEL, depth=4)
     .rivets("-24,-48 -4,-47 16,-47 36,-50"))

    halberd = Polearm(DARK_WOOD)
    halberd.weapon.shape("-4,-168! -34,-178! -20,-158 -4,-150!", STEEL)
    (axe_head(halberd.weapon, "4,-170! 18,-174 32,-190! 40,-160 32,-128! 18,-144 4,-148!", STEEL, "32,-192 40,-160 32,-126")
     .dot(17, -159, 3.5))
    halberd.point(symmetric("0,-62! 7,-10! 5,24!"), collar=None, y=-166)
    halberd.weapon.shape(ragged(ellipse(0, -130, 8, 9), 5, 8, 7), YELLOW)
    return Figure("hr_spearmen", "foot spear", body=mercenary(), head=head, weapon=halberd, **mouths())


def gunner():
    body = mercenary(plate=False)
    body.cloak(SABLE, length=84, trim=YELLOW)
    body.strap(TAN, rising=False)
    for x, y in ((-8, -52), (6, -38), (20, -24)):
        body.torso.shape(capsule(12, 4, 5).moved(x, y), WOOD, edge=1.5)
    head = whiskered(GINGER, goatee=True)
    feather(head.plume, "-6,10 -44,-6 -80,22", YELLOW, 22)
    head.shape("-32,-52! -28,-88 4,-98 30,-90 36,-56!", SABLE).trim("-33,-66 4,-68 37,-68", YELLOW, 7)
    head.shape("-64,-26! -52,-52 -10,-62 34,-62 66,-78! 62,-54 34,-44 -16,-42", SABLE, depth=4).shine("0,-57 34,-57 58,-68", 3)

    arquebus = Part()
    arquebus.shape("0,-19! 118,-18! 134,-23! 134,-1! 118,-7! 0,-6!", STEEL, depth=3)
    gun_stock(arquebus, WOOD, 96)
    for x in (62, 90):
        arquebus.shape(box(x, -21, x + 7, 2), BRASS, edge=1.5)
    arquebus.shape(taper("14,-8 6,-24 20,-32", 6, 5, 4), BRASS, edge=1.5)
    arquebus.glow(22, -31, 12, EMBER).dot(22, -31, 3, EMBER.light)
    return Figure("hr_archers", "foot gun", body=body, head=head, weapon=upright(arquebus), sidearm=dagger(), **mouths())


def cavalry():
    body = mercenary(mounted=True)
    body.strap(YELLOW, rising=False, width=11)
    head = whiskered(GREY_HAIR)
    for y in (-6, -18, -30, -42):
        head.shape(f"{-56 - y * 0.3},{y + 16}! {-48 - y * 0.3},{y - 2}! -12,{y - 4}! -14,{y + 10}!", STEEL).rivets(f"-22,{y + 5}")
    head.tail_plume(YELLOW, 0.7)
    head.dome(STEEL).fold("2,-84 -12,-66 -14,-44").fold("4,-84 8,-66 8,-44")
    head.shape("-8,-50! 30,-52 62,-46! 40,-39 -6,-40!", STEEL, depth=3)
    head.head.trim("24,-60 24,-20", BRASS, 3)

    sabre = Part()
    sabre.shape("-6,-18! -2,-70 -10,-120 -26,-158! 2,-126 12,-72 7,-18!", SILVER).fold("0,-24 3,-72 -6,-120")
    hilt(sabre, BRASS, 15, SABLE)
    sabre.trim("12,-18 24,0 6,22", BRASS, 4)
    buckler, field = round_shield(31, STEEL, SABLE, 6, 5)
    field.shine("14,-20 22,-10 24,2").stamp(emblem(), 7, 0, scale=0.75)

    horse = Horse(LINEN, SABLE, SABLE)
    horse.hide["neck"].patch("-20,-60 16,-84 34,-62 18,-40 30,-22 -20,-10", SABLE)
    horse.hide["haunch"].patch("-40,-10 -6,-18 14,6 -4,26 -8,46 -40,40", SABLE)
    horse.hide["shoulder"].patch("-24,14 6,16 24,34 4,48 -20,40", SABLE)
    cloth = horse.blanket(YELLOW)
    for column in range(6):
        for row in range(column % 2, 5, 2):
            cloth.patch(box(0, 0, 17, 17).moved(-63 + column * 17, -12 + row * 17), SABLE)
    horse.seat()
    horse.harness(YELLOW, SABLE)
    horse.bridle(OXBLOOD)
    return Figure("hr_cavalry", "horse", body=body, head=head, weapon=sabre, shield=buckler, horse=horse, **mouths())


def figures():
    return infantry(), spearman(), gunner(), cavalry()
