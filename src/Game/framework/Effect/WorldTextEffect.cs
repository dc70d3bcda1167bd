namespace CinderMarch.framework.Effect;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;

/// <summary>What the framework's two world texts share: a label that is faded through its renderer's own colour.</summary>
internal abstract class WorldTextEffect : BaseEffect
{
    const float FadeTime = 0.5f;

    public TextRenderer Label = null!;

    protected void SetLabel(string text, int fontSize, Color color)
    {
        Init();
        (Label.Text, Label.FontSize, Label.Color) = (text, fontSize, color);
        SetAlpha(1);
    }

    protected Wait FadeLabel() => Wait.For(FadeOut(FadeTime, SetAlpha, Wait.EndOfFrame));

    void SetAlpha(float alpha) => Util.SetProperty(Label, new PropertyBlock(Color.White.WithAlpha(alpha)));
}
