"""The stuff that effects are made of."""

from studio import Material

FIRE = ("#C9432A", "#F0772B", "#FFB84A", "#FFF0B8")
GRAVE_FIRE = ("#3C1C64", "#8444C4", "#C890F4")
BLAZE = Material("#FFF0B8", "#FFA838", "#E0542A")
SPARK = ("#F0772B", "#FFCD7D", "#FFFFFF")
DUST = Material("#EAD6B2", "#C4A683", "#8F7468")
PALE_DUST = Material("#FFFFFF", "#F0ECE6", "#C4BEC0")
SMOKE = Material("#7A6C78", "#544A5C", "#383044")
GUNSMOKE = Material("#FFFFFF", "#DAD8DE", "#9C9AB0")
BLOOD = Material("#D8483C", "#A82228", "#6A1424")
VENOM = Material("#E0FA8C", "#8CCB3C", "#3F7E40")
STONE = Material("#C4C0BC", "#8C8890", "#585468")
HEALING = Material("#F0FFE0", "#7CF0A0", "#2EAC68")
