namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Sound;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Popups;

// What the enemy does during the fighting phase: announced charges and archer volleys.
internal partial class BattleManager
{
    protected const float FirstChargeDelay = 2.5f;
    protected const float FirstVolleyDelay = 10;

    const float DefaultVolleyInterval = 2;

    static readonly Vector3 _goPopupPos = new(0, 170, 0);

    /// <summary>The enemy spawn types that are charging.</summary>
    public List<eSpawnType> EnemyGoList { get; } = [];

    /// <summary>The charge being announced.</summary>
    public eSpawnType SelectedGo { get; protected set; }

    public UIPopupEnemyGo? PopupEnemyGo { get; private set; }

    /// <summary>The routines that run side by side until the wave is cleared.</summary>
    protected List<IEnumerator<Wait>> EnemyAIRoutines { get; } = [];

    bool IsGoPopupShown => PopupEnemyGo.IsAlive() && PopupEnemyGo.IsShow;

    public bool IsGo(eSpawnType spawnType) => EnemyGoList.Contains(spawnType);

    public string? GetCharId(eSpawnType spawnType) => EnemySpawnTypes.GetValueOrDefault(spawnType);

    /// <summary>Ends the charge of a spawn type when its last unit leaves the field.</summary>
    public virtual void RemoveEnemyChar(BaseChar c)
    {
        if (FindValidEnemys(c.SpawnType).Count == 0)
            EnemyGoList.Remove(c.SpawnType);
    }

    public List<eSpawnType> FindIgnoreGoTypes() => Charges.FindBusyTypes(EnemyGoList, SpawnedEnemys);

    public bool FindGoType(out eSpawnType findedType)
    {
        findedType = Charges.Choose(SpawnedEnemys, FindIgnoreGoTypes(), EnemyBulletCount, GetRandSpawnType);
        return findedType != eSpawnType.None;
    }

    /// <summary>Sends every enemy of the spawn type forward.</summary>
    public void Go(eSpawnType spawnType)
    {
        if (spawnType == eSpawnType.None)
            return;
        foreach (var enemy in FindValidEnemys(spawnType))
            enemy.StartGo();
        EnemyGoList.Add(spawnType);
        SoundHelper.Inst.PlaySound(eSoundType.Battle_go_enemy);
    }

    protected virtual eSpawnType GetRandSpawnType(List<eSpawnType> spawnTypes) => Charges.Pick(spawnTypes);

    protected virtual IEnumerator<Wait> _StartEnemyAI()
    {
        InitEnemyAI();
        var running = EnemyAIRoutines.ConvertAll(Run);
        yield return Wait.For(_CheckClear());
        running.ForEach(Stop);
        ClearEnemyAI();
    }

    protected virtual void InitEnemyAI() => EnemyAIRoutines.AddRange(_StartEnemyAI_Go(), _StartEnemyAI_AtkRange());

    protected virtual void ClearEnemyAI()
    {
        EnemyAIRoutines.Clear();
        EnemySpawnTypes.Clear();
        EnemySpawnSorts.Clear();
        EnemyGoList.Clear();
        if (IsGoPopupShown)
            PopupEnemyGo!.Close();
    }

    protected virtual IEnumerator<Wait> _CheckClear()
    {
        while (SpawnedEnemys.Count > 0)
        {
            yield return Wait.Seconds(PollTime);
            SpawnedEnemys.RemoveAll(static enemy => !enemy.IsAlive() || enemy.Removed);
        }
    }

    protected virtual IEnumerator<Wait> _StartEnemyAI_Go()
    {
        yield return Wait.Seconds(FirstChargeDelay);
        float warningTime = Charges.WarningTime(FixedLevel, isBossBattle: false);
        SelectedGo = eSpawnType.None;

        while (IsBattle && SpawnedEnemys.Count > 0)
        {
            // Archers who still have arrows will charge once they are out, so the routine has to outlast them.
            if (FindGoType(out var spawnType))
                ShowGoPopup(spawnType, warningTime);
            else if (EnemyBulletCount == 0)
                yield break;
            yield return Wait.For(_ChargeAfter(warningTime));
        }
    }

    /// <summary>Lets the warning run out, sends the announced charge unless it was called off, and rests.</summary>
    protected IEnumerator<Wait> _ChargeAfter(float warningTime)
    {
        yield return Wait.Seconds(warningTime);
        Go(SelectedGo);
        SelectedGo = eSpawnType.None;
        yield return Wait.Seconds(Charges.DrawRestTime());
    }

    protected void ShowGoPopup(eSpawnType spawnType, float duration)
    {
        SelectedGo = spawnType;
        PopupEnemyGo = UIPopupEnemyGo.Spawn<UIPopupEnemyGo>(_goPopupPos, new PopupEnemyGoData(GetCharId(spawnType), duration));
        Run(_CheckGoState(spawnType));
    }

    /// <summary>Calls an announced charge off when its units are all dead or one of them is already fighting.</summary>
    IEnumerator<Wait> _CheckGoState(eSpawnType spawnType)
    {
        var units = FindValidEnemys(spawnType);
        while (IsGoPopupShown)
        {
            DropFallen(units);
            if (units.Count == 0 || units.Exists(static unit => unit.IsState(eCharState.Battle)))
            {
                SelectedGo = eSpawnType.None;
                PopupEnemyGo!.Close();
                yield break;
            }

            yield return Wait.Seconds(PollTime);
        }
    }

    protected virtual IEnumerator<Wait> _StartEnemyAI_AtkRange()
    {
        if (!EnemySpawnTypes.ContainsKey(eSpawnType.Archers))
            yield break;
        yield return Wait.Seconds(FirstVolleyDelay);
        yield return Wait.For(_ArcherVolleys());
    }

    /// <summary>The archers now standing shoot until they run out of arrows, of men or of targets.</summary>
    protected IEnumerator<Wait> _ArcherVolleys()
    {
        if (!EnemySpawnSorts.TryGetValue(eSpawnType.Archers, out int col))
            yield break;
        float interval = GetVolleyInterval(GetCharId(eSpawnType.Archers));
        var archers = FindValidEnemys(eSpawnType.Archers);

        while (IsBattle && EnemyBulletCount > 0 && archers.Count > 0 && FireVolley(archers, col))
        {
            EnemyBulletCount--;
            yield return Wait.Seconds(interval);
            DropFallen(archers);
        }
    }

    /// <summary>False when none of the player's units is in reach of the column.</summary>
    protected bool FireVolley(List<BaseChar> shooters, int col)
    {
        if (!ObjectManager.Inst.FindRangeTargets(false, col, out var targets))
            return false;
        Volley.Fire(this, shooters, targets);
        return true;
    }

    protected static float GetVolleyInterval(string? charId) => DAMAGE.Get(charId)?.Speed * 2 ?? DefaultVolleyInterval;

    protected List<BaseChar> FindValidEnemys(eSpawnType spawnType) =>
        SpawnedEnemys.FindAll(enemy => BaseChar.IsValid(enemy) && enemy.SpawnType == spawnType);

    protected static void DropFallen(List<BaseChar> units) => units.RemoveAll(static unit => !BaseChar.IsValid(unit));
}
