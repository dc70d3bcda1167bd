"""The twelve helmets that a new Warden chooses from. Each dresses a `Visage`."""

from studio import *

from ..body import gem, tufted
from ..head import feather
from .visage import BOLD, FIERCE, MERRY, RESOLUTE, SERENE, STERN, WRY, rosy, scar, war_paint

SKULL_CAP = outline("-42,-42! -39,-66 -20,-86 6,-90 31,-79 43,-60 44,-48! 20,-46 -12,-44")
CHEEKED_HELM = outline("-50,0! -42,-22 -42,-56 -28,-81 3,-90 31,-80 43,-60 44,-46! 20,-45! -8,-44! -10,-26 -4,-10! -7,3! -26,-5")
CHEEK_EDGE = "-51,-2! -26,-7 -8,1! -5,-10! -11,-26 -9,-44!"

SAPPHIRE = Material("#C8E8FF", "#3C8CE0", "#21489C")
RUBY = Material("#FFB8A0", "#E03038", "#8C1830")
SCARLET = Material("#F4684C", "#C8302C", "#7C1C2C")
SWAN = Material("#FFFFFF", "#F4F0E6", "#A8A8C0")


def brow_band(head, material, studs=None, height=10):
    top = -44 - height
    band = head.shape(f"-44,{top + 4}! -10,{top} 20,{top - 1} 45,{top - 4}! 46,-47! 20,-44 -10,-43 -44,-39!", material, depth=2.5)
    return band.rivets("-35,-45.5 -20,-47 -4,-48.5 12,-49 36,-51", studs) if studs else band


def gorget(head, material=MAIL):
    return head.shape("-36,-40 -42,-14 -44,5! -16,15 14,17 36,7! 37,-16 30,-44", material)


def wing(material=SWAN):
    """Sweeps up and back from the origin."""
    part = Part()
    for spine in ("2,2 -20,4 -42,-4", "2,0 -26,-8 -52,-24", "2,0 -26,-20 -52,-48", "4,0 -16,-32 -40,-72"):
        part.shape(lens(spine, 18), material, edge=1.6).line(spine, material.shade, 1.2)
    part.shape("6,6 -10,6 -20,-2! -13,-6! -22,-17! -12,-18! -15,-34! 2,-20 9,-6", material, edge=1.6)
    return part


def streamers(head, material, y=28):
    """Two loose ends of cloth, knotted at the back of the head."""
    for spine in ("-34,0 -48,14 -54,34 -70,46", "-34,0 -50,-2 -62,10 -78,8"):
        line = curve(spine).moved(0, y)
        head.drape.shape(taper(line, 6, 11, 12, 0), material, edge=1.6).fold(line, 2)
    head.shape(ellipse(-42, y - 79, 6.5, 7.5), material, edge=1.6)


def crowned_helm(head):
    head.tail_plume(SWAN).shine("6,-34 -16,-44 -42,-34", 4)
    gorget(head).scales(6)
    head.framed(RESOLUTE)
    helm = head.dome(STEEL, CHEEKED_HELM).trim(CHEEK_EDGE, BRASS, 3.4).fold("-40,-24 -26,-22 -12,-26", 2.4)
    helm.rivets("-20,-15 -33,-14")
    crown = head.shape("-42,-42! -47,-72! -32,-60! -22,-80! -6,-63! 20,-92! 33,-65! 48,-78! 46,-47! 20,-44 -10,-43",
                       GOLD, depth=4)
    crown.line("-44,-50 -10,-51 20,-52 47,-55", GOLD.shade, 1.8).shine("21,-82 26,-70 30,-62", 3)
    head.head.rivets("-47,-73 -22,-81 20,-93 48,-79", GOLD, 2.8).stamp(gem(-21, -58, 3.6, RUBY)).stamp(gem(41, -60, 2.8, RUBY))
    head.shape(polygon("19,-74 26,-62 19,-50 12,-62"), SAPPHIRE, edge=1.6)


def headband(head):
    head.bareheaded(BOLD)
    band = head.shape("-43,-57! -10,-59 20,-60 43,-63! 44,-51! 20,-47 -10,-46 -42,-45!", BLUE, depth=3)
    band.fold("-36,-51 -16,-53 4,-52", 2).stamp(Part(0).fill(star(22, -54, 7, 2.6, 4), BRASS.light, 1))
    streamers(head, BLUE)


def mail_coif(head):
    coif = head.shape("-42,-50 -30,-78 2,-89 32,-78 45,-52 45,-20 40,4! 46,16! 14,27 -22,24 -50,12! -41,-8", STEEL).scales(5.5)
    coif.trim("-52,10 -22,22 14,25 48,14", BRASS, 3).shine("14,-80 28,-72 35,-60", 4)
    head.shape("-18,-22 -16,-50 10,-62 40,-56 44,-24 40,0 28,12 8,11 -10,0", TAN, depth=3)
    head.framed(STERN, scar)
    head.shape("-16,-50! -8,-66 20,-70 42,-60! 43,-46! 20,-45 -13,-42!", STEEL, edge=0).scales(5.5)
    roll = head.shape("-46,-56 -10,-59 20,-60 46,-62 48,-50 20,-45 -10,-44 -46,-42", LINEN, depth=3)
    for x in range(-44, 50, 22):
        roll.patch(f"{x},-38! {x + 6},-52 {x + 14},-66! {x + 25},-66! {x + 17},-52 {x + 11},-38!", BLUE, 1.4)


def kettle_hat(head):
    feather(head.plume, "-22,20 -34,-14 -66,-42", SCARLET, 24)
    feather(head.plume, "-22,20 -44,4 -70,2", SWAN, 15)
    head.hatted(WRY)
    head.head.trim("-12,-44 -10,-18 -2,-1 10,6", LEATHER, 3).rivets("-9,-14")
    head.dome(STEEL, "-37,-54! -34,-76 -16,-93 8,-98! 28,-88 39,-70 41,-56!").trim("8,-98 17,-80 20,-58", BRASS, 4)
    head.shape("-38,-68! 2,-68 40,-70! 42,-56! -39,-54!", BLUE, depth=3)
    brim = head.shape("-66,-36! -40,-58 2,-62 42,-61 68,-44! 30,-46 -20,-42", STEEL, depth=3).shine("14,-56 36,-55 52,-50", 4)
    brim.trim("-68,-37 -20,-43 30,-47 70,-45", BRASS, 3).rivets("-36,-52 -16,-55 4,-56", STEEL, 1.5)
    head.head.stamp(gem(-27, -64, 5, BRASS))


def winged_cap(head):
    head.head.add(wing(SWAN.darker(0.1)), 36, -62, 14, (-0.6, 0.86))
    head.hatted(BOLD)
    cap = head.dome(SILVER, "-42,-42! -39,-66 -20,-85 8,-97! 31,-80 43,-60 44,-48! 20,-46 -12,-44")
    cap.trim("8,-98 18,-78 21,-54", BRASS, 4).fold("4,-92 -6,-74 -8,-54", 2.2)
    brow_band(head, BRASS, BRASS, 9)
    head.shape(polygon("21,-66 30,-52 21.5,-35 12,-52"), GOLD, edge=1.6).stamp(gem(21, -52, 3.8, SAPPHIRE))
    head.head.add(wing(), -24, -52, 6, 0.95)
    head.shape(ellipse(-24, -49, 8.5), GOLD).line(ellipse(-24, -49, 4), GOLD.shade, 1.6)


def deep_hood(head):
    tail = head.drape.shape(taper("-14,20 -44,20 -58,42 -72,66", 32, 28, 14, 0), BLUE).fold("-36,10 -52,24 -58,46")
    tail.trim("-72,48 -54,56", BRASS, 3)
    cowl = head.shape("-44,-40 -40,-70 -16,-90 14,-90 40,-76 56,-52! 48,-22 42,2! 48,16! 14,28 -24,24 -52,10! -42,-8", BLUE)
    cowl.fold("-22,-74 -33,-44 -26,-10", 4).fold("-38,4 -14,14 10,16").trim("-54,8 -24,22 14,26 50,14", BRASS, 3)
    head.shape("-22,-24 -14,-56 20,-68 50,-52! 45,-20 38,4 20,13! -8,4", NAVY.darker(0.55), depth=0, rim=False)
    head.framed(WRY)
    rim = head.shape("14,16! -14,6 -28,-22 -20,-58 8,-76 38,-72 58,-50! 40,-50 24,-45! 4,-48 -10,-38 -14,-18 -4,0", BLUE, depth=4)
    rim.trim("14,15 -5,0 -15,-18 -11,-39 4,-49 24,-46! 40,-51 58,-51", BRASS, 3.6).shine("6,-68 26,-68 42,-61", 4)
    head.shape(star(18, 18, 12, 7, 8), GOLD, edge=1.6).stamp(gem(18, 18, 4.6, EMBER))


def crested_helm(head):
    head.drape.shape(taper("-44,14 -58,40 -56,66 -68,92", 24, 22, 14, 0), SCARLET).fold("-50,26 -57,48 -58,72")
    crest = head.shape("26,-84! 46,-112! 18,-128 -18,-126 -50,-106 -66,-72 -64,-52! -40,-58! -20,-80", SCARLET)
    for x, y, _, _ in curve("36,-118 -18,-127 -50,-107 -67,-62").walk(11):
        crest.fold([(x, y), (x * 0.8, y * 0.8 - 12), (x * 0.55, y * 0.55 - 27)], 2.6)
    head.shape(taper("28,-86 4,-95 -26,-85 -44,-58", 10), GOLD, depth=2.5)
    head.shape("-36,-40 -38,-14 -30,4 10,8 20,-40", LEATHER)
    head.framed(FIERCE)
    helm = head.dome(BRASS, "-56,-8! -43,-24 -42,-56 -28,-80 3,-89 31,-80 43,-60 44,-46! -10,-44! -18,-18! -36,-10")
    helm.line("-44,-26 -30,-26 -16,-32", BRASS.shade, 2).trim("-57,-10 -36,-12 -18,-20", GOLD, 2.6)
    head.shape("-24,-44! -7,-44! -8,-26 1,-14! 2,6! -14,-2 -24,-20", BRASS, depth=3).line("-17,-36 -16,-18 -5,-5", BRASS.shade, 2)
    peak = head.shape("-24,-44! -22,-56! 4,-61 24,-74! 36,-63 48,-59! 50,-47! 20,-44", GOLD, depth=3)
    peak.line("-18,-51 6,-54 24,-64! 36,-56 47,-53", GOLD.shade, 1.8)
    head.shape(ellipse(-24, -48, 8), GOLD).line("-28,-47 -25,-52 -20,-49 -23,-45 -25,-48", GOLD.shade, 1.6)


def fur_cap(head):
    pelt = Material("#FFF8E6", "#DCCDB0", "#968880")
    head.drape.shape(ragged(lens("-30,10 -58,22 -66,66", 22), 4, 9), pelt).patch("-90,48! -40,52! -40,90! -90,90!", BROWN_FUR)
    head.shape(ragged("32,-52 50,-50 52,-20 45,-6 36,-20", 3, 8, 2), pelt.darker(0.12))
    head.framed(MERRY, rosy)
    crown = head.shape("-40,-60! -34,-86 -10,-104 16,-102 36,-84 42,-62!", OXBLOOD).shine("14,-96 27,-86 32,-76", 4)
    crown.trim("0,-106 14,-90 18,-68", BRASS, 2.6).trim("0,-106 -16,-90 -22,-68", BRASS, 2.6)
    head.shape(ellipse(1, -107, 5.5), GOLD)
    head.head.trim("-18,0 -15,10 -17,18", TAN, 2).shape(ragged(ellipse(-17, 20, 5), 2, 5, 0), pelt, edge=1.5)
    tufted(head.shape(ragged("-44,-52 -10,-50 -10,-22 -12,0 -26,4 -44,-16", 4, 9, 2), pelt), "-30,-26 -24,-8")
    band = head.shape(ragged("-48,-68 -10,-76 22,-77 48,-73 50,-53 20,-49 -10,-47 -48,-44", 4, 9, 1, seed=4), pelt)
    tufted(band, "-34,-58 -14,-62 36,-62")
    head.shape(star(18, -63, 10, 6, 6), GOLD, edge=1.5).stamp(gem(18, -63, 3.6, RUBY))


def raised_visor(head):
    for spine, material in (("-16,0 -42,-8 -66,16", NAVY), ("-14,0 -34,-28 -66,-22", BLUE)):
        feather(head.plume, spine, material, 22)
    gorget(head).scales(6)
    head.framed(RESOLUTE)
    helm = head.dome(STEEL, "-46,0! -43,-26 -43,-58 -34,-84 -18,-102! 12,-92 35,-76 44,-46! -8,-44! -10,-26 -6,-8! -8,3! -26,-2")
    helm.trim("-47,-3! -26,-5 -10,0! -8,-9! -12,-26 -10,-44!", LEATHER, 5).rivets("-38,-4 -24,-5 -10,-8 -12,-24", BRASS, 1.5)
    visor = head.shape("-26,-48! -20,-64 -2,-88 16,-102! 40,-99 72,-104! 60,-76 48,-48! 20,-46", SILVER, depth=6)
    visor.shadow("72,-104! 30,-72 -26,-50! -26,-30! 80,-30!").line("72,-104 30,-72 -18,-53", INK, 1.4)
    visor.trim("-26,-49 20,-47 50,-49", BRASS, 3.4).fill(lens("4,-76 15,-87 32,-94", 7), INK, 1)
    for x, y in ((26, -60), (34, -64), (42, -69), (50, -75), (35, -56), (43, -61)):
        visor.dot(x, y, 1.9)
    head.shape(star(-23, -52, 9, 6.5, 8), GOLD, edge=1.5).dot(-23, -52, 2.4, GOLD.shade)


def horned_helm(head):
    head.horn("32,-66 54,-76 58,-106", BONE.darker(0.08), 19)
    head.hatted(FIERCE, war_paint(BLUE.base))
    head.shape("-44,-44! -20,-44! -24,-24 -22,-6! -38,-6 -50,-12!", MAIL).scales(6)
    cap = head.dome(STEEL, SKULL_CAP).line("-2,-70 4,-64 2,-60", STEEL.shade, 1.6)
    cap.trim("2,-92 16,-76 21,-52", SLATE, 9).rivets("8,-85 16,-75 19,-63", STEEL, 1.6)
    brow_band(head, SLATE, STEEL)
    head.shape("14,-54! 28,-55! 25,-40 24,-30! 21.5,-26! 18.5,-30! 18,-40", STEEL, depth=2, edge=1.6).rivets("21,-49", STEEL)
    head.horn("-24,-64 -54,-74 -58,-110", BONE, 23)
    head.shape(ellipse(0, 0, 6.5, 14).rotated(14).moved(-25, -64), BRASS).rivets("-23,-71 -26,-57", BRASS, 1.3)


def laurel(head):
    head.bareheaded(SERENE)
    streamers(head, SCARLET, 32)
    for spine, count, size in (("46,-56 38,-62 30,-64", 2, 0.75), ("-38,-46 -16,-55 8,-62", 5, 1)):
        head.head.trim(spine, GOLD, 2)
        for x, y, tx, _ in reversed(curve(spine).walk(count)):
            for angle in (34, 108):
                blade = symmetric("0,-21! 5.6,-10 0,0!").scaled(size).rotated(angle if tx > 0 else -angle).moved(x, y)
                head.shape(blade, GOLD, depth=2.4, edge=1.4)
    head.head.stamp(gem(24, -64, 4.4, RUBY))


def lion_helm(head):
    mane = Material("#E08A3C", "#A8522A", "#64302A")
    head.shape(ragged("-56,-40 -48,-82 -12,-106 28,-102 50,-76 50,-40 44,-4 20,14 -20,18 -50,0", 11, 15, 5), mane.darker(0.2))
    tufted(head.shape(ragged("-42,-40 -36,-76 -8,-96 26,-92 42,-70 36,-10 -10,8 -34,-6", 8, 12, 5, 3), mane), "-34,-30 -30,-8")
    head.framed(BOLD)
    head.shape("-24,-48! -8,-46! -10,-26 -3,-12! 0,6! -16,-2 -25,-22", GOLD, depth=4).line(
        "-18,-34 -16,-16 -7,-4", GOLD.shade, 1.8)
    for x, y, radius in ((38, -90, 8), (-18, -88, 11)):
        head.shape(ellipse(x, y, radius), GOLD).dot(x + 1, y, radius * 0.5, mane.shade)
    for x, y in ((0, -48), (41, -50)):
        head.shape(polygon("-4.5,0 4.5,0 0.5,12").moved(x, y), SWAN, edge=1.4)
    mask = head.shape("-28,-44! -28,-70 -10,-91 16,-95 37,-85 46,-68 47,-50! 20,-48 -8,-47", GOLD, depth=6)
    mask.fill("-4,-78! 13,-72! 8,-67 0,-69", INK).fill("30,-73! 42,-80! 40,-71 34,-69", INK).dot(6, -71.5, 1.8, EMBER.light)
    mask.dot(36, -73, 1.5, EMBER.light).fold("-8,-82 4,-82 17,-74", 4).fold("18,-92 21,-84 21,-76").fold("-20,-66 -16,-56 -6,-52")
    muzzle = head.shape("4,-52 10,-64 24,-70 40,-66 50,-55 42,-46 27,-50! 14,-45", GOLD.tinted(WHITE, 0.35), depth=3)
    muzzle.fill("18,-69! 36,-70! 33,-62 27,-58! 21,-62", mane.shade, 1.2).line("27,-58 27,-50", INK, 1.6)
    for x, y in ((12, -55), (17, -53), (16, -58), (38, -55), (42, -57)):
        muzzle.dot(x, y, 0.9)


HELMETS = {f"hm_{number:02}": draw for number, draw in enumerate(
    (crowned_helm, headband, mail_coif, kettle_hat, winged_cap, deep_hood, crested_helm, fur_cap, raised_visor, horned_helm,
     laurel, lion_helm), 1)}
