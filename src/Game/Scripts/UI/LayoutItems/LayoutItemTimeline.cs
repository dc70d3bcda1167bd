namespace CinderMarch.Scripts.UI.LayoutItems;

using CinderMarch.framework.UI.LayoutItem;

/// <summary>A plain list row, for a chronicle shown through the recycling list.</summary>
internal sealed class LayoutItemTimeline : BaseLayoutItem;
