"""Icons of the army, its orders, the camp, statuses and menus."""

from studio import INK

from .drawing import (ASH, BLUE, BONE, BRASS, BRASS_FILL, BRONZE, DARK_IRON, EMBER, GOLD, GREEN, RED, SKY, STEEL, VIOLET,
                      WOOD, box, clipped, fill, icon, inked, line, oval, piece, placed, polar, polygon, radial, rod, shaded,
                      sparkle, star, vertical)

NIGHT = "#232838"
SMALL = 48
LARGE = 88

ARROW_UP = "M0 -28L24 0H10V26H-10V0H-24Z"
CHEVRON = "M-14 -26L14 0L-14 26L-24 16L-6 0L-24 -16Z"
DROP = "M0 -28Q20 0 20 10A20 19 0 0 1 -20 10Q-20 0 0 -28Z"
HEATER = "M0 -30Q14 -24 26 -24Q29 14 0 32Q-29 14 -26 -24Q-14 -24 0 -30Z"
TOWER = "M-11 -8H-6V-3H-2.5V-8H2.5V-3H6V-8H11V2L7 5L8 20L12 25H3V17Q0 12 -3 17V25H-12L-8 20L-7 5L-11 2Z"
CLOUD = "M-18 12A12 12 0 0 1 -19 -11A17 17 0 0 1 13 -16A14 14 0 0 1 18 12Z"

# Pieces that are icons as they stand.
READY_MADE = {
    "icon_infantry": "sword", "icon_spearmen": "spear", "icon_archers": "bow", "icon_mainchar": "crown", "icon_hero": "helm",
    "icon_weapon": "sword", "icon_shield": "shield", "icon_armor": "plate", "icon_catapult": "catapult", "icon_charge": "horn",
    "icon_retreat": "flag", "icon_auto": "auto", "icon_battle": "swords", "icon_boss": "boss", "icon_skull": "skull",
    "icon_barracks": "anvil", "icon_gems": "sapphire", "icon_achievements": "trophy", "icon_story": "book",
    "icon_options": "gear", "icon_lock": "lock", "icon_health": "heart", "icon_flame": "flame", "icon_boots": "boots",
    "icon_scroll": "scroll", "icon_bs": "coin",
}


def horse():
    mane = shaded("M-29 27Q-36 -12 -8 -25L0 -18L-14 27Z", DARK_IRON, 3)
    bridle = line("M9 6L21 -4M1 -15Q1 -2 10 5", BLUE[1], 3.4) + fill("M-30 17L20 20V32H-30Z", BLUE[1])
    head = shaded("M-22 29Q-26 -8 -5 -20L-3 -32L6 -21Q13 -18 17 -9L29 6Q30 16 20 15L12 8Q6 9 3 5Q3 17 16 29Z", WOOD, 5,
                  bridle + line("M-30 17L20 20", BRASS[1], 2.4))
    return mane + head + fill(oval(9, -9, 2.6), INK) + fill(oval(24, 7, 1.5), INK) + piece("rivet", 10, 5, 0.7)


def staff():
    cradle = shaded("M-15 -24Q-17 -3 0 -2Q17 -3 15 -24L9 -16Q8 -8 0 -8Q-8 -8 -9 -16Z", BRASS, 2.5)
    ribbon = shaded("M0 2Q-12 4 -14 20L-8 16L-5 22Q-5 10 0 8Z", BLUE, 2)
    return placed(ribbon + rod("M0 -4V36", WOOD) + piece("icon-flame", 0, -22, 0.5) + cradle
                  + shaded(box(-5, -2, 10, 6), BRASS, 2),
                  turn=22)


def hourglass(sand=GOLD):
    glass = "M-15 -23H15Q15 -7 4 0Q15 7 15 23H-15Q-15 7 -4 0Q-15 -7 -15 -23Z"
    grains = fill("M-16 -12H16L1 1V13L16 24H-16L-1 13V1Z", sand[1]) + line("M9 -20Q9 -12 5 -8", "#FFF", 2, opacity=0.8)
    return (fill(glass, "#A9C8E4") + clipped(glass, grains) + line(glass)
            + "".join(shaded(box(-21, y, 42, 8, 3), WOOD, 2.5) for y in (-30, 22)))


def banner(cloth=BLUE):
    return (shaded("M-19 -23H19V31L0 20L-19 31Z", cloth, 5, line("M-14 -23V23M14 -23V23", BRASS[1], 1.4))
            + piece("heraldry", 0, -1, 0.62) + rod("M-26 -25H26", BRASS, 4.5))


def arrow():
    return (rod("M0 -18V28", WOOD, 3) + shaded("M0 -33L8 -15L0 -18L-8 -15Z", STEEL, 2, ink=2.2)
            + inked("M0 16L7 22V32L0 27L-7 32V22Z", BONE[1], 2))


def raised(body, material=GREEN):
    return placed(body, -5, -3, 0.9) + placed(shaded(ARROW_UP, material, 5, ink=4.6), 19, 17, 0.55)


def coins():
    return piece("icon-coin", -13, 10, 0.66) + piece("icon-coin", 14, 12, 0.66) + piece("icon-coin", 0, -9, 0.78)


def charging(body):
    chevrons = "".join(placed(shaded(CHEVRON, GOLD, 4, ink=5), x, 20, 0.46) for x in (13, 26))
    return placed(body, -3, -3, 0.92) + chevrons


def striking(body):
    burst = inked(star(9, 34, 22), radial("#FFF0C0", "#FFB054", "#E8631F"), 2)
    return burst + placed(body, scale=0.88)


def army():
    arms = {"i": piece("icon-sword"), "s": piece("icon-spear"), "c": horse(), "a": piece("icon-bow")}
    volley = "".join(placed(arrow(), x, y, 0.85, turn=140) for x, y in ((-14, 6), (14, -10), (2, 0)))
    for key, body in arms.items():
        yield f"icon_go_{key}", icon(charging(body))
        yield f"icon_skl_{key}", icon(striking(volley if key == "a" else body))
    yield "icon_cavalry", icon(horse())
    yield "icon_sister", icon(staff())
    yield "icon_volley", icon(placed(volley, scale=1.1, flip=True))
    yield "icon_army", icon(banner())
    yield "icon_defence", icon(piece("icon-buckler", -15, 4, 0.66) + piece("icon-buckler", 15, 4, 0.66)
                               + piece("icon-shield", scale=0.95))
    yield "icon_survival", icon(hourglass(RED))
    laurel = "".join(placed(inked("M0 0Q-8 -6 -2 -15Q5 -8 0 0Z", GOLD[1], 1.8), *polar(27, turn), turn=turn + 105)
                     for turn in range(195, 300, 22))
    yield "icon_hero_mode", icon(laurel + placed(laurel, mirror=True) + piece("icon-helm", 0, -3, 0.8))
    bowl = shaded("M-26 2H26Q24 21 0 22Q-24 21 -26 2Z", DARK_IRON, 5) + rod("M-27 2H27", BRASS, 4)
    yield "icon_make_gem", icon(rod("M-10 20L-17 30M10 20L17 30", DARK_IRON, 4) + piece("icon-flame", 0, -11, 0.74) + bowl
                                + piece("icon-ruby", 0, 13, 0.3))
    yield "icon_power_up", icon(raised(piece("icon-emberblade"), EMBER))
    yield "icon_bs_up", icon(raised(coins()))
    yield "icon_exp_up", icon(raised(shaded(star(5, 31, 15), SKY, 4)))
    yield "icon_gold_star", icon(shaded(star(5, 32, 15, 0, 2), GOLD, 4, ink=3.4), SMALL)
    yield "icon_gold_up", icon(shaded(ARROW_UP, GOLD, 5, ink=3.4), SMALL)
    yield "icon_bs_drop", icon(piece("icon-coin", scale=1.26) + sparkle(17, -17, 14), 32)
    spent = shaded(oval(0, 0, 26), ASH) + line(oval(0, 0, 18), ASH[0]) + placed(fill(TOWER, ASH[0]), 0, -7, 0.82)
    yield "icon_bs_bl", icon(spent)
    yield "icon_coins", icon(coins())
    yield "icon_time", icon(hourglass())
    rings = "".join(inked(oval(-2, 2, radius), paint, 2) for radius, paint in ((28, BONE[1]), (19, RED[1]), (11, BONE[1]), (4,
                    RED[1])))
    yield "icon_dex", icon(rings + placed(arrow(), 13, -13, 0.68, turn=225))


def medallion(body, face="url(#badge)"):
    layers = ((35, INK), (32, BRASS_FILL), (28, INK), (26.5, face))
    return icon("".join(fill(oval(0, 0, radius), paint) for radius, paint in layers) + body, SMALL)


def badges():
    for name, emblem in (("Infantry", "sword"), ("Spearmen", "spear"), ("Archers", "bow"), ("Cavalry", "horse")):
        yield f"UI_Icon_Army_{name}", medallion(piece(f"icon-class-{emblem}", scale=0.66))
    yield "UI_Icon_Army_Unknown", medallion(fill(star(4, 22, 7), NIGHT) + placed(fill(star(4, 14, 6), NIGHT), turn=45))
    feather = fill("M18 -19Q-12 -16 -12 11L-3 11L3 6L-1 4L9 1L13 -5L8 -6L16 -10Z", BONE[2]) + line("M-17 18L6 -8", BONE[0], 2.6)
    scales = line("M0 -17V16M-9 17H9M-15 -11H15M-15 -11L-21 4M-15 -11L-9 4M15 -11L9 4M15 -11L21 4", BONE[2], 2.6)
    scales += fill("M-23 4H-7Q-15 14 -23 4ZM7 4H23Q15 14 7 4Z", BONE[2])
    maul = placed(fill(box(-15, -20, 30, 17, 2) + box(-3, -2, 6, 25, 2), BONE[2]), turn=40)
    yield "UI_Icon_Property_Speed", medallion(feather, vertical("#5CAA3C", "#28521F"))
    yield "UI_Icon_Property_Balance", medallion(placed(scales, scale=0.92), "url(#face-blue)")
    yield "UI_Icon_Property_Power", medallion(maul, "url(#face-red)")
    grades = ((BRONZE, [(0, -1, 15)]), (STEEL, [(-10, -3, 11), (10, -3, 11)]), (GOLD, [(-11, -9, 10), (11, -9, 10), (0, 9, 11)]))
    for number, (metal, stars) in enumerate(grades, 1):
        marks = "".join(inked(star(5, size, size * 0.48, x, y), "#FFF8E6", 2) for x, y, size in stars)
        yield f"UI_Icon_Grade{number}", icon(shaded(HEATER, metal, 5, ink=3.6) + marks, SMALL)
    for kind, material, turn in (("high", GREEN, -90), ("low", RED, 90)):
        chevron = shaded(CHEVRON, material, 4, ink=4)
        yield f"counter_{kind}_01", icon(placed(placed(chevron, 5), turn=turn), 40)
        yield f"counter_{kind}_02", icon(placed(placed(chevron, -7) + placed(chevron, 17), turn=turn), 40)


def statuses():
    bubbles = fill(oval(-7, 8, 4.5) + oval(7, 8, 4.5) + "M0 14L3 20H-3Z", INK)
    links = "".join(placed(rod(box(-8, -15, 16, 30, 8), STEEL, 5), x, -x, turn=45) for x in (-10, 10))
    weight = rod(oval(0, -19, 8), STEEL, 4) + shaded("M-16 -11H16L25 25H-25Z", STEEL, 6)
    broken = placed(clipped("M-40 -6L-6 -2L0 -9L8 -3L40 -6V50H-40Z", piece("sword-upright")), -4, 2, turn=30)
    broken += placed(shaded("M0 -16L6 -8V10L0 5L-6 9V-8Z", STEEL, 2), 15, -15, turn=70)
    stars = line(oval(0, 4, 24, 12), GOLD[2], 3) + "".join(inked(star(5, size, size / 2, x, y), GOLD[1])
                                                            for x, y, size in ((-17, -6, 11), (17, -8, 9), (3, 14, 14)))
    drawings = {
        "bloody": (shaded(DROP, RED, 5, ink=3.4), "#4A141C"), "poison": (shaded(DROP, GREEN, 5, bubbles, 3.4), "#1E3A1C"),
        "burning": (piece("icon-flame", 0, 3), "#5A2410"), "sturn": (stars, "#4A3A14"), "grap": (links, "#3A2A20"),
        "heavy": (weight, "#232C48"), "weakness": (broken, "#3A2258"),
    }
    for name, (body, ground) in drawings.items():
        tile = fill(box(-35, -35, 70, 70, 12), INK) + fill(box(-31, -31, 62, 62, 9), ground)
        yield f"icon_status_{name}", icon(tile + line(box(-30, -30, 60, 60, 9), "#E74C3C", 2.6) + placed(body, scale=0.88), 36)


def glyph(outline, colour=BONE[2], width=9):
    return line(outline, INK, width + 6) + line(outline, colour, width)


def cloud(direction):
    pointer = placed(shaded(ARROW_UP, GOLD, 5, ink=4.4), 0, 13, 0.62, flip=direction == "down")
    return placed(shaded(CLOUD, ("#8FB0D8", "#DCE8FA", "#FFFFFF"), 4), 0, -4, 1.05) + pointer


def controls():
    yield "icon_close", icon(glyph("M-19 -19L19 19M19 -19L-19 19"), SMALL)
    yield "icon_plus", icon(glyph("M-22 0H22M0 -22V22"), SMALL)
    yield "icon_check", icon(glyph("M-23 2L-8 18L24 -19", "#9BE060", 11), SMALL)
    yield "icon_info", icon(glyph("M-6 -4H1V22M-8 23H10", width=8) + inked(oval(0, -22, 7.5), BONE[2], 3), SMALL)
    yield "icon_alert", icon(glyph("M0 -24V6", width=11) + inked(oval(0, 24, 7.5), BONE[2], 3), SMALL)
    yield "icon_pause", icon("".join(shaded(box(x, -24, 15, 48, 2), BONE, 3, ink=3.4) for x in (-20, 5)), SMALL)
    yield "icon_play", icon(shaded("M-17 -26L26 0L-17 26Z", BONE, 4, ink=3.6), SMALL)
    for name, turn in (("up", 0), ("right", 90), ("down", 180), ("left", 270)):
        corners = [polar(27, turn), polar(30, turn + 122), polar(30, turn - 122)]
        yield f"icon_arrow_{name}", icon(shaded(polygon(corners), GOLD, 5, ink=4), 36)
    yield "icon_more", icon("".join(shaded(oval(x, 0, 9), GOLD, 2, ink=3.4) for x in (-23, 0, 23)), 36)
    yield "icon_move", icon(shaded("M-33 0L-14 -17V-6H14V-17L33 0L14 17V6H-14V17Z", BONE, 3, ink=3.6), SMALL)
    yield "icon_reset", icon(glyph("M-19 -11A22 22 0 1 1 -20 11", width=7) + inked("M-29 -27L-27 1L-2 -9Z", BONE[2], 3), SMALL)
    speech = shaded("M-22 -24H22Q31 -24 31 -15V6Q31 15 22 15H2L-14 29L-11 15H-22Q-31 15 -31 6V-15Q-31 -24 -22 -24Z", BONE, 4,
                    ink=3.4)
    yield "icon_talk", icon(speech + fill("".join(oval(x, -4, 4.4) for x in (-15, 0, 15)), NIGHT), SMALL)
    yield "icon_male", icon(glyph(oval(-7, 8, 16) + "M5 -4L23 -22M8 -24H24V-8", "#9CD0FF", 6), SMALL)
    yield "icon_female", icon(glyph(oval(0, -11, 16) + "M0 6V29M-11 18H11", "#FFB0A0", 6), SMALL)
    quill = shaded("M28 -30Q-14 -24 -16 16L-2 14L6 7L0 4L14 0L20 -9L13 -10L24 -16Z", BONE, 4) + line("M-25 29L10 -13", INK, 3)
    yield "icon_quill", icon(quill, SMALL)


def settings():
    notes = rod("M-9 17V-20L23 -27V10", GOLD, 4) + shaded("M-10 -22L24 -30V-17L-10 -9Z", GOLD, 2)
    yield "icon_music", icon(notes + shaded(oval(-17, 19, 11, 9), GOLD, 3) + shaded(oval(15, 12, 11, 9), GOLD, 3), SMALL)
    bell = shaded(oval(0, 23, 7), DARK_IRON, 2) + rod(oval(0, -25, 4), BRASS, 3)
    bell += shaded("M-24 20Q-16 12 -16 -4Q-16 -22 0 -22Q16 -22 16 -4Q16 12 24 20Z", GOLD, 6, line("M-20 12H20", GOLD[0], 2))
    yield "icon_sound", icon(bell + glyph("M-25 -17Q-31 -8 -29 2M25 -17Q31 -8 29 2", width=2.6), SMALL)
    moon = shaded("M2 -28A28 28 0 1 0 28 9A23 23 0 0 1 2 -28Z", BONE, 5, ink=3.2)
    yield "icon_sleep", icon(moon + inked(star(4, 13, 4.5, 18, -15), GOLD[1], 2), SMALL)
    lands = fill("M-22 -18L-6 -22L-2 -12L-11 -5L-7 3L0 6L-4 22L-12 12L-15 1L-26 -6ZM9 -24L26 -14L29 4L20 15L14 2L6 -3L12 -12Z",
                 GREEN[1])
    yield "icon_language", icon(shaded(oval(0, 0, 28), SKY, 5, lands, 3.2), SMALL)
    yield "icon_cloud_save", icon(cloud("up"))
    yield "icon_cloud_load", icon(cloud("down"))
    steps = shaded(box(-31, 8, 21, 22), STEEL, 3) + shaded(box(10, 15, 21, 15), BRONZE, 3) + shaded(box(-11, -3, 22, 33), GOLD, 3)
    yield "icon_rank", icon(steps + shaded(star(5, 14, 6.5, 0, -19), GOLD, 2))
    pages = shaded(box(-24, -28, 34, 42, 3), BRONZE, 3) + shaded(box(-10, -14, 34, 42, 3), BONE, 3)
    yield "icon_copy", icon(pages + line("M-2 -3H16M-2 6H16M-2 15H10", BONE[0], 2.6), SMALL)
    screen = shaded(box(-30, -23, 60, 46, 6), BRASS, 3) + inked(box(-23, -16, 46, 32, 2), vertical(VIOLET[0], EMBER[1]), 2)
    yield "icon_ads", icon(screen + inked("M-7 -10L11 0L-7 10Z", BONE[2], 2), SMALL)
    bands = line("M-17 -30V30M17 -30V30", INK, 10) + line("M-17 -30V30M17 -30V30", BRASS[1], 6)
    chest = shaded("M-29 0V-8Q-29 -24 -14 -24H14Q29 -24 29 -8V0Z", WOOD, 4, bands)
    chest += shaded(box(-29, 0, 58, 25, 2), WOOD, 4, bands)
    yield "icon_chest", icon(chest + shaded(box(-7, -7, 14, 17, 3), GOLD, 2) + fill(oval(0, 1, 2.4), INK) + sparkle(25, -24, 10))
    # A torch held out, for the window that asks the player to spread the flame.
    handle = rod("M-16 30L6 -4", WOOD, 6) + shaded(box(-1, -9, 12, 9, 2), BRASS, 2, ink=2.2)
    yield "icon_torch", icon(handle + piece("icon-flame", 7, -16, 0.62) + sparkle(-18, -20, 9))
    # A stall under a striped awning with our flame on its counter: the window that leads to the game's store page.
    stripes = "".join(shaded(f"M{x} -26h12v13q-6 8 -12 0Z", RED if i % 2 == 0 else BONE, 3, ink=2.2)
                      for i, x in enumerate(range(-30, 30, 12)))
    counter = shaded(box(-27, 6, 54, 24, 2), WOOD, 4, line("M-27 13H27", WOOD[0], 2))
    stall = rod("M-23 6V-12M23 6V-12", WOOD, 4) + counter + stripes + rod("M-32 -27H32", BRASS, 4.5)
    yield "icon_store", icon(stall + piece("icon-flame", 0, 20, 0.3) + sparkle(27, -31, 8))
    tent = shaded("M0 -22L32 27H-32Z", BLUE, 7) + inked("M0 -3L12 27H-12Z", vertical(GOLD[2], EMBER[1]), 2)
    yield "icon_camp", icon(line("M0 -20V-33", INK, 3) + inked("M0 -33L17 -29L0 -24Z", RED[1], 2) + tent)


def relics():
    pans = "".join(placed(line("M-21 -17L-30 7M-21 -17L-12 7", INK, 1.8) + shaded("M-32 7H-10Q-21 21 -32 7Z", BRASS, 2, ink=2.2),
                          y=drop, mirror=drop > 0) for drop in (-4, 4))
    heap = piece("icon-coin", 17, 7, 0.22) + piece("icon-coin", 26, 7, 0.22) + piece("icon-coin", 21, 1, 0.24)
    stand = rod("M0 -26V24", BRASS, 4) + shaded("M-15 31Q0 15 15 31Z", BRASS, 2) + rod("M-21 -21L21 -13", BRASS, 3.4)
    stone = shaded(box(-11, -20, 22, 52, 5), ("#2C4C80", "#5680B8", "#A4C8F0"), 5, line("M-4 2V20M3 -2V10", "#A4C8F0", 1.4))
    cord = inked(oval(0, -12, 3.4), INK) + rod("M0 -12Q-16 -38 0 -39Q16 -38 0 -12", WOOD, 2.4)
    yield "item_autobattle", icon(piece("icon-horn"), LARGE)
    yield "item_upbs", icon(stand + heap + pans + piece("rivet", 0, -17), LARGE)
    yield "item_updex", icon(placed(stone + cord, -2, 3, 0.95, turn=38) + sparkle(19, 14, 10), LARGE)


def sprites():
    for name, drawing in READY_MADE.items():
        yield name, icon(piece(f"icon-{drawing}"))
    for group in (army, badges, statuses, controls, settings):
        yield from group()
