/*
 * Runs a scene from request to callback. Play(id) loads the data, shows the subtree for its type
 * and starts the first line; after that, touches, timers and finished fades lead to NextLine until
 * IsEnd, when Finish and End close the window and start the next queued scene or run the callback.
 * Touch.Enabled serves as the lock between these steps, and the static Playing decides whether a
 * request starts or waits.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Items;

/// <summary>Plays story scenes line by line. A scene asked for while another plays waits its turn.</summary>
internal sealed partial class UIWindowScenario : UIWindow
{
    const float OpenTime = 0.5f;
    const float FadeTime = 0.5f;

    /// <summary>
    /// Load passes it negated for the left speaker, so the two start 300 to either side.
    /// </summary>
    static readonly Vector3 _offStageRight = new(300, 0, 0);

    public UiWidget Main = null!;
    public UiButton Touch = null!;
    public UiSprite Fade = null!;

    /// <summary>Keeps the game hidden while one scene that fills the screen gives way to the next.</summary>
    public UiSprite Curtain = null!;

    public UiWidget WidgetText = null!;
    public UiWidget WidgetDialog = null!;
    public UiWidget WidgetIllust = null!;
    public UiWidget IllustBack = null!;
    public UiSprite DialogReamin = null!;
    public UiSprite DialogNext = null!;
    public UiSprite IllustReamin = null!;
    public UiSprite IllustNext = null!;
    public UiLabel Text = null!;
    public UiLabel Name = null!;
    public UiLabel TextDialog = null!;
    public UiLabel TextIllust = null!;
    public UIItemScenario CharL = null!;
    public UIItemScenario CharR = null!;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    readonly Queue<string> PlayQueued = [];
    Action? Callback;
    UiTypewriter? Typewriter;
    UiLabel? CurText;
    /// <summary>
    /// What is left of the present line after the page on screen; null on its last page.
    /// </summary>
    string? NextString;
    ScenarioInfo? Data;
    UIItemScenarioEpisode? ItemEpisode;
    List<ScenarioScriptInfo> ScriptDatas = [];
#pragma warning restore IDE1006

    public static bool Playing { get; private set; }

    public string? ScenarioId { get; private set; }

    public int CurIndex { get; private set; }

    public bool IsEnd => CurIndex < 0 || CurIndex >= ScriptDatas.Count;

    /// <summary>Whether the present line has another page.</summary>
    public bool IsNext => !string.IsNullOrEmpty(NextString);

    /// <summary>
    /// Covers illustration captions as well as dialogue, since Typewriter belongs to whichever
    /// label was typed into last.
    /// </summary>
    public bool IsDialogTyping => Typewriter is { IsTyping: true };

    /// <summary>
    /// False for a missing scene too, as the pattern fails on null.
    /// </summary>
    bool FillsScreen => Data is { ScenarioViewType: not eScenarioViewType.Dialog };

    /// <summary>Plays a scene, or queues it. The callback given last runs once, after the last queued scene.</summary>
    public void Play(string id, Action? callback)
    {
        // Replaced even when the scene only joins the queue. After Play("a", f) and Play("b", g),
        // g runs once b has ended and f never does; a null given last drops f as well.
        Callback = callback;
        if (Playing)
        {
            PlayQueued.Enqueue(id);
            return;
        }

        Playing = true;
        Load(id);
        if (!IsShow())
        {
            Show();
            Util.PlayTweenAlpha(Main, 0, 1, OpenTime);
        }
        ShowPresentation();
        // The curtain stays only if End left it up and the new scene also fills the screen. It
        // reads the new Data, so it must come after Load.
        Util.SetActive(Curtain, Curtain.Object.Active && FillsScreen);
        Play();
    }

    public override void Show()
    {
        base.Show();
        Playing = true;
        Util.SetActive(UIWindowHud.This, false);
    }

    public override void Close()
    {
        Playing = false;
        base.Close();

        // A scene replayed from the chronicle goes back to it, which keeps the head-up display hidden as any popup does.
        if (TopWindow == null)
            Util.SetActive(UIWindowHud.This, true);
    }

    /// <summary>Completes the page being typed, else turns the page, else goes on to the next line.</summary>
    public void OnTouch()
    {
        if (IsDialogTyping)
            Typewriter!.Finish();
        else if (IsNext)
            UpdateText(NextString);
        else
            NextLine();
    }

    protected override void OnClose()
    {
        base.OnClose();
        CharL.ResetResource();
        CharR.ResetResource();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The flag is static and outlives the window; left true, it would make each later Play
        // only queue its scene.
        Playing = false;
    }

    void Load(string id)
    {
        (ScenarioId, CurIndex, NextString) = (id, 0, null);
        CharL.Init(-_offStageRight);
        CharR.Init(_offStageRight);
        Util.SetActive(Fade, false);
        // SetText relies on an opaque Fade behind its lines, and FadeIn takes 1 to mean that
        // nothing is left to fade.
        Fade.Alpha = 1;
        Text.Text = TextDialog.Text = TextIllust.Text = "";
        // A text line still fading from the last scene would otherwise call NextLine on this one.
        Util.StopAllTween(Text, isChild: false);
        HideMarks();
        // Finish leaves it disabled after a fading close.
        Touch.Enabled = true;

        Data = SCENARIO.Get(id);
        if (Data == null)
            Log.Warning($"There is no story scene '{id}'.");
        // An unknown scene gets no lines, so IsEnd holds at once: the window closes and the
        // callback still runs. It also means that Play never reaches a line while Data is null.
        ScriptDatas = Data == null ? [] : SCENARIO_SCRIPT.Get(id);
    }

    void ShowPresentation()
    {
        ResetWidget();
        switch (Data?.ScenarioViewType)
        {
            case eScenarioViewType.Text:
                Util.SetActive(WidgetText, true);
                break;
            case eScenarioViewType.Dialog:
                // Set again because a DialogIllust scene may have left it at 0.
                WidgetDialog.Alpha = 1;
                Util.SetActive(WidgetDialog, true);
                break;
            case eScenarioViewType.Illust or eScenarioViewType.DialogIllust:
                LoadIllust();
                // The box stays inactive as well, until SetDialog reaches a line with text.
                WidgetDialog.Alpha = 0;
                Util.SetActive(WidgetIllust, true);
                break;
        }
    }

    void ResetWidget()
    {
        Util.SetActive(WidgetText, false);
        Util.SetActive(WidgetDialog, false);
        Util.SetActive(WidgetIllust, false);
    }

    /// <summary>
    /// The panel is found by ScenarioId, so Load must have run. Without one the scene still plays
    /// its text, and ShowPicture skips the pictures.
    /// </summary>
    void LoadIllust()
    {
        var panel = Util.LoadResource($"UI/Items/UIItemScenarioEpisode_{ScenarioId}", IllustBack.Transform, true);
        ItemEpisode = panel?.Get<UIItemScenarioEpisode>();
        if (ItemEpisode == null)
            Log.Warning($"The story scene '{ScenarioId}' has no illustrations.");
        ItemEpisode?.Init();
    }

    /// <summary>
    /// May step past the last index; IsEnd accepts any index from Count upwards.
    /// </summary>
    void NextLine()
    {
        CurIndex++;
        Play();
    }

    void Play()
    {
        if (IsEnd)
        {
            Finish();
            return;
        }

        var line = ScriptDatas[CurIndex];
        HideMarks();
        // Text and Illust lines can be touched from the start, though SetIllust takes that back
        // for a picture. The dialogue types leave Touch to SetDialog.
        switch (Data!.ScenarioViewType)
        {
            case eScenarioViewType.Text:
                Touch.Enabled = true;
                SetText(line);
                break;
            case eScenarioViewType.Dialog or eScenarioViewType.DialogIllust:
                SetDialog(line);
                break;
            case eScenarioViewType.Illust:
                Touch.Enabled = true;
                SetIllust(line);
                break;
        }
    }

    /// <summary>
    /// A FadeClose scene ends only while Touch is enabled, and disabling it here makes a second
    /// call, from a touch or a late tween, do nothing during the fade.
    /// </summary>
    void Finish()
    {
        if (Data is not { FadeClose: true })
            End();
        else if (Touch.Enabled)
        {
            Touch.Enabled = false;
            FadeIn(() =>
            {
                ResetWidget();
                End();
            });
        }
    }

    /// <summary>
    /// Fades only if something has lowered Fade, as FadeOut does; otherwise the action runs within
    /// this call.
    /// </summary>
    void FadeIn(Action action)
    {
        if (Fade.Alpha < 1)
            Util.PlayTweenAlpha(Fade, Fade.Alpha, 1, FadeTime, 0, action);
        else
            action();
    }

    public void FadeOut(Action? action) => Util.PlayTweenAlpha(Fade, Fade.Alpha, 0, FadeTime, 0, action);

    void End()
    {
        // Read now, because the callback may start another scene and replace Data.
        bool uncovers = Data is { FadeClose: true };
        // Two queued scenes that both fill the screen keep the curtain between them; with an empty
        // queue it goes down.
        Util.SetActive(Curtain, FillsScreen && PlayQueued.Count > 0);
        // Has to come before the queue is read: Close clears Playing, and while that is true Play
        // would put the next scene back in the queue instead of starting it. The callback can
        // start a new scene for the same reason.
        Close();
        ItemEpisode?.Object.DestroyNow();
        ItemEpisode = null;

        if (PlayQueued.TryDequeue(out string? next))
        {
            Play(next, Callback);
            return;
        }

        Callback?.Invoke();
        if (uncovers)
            UIFade.Set(eFadeType.In, FadeTime, null, null);
    }

    [ResetsStatics]
    static void ResetStatics() => Playing = false;
}
