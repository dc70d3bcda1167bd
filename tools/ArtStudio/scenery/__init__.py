"""The landscapes: seven battlefields in parallax layers, the weather, and what moves in the camp.

Coordinates are virtual pixels with y down. Layers are drawn where they appear on a screen of 1280 by 720; a single thing
(a tree, a house) stands on the origin. The light comes from the right.
"""
