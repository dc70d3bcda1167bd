from . import barricades, bursts, fires, impacts, missiles  # noqa: F401  (the effect modules register their clips)
from .flipbook import write_clips

missiles.draw()
barricades.draw()
write_clips()
