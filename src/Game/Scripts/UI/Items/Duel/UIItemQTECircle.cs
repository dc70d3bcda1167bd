namespace CinderMarch.Scripts.UI.Items.Duel;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.Managers.Duel;
using CinderMarch.Scripts.Util;

/// <summary>A duel prompt: a ring that shrinks onto a target. Sizes are in virtual pixels.</summary>
internal sealed partial class UIItemQTECircle : UIBaseItem
{
    const float FadeTime = 0.2f;

    /// <summary>The target's picture is this much wider than its disc, for the glow around it.</summary>
    const float TargetPictureScale = 1.44f;

    public UiWidget Main = null!;
    public UiSprite Inner = null!;

    /// <summary>Lights up while a click would count.</summary>
    public UiSprite Highlight = null!;

    /// <summary>Marks the band of a perfect answer.</summary>
    public Circle HighlightCircle = null!;

    public Circle OutCircle = null!;
    public Color OutCircleNormal;
    public Color OutCircleHighlight;

    bool _isClosing;

    // The band of a perfect answer, as shares of the prompt that are left.
    public float Min { get; private set; }
    public float Max { get; private set; }
    public QTEBand Band => new(Min, Max);

    public float Cur => OutCircle.CurPlayed;
    public eQTEResultType ResultType => Band.Judge(Cur);
    public bool IsVisible => Object.Active && Main.Alpha > 0;

    public static int ConvertSize(float size) => MathUtil.RoundToInt(size * TargetPictureScale);

    /// <summary>
    /// A ring that is answered perfectly while its diameter is between <paramref name="min"/> and <paramref name="max"/>.
    /// </summary>
    public void Set(float circleRadius, float min, float max)
    {
        Prepare(circleRadius, min, max, discSize: min);
        HighlightCircle.Object.Active = true;
        HighlightCircle.Radius = (min + max) / 4;
        HighlightCircle.Line.Width = (max - min) / 2;
    }

    /// <summary>A ring that is answered perfectly anywhere inside the target.</summary>
    public void Set(float circleRadius, float size) => Prepare(circleRadius, 0, size, discSize: size);

    public void Show(float delay, Action callback) => Util.PlayTweenAlpha(Main, 0, 1, FadeTime, delay, callback);

    /// <summary>Shrinks the ring over real time, and calls back if it runs out.</summary>
    public void Play(float playTime, Action callback) => OutCircle.Play(playTime, callback);

    /// <summary>Judges the ring as it stands, and reports the result when it has faded out.</summary>
    public void Close(Action<eQTEResultType>? callback)
    {
        var result = ResultType;
        OutCircle.Stop();

        // The ring stays where the click caught it while it fades, red for a miss, so that the gap to the gold can be seen.
        _isClosing = true;
        Util.SetColor(OutCircle.Line, result == eQTEResultType.Fail ? Theme.Bad : OutCircleHighlight);
        Util.PlayTweenAlpha(Main, Main.Alpha, 0, FadeTime, 0, Util.UpCurve, () => callback?.Invoke(result));
    }

    public void ResetUI()
    {
        _isClosing = false;
        OutCircle.Stop();
        Main.Alpha = 0;
        Highlight.Object.Active = false;
        HighlightCircle.Object.Active = false;
        Trans.LocalPosition = Vector3.Zero;
        Util.SetColor(OutCircle.Line, OutCircleNormal);
    }

    // After the ring has moved, so that its colour is true to what a click on this picture would get.
    protected override void LateUpdate()
    {
        if (_isClosing || Cur is not (> 0 and <= 1))
            return;
        bool counts = ResultType != eQTEResultType.Fail;
        Util.SetColor(OutCircle.Line, counts ? OutCircleHighlight : OutCircleNormal);
        Highlight.Object.Active = counts;
    }

    void Prepare(float circleRadius, float min, float max, float discSize)
    {
        Object.Active = true;
        ResetUI();
        OutCircle.Radius = circleRadius;
        Inner.SetSize(ConvertSize(discSize), ConvertSize(discSize));
        Highlight.SetSize(ConvertSize(max), ConvertSize(max));
        (Min, Max) = (min / OutCircle.Diameter, max / OutCircle.Diameter);
    }
}
