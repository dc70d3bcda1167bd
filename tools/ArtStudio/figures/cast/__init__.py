"""One module to a people or a group of characters. Each has a function `figures()` that yields its figures."""
