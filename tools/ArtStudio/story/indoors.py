"""The pictures of the prince's bedchamber and the Hall of Fires."""

import math
from random import Random

from interface.drawing import box, clipped, fill, horizontal, line, oval, placed, polygon, vertical

from . import cast
from .scenery import (BLACK, HEIGHT, WIDTH, Ridge, blob, cloud, disc, fire, glow, limb, painted, rays, rimmed, sky, solid, sparks,
                      vignette)

FLOOR = 520


def arch(x, top, half_width, foot):
    spring = top + half_width * 1.25
    left, right, shoulder = x - half_width, x + half_width, top + half_width * 0.35
    return f"M{left} {foot}V{spring}Q{left} {shoulder} {x} {top}Q{right} {shoulder} {right} {spring}V{foot}Z"


def masonry(colour):
    dice = Random(4)
    stones = (box(dice.randrange(21) * 62 + row % 2 * 31, row * 30, 58, 26, 2) for row in range(17) for _ in range(5))
    return "".join(fill(stone, colour, opacity=0.07) for stone in stones)


def floor(near, far, seam):
    boards = "".join(f"M{640 + i * 90} {FLOOR}L{640 + i * 230} {HEIGHT}" for i in range(-7, 8))
    return (fill(box(0, FLOOR, WIDTH, HEIGHT - FLOOR), vertical(far, near))
            + line(boards + f"M0 {FLOOR + 34}H{WIDTH}M0 {FLOOR + 96}H{WIDTH}", seam, 1.6, opacity=0.35))


def bedchamber(wall, night, frame, light):
    """The room without its people: a tall shut window full of snow, and a lit doorway."""
    dice, window = Random(2), arch(640, 40, 150, 430)
    snow = "".join(oval(dice.randrange(490, 790), dice.randrange(40, 430), dice.choice((1.4, 2, 3))) for _ in range(130))
    view = fill(window, vertical(*night)) + disc(690, 190, 56, "#FFFFFF", night[1], night[1]) + fill(snow, "#FFFFFF", opacity=0.8)
    view += fill("M490 430V408Q540 396 590 412Q640 398 690 412Q740 396 790 406V430Z", "#F4F8FF")
    body = sky(*wall) + masonry(light) + glow(640, 260, 520, light, 0.4) + clipped(window, view)
    body += line(window, frame, 16) + line("M590 84V430M690 84V430M490 230H790M490 330H790", frame, 6)
    drape = blob("440,0! 560,0! 520,110 470,250! 486,380 480,520! 420,520! 432,380 440,250!")
    body += rimmed(drape, frame, light, (2, 0)) + placed(rimmed(drape, frame, light, (2, 0)), WIDTH, mirror=True)
    door = arch(1100, 170, 76, FLOOR)
    body += fill(door, vertical("#8A6A5A", "#E8B478")) + line(door, frame, 14) + floor(BLACK, frame, light)
    return body + fill(polygon([(1030, FLOOR), (1170, FLOOR), (1130, HEIGHT), (820, HEIGHT)]),
                       vertical((0, "#E8B478", 0.3), (1, "#E8B478", 0)))


def bed():
    posts = "".join(solid(box(x - 7, top, 14, 552 - top)) + solid(oval(x, top - 8, 12)) for x, top in ((500, 400), (880, 330)))
    return posts + solid(box(500, 452, 380, 66)) + blob("880,350! 858,372 852,452! 880,452!")


def bedside():
    cold = "#A8C8F4"
    body = bedchamber(("#0A0E22", "#1A2448", "#222C54", "#10142A"), ("#4A68A8", "#C8DCF8"), "#0C1026", cold)
    body += painted(placed(cast.doctor(), 1106, FLOOR, 1.4, mirror=True), "#120E1E")
    pillow = painted(blob("780,454! 790,432 830,424 862,420 866,454!"), "#6A80B4")
    sleeper = pillow + rimmed(placed(cast.young_head(), 790, 420, 1.5, turn=90, mirror=True), "#C8D8F4", "#FFFFFF", (0, -1.4))
    sleeper += painted(blob("826,398! 842,408 842,432 824,446 800,446! 812,432 824,424"), "#2A3058")
    sleeper += line("M813 405q3 4 0 7", "#2A3058", 1.4)
    sheet = blob("512,456! 524,424 540,416 556,432 620,424 680,426 730,408 776,414 786,456! 790,500! 720,492 "
                 "650,504 580,494 510,502!")
    body += rimmed(bed(), "#0A0A1A", cold, (0, -2)) + sleeper + rimmed(sheet, vertical("#9AB0DC", "#38467A"), "#F4F8FF", (0, -2))
    body += painted(limb("730,420 700,460 706,494", 0, 8, 0) + limb("630,432 606,466 612,496", 0, 8, 0), "#2A3462", 0.6)
    arms = cast.sleeve("0,-94 24,-76 52,-80", "50,-80 64,-82 78,-79")
    body += rimmed(placed(cast.emperor_kneeling(arms, bow=28), 572, 566, 1.7), "#08081A", cold, (1.6, -1.8))
    candle = solid("M236 540l16 -18V380h-14v-8h36v8h-14V522l16 18Z") + solid(box(250, 340, 12, 34))
    body += rimmed(candle, "#0A0A1A", cold) + painted(limb("256,338 248,310 264,280 250,240 262,200", 2, 5, 0), cold, 0.4)
    return body + vignette(0.7)


def kindling():
    body = bedchamber(("#2A0E1C", "#7A1F24", "#B8401F", "#40162C"), ("#DC5524", "#FFE2A0"), "#2A0E1A", "#FFB054")
    body += rays(740, 350, "#FFE2A0", 0.45) + painted(placed(cast.doctor(), 1120, FLOOR, 1.4, turn=7, mirror=True), BLACK)
    stream = "290,200 420,130 570,170 660,290 740,370"
    body += glow(740, 350, 300, "#FFE2A0", 0.9) + painted(limb(stream, 70, 54, 40, 14), "#E4521F")
    body += painted(limb(stream, 44, 32, 22, 8), "#FF9B36") + painted(limb(stream, 16, 13, 8, 3), "#FFE9A8")
    body += painted(solid(box(247, 0, 6, 70)), BLACK) + cast.caged_fire(250, 320, 0.92) + fire(764, 440, 3.3)
    prince = blob("716,456! 728,400 726,356 750,338 782,346 794,390 800,456!")
    prince += placed(cast.young_head(), 754, 328, 1.45, turn=10, mirror=True)
    prince += limb("738,358 706,392 664,378", 22, 16, 11) + limb("666,378 648,370 638,358", 11, 9, 2)
    body += rimmed(bed() + prince, towards=(-2, -2))
    body += line("M760 350l-8 22l12 14l-10 24l8 26M752 372l-14 8M764 386l18 8M722 376l-14 12l-18 -4M756 296l-4 12l6 8",
                 "#FFB054", 2.4)
    body += glow(742, 303, 14, "#FFE9A8") + fill(oval(742, 303, 3.4, 2), "#FFFFFF")
    sheet = blob("512,456! 524,424 540,416 556,432 620,420 680,430 740,436 800,440! 796,500! 720,492 650,504 580,494 510,502!")
    body += rimmed(sheet, vertical("#FFB878", "#8E2C26"), "#FFF0C0", (0, -2))
    arms = cast.sleeve("4,-146 34,-134 62,-150", "60,-149 74,-158 84,-170")
    arms += cast.sleeve("-14,-146 -44,-144 -62,-168", "-61,-166 -68,-180 -68,-194")
    body += rimmed(placed(cast.emperor_standing(arms), 440, 580, 1.55), towards=(2, -1))
    return body + sparks([(300, 190), (520, 130), (760, 260), (860, 80)], 46, 90) + vignette(0.7)


def colonnade(paint, light, places):
    pillar = solid("M-44 0V-22L-30 -34V-420L-46 -440V-540H46V-440L30 -420V-34L44 -22V0Z")
    return "".join(rimmed(placed(pillar, x, FLOOR + drop, scale), paint, light, (2 if x < 640 else -2, 0)) for x, drop,
                   scale in places)


def gift():
    body = sky("#140A1A", "#3A1426", "#8E3424", "#D8742C", "#3A1426") + masonry("#FFB054") + rays(640, 330, "#FFE2A0", 0.36)
    body += disc(640, 350, 176) + floor(BLACK, "#6A2624", "#FFB054") + glow(640, FLOOR + 10, 420, "#FFC878", 0.6, 0.16)
    body += colonnade("#3A1224", "#C8582A", ((215, 0, 1), (1065, 0, 1)))
    for i in range(11):
        angle = math.radians(-80 + i * 16)
        x, y = round(640 + 400 * math.sin(angle)), round(370 - 250 * math.cos(angle))
        body += line(f"M{x} 0V{y - 80}", "#2A0E1A", 2.4, stroke_dasharray="7 4") + cast.caged_fire(x, y, 0.29, "#2A0E1A")
    body += colonnade(BLACK, "#FFB054", ((50, 90, 1.3), (1230, 90, 1.3)))
    arms = cast.sleeve("0,-94 22,-72 46,-78", "44,-77 58,-78 70,-88")
    emperor = placed(cast.emperor_kneeling(arms, bow=-10, crowned=False), 752, FLOOR + 8, 1.3, mirror=True)
    body += rimmed(emperor, towards=(-1.8, -1)) + rimmed(placed(cast.crown(), 660, FLOOR + 2, 1.1, turn=-24), "#8F6222",
                                                         "#FFF0C0")
    body += cast.caped_warden(540, FLOOR + 8, 1.36) + cast.lantern(633, 354, 0.92)
    return body + sparks([(640, 340), (640, 120)], 70, 40) + vignette(0.7)


def farewell():
    window = arch(640, 26, 210, 470)
    hills = Ridge((420, 420), (540, 390), (680, 430), (800, 396), (860, 410))
    view = fill(window, vertical("#6A74B8", "#E8A0A0", "#FFD898", "#FFF4D0")) + disc(660, 380, 70, "#FFFFFF")
    view += cloud(520, 190, 260, 18, "#D890A4", "#FFF0C8", 2) + cloud(800, 250, 220, 14, "#F0B0A0", "#FFF8DC", 4)
    view += painted(hills.land(), "#E8A488")
    body = sky("#160E24", "#34203C", "#5A3448", "#24162A") + masonry("#FFD8A0") + glow(640, 320, 640, "#FFB878", 0.6)
    body += clipped(window, view) + line(window, "#24142A", 18) + floor(BLACK, "#4A2A3C", "#FFD8A0")
    body += rays(660, 380, "#FFF4D0", 0.3)
    casement = "M424 470V240Q420 130 340 70V510Z"
    leaf = fill(casement, horizontal("#7A5A78", "#E8B498"), opacity=0.5)
    leaf += line(casement + "M382 112V490M340 250L424 270M340 380L424 370", "#24142A", 7)
    body += leaf + placed(leaf, WIDTH, mirror=True)
    body += fill(polygon([(440, FLOOR), (840, FLOOR), (1060, HEIGHT), (220, HEIGHT)]),
                 vertical((0, "#FFE0A8", 0.6), (1, "#FFE0A8", 0)))
    body += colonnade("#1A0E20", "#E8A070", ((110, 50, 1.15), (1170, 50, 1.15)))
    father = cast.emperor_standing(cast.sleeve("2,-146 24,-120 50,-122", "48,-122 60,-124 72,-128"), crowned=False)
    boy = blob("-2,-134 12,-126 14,-92 18,-58! 4,-66! 0,-40! -8,-62! -20,-46! -18,-92 -16,-124")
    boy += placed(cast.young_head(), 0, -142, 0.95, turn=6)
    boy += limb("4,-120 22,-100 46,-104", 13, 10, 8)
    spirit = placed(painted(boy, vertical("#C8641F", "#F0A03A")), 716, 484, 1.3, mirror=True)
    body += glow(716, 340, 170, "#FFF8DC", 0.9) + placed(painted(boy, "#FFFFFF"), 718, 482, 1.3, mirror=True) + spirit
    body += rimmed(placed(father, 556, FLOOR + 14, 1.44), light="#FFE0A8")
    return body + sparks([(712, 450), (740, 380), (780, 270), (730, 160), (650, 80)], 24, 150, "#FFF0B0") + vignette(0.6)
