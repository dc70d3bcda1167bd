namespace CinderMarch.Scripts.UI.Popups;

/// <summary>Says that the lessons are over. It stays until its owner closes it.</summary>
public sealed partial class UIPopupTutorialEnd : UIBasePopup<PopupDummyData>;
