namespace CinderMarch.Scripts.UI.Popups;

/// <summary>For a popup whose whole content is in its layout.</summary>
internal sealed record PopupDummyData : IPopupData;
