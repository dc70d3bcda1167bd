"""The generator of the story pictures."""
