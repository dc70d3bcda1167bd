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

    /// <summary>The hundredths of a time under a minute, drawn smaller after the seconds that <see cref="RemainTime"/> shows.</summary>
    public UiLabel RemainHundredths = null!;

    const int SecondsPerMinute = 60;
    const int HundredthsPerSecond = 100;

    // Made once, so that the countdown builds no text as it runs.
    static readonly string[] _twoDigits = Numbered("{0:D2}");
    static readonly string[] _hundredths = Numbered(":{0:D2}");

    int _shownHundredths = -1;

    public float UpdateTime { get; private set; }

    public bool IsValid => UpdateTime < Data?.Duration;

    public override void Init(PopupEnemyGoData data)
    {
        base.Init(data);
        Title.Text = STRING.GetFormat("text_enemy_go", data.CharData is { } row ? CHAR.GetName(row) : "");
        _shownHundredths = -1;
        SetRemainTime(data.Duration);
        UpdateTime = Fill.FillAmount = 0;
        KeepToField();
    }

    void KeepToField() => Band.At(0, BandY - FieldDrop);

    /// <summary>
    /// Shows the time as the clock text "ss:cc" (or "mm:ss" from a minute up), split so that the hundredths stand apart.
    /// </summary>
    public void SetRemainTime(float seconds)
    {
        // The hundredths as the clock text counts them: whole seconds and the cut-off fraction of the next.
        int whole = seconds > 0 ? (int)seconds : 0;
        int shown = seconds > 0 ? whole * HundredthsPerSecond + (int)((seconds - MathF.Floor(seconds)) * HundredthsPerSecond) : 0;
        if (shown == _shownHundredths)
            return;
        _shownHundredths = shown;

        bool underAMinute = whole < SecondsPerMinute;
        string big = underAMinute ? _twoDigits[whole] : Util.GetTimeText(seconds, 2);
        foreach (var label in RemainTime)
            label.Text = big;
        RemainHundredths.Text = underAMinute ? _hundredths[shown % HundredthsPerSecond] : "";
    }

    static string[] Numbered(string format)
    {
        var texts = new string[HundredthsPerSecond];
        for (int i = 0; i < texts.Length; i++)
            texts[i] = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, i);
        return texts;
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
