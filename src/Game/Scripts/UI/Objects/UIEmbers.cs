namespace CinderMarch.Scripts.UI.Objects;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>Blows the sprites beneath this widget up across it like sparks from a fire, on real time.</summary>
internal sealed class UIEmbers : Component
{
    const float ShortestLife = 7;
    const float LongestLife = 15;
    const float Wind = 0.16f;
    const float SwayWidth = 22;

    UiSprite[] _sparks = [];

    UiWidget Area => field ??= Object.Get<UiWidget>()!;

    protected override void Awake() => _sparks = [.. Object.GetAllInChildren<UiSprite>(includeInactive: true)];

    protected override void Update()
    {
        var area = Area.Bounds;
        for (int i = 0; i < _sparks.Length; i++)
        {
            float flights = Clock.RealNow / float.Lerp(ShortestLife, LongestLife, Scatter(i, 1)) + Scatter(i, 2);
            float rise = flights % 1;
            float across = (Scatter(i, 3 + (int)flights) + rise * Wind) % 1;
            float sway = MathF.Sin(Clock.RealNow * (0.6f + Scatter(i, 4)) + i);

            var spark = _sparks[i];
            spark.Transform.LocalPosition = new Vector3(area.Min + area.Size * new Vector2(across, rise), 0);
            spark.Transform.LocalPosition += Vector3.UnitX * sway * SwayWidth;
            spark.Transform.LocalScale = Vector3.One * float.Lerp(0.5f, 1.4f, Scatter(i, 5)) * (1 - rise / 2);
            spark.Alpha = MathF.Sin(rise * MathF.PI) * (0.8f + 0.2f * MathF.Sin(Clock.RealNow * 9 + i));
        }
    }

    /// <summary>A fixed number in 0..1 for each spark and trait. Decoration must not use up the game's random numbers.</summary>
    static float Scatter(int spark, int trait) => MathF.Abs(MathF.Sin(spark * 12.9898f + trait * 78.233f) * 437.585f) % 1;
}
