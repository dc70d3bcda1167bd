/*
 * Builds the story window: one subtree for each way of presenting a scene, plus the curtain, the
 * fade and a touch area over the full window. All three subtrees exist from the start, and the
 * window switches them on and off by scene type. The typed labels report back through their
 * typewriter's Finished event, which brings up the blinking marks.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Tweens;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.UI.Items;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowScenario
{
    const int BoxWidth = 1120;
    const int BoxHeight = 164;
    const int BoxMargin = 14;
    /// <summary>
    /// Gives 1120 - 100 = 1020. UpdateText wraps pages at the box's width less its own margin, 1120
    /// - 120 = 1000, so a wrapped line fits the label. Keep the label the wider of the two, or
    /// lines may break a second time.
    /// </summary>
    const int PageWidth = BoxWidth - 100;

    static readonly TextStyle _narration = Theme.Sized(Theme.Name, 27) with { Shadow = 2, LineHeight = 1.36f };
    static readonly TextStyle _speech = Theme.Sized(Theme.Body, 25) with { LineHeight = 1.32f };

    [Prefab("UI/Windows/UIWindowScenario")]
    static void Scenario(SceneObject root)
    {
        var window = root.Window<UIWindowScenario>(WindowDepth.Story, popup: true, lockEsc: true);
        // Made first but added to the window last, after everything it has to cover.
        window.Touch = Box().Stretch().Button(window.OnTouch).Do(touch => touch.ShowsPointer = false);
        window.Add(
            window.Curtain = Solid(Theme.Night).Stretch().Hidden(),
            window.Main = Box().Stretch().Add(
                window.Fade = Solid(Theme.Night).Stretch(),
                window.WidgetText = PlainText(window),
                window.WidgetIllust = Illustration(window),
                window.WidgetDialog = Dialog(window)),
            window.Touch);
    }

    /// <summary>
    /// This label has no typewriter, since SetText fades whole lines in and out.
    /// </summary>
    static UiWidget PlainText(UIWindowScenario window) =>
        Box().Stretch().Add(
            Theme.Art("glow").Size(1700, 620).Tinted(Theme.Ember with { A = 0.26f }).At(Pivot.Bottom, 0, -400),
            Theme.Embers(22),
            window.Text = Theme.Text(null, Theme.Sized(Theme.Title, 38), 1080, 240).At(0, 20));

    /// <summary>
    /// IllustBack stays empty here; LoadIllust puts the scene's own panel into it, ahead of the
    /// embers, shadow and caption in the tree.
    /// </summary>
    static UiWidget Illustration(UIWindowScenario window) =>
        Box().Stretch().Add(
            Solid(Theme.Night).Stretch(),
            window.IllustBack = Box().Stretch(),
            Theme.Embers(14),
            Shadow(250, 0.9f),
            Box(BoxWidth, 150).At(Pivot.Bottom, 0, BoxMargin).Add(
                window.TextIllust = Typed(_narration, window.OnIllustFinishTyping).Aligned(Align.Center),
                window.IllustNext = Mark("icon_arrow_down"),
                window.IllustReamin = Mark("icon_more")));

    /// <summary>
    /// The speakers stand at 14 + 164 - 40 = 138, which is 40 below the box's upper edge at 178,
    /// and come before the box in the tree.
    /// </summary>
    static UiWidget Dialog(UIWindowScenario window) =>
        Box().Stretch().Add(
            Shadow(460, 0.8f),
            window.CharL = Speaker(side: -1),
            window.CharR = Speaker(side: 1),
            Theme.Art("window").Size(BoxWidth, BoxHeight).At(Pivot.Bottom, 0, BoxMargin).Add(
                Theme.Art("hammered").Tiled().Stretch(14, 14, 14, 18),
                Theme.Art("plate_blue").Size(360, 52).At(Pivot.Top, 0, -22).Add(
                    window.Name = Theme.Text(null, Theme.Heading, 320, 32).Plain().OneLine().At(0, 2)),
                window.TextDialog = Typed(_speech, window.OnDialogFinishTyping).Aligned(Align.Start).At(0, -4),
                window.DialogNext = Mark("icon_arrow_down"),
                window.DialogReamin = Mark("icon_more")));

    /// <param name="side">-1 for the left, 1 for the right.</param>
    static UIItemScenario Speaker(int side) =>
        UIItemScenario.Speaker(side).At(Pivot.Bottom, side * 350, BoxMargin + BoxHeight - 40);

    /// <summary>
    /// The width of 0 is only a placeholder, as StretchX sets it from the parent.
    /// </summary>
    static UiSprite Shadow(int height, float strength) =>
        Theme.Art("fade_down").Size(0, height).Tinted(Theme.Night with { A = strength }).StretchX().At(Pivot.Bottom);

    /// <summary>
    /// TypeInto later fetches this typewriter from the label, and UpdateText restarts it, so a
    /// label used for paged text has to be made here.
    /// </summary>
    static UiLabel Typed(TextStyle style, Action finished) =>
        Theme.Text(null, style, PageWidth, 116).Do(label => label.With<UiTypewriter>().Finished += finished);

    /// <summary>
    /// The blink loops by itself; ShowMark and HideMarks only switch the mark on and off.
    /// </summary>
    static UiSprite Mark(string icon)
    {
        var mark = Theme.Icon(icon, 28).At(Pivot.BottomRight, 36, 28);
        mark.With<AlphaTween>(blink => blink.Loop(1, 0.35f, 0.55f));
        return mark;
    }
}
