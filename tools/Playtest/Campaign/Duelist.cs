namespace CinderMarch.Playtest.Campaign;

using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.Managers.Duel;
using CinderMarch.Scripts.UI.Windows;

/// <summary>The player's timing in a duel: they aim for the middle of the band, and are off by a human amount.</summary>
sealed class Duelist(Player player)
{
    /// <summary>The standard deviation of a click from the moment aimed for, in seconds.</summary>
    const float TimingError = 0.085f;

    public void Answer(UIWindowQTE duel)
    {
        while (duel.TouchArea.Enabled)
        {
            int prompt = duel.TouchIndex;
            var (gauge, ring) = (duel.ItemSemicircle, duel.ItemCircles[prompt]);
            bool isGauge = duel.QTEType == eQTEType.Catapult;
            var band = isGauge ? gauge.Band : ring.Band;
            float aim = (band.Min + band.Max) / 2 + player.Slip(TimingError) / duel.PlayTime;

            bool IsTime() => (isGauge ? gauge.Cur : ring.Cur) is > 0 and var left && left <= aim;
            player.Game.PlayUntil(() => IsTime() || !duel.TouchArea.Enabled);
            player.Game.Click(GameDriver.ScreenCenter);
            player.Game.PlayUntil(() => duel.TouchIndex != prompt || !duel.TouchArea.Enabled);
        }
    }
}
