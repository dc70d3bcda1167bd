"""Ironmoor, mining clans: riveted plates, leather aprons and plaited black beards, under an anvil."""

from studio import *

from ..arms import Polearm, dagger, gun_stock, haft, shield, upright
from ..body import Body
from ..figure import Figure
from ..head import Head, mouths
from ..mount import Horse

SOOT = Material("#A4A4AE", "#62626F", "#3A3A48")
COPPER = Material("#F4B078", "#B8683A", "#743C2E")
LAMP = Material("#FFFBD8", "#FFD850", "#E09830")
COAL = Material("#7C7488", "#403A4C", "#282434")
BROAD = {"arm-front-upper": (-36, -63), "arm-back-upper": (34, -65)}


def emblem(paint=COPPER):
    return Part(contour=0).fill("-22,-12! 14,-12! 27,-10! 18,-2 7,1! 7,8! 15,15! -17,15! -9,8! -9,1! -22,-3!", paint, 1.5)


def miner(mounted=False, plated=True):
    body = Body(mounted)
    body.torso.shape("-24,-84 -43,-66 -43,-36 -36,-8 -28,8 0,13 30,8 41,-12 47,-42 42,-68 24,-84", SOOT if plated else PARCHMENT)
    if plated:
        for y in (-22, -42):
            body.torso.trim(f"-41,{y} 6,{y + 6} 45,{y}", COPPER, 4).rivets(f"-30,{y + 2} -14,{y + 5} 36,{y + 2}", COPPER)
    body.torso.shape("-8,-66! 34,-66! 38,-30 36,4! -14,4! -12,-30", TAN).rivets("-2,-58 28,-58", COPPER)
    body.kilt(SOOT, length=30).rivets("-36,24 -22,27", COPPER)
    body.flap(TAN, length=58, width=50).stamp(emblem(COAL), 15, 22 if mounted else 34, scale=0.7)
    body.belt(COAL, COPPER)
    body.sleeve(SOOT if plated else PARCHMENT, SKIN_RUDDY, 3)
    if plated:
        for y, half in ((12, 19), (-2, 22), (-17, 20)):
            body.upper_arm.shape(f"{-half},{y + 2}! 0,{y - 2} {half - 2},{y + 2}! {half},{y + 16}! {-half - 2},{y + 16}!",
                                 COPPER).rivets(
                f"-12,{y + 10} 11,{y + 10}", SOOT)
    body.bracer(SOOT, COPPER)
    body.fist(TAN, 1.18)
    body.hose(COAL, bulge=2)
    body.boots(COAL, SOOT)
    body.foot.shape("14,0! 28,5 34,16! 13,16!", COPPER).rivets("21,10", SOOT)
    return body


def plaited(head, plaits=(8, 32)):
    head.locks(COAL, 0)
    head.face(SKIN_RUDDY)
    head.beard(COAL, 20, shaggy=False)
    for x in plaits:
        for y in (40, 29, 18):
            head.shape(ellipse(x, y, 8 - y / 22, 7.5), COAL, edge=1.5).shine(f"{x - 3},{y - 3} {x + 4},{y + 1}", 2.4)
        head.shape(box(x - 6, 43, x + 6, 50), COPPER)
    head.moustache(COAL, 21, 10)
    head.shape(ellipse(23, -18, 7, 6), SKIN_RUDDY)


def door():
    part, field = shield(polygon("-28,-44 -22,-50 36,-50 42,-44 42,44 36,50 -22,50 -28,44"), SOOT, COPPER, 7,
                         "-23,-44 7,-46 37,-44 -24,0 38,0 -23,44 7,46 37,44")
    field.trim("-24,-28 4,-28", COAL, 6).trim("-24,30 4,30", COAL, 6).stamp(emblem(LAMP), 6, 0, scale=0.95)
    return part


def infantry():
    head = Head()
    plaited(head)
    head.head.glow(16, -116, 34, LAMP, 0.6)
    head.shape(box(9, -104, 23, -76), LINEN).stroke("19,-104 20,-96 19,-90", WHITE, 5)
    head.shape("16,-104 10,-112 17,-130! 22,-112", LAMP, edge=1.4)
    head.dome(SOOT).trim("-18,-82 -22,-46", COPPER, 6)
    head.shape("2,-84! 30,-84! 26,-74! 6,-74!", COPPER)
    head.brim(COPPER, 48, -42, 6).rivets("-26,-46 -6,-49 16,-49 34,-46", SOOT)

    hammer = Part()
    haft(hammer, -122, 28, WOOD, 10).patch(box(-6, -84, 6, -62), COPPER, 1.5)
    hammer.shape(polygon("-32,-114 -26,-120 30,-120 36,-114 36,-84 30,-78 -26,-78 -32,-84"),
                 STEEL).shine("22,-114 29,-108 29,-92").patch(
        box(-9, -122, 11, -76), COPPER, 2).rivets("1,-110 1,-88", SOOT)
    return Figure("im_infantry", "foot", BROAD, body=miner(), head=head, weapon=hammer, shield=door(), **mouths())


def spearman():
    head = Head()
    plaited(head, (20,))
    (head.dome(COPPER, "-42,0! -43,-40 -37,-66 -16,-82 8,-85 32,-74 43,-54 44,-40! -8,-40! -10,-4!")
     .rivets("-34,-8 -34,-28 -18,-10", SOOT))
    for x in (-2, 21, 42):
        head.head.trim(f"{x},-42 {x + 2},-24 {x},-8", STEEL, 2.6)
    head.head.trim("-10,-9 18,-15 44,-10", STEEL, 3)
    head.band(SOOT, COPPER)
    head.head.glow(26, -64, 30, LAMP, 0.6)
    head.shape(ellipse(25, -64, 12, 13), SOOT).dot(27, -64, 8, LAMP, 1.6).dot(29, -66, 3.4, LAMP.light)

    pick = Polearm(width=9, top=-176)
    pick.point(symmetric("0,-40! 7,-8! 5,2!"), STEEL, None, -176)
    pick.weapon.shape("-44,-146! -26,-170 0,-178 26,-174 46,-152! 24,-161 0,-160 -24,-157", STEEL)
    pick.weapon.shape(box(-9, -182, 9, -150), COPPER).rivets("0,-174 0,-158", SOOT)
    return Figure("im_spearmen", "foot spear", BROAD, body=miner(), head=head, weapon=pick, shield=door(), **mouths())


def archer():
    body = miner(plated=False)
    body.pouch(TAN, -26)
    body.pack.shape(box(-62, 0, -24, 56), WOOD).hatch(14).trim("-62,6 -24,6", COPPER)
    (body.pack.glow(-62, 66, 26, LAMP, 0.6).shape("-70,52! -54,52! -50,78! -74,78!", LAMP).trim("-76,54 -48,54", SOOT)
     .trim("-76,76 -48,76", SOOT))
    head = Head()
    plaited(head, (20,))
    (head.dome(LEATHER, "-38,-6 -41,-40 -35,-66 -16,-80 8,-83 31,-72 41,-54 42,-42! -8,-42! -12,-12 -24,2")
     .line("-12,-80 -22,-44", TAN, 2))
    head.head.trim("-41,-36 -6,-34", COAL, 7)
    for x, radius in ((35, 10), (8, 13)):
        head.shape(ellipse(x, -31, radius, radius + 1), COPPER).dot(x + 1, -31, radius - 4, LAMP, 1.6).stroke(
            f"{x - 3},-27 {x + 5},-36", LAMP.light, 4)

    crossbow = Part()
    crossbow.line("84,-52! 22,-12! 84,38!", INK, 3.6).line("84,-52! 22,-12! 84,38!", LINEN, 1.6)
    gun_stock(crossbow, WOOD, 110).patch(box(2, -20, 26, 10), COPPER, 1.5)
    crossbow.shape(taper("82,-56 100,-32 104,-7 100,18 82,42", 4, 10, 12, 10, 4), STEEL)
    crossbow.shape(polygon("22,-16 112,-16 112,-21 132,-13 112,-6 112,-11 22,-11"), SILVER, depth=0, edge=1.4)
    crossbow.shape(star(14, -6, 13, 9, 8), COPPER).dot(14, -6, 3)
    return Figure("im_archers", "foot gun", BROAD, body=body, head=head, weapon=upright(crossbow), sidearm=dagger(STEEL, COPPER),
                  **mouths())


def cavalry():
    head = Head()
    plaited(head)
    head.head.line("-34,-70 -24,-104 6,-112 34,-102 40,-70", INK, 6).line("-34,-70 -24,-104 6,-112 34,-102 40,-70", STEEL, 2.6)
    helm = head.shape("-43,-8! -34,-82! 4,-86 38,-82! 47,-10! 22,-5 -12,-4", SOOT).shine("30,-74 34,-62 35,-50")
    (helm.trim("-38,-72 4,-74 42,-72", COPPER, 6).trim("-44,-13 20,-10 48,-14", COPPER, 6)
     .rivets("-28,-72 -8,-74 14,-74 32,-73 -30,-12 0,-10 34,-11", SOOT))
    (helm.fill(box(-6, -44, 46, -30), INK).glow(20, -37, 26, LAMP, 0.5).fill(box(2, -39, 15, -34), LAMP)
     .fill(box(28, -39, 39, -34), LAMP))

    drill = Polearm(SOOT, -60, 56, 10)
    bit = drill.weapon.shape(symmetric("0,-210! 19,-56!"), STEEL)
    for y in range(-180, -50, 22):
        bit.trim(f"-22,{y + 10} 0,{y + 4} 22,{y - 10}", COPPER, 4)
    drill.weapon.shape(box(-22, -58, 22, -40), COPPER).hatch(8, 90, INK)

    pony = Horse(Material.of("#6C6468"), COAL, GREY_HAIR, shaggy=4, ears=False)
    pony.blanket(LEATHER, trim=COPPER)
    pony.seat(COAL)
    for x, y in ((-84, 2), (-66, -2), (-74, -10)):
        pony.saddle.shape(star(x, y, 13, 10, 3), SILVER)
    pony.saddle.shape("-100,2! -50,2! -54,46! -94,46!", TAN).hatch(8).hatch(12, 90).trim("-102,4 -48,4", LEATHER)
    (pony.neck.shape("-26,-30! 8,-18 48,-28! 52,6 42,36! 8,42 -20,28!", SOOT).trim("-28,-27 8,-15 50,-25", COPPER)
     .stamp(emblem(), 16, 12, scale=0.8))
    pony.chamfron(COPPER)
    pony.bridle(COAL)
    pony.head.shape(taper("12,-12 -8,-30 -32,-16 -28,14 -6,20 2,6", 22, 20, 14, 0), BONE).hatch(8, 70)
    return Figure("im_cavalry", "horse lance", BROAD, body=miner(mounted=True), head=head, weapon=drill, horse=pony)


def figures():
    return infantry(), spearman(), archer(), cavalry()
