namespace CinderMarch.Scripts.UI.Dialogs;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>
/// Keeps the word that rises from a unit's panel (an ailment's name) in sight: it steps aside from a speech bubble, which
/// stands beside the head with room on its other side, and stops below the head-up display's buttons and the battle banners.
/// </summary>
static class StatusWords
{
    /// <summary>Below this the word has faded too far to be hidden.</summary>
    const float SeenAlpha = 0.05f;

    /// <summary>Kept between the word and whatever it keeps clear of: four virtual pixels, in the interface's world units.</summary>
    const float Gap = 4 / UiRoot.PixelsPerUnit;

    static readonly List<UiWidget> _controls = [];
    static readonly List<UiWidget> _bubbles = [];
    static readonly List<UiWidget> _banners = [];
    static int _collectedFrame = -1;

    [ResetsStatics]
    static void Reset()
    {
        _collectedFrame = -1;
        _controls.Clear();
        _bubbles.Clear();
        _banners.Clear();
    }

    /// <summary>Moves the panel's word out from under what covers it, after its rise has placed it this frame.</summary>
    public static void KeepClear(CharDialog panel)
    {
        var word = panel.StatusEffect;
        if (word.Text.Length == 0 || word.Alpha < SeenAlpha || panel.Removed)
            return;
        if (_collectedFrame != Clock.Frame)
        {
            _collectedFrame = Clock.Frame;
            HudControls.Collect(_controls);
            HudControls.CollectCovers(_bubbles, _banners);
        }

        foreach (var bubble in _bubbles)
        {
            var area = word.WorldBounds;
            var over = bubble.WorldBounds;
            if (over.Overlaps(area))
            {
                float apart = area.Center.X >= over.Center.X ? over.XMax - area.X + Gap : over.X - area.XMax - Gap;
                word.Transform.Position += Vector3.UnitX * apart;
            }
        }
        DropBelow(word, _controls);
        DropBelow(word, _banners);
    }

    static void DropBelow(UiWidget word, List<UiWidget> covers)
    {
        foreach (var cover in covers)
        {
            if (!cover.IsAlive() || !cover.Object.ActiveInHierarchy || cover is UiLabel { Text.Length: 0 })
                continue;
            var area = word.WorldBounds;
            var over = cover.WorldBounds;
            if (over.Overlaps(area))
                word.Transform.Position -= Vector3.UnitY * (area.YMax - over.Y + Gap);
        }
    }
}
