namespace CinderMarch.Scripts.UI.Popups;

/// <summary>What a battle popup shows.</summary>
public interface IPopupData;
