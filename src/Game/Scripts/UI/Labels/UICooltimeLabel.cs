namespace CinderMarch.Scripts.UI.Labels;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Util;

/// <summary>A label that counts a time down to zero.</summary>
public sealed class UICooltimeLabel : Component
{
    const string PlainFormat = "{0}";
    const int TimeParts = 3;
    const float SecondsPerMinute = 60;

    public bool IgnoreTimeScale;
    public string Format = PlainFormat;

    UiLabel? _label;
#pragma warning disable IDE1006 // names fixed by the game's data layout
    Action? Callback;
    Action? UpdateTime;
#pragma warning restore IDE1006
    float _shownTime = -1;

    /// <summary>Seconds left.</summary>
    public float Duration { get; private set; }

    public void Play(float duration, bool ignoreTimeScale, Action? callback, Action? updateTime) =>
        Play(duration, ignoreTimeScale, PlainFormat, callback, updateTime);

    /// <param name="callback">Called when the time has run out.</param>
    /// <param name="updateTime">Called on every frame of the countdown.</param>
    public void Play(float duration, bool ignoreTimeScale, string format, Action? callback, Action? updateTime)
    {
        Duration = duration;
        IgnoreTimeScale = ignoreTimeScale;
        Format = format;
        Callback = callback;
        UpdateTime = updateTime;
        _shownTime = -1;
    }

    public void Stop() => Duration = 0;

    protected override void Update()
    {
        if (Duration <= 0)
            return;
        ShowTime();
        Duration = Math.Max(0, Duration - (IgnoreTimeScale ? Clock.RealDelta : Clock.SmoothDelta));
        if (Duration == 0)
            Callback?.Invoke();
        UpdateTime?.Invoke();
    }

    void ShowTime()
    {
        // Hundredths only show in the last minute; before that the text changes once a second.
        float time = Duration < SecondsPerMinute ? Duration : MathF.Floor(Duration);
        if (time == _shownTime)
            return;
        _shownTime = time;
        _label ??= Object.Get<UiLabel>()!;
        _label.Text = string.Format(STRING.Culture, Format, Util.GetTimeText(time, TimeParts));
    }
}
