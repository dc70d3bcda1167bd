"""What flies, stands and flashes on the battlefield. Run `python3 -m battle` in tools/ArtStudio."""
