/*
 * Carries a script line from its data to the screen: SetText fades it, while SetDialog and
 * SetIllust type it page by page, after its picture if it has one. TypeInto must run first,
 * because the paging code works on the CurText and Typewriter it sets. Touch is disabled while a
 * picture or the dialog box is still coming in, and each path has to enable it again or start a
 * timer that does, or the scene stalls.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;

// How one line is shown in each presentation.
internal sealed partial class UIWindowScenario
{
    const float TextFadeTime = 0.5f;
    const float TextHoldTime = 2;
    const float PictureFadeTime = 1;
    const float CaptionFadeTime = 0.1f;
    const float DialogFadeTime = 1;

    /// <summary>How long the first picture is left alone before the speakers step in front of it.</summary>
    const float DialogDelay = 2;

    /// <summary>
    /// Three lines of narration take about 3 * 27 * 1.36 = 110 of the label's height of 116, so a
    /// fourth would not fit.
    /// </summary>
    const int LinesPerPage = 3;
    const int PageMargins = 120;
    const int DefaultPageWidth = 1060;

    public void OnDialogFinishTyping() => ShowMark(TextDialog, DialogNext, DialogReamin);

    public void OnIllustFinishTyping() => ShowMark(TextIllust, IllustNext, IllustReamin);

    static string TextOf(ScenarioScriptInfo line) => STRING.Get(line.Text) ?? "";

    /// <summary>
    /// Runs without a touch: a wait of 0.5, a fade-in of 0.5, a hold of 2 and a fade-out of 0.5
    /// seconds, so the next line follows after 3.5.
    /// </summary>
    void SetText(ScenarioScriptInfo line)
    {
        Text.Text = TextOf(line);
        Util.SetActive(Fade, true);
        Util.PlayTweenAlpha(Text, 0, 1, TextFadeTime, TextFadeTime,
            () => Util.PlayTweenAlpha(Text, 1, 0, TextFadeTime, TextHoldTime, NextLine));
    }

    void SetDialog(ScenarioScriptInfo line)
    {
        TypeInto(TextDialog);
        Name.Text = SCENARIO_SCRIPT.GetCharName(line);
        Touch.Enabled = false;

        if (string.IsNullOrEmpty(line.Text))
        {
            // No text will be typed, so no page may be left over, or the next touch would turn to
            // it instead of moving on.
            NextString = null;
            ShowPicture(line.Img, () => AwaitNext(line));
            return;
        }

        Util.SetActive(WidgetDialog, true);
        // Alpha is 0 only before the first spoken line of a DialogIllust scene, which then waits 2
        // seconds and fades in for 1. Later lines, and plain Dialog scenes, speak at once.
        if (WidgetDialog.Alpha == 0)
            Util.PlayTweenAlpha(WidgetDialog, 0, 1, DialogFadeTime, DialogDelay, () => Speak(line));
        else
            Speak(line);
    }

    /// <summary>
    /// Select 0 marks the left speaker and 1 the right. A side whose Show flag is off is left as it
    /// stands. AutoTime plays no part here: a spoken line waits for the player.
    /// </summary>
    void Speak(ScenarioScriptInfo line)
    {
        if (line.ShowL)
            CharL.Set(line.CharL, flip: false, selected: line.Select == 0);
        if (line.ShowR)
            CharR.Set(line.CharR, flip: true, selected: line.Select == 1);
        TypeAfterPicture(line, () => Touch.Enabled = true);
    }

    void SetIllust(ScenarioScriptInfo line)
    {
        TypeInto(TextIllust);
        if (string.IsNullOrEmpty(line.Img))
        {
            UpdateText(TextOf(line));
            return;
        }

        Touch.Enabled = false;
        // The text starts typing before AwaitNext, so the automatic wait includes the typing time.
        TypeAfterPicture(line, () => AwaitNext(line));
    }

    void TypeInto(UiLabel label) => (CurText, Typewriter) = (label, label.Object.Get<UiTypewriter>());

    /// <summary>
    /// The old caption fades out in 0.1 seconds while the picture takes 1. That tween is stopped
    /// and alpha put back to 1 before typing, or the new text could stay invisible. Without a
    /// picture it all happens within this call.
    /// </summary>
    void TypeAfterPicture(ScenarioScriptInfo line, Action then)
    {
        var label = CurText!;
        if (!string.IsNullOrEmpty(line.Img))
            Util.PlayTweenAlpha(label, 1, 0, CaptionFadeTime);

        ShowPicture(line.Img, () =>
        {
            Util.StopAllTween(label, isChild: false);
            label.Alpha = 1;
            UpdateText(TextOf(line));
            then();
        });
    }

    /// <summary>Fades a picture in and then goes on; at once when there is none to show.</summary>
    void ShowPicture(string? name, Action then)
    {
        if (string.IsNullOrEmpty(name))
            then();
        else if (ItemEpisode.IsAlive())
            ItemEpisode.Play(name, PictureFadeTime, then);
        else
        {
            // The scene goes on without the picture; if the callback were skipped, Touch would
            // stay disabled.
            Log.Warning($"The story scene '{ScenarioId}' has no panel to show '{name}' on.");
            then();
        }
    }

    void AwaitNext(ScenarioScriptInfo line)
    {
        if (!OnAutoTouch(line.AutoTime))
            Touch.Enabled = true;
    }

    /// <summary>
    /// Returns whether a timer was started; zero or less leaves the line to the player.
    /// </summary>
    bool OnAutoTouch(float wait)
    {
        if (wait <= 0)
            return false;
        Touch.Enabled = false;
        Run(_AutoTouch(wait));
        return true;
    }

    IEnumerator<Wait> _AutoTouch(float wait)
    {
        yield return Wait.RealSeconds(wait);

        // The touch may only complete or turn a page, and then the player must be able to go on.
        Touch.Enabled = true;
        // Touch has to be enabled by now for another reason too: this may end the scene, and
        // Finish ignores a FadeClose scene while Touch is disabled.
        OnTouch();
    }

    /// <summary>Types the first page of a text and keeps the rest for the next.</summary>
    void UpdateText(string? text)
    {
        var label = CurText!;
        HideMarks();
        if (string.IsNullOrEmpty(text))
        {
            label.Text = "";
            return;
        }

        int width = label.Parent is { } box ? box.Width - PageMargins : DefaultPageWidth;
        // The first entry holds up to three lines and the second the rest. A text of seven lines
        // shows as 3, 3 and 1, because OnTouch passes the rest back in here.
        var pages = Util.WrapText(label, text, width, LinesPerPage, false);
        label.Text = pages[0];
        Typewriter!.Restart();
        NextString = string.IsNullOrWhiteSpace(pages[1]) ? null : pages[1];
    }

    /// <summary>
    /// Both typewriters report here, so the one that isn't typing the current label is ignored.
    /// </summary>
    void ShowMark(UiLabel label, UiSprite nextLine, UiSprite nextPage)
    {
        if (CurText == label && !string.IsNullOrWhiteSpace(label.Text))
            Util.SetActive(IsNext ? nextPage : nextLine, true);
    }

    void HideMarks()
    {
        foreach (var mark in (ReadOnlySpan<UiSprite>)[DialogReamin, DialogNext, IllustReamin, IllustNext])
            Util.SetActive(mark, false);
    }
}
