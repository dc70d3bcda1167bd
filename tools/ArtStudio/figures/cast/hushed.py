"""The Hushed, mountain monks: quilted robes, rope belts and mouthless porcelain masks, under a bell with no clapper."""

from studio import *

from ..arms import Bow, Polearm, arrow, dagger, haft, round_shield
from ..body import Body, tufted
from ..figure import Figure
from ..head import BARE_HEAD, Head
from ..mount import Horse

SNOW = Material("#FFFFFF", "#E6ECF2", "#9CA8C8")
FROST = Material("#C8E8F8", "#7FB4D6", "#4C70A8")
INDIGO = Material("#6C74B8", "#3C4084", "#262654")
STRAW = Material("#F8E8B0", "#D4B878", "#94784C")
PALE_BRONZE = Material("#F4E8C0", "#C4B080", "#847058")


def bell(size=1):
    return symmetric("0,-20 10,-15 13,2 20,14! 0,16").scaled(size)


def emblem(paint=INDIGO):
    return Part(contour=0).line(ellipse(0, -22, 4), paint, 3).fill(bell(), paint).line("-14,8 0,10 14,8", SNOW, 2)


def monk(robe, under, mounted=False):
    body = Body(mounted)
    (body.tunic(robe).hatch(13, 45, robe.shade).hatch(13, -45, robe.shade).trim("30,-80 14,-52", under, 7)
     .trim("-12,-84 14,-48 26,-6", under, 7))
    body.kilt(under, length=64)
    body.kilt(robe, "point", 44).hatch(13, 45, robe.shade).hatch(13, -45, robe.shade)
    body.skirt.shape(taper("16,4 12,24 16,44", 7, 7, 11), STRAW).hatch(6, 30)
    body.belt(STRAW, None).hatch(6, 55)
    body.skirt.shape(ellipse(16, 2, 8), STRAW)
    body.sleeve(robe, bulge=2).hatch(13, 45, robe.shade).hatch(13, -45, robe.shade)
    body.wide_sleeve(robe, under)
    body.fist(SKIN_PALE)
    body.hose(under)
    body.shoes(STRAW).hatch(6, 70)
    body.shin.shape(capsule(36, 13, 10.5, 2), SNOW).hatch(9, 18)
    return body


def beads(body):
    for x, y, _, _ in curve("-26,-2 -8,28 14,38 34,4").walk(8):
        body.mantle.shape(ellipse(x, y, 6.5), WOOD, edge=1.5)


def mask(head):
    porcelain = head.shape("-10,-44 8,-58 34,-54 41,-30 36,-6 23,7 2,0 -11,-18", SNOW).fold("22,-30 27,-16 21,-13", 2.6)
    (porcelain.fill("-3,-33! 8,-33 17,-27! 6,-25", INK).fill("27,-27! 33,-33 40,-33! 35,-25", INK).dot(9, -29, 2, ICE)
     .dot(34, -29, 1.7, ICE))
    return (porcelain.stroke("7,-23 6,-14 8,-4", FROST, 4).stroke("34,-23 34,-16 31,-8", FROST, 3)
            .fill(star(21, -45, 6, 2.6, 4), INDIGO))


def infantry():
    body = monk(FROST, INDIGO)
    beads(body)
    head = Head()
    scalp = head.shape(BARE_HEAD, SKIN).shine("12,-72 22,-68 28,-62").trim("-36,-46 -8,-40", INDIGO, 3)
    for x, y in ((-6, -68), (4, -66), (-10, -59), (0, -57)):
        scalp.dot(x, y, 2, INDIGO)
    head.ear()
    head.shape(ellipse(-20, -10, 5, 6), PALE_BRONZE)
    mask(head)
    club = Part()
    haft(club, -60, 26, DARK_WOOD, 10).hatch(6, 15, SNOW)
    club.shape(symmetric("0,-186 17,-178 17,-130 7,-54!"), WOOD).fold("-4,-170 -5,-120 -2,-70")
    for y, half in ((-170, 21), (-138, 20), (-106, 17)):
        club.shape(box(-half, y, half, y + 12), STEEL).rivets(f"{-half / 2},{y + 6} {half / 2},{y + 6}", STEEL)
    return Figure("hu_infantry", "foot heavy", body=body, head=head, weapon=club)


def spearman():
    body = monk(INDIGO, SNOW)
    body.cloak(STRAW, "rag", 100).hatch(8, 105)
    body.capelet(STRAW, "rag", 20).hatch(7, 90)
    head = Head()
    head.coif(INDIGO).fold("-26,-30 -28,-10 -20,6")
    mask(head)
    hat = (head.shape("-70,-34! 2,-96! 76,-40! 30,-42 -20,-40", STRAW)
           .patch("-30,-70! 2,-100! 36,-70! 22,-73 12,-66 0,-73 -14,-66", SNOW, 1.6))
    for x in (-42, -16, 14, 44):
        hat.fold(f"{x * 0.4},-68 {x},-42", 2.4)
    for x, length in ((-56, 14), (-46, 9), (62, 12)):
        head.shape(polygon(f"{x - 3},-38 {x + 3},-38 {x},{length - 36}"), ICE, edge=1.2)

    pole = Polearm(INDIGO)
    pole.weapon.glow(2, -190, 40, ICE, 0.45)
    (pole.point(polygon("-6,0 -16,-22 -8,-20 -10,-48 4,-78 15,-40 12,-22 20,-28 7,0"), ICE, PALE_BRONZE)
     .line("4,-76 3,-36 0,-4", ICE.light, 2))
    pole.flag(SNOW, None, "0,2! -10,6! -6,16! -18,20! -14,32! -26,38! -20,50! -6,40! -8,28! 0,22!")
    return Figure("hu_spearmen", "foot spear", body=body, head=head, weapon=pole)


def archer():
    body = monk(SNOW, FROST)
    body.quiver(INDIGO, SNOW, FROST)
    body.capelet(INDIGO, "point", 24)
    head = Head()
    head.hood(INDIGO, "-30,-96! -44,-66").fill("-16,-50 20,-62 44,-46 40,2 14,12 -12,-4", INDIGO.darker(0.5).shade)
    mask(head)
    head.hood_rim(INDIGO, SNOW)
    bow = Bow(SNOW, "0,0 3,-36 -8,-72 -26,-102 -42,-138", 11, INDIGO, ICE)
    bow.stave.hatch(26, 0, FROST, 5)
    return Figure("hu_archers", "foot bow", body=body, head=head, weapon=bow, ammo=arrow(FROST, ICE, SNOW),
                  sidearm=dagger(ICE, PALE_BRONZE))


def cavalry():
    body = monk(INDIGO, FROST, mounted=True)
    beads(body)
    head = Head()
    head.shape(ragged("-38,-50 -36,-92 -4,-124 34,-124 54,-100 26,-70", 7, 9, 0), SNOW).hatch(9, 70)
    head.hood(FROST, "-38,-66")
    mask(head)
    head.shape("-40,-30! -32,-76 -4,-106 26,-110 38,-98! 28,-84 44,-48! 20,-54 -8,-48", FROST).stamp(emblem(), 4, -74,
                                                                                                     scale=0.62).trim(
        "-42,-30 -8,-48 20,-54 46,-48", INDIGO, 5)

    mace = Part()
    haft(mace, -110, 30, INDIGO, 9).hatch(14, 20, SNOW)
    (mace.shape(bell(1.5).scaled(1, -1).moved(0, -128), PALE_BRONZE).trim("-28,-142 28,-142", FROST, 3)
     .rivets("-9,-124 0,-122 9,-124", PALE_BRONZE))
    gong, field = round_shield(38, PALE_BRONZE, INDIGO, 0, 5)
    field.line(ellipse(6, 0, 22, 27), PALE_BRONZE.shade, 2).stamp(emblem(), 7, 3, scale=0.8)

    horse = Horse(SNOW, SNOW, SNOW, shaggy=10)
    horse.body.shape(ragged("-86,10 80,10 70,54 0,62 -76,50", 10, 13, 10), SNOW)
    tufted(horse.hide["neck"], "8,-56 0,-24 24,-16 16,14")
    tufted(horse.hide["haunch"], "-14,-4 6,8 -8,28")
    horse.blanket(INDIGO, "scallop", FROST)
    horse.seat(DARK_WOOD)
    horse.harness(INDIGO, FROST)
    horse.neck.shape(bell(0.7).moved(26, 18), PALE_BRONZE)
    horse.head.shape(ragged("-4,-22 22,-20 34,6 10,2", 6, 9, 7), SNOW)
    horse.bridle(INDIGO)
    return Figure("hu_cavalry", "horse", body=body, head=head, weapon=mace, shield=gong, horse=horse)


def figures():
    return infantry(), spearman(), archer(), cavalry()
