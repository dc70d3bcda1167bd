"""The recipe of every sound, under the name the game knows it by."""

from . import ambience, battle, blows, interface, steps, voices, weapons

# name -> (loudness of its loudest moment in LUFS, recipe)
SHOTS = interface.SOUNDS | battle.SOUNDS | steps.SOUNDS | weapons.SOUNDS | blows.SOUNDS | voices.SOUNDS

# name -> (folder, integrated loudness in LUFS, recipe)
LOOPS = ambience.LOOPS
