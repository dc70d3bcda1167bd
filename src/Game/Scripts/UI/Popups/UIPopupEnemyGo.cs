namespace CinderMarch.Scripts.UI.Popups;

using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;

/// <summary>Warns of an enemy charge, and counts down to it on game time.</summary>
internal sealed partial class UIPopupEnemyGo : UIBasePopup<PopupEnemyGoData>
{
    /// <summary>How far above the popup's point the band stands on a 16:9 screen.</summary>
    public const int BandY = 88;

    public UiSprite Band = null!;
    public UiSprite Fill = null!;
    public UiLabel Title = null!;
    public UiLabel[] RemainTime = [];

    public float UpdateTime { get; private set; }

    public bool IsValid => UpdateTime < Data?.Duration;

    public override void Init(PopupEnemyGoData data)
    {
        base.Init(data);
        Title.Text = STRING.GetFormat("text_enemy_go", data.CharData is { } row ? CHAR.GetName(row) : "");
        SetRemainTime(data.Duration);
        UpdateTime = Fill.FillAmount = 0;
        KeepToField();
    }

    void KeepToField() => Band.At(0, BandY - FieldDrop);

    public void SetRemainTime(float seconds)
    {
        string text = Util.GetTimeText(seconds, 2);
        foreach (var label in RemainTime)
            label.Text = text;
    }

    protected override void Update()
    {
        if (Data == null)
            return;

        Fill.FillAmount = UpdateTime / Data.Duration;
        SetRemainTime(Data.Duration - UpdateTime);
        if (IsValid)
            UpdateTime = Math.Min(UpdateTime + Clock.SmoothDelta, Data.Duration);
        else
        {
            Data = null;
            Close();
        }
    }
}
