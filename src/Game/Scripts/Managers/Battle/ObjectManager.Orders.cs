namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Dialogs;
using CinderMarch.Scripts.UI.Popups;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

// The player's orders, and what happens to the army as a whole.
internal sealed partial class ObjectManager
{
    const float MaxChargeDelay = 0.5f;
    const float DefaultVolleyInterval = 1;
    const float RetreatResultDelay = 1;
    const float ReorderSpeed = 2;
    const float RegroupSpeed = 3;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    Sequence? AutoShootRoutine;
#pragma warning restore IDE1006

    /// <summary>The spawn types that have charged in this wave.</summary>
    public List<eSpawnType> GoList { get; } = [];

    /// <summary>The game clock at the last charge order of any slot.</summary>
    public float GoTime { get; private set; }

    public bool EnableAutoShoot { get; private set; }

    public bool IsGo(eSpawnType spawnType) => GoList.Contains(spawnType);

    /// <summary>True when the slot has charged or one of its units is fighting.</summary>
    public bool IsBattleChar(eSpawnType spawnType) =>
        IsGo(spawnType) || FindValidChars(spawnType).Exists(unit => unit.IsState(eCharState.Battle));

    /// <summary>Orders a slot to charge. Each slot charges at most once a wave.</summary>
    public void Go(eSpawnType spawnType)
    {
        if (!ALLY.GetUseGo(USER.GetSpawnedChar(spawnType)?.Id) || IsGo(spawnType))
            return;

        BattleLogManager.Log(eBattleLogType.Go, 1);
        GoTime = Clock.Now;
        GoList.Add(spawnType);
        MainChar.ShowMsg(Util.Rand(50, 100) ? "text_msg_main_order_atk_01" : "text_msg_main_order_atk_02", eAnimClipType.Skl01);
        foreach (var (index, unit) in FindValidChars(spawnType).Index())
            Run(_Go(unit, index == 0 ? 0 : Rng.Range(0f, MaxChargeDelay)));
        SoundHelper.Inst.PlaySound(eSoundType.Battle_go_ally);
    }

    public void StartDefence()
    {
        foreach (var unit in FindValidChars())
        {
            unit.DoDefence();
            unit.UpdateWeapon();
        }
    }

    public void EndDefence()
    {
        foreach (var unit in FindValidChars())
        {
            unit.StopDefence();
            unit.UpdateWeapon();
        }
    }

    /// <summary>One volley of every archer who is free to shoot. When there is none, the player is told why.</summary>
    public bool Shoot()
    {
        if (!FindRangeTargets(true, USER.GetCharColumns()[eSpawnType.Archers], out var targets))
            return Refuse("text_game_autoshoot_no_target");

        var archers = FindValidChars(eSpawnType.Archers);
        archers.RemoveAll(archer => archer.IsState(eCharState.Battle));
        if (archers.Count == 0)
            return Refuse("text_game_autoshoot_no_archer");
        archers.RemoveAll(archer => archer.IsDefence);
        if (archers.Count == 0)
            return Refuse("text_game_autoshoot_stop");

        Volley.Fire(this, archers, targets);
        return true;

        static bool Refuse(string reasonKey)
        {
            NOTICE.Show(STRING.Get(reasonKey));
            return false;
        }
    }

    /// <summary>Switches the archers' running volleys on or off.</summary>
    /// <param name="update">Called after each volley.</param>
    /// <param name="result">Called when the volleys stop by themselves.</param>
    public void OnAutoShoot(Action? update, Action? result)
    {
        EnableAutoShoot = !EnableAutoShoot;
        if (!EnableAutoShoot)
        {
            Stop(AutoShootRoutine);
            AutoShootRoutine = null;
            return;
        }

        MainChar.ShowMsg("text_msg_main_order_shoot", eAnimClipType.Skl01);
        if (BaseChar.IsValid(MainChar) && !MainChar.IsState(eCharState.Battle))
            MainChar.PlayQueuedNow(eAnimClipType.Skl01, eAnimClipType.Idle);
        AutoShootRoutine = Run(_StartAutoShoot(update, result));
    }

    public void Retreat() => Run(_Retreat());

    /// <summary>Gives every unit the column of its slot. Those not busy fighting go there, on foot or at once.</summary>
    public void UpdateSpawnedChar(bool move)
    {
        var columns = USER.GetCharColumns();
        foreach (var unit in FindValidChars())
        {
            unit.Col = columns[unit.SpawnType];
            if (unit.IsGo() || unit.IsState(eCharState.Battle))
                continue;

            var place = BgManager.Inst.GetPos(unit.Col, unit.Row);
            if (move)
                RunTo(unit, place);
            else
                unit.SetPos(place);
        }
    }

    public void LevelUp(string charId, int level)
    {
        AddLevelUpPopup(charId, level);
        foreach (var unit in FindValidChars().Where(unit => unit.CharId == charId))
        {
            unit.LevelUp(1);
            IconMsgDialog.LevelUp(unit);
            SpriteAnimEffect.LevelUp(unit);
        }
    }

    public static void AddLevelUpPopup(string charId, int level)
    {
        string? desc = CHAR.GetCharType(charId) == eCharType.Main ? LEVEL_UP.GetDesc(level) : null;
        UIPopupLevelUp.AddData(new PopupLevelUpData(charId, level, desc));
    }

    /// <summary>Experience belongs to the character, so one unit of each kind collects it.</summary>
    public void AddBossExp(int bossLevel, int rate, params IReadOnlyCollection<eCharType> charTypes)
    {
        var earners = SpawnedChars.Where(unit => charTypes.Contains(unit.CharType)).DistinctBy(unit => unit.SpawnType);
        foreach (var unit in earners.ToList())
            unit.AddBossExp(bossLevel, rate);
    }

    /// <summary>In the endless modes nobody waits for orders: everyone but the sisters goes straight for the enemy.</summary>
    public void SendFightersIn()
    {
        foreach (var unit in SpawnedChars.FindAll(unit => unit.CharType != eCharType.Sister))
            unit.StartBattle();
    }

    /// <summary>Takes back the standing orders at the end of a fighting phase.</summary>
    public void ResetBattle()
    {
        EndDefence();
        if (EnableAutoShoot)
            OnAutoShoot(null, null);
    }

    /// <summary>Re-forms the army between two waves.</summary>
    public void EndBattle()
    {
        foreach (var unit in FindValidChars())
        {
            unit.ResetDebuff();
            unit.SetNextState(eCharState.Idle);
            unit.ReturnMyPos(eAnimClipType.Walk, RegroupSpeed);
        }

        GoList.Clear();
        UIWindowCtrl.UpdateCtrl();
    }

    /// <summary>Those who were marching on the spot come to a halt.</summary>
    public void StopChars()
    {
        foreach (var unit in FindValidChars().Where(unit => !unit.IsMoving))
            unit.Play(eAnimClipType.Idle);
    }

    public void PlayChars(eAnimClipType clip)
    {
        foreach (var unit in FindValidChars())
            unit.Play(clip);
    }

    List<BaseChar> FindValidChars() => SpawnedChars.FindAll(BaseChar.IsValid);

    List<BaseChar> FindValidChars(eSpawnType spawnType) =>
        SpawnedChars.FindAll(unit => BaseChar.IsValid(unit) && unit.SpawnType == spawnType);

    static IEnumerator<Wait> _Go(BaseChar unit, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (BattleManager.InBattlePhase && BaseChar.IsValid(unit))
            unit.StartGo();
    }

    IEnumerator<Wait> _StartAutoShoot(Action? update, Action? result)
    {
        float interval = DAMAGE.Get(USER.GetSpawnedChar(eSpawnType.Archers)?.Id)?.Speed ?? DefaultVolleyInterval;
        if (USER.GetEquipedGemData(eEquipGemType.Archers) is { } gem)
            interval -= ITEM_GEM.GetValueAgility(gem);

        while (USER.Data.BulletCount > 0)
        {
            yield return interval > 0 ? Wait.Seconds(interval) : Wait.Frame;
            if (!Shoot())
                break;
            USER.Data.BulletCount = Math.Max(0, USER.Data.BulletCount - 1);
            update?.Invoke();
        }

        EnableAutoShoot = false;
        result?.Invoke();
    }

    static IEnumerator<Wait> _Retreat()
    {
        Objects.Chars.MainChar.ShowMsg("text_msg_main_order_retreat", eAnimClipType.None);
        if (!IsEndless)
        {
            RetreatToll.Note(LoseStragglers());
            GameStateManager.Inst.GoCamp(eReturnCampType.Retreat);
            yield break;
        }

        UiPointer.IgnoreController = true;
        UIWindowCtrl.Enable(false);
        yield return Wait.Seconds(RetreatResultDelay);
        BattleManager.HaltAndShowResult();
    }

    /// <summary>Draws half of the deployed units as lost. One can be drawn twice, so a retreat may cost less than half.</summary>
    /// <returns>The records taken off the field.</returns>
    public static List<UserSpawnedChar> LoseStragglers()
    {
        var records = USER.Data.SpawnedChars;
        var candidates = records.FindAll(record => record.Data?.UnlockType != eUnlockType.Main);
        var lost = new List<UserSpawnedChar>();
        if (candidates.Count == 0)
            return lost;
        for (int draws = Math.Max(1, candidates.Count / 2); draws > 0; draws--)
        {
            var drawn = candidates[Rng.Range(0, candidates.Count)];
            if (records.Remove(drawn))
                lost.Add(drawn);
        }
        return lost;
    }

    static void RunTo(BaseChar unit, Vector3 place)
    {
        unit.MoveSpeed = ReorderSpeed;
        unit.MoveAuto(place, true, () =>
        {
            unit.SetFlip(false);
            unit.MoveSpeed = 1;
            unit.Play(unit.GetEndMoveAnimClip());
            IconMsgDialog.Sort(unit);
        });

        // A unit that already stands there never arrives.
        if (!unit.IsMoving)
            unit.MoveSpeed = 1;
    }
}
