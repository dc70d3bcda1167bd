"""The generator of the interface art."""
