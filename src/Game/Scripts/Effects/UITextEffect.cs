namespace CinderMarch.Scripts.Effects;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;

/// <summary>A floating label over all windows. It runs on real time, because a popup stops the game's.</summary>
internal sealed class UITextEffect : FloatingText
{
    public UiLabel Label = null!;

    /// <summary>How far a moving text goes, in virtual pixels; for a falling one, the world position where it lands.</summary>
    public Vector3 AddLocalPos;

    public eStyle Style;

    public enum eStyle { None, FallingDown, Move }

    protected override float DeltaTime => Clock.RealDelta;

    public static UITextEffect? Create(Vector3 startWorldPos, Vector3 addLocalPos, string text, int textSize, Color textColor, eStyle style)
    {
        if (PoolManager.Spawn<UITextEffect>(startWorldPos, UIWindowManager.Inst.UIOver, true) is not { } effect)
            return null;

        effect.Init();
        (effect.AddLocalPos, effect.Style) = (addLocalPos, style);
        effect.SetLabel(text, textSize, textColor);
        effect.Play(false);
        return effect;
    }

    public void SetLabel(string text, int textSize, Color textColor) => (Label.Text, Label.FontSize, Label.Color) = (text, textSize, textColor);

    public override Color GetColor() => Label.Color;

    public override void SetColor(Color c) => Label.Color = c;

    protected override Wait Hold(float seconds) => Wait.RealSeconds(seconds);

    protected override IEnumerator<Wait> _UpdateEffect()
    {
        float lifetime = RandTime;
        if (Style == eStyle.Move)
            StartMove(AddLocalPos, lifetime);
        else if (Style == eStyle.FallingDown)
            StartFall(AddLocalPos, lifetime);
        return HoldAndFade(lifetime / 2, lifetime / 2);
    }
}
