namespace CinderMarch.Playtest.Driver;

using CinderMarch.Desktop.Screens;
using CinderMarch.Engine.Time;
using CinderMarch.framework.UI;
using CinderMarch.Scripts.UI.Windows;

// Reading the story.
public partial class GameDriver
{
    const float LongestStory = 180;
    const int FramesBetweenClicks = 6;

    /// <summary>Clicks through the story that is playing, as an impatient reader would, until the condition holds.</summary>
    public void ReadStoryUntil(Func<bool> condition) => PlayUntil(() =>
    {
        if (!condition() && Clock.Frame % FramesBetweenClicks == 0 && Shown<UIWindowScenario>() is { Touch.Enabled: true })
            Click(ScreenCenter);
        return condition();
    }, LongestStory, "the story to go on");

    /// <summary>Plays a first start through the opening story and the consent form.</summary>
    public UIWindowMainChar ReachCharacterCreation()
    {
        ReadStoryUntil(() => Shown<UIWindowConsent>() != null);
        Click(Shown<UIWindowConsent>()!.Allow);
        var window = WaitFor<UIWindowMainChar>();
        PlayUntil(() => !UIFade.Inst.Playing);
        return window;
    }
}
