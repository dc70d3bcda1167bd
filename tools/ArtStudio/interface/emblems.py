"""The arms of the twelve peoples."""

from studio import INK
from studio.palette import mix

from .drawing import (box, fill, icon, inked, line, oval, piece, placed, shaded, star)

SHIELD = "M0 -33Q15 -27 28 -27Q32 15 0 34Q-32 15 -28 -27Q-15 -27 0 -33Z"
PALE = "#E8DCC0"


def around(content, count):
    return "".join(placed(content, turn=i * 360 / count) for i in range(count))


def charges():
    """Each people's field colour and the charge on it."""
    claws = "".join(placed(fill("M3 -20Q8 0 -4 20Q-4 0 3 -20Z", PALE), x, abs(x) * -0.2) for x in (-11, 0, 11))
    thorns = line(oval(0, 0, 12), PALE, 4) + around(fill("M-4 -12L3 -21L4 -11Z", PALE), 8) + fill(oval(0, 0, 4.5), "#E74C3C")
    candle = (fill("M-7 18V-3Q-3 1 0 -3L7 -6V4Q11 8 7 11V18ZM-13 18H13L10 22H-10Z", PALE)
              + fill("M0 -6Q-10 -13 4 -25Q1 -17 5 -13Q6 -8 0 -6Z", "#6FF2B0"))
    anvil = fill("M-21 -11H19V-3Q8 -2 7 5L14 11V16H-12V11L-5 5Q-6 -1 -10 -2Q-18 -4 -21 -11Z", "#E08A52")
    sun = fill(star(8, 21, 10), "#FFF8E6") + inked(oval(0, 0, 7), "#2FA8A0", 1.6)
    coin = fill(box(0, -40, 40, 80), "#E8C030") + inked(oval(0, 0, 16) + box(-5, -5, 10, 10), PALE) + line(oval(0, 0, 12), INK, 1)
    flask = (fill("M-6 -21H6V-17H4V-9L15 8Q16 13 11 13H-11Q-16 13 -15 8L-4 -9V-17H-6Z", PALE)
             + fill("M-7 0H7L12 9H-12ZM0 15Q7 24 0 25Q-7 24 0 15Z", "#7DB324"))
    eye = inked("M-21 0Q0 -22 21 0Q0 22 -21 0Z", "#FFB054", 2) + fill("M0 -23Q8 0 0 23Q-8 0 0 -23Z", INK)
    bell = fill("M-17 14Q-11 8 -11 -3Q-11 -15 -3 -16V-21H3V-16Q11 -15 11 -3Q11 8 17 14Z", "#E6ECF2")
    bell += line("M-12 8H12", "#7FB4D6", 2)
    rose = placed(around(inked(oval(0, -9, 7.5), PALE, 1.4), 5) + inked(oval(0, 0, 6), "#F2705A", 1.4), y=-5)
    crown = piece("flame", 0, -10, 0.52) + inked("M-18 -7L-9 2L0 -7L9 2L18 -7L14 15H-14Z", "#F0B840", 1.8)
    return {
        "df": ("#2F5FA8", piece("heraldry", 0, 2, 0.8)), "kh": ("#7A1F24", claws), "te": ("#55683A", thorns),
        "un": ("#3E5654", candle), "im": ("#3A3A44", anvil), "iq": ("#E0A030", sun), "hr": ("#2A2630", coin),
        "ap": ("#5A3464", flask), "de": ("#C4302B", eye), "hu": ("#3C4488", bell),
        "rg": ("#A3173A", rose + fill("M0 13Q7 23 0 24Q-7 23 0 13Z", "#C2ECFF")), "le": ("#22202A", crown),
    }


def sprites():
    for people, (field, charge) in charges().items():
        tones = (mix(field, INK, 0.4), field, mix(field, "#FFFFFF", 0.25))
        body = line(SHIELD, INK, 7) + shaded(SHIELD, tones, 6, placed(charge, y=-2), 0) + line(SHIELD, "#D6A243", 2.6)
        yield f"emblem_{people}", icon(placed(body, scale=0.95), 56)
