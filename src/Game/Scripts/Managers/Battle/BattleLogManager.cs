namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;

/// <summary>The running totals of one battle.</summary>
internal sealed class BattleLogManager : Singleton<BattleLogManager>
{
    public Dictionary<eBattleLogType, int> Datas { get; } = [];
    public float StartTime { get; private set; }

    /// <summary>Seconds of game time since the battle began.</summary>
    public static float PlayTime => Clock.Now - Inst.StartTime;

    public static void Log(eBattleLogType type, int value) => Inst.Set(type, value);

    public static int GetValue(eBattleLogType type) => Inst.Datas.GetValueOrDefault(type);

    public static void Clear(eBattleLogType type) => Inst.Datas.Remove(type);

    /// <summary>Adds <paramref name="value"/> to the total.</summary>
    public void Set(eBattleLogType type, int value) => Datas[type] = MathUtil.AddClamped(Datas.GetValueOrDefault(type), value);

    protected override void OnAwake()
    {
        base.OnAwake();
        StartTime = Clock.Now;
    }
}
