namespace CinderMarch.Scripts.UI.Buttons;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.Scripts.UI.Labels;

/// <summary>A button that rests after use, showing the time left as a fill. It counts game time.</summary>
public sealed class UICooltimeButton : Component
{
    public UiSprite Fill = null!;
    public UICooltimeLabel? Label;

    /// <summary>Covers the share of the button that is still to recover.</summary>
    public UiSprite? Veil;

    /// <summary>The fill grows as the cooldown passes, instead of draining.</summary>
    public bool Invert;

    UiButton? _button;
    Action? _onEnd;
    float _total;
    bool _isRunning;

    public float EndTime { get; private set; }

    public UiButton Button => _button ??= Object.Get<UiButton>()!;

    public bool IsRemain => EndTime > Clock.Now;

    /// <summary>Whole seconds, rounded up, until it can be used again; at least one.</summary>
    public int SecondsLeft => Math.Max(1, (int)MathF.Ceiling(EndTime - Clock.Now));

    /// <summary>What a press while it rests is told: when it can be used again.</summary>
    public string RestingText => STRING.GetFormat("text_ctrl_resting", SecondsLeft);

    /// <summary>A running cooldown keeps the button disabled whatever is written here.</summary>
    public bool IsEnabled
    {
        get => Button.Enabled;
        set => Button.Enabled = value && !IsRemain;
    }

    public void StartCooltime(float duration, Action? callback) => SetCooltime(0, duration, callback);

    /// <summary>
    /// Runs the rest of a cooldown of which <paramref name="cur"/> has passed. Its end does not enable the button:
    /// that is for <paramref name="callback"/> to decide.
    /// </summary>
    public void SetCooltime(float cur, float total, Action? callback)
    {
        this._total = total;
        _onEnd = callback;
        EndTime = Clock.Now + (total - cur);
        _isRunning = true;
        IsEnabled = false;
        UpdateFill();
        Label?.Play(total - cur, false, null, null);
    }

    public void ResetCooltime()
    {
        _isRunning = false;
        EndTime = Clock.Now;
        UpdateFill();
        Label?.Stop();
        IsEnabled = true;
    }

    protected override void Update()
    {
        if (!_isRunning)
            return;
        UpdateFill();
        if (IsRemain)
            return;
        _isRunning = false;
        _onEnd?.Invoke();
    }

    void UpdateFill()
    {
        float left = IsRemain ? (EndTime - Clock.Now) / _total : 0;
        Fill.FillAmount = Invert ? 1 - left : left;
        Veil?.FillAmount = left;

        // A button that is only resting keeps its colours; grey is for one that cannot be used at all.
        Button.ShowsDisabled = !IsRemain;
    }
}
