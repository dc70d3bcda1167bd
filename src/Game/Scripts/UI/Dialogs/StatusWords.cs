namespace CinderMarch.Scripts.UI.Dialogs;

using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>
/// Keeps the word that rises from a unit's panel (an ailment's name) in sight: it steps aside from a speech bubble, which
/// stands beside the head with room on its other side, and stops below the head-up display's buttons and the battle banners.
/// In a melee it stops below the plate of the unit over it, so that it never lies across another's name or gauge; wedged
/// between two plates with no room to rise at all, it gives way at once, as the ailment's icon still stands by the gauge.
/// </summary>
static class StatusWords
{
    /// <summary>Below this the word has faded too far to be hidden.</summary>
    const float SeenAlpha = 0.05f;

    /// <summary>Kept between the word and whatever it keeps clear of: four virtual pixels, in the interface's world units.</summary>
    const float Gap = 4 / UiRoot.PixelsPerUnit;

    static readonly List<int> _found = [];

    /// <summary>Moves the panel's word out from under what covers it, after its rise has placed it this frame.</summary>
    public static void KeepClear(CharDialog panel)
    {
        var word = panel.StatusEffect;
        if (word.Text.Length == 0 || word.Alpha < SeenAlpha || panel.Removed)
            return;
        foreach (var bubble in FieldCovers.Bubbles)
        {
            var area = word.WorldBounds;
            var over = bubble.WorldBounds;
            if (over.Overlaps(area))
                word.Transform.Position += Vector3.UnitX * FieldCovers.Aside(area, over, Gap);
        }
        DropBelow(word, FieldCovers.Controls);
        DropBelow(word, FieldCovers.Banners);
        StopBelowPlates(panel, word);
    }

    static void StopBelowPlates(CharDialog panel, UiLabel word)
    {
        var area = word.WorldBounds;
        float ceiling = float.MaxValue;
        _found.Clear();
        FieldCovers.PlatesNear(area, _found);
        foreach (int i in _found)
        {
            var (owner, plate) = FieldCovers.Plates[i];
            if (owner != panel && plate.Overlaps(area))
                ceiling = MathF.Min(ceiling, plate.Y);
        }
        if (ceiling == float.MaxValue)
            return;

        float lowest = panel.Transform.ToWorld(new Vector3(0, CharDialog.TextFromY, 0)).Y;
        float drop = area.YMax - ceiling + Gap;
        if (word.Transform.Position.Y - drop < lowest - Gap)
        {
            DialogManager.Hide(word);
            return;
        }
        word.Transform.Position -= Vector3.UnitY * drop;
        area = word.WorldBounds;
        _found.Clear();
        FieldCovers.PlatesNear(area, _found);
        foreach (int i in _found)
        {
            var (owner, plate) = FieldCovers.Plates[i];
            if (owner != panel && plate.Overlaps(area))
            {
                DialogManager.Hide(word);
                return;
            }
        }
    }

    static void DropBelow(UiWidget word, List<UiWidget> covers)
    {
        foreach (var cover in covers)
        {
            if (!FieldCovers.IsShown(cover))
                continue;
            var area = word.WorldBounds;
            var over = cover.WorldBounds;
            if (over.Overlaps(area))
                word.Transform.Position -= Vector3.UnitY * FieldCovers.Below(area, over, Gap);
        }
    }
}
