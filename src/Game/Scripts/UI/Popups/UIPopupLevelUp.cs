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
internal sealed partial class UIPopupLevelUp : UIBasePopup<PopupLevelUpData>
{
    const float PlainTime = 3;
    const float ReadingTime = 1;
    const float DescDelay = 0.5f;
    const float DescFadeTime = 0.3f;
    const float DescSlideTime = 0.8f;

    static readonly Vector3 _place = new(0, -80, 0);
    static readonly Vector3 _descFrom = new(0, 10, 0);
    static readonly Vector3 _descTo = new(0, 46, 0);

#pragma warning disable IDE1006 // names fixed by the game's data layout
    /// <summary>The head is the one on screen.</summary>
    static readonly Queue<PopupLevelUpData> DataQueue = [];
#pragma warning restore IDE1006

    /// <summary>What new levels opened, until each announcement has run its time on screen.</summary>
    static readonly List<string> _unseenUnlocks = [];

    public UiSprite Img = null!;
    public UiLabel Text = null!;
    public UiLabel Desc = null!;
    public UiWidget DescBg = null!;

    /// <summary>The plate that carries the picture and the words.</summary>
    public UiWidget Banner = null!;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    float UpdateTime;
    float PlayTime;
#pragma warning restore IDE1006

    /// <summary>True until the last popup of the queue has faded.</summary>
    public static bool Playing { get; private set; }

    public static void AddData(PopupLevelUpData data)
    {
        if (!string.IsNullOrEmpty(data.Desc))
            _unseenUnlocks.Add(data.Desc);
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

    // A change of state clears the queue; what it held unseen waits for the camp, and only a new run forgets it.
    [ResetsStatics]
    static void ForgetUnlocks() => _unseenUnlocks.Clear();

    /// <summary>The openings whose announcement no one saw to its end, as the battle's end cut it off; they are told once.</summary>
    public static List<string> TakeUnseenUnlocks()
    {
        List<string> unseen = [.. _unseenUnlocks];
        _unseenUnlocks.Clear();
        return unseen;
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
        SetOnGround();
        (UpdateTime, PlayTime) = (0, PlainTime);
        DialogManager.Hide(DescBg);
        if (!string.IsNullOrEmpty(data.Desc))
        {
            Desc.Text = data.Desc;
            PlayTime += ReadingTime;
            Util.PlayTweenAlpha(DescBg, 0, 1, DescFadeTime, DescDelay);
            Util.PlayTweenPosition(DescBg.Object, _descFrom, _descTo, DescSlideTime);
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
        // One that ran out behind the fade to the camp was not seen; the camp tells it.
        if (!string.IsNullOrEmpty(Data.Desc) && !GameStateManager.Inst.IsProcess)
            _unseenUnlocks.Remove(Data.Desc);
        Data = null;
        Close(ShowNext);
    }

    /// <summary>
    /// Lays the banner on the strip of ground between the feet of the nearest row and the control panel, where it hides
    /// no one's legs. The window's shape moves both, so the _place is found anew for each popup.
    /// </summary>
    void SetOnGround()
    {
        if (GroundStrip() is { } strip)
            Banner.Transform.LocalPosition = Banner.Transform.LocalPosition with { Y = Trans.ToLocal(new Vector3(0, strip, 0)).Y };
    }

    static void ShowNext() => Playing = DataQueue.TryPeek(out var next) && Spawn<UIPopupLevelUp>(_place, next) != null;
}
