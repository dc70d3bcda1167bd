"""Stands a figure up in a pose of its rig, for still pictures. Moving poses are the content builder's work."""

import math
from dataclasses import dataclass

from studio import ROOT
from studio.outline import turn

REST_POSES = ("stand", "guard")


@dataclass
class Node:
    parent: str
    joint: tuple
    piece: str
    layer: int = None
    sheet: str = "Body"


def _point(word):
    return tuple(map(float, word.split(",")))


def _heading(x, y):
    return math.degrees(math.atan2(y, x))


class Stance:
    """Where every node of the rig files `rigs` stands. `joints` moves joints; `pose` is pose names, then ": settings"."""

    def __init__(self, rigs, joints=None, pose=""):
        self.nodes, self.stretches = {}, {}
        self._limbs, self._poses, self._bias, self._included = {}, {}, [], set()
        self._angles, self._shifts, self._scales, self._reaches = {}, {}, {}, {}
        for name in rigs.split():
            self._include(name)
        for name, joint in (joints or {}).items():
            self.nodes[name].joint = joint

        names, _, settings = pose.partition(":")
        for setting in self._expand((*REST_POSES, *names.split()), settings):
            self._apply(*setting)
        for name, *words in self._bias:
            self._lean(name, words)
        for limb, (point, on) in sorted(self._reaches.items(), key=lambda reach: reach[1][1] != "root"):
            self._reach(limb, point, on)
        for name, target in self.stretches.items():
            self._stretch(name, target)

    def angle(self, name):
        return 0 if name == "root" else self._angles.get(name, self.angle(self.nodes[name].parent))

    def place(self, name, point=(0, 0)):
        if name == "root":
            return point
        node, (dx, dy) = self.nodes[name], self._shifts.get(name, (0, 0))
        (x, y), offset = self.place(node.parent, (node.joint[0] + dx, node.joint[1] + dy)), turn(*point, self.angle(name))
        return x + offset[0], y + offset[1]

    def scale(self, name):
        return self._scales.get(name, (1, 1))

    def _include(self, name):
        if name in self._included:
            return
        self._included.add(name)
        pose = None
        for line in (ROOT / "content/rigs" / f"{name}.rig").read_text(encoding="utf-8").splitlines():
            line = line.partition("#")[0]
            if not line.startswith(" "):
                pose = self._read(line) if line else None
            elif pose is not None:
                pose += self._expand((), line)

    def _read(self, line):
        """Takes in one statement, and gives the pose that the next lines may go on with."""
        head, _, settings = line.partition(":")
        match head.split():
            case ["include", name]:
                self._include(name)
            case ["node", name, parent, joint, *rest]:
                options = dict(zip(rest[::2], rest[1::2]))
                layer = int(options["layer"]) if "layer" in options else None
                self.nodes[name] = Node(parent, _point(joint), options.get("piece", name), layer, options.get("sheet", "Body"))
            case ["layer", name, layer]:
                self.nodes[name].layer = int(layer)
            case ["limb", name, *rest]:
                self._limbs[name] = rest
            case ["stretch", name, target]:
                self.stretches[name] = target
            case ["bias", *words]:
                self._bias += self._expand((), " ".join(words))
            case ["pose" | "amend" as verb, name, *bases]:
                self._poses[name] = self._expand([name, *bases] if verb == "amend" else bases, settings)
                return self._poses[name]
        return None

    def _expand(self, poses, settings):
        own = [setting.split() for setting in settings.split(";") if setting.strip()]
        return [setting for pose in poses for setting in self._poses[pose]] + own

    def _apply(self, name, *words):
        if name not in self._limbs:
            for word in words:
                if word == "follows":
                    self._angles.pop(name, None)
                elif word.startswith("*"):
                    self._scales[name] = (float(word[1:]),) * 2
                elif "," in word:
                    self._shifts[name] = _point(word)
                else:
                    self._angles[name] = float(word)
        elif words[0] == "on":
            self._reaches[name] = _point(words[2]), words[1]
        elif "," in words[0]:
            self._reaches[name] = _point(words[0]), "root"
            self._angles[self._limbs[name][2]] = float(words[1])
        else:
            self._reaches.pop(name, None)
            self._angles.update(zip(self._limbs[name], map(float, words)))

    def _lean(self, name, words):
        for word in words:
            if "," in word:
                self._shifts[name] = tuple(a + b for a, b in zip(self._shifts.get(name, (0, 0)), _point(word)))
            elif name in self._angles:
                self._angles[name] += float(word)

    def _span(self, name, point):
        x, y = self.place(name)
        return point[0] - x, point[1] - y

    def _reach(self, limb, point, on):
        upper, lower, end, bend = self._limbs[limb]
        target, first, second = self.place(on, point), self.nodes[lower].joint, self.nodes[end].joint
        span = self._span(upper, target)
        a, b, c = math.hypot(*first), math.hypot(*second), math.hypot(*span)
        opening = math.degrees(math.acos(max(-1, min(1, (a * a + c * c - b * b) / (2 * a * c)))))
        self._angles[upper] = _heading(*span) + (-opening if bend == "forward" else opening) - _heading(*first)
        self._angles[lower] = _heading(*self._span(lower, target)) - _heading(*second)
        if on != "root":
            self._angles[end] = self.angle(on)

    def _stretch(self, name, target):
        span = self._span(name, self.place(target))
        self._angles[name] = _heading(*span) - 90
        self._scales[name] = 1, math.hypot(*span) / math.dist(self.nodes[name].joint, self.nodes[target].joint)
