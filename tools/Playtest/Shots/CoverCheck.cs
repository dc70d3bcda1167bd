namespace CinderMarch.Playtest.Shots;

using CinderMarch.Engine.Scene;
using CinderMarch.Scripts.UI.Windows;

/// <summary>Finds a notice that lies over a control other than the one it answers.</summary>
public static class CoverCheck
{
    public static IEnumerable<string> Faults()
    {
        if (Scenes.Find<UIWindowNotice>() is { } notice && notice.IsShow() && notice.Text.Alpha > 0
            && UIWindowNotice.CoversControl(notice.Banner.WorldBounds, notice.Source))
            yield return $"NoticeCoversControl: {notice.Text.Text.ReplaceLineEndings(" ")}";
    }
}
