/*
 * Builds the popup that reveals a boss's drop. ItemArea holds all that moves when the item is
 * lifted, from halo and frames to the name banner and the burst. ResultArea sits below it, outside
 * that group, so the description and the take button stay in place. The visibility of most pieces
 * is left to the window's own sequence.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.Enums;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowItemReward
{
    /// <summary>
    /// Grow and the two frames overlap at one centre; ShowFrame decides which of them are seen. The
    /// item is 30 pixels smaller than its frame, 138 against 168, which leaves 15 on each side.
    /// </summary>
    [Prefab("UI/Windows/UIWindowItemReward")]
    static void Reward(SceneObject root)
    {
        const int FrameSize = 168;
        var window = root.Window<UIWindowItemReward>(WindowDepth.Popup, popup: true, lockEsc: true);
        window.Add(window.Main = Box().Stretch().Add(
            Theme.Dim(),
            Theme.Art("vignette").Stretch().Tinted(Theme.Night),
            Theme.Embers(20),
            window.ItemArea = Box().Add(
                // A warm halo while the spoil is still being drawn, so the frame does not wait in the dark; the rays
                // of its grade flare over it when it is revealed.
                Theme.Art("glow").Size(600, 600).Tinted(Theme.Gold with { A = 0.85f }).Do(halo => halo.Additive = true),
                window.Grow = Theme.Rays(620),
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
    /// Starts hidden, which matters beyond looks: OnEnabled reads an active burst as a sign that
    /// the reveal has begun and then starts no new roll. The default clip must be set here, as
    /// _PlayLoop plays it by that property.
    /// </summary>
    static SpriteAnimator Burst()
    {
        const float PixelsPerUnit = 100;
        var burst = Node<SpriteAnimator>().Scaled(PixelsPerUnit).Hidden();
        (burst.Library, burst.DefaultClip) = (SpriteCollection.Load("EffectUI"), nameof(eAnimEffectType.UI_MakeGem));
        // The roll waits in real seconds, so the burst must also run when game time is slowed or
        // stopped.
        burst.IgnoreTimeScale = true;
        return burst;
    }
}
