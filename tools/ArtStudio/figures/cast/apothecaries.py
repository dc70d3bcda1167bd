"""The Apothecaries, a plague guild: long waxed coats, vial belts and beaked masks, under a dripping flask."""

from studio import *

from ..arms import Polearm, blade, haft, round_shield
from ..body import Body
from ..figure import Figure
from ..head import Head
from ..mount import Horse

PLUM = Material("#9C6CA4", "#603A6C", "#382446")
WAXED = Material("#E4C890", "#B0905C", "#745840")
VENOM = Material("#E8FFA0", "#9BD13A", "#548C30")
GLASS = Material("#FFFFFF", "#C4DCD8", "#80A0A8")


def emblem():
    mark = Part(contour=0).fill(symmetric("0,-22! 7,-22! 4,-18! 4,-8! 16,12 11,17! 0,17!"), VENOM, 1.4)
    return mark.fill("0,19! 4,26 0,29 -4,26", VENOM, 1.2).dot(-3, 8, 2.6, VENOM.light).dot(4, 2, 1.8, VENOM.light)


def flask(radius=18):
    """A corked flask of venom, with its bulb about the origin."""
    part = Part().glow(0, 0, radius * 1.9, VENOM, 0.5)
    part.shape(box(-0.26, -1.95, 0.26, -1.5).scaled(radius), TAN, edge=1.5)
    bulb = part.shape(symmetric("0,-1.6! 0.34,-1.6! 0.32,-0.95! 0.85,-0.5 0.98,0.2 0.6,0.85 0,1").scaled(radius), GLASS, edge=1.6)
    bulb.patch(box(-2, -0.35, 2, 2).scaled(radius), VENOM).dot(-radius * 0.2, radius * 0.3, radius * 0.16, VENOM.light)
    return part


def doctor(coat, trim, mounted=False):
    body = Body(mounted)
    body.tunic(coat).line("14,-80 18,-44 14,4").rivets("23,-60 25,-44 23,-28")
    body.strap(LEATHER, rising=False)
    body.capelet(trim, "scallop", 20)
    body.kilt(coat, length=66, trim=trim).line("14,4 18,40 20,72")
    body.belt(CHARCOAL)
    for x, potion in ((-26, VENOM), (-14, RED), (-2, VENOM)):
        body.skirt.shape(capsule(16, 4.4, 5).moved(x, 3), potion, edge=1.5).patch(box(-40, -6, 40, 4), GLASS)
    body.sleeve(coat)
    body.bracer(CHARCOAL, BRASS)
    body.fist(CHARCOAL)
    body.hose(CHARCOAL)
    body.boots(CHARCOAL)
    return body


def lenses(head, near=(6, -32, 11), far=(33, -34, 8)):
    for x, y, radius in (far, near):
        head.shape(ellipse(x, y, radius, radius + 1), BRASS).dot(x + 0.6, y, radius - 3.6, VENOM, 1.5).stroke(
            f"{x - 3},{y + 3} {x + 4},{y - 4}", VENOM.light, 3.4)


def beaked(cowl, beak=LINEN, reach=84, droop=14):
    head = Head()
    head.shape("-36,-44 -26,-70 4,-78 32,-66 40,-40 38,-4 30,12! 0,15 -38,6! -40,-16", cowl).fold("-26,-36 -28,-14 -22,4")
    head.shape("-10,-48 16,-56 39,-48 40,-20 24,0 -4,-4 -14,-24", beak.darker(0.15))
    lenses(head)
    bill = head.shape(f"10,-16! 22,-29 {reach * 0.62},-22 {reach},{droop}! {reach * 0.58},0 16,2", beak)
    bill.line(f"16,-8 {reach * 0.6},-9 {reach - 2},{droop - 2}", INK, 1.6).trim("24,-30 17,-14 20,4", LEATHER, 3).dot(36, -19, 2)
    return head


def infantry():
    body = doctor(PLUM, CHARCOAL)
    body.flap(PARCHMENT, length=60, width=34).dot(10, 34, 5, VENOM).dot(20, 44, 3, VENOM).dot(22, 26, 2, VENOM)
    head = beaked(PLUM)
    (head.dome(CHARCOAL, "-39,-34! -36,-62 -18,-80 6,-84 30,-73 41,-48! 10,-50 -14,-44")
     .trim("-40,-36 -14,-46 10,-51 42,-49", BRASS, 3))

    saw = Part()
    teeth = " ".join(f"{20 if index % 2 else 12},{y}!" for index, y in enumerate(range(-122, -20, 6)))
    (saw.shape(f"-9,-20! -11,-112 -2,-128! {teeth} 10,-20!", SILVER).patch("4,-112 22,-118 22,-70 12,-76 8,-92", VENOM)
     .dot(-1, -112, 3.6))
    saw.shape(box(-13, -100, -6, -18), BRASS)
    haft(saw, -20, 24, BONE, 11)
    saw.shape(box(-14, -26, 15, -14), WOOD).rivets("-6,-20 7,-20")
    lid, field = round_shield(42, SLATE, BRONZE, 0)
    (field.line(ellipse(7, 0, 21, 26), BRONZE.shade, 2.4)
     .patch("-30,-44! 44,-44! 40,-14 30,-22 24,-6 16,-24 4,-16 -4,-28 -30,-22!", VENOM, 1.5))
    lid.shape(ellipse(9, 4, 9, 10), SLATE)
    return Figure("ap_infantry", "foot", body=body, head=head, weapon=saw, shield=lid)


def spearman():
    head = beaked(CHARCOAL, reach=90, droop=2)
    hat = head.shape("-28,-56! -34,-122! 2,-128 36,-122! 32,-56!", PLUM).shine("24,-114 25,-96 24,-80")
    hat.trim("-31,-68 2,-70 34,-68", WAXED, 9).fill(box(10, -76, 22, -63), BRASS, 1.5)
    head.brim(PLUM, 50, -50, 4)

    needle = Polearm(DARK_WOOD, -110)
    needle.weapon.glow(0, -134, 36, VENOM, 0.5)
    needle.point(symmetric("0,-66! 4,0!"), SILVER, None, -160)
    (needle.weapon.shape(box(-12, -160, 12, -108), GLASS).patch(box(-14, -148, 14, -100), VENOM).line("4,-140 12,-140")
     .line("4,-128 12,-128"))
    for y in (-166, -112):
        needle.weapon.shape(box(-15, y, 15, y + 9), BRASS)
    return Figure("ap_spearmen", "foot spear", body=doctor(WAXED, PLUM), head=head, weapon=needle)


def thrower():
    body = doctor(PLUM, WAXED)
    for x, y, radius in ((-48, 12, 10), (-30, 6, 11)):
        body.pack.add(flask(radius), x, y)
    body.pack.shape("-62,20! -18,20! -22,76! -58,76!", TAN).hatch(8).hatch(12, 90).trim("-64,23 -16,23", LEATHER)
    head = Head()
    head.shape("-40,-40 -32,-70 0,-84 32,-72 43,-40 40,-4 34,14! 0,17 -40,8!", WAXED).fold("-24,-60 -28,-24 -22,4").trim(
        "0,-86 16,-68 20,-40", PLUM, 7).trim("-42,-36 -8,-34", LEATHER, 6).rivets("-26,-35")
    lenses(head, (4, -34, 14), (34, -35, 10))
    head.head.trim("22,2 8,22 -22,22", CHARCOAL, 7)
    (head.shape(ellipse(25, -6, 13, 12), BRASS).dot(27, -6, 7.5, CHARCOAL, 1.4).line("23,-10 23,-2", BRASS)
     .line("30,-10 30,-2", BRASS))

    scalpel = Part()
    blade(scalpel, "-5,-30! -5,-80! 8,-62 6,-30!")
    haft(scalpel, -32, 18, BRASS, 8)
    return Figure("ap_archers", "foot thrown", body=body, head=head, weapon=Part().add(flask(20), 0, -26), sidearm=scalpel)


def cavalry():
    body = doctor(WAXED, PLUM, mounted=True)
    body.cloak(PLUM, "scallop")
    head = beaked(CHARCOAL, SILVER)
    head.shape("-30,-56! -26,-88! 4,-92 32,-88! 36,-56!", PLUM).trim("-30,-68 4,-70 36,-68", VENOM, 6)
    head.brim(PLUM, 70, -50, 8)

    # The censer hangs from the pennant joint, so it swings.
    flail = Polearm(DARK_WOOD, -150, 36, 9)
    flail.weapon.shape(ellipse(0, -152, 8), BRASS)
    flail.pennant.glow(-40, 48, 44, VENOM, 0.6).trim("0,0 -22,6 -36,26", STEEL, 3)
    flail.pennant.shape(star(-40, 48, 29, 18, 8), STEEL)
    censer = flail.pennant.shape(ellipse(-40, 48, 20), BRASS).trim("-62,48 -18,48", BRONZE, 3)
    for x, y in ((-49, 39), (-40, 36), (-31, 39), (-46, 58), (-34, 58)):
        censer.dot(x, y, 3, VENOM.light, 1.2)

    horse = Horse(Material.of("#9498A0"), CHARCOAL, CHARCOAL)
    back, chest = horse.caparison(PLUM, "scallop", WAXED)
    back.stamp(emblem(), -72, 18, scale=0.66)
    chest.stamp(emblem(), 18, 10, scale=0.6)
    horse.seat(CHARCOAL)
    horse.head.shape("-6,-20 22,-18 42,10 26,46 0,40 -12,10", WAXED)
    (horse.head.shape("20,42! 40,12! 70,40 90,88! 54,72", LINEN).line("32,32 62,54 88,86", INK, 1.6)
     .trim("41,10 19,44", LEATHER, 4))
    horse.head.shape(ellipse(16, 10, 11), BRASS).dot(16, 10, 7, VENOM, 1.5)
    horse.reins.trim("-10,-12 -30,10 -62,4 -88,-40", CHARCOAL, 2.6)
    return Figure("ap_cavalry", "horse", body=body, head=head, weapon=flail, horse=horse)


def figures():
    return infantry(), spearman(), thrower(), cavalry()
