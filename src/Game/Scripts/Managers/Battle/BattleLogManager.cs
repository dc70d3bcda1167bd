namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;

/// <summary>The running totals of one battle.</summary>
internal sealed class BattleLogManager : Singleton<BattleLogManager>
{
    public Dictionary<eBattleLogType, int> Datas { get; } = [];

    /// <summary>The player's soldiers who fell in this battle, counted by character id.</summary>
    public Dictionary<string, int> Fallen { get; } = [];
    public float StartTime { get; private set; }

    /// <summary>Seconds of game time since the battle began.</summary>
    public static float PlayTime => Clock.Now - Inst.StartTime;

    public static void Log(eBattleLogType type, int value) => Inst.Set(type, value);

    public static int GetValue(eBattleLogType type) => Inst.Datas.GetValueOrDefault(type);

    public static void Clear(eBattleLogType type) => Inst.Datas.Remove(type);

    public static void LogFallen(string charId) => Inst.Fallen[charId] = Inst.Fallen.GetValueOrDefault(charId) + 1;

    /// <summary>Adds <paramref name="value"/> to the total.</summary>
    public void Set(eBattleLogType type, int value) => Datas[type] = MathUtil.AddClamped(Datas.GetValueOrDefault(type), value);

    protected override void OnAwake()
    {
        base.OnAwake();
        StartTime = Clock.Now;
    }
}
