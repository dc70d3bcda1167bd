namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Time;
using CinderMarch.framework;
using CinderMarch.framework.Util;

/// <summary>A bonus that lasts for a time. It counts game time, and only while it is on screen.</summary>
public class UIItemAdsTimer : UIItemAds
{
    const float Idle = -1;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    Action<float>? Callback;
#pragma warning restore IDE1006

    public float RemainTime { get; private set; } = Idle;
    public float TotalTime { get; private set; }
    public bool IsRemain => RemainTime > 0;

    public override void SetEnable(bool enabled)
    {
        base.SetEnable(enabled);
        Util.SetActive(Title, enabled);
    }

    public void ResetTimer()
    {
        SetEnable(true);
        SetTitle(STRING.Get("text_view_ads"));
    }

    /// <param name="callback">Told the seconds left on every frame.</param>
    public void StartTimer(float remain, float total, Action<float>? callback)
    {
        RemainTime = remain;
        TotalTime = total;
        if (!IsRemain)
            return;
        Callback = callback;
        SetEnable(false);
    }

    /// <summary>Shows the bonus as permanently in force.</summary>
    public void SetStatic(string? title)
    {
        SetEnable(false);
        SetTitle(title);
    }

    protected override void Update()
    {
        if (IsRemain)
        {
            RemainTime = Math.Max(0, RemainTime - Clock.Delta);
            SetFill(RemainTime / TotalTime);
            Callback?.Invoke(RemainTime);
        }
        else if (RemainTime == 0)
        {
            RemainTime = Idle;
            Callback?.Invoke(0);
            SetEnable(true);
            SetFill(1);
        }
    }
}
