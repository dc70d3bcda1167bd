namespace CinderMarch.Playtest.Shots;

using System.Text.RegularExpressions;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.UI;
using CinderMarch.Scripts.UI.Dialogs;

/// <summary>Proofreads what is on screen.</summary>
public static partial class TextCheck
{
    /// <summary>Below this a floating text has faded too far to hide anything.</summary>
    const float SeenAlpha = 0.05f;

    /// <summary>Above this a floating text is still read, not fading away, and another laid on it makes a knot.</summary>
    const float ReadAlpha = 0.5f;

    /// <summary>A space, as a share of a line's height: less between two texts on one line and they read as one word.</summary>
    const float SpaceShare = 0.15f;

    /// <summary>
    /// One line for each text that a player could not read, for each picture that is missing, for each text or control
    /// that the window's edge cuts, for each floating text or name plate that lies over a control of the head-up display,
    /// and for each floating text still being read that lies on another, or runs into one beside it, of the battlefield or of a duel.
    /// </summary>
    public static IEnumerable<string> Faults()
    {
        var visible = UiPointer.VisibleWidgets();
        foreach (var widget in visible)
        {
            if (widget is UiSprite { Atlas: { } atlas, SpriteName: { } name, Definition: null })
                yield return $"no picture {name} in {atlas.Name}";
            else if (widget is UiLabel label && FaultOf(label) is { } fault)
                yield return $"{fault}: {label.Text.ReplaceLineEndings(" ")}";
        }

        foreach (string fault in CoverCheck.Faults())
            yield return fault;

        foreach (string fault in ShapeCheck.Faults())
            yield return fault;

        var controls = new List<UiWidget>();
        HudControls.Collect(controls);
        controls.RemoveAll(control => !visible.Contains(control));
        List<UiWidget> covers = [], banners = [];
        HudControls.CollectCovers(covers, banners);
        covers.AddRange(banners);
        foreach (var (text, area) in Overlays(visible))
        {
            if (controls.Find(control => control.WorldBounds.Overlaps(area)) is { } covered)
                yield return $"Covers {covered.Object.Name}: {text}";
            else if (covers.Find(cover => cover.WorldBounds.Overlaps(area)) is { } over)
                yield return $"Under {NameOf(over)}: {text}";
        }

        var read = Floating().Where(text => text.Alpha >= ReadAlpha).ToList();
        for (int i = 0; i < read.Count; i++)
        {
            for (int j = i + 1; j < read.Count; j++)
            {
                var (one, other) = (read[i], read[j]);
                if (one.OnField != other.OnField)
                    continue;
                if (one.Area.Overlaps(other.Area))
                    yield return $"Lies on {other.Text}: {one.Text}";
                else if (RunTogether(one.Area, other.Area))
                    yield return $"Runs into {other.Text}: {one.Text}";
            }
        }
    }

    /// <summary>
    /// Whether two texts stand on one line with less than a space between them, so that "800" and "485" read as "800485".
    /// </summary>
    static bool RunTogether(Rect one, Rect other)
    {
        float line = MathF.Min(one.Height, other.Height);
        float shared = MathF.Min(one.YMax, other.YMax) - MathF.Max(one.Y, other.Y);
        float gap = MathF.Max(one.X, other.X) - MathF.Min(one.XMax, other.XMax);
        return shared > line / 2 && gap < line * SpaceShare;
    }

    static string NameOf(UiWidget cover) =>
        cover.Object.GetInParent<MsgDialog>() is { } bubble ? $"bubble {bubble.Label.Text.ReplaceLineEndings(" ")}"
        : cover.Object.Name;

    /// <summary>The name plates and floating texts of the battlefield, each with where it lies in the interface's space.</summary>
    static IEnumerable<(string Text, Rect Area)> Overlays(List<UiWidget> visible)
    {
        foreach (var widget in visible)
        {
            if (widget is not UiLabel label || label.Object.GetInParent<CharDialog>() is not { } panel)
                continue;
            if (panel.Name == label && panel.Main.Alpha >= SeenAlpha && label.Alpha >= SeenAlpha)
                yield return (label.Text, label.WorldBounds);
            else if (panel.StatusEffect == label && label.Alpha >= SeenAlpha && label.Text.Length > 0)
                yield return (label.Text, label.WorldBounds);
        }

        foreach (var (text, area, _, _) in Floating())
            yield return (text, area);
    }

    /// <summary>
    /// The floating texts in sight, each with where it lies in the interface's space, and whether it is told on the battlefield
    /// rather than over a duel, whose blurred field lies behind it.
    /// </summary>
    static IEnumerable<(string Text, Rect Area, float Alpha, bool OnField)> Floating()
    {
        foreach (var effect in Scenes.FindAll<TextEffect>())
        {
            if (effect.Removed || effect.GetColor().A < SeenAlpha || effect.Label.Text.Length == 0)
                continue;
            var layout = effect.Label.Layout;
            var half = new Vector3(layout.Width, layout.Height, 0) * SpriteDefinition.UnitsPerPixel / 2;
            var low = Util.WorldToScreenPoint(effect.Label.Transform.ToWorld(-half));
            var high = Util.WorldToScreenPoint(effect.Label.Transform.ToWorld(half));
            var area = Rect.FromCorners(Vector2.Min(low.XY(), high.XY()), Vector2.Max(low.XY(), high.XY()));
            yield return (effect.Label.Text, area, effect.GetColor().A, effect.Object.Layer == LayerUtil.Effect);
        }
    }

    static string? FaultOf(UiLabel label) =>
        label.Problems != TextProblems.None ? label.Problems.ToString()
        : label.Markup && KeyOrPlaceholder().IsMatch(label.Text) ? "RawKey"
        : BreakFault(label.Layout);

    static string? BreakFault(TextLayout layout)
    {
        if (layout.LineCount < 2)
            return null;
        int[] starts = [.. Enumerable.Range(1, layout.LineCount - 1).Select(layout.LineStart)];
        return LineBreakCheck.Fault(layout.Characters.ToString(), starts, STRING.LanguageTag);
    }

    [GeneratedRegex(@"text_\w+|\{\w+(:\w+)?\}")]
    private static partial Regex KeyOrPlaceholder();
}
