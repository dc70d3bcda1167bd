namespace CinderMarch.Scripts.UI.Items.Duel;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Managers.Duel;

/// <summary>A duel prompt: a half-round gauge that drains towards a marked band.</summary>
internal sealed partial class UIItemQTESemicircle : Component
{
    const float FadeTime = 0.2f;
    const float HalfTurn = 180;

    public UiWidget Main = null!;
    public UiSprite Fill = null!;

    /// <summary>Filled up to the outer edge of the band.</summary>
    public UiSprite Highlight = null!;

    /// <summary>Filled up to the inner edge of the band.</summary>
    public UiSprite Inner = null!;

    public Transform Bar = null!;

    /// <summary>Lights up while a click would count.</summary>
    public UiWidget Glow = null!;

    // The band of a perfect answer, as shares of the prompt that are left.
    public float Min { get; private set; }
    public float Max { get; private set; }
    public QTEBand Band => new(Min, Max);

    public float Cur => Fill.FillAmount;
    public eQTEResultType ResultType => Band.Judge(Cur);

    public void Set(float highlightValue, float innerValue)
    {
        Object.Active = true;
        ResetUI();
        Highlight.FillAmount = highlightValue;
        Inner.FillAmount = innerValue;
        (Min, Max) = (innerValue, highlightValue);
    }

    public void Show(float delay, Action callback) => Util.PlayTweenAlpha(Main, 0, 1, FadeTime, delay, callback);

    /// <summary>Drains the gauge over real time, and calls back if it runs empty.</summary>
    public void Play(float playTime, Action callback) => Util.PlayTweenFill(Fill, 1, 0, playTime, 0, true, callback);

    /// <summary>Stops the gauge where it is, and reports the result when it has faded out.</summary>
    public void Close(Action<eQTEResultType>? callback)
    {
        Util.StopAllTween(Main, true);
        Util.PlayTweenAlpha(Main, Main.Alpha, 0, FadeTime, 0, Util.UpCurve, () => callback?.Invoke(ResultType));
    }

    public void ResetUI()
    {
        Main.Alpha = 0;
        Fill.FillAmount = 1;
        Bar.LocalRotation = Quaternion.Identity;
    }

    protected override void LateUpdate()
    {
        Bar.LocalEuler = new Vector3(0, 0, (1 - Cur) * HalfTurn);
        Glow.Object.Active = ResultType != eQTEResultType.Fail;
    }
}
