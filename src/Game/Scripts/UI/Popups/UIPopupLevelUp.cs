namespace CinderMarch.Scripts.UI.Popups;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.framework.Widget;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.UI.Dialogs;

/// <summary>Announces new levels, one after another.</summary>
public sealed partial class UIPopupLevelUp : UIBasePopup<PopupLevelUpData>
{
    const float PlainTime = 3;
    const float ReadingTime = 1;
    const float DescDelay = 0.5f;
    const float DescFadeTime = 0.3f;
    const float DescSlideTime = 0.8f;

    static readonly Vector3 Place = new(0, -80, 0);
    static readonly Vector3 DescFrom = new(0, -120, 0);
    static readonly Vector3 DescTo = new(0, -60, 0);

    /// <summary>The head is the one on screen.</summary>
    static readonly Queue<PopupLevelUpData> DataQueue = [];

    public UiSprite Img = null!;
    public UiLabel Text = null!;
    public UiLabel Desc = null!;
    public UiWidget DescBg = null!;

    float UpdateTime;
    float PlayTime;

    /// <summary>True until the last popup of the queue has faded.</summary>
    public static bool Playing { get; private set; }

    public static void AddData(PopupLevelUpData data)
    {
        DataQueue.Enqueue(data);
        if (!Playing)
            ShowNext();
    }

    [ResetsStatics]
    public static void ResetUI()
    {
        Playing = false;
        DataQueue.Clear();
    }

    public static string? GetImg(eSpawnType spawnType) => spawnType switch
    {
        eSpawnType.Infantry => "icon_infantry",
        eSpawnType.Spearmen => "icon_spearmen",
        eSpawnType.Cavalry => "icon_cavalry",
        eSpawnType.Main => "icon_mainchar",
        eSpawnType.Archers => "icon_archers",
        _ => null,
    };

    public override void Init(PopupLevelUpData data)
    {
        base.Init(data);
        var row = data.CharData;
        Img.SetSprite(Theme.Atlas, GetImg(row?.SpawnType ?? eSpawnType.None));
        Text.Text = $"{(row == null ? "" : CHAR.GetName(row))}: {STRING.GetFormat("text_levelup_msg", data.Level)}";
        (UpdateTime, PlayTime) = (0, PlainTime);
        DialogManager.Hide(DescBg);
        if (!string.IsNullOrEmpty(data.Desc))
        {
            Desc.Text = data.Desc;
            PlayTime += ReadingTime;
            Util.PlayTweenAlpha(DescBg, 0, 1, DescFadeTime, DescDelay);
            Util.PlayTweenPosition(DescBg.Object, DescFrom, DescTo, DescSlideTime);
        }
        SoundHelper.Inst.PlaySound(eSoundType.UI_lv_up);
    }

    protected override void Update()
    {
        if (Data == null)
            return;
        if (UpdateTime < PlayTime)
        {
            UpdateTime = Math.Min(UpdateTime + Clock.SmoothDelta, PlayTime);
            return;
        }
        DataQueue.TryDequeue(out _);
        Data = null;
        Close(ShowNext);
    }

    static void ShowNext() => Playing = DataQueue.TryPeek(out var next) && Spawn<UIPopupLevelUp>(Place, next) != null;
}
