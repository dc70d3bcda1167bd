"""Dawnfast, the beacon's garrison: crenellated blue tabards over mail, and a bone tower with a flame."""

from studio import *

from ..arms import HEATER, Bow, Polearm, arrow, dagger, shield, sword
from ..body import Body
from ..figure import Figure
from ..head import Head, breaths, closed_eyes, eye_slit, eyes, feather, mouths
from ..mount import Horse


def emblem():
    mark = Part(contour=0)
    mark.fill(symmetric("0,-14! 3,-14! 3,-9! 8,-9! 8,-14! 14,-14! 14,-4! 8,1! 9,17! 14,26! 0,26!"), LINEN, 1.4)
    mark.fill("-4,26! -4,16 0,10! 4,16 4,26!", NAVY.shade)
    mark.fill("0,-16 -8,-21 -7,-30! -3,-27! 2,-39! 5,-30 8,-22", EMBER.light, 1.4)
    return mark.fill("0,-17 -3,-21 1,-28! 4,-21", EMBER)


def tabard(mounted=False):
    body = Body(mounted)
    body.tunic(BLUE).stamp(emblem(), 10, -34, scale=0.68)
    body.collar(MAIL).scales()
    body.kilt(MAIL).scales()
    body.skirt.shape("-31,-2! -10,0! -14,20 -19,40! -32,37 -45,31! -39,14", BLUE).trim("-46,27 -32,33 -18,36")
    body.flap(BLUE, "battlement", 52, BRASS)
    body.belt()
    return body


def infantry():
    body = tabard()
    body.cloak(BLUE, length=96, trim=BRASS)
    body.sleeve(MAIL).scales()
    body.pauldron(STEEL, BRASS)
    body.bracer(STEEL)
    body.fist(LEATHER)
    body.hose(SLATE)
    body.greaves(STEEL)

    head = Head()
    head.coif(MAIL).scales()
    head.face()
    head.cheek_plate(STEEL)
    head.dome(STEEL, "-41,-40! -39,-61 -22,-80 4,-92! 28,-79 41,-58 42,-42! 18,-40 -12,-39").trim("4,-92 16,-70 21,-44")
    head.shape("-43,-48! -12,-49 21,-47! 44,-52! 45,-41! 25,-36! 24,-22! 21,-17! 18,-22! 17,-36! -12,-38 -43,-37!", BRASS,
               depth=2.5).rivets("-34,-42 -18,-43 -2,-42 21,-41")

    heater, field = shield(HEATER, BLUE, studs="-24,-41 32,-43 8,45 -23,-2 34,-6")
    field.patch("-40,-52! 6,-52! 8,50! -40,50!", NAVY).stamp(emblem(), 6, -2)
    return Figure("df_infantry", "foot", body=body, head=head, weapon=sword()[0], shield=heater, **mouths())


def spearman():
    body = tabard()
    body.sleeve(MAIL).scales()
    body.upper_arm.shape("-19,22! -20,-4 -8,-17 10,-15 18,-2 18,22! 10,23! 10,15! 3,15! 3,24! -5,24! -5,15! -12,15! -12,23!",
                         BLUE)
    body.bracer(LEATHER)
    body.fist(LEATHER)
    body.hose(SLATE)
    body.boots()

    head = Head()
    head.coif(MAIL).scales()
    head.face()
    head.moustache(DARK_WOOD)
    head.dome(STEEL, "-36,-48! -32,-70 -14,-86 6,-89 28,-78 39,-52!").trim("2,-90 15,-74 20,-50")
    head.brim(STEEL, 60, -44).trim("-60,-36 -20,-39 30,-40 64,-38", BRASS, 3).rivets("-26,-50 -6,-53 16,-53 34,-50")

    spear = Polearm()
    spear.point()
    spear.flag(BLUE)
    pavise, field = shield("-24,-52! -8,-54! -8,-61! 20,-61! 20,-55! 36,-54! 39,0 36,58! 6,62 -24,56! -26,0", BLUE,
                           studs="-21,-48 33,-50 -21,52 33,54")
    field.stamp(emblem(), 6, -4).line("-24,40 6,44 38,41", LINEN, 5)
    return Figure("df_spearmen", "foot spear", body=body, head=head, weapon=spear, shield=pavise, **mouths())


def archer():
    body = Body()
    body.quiver(LEATHER, LINEN)
    body.tunic(TAN).hatch(11, 50).hatch(11, -50)
    body.strap()
    body.capelet(BLUE, "battlement")
    body.kilt(BLUE, "battlement", 40)
    body.belt()
    body.pouch()
    body.sleeve(LINEN, bulge=1)
    body.bracer(LEATHER).hatch(6)
    body.fist(SKIN)
    body.hose(SLATE)
    body.boots()

    head = Head()
    head.hood(BLUE)
    head.face(area="-8,-46 16,-56 39,-46 38,-24 34,-7 22,3 2,-2 -10,-22")
    head.dome(STEEL, "-36,-46! -32,-68 -12,-83 12,-85 34,-72 43,-54! 56,-40! 22,-38 -12,-42").trim(
        "-38,-48 -12,-44 22,-40 56,-42", BRASS, 2.5)
    feather(head.head, "-20,-50 -36,-78 -42,-114", LINEN)
    head.head.dot(-21, -52, 4.5, BRASS, 1.8)
    return Figure("df_archers", "foot bow", body=body, head=head, weapon=Bow(TAN), ammo=arrow(), sidearm=dagger(), **mouths())


def cavalry():
    body = Body(mounted=True)
    body.cloak(BLUE, trim=BRASS)
    body.tunic(BLUE)
    body.breastplate(STEEL, BRASS)
    body.kilt(BLUE, trim=BRASS)
    body.belt()
    body.sleeve(MAIL).scales()
    body.pauldron(STEEL, BRASS, 1.1)
    body.bracer(STEEL)
    body.fist(LEATHER)
    body.hose(SLATE)
    body.greaves(STEEL)

    head = Head()
    head.tail_plume(BLUE, 0.8)
    helm = (head.shape("-36,2! -39,-34 -36,-68! -16,-80 8,-84 40,-70! 45,-34 42,4! 21,12! -8,9", STEEL)
            .shine("32,-62 35,-54 35,-44"))
    helm.trim("-38,-66 21,-62! 43,-68").trim("21,-84 21,12", BRASS, 5)
    eyes(eye_slit(helm, BRASS)).trim("21,-40 21,-18", BRASS, 4)
    closed_eyes(head.lids, INK)
    breaths(helm).rivets("-28,-4 -30,-56")

    lance = Polearm(LINEN, -160, 56, 9)
    for y in range(-146, -30, 22):
        lance.shaft.fill(polygon(f"-6,{y} 6,{y - 9} 6,{y + 2} -6,{y + 11}"), BLUE)
    lance.weapon.shape(symmetric("0,-44! 5,-44! 9,-26 19,-14! 0,-11"), STEEL)
    lance.point(symmetric("0,-38! 9,-14! 4,0!"))
    lance.flag(BLUE)

    horse = Horse(WOOD, DARK_WOOD, LINEN)
    back, chest = horse.caparison(BLUE, "battlement")
    back.stamp(emblem(), -70, 24, scale=0.55)
    chest.stamp(emblem(), 20, 16, scale=0.55)
    horse.seat()
    horse.chamfron(STEEL)
    horse.bridle(NAVY)
    return Figure("df_cavalry", "horse lance", body=body, head=head, weapon=lance, horse=horse)


def figures():
    return infantry(), spearman(), archer(), cavalry()
