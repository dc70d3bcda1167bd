/*
 * Init draws the number of waves from the level, and each Play counts one and starts it.
 * _EndBattle marches on to the next until the last is done, then runs the base class's ending.
 */
namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Time;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.UI.Windows;

/// <summary>The stage battle: five to ten waves, then the result.</summary>
internal sealed class IdleBattleManager : MarchingBattleManager
{
    const int MinWaves = 5;
    const int MaxExtraWaves = 5;
    const int LevelsPerExtraWave = 20;

    public int WaveMax { get; private set; } = MinWaves;

    /// <summary>The current wave, counted from 1.</summary>
    public int WaveCur { get; private set; }

    /// <summary>
    /// Every 20 levels raise the upper bound by one: level 45 gives 45 / 20 = 2, so the bound is 7.
    /// From level 100 on it stays at 10.
    /// </summary>
    public static int DrawWaveCount(int level) =>
        Util.RandRange(MinWaves, MinWaves + Math.Min(level / LevelsPerExtraWave, MaxExtraWaves));

    public override void Play()
    {
        // Keeps WaveCur from passing WaveMax if Play is called after the last wave.
        if (WaveCur >= WaveMax)
            return;
        WaveCur++;
        UIWindowHud.SetWave(WaveCur, WaveMax);
        base.Play();
    }

    protected override void Init(int fixedLevel)
    {
        base.Init(fixedLevel);
        WaveMax = DrawWaveCount(fixedLevel);
        WaveCur = 0;
    }

    protected override IEnumerator<Wait> _EndBattle()
    {
        if (WaveCur >= WaveMax)
        {
            yield return Wait.For(base._EndBattle());
            yield break;
        }

        UIWindowManager.Show<UIWindowItemCollection>();
        MarchOn();
    }
}
