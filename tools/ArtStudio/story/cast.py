"""People and things of the story pictures, as unpainted silhouettes that face right and stand on the origin."""

from interface.drawing import box, fill, line, oval, piece, placed, polar, polygon, vertical

from .scenery import BLACK, FIRELIGHT, blob, fire, glow, limb, painted, rimmed, solid

BEACON_HEIGHT = 232


def beacon():
    shaft = "M-46 30L-38 -14L-31 -20L-25 -150L-38 -166V-196H-27V-185H-19V-196H-6V-185"
    shaft += "H6V-196H19V-185H27V-196H38V-166L25 -150L31 -20L38 -14L46 30Z"
    basket = "M-10 -184L-7 -208Q-27 -212 -31 -240L-23 -230H23L31 -240Q27 -212 7 -208L10 -184Z"
    return solid(shaft) + solid(basket)


def slits(colour=FIRELIGHT):
    return fill("".join(f"M{x - 3} {y}v-13q3 -7 6 0v13Z" for x, y in ((4, -122), (-8, -84), (8, -52))), colour)


def cottage():
    return solid("M-24 8V-18H-30L-17 -40H8V-48H14V-40H17L30 -18H24V8Z")


def cottage_lights():
    return fill(box(-14, -14, 6, 8) + box(7, -14, 6, 8), "#FFCD7D")


def cage():
    """Bars 200 wide and 270 high, with a ring on top."""
    bars = "".join(limb(f"{x},0 {x},-90 {x},-160 {x * 0.72:g},-222 0,-256", 7, 6, 5) for x in (-92, -58, -20, 20, 58, 92))
    hoops = solid(box(-104, -14, 208, 16)) + solid(box(-97, -156, 194, 8))
    barbs = "".join(solid(f"M{x - 5} -156l5 -22l5 22Z") for x in (-76, -39, 0, 39, 76))
    return (bars + hoops + barbs + solid(oval(0, -256, 16, 8))
            + f'<path d="{oval(0, -276, 14) + oval(0, -276, 8)}" fill-rule="evenodd"/>')


def caged_fire(x, y, scale, iron=BLACK):
    return placed(fire(0, -8, 3.5) + painted(cage(), iron), x, y, scale)


def wheel(x, y, radius):
    spokes = "".join(placed(solid(box(-3, -radius + 2, 6, 2 * radius - 4)), x, y, turn=turn) for turn in range(10, 190, 45))
    return f'<path d="{oval(x, y, radius) + oval(x, y, radius - 8)}" fill-rule="evenodd"/>' + spokes + solid(oval(x, y, 9))


def lantern(x, y, scale, lit=True):
    """It hangs from x, y."""
    panes = fill("M-13 22H13L16 58H-16Z", vertical("#FFF0C0", "#FFB054")) + piece("flame", 0, 45, 0.4)
    frame = line(oval(0, 4, 5), BLACK, 2.4) + fill("M-3 8H3L19 24H-19ZM-20 56H20V61L14 65H-14L-20 61Z", BLACK)
    frame += line("M-13 22L-16 58M13 22L16 58", BLACK, 3.2)
    door = fill("M-13 22H13L16 58H-16Z", "#FFB054", opacity=0.16) + line("M-15 26L-38 22V64L-17 56", BLACK, 2.4)
    return placed((glow(0, 42, 150, "#FFB054", 0.8) + panes if lit else door) + frame, x, y, scale)


def longship():
    hull = blob("-62,-44! -54,-20 -40,-12 40,-12 52,-22 52,-44 60,-52 72,-46! 62,-42 62,-18 44,2 -44,2 -62,-16")
    return hull + solid(box(-1.5, -92, 3, 84)) + blob("-30,-82! 30,-82! 38,-54 32,-26! 0,-30 -28,-26! -22,-54")


def villager(kind):
    body = blob("-4,-78 10,-74 14,-52 20,0! -22,0! -16,-40 -14,-68") + solid(oval(4, -86, 11, 12))
    hood = blob("16,-90! 8,-101 -6,-100 -22,-84! -12,-80 -14,-66! 6,-72")
    hat = solid("M-16 -91L-4 -96L2 -108L12 -96L25 -91Z")
    fork = solid(box(26, -112, 2.6, 112)) + solid("M19 -130h2v16h5.4v-16h2v16h5.4v-16h2v19h-16.8Z")
    fork += limb("4,-66 16,-54 28,-60", 9, 7)
    return body + (hood, hat + fork, hood + limb("4,-66 18,-70 34,-82", 9, 6))[kind]


def axe():
    """The grip is at the origin."""
    head = blob("-3,-78! 14,-80 30,-94! 40,-70 32,-42! 22,-56 10,-62 -3,-62! -16,-70!")
    return solid(box(-2.6, -88, 5.2, 116)) + head


def raider(swing):
    legs = limb("6,-46 20,-26 20,-2", 16, 11) + limb("-6,-46 -14,-24 -28,-4", 16, 11)
    legs += solid("M13 -8H26L36 2H13ZM-35 -8H-22L-16 2H-35Z")
    body = blob("-16,-84 6,-88 20,-76 16,-54 20,-34! 10,-38! 2,-32! -8,-38! -20,-33! -16,-54 -24,-72")
    head = blob("-7,-96 0,-110 13,-109 18,-98! 22,-93! 18,-91! 20,-76! 4,-84")
    horns = limb("-4,-103 -14,-109 -13,-123", 7, 0) + limb("15,-104 24,-111 22,-124", 7, 0)
    arm = limb("-10,-78 -26,-90 -24,-112", 13, 9) + placed(axe(), -24, -112, 0.55, turn=swing)
    return legs + body + head + horns + arm + solid(oval(24, -62, 13, 20))


def bjorn():
    """The Winter Bear, roaring under his bear's-head hood, with his axe held high."""
    legs = limb("16,-84 42,-48 44,-4", 44, 32, 26) + limb("-18,-84 -36,-46 -54,-4", 44, 32, 26)
    boots = blob("28,-18! 58,-18! 78,-4 78,4! 28,4!") + blob("-70,-18! -40,-18! -34,4! -84,4! -82,-6")
    body = blob("-44,-178 0,-190 44,-174 54,-136 44,-104 54,-62! 36,-70! 26,-54! 10,-66! -4,-52! -18,-66! "
                "-34,-56! -50,-66! -42,-104")
    pelt = blob("-10,-206 -46,-194 -66,-186! -60,-176! -82,-160! -72,-154! -96,-124! -82,-124! -104,-84! "
                "-88,-90! -98,-48! -76,-64! "
                "-70,-42! -50,-80 -10,-150")
    hood = blob("-22,-196 -20,-224 -2,-240 22,-238 34,-230! 56,-226 60,-216! 52,-210! 49,-203! 45,-210! "
                "30,-208! 36,-198! 28,-196! "
                "26,-190! 40,-186! 42,-168 30,-146! 22,-160 -10,-176")
    ears = solid(oval(-14, -238, 10)) + solid(oval(12, -244, 9))
    raised = limb("-34,-172 -72,-204 -66,-250", 38, 28, 21) + solid(oval(-65, -256, 14)) + placed(axe(), -65, -256, 1.15, turn=38)
    fist = limb("36,-164 72,-140 96,-164", 36, 27, 21) + solid(oval(100, -170, 15))
    return legs + boots + pelt + body + hood + ears + raised + fist


def warden(reaching=True):
    """In a closed helm, so that it is whoever the player made. The outstretched hand is at 68, -130."""
    helm = blob("-13,-166 -10,-186 4,-195 18,-187 22,-172! 26,-163! 21,-160! 20,-150 10,-144 -10,-146")
    plume = limb("2,-192 -10,-210 -32,-208 -48,-186", 5, 16, 13, 0)
    body = blob("-18,-144 4,-150 20,-138 22,-114 15,-97! 28,-58! 10,-54! -6,-58! -26,-56! -15,-97! -22,-124")
    legs = limb("8,-64 18,-34 16,-4", 21, 16, 12) + limb("-10,-64 -16,-34 -26,-4", 21, 16, 12)
    boots = solid("M9 -12H23L37 -2V2H9ZM-33 -12H-19L-8 -2V2H-33Z")
    arm = limb("4,-134 32,-118 64,-128", 18, 14, 11) + solid(oval(68, -130, 7.5)) if reaching else ""
    return helm + plume + body + legs + boots + arm + solid(oval(0, -136, 17, 13)) + limb("-4,-96 -52,-52", 7, 5)


def caped_warden(x, y, scale, reaching=True, towards=(1.2, -0.6), **more):
    cape = blob("-6,-150 -26,-138 -46,-100 -84,-48! -64,-48! -64,-30! -46,-38! -36,-22! -16,-70")
    return placed(painted(cape, vertical("#B02A30", "#4A1020")) + rimmed(warden(reaching), towards=towards), x, y, scale, **more)


def crown():
    points = [polar(20 if i % 2 else 30, -50 + i * 12.5) for i in range(9)]
    return solid(polygon([(x * 0.8, y + 4) for x, y in points] + [(14, 0), (-14, 0)]))


def old_head():
    """Gaunt, bearded and long-haired; the neck is at the origin."""
    face = blob("-10,-24 2,-33 14,-28 17,-19! 23,-10! 17,-8! 18,2 14,24! 4,8 -8,0")
    return face + blob("6,-33 -10,-32 -19,-16 -22,6 -30,26! -18,20! -15,30! -6,10 0,-10")


def emperor_kneeling(arms, bow=0, crowned=True):
    robe = blob("-6,-112 14,-104 22,-80 20,-58 36,-42 40,-10 48,0! -96,0! -62,-14 -42,-50 -30,-94")
    collar = blob("-30,-92! -34,-104! -24,-104! -24,-116! -12,-112! -4,-120 14,-108 6,-88")
    head = placed(old_head() + (placed(crown(), 1, -27) if crowned else ""), 8, -110, turn=bow)
    return robe + collar + head + arms


def emperor_standing(arms, crowned=True):
    robe = blob("-4,-164 16,-154 22,-120 22,-60 34,0! -66,0! -42,-30 -30,-100 -26,-150")
    return robe + placed(old_head() + (placed(crown(), 1, -27) if crowned else ""), 2, -164, turn=0 if crowned else 8) + arms


def sleeve(spine, hand):
    """A robed arm whose cuff hangs wide, and the hand beyond it."""
    return limb(spine, 19, 18, 23) + limb(hand, 9, 8, 3)


def young_head():
    face = blob("-10,-20 2,-29 13,-23 15,-16! 19,-9! 15,-7! 14,1 6,4 5,12! -6,12! -7,-2")
    return face + blob("16,-22! 10,-32 -2,-35 -14,-28 -19,-18! -14,-17! -17,-6! -8,-6")


def doctor():
    coat = blob("-4,-150 14,-142 20,-100 26,-14! 12,-10! 14,0! 24,2! -16,2! -14,-10! -30,-14! -22,-90 -22,-136")
    head = solid(oval(2, -160, 13)) + blob("8,-168! 30,-160 50,-140! 28,-149 8,-150!")
    hat = solid("M-28 -167Q0 -176 30 -172L14 -177L11 -198H-12L-13 -175Z")
    return coat + head + hat + limb("4,-132 14,-108 30,-104", 13, 9) + solid(box(22, -100, 24, 20, 4))


def firebird(x, y, scale, turn=0):
    wings = blob("0,-2 -12,-24 -40,-42! -30,-28! -42,-26! -28,-16! -36,-10! -14,2")
    wings += blob("2,-2 6,-24 -2,-46! 14,-30 18,-8")
    body = blob("34,-6! 22,-10 6,-4 -16,2 -66,2! -36,9! -58,20! -20,14 6,11 22,0")
    return placed(glow(0, 0, 90, "#FF8A30", 0.6) + painted(wings + body, "#F0601F")
                  + placed(painted(wings + body, "#FFE9A8"), 3, 1, 0.62),
                  x, y, scale, turn=turn)
