"""Jointed figures: the wardrobe, faces, arms and mounts they are made from, and in `cast` the characters themselves."""
