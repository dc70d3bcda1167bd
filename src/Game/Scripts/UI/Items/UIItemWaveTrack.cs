namespace CinderMarch.Scripts.UI.Items;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;

/// <summary>A line of studs, one for each wave, lit as far as the army has come.</summary>
internal sealed partial class UIItemWaveTrack : UIBaseItem
{
    const float CurrentScale = 1.45f;

    static readonly Color _unreached = new(0.42f, 0.5f, 0.7f);

    public UiSprite[] Studs = [];
    public UiSprite Road = null!;

    /// <param name="current">Counted from 1.</param>
    public void Set(int current, int count)
    {
        count = Math.Min(count, Studs.Length);
        float gaps = Math.Max(1, count - 1);
        Road.FillAmount = (current - 1) / gaps;
        for (int i = 0; i < Studs.Length; i++)
        {
            bool reached = i < current;
            Util.SetActive(Studs[i], i < count);
            (Studs[i].Grey, Studs[i].Color) = reached ? (0, Color.White) : (1, _unreached);
            Studs[i].At((i / gaps - 0.5f) * Widget.Width, 0).Scaled(i == current - 1 ? CurrentScale : 1);
        }
    }
}
