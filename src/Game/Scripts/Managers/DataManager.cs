/*
 * Keeps one instance of each data table, keyed by its class, and hands them out through the static
 * Find. Waking calls Load, which takes a fresh set from CreateTables, replaces the old set and
 * gathers the tables' errors into LoadError. Find goes through Inst, so the manager must exist
 * before anyone asks for a table.
 */
namespace CinderMarch.Scripts.Managers;

using CinderMarch.Engine.Platform;
using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;

/// <summary>Owns all data tables. It reads them when it wakes, and again after every soft restart.</summary>
internal sealed class DataManager : DontDestroy<DataManager>
{
#pragma warning disable IDE1006 // names fixed by the game's data layout
    readonly Dictionary<Type, IDataParser> datas = [];
#pragma warning restore IDE1006

    /// <summary>
    /// What is wrong with the table files, a line a table; null when all were read. The game must not start without them.
    /// </summary>
    public string? LoadError { get; private set; }

    /// <summary>
    /// Looks up the exact class, so asking by a base class or interface gives null, as does a table
    /// that was not loaded.
    /// </summary>
    public static T? Find<T>() where T : class, IDataParser => Inst.datas.GetValueOrDefault(typeof(T)) as T;

    public void Load() => Load(CreateTables());

    /// <summary>
    /// Replaces the whole set. Two tables of the same class make Add throw, and a table with an
    /// error is still registered, so callers have to look at LoadError.
    /// </summary>
    public void Load(IDataParser[] tables)
    {
        datas.Clear();
        foreach (var table in tables)
            datas.Add(table.GetType(), table);

        // OfType drops the nulls of tables without an error; the rest keep the order of the array.
        string[] errors = [.. tables.Select(table => table.LoadError).OfType<string>()];
        LoadError = errors.Length > 0 ? string.Join('\n', errors) : null;
        foreach (string error in errors)
            Log.Error(error);
    }

    /// <summary>
    /// Makes new instances on each call. A table missing from this list is never found after the
    /// plain Load.
    /// </summary>
    public static IDataParser[] CreateTables() =>
    [
        new TextDataTable(), new LevelUpInfoTable(), new SocialRankInfoTable(), new AchievementsInfoTable(),
        new ModeHeroInfoTable(), new BgInfoTable(), new BgPresetInfoTable(), new PrefabInfoTable(), new PrefabNodeInfoTable(),
        new PrefabAttachInfoTable(), new CharInfoTable(), new ExpInfoTable(), new CharItemInfoTable(), new CharMouthInfoTable(),
        new CharSkillInfoTable(), new AnimInfoTable(), new SoundInfoTable(), new EffectInfoTable(), new DropBSInfoTable(),
        new AllyInfoTable(), new EnemyInfoTable(), new BossInfoTable(), new TowerInfoTable(), new GroupInfoTable(),
        new GroupCounterInfoTable(), new CatapultInfoTable(), new CatapultLevelInfoTable(), new ItemInfoTable(),
        new ItemDefaultInfoTable(), new ItemSkillInfoTable(), new ItemSetInfoTable(), new ItemWeaponInfoTable(),
        new ItemWeaponRangeInfoTable(), new ItemShieldInfoTable(), new ItemArmorInfoTable(), new ItemHelmetInfoTable(),
        new ItemGemInfoTable(), new ItemGemEquipInfoTable(), new DamageInfoTable(), new DamagePosInfoTable(),
        new DualAtkInfoTable(), new BlockInfoTable(), new DexLevelInfoTable(), new DexRateInfoTable(), new ScenarioInfoTable(),
        new ScenarioScriptInfoTable(), new ScenarioCharInfoTable(), new TutorialInfoTable(), new TexInfoTable(),
    ];

    protected override void OnAwake() => Load();
}
