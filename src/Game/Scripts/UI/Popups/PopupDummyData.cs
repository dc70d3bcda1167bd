namespace CinderMarch.Scripts.UI.Popups;

/// <summary>For a popup whose whole content is in its layout.</summary>
public sealed record PopupDummyData : IPopupData;
