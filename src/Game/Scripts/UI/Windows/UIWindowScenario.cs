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
public sealed partial class UIWindowScenario : UIWindow
{
    const float OpenTime = 0.5f;
    const float FadeTime = 0.5f;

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

    readonly Queue<string> _playQueued = [];
    Action? _callback;
    UiTypewriter? _typewriter;
    UiLabel? _curText;
    string? _nextString;
    ScenarioInfo? _data;
    UIItemScenarioEpisode? _itemEpisode;
    List<ScenarioScriptInfo> _scriptDatas = [];

    public static bool Playing { get; private set; }

    public string? ScenarioId { get; private set; }

    public int CurIndex { get; private set; }

    public bool IsEnd => CurIndex < 0 || CurIndex >= _scriptDatas.Count;

    /// <summary>Whether the present line has another page.</summary>
    public bool IsNext => !string.IsNullOrEmpty(_nextString);

    public bool IsDialogTyping => _typewriter is { IsTyping: true };

    bool FillsScreen => _data is { ScenarioViewType: not eScenarioViewType.Dialog };

    /// <summary>Plays a scene, or queues it. The callback given last runs once, after the last queued scene.</summary>
    public void Play(string id, Action? callback)
    {
        _callback = callback;
        if (Playing)
        {
            _playQueued.Enqueue(id);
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
            _typewriter!.Finish();
        else if (IsNext)
            UpdateText(_nextString);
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
        Playing = false;
    }

    void Load(string id)
    {
        (ScenarioId, CurIndex, _nextString) = (id, 0, null);
        CharL.Init(-_offStageRight);
        CharR.Init(_offStageRight);
        Util.SetActive(Fade, false);
        Fade.Alpha = 1;
        Text.Text = TextDialog.Text = TextIllust.Text = "";
        Util.StopAllTween(Text, isChild: false);
        HideMarks();
        Touch.Enabled = true;

        _data = SCENARIO.Get(id);
        if (_data == null)
            Log.Warning($"There is no story scene '{id}'.");
        _scriptDatas = _data == null ? [] : SCENARIO_SCRIPT.Get(id);
    }

    void ShowPresentation()
    {
        ResetWidget();
        switch (_data?.ScenarioViewType)
        {
            case eScenarioViewType.Text:
                Util.SetActive(WidgetText, true);
                break;
            case eScenarioViewType.Dialog:
                WidgetDialog.Alpha = 1;
                Util.SetActive(WidgetDialog, true);
                break;
            case eScenarioViewType.Illust or eScenarioViewType.DialogIllust:
                LoadIllust();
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

    void LoadIllust()
    {
        var panel = Util.LoadResource($"UI/Items/UIItemScenarioEpisode_{ScenarioId}", IllustBack.Transform, true);
        _itemEpisode = panel?.Get<UIItemScenarioEpisode>();
        if (_itemEpisode == null)
            Log.Warning($"The story scene '{ScenarioId}' has no illustrations.");
        _itemEpisode?.Init();
    }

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

        var line = _scriptDatas[CurIndex];
        HideMarks();
        switch (_data!.ScenarioViewType)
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

    void Finish()
    {
        if (_data is not { FadeClose: true })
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
        bool uncovers = _data is { FadeClose: true };
        Util.SetActive(Curtain, FillsScreen && _playQueued.Count > 0);
        Close();
        _itemEpisode?.Object.DestroyNow();
        _itemEpisode = null;

        if (_playQueued.TryDequeue(out string? next))
        {
            Play(next, _callback);
            return;
        }

        _callback?.Invoke();
        if (uncovers)
            UIFade.Set(eFadeType.In, FadeTime, null, null);
    }

    [ResetsStatics]
    static void ResetStatics() => Playing = false;
}
