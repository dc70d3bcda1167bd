namespace CinderMarch;

// A floating text never passes under a button of the head-up display: it is pushed down below the button.
public sealed partial class TextEffect
{
    /// <summary>Frames between two looks at where the head-up display's buttons are.</summary>
    const int ControlCheckFrames = 30;

    /// <summary>Virtual pixels kept between a floating text and a button above it.</summary>
    const float ControlGap = 4;

    static readonly List<UiWidget> Controls = [];
    static int ControlsFrame = -ControlCheckFrames;

    [ResetsStatics]
    static void ResetControls()
    {
        ControlsFrame = -ControlCheckFrames;
        Controls.Clear();
    }

    protected override void LateUpdate()
    {
        if (Label.Text.Length == 0 || Object.Layer != LayerUtil.Effect || !UIWindowManager.IsValid)
            return;
        if (Clock.Frame - ControlsFrame >= ControlCheckFrames)
            FindControls();

        var half = new Vector3(Label.Layout.Width, Label.Layout.Height, 0) * SpriteDefinition.UnitsPerPixel / 2;
        var low = Util.WorldToScreenPoint(Label.Transform.ToWorld(-half)).XY();
        var high = Util.WorldToScreenPoint(Label.Transform.ToWorld(half)).XY();
        var area = Rect.FromCorners(Vector2.Min(low, high), Vector2.Max(low, high));
        float drop = 0;
        foreach (var control in Controls)
        {
            if (!control.IsAlive() || !control.Object.ActiveInHierarchy || control.Alpha <= 0)
                continue;
            var button = control.WorldBounds;
            if (button.Overlaps(area))
                drop = MathF.Max(drop, area.YMax - button.Y + ControlGap * (area.Height / MathF.Max(1, Label.Layout.Height)));
        }

        if (drop <= 0)
            return;
        // From the interface's space back to the battlefield's, by the text's own height in both.
        float worldPerUi = half.Y * 2 / MathF.Max(area.Height, 1e-4f);
        Trans.Position -= new Vector3(0, drop * worldPerUi, 0);
    }

    static void FindControls()
    {
        ControlsFrame = Clock.Frame;
        Controls.Clear();
        foreach (var window in (UIWindow?[])[UIWindowHud.This, UIWindowCtrl.This])
        {
            if (!window.IsAlive())
                continue;
            foreach (var button in window.Object.GetAllInChildren<UiButton>())
            {
                if (button.Object.Get<UiWidget>() is { } widget)
                    Controls.Add(widget);
            }
        }
    }
}
