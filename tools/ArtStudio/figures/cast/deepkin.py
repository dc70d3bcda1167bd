"""Deepkin, demons: bare cracked hide, horns, hooves and small wings, under a split eye."""

from studio import *

from ..arms import Polearm, blade, haft
from ..body import Body
from ..figure import Figure
from ..head import BROW_SHADOW, Head, closed_eyes, glowing_eyes, mouths
from ..mount import TAIL, Horse

HIDE = Material("#F0772B", "#C4302B", "#761E30")
DUSK_HIDE = Material("#D05C58", "#8C2C48", "#521E3C")
IMP_HIDE = Material("#FFB060", "#E0602C", "#9C3430")
# Hides of the other looks of a soldier: a deeper, older red, and the ashen red of one half burnt out.
DEEP_HIDE = Material("#E05A3C", "#A42628", "#5E1628")
ASHEN_HIDE = Material("#E08A72", "#B24A44", "#6A2A3A")
BASALT = Material("#7C6870", "#463A46", "#2A222E")
BRAWNY = {"arm-front-upper": (-38, -63), "arm-back-upper": (36, -65)}


def emblem():
    mark = Part(contour=0).glow(0, 0, 28, EMBER, 0.6).fill("-22,0! 0,-13 22,0! 0,13", EMBER.light, 1.6)
    return mark.dot(0, 0, 9, EMBER).fill(lens("0,-24 0,0 0,24", 6), INK)


def crack(shape, spine):
    return shape.line(polygon(spine).points, EMBER, 3.6).line(polygon(spine).points, EMBER.light, 1.4)


def flame(part, x, y, size=1, angle=0):
    def placed(area):
        return outline(area).scaled(size).rotated(angle).moved(x, y)

    part.glow(x, y - 14 * size, 34 * size, EMBER, 0.55)
    fire = part.shape(placed("0,4 -13,-4 -15,-24! -8,-18! -2,-46! 6,-26! 13,-32! 14,-8"), EMBER, edge=1.4)
    return fire.fill(placed("0,2 -7,-5 -1,-24! 7,-8"), EMBER.light)


# The trunks of three builds about the same joints, so that every clip fits each: a brawler's, a glutton's sagging belly,
# and a starveling's, all ribs.
BRAWLER, GLUTTON, STARVELING = range(3)
_CHESTS = {
    BRAWLER: "-24,-84 -45,-68 -42,-40 -28,-10 -24,7 0,13 25,7 30,-12 46,-44 43,-68 24,-84",
    GLUTTON: "-24,-84 -45,-68 -44,-42 -34,-12 -28,8 0,17 30,11 46,-6 52,-34 45,-64 24,-84",
    STARVELING: "-22,-84 -43,-68 -38,-42 -24,-12 -21,7 0,11 21,7 24,-14 41,-46 41,-68 22,-84",
}


def demon(hide, wings=1, mounted=False, build=BRAWLER):
    """The body of a demon. A glutton has torn off his wings, and wears a bone plate on his shoulder, a string of teeth and
    a skull at his hip; a starveling's wings are in tatters."""
    body = Body(mounted)
    chest = body.torso.shape(_CHESTS[build], hide)
    if build == STARVELING:
        for y in (-58, -48, -38):
            chest.stroke(f"-18,{y} 0,{y + 5} 18,{y - 1}", hide.shade, 2.4)
        chest.stroke("13,-66 14,-40 11,-8", hide.shade, 3)
        crack(chest, "30,-70 24,-58 32,-50 26,-40")
    else:
        (chest.stroke("-22,-46 -4,-38 13,-46").stroke("13,-46 26,-40 41,-48").stroke("13,-66 14,-40 11,-8", hide.shade, 3)
         .fold("-2,-26 12,-23 26,-27"))
        crack(chest, "-24,-34 -16,-28 -18,-20 -10,-12")
    if build == GLUTTON:
        chest.fold("4,-6 24,0 42,-14", 3.4).shine("34,-34 42,-22 40,-10", 4)
        body.strap(BASALT, rising=False, width=10).rivets("-10,-60 10,-40", BONE, 2.4)
    body.kilt(BASALT, "point" if build == GLUTTON else "rag", 34 if build == GLUTTON else 30)
    body.flap(CHARCOAL, "point", 42, width=28).stamp(emblem(), 15, 24, scale=0.5)
    belt = body.belt(BASALT, None).rivets("-22,0 -6,3 12,3 26,0", BONE, 2.6)
    if build == GLUTTON:
        for x, y in ((-14, 6), (-2, 8), (10, 8), (22, 5)):
            belt.fill(polygon(f"{x - 3},{y} {x + 3},{y} {x},{y + 11}"), BONE.light, 1.4)
    if wings and build != GLUTTON:
        membrane = outline("0,4! -20,-36 -46,-70! -80,-48 -102,2! -84,-8 -72,16! -58,2 -42,28! -26,16")
        if build == STARVELING:
            membrane = outline("0,4! -20,-36 -46,-70! -62,-58 -58,-40! -76,-30 -70,-10! -88,-2 -66,14! -52,0 -42,28! -26,16")
        wing = body.wing.shape(membrane.scaled(wings), OXBLOOD)
        for tip in ("-72,16", "-42,28"):
            wing.line(curve(f"-46,-68 {tip}").scaled(wings), BASALT.shade, 3)
        bones = "0,6 -20,-36 -46,-68! -64,-56" if build == STARVELING else "0,6 -20,-36 -46,-68! -80,-46 -102,2"
        body.wing.shape(taper(curve(bones).scaled(wings), 11, 8, 8, 5, 0), BASALT)
        body.wing.shape(polygon("-52,-68 -42,-90 -40,-66").scaled(wings), BONE)
    if not mounted:
        body.tail.shape(taper("4,0 -26,28 -58,24 -66,-8", 11, 8, 6, 5), hide)
        body.tail.shape(polygon("-68,-32 -54,-2 -66,-8 -78,-2"), BASALT)
    if build == GLUTTON:
        body.wing.shape(ragged("-6,-4 -20,-20 -26,-4 -16,8", 4, 7), OXBLOOD)
        crack(body.pauldron(BONE, size=1.15), "-10,-6 0,-2 4,8")
        skull = body.skirt.shape(outline("-9,0 -8,-9 0,-13 8,-9 9,0 5,5 -5,5").moved(30, 8), BONE)
        skull.fill(ellipse(27, 6, 2.4, 2.6), INK).fill(ellipse(33, 6, 2.2, 2.6), INK)
    crack(body.sleeve(hide, bulge=4 if build != STARVELING else 0), "-8,0 0,6 -3,14 5,20")
    body.forearm.shape(polygon("-10,2 -26,-4 -11,16"), BONE)
    body.bracer(BASALT)
    body.fist(hide, 1.12)
    body.hose(hide, bulge=3)
    body.shin.shape(ragged("-13,20 13,20 14,38 -14,38", 5, 9), BASALT)
    body.foot.shape("-10,-8 -14,16! 5,16! 7,8! 11,16! 25,16! 19,2 9,-10", NIGHT)
    return body


def fiend(head, hide, chin=24, scar=False, ring=False, spines=False, crest=False):
    """A demon's face. `scar` shuts the far eye under a weal, `ring` hangs brass from the snout, `spines` bristle on the
    chin and `crest` runs a ridge of basalt spikes back over the skull."""
    if crest:
        for x, y, angle in ((12, -70, -10), (-2, -70, -28), (-16, -62, -46), (-28, -50, -62)):
            head.shape(outline("-8,4 0,-26! 8,4").rotated(angle).moved(x, y), BASALT, edge=1.4)
    head.shape("-20,-38! -58,-54! -42,-28 -22,-18!", hide).fold("-48,-46 -34,-32 -24,-26", 5)
    face = head.shape(f"-28,-44 -16,-68 14,-72 36,-60 42,-42! 39,-32! 45,-20! 41,-2 34,10! 24,{chin}! 16,11! -6,4 -25,-16", hide)
    face.fill("-8,-42! 20,-32! 42,-42! 40,-22 22,-23 0,-20", BROW_SHADOW)
    closed_eyes(head.lids, BROW_SHADOW)
    glowing_eyes(face, EMBER).stroke("-10,-44 6,-38 20,-31", INK, 4).dot(27, -18, 1.8).dot(35, -18, 1.6)
    (face.fill("2,-14! 22,-9 40,-12! 33,0 16,1", INK)
     .fill(polygon("6,-13 10,-4 14,-10 19,-4 23,-9 28,-3 31,-10 35,-4 38,-12"), WHITE))
    if scar:
        face.fill("27,-31! 37,-34! 37,-23 29,-22", hide.shade).stroke("24,-42 32,-28 38,-14", hide.light, 5)
        face.stroke("24,-42 32,-28 38,-14", INK, 1.6).stroke("27,-36 33,-34", INK, 1.4).stroke("30,-24 37,-22", INK, 1.4)
    if ring:
        face.line(curve("27,-16 25,-7 31,-3 37,-7 35,-16"), BRASS, 3.4)
    if spines:
        for x, y, reach in ((8, 2, 16), (18, 6, 20), (28, 8, 16)):
            head.shape(polygon(f"{x - 6},{y - 2} {x + 6},{y} {x + 1},{y + reach}"), BASALT, edge=1.4)
    return crack(face, "4,-70 8,-60 2,-54 8,-46")


def roars():
    return mouths(size=1.35, fangs=True, throat="#F0772B")


def infantry_heads():
    """The bull-horned brute; one whose horns sweep back, the near one snapped; and a scarred one, horns low and forward."""
    bull = Head()
    bull.horn("26,-58 58,-78 46,-120", PARCHMENT, 20)
    fiend(bull, HIDE)
    bull.horn("-6,-54 -46,-78 -26,-128", LINEN, 25)

    swept = Head()
    swept.horn("18,-64 6,-100 -30,-124 -62,-118", PARCHMENT, 20)
    fiend(swept, DEEP_HIDE, 30, ring=True, spines=True)
    snapped = swept.horn("-4,-58 -32,-80 -46,-88", LINEN, 27)
    snapped.fill(polygon("-42,-96 -36,-84 -50,-82"), BONE.shade)

    lowered = Head()
    lowered.horn("28,-56 58,-54 78,-74", PARCHMENT, 17)
    fiend(lowered, ASHEN_HIDE, 20, scar=True, crest=True)
    lowered.horn("-6,-52 26,-40 56,-44", LINEN, 15)
    return bull, swept, lowered


def infantry():
    head, swept, lowered = infantry_heads()
    cleaver = Part()
    haft(cleaver, -62, 26, BONE, 10).hatch(9, 10)
    slab = cleaver.shape(polygon("-12,-56 -14,-96 -24,-104 -14,-112 -15,-140 -26,-150 -15,-158 -14,-186 "
                                 "38,-172 40,-130 32,-122 39,-114 32,-56"), BASALT)
    crack(slab.line("38,-174 40,-130 32,-56", EMBER, 9).line("38,-174 40,-130 32,-56", EMBER.light, 3),
          "0,-66 10,-90 2,-110 14,-134").dot(4, -164, 5)
    return Figure("de_infantry", "foot heavy hunched", BRAWNY, body=demon(HIDE), head=head, weapon=cleaver,
                  head_2=swept, head_3=lowered, body_2=demon(DEEP_HIDE, build=GLUTTON),
                  body_3=demon(ASHEN_HIDE, 0.9, build=STARVELING),
                  **roars())


def spearman():
    head = Head()
    head.horn("24,-62 46,-78 60,-52", PARCHMENT, 20)
    fiend(head, DUSK_HIDE, 32)
    head.horn("4,-62 -22,-88 -54,-66 -50,-28 -24,-20 -18,-40", LINEN, 28)
    # An old ram: the curl wound tighter, the far horn broken, and brass in his snout.
    ram = Head()
    ram.horn("24,-62 40,-84 60,-82", PARCHMENT, 18)
    fiend(ram, DUSK_HIDE, 26, ring=True, spines=True, crest=True)
    ram.horn("4,-62 -14,-92 -46,-90 -52,-58 -34,-42 -22,-56", LINEN, 30)
    trident = Polearm(BASALT, -164, width=9)
    trident.weapon.shape(taper("-24,-204 -24,-170 0,-156 24,-170 24,-204", 5, 9, 11, 9, 5), BASALT)
    for x, y in ((-24, -198), (24, -198), (0, -214)):
        trident.weapon.glow(x, y - 8, 20, EMBER, 0.5).shape(polygon("0,-24 9,4 0,0 -9,4").moved(x, y), EMBER)
    trident.weapon.shape(box(-4, -214, 4, -160), BASALT)
    slab = Part()
    rock = slab.shape(polygon("-24,-42 -4,-56 14,-48 34,-56 42,-14 34,38 10,56 -20,42 -29,0"), BASALT)
    crack(crack(rock, "-4,-54 0,-36 -10,-26"), "10,54 14,34 26,24").stamp(emblem(), 7, -2)
    return Figure("de_spearmen", "foot spear", BRAWNY, body=demon(DUSK_HIDE, 0.8), head=head, weapon=trident, shield=slab,
                  head_2=ram, body_2=demon(DUSK_HIDE, 0.7, build=STARVELING), **roars())


def imp_head(ears=1, horns=("14,-62 20,-88 38,-108",), **face):
    head = Head()
    head.shape(outline("30,-46! 66,-66! 54,-36 36,-26!").scaled(ears), IMP_HIDE.darker(0.15))
    head.shape(outline("-20,-44! -78,-70! -56,-28 -22,-14!").scaled(ears), IMP_HIDE)
    fiend(head, IMP_HIDE, 16, **face)
    for spine in horns:
        head.horn(spine, BASALT, 20)
    return head


def imp():
    head = imp_head()
    # A long-eared one with a pair of stubby horns, and a sly one with a scar and a ring.
    lop = imp_head(1.2, ("4,-64 0,-90 12,-102", "24,-60 36,-84 48,-88"))
    sly = imp_head(0.85, ("14,-62 30,-80 26,-112",), scar=True, ring=True, crest=True)
    pot = Part()
    flame(pot, 0, -52, 0.8)
    (pot.shape(symmetric("0,-52! 12,-52! 9,-44! 21,-30 17,-10 0,-4"), BRONZE)
     .line("-22,-28! -12,-22! -4,-30! 4,-22! 12,-30! 22,-24!", EMBER.light, 2.4))
    shard = Part()
    crack(blade(shard, polygon("-8,-12 -10,-48 2,-82 11,-44 7,-12"), BASALT), "0,-18 3,-38 -1,-54")
    haft(shard, -14, 18, BONE, 9)
    return Figure("de_archers", "foot thrown hunched", body=demon(IMP_HIDE, 1.1), head=head, weapon=pot, sidearm=shard,
                  head_2=lop, head_3=sly, body_2=demon(IMP_HIDE, build=GLUTTON),
                  body_3=demon(IMP_HIDE, 1.1, build=STARVELING), **roars())


def rider(hide, build=BRAWLER):
    body = demon(hide, 0.9, mounted=True, build=build)
    if build != GLUTTON:
        body.upper_arm.shape(polygon("-16,-8 -30,-36 -2,-16"), BONE)
        crack(body.pauldron(BASALT, size=1.15), "-12,-8 -2,-2 2,8")
    return body


def cavalry():
    body = rider(HIDE)
    head = Head()
    for spine in ("30,-58 46,-76 46,-100", "18,-64 26,-88 22,-114", "2,-66 0,-94 -8,-122"):
        head.horn(spine, BASALT, 17)
    fiend(head, HIDE, 30)
    head.horn("-14,-56 -32,-76 -36,-108", BASALT, 19)
    # A rider whose crown has burnt down to two great horns, swept back along the gallop.
    swept = Head()
    swept.horn("26,-60 50,-80 70,-96", BASALT, 18)
    fiend(swept, DEEP_HIDE, 24, scar=True, spines=True)
    swept.horn("-10,-58 -40,-74 -70,-80", BASALT, 21)

    lance = Polearm(BASALT, -160, 56, 10)
    crack(lance.weapon.shape(symmetric("0,-150! 6,-150! 9,-50! 22,-32! 10,-30! 16,-14! 0,-14!"), BASALT),
          "0,-24 3,-60 -2,-90 1,-130")
    flame(lance.weapon, 0, -152, 1.3)

    horse = Horse(BASALT, None, EMBER, eye=EMBER, ears=False)
    mane = Part()
    for x, y, angle in ((-22, -34, -66), (-12, -62, -56), (6, -88, -44), (28, -104, -26)):
        flame(mane, x, y, 1.05, angle)
    horse.neck = mane.add(horse.neck)
    horse.tail = Part()
    horse.tail.shape(TAIL, EMBER).fill(TAIL.inset(11), EMBER.light)
    crack(horse.hide["neck"], "26,-70 18,-48 28,-32 16,-8 22,10")
    crack(horse.hide["haunch"], "-12,-20 0,-2 -10,14 -2,34")
    horse.blanket(OXBLOOD, "rag")
    horse.seat(BONE)
    horse.head.shape(taper("4,-10 -10,-36 -34,-44", 16, 11, 0), BONE)
    horse.head.shape(taper("30,2 46,-10 50,-32", 13, 9, 0), BONE)
    horse.bridle(OXBLOOD)
    return Figure("de_cavalry", "horse lance", BRAWNY, body=body, head=head, weapon=lance, horse=horse, head_2=swept,
                  body_2=rider(DEEP_HIDE, GLUTTON), **roars())


def figures():
    return infantry(), spearman(), imp(), cavalry()
