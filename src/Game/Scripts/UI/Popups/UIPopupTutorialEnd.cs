namespace CinderMarch.Scripts.UI.Popups;

/// <summary>Says that the lessons are over. It stays until its owner closes it.</summary>
internal sealed partial class UIPopupTutorialEnd : UIBasePopup<PopupDummyData>;
