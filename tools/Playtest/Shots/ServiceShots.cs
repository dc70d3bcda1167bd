/*
 * Leads the game to the consent, intermission, option, leaderboard and achievement windows and
 * takes pictures of them, relying on Shoot and WaitFor to wait until the window is there.
 */
namespace CinderMarch.Playtest.Shots;

using CinderMarch.Desktop.Screens;
using CinderMarch.Desktop.Services;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Windows;

/// <summary>The screens of the desktop's local services.</summary>
static class ServiceShots
{
    [Shots(SaveKind.Early)]
    static void Consent(ShotSession game)
    {
        // Cleared before the restart, since the start-up that follows is what brings up the
        // consent window.
        Intermissions.TailorHints = null;
        game.Restart();
        game.Shoot<UIWindowConsent>();
    }

    [Shots(SaveKind.Early)]
    static void Intermission(ShotSession game)
    {
        AdsHelper.ShowReward(null);
        game.Play(UIWindowIntermission.Duration / 3);
        game.Shoot<UIWindowIntermission>();
        // A third has run already, so another full Duration passes the end.
        game.Play(UIWindowIntermission.Duration);
        game.Shoot<UIWindowIntermission>("watched");
    }

    [Shots(SaveKind.Late)]
    static void Profile(ShotSession game)
    {
        game.ClickSprite("icon_options");
        var options = game.WaitFor<UIWindowOption>();
        game.Click(options.UIDCopy);
        game.Shoot<UIWindowOption>("copied");
        // The notice of the copying must be gone before the next click.
        game.PlayUntil(() => !NOTICE.IsShow);
        game.Click(options.Rank);
        game.Shoot<UIWindowLeaderboard>();
        game.PressBack();
        game.Click(options.Achievements);
        game.Shoot<UIWindowProfileAchievements>();
    }
}
