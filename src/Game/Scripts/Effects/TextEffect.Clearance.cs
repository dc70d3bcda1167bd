namespace CinderMarch.Scripts.Effects;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.UI;

// Floating texts keep clear: of one another, since a new one that would lie on another is stacked above it, and of the
// buttons of the head-up display, since a text that would pass under one is pushed down below it.
public sealed partial class TextEffect
{
    /// <summary>The most texts that one is stacked above; a greater knot is left to fade.</summary>
    const int MostStacked = 4;

    /// <summary>World units between two stacked texts.</summary>
    const float StackGap = 0.02f;

    /// <summary>Below this a text has faded too far to be in the way.</summary>
    const float SeenAlpha = 0.05f;

    /// <summary>Frames between two looks at where the head-up display's buttons are.</summary>
    const int ControlCheckFrames = 30;

    /// <summary>Virtual pixels kept between a floating text and a button above it.</summary>
    const float ControlGap = 4;

    static readonly List<UiWidget> _controls = [];
    static int _controlsFrame = -ControlCheckFrames;

    [ResetsStatics]
    static void ResetControls()
    {
        _controlsFrame = -ControlCheckFrames;
        _controls.Clear();
    }

    protected override void LateUpdate()
    {
        if (Label.Text.Length == 0 || Object.Layer != LayerUtil.Effect || !UIWindowManager.IsValid)
            return;
        if (Clock.Frame - _controlsFrame >= ControlCheckFrames)
            FindControls();

        var world = WorldArea();
        var low = Util.WorldToScreenPoint(new Vector3(world.Min, 0)).XY();
        var high = Util.WorldToScreenPoint(new Vector3(world.Max, 0)).XY();
        var area = Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high));
        float drop = 0;
        foreach (var control in _controls)
        {
            if (!control.IsAlive() || !control.Object.ActiveInHierarchy || control.Alpha <= 0 || control is UiLabel { Text.Length: 0 })
                continue;
            var button = control.WorldBounds;
            if (button.Overlaps(area))
                drop = MathF.Max(drop, area.YMax - button.Y + ControlGap * (area.Height / MathF.Max(1, Label.Layout.Height)));
        }

        if (drop <= 0)
            return;
        // From the interface's space back to the battlefield's, by the text's own height in both.
        float worldPerUi = world.Height / MathF.Max(area.Height, 1e-4f);
        Trans.Position -= new Vector3(0, drop * worldPerUi, 0);
    }

    static void FindControls()
    {
        _controlsFrame = Clock.Frame;
        HudControls.Collect(_controls);
    }

    /// <summary>Raises a new text above every text beside it that it would cover.</summary>
    void MakeRoom()
    {
        if (Trans.Parent is not { } parent || Label.Text.Length == 0)
            return;

        for (int stacked = 0; stacked < MostStacked && Covered(parent) is { } below; stacked++)
        {
            float half = WorldArea().Height / 2;
            Trans.Position = Trans.Position with { Y = below.YMax + half + StackGap };
        }
    }

    /// <summary>Where a text beside this one lies that this one would cover, if any.</summary>
    Rect? Covered(Transform parent)
    {
        var area = WorldArea();
        var texts = parent.Children;
        for (int i = 0; i < texts.Count; i++)
        {
            if (texts[i].Object.Get<TextEffect>() is not { Removed: false } other || other == this)
                continue;
            if (other.Label.Text.Length == 0 || other.GetColor().A < SeenAlpha)
                continue;
            var theirs = other.WorldArea();
            if (theirs.Overlaps(area))
                return theirs;
        }

        return null;
    }

    /// <summary>Where the text lies on the battlefield, in world units.</summary>
    Rect WorldArea()
    {
        var half = new Vector3(Label.Layout.Width, Label.Layout.Height, 0) * SpriteDefinition.UnitsPerPixel / 2;
        var low = Label.Transform.ToWorld(-half).XY();
        var high = Label.Transform.ToWorld(half).XY();
        return Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high));
    }
}
