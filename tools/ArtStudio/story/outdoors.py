"""The pictures under the open sky."""

from random import Random

from interface.drawing import box, fill, line, oval, piece, placed, radial, sparkle, vertical

from . import cast
from .scenery import (BLACK, FIRELIGHT, HEIGHT, WIDTH, Ridge, blob, cloud, disc, fire, glow, haze, limb, painted, rain, rays,
                      rimmed, sky, smoke, solid, sparks, stars, streaks, vignette)

MOONLIGHT = "#A8C0F0"

# Averne, from the far peaks inwards: each ridge with the places and size of its beacons.
REALM = (
    (Ridge((0, 330), (150, 280), (330, 340), (520, 286), (640, 330), (760, 300), (900, 350), (1080, 284), (1280, 336), rough=4),
     (520, 760, 1080, 640), 0.11),
    (Ridge((0, 380), (200, 400), (440, 352), (620, 410), (850, 366), (1020, 404), (1200, 356), (1280, 370)), (440, 850, 1200),
     0.19),
    (Ridge((0, 440), (300, 470), (570, 428), (760, 476), (980, 432), (1280, 480)), (570, 980), 0.3),
    (Ridge((0, 520), (420, 536), (720, 504), (920, 540), (1140, 492), (1280, 510), rough=2), (720, 1140), 0.44),
)


def realm(tones, mist, lit):
    body = ""
    for depth, ((ridge, beacons, scale), tone) in enumerate(zip(REALM, tones)):
        shapes = ridge.land() + ridge.overgrown("pine", 0, WIDTH, depth * 34, scale * 0.75)
        shapes += "".join(ridge.carrying(cast.beacon(), x, scale) for x in beacons)
        homes = [x + step * scale for x in beacons for step in (-190, -115, 120)] if depth > 1 else []
        shapes += "".join(ridge.carrying(cast.cottage(), x, scale * 1.15) for x in homes)
        body += "".join(ridge.carrying(fire(0, 4 - cast.BEACON_HEIGHT, 1.9 - depth * 0.15), x, scale) for x in beacons if lit(x))
        body += painted(shapes, tone) + "".join(ridge.carrying(cast.cottage_lights(), x, scale * 1.15) for x in homes)
        top = min(y for _, y in ridge.points) + 30
        body += haze(top, 150, mist, 0.5 - depth * 0.08)
    return body


def wheat(ridge, left, right, count):
    dice, ear = Random(count), limb("0,0 2,-40 8,-70", 2.4, 1.6) + limb("7,-64 11,-78 18,-92", 2, 8, 6, 0)
    return "".join(ridge.carrying(ear, dice.randrange(left, right), round(dice.uniform(0.5, 1.05), 2),
                                  turn=dice.randrange(-10, 16))
                   for _ in range(count))


def beacons():
    body = sky("#0A0C22", "#1A2250", "#4A5E98", "#8A86B0", "#8A86B0") + stars(170, 320)
    body += disc(880, 170, 76, "#FFFBEA", "#D8E0F4", MOONLIGHT)
    body += cloud(1130, 150, 380, 26, "#232C5C", "#8FA4DC", 2) + cloud(600, 96, 420, 22, "#181F48", "#5A6EA8", 3)
    body += streaks("#B8C4EC", 0.5, (900, 222, 420), (800, 236, 260), (420, 240, 300))
    body += realm(("#55609A", "#3E4880", "#2A3060", "#1B1E42"), "#7A80B8", lambda x: True)
    hill = Ridge((0, 540), (230, 512), (420, 590), (760, 640), (1280, 610), rough=2)
    body += hill.carrying(fire(0, 4 - cast.BEACON_HEIGHT, 1.7), 230, 1.35)
    near = hill.land() + hill.carrying(cast.beacon(), 230, 1.35) + wheat(hill, 380, WIDTH, 170)
    near += hill.overgrown("pine", 0, 120, 6, 1.7)
    body += rimmed(near, "#0E0C1E", "#C8844A", (0.9, -0.8)) + hill.carrying(cast.slits(), 230, 1.35)
    for x, top, length in ((204, 262, 46), (252, 262, 90), (272, 262, 24), (226, 262, 22)):
        body += painted(limb(f"{x},{top} {x},{top + length}", 6, 2, 4), "#DCE8FF")
        body += glow(x, top + length + 14, 16, MOONLIGHT, 0.8)
        body += fill(oval(x, top + length + 14, 3, 4.6), "#FFFFFF")
    return body + sparkle(258, 420, 9) + sparks([(230, 150), (300, 70), (440, 10)], 26, 34) + vignette()


def theft():
    body = sky("#1A1026", "#40162C", "#8E2426", "#DC5524", "#FF9E44", "#FFD080") + rays(720, 330, "#FFE2A0", 0.36)
    body += disc(720, 310, 190)
    body += cloud(200, 110, 760, 64, "#2E1228", "#A83028", 4) + cloud(1120, 90, 700, 60, "#261026", "#C84426", 5)
    body += cloud(1150, 240, 380, 24, "#6A1C28", "#FF8434", 6) + streaks("#FFC878", 0.7, (330, 330, 460), (1100, 352, 380))
    far = Ridge((0, 470), (180, 420), (420, 490), (900, 480), (1120, 400), (1280, 430), rough=5)
    body += painted(far.land(), "#C84E2C") + haze(420, 130, "#FFA850")
    hill = Ridge((0, 470), (190, 440), (420, 520), (900, 520), (1280, 468))
    body += smoke([(190, 200), (170, 150), (110, 110), (20, 80)], (5, 30), "#4A1A2C", "#7A2A2C")
    column = "".join(hill.carrying(piece(f"marcher-spear-{x % 3}"), x, 0.42) for x in range(860, WIDTH, 17))
    body += painted(hill.land() + hill.carrying(cast.beacon(), 190, 1.05) + column + hill.carrying(cast.cottage(), 290)
                    + hill.carrying(cast.cottage(), 70, 1.2), "#4E1624") + haze(470, 130, "#C8502A", 0.5)
    road = Ridge((0, 590), (380, 566), (720, 548), (1280, 540), rough=1.5)
    wagon = solid("M580 468H860L852 492H588Z") + cast.wheel(630, 508, 42) + cast.wheel(810, 506, 42)
    wagon += limb("850,480 930,470 990,452", 6, 4)
    troops = "".join(road.carrying(piece(f"marcher-{kind}"), x, 1.12) for kind, x in
                     (("spear-2", 462), ("spear-1", 530), ("rider", 985), ("banner", 1170), ("spear-0", 1240)))
    watchers = "".join(road.carrying(cast.villager(kind), x, scale) for kind, x, scale in
                       ((0, 60, 1.3), (1, 130, 1.4), (0, 205, 0.8), (2, 262, 1.3)))
    body += fire(720, 460, 4.2) + rimmed(placed(cast.cage(), 720, 470, 1.16) + wagon + troops + watchers + road.land()
                                         + road.overgrown("tuft", 0, WIDTH, 90, 0.8))
    return body + sparks([(720, 250), (600, 150), (400, 110)], 50, 50) + vignette()


def dawnfast():
    body = sky("#070818", "#141A3C", "#34406E", "#6A6A94", "#6A6A94") + stars(110, 300, 3)
    body += disc(330, 300, 104, "#F4F4EC", "#B8C0DC", "#8FA4DC")
    body += cloud(250, 130, 720, 52, "#10142E", "#4A5A90", 7) + cloud(1120, 80, 560, 44, "#0C1028", "#38467A", 8)
    body += streaks("#2A3462", 0.9, (300, 290, 420), (420, 318, 340), (160, 340, 300))
    body += fill(box(0, 400, WIDTH, HEIGHT), vertical("#3A4678", "#141A38", "#070818", "#070818"))
    dice = Random(5)
    glints = [(330 + dice.randrange(-40, 40), y, dice.randrange(60, 130) + (y - 400)) for y in range(406, 600, 11)]
    body += streaks("#C8D4F4", 0.55, *glints)
    body += streaks("#4A5A90", 0.5, *((dice.randrange(WIDTH), dice.randrange(410, 640), dice.randrange(50, 150))
                                      for _ in range(50)))
    for x, y, scale in ((130, 404, 0.3), (215, 406, 0.4), (430, 405, 0.36), (520, 403, 0.26), (320, 414, 0.72)):
        body += painted(placed(cast.longship(), x, y, scale), "#0C0E22") + glow(x + 50 * scale, y - 24 * scale, 9, "#FF8A30")
    cliff = blob("610,730! 660,600! 648,560! 700,500! 694,450! 730,410! 716,372! 690,352! 760,340 880,342 "
                 "980,372 1120,400 1290,390! 1290,730!")
    body += rays(810, 150, "#FFB866", 0.2, 620) + fire(810, 166, 1.05)
    keep = placed(cast.beacon(), 810, 342, 0.78) + solid("M836 346V306h9v7h9v-7h9v7h9v-7h9V350Z")
    keep += placed(cast.cottage(), 915, 352, 0.8)
    pines = "".join(piece(f"pine-{x % 3}", x, 392 + x % 17, 0.5 + x % 5 / 9) for x in range(1030, WIDTH, 23))
    body += rimmed(cliff + keep + pines, "#0B0A18", "#8FA4DC", (-1.8, -1)) + placed(cast.slits(), 810, 342, 0.78)
    body += glow(830, 350, 170, "#FF8A30", 0.22, 0.4) + placed(cast.cottage_lights(), 915, 352, 0.8)
    road = limb("850,350 930,386 860,424 1010,470 900,540 1120,620 1060,740", 4, 10, 20, 44)
    body += painted(road, vertical("#7A5644", "#262440", "#14142A"))
    body += fill("M730 410L760 400L722 470L748 462L690 560L704 500ZM780 440L800 436L756 540L770 480Z", "#1A1E3C")
    return (body + cast.caped_warden(728, 347, 0.24, False, (3, -2), mirror=True) + sparks([(810, 130), (900, 70)], 16, 16)
            + vignette())


def fall():
    body = sky("#140A1C", "#40162C", "#8E2426", "#DC5524", "#FF9E44") + rays(660, 290, "#FFE2A0", 0.3) + disc(660, 280, 200)
    body += cloud(1100, 110, 700, 70, "#261026", "#B03426", 9) + streaks("#FFC878", 0.6, (1040, 330, 440), (960, 350, 240))
    body += smoke([(420, 470), (300, 330), (200, 200), (40, 60)], (44, 110), "#7A2A30", "#D8582E", 2)
    walls = "M0 470V400h24v14h20v-14h24v14h20v-14h24V440L170 470L230 452L260 500H900L930 440V396"
    walls += "h22v14h20v-14h22v14h20v-14h22V430L1090 470L1150 420V330h18v14h16v-14h18v14h16v-14h18V440H1280V720H0Z"
    body += fire(1090, 480, 1.9) + fire(170, 480, 1.6) + fire(900, 500, 1.3) + painted(solid(walls), "#7A2228")
    stones = "".join(placed(solid(box(-9, -6, 18, 12)), x, y, scale, turn=x) for x, y, scale in
                     ((452, 400, 1.2), (478, 360, 0.8), (440, 330, 0.7), (180, 290, 0.9), (150, 350, 1.2), (205, 380, 0.7)))
    tower = placed(cast.beacon(), 410, 420, 1.45, turn=-33) + solid("M356 560L366 470L392 484L410 458L432 476L462 440L480 560Z")
    tower += stones
    body += rimmed(tower, "#240C1A", "#FF8434") + placed(cast.slits("#FF8434"), 410, 420, 1.45, turn=-33)
    body += smoke([(520, 540), (380, 520), (220, 530), (40, 500)], (30, 60), "#B8705E", "#FFC890", 3)
    body += haze(450, 160, "#E0642E", 0.55)
    mound = Ridge((0, 640), (300, 600), (520, 530), (660, 494), (800, 526), (1020, 590), (1280, 620), rough=6)
    horde = "".join(mound.carrying(cast.raider(x % 50 - 10), x, scale, mirror=x > 660) for x, scale in
                    ((90, 1.5), (235, 1.3), (372, 1.15), (486, 1), (846, 1), (955, 1.2), (1080, 1.35), (1215, 1.5)))
    body += rimmed(mound.land() + horde + placed(cast.bjorn(), 660, 502, 1.16))
    body += fill("M682 243l12 4l-11 3Z", "#FFE9A8")
    return body + sparks([(200, 150), (320, 300), (900, 200), (1200, 300)], 70, 70) + rain(130, "#FFC890", 0.2) + vignette(0.7)


def cupped_hand():
    """The right one of a pair held up round the origin."""
    lit = radial((0, "#FFD49A", 1), (0.45, "#E08A54", 1), (1, "#6A2C30", 1), r=0.9)
    fingers = "".join(painted(limb(f"{120 - i * 12},90 {170 - i * 19},{20 - i * 2} {160 - i * 24},{top}", 40, 30, 21)
                              + solid(oval(160 - i * 24, top, 10.5)), tone)
                      for i, top, tone in ((3, -12, "#FFCC8C"), (2, -44, "#F4B070"), (1, -64, "#D88650")))
    palm = blob("22,190! 16,130 30,88 66,52 92,24 108,22 110,42 92,70! 128,52 152,8 154,-56 168,-72 182,-56 "
                "190,10 170,80 124,140 112,190!")
    creases = line("M92 70Q72 92 66 122M158 4l24 4M157 -30l22 0", "#7A3430", 2.4, opacity=0.55)
    cuff = blob("8,168! 70,178 138,156! 176,220 250,300 340,470! 70,470! 30,330 14,250")
    folds = painted(limb("56,196 80,320 130,470", 0, 16, 26) + limb("112,186 170,290 250,470", 0, 20, 34), "#2A2444", 0.45)
    return (fingers + rimmed(palm, lit, "#FFF0C0", (-2.4, -1.6)) + creases
            + rimmed(cuff, vertical("#FFE6C0", "#A898A8", "#3A3454"), "#FFF8E6", (0, -2.4)) + folds
            + fill("M9 184Q72 196 146 170L157 184Q76 212 10 200Z", "#2F5FA8")
            + line("M12 206Q78 219 159 192", "#C9953C", 3))


def cinder():
    body = sky("#0A0A1C", "#161830", "#241C34", "#140E1E") + cloud(220, 110, 700, 60, "#0E0E22", "#2A2C50", 3)
    body += cloud(1100, 130, 600, 54, "#0E0E22", "#2A2C50", 5)
    ruin = "M0 470V330h24v14h20v-14h24v14h20V380L160 420L230 400L290 470L340 452L372 474L430 462L470 490H820L880 456L960 470"
    ruin += "L1010 400L1040 420L1070 300L1100 330L1130 270L1160 310L1176 430H1280V720H0Z"
    body += glow(210, 400, 330, "#B8381C", 0.55) + glow(1130, 420, 260, "#B8381C", 0.4)
    body += rimmed(placed(cast.beacon(), 230, 500, 1.5, turn=-17), "#120E20", "#8A4030")
    body += rimmed(solid(ruin), "#0C0A18", "#8A4030", (0, -2)) + rain(240, MOONLIGHT, 0.25, 2)
    body += glow(640, 270, 520, "#E8631F", 0.62) + rays(640, 270, "#FFC878", 0.26, 560)
    body += glow(920, 400, 150, "#E8631F", 0.5) + cast.lantern(930, 314, 2.4, lit=False)
    body += rimmed(solid("M760 720L820 540L836 478L900 466L1010 474L1040 560L1100 720Z"), towards=(-2, -2))
    body += placed(cupped_hand() + placed(cupped_hand(), mirror=True), 640, 268, 1.02) + glow(640, 280, 170, "#FFE2A0", 0.85)
    coal = blob("-40,10! -30,-10! -12,-14 4,-24! 24,-14! 30,-2 42,8! 30,24! 4,26 -22,28!")
    seams = "M-38 8L-22 4L-14 12L0 6L8 -6L4 -22M0 6L12 14L26 8L40 9M12 14L8 26M-22 4L-20 -12M-14 12L-20 27M8 -6L24 -12"
    ember = piece("flame", 0, -46, 1.5) + rimmed(coal, vertical("#B8381C", "#3A1418"), "#FFD88A", (0, -2))
    ember += line(seams, "#F0601F", 5) + line(seams, "#FFF0B8", 1.8) + glow(0, 4, 34, "#FFB054", 0.7)
    body += placed(ember, 640, 322, 1.2) + sparks([(640, 230), (650, 130), (690, 40)], 26, 26)
    return body + rain(70, "#FFD8A8", 0.3, 4) + vignette(0.75)


def sunrise():
    body = sky("#3A4488", "#A8709A", "#FFB070", "#FFE6A8", "#FFE6A8") + rays(900, 320, "#FFF8DC", 0.5)
    body += disc(900, 300, 110, "#FFFFF4")
    body += cloud(1140, 120, 420, 30, "#B8749A", "#FFE0A0", 2) + cloud(520, 80, 520, 30, "#7A5C9A", "#FFC090", 3)
    return body + streaks("#FFF4D0", 0.7, (900, 250, 460), (1060, 270, 260), (480, 250, 300))


DAWN_TONES = ("#E0987E", "#B87480", "#80567A", "#4E3A60")


def dawn():
    body = sunrise() + realm(DAWN_TONES, "#FFD8A0", lambda x: x > 800)
    for x, y, scale, turn in ((470, 190, 1.15, 10), (640, 130, 0.8, 16), (660, 250, 0.62, 24), (560, 290, 0.45, 20),
                              (760, 200, 0.5, 28),
                              (390, 280, 0.4, 22)):
        body += sparks([(x - 30 * scale, y), (x - 170 * scale, y - 40 * scale)], 6, 10, seed=x) + cast.firebird(x, y, scale, turn)
    hill = Ridge((0, 560), (260, 566), (520, 620), (1280, 620), rough=2)
    gate = solid("M-10 600V60H30V84H62V60H102V84H134V60H174V130L152 156V600Z") + solid(box(150, 226, 140, 9))
    gate += limb("152,300 200,284 226,250 262,234", 7, 5) + solid(box(268, 232, 3, 26))
    body += rimmed(hill.land() + gate + wheat(hill, 300, WIDTH, 170), "#1E1226", "#FFD8A0", (0.9, -0.7))
    body += fill("M40 170H120V340L80 312L40 340Z", vertical("#2F5FA8", "#1F3060")) + piece("heraldry", 80, 246, 1.5)
    return body + cast.lantern(270, 256, 1.5) + vignette(0.4)


def intermission():
    """The army rests on a hill above the relit land."""
    hill = Ridge((0, 540), (380, 510), (560, 560), (820, 660), (1280, 690), rough=2)
    troops = "".join(hill.carrying(piece(f"marcher-{kind}"), x, 1.35) for kind,
                     x in (("bow-0", 50), ("spear-1", 130), ("banner", 240)))
    body = sunrise() + realm(DAWN_TONES, "#FFD8A0", lambda x: True)
    body += rimmed(hill.land() + troops + hill.overgrown("tuft", 0, WIDTH, 110, 1), "#1E1226", "#FFD8A0")
    return body + cast.caped_warden(400, 514, 1.25) + cast.lantern(486, 352, 0.9) + vignette(0.4)
