/*
 * Carries a lesson's text to UIPopupTutorial, which wraps it to LineWidth.
 */
namespace CinderMarch.Scripts.UI.Popups;

internal sealed record PopupTutorialData(string Desc) : IPopupData;
