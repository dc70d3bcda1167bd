namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Background;

// Targets, the attack timer, and the two ways of fighting: in formation, and roaming the field.
public partial class BaseChar
{
    /// <summary>Blows land within this many cells.</summary>
    protected const float MeleeCells = 1.2f;

    /// <summary>World units up or down within which two units count as being in the same line.</summary>
    protected const float SameLineDelta = 0.5f;

    /// <summary>A unit keeps walking until it is this level with its target.</summary>
    protected const float LinedUpDelta = 0.05f;

    const int AtkAreaCells = 3;
    const float RoamSearchInterval = 0.1f;
    const float RoamReactionTime = 0.2f;

    /// <summary>The head is the current target. Dead units stay in it until they are next looked at.</summary>
    public readonly Queue<BaseChar> TargetQueue = new();

    public float AtkWaitTime;
    public float AtkStartTime;

    bool _isFirstAttack;
    bool _isCounterShown;

    /// <summary>The first valid unit of the queue.</summary>
    public BaseChar? CurTarget
    {
        get
        {
            while (TargetQueue.TryPeek(out var head))
            {
                if (IsValid(head))
                    return head;
                TargetQueue.Dequeue();
            }

            return null;
        }
    }

    public float AtkRemainTime => Math.Max(0, AtkWaitTime - (Clock.Now - AtkStartTime));

    protected bool IsAtkReady => AtkWaitTime <= Clock.Now - AtkStartTime;

    /// <summary>Survival and hero battles have no formation: the commander and the heroes roam the field.</summary>
    protected bool IsRoamingMode => this.GetBattleType() is eBattleType.Survival or eBattleType.Hero;

    protected bool KeepsFighting => !IsEndState(eCharState.Battle) && this.InBattle();

    protected static float CellX => BgManager.Inst.Grid.CellX;

    public virtual void SetTarget(BaseChar? target)
    {
        if (target.IsAlive() && !TargetQueue.Contains(target))
            TargetQueue.Enqueue(target);
    }

    /// <summary>Drops every dead unit from the queue, not only those at its head.</summary>
    public void UpdateValidTarget()
    {
        for (var left = TargetQueue.Count; left > 0; left--)
        {
            var target = TargetQueue.Dequeue();
            if (IsValid(target))
                TargetQueue.Enqueue(target);
        }
    }

    /// <summary>Makes the current target fight back.</summary>
    public virtual void WakeUpTarget()
    {
        if (CurTarget is not { } target)
            return;

        target.SetTarget(this);
        if (target.CurState is not (eCharState.Go or eCharState.Battle))
            target.StartBattle();
    }

    public void TurnTarget()
    {
        if (CurTarget is { } target)
            SetFlip(target.Trans.Position.X < Trans.Position.X);
    }

    public bool IsMoveTarget() => this.IsMoveAble() && CurTarget is not null && GetRealtimeTargetToFunc is not null;

    public bool IsInAtkArea(BaseChar? target, int cellSize, float yDelta) => IsInAtkRange(target, cellSize, yDelta);

    public bool IsInAtkRange(BaseChar? target, float cellGap, float yDelta)
    {
        if (!IsValid(target))
            return false;

        var distance = Vector3.Abs(target.Trans.Position - Trans.Position);
        return distance.Y <= yDelta && distance.X <= CellX * cellGap;
    }

    /// <summary>Starts the wait for the next attack; 0 stands for the full attack interval.</summary>
    public void ResetAtkTime(float waitTime)
    {
        AtkWaitTime = (1 + DownSpeedRate) * (waitTime > 0 ? waitTime : AtkSpeed);
        AtkStartTime = Clock.Now;
    }

    protected virtual IEnumerator<Wait> _Battle()
    {
        Panel?.SetBattle(true);
        WakeUpTarget();
        BeginFight();
        var exitState = eCharState.Idle;

        while (KeepsFighting)
        {
            if (IsDefence || IsMoving || IsSturn)
            {
                yield return Wait.Frame;
                continue;
            }

            var closeIn = false;
            if (CurTarget is { } target)
            {
                if (IsInAtkRange(target, MeleeCells, SameLineDelta))
                    FightHandToHand();
                else if (IsMoveTarget())
                    closeIn = true;
                else if (!IsInAtkArea(target, AtkAreaCells, SameLineDelta))
                    break;
            }
            else
            {
                OnTargetLost();
                if (IsSpawning)
                {
                    exitState = eCharState.Spawn;
                    break;
                }

                if (this.IsGo())
                {
                    closeIn = FindTarget();
                    if (closeIn && !IsMoveTarget())
                        break;
                }
                else if (this.FindBackwardTarget(out var intruder) || this.FindMyPosTarget(out intruder))
                {
                    SetTarget(intruder);
                    closeIn = true;
                }
                else
                {
                    ReturnMyPos(eAnimClipType.Idle, 0);
                    break;
                }
            }

            if (closeIn)
                yield return Wait.For(_BattleMove(false));
            yield return Wait.Frame;
        }

        EndFight(exitState);
    }

    /// <summary>The fight of a roaming unit: it hunts one enemy after another, then hurries back to its post.</summary>
    protected IEnumerator<Wait> _BattleByMode()
    {
        Panel?.SetBattle(true);
        BeginFight();
        FindTarget();

        while (KeepsFighting)
        {
            if (IsDefence || IsMoving || IsSturn)
            {
                yield return Wait.Frame;
                continue;
            }

            var target = CurTarget;
            if (IsInAtkRange(target, MeleeCells, SameLineDelta))
            {
                FightHandToHand();
            }
            else
            {
                if (target is null)
                {
                    OnTargetLost();
                    FindTarget();
                }

                if (!IsMoveTarget())
                    break;
                yield return Wait.For(_BattleMove(false));
            }

            yield return Wait.Frame;
        }

        ReturnMyPos(this.GetEndMoveAnimClip(), HurrySpeedFactor);
        EndFight(eCharState.Idle);
    }

    /// <summary>The idle state of a roaming unit: it attacks as soon as there is anyone to attack.</summary>
    protected IEnumerator<Wait> _IdleByMode()
    {
        while (!IsEndState(eCharState.Idle))
        {
            if (this.InBattle() && FindTarget())
            {
                yield return Wait.Seconds(RoamReactionTime);
                StartBattle();
                yield break;
            }

            yield return Wait.Seconds(RoamSearchInterval);
        }
    }

    /// <summary>After a moment's hesitation, sets off towards the current target. It ends when the move has begun.</summary>
    protected IEnumerator<Wait> _BattleMove(bool isRun)
    {
        yield return Wait.Seconds(Rng.Range(0.3f, 0.5f));
        if (IsValid(this))
            MoveMenual(isRun, GetApproachPos, WakeUpTarget);
    }

    protected bool FindTarget() => FindTargetFunc?.Invoke(this) ?? false;

    protected void BeginFight()
    {
        ResetFirstAtkTime();
        _isFirstAttack = true;
    }

    protected void EndFight(eCharState exitState)
    {
        DropTargets();
        SetNextState(exitState);
    }

    /// <summary>The counter indicator appears with the first attack on each target.</summary>
    protected void OnAttackStarted()
    {
        if (_isFirstAttack)
            ShowCounter();
        _isFirstAttack = false;
    }

    protected void OnTargetLost()
    {
        if (!_isFirstAttack)
            CloseCounter();
        _isFirstAttack = true;
    }

    void FightHandToHand()
    {
        TurnTarget();
        if (!IsAtkReady)
            return;

        StartAttack();
        OnAttackStarted();
    }

    // Drawn at random so that two lines that meet do not swing in unison.
    void ResetFirstAtkTime() => ResetAtkTime(Rng.Range(0.5f * AtkSpeed, 1.2f * AtkSpeed));

    Vector3 GetApproachPos() => GetRealtimeTargetToFunc?.Invoke(this, CurTarget, 1) ?? Trans.Position;

    void DropTargets()
    {
        TargetQueue.Clear();
        CloseCounter();
    }

    void ShowCounter()
    {
        _isCounterShown = true;
        CounterPanel?.SetBattle(true);
    }

    // Idle units ask for this on every frame, and each close would start the fade anew.
    void CloseCounter()
    {
        if (_isCounterShown)
            CounterPanel?.Close();
        _isCounterShown = false;
    }
}
