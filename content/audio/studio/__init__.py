"""The tools that music and sounds are made with."""
