/*
 * Builds the forge window: a scene above, a strip of buttons below, and the references through
 * which the window drives both. The scene stacks the idle brazier, the finished gem, the gem that
 * flickers during a draw, and the flash and burst that cover the change between them. The widgets
 * of these stages overlap on purpose, so UpdateInfo, MakeResult and LoopMake must keep switching
 * them on and off in step. Prices and strengths are written into the draw buttons once, as the
 * window is built.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Tweens;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

// The forge, where gems are made.
partial class UIWindowMakeGem
{
    /// <summary>
    /// The lower strip has to fit this width: two draws and their gap take 2 * 290 + 8 = 588, and
    /// the gem button takes 168, which makes 756 of 760.
    /// </summary>
    const int ForgeWidth = 760;
    const int SceneHeight = 380;
    const int DrawWidth = 290;
    const int ButtonHeight = 96;
    const int GemSize = 170;
    const int GemLift = 36;
    const float EffectScale = 100;

    [Prefab("UI/Windows/UIWindowMakeGem")]
    static void Forge(SceneObject root)
    {
        var window = root.Window<UIWindowMakeGem>(WindowDepth.Popup, popup: true);
        // The two draw rows and the collect button fill the same box, so just one of them may be
        // active at a time. The glow starts at alpha 0 and becomes visible only through LoopMake's
        // tweens.
        var frame = Theme.Window("text_camp_forge", ForgeWidth + 64, SceneHeight + ButtonHeight + 104, window.Close,
            Scene("backdrop_forge", ForgeWidth, SceneHeight,
                Embers(24),
                window.Brazier = Box().Stretch().Add(Art("brazier").At(0, 6), Note(Text("text_forge_hint", Body, 600, 44))),
                window.MakedGem = Reveal(window),
                window.LoopGemItemSprite = Slot(GemSize, GemSize).At(0, GemLift),
                window.LoopGemItemName = GemName(),
                window.LoopEffect = Icon("glow", 2 * SceneHeight).At(0, GemLift).Faded(0),
                Burst(window)).At(Pivot.Top, 0, 4),
            Box(2 * DrawWidth + 8, ButtonHeight).At(Pivot.BottomLeft).Add(
                window.EnableBtn = Row(8,
                    window.BtnMakeL = Draw(eGemMakeType.Low, window.OnMakeL),
                    window.BtnMakeH = Draw(eGemMakeType.High, window.OnMakeH)),
                window.DisableBtn = Row(8, Draw(eGemMakeType.Low, null), Draw(eGemMakeType.High, null)),
                window.BtnGet = Button("text_forge_collect", window.OnGet, Tone.Green, 2 * DrawWidth + 8, ButtonHeight)),
            MenuButton("text_camp_gems", "icon_gems", window.OnGoInventory, Tone.Iron, 168, ButtonHeight).At(Pivot.BottomRight));
        // The sound hangs on the brazier's own object, so it follows the brazier being switched on
        // and needs no call from the window.
        window.Brazier.Object.Add(new SoundOnEnable { Type = eSoundType.UI_gem_brazier });
        window.Add(Dim(), frame.Add(LivePurse().At(Pivot.TopRight, 44, 70)));
    }

    static UiWidget Reveal(UIWindowMakeGem window)
    {
        window.MakedGemGlow = Icon("rays", 360).At(0, GemLift);
        // A whole turn ends at the angle where it began, so the repeat shows no jump.
        window.MakedGemGlow.With<RotationTween>(turn => turn.Loop(0, -360, 24, TweenMode.Repeat));
        return Box().Stretch().Add(
            window.MakedGemGlow,
            Icon("glow", 260).Faded(0.35f).At(0, GemLift),
            window.MakedGemItemSprite = Slot(GemSize, GemSize).At(0, GemLift),
            window.MakedGemItemName = GemName(),
            Note(window.MakedGemItemDesc = Text(null, Body, 600, 44)));
    }

    /// <summary>
    /// The note below reaches from 8 to 8 + 48 = 56, so a name at 66 stays clear of it. The
    /// flickering gem and the finished one use the same place, which keeps the name still when one
    /// replaces the other.
    /// </summary>
    static UiLabel GemName() => Text(null, Sized(Value, 32), 420, 46).At(Pivot.Bottom, 0, 66);

    static UiSprite Note(UiLabel text) => Banner(ForgeWidth, 48).At(Pivot.Bottom, 0, 8).Add(text);

    static UiStage Burst(UIWindowMakeGem window)
    {
        var stage = Stage().At(0, GemLift);
        var burst = stage.Object.AddChild("Burst");
        burst.Transform.LocalScale = new Vector3(EffectScale);
        var library = SpriteCollection.Load(GameUtil.GetSCName(eAnimEffectType.UI_MakeGem));
        // The waits in LoopMake run on real time, so the burst must ignore the time scale too or
        // it would drift from the flash. LoopMake plays the clip named after the same enum value
        // that selects this library.
        window.LoopEndEffect = burst.Add(new SpriteAnimator { Library = library, IgnoreTimeScale = true });
        return stage;
    }

    /// <summary>
    /// The button of one draw, with its price and the strengths that it can give. Without a handler it is disabled.
    /// </summary>
    static UiButton Draw(eGemMakeType type, Action? onClick)
    {
        bool isLow = type == eGemMakeType.Low;
        // At least one row must have a rate above zero for this type, since the icon and both ends
        // of the range come from this list. With strengths 1, 2 and 3 the label reads "+1 … +3",
        // beside the icon of the gem of strength 3.
        var possible = ITEM_GEM.Rows.FindAll(gem => ITEM_GEM.GetRate(gem, type) > 0);
        var best = possible.MaxBy(gem => gem.Enhance)!;
        var button = Button(isLow ? Tone.Blue : Tone.Ember, DrawWidth, ButtonHeight, onClick,
            Icon(best.Sprite, 68).At(Pivot.Left, 12),
            Text(isLow ? "text_forge_low" : "text_forge_high", Sized(Name, 22), DrawWidth - 104, 32)
                .Aligned(Align.Start).At(Pivot.TopLeft, 88, 13),
            Label($"+{possible.Min(gem => gem.Enhance)} … +{best.Enhance}", Sized(Value, 17)).At(Pivot.BottomLeft, 88, 18),
            Price(out var price).At(Pivot.BottomRight, 18, 15));
        price.Text = $"{GetPrice(type)}";
        // Forge passes no handler for the DisableBtn row, which stands in for the live buttons
        // while a draw is playing.
        button.Enabled = onClick is not null;
        return button.Quiet();
    }
}
