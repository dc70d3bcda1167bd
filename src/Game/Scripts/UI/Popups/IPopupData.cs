namespace CinderMarch;

/// <summary>What a battle popup shows.</summary>
public interface IPopupData;
