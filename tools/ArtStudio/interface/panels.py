"""Plates, buttons, tabs, frames and bars. Most are nine-sliced, so their middles hold nothing that would smear."""

from studio import INK
from studio.palette import mix

from .drawing import (BLUE, BRASS, BRASS_FILL, Sprite, box, chamfer, clipped, fill, horizontal, inked, line, oval, piece,
                      placed, polygon, radial, shaded, star, vertical)

IRON = "url(#iron)"
GREY_TRIM = "#6A6B76"
DULL_TRIM = vertical("#A98442", "#5E4420")
SILVER_TRIM = vertical("#F4F8FF", "#AEB9CC", "#66728F")
RIBBON_CLOTH = ("#55141C", "#8E2429", "#C0443A")

FACES = {
    "ember": ("#FFB054", "#E8631F", "#9C2C14"),
    "red": ("#D2483C", "#932428", "#55141C"),
    "blue": ("#5C8FDB", "#2F5FA8", "#1C3668"),
    "iron": ("#66728F", "#414A63", "#282D40"),
    "green": ("#86C455", "#4A8A34", "#28521F"),
}


def plate(x, y, width, height, cut, face, trim=BRASS_FILL, band=3, shadow=True):
    """Outside in: ink, trim, ink, face. With no face the middle stays open."""
    def outline(inset):
        return chamfer(x, y, width, height, cut, inset)
    hole = "" if face else outline(band + 3.5)
    drop = fill(chamfer(x, y + 4, width, height, cut), "#000", opacity=0.35) if shadow and face else ""
    body = drop + fill(outline(0) + hole, INK) + fill(outline(2) + hole, trim) + fill(outline(band + 2) + hole, INK)
    if face:
        body += fill(outline(band + 3.5), face)
        body += line(f"M{x + cut + 5} {y + band + 4.5}H{x + width - cut - 5}", "#C9D3DF", 1, opacity=0.3)
    return body


def brackets(left, top, right, bottom, scale):
    return "".join(piece("corner", x, y, scale, mirror=x == right, flip=y == bottom)
                   for x in (left, right) for y in (top, bottom))


def stud(x, y, size):
    return (inked(polygon([(x, y - size), (x + size, y), (x, y + size), (x - size, y)]), BRASS_FILL, 1.6)
            + piece("rivet", x, y, size / 14))


def title_ribbon():
    tail = shaded("M96 11H2L24 36L2 61H96Z", RIBBON_CLOTH, 6, fill("M62 11L78 61H96V11Z", "#3A0E16", opacity=0.7)
                  + line("M0 17H96M0 55H96", "#C9953C", 1.6), 2.4)
    body = tail + placed(tail, 300, mirror=True) + plate(76, 0, 148, 70, 18, "url(#title-blue)", band=4.5)
    return Sprite(300, 76, body + stud(106, 35, 10) + stud(194, 35, 10), "120 0 120 0")


def banner(colour, alpha):
    def faded(paint, strength):
        return horizontal((0, paint, 0), (0.3, paint, strength), (0.7, paint, strength), (1, paint, 0))
    body = fill(box(0, 0, 300, 48), faded(colour, alpha))
    body += "".join(fill(box(0, y, 300, 1.6), faded("#E8B860", 1)) for y in (2, 44.4))
    return Sprite(300, 48, body, "100 8 100 8")


def plates():
    yield "window", Sprite(160, 160, plate(3, 3, 154, 150, 15, IRON, band=6) + brackets(5, 5, 155, 151, 1.25), 48)
    yield "plate", Sprite(64, 56, plate(0, 0, 64, 52, 11, IRON), 18)
    yield "plate_blue", Sprite(64, 56, plate(0, 0, 64, 52, 11, "url(#title-blue)"), 18)
    yield "plate_red", Sprite(64, 56, plate(0, 0, 64, 52, 11, vertical("#8E2429", "#5E171E", "#3A0E16")), 18)
    yield "plate_small", Sprite(40, 28, plate(0, 0, 40, 28, 8, IRON, band=1.6, shadow=False), 12)
    yield "card", Sprite(64, 64, plate(0, 0, 64, 64, 9, vertical("#39425C", "#1E2231"), band=2.2, shadow=False), 16)
    yield "card_dim", Sprite(64, 64, plate(0, 0, 64, 64, 9, vertical("#262A38", "#191B26"), "#4C5266", 2.2, False), 16)
    yield "rim", Sprite(64, 64, plate(0, 0, 64, 64, 9, None, band=2.2), 16)
    yield "corners", Sprite(72, 72, brackets(3.5, 3.5, 68.5, 68.5, 0.75), 30)
    page = plate(2, 2, 156, 156, 9, "url(#parchment)", band=2.5, shadow=False)
    page += fill(chamfer(2, 2, 156, 156, 9, 6), "url(#parchment-edge)", opacity=0.6)
    yield "parchment", Sprite(160, 160, page + brackets(4, 4, 156, 156, 0.8), 32)
    well = fill(box(1, 2.5, 62, 61, 5), "#66728F", opacity=0.55) + fill(box(1, 1, 62, 61, 5), "url(#well)")
    yield "well", Sprite(64, 64, well + line(box(1, 1, 62, 61, 5), "#0C0A10", 1.2), 12)
    yield "well_framed", Sprite(64, 64, plate(0, 0, 64, 64, 9, "url(#well)", band=2.2, shadow=False), 16)
    yield "row", Sprite(32, 32, fill(box(0, 0, 32, 32, 4), "#2C3248") + line("M5 1H27", "#C9D3DF", 1, opacity=0.1), 8)
    yield "row_parchment", Sprite(32, 32, fill(box(0, 0, 32, 32, 4), "#6B4429", opacity=0.13), 8)
    yield "shade", Sprite(32, 32, fill(chamfer(0, 0, 32, 32, 6), "#0C0A10", opacity=0.72), 10)
    yield "mask", Sprite(32, 32, fill(chamfer(0, 0, 32, 32, 7), "#FFFFFF"), 10)
    yield "ribbon_title", title_ribbon()
    yield "banner", banner("#0E0C16", 0.86)
    yield "banner_red", banner("#6A161C", 0.92)
    rail = fill(box(0, 0, 32, 11), INK) + fill(box(0, 2, 32, 7), BRASS_FILL)
    foot = fill(box(0, 90, 32, 6), INK) + fill(box(0, 92, 32, 4), BRASS_FILL)
    yield "panel_bar", Sprite(32, 96, fill(box(0, 0, 32, 96), IRON) + rail + foot, "4 14 4 8")
    strap = inked(box(8, 13, 12, 137), horizontal("#2A3044", "#566080", "#2A3044"), 1.6)
    rivets = "".join(piece("rivet", 14, y, 0.9) for y in (38, 70, 102, 134))
    yield "panel_divider", Sprite(28, 150, strap + rivets + stud(14, 13, 12))
    bubble = "M12 2H68Q78 2 78 12V36Q78 46 68 46H32L8 62L16 46H12Q2 46 2 36V12Q2 2 12 2Z"
    yield "bubble", Sprite(80, 64, inked(bubble, vertical("#FFF8E6", "#E8DCC0")), "36 14 14 30")


def button(face, trim=BRASS_FILL, pressed=False, gloss=True):
    top = 3 if pressed else 0
    body = "" if pressed else fill(chamfer(0, 4, 64, 52, 8), "#0C0A10", opacity=0.75)
    for inset, paint in ((0, INK), (2, trim), (5, INK), (6.2, face)):
        body += fill(chamfer(0, top, 64, 52, 8, inset), paint)
    if gloss:
        sheen = fill(box(0, 0, 64, 24), "#FFF", opacity=0.09) + fill(box(0, 42, 64, 5), "#000", opacity=0.25)
        body += clipped(chamfer(0, 0, 64, 52, 8, 6.2), sheen) + line("M12 7.5H52", "#FFF", 1.2, opacity=0.5)
    return Sprite(64, 56, body, "15 14 15 16")


def round_button(face, trim=BRASS_FILL, pressed=False):
    y = 49 if pressed else 46
    body = "" if pressed else fill(oval(48, 50, 46), "#0C0A10", opacity=0.75)
    for radius, paint in ((46, INK), (44, trim), (39.5, INK), (38, face)):
        body += fill(oval(48, y, radius), paint)
    return Sprite(96, 96, body if pressed else body + line("M27 19Q48 4 69 19", "#FFF", 1.4, opacity=0.45))


def buttons():
    bright_trim = vertical("#FFF6DC", "#F4C668", "#C99038", "#94662A")
    for name, (light, body, dark) in FACES.items():
        lit = vertical(mix(light, "#FFF0C8", 0.25), mix(body, light, 0.55), mix(dark, body, 0.6))
        sunk = vertical(mix(dark, INK, 0.4), dark, body)
        yield f"btn_{name}", button(vertical(light, body, dark))
        yield f"btn_{name}_hover", button(lit, bright_trim)
        yield f"btn_{name}_down", button(sunk, pressed=True, gloss=False)
        yield f"round_{name}", round_button(vertical(light, body, dark))
        yield f"round_{name}_hover", round_button(lit, bright_trim)
        yield f"round_{name}_down", round_button(sunk, pressed=True)
    yield "btn_off", button("url(#face-off)", GREY_TRIM, gloss=False)
    yield "round_off", round_button("url(#face-off)", GREY_TRIM)


def tabs():
    def draw(top_tone, foot_tone, trim, top):
        face = vertical((0, top_tone, 1), (0.6, foot_tone, 1))
        layers = ((0, INK), (2, trim), (4.6, INK), (5.8, face))
        return Sprite(64, 48, "".join(fill(chamfer(0, top, 64, 80, 12, inset), paint) for inset, paint in layers), "18 20 18 4")
    yield "tab", draw("#3E465E", "#222738", DULL_TRIM, 5)
    yield "tab_hover", draw("#566282", "#2E354C", BRASS_FILL, 4)
    yield "tab_on", draw("#4F82CE", "#22427C", BRASS_FILL, 0)
    yield "tab_off", draw("#30313A", "#23242C", "#4A4C56", 5)
    choices = {"choice": ("#3E465E", "#222738", DULL_TRIM), "choice_hover": ("#566282", "#2E354C", BRASS_FILL),
               "choice_on": ("#4F82CE", "#22427C", BRASS_FILL)}
    for name, (top_tone, foot_tone, trim) in choices.items():
        yield name, Sprite(64, 48, plate(0, 0, 64, 48, 9, vertical(top_tone, foot_tone), trim, 2.4, shadow=False), 15)


def frame(trim, tones, studs=None, rays=False):
    body = fill(chamfer(0, 0, 96, 96, 9), INK) + fill(chamfer(0, 0, 96, 96, 9, 2), trim)
    body += fill(chamfer(0, 0, 96, 96, 9, 5.2), INK) + fill(chamfer(0, 0, 96, 96, 9, 6.5), radial(*tones, r=0.7))
    if rays:
        body += fill(star(12, 41, 13, 48, 48), "#FFE29A", opacity=0.22)
    if studs:
        body += "".join(placed(inked("M-42 -29V-38L-38 -42H-29Z", studs, 1), 48, 48, turn=turn) for turn in (0, 90, 180, 270))
    return Sprite(96, 96, body, 21)


def frames():
    yield "frame_common", frame(vertical("#D2AE8A", "#7A5840"), ("#707A8C", "#4A5468", "#20242F"))
    yield "frame_rare", frame(SILVER_TRIM, ("#507BB7", "#2F5698", "#141E38"), "#DCE8FA")
    yield "frame_legendary", frame(vertical("#FFE29A", "#F0772B"), ("#B0653F", "#8E3018", "#2A0E16"), "#FFE29A", True)
    yield "frame_blue", frame(BRASS_FILL, ("#6F9BD8", "#2F5090", "#18223E"))
    yield "frame_ember", frame(BRASS_FILL, ("#E89A52", "#A8421F", "#3A141C"))
    yield "frame_violet", frame(BRASS_FILL, ("#7A58A8", "#46306E", "#1A142E"))
    yield "frame_empty", frame("#343B52", ("#171A26", "#13151F", "#0E0F17"))
    hook = "M4 20V9L9 4H20"
    marks = "".join(placed(placed(line(hook, INK, 7) + line(hook, "#FFF6DC", 3.6), -32, -32), 32, 32, turn=turn)
                    for turn in (0, 90, 180, 270))
    yield "frame_select", Sprite(64, 64, marks, 26)
    yield "ring", Sprite(96, 96, fill(oval(48, 48, 48) + oval(48, 48, 40), INK)
                         + fill(oval(48, 48, 46) + oval(48, 48, 41.5), BRASS_FILL))
    yield "ring_fill", Sprite(96, 96, fill(oval(48, 48, 47) + oval(48, 48, 41), "#FFFFFF"))
    yield "disc", Sprite(96, 96, fill(oval(48, 48, 47.5), "#FFFFFF"))
    for name, paint in (("blue", "url(#portrait-blue)"), ("ember", "url(#portrait-ember)"), ("dark", "url(#well)")):
        layers = ((48, INK), (46, BRASS_FILL), (41.5, INK), (40, paint))
        yield f"disc_{name}", Sprite(96, 96, "".join(fill(oval(48, 48, radius), layer) for radius, layer in layers))


def bars():
    layers = ((0, 4, INK), (1.2, 3, BRASS_FILL), (2.3, 2, "#100D14"), (3.5, 0, "#2A2636"))
    yield "bar_track", Sprite(32, 22, "".join(fill(box(i, i, 32 - 2 * i, 22 - 2 * i, r), paint) for i, r, paint in layers), 6)
    paints = {"red": "url(#bar-hp)", "green": "url(#bar-ally)", "gold": "url(#bar-exp)", "blue": "url(#bar-mana)",
              "ember": vertical("#FFD488", "#F0772B", "#9C2C14")}
    for name, paint in paints.items():
        yield f"bar_{name}", Sprite(16, 16, fill(box(0, 0, 16, 16), paint) + fill(box(0, 2, 16, 3), "#FFF", opacity=0.25))
    yield "UI_Gauge_S_Green", Sprite(44, 6, fill(box(0, 0, 44, 6), paints["green"]))
    yield "UI_Gauge_S_Red", Sprite(44, 6, fill(box(0, 0, 44, 6), paints["red"]))
    yield "gauge_track", Sprite(16, 10, fill(box(0, 0, 16, 10, 2.5), INK) + fill(box(2, 2, 12, 6), "#3A3446"), 3)
    yield "hp_acc_01", Sprite(14, 14, inked("M2 7L7 2L12 7L7 12Z", SILVER_TRIM, 1.6))
    yield "hp_acc_02", Sprite(14, 14, inked(star(4, 6.2, 3, 7, 7), vertical("#FFF0C0", "#E0A03E"), 1.4))


def controls():
    for name, face in (("on", vertical("#3C7A2C", "#6DBB45")), ("off", vertical("#14161F", "#2A3044"))):
        layers = ((0, INK), (2, BRASS_FILL if name == "on" else DULL_TRIM), (4, INK), (5.2, face))
        yield f"switch_{name}", Sprite(76, 36, "".join(fill(box(i, i, 76 - 2 * i, 36 - 2 * i, 18 - i), p) for i, p in layers))
    yield "switch_knob", Sprite(36, 36, shaded(oval(18, 18, 15), BRASS, 3, ink=2.2) + line(oval(18, 18, 7), BRASS[0], 1.6))
    yield "scroll_track", Sprite(16, 32, inked(box(1, 1, 14, 30, 7), "#12141D", 1.4), "0 10 0 10")
    yield "scroll_thumb", Sprite(16, 32, inked(box(1, 1, 14, 30, 6), "url(#thumb)", 1.6), "0 10 0 10")
    yield "scroll_track_across", Sprite(32, 16, inked(box(1, 1, 30, 14, 7), "#12141D", 1.4), "10 0 10 0")
    grip = vertical("#B07E30", "#FFD98F", "#8F6222")
    yield "scroll_thumb_across", Sprite(32, 16, inked(box(1, 1, 30, 14, 6), grip, 1.6), "10 0 10 0")
    for name, face in (("red", "url(#bar-hp)"), ("blue", "url(#face-blue)"), ("bone", "url(#badge)")):
        layers = ((18, INK), (16.4, BRASS_FILL), (14.2, INK), (13.2, face))
        yield f"badge_{name}", Sprite(36, 36, "".join(fill(oval(18, 18, radius), paint) for radius, paint in layers))
    crest = "M20 3Q29 7 36 7Q38 31 20 43Q2 31 4 7Q11 7 20 3Z"
    yield "badge_shield", Sprite(40, 46, line(crest, INK, 6) + shaded(crest, BLUE, 3, ink=0) + line(crest, "#D6A243", 2.2))
    for name in ("red", "green"):
        yield f"tag_{name}", Sprite(32, 22, inked(box(1, 1, 30, 20, 3), vertical(*FACES[name][:2]), 1.8), 6)
    rule = horizontal((0, "#C9953C", 0), (0.3, "#C9953C", 1), (0.7, "#C9953C", 1), (1, "#C9953C", 0))
    yield "divider", Sprite(240, 4, fill(box(0, 1.2, 240, 1.6), rule))
    yield "stud", Sprite(24, 24, stud(12, 12, 10.5))
    yield "rivet", Sprite(10, 10, piece("rivet", 5, 4.7))
    yield "hammered", Sprite(120, 120, fill(box(0, 0, 120, 120), "url(#hammered)"))


def sprites():
    for group in (plates, buttons, tabs, frames, bars, controls):
        yield from group()
