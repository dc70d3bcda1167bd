namespace CinderMarch;

public sealed record PopupTutorialData(string Desc) : IPopupData;
