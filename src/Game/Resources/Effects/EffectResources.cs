/*
 * Assembles the pooled objects that show sprite effects and floating texts, with one method for
 * each pool key. A method only puts components on the root it receives and hands the effect its
 * label, styles and curves; playing them is left to the effect. World texts draw through a
 * renderer from WorldLabel, whereas the interface text is a UI label under its effect. Styles and
 * curves are shared static values.
 */
namespace CinderMarch.Resources.Effects;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Effect;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.GameType;

/// <summary>The pool items of sprite effects and floating texts.</summary>
static class EffectResources
{
    static readonly TextStyle _floating = new(FontFace.Serif, 24) { Outline = 2.5f, OutlineColor = Color.Hex(0x1B1418) };

    // Ink a fifth of the size, as every text that lies over figures.
    static readonly TextStyle _word = _floating with { Outline = 4.8f, Shadow = 3 };

    // A number hangs for a moment, long enough to be read, before it drops.
    static readonly Curve _falling = new(new(0, 0, 1.2f, 1.2f), new(0.45f, 0.3f, 0.4f, 0.4f), new(1, 1, 2.2f, 2.2f));
    /// <summary>
    /// Climbs to 0.4 at half time and returns to 0 at the end, where the falling curve ends at 1.
    /// </summary>
    static readonly Curve _hop = new(new(0, 0, 1.6f, 1.6f), new(0.5f, 0.4f), new(1, 0, -1.6f, -1.6f));

    /// <summary>
    /// The key is taken from the class name, so renaming the class renames the key too.
    /// </summary>
    [PoolItem(nameof(SpriteAnimEffect), Preload = 32)]
    static void SpriteEffect(SceneObject root)
    {
        root.Add<SpriteRenderer>();
        root.Add<SpriteAnimator>();
        root.Add<SpriteAnimEffect>();
    }

    [PoolItem(nameof(TextEffect), Preload = 16)]
    static void BattleText(SceneObject root) =>
        root.Add(new TextEffect { Label = WorldLabel(root), WordStyle = _word, FallingDownCurve = _falling, UpDownCurve = _hop });

    [PoolItem(nameof(TextDelayEffect))]
    static void DelayedText(SceneObject root) => root.Add(new TextDelayEffect { Label = WorldLabel(root) });

    [PoolItem(nameof(UITextEffect))]
    static void InterfaceText(SceneObject root)
    {
        var effect = root.Add(new UITextEffect { FallingDownCurve = _falling });
        effect.Add(effect.Label = Layout.Label("", _floating));
    }

    static TextRenderer WorldLabel(SceneObject root) => root.Add(new TextRenderer { Style = _floating, SortingLayer = SortingLayerUtil.OBJECT_ID });
}
