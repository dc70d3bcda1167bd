namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Background;

// Walking, running, being knocked back, and the sound of it.
public partial class BaseChar
{
    const float WalkSpeedFactor = 1;
    const float RunSpeedFactor = 2;
    const float ArrivalDistanceSquared = 0.01f;
    const float KnockbackSpeed = 4;
    const int StepCheckFrames = 10;

    public readonly Stack<Sequence> MoveRoutines = new();

    /// <summary>A factor on the character's walking speed.</summary>
    public float MoveSpeed = WalkSpeedFactor;

    /// <summary>World units a second; while above 0 it replaces the normal speed.</summary>
    public float ForceMoveSpeed;

    public eAnimClipType CurMoveAnim;
    public bool IsKnockback;

    /// <summary>Game time at which the next footstep is due.</summary>
    public float MoveStepTime;

    bool _isWalkingBack;

    public bool IsMoving { get; set; }
    public bool IsWalk { get; set; }
    public bool IsRun { get; set; }

    /// <summary>The centre of the cell around which the commander and the heroes gather when they roam the field.</summary>
    protected static Vector3 RallyPos => BgManager.Inst.GetPos(2, 1);

    protected virtual bool CanBeKnockedBack => true;

    float WalkSpeed => CharData?.Speed ?? 0;

    float GroundSpeed => ForceMoveSpeed > 0 ? ForceMoveSpeed : WalkSpeed * MoveSpeed;

    public void StartMove(bool isRun)
    {
        IsMoving = true;
        IsRun = isRun;
        IsWalk = !isRun;
        MoveSpeed = isRun ? RunSpeedFactor : WalkSpeedFactor;
        CurMoveAnim = isRun ? eAnimClipType.Run : eAnimClipType.Walk;
        SetPos(Trans.Position);
    }

    public void EndMove()
    {
        IsMoving = IsWalk = IsRun = false;
        MoveSpeed = WalkSpeedFactor;
        CurMoveAnim = eAnimClipType.None;
        Play(eAnimClipType.Idle);
    }

    /// <summary>Cuts the running move off where it is, without changing the clip.</summary>
    public void StopMove()
    {
        IsMoving = IsWalk = IsRun = false;
        while (MoveRoutines.TryPop(out var move))
            Stop(move);
        if (_isWalkingBack)
            EndKnockback();
    }

    public void SetMoveState(bool isMoving) => IsMoving = isMoving;

    /// <summary>Whether the point is far enough away to be worth a step.</summary>
    public bool IsMoveTo(Vector3 to) => Vector3.DistanceSquared(Trans.Position, to) > ArrivalDistanceSquared;

    /// <summary>Takes one frame's step. True while the unit is not there yet.</summary>
    public bool MoveTo(Vector3 to, bool flip)
    {
        if (!IsMoveTo(to))
            return false;
        if (IsSturn)
            return true;

        if (CurMoveAnim != eAnimClipType.None && Anim.IsAlive() && !IsPlaying(CurMoveAnim))
            Play(CurMoveAnim);

        var from = Trans.Position.To2D();
        if (flip && to.X != from.X)
            SetFlip(to.X < from.X);

        SetPos(MathUtil.MoveTowards(from, to.To2D(), GroundSpeed * Clock.Delta));
        return IsMoveTo(to);
    }

    /// <summary>Goes to a fixed point. A unit that already stands there does not call back.</summary>
    public virtual void MoveAuto(Vector3 to, bool isRun, Action? callback)
    {
        StopMove();
        if (IsMoveTo(to))
            MoveRoutines.Push(Run(_MoveAuto(to.To2D(), isRun, callback)));
    }

    /// <summary>Goes to a point that is asked for anew on every frame, stopping early when the target is in reach.</summary>
    public void MoveMenual(bool isRun, Func<Vector3>? getTo, Action? callback)
    {
        if (getTo is null)
            return;

        StopMove();
        if (IsMoveTo(getTo()))
            MoveRoutines.Push(Run(_MoveMenual(isRun, getTo, callback)));
    }

    /// <summary>Runs back to the home cell, at so many times the walking speed (0: the normal run).</summary>
    public virtual void ReturnMyPos(eAnimClipType endClip, float forceMoveSpeed)
    {
        if (this.IsInCell(Col, Row))
        {
            Play(endClip);
            FaceEnemies();
        }
        else
        {
            RunToPost(BgManager.Inst.GetPos(Col, Row), endClip, forceMoveSpeed);
        }
    }

    /// <summary>Slides the unit backwards by so many world units; it then walks back to where it stood.</summary>
    public void Knockback(float length)
    {
        if (IsValid(this) && CanBeKnockedBack && !IsKnockback)
            Run(_Knockback(length));
    }

    public string? GetPlayedMoveClip()
    {
        if (IsPlaying(eAnimClipType.Walk))
            return GetAnimClip(eAnimClipType.Walk);
        return IsPlaying(eAnimClipType.Run) ? GetAnimClip(eAnimClipType.Run) : null;
    }

    protected override void LateUpdate()
    {
        MatchGait(eAnimClipType.Walk);
        MatchGait(eAnimClipType.Run);
        KeepApart();
        KeepStance();
        if (Clock.Frame % StepCheckFrames == 0)
            UpdateMoveFootSound();
    }

    /// <summary>Plays a gait just so fast that its planted foot stays put. A unit that walks on the spot is on the march.</summary>
    void MatchGait(eAnimClipType gait)
    {
        if (FindClip(gait) is not { Enabled: true, IsFadingOut: false, Pace: > 0 } clip)
            return;

        // A challenge clears IsMoving, but lets the move itself go on.
        var speed = IsMoving || IsWalk || IsRun ? GroundSpeed : BgManager.ScrollSpeed;
        float stride = clip.Pace * Scale * Anim!.Transform.LocalScale.X;
        clip.Speed = speed / stride;
        KeepInStep(clip, stride);
    }

    protected virtual void UpdateMoveFootSound()
    {
        if (!Anim.IsAlive() || !IsValid(this) || MoveStepTime >= Clock.Now)
            return;

        var clip = GetPlayedMoveClip();
        if (!IsMoving && clip is null)
            return;

        PlayStepSound();
        MoveStepTime = Clock.Now + (Anim[clip] is { Speed: > 0 } gait ? gait.Length / gait.Speed * 0.5f : 0);
    }

    protected virtual void PlayStepSound()
    {
        var sound = IsRun ? SOUND.GetRandStepRun(SoundData) : eSoundType.None;
        SoundHelper.Inst.PlaySound(sound == eSoundType.None ? SOUND.GetRandStep(SoundData) : sound);
        if (IsRun)
            SpriteAnimEffect.StepRun(this);
        else if (IsWalk)
            SpriteAnimEffect.StepWalk(this);
    }

    /// <summary>Runs to a post and faces the enemy there. Without an end clip it takes the one that fits on arrival.</summary>
    protected void RunToPost(Vector3 post, eAnimClipType? endClip, float forceMoveSpeed)
    {
        ForceMoveSpeed = WalkSpeed * forceMoveSpeed;
        var isThere = !IsMoveTo(post);
        MoveAuto(post, true, TakePost);
        if (isThere)
            TakePost();

        void TakePost()
        {
            ForceMoveSpeed = 0;
            FaceEnemies();
            Play(endClip ?? this.GetEndMoveAnimClip());
            CloseCounter();
        }
    }

    protected virtual IEnumerator<Wait> _MoveMenual(bool isRun, Func<Vector3> getTo, Action? callback) =>
        _MoveUntilInReach(MeleeCells, isRun, getTo, callback);

    protected IEnumerator<Wait> _MoveUntilInReach(float reachCells, bool isRun, Func<Vector3> getTo, Action? callback)
    {
        StartMove(isRun);
        while (MoveTo(getTo(), true) && !IsInAtkRange(CurTarget, reachCells, LinedUpDelta))
            yield return Wait.Frame;

        EndMove();
        callback?.Invoke();
    }

    IEnumerator<Wait> _MoveAuto(Vector3 to, bool isRun, Action? callback)
    {
        StartMove(isRun);
        while (MoveTo(to, true))
            yield return Wait.Frame;

        SetPos(to);
        EndMove();
        callback?.Invoke();
    }

    IEnumerator<Wait> _Knockback(float length)
    {
        IsKnockback = true;
        var start = Trans.Position;
        var goal = start - Dir * length;
        while (IsMoveTo(goal))
        {
            SetPos(MathUtil.MoveTowards(Trans.Position, goal, KnockbackSpeed * Clock.Delta));
            yield return Wait.Frame;
        }

        // The knock-back is over when the walk back is, whether it arrives or another move takes its place.
        MoveAuto(start, false, EndKnockback);
        IsKnockback = _isWalkingBack = IsMoving;
    }

    void EndKnockback() => IsKnockback = _isWalkingBack = false;

    void FaceEnemies() => SetFlip(!IsAlly);
}
