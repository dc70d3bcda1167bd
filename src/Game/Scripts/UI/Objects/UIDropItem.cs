namespace CinderMarch.Scripts.UI.Objects;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.framework.Widget;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.UI.Windows;

/// <summary>
/// A coin that springs from a slain enemy, lands, and flies to the purse, on real time. It is only a picture: the purse is
/// credited at once, and its label catches up as the coins arrive.
/// </summary>
internal sealed partial class UIDropItem : Component
{
    const int LargeCoin = 24;
    const int SmallCoin = 20;
    const float PopSpread = 0.4f;
    const float PopHeight = 0.8f;
    const float DropSpread = 0.8f;
    const float ShortestReach = 0.8f;

    /// <summary>
    /// The size and strength at which a coin leaves the body: it swells to its own as it springs, so that in the first
    /// fraction of a second it does not blot out the number of the blow that slew the enemy.
    /// </summary>
    const float SpringScale = 0.35f, SpringAlpha = 0.3f;

    public UiSprite Img = null!;

    // The top of the spring and the landing place, in the interface's world.
    public Vector3 PopPos;
    public Vector3 DropPos;

    public static void CreateBS(Vector3 worldPos, float height)
    {
        int size = Util.Rand(50, 100) ? LargeCoin : SmallCoin;
        Create("icon_bs_drop", (size, size), worldPos, height);
    }

    /// <param name="height">How far above the ground <paramref name="worldPos"/> is.</param>
    public static void Create(string img, (int X, int Y) size, Vector3 worldPos, float height)
    {
        var pop = new Vector3(Rng.Range(-PopSpread, PopSpread), height * PopHeight * Rng.Range(ShortestReach, 1f), 0);
        var drop = new Vector3(Rng.Range(-DropSpread, DropSpread), -height * Rng.Range(ShortestReach, 1f), 0);
        if (PoolManager.Spawn<UIDropItem>(Util.WorldToScreenPoint(worldPos), UIWindowManager.Inst.UIOver, true) is not { } item)
            return;

        item.Img.SetSprite(Theme.Atlas, img);
        item.Img.SetSize(size);
        (item.PopPos, item.DropPos) = (Util.WorldToScreenPoint(worldPos + pop), Util.WorldToScreenPoint(worldPos + drop));
        item.Play();
    }

    public void Play()
    {
        StopAll();
        Run(Travel());
    }

    // A popup covers the field; a coin still in the air would lie on top of it, over its figures.
    static bool Covered => UIWindow.TopWindow != null;

    IEnumerator<Wait> Travel()
    {
        yield return Wait.For(Flight());
        UIWindowHud.UpdateBS();
        PoolManager.Despawn(Transform);
    }

    /// <summary>Springs, lands and flies to the purse; a popup ends it where it is, and the purse catches up at once.</summary>
    IEnumerator<Wait> Flight()
    {
        yield return Wait.For(Leg(new Vector3(PopPos.X, Transform.Position.Y, 0), PopPos, Rng.Range(0.2f, 0.3f), Util.UpCurve,
            springing: true));
        if (Covered)
            yield break;
        yield return Wait.For(Leg(new Vector3(DropPos.X, PopPos.Y, 0), DropPos, Rng.Range(0.4f, 0.5f), Util.UnderCurve));
        for (float rest = Rng.Range(0.3f, 0.6f); rest > 0 && !Covered; rest -= Clock.RealDelta)
            yield return Wait.Frame;

        if (!Covered && UIWindowHud.This is { } hud)
        {
            // Up first, then across at the purse's height: a coin that cut straight through the melee would pass over the
            // names, gauges and numbers of every unit on its way, and hide them.
            Vector3 from = Transform.Position, purse = hud.BSIcon.Transform.Position;
            yield return Wait.For(Leg(new Vector3(from.X, purse.Y, 0), purse,
                Vector3.Distance(from, purse) * Rng.Range(0.4f, 0.6f), Util.UnderCurve));
        }
    }

    /// <summary>Follows a curve, speeding up to twice its pace as <paramref name="pacing"/> rises.</summary>
    IEnumerator<Wait> Leg(Vector3 control, Vector3 end, float playTime, Curve pacing, bool springing = false)
    {
        var start = Transform.Position;
        for (float elapsed = 0; elapsed < playTime; elapsed += Clock.RealDelta * (1 + pacing.Evaluate(elapsed / playTime)))
        {
            if (Covered)
                break;
            float gone = elapsed / playTime;
            Transform.Position = Util.BezierCurve(gone, start, control, end);
            if (springing)
                Swell(gone);
            yield return Wait.Frame;
        }
        if (springing)
            Swell(1);
        if (!Covered)
            Transform.Position = end;
    }

    void Swell(float gone)
    {
        Transform.LocalScale = Vector3.One * MathUtil.Lerp(SpringScale, 1, gone);
        Img.Alpha = MathUtil.Lerp(SpringAlpha, 1, gone);
    }
}
