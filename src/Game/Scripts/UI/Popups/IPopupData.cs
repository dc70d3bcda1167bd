namespace CinderMarch.Scripts.UI.Popups;

/// <summary>What a battle popup shows.</summary>
internal interface IPopupData;
