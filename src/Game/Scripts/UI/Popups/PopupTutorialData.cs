namespace CinderMarch.Scripts.UI.Popups;

public sealed record PopupTutorialData(string Desc) : IPopupData;
