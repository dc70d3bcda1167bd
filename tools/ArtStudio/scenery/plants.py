"""Trees and undergrowth."""

import math

from studio import curve, ellipse, mix, polygon, taper

from .sketch import Sketch


def pine(seed, height, tone, snow=None):
    tree = Sketch(seed)
    tiers = 7 if height > 60 else 5
    tree.rect(-height * 0.02, -height * 0.2, height * 0.02, 6, tone.shade)
    for tier in range(tiers, 0, -1):
        y, half = -height * (1 - 0.9 * tier / tiers), height * (0.03 + 0.2 * tier / tiers) * tree.between(0.88, 1.1)
        top, sag = max(-height, y - height * 1.75 / tiers), height * 0.022
        hem = [(half * share, y - sag * (i % 2) * 1.5 + sag * (1 - abs(share)))
               for i, share in enumerate((1, 0.6, 0.42, 0.12, -0.1, -0.4, -0.55, -0.7, -1))]
        waist = (top + y) / 2 + sag
        tree.poly([(0, top), (half * 0.45, waist), *hem, (-half * 0.45, waist)], tone.base)
        tree.poly([(0, top), (-half * 0.1, waist), *hem[4:], (-half * 0.45, waist)], tone.shade)
        tree.poly([(0, top), (half * 0.45, waist), hem[0], (half * 0.42, y - sag * 2.6), (half * 0.14, waist)],
                  snow or tone.light)
        if snow:
            tree.poly([(0, top), (-half * 0.45, waist), (-half * 0.85, y - sag * 1.6), (-half * 0.3, y - sag * 2.8),
                       (half * 0.2, waist)],
                      mix(snow, tone.base, 0.35))
    return tree


def _clump(sketch, x, y, rx, ry):
    """A scalloped mass of leaves."""
    lobes, turn, edge = max(7, round(rx / 3.4)), sketch.between(0, 1), []
    for lobe in range(lobes):
        for part, reach, corner in ((0, 0.86, True), (0.5, sketch.between(1, 1.12), False)):
            angle = (lobe + part + turn) / lobes * math.tau
            sine = math.sin(angle)
            edge.append((x + math.cos(angle) * rx * reach, y + sine * ry * reach * (0.72 if sine > 0 else 1), corner))
    return edge


def foliage(seed, width, height, tone, count=9):
    """A crown of leaves about the origin, in clumps that each catch the light."""
    crown = Sketch(seed)
    clumps = []
    for index in range(count):
        angle, reach = index * 2.4 + seed, math.sqrt((index + 0.5) / count)
        clumps.append((math.sin(angle) * reach * height * 0.32, math.cos(angle) * reach * width * 0.35,
                       width * crown.between(0.5, 0.68) / math.sqrt(count)))
    for y, x, size in clumps:
        crown.fill(_clump(crown, x - size * 0.1, y + size * 0.2, size * 1.15, size * 0.9), tone.shade)
    for y, x, size in sorted(clumps):
        exposure = min(1.0, max(0.15, 0.6 + x / width * 1.2 - y / height * 1.3))
        shape = _clump(crown, x, y, size, size * 0.72)
        crown.fill([(px + size * 0.07, py - size * 0.12, corner) for px, py, corner in shape],
                   mix(tone.base, tone.light, exposure))
        crown.fill(_clump(crown, x - size * 0.08, y + size * 0.08, size * 0.96, size * 0.66),
                   mix(tone.shade, tone.base, 0.35 + exposure * 0.65))
        for _ in range(4 if size > 16 else 0):
            lx, ly = x + crown.between(-0.4, 0.7) * size, y + crown.between(-0.4, 0.2) * size
            crown.streak(lx, ly, 7, 3, tone.light, 0.6 * exposure)
    return crown


def _boughs(tree, x, y, angle, length, girth, depth, limbs):
    bend = tree.between(-0.22, 0.22) * length
    dx, dy = math.sin(angle), -math.cos(angle)
    end = x + dx * length, y + dy * length
    spine = [(x - dx * girth * 0.2, y - dy * girth * 0.2), (x + dx * length / 2 - dy * bend, y + dy * length / 2 + dx * bend),
             end]
    limbs.append(taper(spine, girth, girth * 0.75, girth * 0.62 if depth else 0))
    for side in (-1, 1) if depth else ():
        _boughs(tree, *end, angle * 0.75 + side * tree.between(0.3, 0.85), length * tree.between(0.58, 0.85), girth * 0.58,
                depth - 1, limbs)


def bare_tree(seed, height, tone, depth=4, girth=0.09):
    tree, limbs, girth = Sketch(seed), [], height * girth
    _boughs(tree, 0, 0, tree.between(-0.15, 0.15), height * 0.36, girth, depth, limbs)
    limbs += [taper([(0, -girth * 1.6), (side * girth * 0.55, -girth * 0.2), (side * girth * 1.6, 3)], girth * 0.7, girth * 0.6,
                    0) for side in (-1, 1)]
    for limb in limbs:
        tree.fill(limb.moved(min(1.6, height / 90), -0.6), tone.light)
    for limb in limbs:
        tree.fill(limb, tone.base)
    return tree.brush([(-girth * 0.3, 0), (-girth * 0.1, -height * 0.12), (-girth * 0.2, -height * 0.26)],
                      tone.shade, girth * 0.25)


def oak(seed, height, leaves, bark):
    return (Sketch().put(bare_tree(seed, height * 0.8, bark, 2, 0.14))
            .put(foliage(seed, height * 0.95, height * 0.66, leaves, 13 if height > 90 else 6), 0, -height * 0.66))


def poplar(seed, height, tone):
    tree = Sketch(seed).rect(-height * 0.015, -height * 0.2, height * 0.015, 4, tone.shade)
    half = height * 0.115
    with tree.solid([(0, -height, True), (half * 0.6, -height * 0.72), (half, -height * 0.32), (0, -height * 0.06),
                     (-half, -height * 0.3),
                     (-half * 0.65, -height * 0.7)], tone, half * 0.7, half * 0.22):
        for y in tree.spread(9, -height * 0.85, -height * 0.1):
            x = tree.between(-0.5, 0.7) * half
            tree.brush([(x, y), (x + half * 0.2, y - height * 0.1)], tone.shade if x < half * 0.2 else tone.light,
                       half * 0.22, 0.6)
    return tree


def bush(seed, width, tone):
    return Sketch().put(foliage(seed, width, width * 0.5, tone, 5), 0, -width * 0.16)


def fern(seed, size, colour):
    plant = Sketch(seed)
    for lean in (-1.1, -0.65, -0.2, 0.25, 0.7, 1.15):
        reach = size * plant.between(0.8, 1.1)
        spine = lambda t: (lean * reach * 0.8 * t ** 1.4, -reach * (t * 1.35 - abs(lean) * 0.55 * t * t - 0.35 * t * t))
        left, right = [], []
        for step in range(15):
            (x, y), (nx, ny) = spine(step / 14), spine(step / 14 + 0.01)
            half = size * (0.12 if step % 2 else 0.025) * math.sin((step / 14) ** 0.8 * math.pi) / math.hypot(nx - x, ny - y)
            left.append((x + (ny - y) * half, y - (nx - x) * half))
            right.append((x - (ny - y) * half, y + (nx - x) * half))
        plant.poly(left + right[::-1], colour)
    return plant


def bramble(seed, width, tone, berry=None):
    thicket = Sketch(seed)
    for index, x in enumerate(thicket.spread(9, -width * 0.35, width * 0.35)):
        side, tall = thicket.dice.choice((-1, 1)), width * thicket.between(0.22, 0.48)
        cane = taper([(x, 3), (x + side * tall * 0.15, -tall * 0.7), (x + side * tall * 0.65, -tall),
                      (x + side * tall, -tall * 0.6),
                      (x + side * tall * 0.78, -tall * 0.38)], 5, 3.6, 0.6)
        colour = (tone.shade, tone.base, mix(tone.base, tone.light, 0.5))[index // 3]
        thicket.fill(cane, colour)
        for px, py, tx, ty in cane.walk(17):
            thicket.fill(polygon([(px - tx * 2, py - ty * 2), (px + ty * 4.5, py - tx * 4.5), (px + tx * 2, py + ty * 2)]),
                         colour)
        for dx, dy in ((0, 0), (4, 2), (1, 4.5)) if berry and index % 2 else ():
            thicket.fill(ellipse(x + side * tall * 0.6 + dx, -tall * 0.88 + dy, 2.3), berry)
    return thicket


def palm(seed, height, leaves, bark):
    tree = Sketch(seed)
    lean = tree.between(-0.22, 0.22) * height
    trunk = taper([(0, 6), (lean * 0.25, -height * 0.5), (lean, -height)], height * 0.085, height * 0.055, height * 0.045)
    with tree.solid(trunk, bark, 3, 1.2):
        for y in range(0, round(height), 7):
            tree.rule([(-height / 3, -y), (height / 3, -y - 5)], bark.shade, 1, 0.6)
    for angle in (-115, 112, -80, 78, -48, 45, -14, 16):
        reach, side = height * tree.between(0.38, 0.46), math.copysign(1, angle)
        dx, dy = math.sin(math.radians(angle)) * reach, -math.cos(math.radians(angle)) * reach
        rib = curve([(lean, -height), (lean + dx * 0.5, -height + dy * 0.62 - reach * 0.12),
                     (lean + dx * 1.05, -height + dy * 0.7 + reach * 0.26)])
        stops = rib.walk(15)
        hem = [(x - ty * side * drop, y + tx * side * drop) for i, (x, y, tx, ty) in enumerate(stops)
               for drop in [reach * (0.22 if i % 2 else 0.08) * math.sin(i / 14 * math.pi) ** 0.6 if 0 < i < 14 else 0]]
        tree.poly([stop[:2] for stop in stops] + hem[::-1], leaves.base if side > 0 else leaves.shade)
        tree.line(rib, leaves.light if side > 0 else leaves.base, 1.1)
    return tree
