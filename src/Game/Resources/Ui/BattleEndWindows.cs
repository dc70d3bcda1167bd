/*
 * Builds, as widget trees in code, the pause menu, the battle result, the defeat screen, the wave
 * tally and the item reward. Each prefab method turns the given root into a window with Window<T>,
 * then adds a tree in one expression that also stores widgets in the window's fields. Those fields
 * are set while the arguments of Add are evaluated, so code that touches them must come after it.
 * Buttons call methods of the window, which keeps game logic out of the layout. Figure, Burst and
 * BattlePopups.Rays supply smaller pieces.
 */
namespace CinderMarch.Resources.Ui;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Windows;
using static CinderMarch.Engine.Ui.Layout;

/// <summary>The windows that hold or end a battle.</summary>
static class BattleEndWindows
{
    /// <summary>
    /// Width of one line of the result table. Two grid cells of 344 + 6 take 700 of the 714 that
    /// the well offers, so a wider figure needs a wider dialog too.
    /// </summary>
    const int FigureWidth = 344;

    [Prefab("UI/Windows/UIWindowPause")]
    static void Pause(SceneObject root)
    {
        const int RowWidth = 440;
        var window = root.Window<UIWindowPause>(WindowDepth.Popup, popup: true);
        // The dialog and the resume button both get window.Close, so either way out runs the same
        // code. The switches are kept in fields so that the window can reach them after the build.
        window.Add(Theme.Dialog("text_pause_title", 540, 390, window.Close,
            Theme.Well(RowWidth + 20, 200).At(Pivot.Top, 0, 8).Add(Column(6,
                window.Music = Theme.Switch("text_music", window.OnMusic, "icon_music", RowWidth),
                window.Sound = Theme.Switch("text_sound", window.OnSound, "icon_sound", RowWidth),
                window.Sleep = Theme.Switch("text_sleep", window.OnSleep, "icon_sleep", RowWidth))),
            Theme.Button("text_pause_resume", window.Close, Tone.Ember, 280, 68, "icon_play").At(Pivot.Bottom, 0, 12)));
    }

    [Prefab("UI/Windows/UIWindowResult")]
    static void Result(SceneObject root)
    {
        // With lockEsc set and null passed where the pause dialog gets window.Close, the camp
        // button is the one exit laid out here.
        var window = root.Window<UIWindowResult>(WindowDepth.Popup, popup: true, lockEsc: true);
        // Offsets from Pivot.Top run downwards: the well ends at 8 + 206 = 214 and the blue plate
        // starts at 226, which leaves a gap of 12. Six figures in two columns make three rows of
        // 64, or 192 of the well's 206. The rays are 420 across on a plate 132 high, so they sit
        // in a clipped panel, with the text in a second panel outside that clip.
        window.Add(window.Main = Theme.Dialog("text_result_title", 790, 540, null,
            Theme.Well(2 * FigureWidth + 26, 206).At(Pivot.Top, 0, 8).Add(Grid(FigureWidth + 6, 64, 2,
                Figure("icon_skull", "text_result_kills", out window.TotalKill),
                Figure("icon_battle", "text_result_damage", out window.TotalDamage),
                Figure("icon_charge", "text_result_charges", out window.TotalGo),
                Figure("icon_skl_c", "text_result_charge_damage", out window.TotalGoDamage),
                Figure("icon_time", "text_result_time", out window.BattleTime),
                Figure("icon_bs", "text_result_spent", out window.UsedBS))),
            Theme.Art("plate_blue").Size(2 * FigureWidth + 26, 132).At(Pivot.Top, 0, 226).Add(
                Panel(BattlePopups.Rays(420).At(0, -12).Faded(0.55f)).Clipped().Stretch(8, 8, 8, 12),
                Panel(
                    Theme.Text("text_result_earned", Theme.Name, 600, 26).At(0, 38),
                    Row(10, Theme.Icon("icon_coins", 68), window.TotalBS = Label(null, Theme.Title.Resized(50))).At(0, -14))),
            Theme.Button("text_result_camp", window.OnCamp, Tone.Ember, 340, 72, "icon_camp").At(Pivot.Bottom, 0, 10)));
    }

    [Prefab("UI/Windows/UIWindowGameOver")]
    static void GameOver(SceneObject root)
    {
        var window = root.Window<UIWindowGameOver>(WindowDepth.Popup, popup: true, lockEsc: true);
        // The with expression makes a copy, so the shared Title style keeps its own gradient and
        // tracking.
        var blood = Theme.Title.Resized(62) with { Gradient = (Color.Hex(0xFFE6D0), Color.Hex(0xFF7A52)), Tracking = 0.06f };
        // There is no dialog frame here, so the window brings its own backdrop. The parts are
        // placed from the centre of the screen, and the title at 38 must move together with its
        // banner at 36.
        window.Add(window.Main = Box().Stretch().Add(
            Solid(Color.Hex(0x1C060A).WithAlpha(0.72f)).Stretch().Blocking(),
            Theme.Art("vignette").Stretch().Tinted(Theme.Night),
            Theme.Embers(26),
            Theme.Icon("glow", 380).At(0, 170).Tinted(Color.Hex(0xB02418).WithAlpha(0.7f)),
            Theme.Art("banner_red").Size(1100, 124).At(0, 36),
            Theme.Icon("icon_battle", 170).At(0, 168),
            Theme.Icon("icon_skull", 104).At(0, 160),
            Theme.Text("text_gameover_title", blood, 760, 84).At(0, 38),
            Theme.Text("text_gameover_desc", Theme.Name.Resized(21), 760, 60).At(0, -72),
            window.BtnReturnCamp = Theme.Button("text_result_camp", window.OnReturnCamp, Tone.Ember, 340, 72, "icon_camp")
                .At(0, -166)));
    }

    [Prefab("UI/Windows/UIWindowItemCollection")]
    static void WaveTally(SceneObject root)
    {
        // Opened at Hud depth, 20, and not as a popup, so popups at 30 lie above the tally.
        var window = root.Window<UIWindowItemCollection>(WindowDepth.Hud);
        window.Add(window.Main = Box().At(Pivot.Top, 0, 142).Add(
            window.Touch = Theme.Banner(600, 104).Button(window.OnTouch),
            Theme.Text("text_tally_title", Theme.Title.Resized(26), 420, 36).At(0, 26),
            Row(8,
                Box(50, 50).Add(BattlePopups.Rays(96), Theme.Icon("icon_coins", 50)),
                window.BS = Label(null, Theme.Value.Resized(30))).At(0, -19)));
        // The whole banner is a button, but these flags keep it from showing the disabled and
        // pointer states. Touch is assigned inside the Add call above, so this line can't move
        // before it.
        window.Touch.ShowsDisabled = window.Touch.ShowsPointer = false;
    }

    [Prefab("UI/Windows/UIWindowItemReward")]
    static void Reward(SceneObject root)
    {
        // Both frames share this size and place, so the coloured one covers the grey one exactly.
        // The item picture is 168 - 30 = 138 across, which leaves a rim of 15 on each side.
        const int FrameSize = 168;
        var window = root.Window<UIWindowItemReward>(WindowDepth.Popup, popup: true, lockEsc: true);
        // ItemArea and ResultArea are separate boxes, so the window can move or hide the item
        // apart from the description and the button. The name, grade, item picture and description
        // start empty because they depend on the reward, while the glow of FadeEffect starts fully
        // transparent.
        window.Add(window.Main = Box().Stretch().Add(
            Theme.Dim(),
            Theme.Art("vignette").Stretch().Tinted(Theme.Night),
            Theme.Embers(20),
            window.ItemArea = Box().Add(
                window.Grow = BattlePopups.Rays(620),
                window.FrameDeactive = Theme.Icon("frame_common", FrameSize).Tinted(Color.Grey),
                window.FrameActive = Theme.Icon("frame_common", FrameSize),
                window.Item = Sprite("UIItem", null).Size(FrameSize - 30, FrameSize - 30).Fitted(),
                Theme.Banner(700, 84).At(0, -146).Add(
                    window.ItemName = Theme.Text(null, Theme.Heading.Resized(28), 520, 38).At(0, 16),
                    window.ItemInfoTable = Row(4,
                        window.GradeIcon = Theme.Icon("UI_Icon_Grade1", 30),
                        window.GradeName = Label(null, Theme.Value)).At(0, -21)),
                Stage().Add(window.ResultEffect = Burst()),
                window.FadeEffect = Theme.Icon("glow", 560).Faded(0).Raised()),
            Theme.Ribbon("text_reward_title", 520).At(0, 270),
            window.ResultArea = Box().At(0, -190).Add(
                window.Desc = Theme.Text(null, Theme.Body.Resized(21), 820, 56).At(0, 38),
                window.BtnGet = Theme.Button("text_reward_take", window.OnGetItem, Tone.Ember, 280, 68).At(0, -40))));
    }

    /// <summary>
    /// Makes the sprite animation for the reward. The default clip is named after an enum member
    /// through nameof, so renaming that member also changes the clip that is looked up.
    /// </summary>
    static SpriteAnimator Burst()
    {
        // Sprite animations are measured in scene units and widgets in pixels; without this scale
        // the burst would be a hundredth of its size.
        const float PixelsPerUnit = 100;
        var burst = Node<SpriteAnimator>().Scaled(PixelsPerUnit).Hidden();
        (burst.Library, burst.DefaultClip) = (SpriteCollection.Load("EffectUI"), nameof(eAnimEffectType.UI_MakeGem));
        // Lets the burst play on while game time is slowed or stopped.
        burst.IgnoreTimeScale = true;
        return burst;
    }

    /// <summary>
    /// One line of the table: icon, caption and number. In a width of 344 the icon spans 10 to 52,
    /// the caption 62 to 230 and the number 232 to 330, so widening one part means moving the next.
    /// The number has no key, so no string table entry is tied to it and the window can write it
    /// through the out parameter.
    /// </summary>
    static UiSprite Figure(string icon, string key, out UiLabel value) => Theme.Strip(FigureWidth, 58).Add(
        Theme.Icon(icon, 42).At(Pivot.Left, 10),
        Theme.Text(key, Theme.Body with { Color = Theme.Muted, LineHeight = 1.1f }, 168, 50)
            .Aligned(Align.Start).At(Pivot.Left, 62),
        value = Theme.Text(null, Theme.Value.Resized(24), 98, 32).Aligned(Align.End).At(Pivot.Right, 14));
}
