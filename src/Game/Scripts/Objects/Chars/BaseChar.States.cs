namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Sound;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

// The state machine. Each state is one sequence, and a change of state stops it.
public partial class BaseChar
{
    /// <summary>A unit called off outside a battle hurries home at this many times its walking speed.</summary>
    protected const float HurrySpeedFactor = 3;

    const float BackSearchInterval = 1;
    const float ChargeDamageRate = 2;
    const float ModellessDieTime = 0.5f;

    public eCharState NextState;
    public Sequence? StateRoutine;
    public eAnimClipType DieAnim = eAnimClipType.Die;
    public bool IsSpawning;

    /// <summary>The unit has turned on an enemy behind the formation, and may leave its cell to reach it.</summary>
    public bool IsFindBackwardTarget;

    Sequence? _backSearch;
    int _stateChanges;

    public eCharState CurState { get; set; }

    /// <summary>Whether the next walk to the home cell is a run.</summary>
    public bool IsSpawnRun { get; set; } = true;

    public void InitState(bool isSpawn)
    {
        SetNextState(isSpawn ? eCharState.Spawn : eCharState.Idle);
        if (!isSpawn)
            Play(eAnimClipType.Idle);
    }

    /// <summary>Enters the state at once; a unit without hit points dies instead.</summary>
    public void SetNextState(eCharState state)
    {
        NextState = IsDie ? eCharState.Die : state;
        SetState(NextState);
    }

    public void SetState(eCharState state)
    {
        if (state == eCharState.None)
            return;

        if (CurState == eCharState.Go && CurMouth == eMouthType.Go)
            ShowMouth(false, eMouthType.None);
        CurState = state;
        NextState = eCharState.None;
        Stop(StateRoutine);
        StateRoutine = null;

        // A sequence may change the state again before its first wait; the later change wins.
        var change = ++_stateChanges;
        var routine = EnterState(state);
        if (change == _stateChanges)
            StateRoutine = routine;
        else
            Stop(routine);

        this.UpdateWeapon();
    }

    public bool IsState(eCharState state) => CurState == state || NextState == state;

    public bool IsEndState(eCharState curState) => IsLive && CurState != curState && NextState != eCharState.None;

    /// <summary>Fights while the battle runs; at any other time goes home.</summary>
    public virtual void StartBattle()
    {
        if (this.InBattle())
        {
            IsMoving = false;
            SetNextState(eCharState.Battle);
        }
        else if (IsValid(this) && !IsState(eCharState.Idle))
        {
            SetNextState(eCharState.Idle);
            ReturnMyPos(this.GetEndMoveAnimClip(), HurrySpeedFactor);
        }
    }

    public virtual void StartGo() => SetNextState(eCharState.Go);

    /// <summary>The column that the unit strikes at from its place in the formation; spears reach over one.</summary>
    public int GetIdleAtkCol()
    {
        var reach = ArmyClass == eArmyClass.Spearmen ? 2 : 1;
        return IsAlly ? Col + reach : Col - reach;
    }

    public virtual float GetDieTime() => Anim.IsAlive() ? GetClipLength(DieAnim) : ModellessDieTime;

    /// <summary>A hook for kinds that leave the field without dying.</summary>
    public virtual void StartRemove()
    {
    }

    protected virtual Sequence? OnIdle() => Run(_Idle());
    protected virtual Sequence? OnSpawn() => Run(_Spawn());
    protected virtual Sequence? OnGo() => Run(_Go());
    protected virtual Sequence? OnBattle() => Run(_Battle());
    protected virtual Sequence? OnFollowTarget() => Run(_FollowTarget());

    /// <summary>Runs once a life.</summary>
    protected virtual void OnDie()
    {
        Removed = true;
        SoundHelper.Inst.PlaySound(SOUND.GetRandDie(SoundData));
        StopAll();
        RemoveAttacher();
        StraightenWaist();
        ResetColor();
        AddColor(GameColor.CharDied);
        Play(DieAnim);
        DelayRemove(GetDieTime());
        RemoveCallback?.Invoke(Id);
        PlayDieEffect();
    }

    protected virtual void PlayDieEffect() => SpriteAnimEffect.DieAfter(this);

    Sequence? EnterState(eCharState state)
    {
        if (state == eCharState.Die && !Removed)
            OnDie();

        return state switch
        {
            eCharState.Idle => OnIdle(),
            eCharState.Spawn => OnSpawn(),
            eCharState.Go => OnGo(),
            eCharState.Battle => OnBattle(),
            eCharState.FollowTarget => OnFollowTarget(),
            _ => null,
        };
    }

    protected virtual IEnumerator<Wait> _Idle()
    {
        Stop(_backSearch);
        _backSearch = Run(_FindBackwardTarget());

        while (!IsEndState(eCharState.Idle))
        {
            // Waiting first keeps a unit that cannot reach its target from bouncing between two states within one frame.
            yield return Wait.Frame;
            if (CharType == eCharType.Army && this.InBattle() && UpdateIdleTarget())
                yield return Wait.For(_IdleAtk());
        }

        Stop(_backSearch);
    }

    /// <summary>Guards the rear. It outlives the idle state that began it, until it has found someone.</summary>
    IEnumerator<Wait> _FindBackwardTarget()
    {
        while (IsSpawning)
            yield return Wait.Frame;

        IsFindBackwardTarget = false;
        yield return Wait.Seconds(BackSearchInterval);

        while (!IsEndState(eCharState.Idle))
        {
            if (this.FindBackwardTarget(out var intruder))
            {
                IsFindBackwardTarget = true;
                SetTarget(intruder);
                StartBattle();
                break;
            }

            yield return Wait.Seconds(BackSearchInterval);
        }

        yield return Wait.Seconds(BackSearchInterval);
        if (CurTarget is not null)
            StartBattle();
    }

    /// <summary>Takes on or lets go of the enemy in the cell ahead. True when a blow from the formation is due.</summary>
    bool UpdateIdleTarget()
    {
        var col = GetIdleAtkCol();
        if (CurTarget is { } target)
        {
            if (target.IsInCell(col, Row))
                return !IsSturn && IsAtkReady;
        }
        else if (this.FindFrontTargetIn(col, Row) is { } found)
        {
            SetTarget(found);
            if (ArmyClass == eArmyClass.Spearmen)
            {
                ShowCounter();
                ResetFirstAtkTime();
            }
            else
            {
                StartBattle();
            }

            return false;
        }

        DropTargets();
        return false;
    }

    /// <summary>Strikes with the upper body alone, so that the feet keep their place.</summary>
    protected IEnumerator<Wait> _IdleAtk()
    {
        UpdateAnimWeight(false);
        yield return Wait.FixedStep;
        StartAttack();
        UpdateAnimWeight(true);
    }

    protected virtual IEnumerator<Wait> _Spawn()
    {
        IsSpawning = true;
        BaseChar? blocker = null;
        MoveMenual(IsSpawnRun, () => this.GetRealtimeSpawnPos(out blocker), null);
        IsSpawnRun = true;
        while (IsMoving)
            yield return Wait.Frame;

        Play(this.GetEndMoveAnimClip());
        if (IsValid(blocker))
        {
            // IsSpawning stays set, so that the unit walks on when the fight is over.
            SetTarget(blocker);
            StartBattle();
        }
        else
        {
            IsSpawning = false;
            SetNextState(eCharState.Idle);
            FaceEnemies();
        }
    }

    protected virtual IEnumerator<Wait> _Go()
    {
        IsSpawning = false;
        ShowMouth(true, eMouthType.Go);
        BaseChar? target = null;
        MoveMenual(true, () => this.GetRealtimeGoPos(out target), null);
        while (IsMoving)
            yield return Wait.Frame;

        if (IsValid(target))
            StrikeAtFullTilt(target);

        ShowMouth(false, eMouthType.None);
        CameraShake.Charge.Play();
        StartBattle();
    }

    void StrikeAtFullTilt(BaseChar target)
    {
        TargetQueue.Clear();
        SetTarget(target);
        GetDamage(new InputDamageData(target, ChargeDamageRate, isMax: true), out var blow);
        blow.ForceCritical();
        var damage = DAMAGE_POS.CalDamage(DAMAGE_POS.Get(this.GetBattleType(), eAtkClass.Melee), Col, blow.Damage);
        DamageTarget(target, damage, blow.IsCritical, isGo: true);
    }

    protected virtual IEnumerator<Wait> _FollowTarget()
    {
        StopMove();
        IsMoving = true;
        CurMoveAnim = eAnimClipType.Walk;
        while (!IsEndState(eCharState.FollowTarget) && CurTarget is not null && MoveTo(GetApproachPos(), true))
            yield return Wait.Frame;

        CurMoveAnim = eAnimClipType.None;
        Play(eAnimClipType.Idle);
        IsMoving = false;
        if (CurTarget is not null)
        {
            WakeUpTarget();
            StartBattle();
        }
        else
        {
            SetNextState(eCharState.Idle);
            ReturnMyPos(eAnimClipType.Idle, 0);
        }
    }
}
