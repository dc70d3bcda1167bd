"""All that the Warden can wear and carry, and the icons made from it."""
