namespace CinderMarch.Scripts.UI.LayoutItems;

using CinderMarch.framework.UI.LayoutItem;

/// <summary>A plain list row, for help pages shown through the recycling list.</summary>
internal sealed class LayoutItemTutorial : BaseLayoutItem;
