"""Old Meridian: a broken aqueduct, a fallen colossus and the miners' headframes, in rose and sand."""

from studio import Material, arc, box, ellipse, mix, polygon, star, symmetric, taper

from .. import ground, land, masonry, plants, sky
from ..battlefield import Battlefield
from ..props import brazier, grounded, planted, silhouette, wheel
from ..sketch import Sketch

MIST = "#F8B894"
ROSE = "#A86478"
DARK = "#22141F"
STONE = Material("#FFDCA8", "#CC9878", "#8A5868")
SAND = Material("#F4BC80", "#D8946A", "#A86A5C")
TIMBER = Material("#C8845C", "#603A3C", "#3E2632")
COPPER = Material("#F0B070", "#A85E38", "#5E3432")
IRON = Material("#B08C88", "#544450", "#342A3A")
PALM = Material("#D0B060", "#6C7448", "#44503E")
CLAY = Material("#F0A870", "#B8603E", "#74363A")
TURQUOISE = "#3CA8A0"


def _far(tone, share):
    return tone.tinted(mix(ROSE, MIST, share * 0.4), share)


def _head(tone):
    """The colossus's head, with its chin on the origin."""
    head = Sketch(1)
    for angle, length in ((-66, 44), (-44, 52), (-22, 22), (0, 58), (22, 52), (44, 18), (66, 44)):
        tip = 0 if length > 30 else 4.5
        head.put(Sketch().body(polygon([(-8, -44), (-tip, -50 - length), (tip, -54 - length), (8, -44)]), tone, 5, 1.6), 0,
                 -84, 1, angle)
    head.body(symmetric("0,-134 40,-120 56,-80 58,-30 50,6! 0,6!"), tone.darker(0.2), 12, 2)
    face = symmetric("0,-122 34,-110 42,-76 38,-38 22,-8 0,2")
    with head.solid(face, tone, 13, 3):
        head.fill("22,-100 42,-90 40,-40 22,-10 28,-46", tone.light, 0.45)
        for side in (-1, 1):
            eye = lambda text: [(x * side + 3, y, corner) for x, y, corner in text]
            head.fill(eye([(5, -80, True), (18, -88, False), (35, -80, True), (30, -68, False), (12, -67, False)]),
                      tone.shade, 0.85)
            head.fill(eye([(10, -73, True), (20, -79, False), (31, -73, True), (20, -70, False)]),
                      mix(tone.base, tone.light, 0.5))
        head.poly("0,-80 -8,-46 3,-41 3,-80", tone.shade).poly("3,-80 7,-80 13,-46 3,-43", tone.light)
        head.fill("-9,-45! 3,-44 14,-45! 3,-38", tone.shade)
        head.fill("-13,-27! -3,-33 3,-31! 9,-33 18,-27! 3,-26", tone.shade).fill("-7,-19! 3,-20 13,-19! 3,-15", tone.shade, 0.8)
        head.rule("-22,-112 -14,-94 -22,-84", tone.shade, 1.4).rule("26,-66 20,-52 28,-42 22,-24", tone.shade, 1.4)
    for row, y in enumerate((10, -1, -12)):
        for x in range(-36 + row % 2 * 6, 42, 12):
            lift = x * x / 55
            head.body(ellipse(x, y - lift, 7.5), tone, 3, 1.4).line(arc(x, y - lift, 3, 40, 300), tone.shade, 1.2)
    for side in (-1, 1):
        head.body(taper([(3, -36), (3 + side * 14, -33), (3 + side * 24, -22)], 7, 8, 0), tone, 2, 1.2)
    with head.solid("-50,-92! -46,-112! 0,-126 46,-112! 50,-92! 0,-104", tone, 6, 2):
        for x in (-34, -17, 0, 17, 34):
            head.oval(x + 1, -115 + x * x / 130, 3.6, 3.6, mix(TURQUOISE, tone.base, 0.4))
    return head


def _hand(tone):
    """The colossus's fist, which still holds a snapped sword out of the sand."""
    hand = Sketch().body(polygon("-8,-86 -8,-142 -2,-136 3,-152 9,-140 9,-86"), tone, 8, 2)
    hand.body(box(-30, -92, 30, -83), tone, 5, 2)
    hand.body("-22,10! -17,-30 -26,-56 -18,-80! 16,-80! 22,-46 15,-28 20,10!", tone, 10, 2)
    hand.body(box(-21, -26, 19, -15), tone.darker(0.12), 6, 2)
    for y in (-46, -56, -66, -76):
        hand.body(f"-4,{y - 5}! 22,{y - 6} 27,{y} 22,{y + 5} -4,{y + 5}! -8,{y}", tone, 3, 1.6, 0.4)
    return hand


def _dune(width, height, tone):
    dune = Sketch().fill([(-width / 2, 0, True), (-width * 0.2, -height * 0.55), (0, -height, True),
                          (width * 0.25, -height * 0.5), (width / 2, 0, True)], tone.light)
    return dune.fill([(-width / 2, 0, True), (-width * 0.2, -height * 0.55), (0, -height, True), (-width * 0.03, -height * 0.6),
                      (width * 0.07, -height * 0.25), (width * 0.02, 0, True)], tone.base)


def _headframe(tone):
    frame = Sketch()
    beams = ["-26,6 -13,-112", "26,6 13,-112", "13,-108 78,6", "-20,-112 22,-112", "-15,-84 15,-84", "-19,-54 19,-54",
             "-23,-22 23,-22",
             "-15,-84 19,-54", "15,-84 -19,-54", "-19,-54 23,-22", "19,-54 -23,-22", "19,-54 44,-54"]
    for colour, shift in ((tone.light, 1.2), (tone.base, 0)):
        for index, beam in enumerate(beams):
            frame.put(Sketch().rule(beam, colour, 4.5 if index < 4 else 2.4), shift, -shift / 2)
    frame.put(wheel(18, tone), 0, -128).rule("-18,-126 -18,-40", tone.shade, 0.9).rule("14,-140 92,-22", tone.shade, 0.9)
    frame.body(box(106, -62, 115, -20), tone, 3).body(polygon("68,6 68,-22 94,-36 122,-22 122,6"), tone, 6)
    return frame.rect(88, -18, 97, -8, masonry.LAMPLIGHT).body(polygon("-24,-42 -12,-42 -14,-30 -22,-30"), tone, 2)


def _obelisk(height, tone, edge=0):
    needle = Sketch(2)
    with needle.solid(polygon([(-16, -10), (-10, -height + 18), (0, -height), (10, -height + 18), (16, -10)]), tone, 7, 2, edge):
        needle.fill(star(2, -height + 34, 7, 3.4, 8), mix(TURQUOISE, tone.base, 0.25))
        for y in range(round(-height + 48), -18, 9):
            needle.rule(needle.dice.choice(([(-2, y), (6, y)], [(-2, y + 3), (2, y - 2), (6, y + 3)],
                                            [(2, y - 2), (2, y + 3), (6, y + 3)])), tone.shade, 1.4)
    return needle.body(box(-22, -12, 22, 4), tone, 6, 2, edge)


def _dome(tone):
    temple = Sketch().body("-34,-44! -30,-64 0,-84! 30,-64 34,-44!", tone, 14, 2).rule("0,-84 0,-96", tone.base, 1.6)
    temple.poly("6,-84 10,-68 20,-70 24,-58 34,-60 30,-80", tone.shade)
    return temple.put(masonry.arcade(1, 4, 20, 46, tone, size=4), -40, 0)


def _jar(tone):
    jar = Sketch().line("-6,-36 -15,-34 -12,-24", tone.shade, 2.4).line("6,-36 15,-34 12,-24", tone.base, 2.4)
    with jar.solid(symmetric("0,-42! 8,-42! 5,-34 14,-22 11,-8 5,2! 0,2!"), tone, 6, 1.6, 1):
        jar.rule("-15,-22 15,-22", TURQUOISE, 3).rule("-15,-17 15,-17", tone.light, 1)
    return jar


def _ore_cart():
    cart = Sketch(2).rule("-62,3 66,3", IRON.shade, 3).rule("-62,2 66,2", IRON.light, 1)
    cart.scatter([land.rock(i, 11, tone) for i, tone in enumerate((IRON, COPPER, IRON))], 9, -46, -40, (0.8, 1.2), -26, 26)
    with cart.solid(polygon("-38,-43 38,-43 30,-10 -30,-10"), IRON, 8, 2, 1):
        cart.rule("-38,-39 38,-39", COPPER.base, 6).rule("-14,-40 -12,-10", COPPER.base, 4).rule("14,-40 12,-10", COPPER.base, 4)
        for x in range(-30, 31, 12):
            cart.oval(x, -39, 1.3, 1.3, COPPER.light)
    cart.put(wheel(9, IRON), -19, -8).put(wheel(9, IRON), 19, -8)
    return cart.rule("56,2 44,-44", TIMBER.base, 3).brush("26,-34 43,-46 62,-44", IRON.base, 5)


def _drum():
    drum = Sketch()
    with drum.solid("-38,3! -44,-14 -38,-31! 22,-31! 22,3!", STONE, 5, 2, 1):
        for y in (-24, -17, -10, -3):
            drum.rule([(-46, y), (22, y)], STONE.shade, 2, 0.55)
    return drum.oval(22, -14, 10, 17.6, STONE.shade).oval(22.6, -14, 9, 16.6, STONE.light).rect(20, -17, 25, -11, STONE.shade)


def _distance():
    view = Sketch(31, 1920)
    for tone, count, heights in ((Material("#F4AC94", "#D88C8C", "#CC8088"), 8, (70, 120)),
                                 (Material("#E8987C", "#B46C7C", "#A05E78"), 5, (50, 96))):
        for x in view.spread(count):
            top = view.between(50, 190)
            view.put(land.crag(round(x), top, top + 170, view.between(*heights), tone, MIST, True), x, 305)
        view.haze(230, 305, MIST, 0.45)
    rock = Material("#D8846C", "#7A486C", "#623A60")
    view.put(land.crag(7, 56, 220, 104, rock, MIST, True), 1030, 305).put(masonry.beacon(rock), 1030, 202, 0.86)
    city = _far(STONE, 0.8)
    view.scatter([_dome(city), _obelisk(110, city), masonry.tower(1, 18, 84, city, window=None)], 16, 292, 300, (0.45, 0.75))
    return view.put(sky.flock(5, 4, "#74405E"), 1270, 118).haze(260, 305, MIST, 0.6)


def _middle():
    view = Sketch(9, 1920)
    stone, sand = _far(STONE, 0.3).tinted("#58305A", 0.42), _far(SAND, 0.22)
    for x, lower, upper, offset in ((540, 5, 7, 20), (930, 1, 0, 0), (1740, 4, 4, 110)):
        if upper:
            view.put(masonry.arcade(x, upper, 34, 46, stone, ruined=True, size=5), x + offset, 204)
        view.put(masonry.arcade(x + 1, lower, 64, 100, stone, ruined=not upper, size=6), x, 300)
    view.put(_head(stone), 1370, 288, 1.02, 14).put(_hand(stone), 1510, 296, 0.86, -9)
    view.put(_headframe(_far(TIMBER, 0.52)), 250, 292).put(_headframe(_far(TIMBER, 0.62)), 1080, 294, 0.62)
    view.scatter([plants.palm(i, 62, _far(PALM, 0.62), _far(TIMBER, 0.62)) for i in range(3)], 9, 294, 300, (0.7, 1.1))
    view.scatter([_dune(300, 26, sand), _dune(220, 30, sand)], 13, 303, 308, (0.7, 1.2))
    return view.haze(256, 305, MIST, 0.55)


def draw():
    field = Battlefield("Ruins", weather="None")
    field.sky((0, "#54407C"), (80, "#A05C8C"), (160, "#EC8C8C"), (225, "#FFBC94"), (290, "#FFE4B0"))
    field.luminary(sky.sun(1040, 160, 64, "#FFF4D8", "#FFD09C"))
    field.clouds(*sky.clouds("#A05884", "#D87C8C", "#FFD0A8", 0.6))
    field.distance(_distance())
    field.middle(_middle())

    stone, palm, bark = _far(STONE, 0.2).tinted("#6E3A60", 0.18), _far(PALM, 0.3), _far(TIMBER, 0.3)
    portico = Sketch()
    for index, height in enumerate((112, 112, 70, 44)):
        portico.put(masonry.column(index, 20, height, stone, index > 1), index * 44, -2)
    masonry.stonework(portico, polygon("-20,-120 -20,-136 -8,-138 24,-154 34,-140 52,-138 64,-120"), stone, 7, 4)
    field.skirts(portico=portico, palms=Sketch().put(plants.palm(1, 124, palm, bark)).put(plants.palm(5, 88, palm, bark), 34),
                 arch=masonry.arcade(4, 1, 84, 112, stone, ruined=True),
                 dune=Sketch().put(_obelisk(104, stone), 20, -4, 1, 12).put(_dune(220, 30, SAND), 0, 6),
                 outcrop=land.rocks(6, 38, _far(Material("#F0A880", "#B8705E", "#80485A"), 0.2)))

    road = Material("#CC9C74", "#AC7C60", "#765050")
    floor = ground.earth_road(4, SAND, road, Material("#C08C64", "#8A5A50", "#4A2E3A"), DARK, STONE, 0.14,
                              lambda bed: ground.pave(bed, Material("#D8AC84", "#B88A6C", "#845C58"), ground.COURSES, 74,
                                                      "#6E4A4C", 0.42))
    floor.scatter([ground.drift(i, 260, mix(road.light, road.base, 0.3)) for i in range(3)], 8, 346, 430, (0.7, 1.3))
    field.ground(floor)
    field.litter(crack=ground.crack(1, "#5E3C44"), pebbles=ground.pebbles(4, STONE.tinted(road.base, 0.3)),
                 shards=ground.strewn(3, 8, (5, 4.5), CLAY.base, CLAY.shade, TURQUOISE),
                 arrows=ground.spent_arrows(TIMBER.base, "#F0E0C0"))

    dry = lambda thing: planted(grounded(thing), SAND.shade, "#A89058")
    field.verge(column=dry(Sketch().put(masonry.column(3, 32, 104, STONE, True, edge=1)).put(_drum(), 68, 1)),
                pillar=dry(masonry.column(1, 30, 158, STONE, trim=Material.of(TURQUOISE), edge=1)),
                obelisk=dry(_obelisk(150, STONE, 1)),
                ore_cart=dry(_ore_cart()),
                jars=dry(Sketch().put(_jar(CLAY), 0, 0, 1.2).put(_jar(STONE), 28, 2, 0.85).put(_jar(CLAY), -22, -8, 0.9, -76)),
                rubble=dry(land.rocks(8, 22, STONE)), thorn=dry(plants.bare_tree(4, 104, TIMBER, 4, 0.07)))
    field.verge("Bg_fire_small", 0.8, brazier=dry(brazier(STONE, COPPER, 44)))

    night = silhouette(DARK, MIST)
    agave = land.tuft(2, 62, night.base, night.shade)
    field.fringe(ground.fringe(4, DARK, masonry.column(2, 40, 66, night, True), agave, Sketch().put(wheel(26, night), 0, -24),
                               agave, grass=0.3))
    return field
