namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Background;

// Soldiers made together must not move as one: each unit plays its clips at a phase and a tempo of its own.
public partial class BaseChar
{
    /// <summary>
    /// Units take these bands in turn as they are made, so that the three of an army slot, or of an enemy group, who are
    /// made one after another, always stand apart in both phase and tempo.
    /// </summary>
    static readonly float[] _tempoBands = [0.88f, 1, 1.12f];

    /// <summary>
    /// How each band leans through the clips that play once, whose length and beat the battle keeps: one gathers slowly and
    /// strikes fast, one moves as written, one moves early and holds. So a slot that strikes together still does not move as one.
    /// </summary>
    static readonly float[] _liltBands = [-0.6f, 0, 0.6f];

    /// <summary>How far a lilt may stray from its band's.</summary>
    const float LiltJitter = 0.05f;

    /// <summary>How far a tempo may stray from its band's middle.</summary>
    const float TempoJitter = 0.015f;

    /// <summary>The share of a phase band left empty on either side, so that neighbouring bands never meet.</summary>
    const float PhaseMargin = 0.15f;

    /// <summary>The share of its lag by which a gait that is out of step with the ground catches up in a second.</summary>
    const float StepCatchUpRate = 6;

    /// <summary>World units that count as standing still over one frame.</summary>
    const float LeastStep = 1e-4f;

    /// <summary>Two walkers closer than this share of a stride look as if they marched in step.</summary>
    const float InStepGap = 0.1f;

    /// <summary>The share of a stride by which a walker who has fallen into step with another changes his foot.</summary>
    const float StepChange = 0.3f;

    /// <summary>Seconds of clip by which a loop that has fallen in with another's runs ahead, for each second.</summary>
    const float PullAheadRate = 0.5f;

    static int _staggerTurn;

    /// <summary>The share of a stride by which the unit has changed his foot, see <see cref="KeepInStep"/>.</summary>
    float _stepShift;

    /// <summary>Where on the ground the unit last stood, in world units along the field; NaN before it has stood anywhere.</summary>
    float _lastGround = float.NaN;

    /// <summary>World units the unit has walked over the ground.</summary>
    float _walked;

    [ResetsStatics]
    static void ResetStagger() => _staggerTurn = 0;

    /// <summary>Whether the unit plays at a phase and tempo of its own, or as its clips are written.</summary>
    protected virtual bool IsStaggered => true;

    /// <summary>Gives the unit's model its own phase and tempo, before it plays its first clip.</summary>
    void Stagger()
    {
        if (!Anim.IsAlive())
            return;

        // The model comes from a pool, and must not keep its last wearer's.
        (Anim.Phase, Anim.Tempo, Anim.Lilt, _stepShift, _lastGround, _walked) = (0, 1, 0, 0, float.NaN, 0);
        MarkBeat(eAnimClipType.Atk, DataMeleeAtkTime);
        MarkBeat(eAnimClipType.Atk2, SecondBlowTime);
        MarkBeat(eAnimClipType.AtkRange, DataRangeAtkTime);
        if (!IsStaggered)
            return;

        int band = _staggerTurn++ % _tempoBands.Length;
        Anim.Phase = (band + Rng.LookRange(PhaseMargin, 1 - PhaseMargin)) / _tempoBands.Length;
        Anim.Tempo = _tempoBands[band] + Rng.LookRange(-TempoJitter, TempoJitter);
        Anim.Lilt = _liltBands[band] + Rng.LookRange(-LiltJitter, LiltJitter);
    }

    /// <summary>Tells the clip when its blow or shot falls, which the drawing must meet however it leans.</summary>
    void MarkBeat(eAnimClipType type, float beat)
    {
        if (FindClip(type) is { } clip)
            clip.Beat = beat;
    }

    /// <summary>
    /// A walker's place in his stride follows from how far he has walked, and his own phase, so that a planted foot stays
    /// planted. Should two of a kind still fall into step, the later made of them changes his foot, and keeps to it.
    /// </summary>
    /// <param name="stride">World units the ground moves under the feet for a second of the gait.</param>
    void KeepInStep(ClipState gait, float stride)
    {
        // On the march the land slides by under units that stand still.
        float ground = Trans.Position.X + (BgManager.IsValid ? BgManager.Inst.MoveX : 0);
        float step = float.IsNaN(_lastGround) ? 0 : MathF.Abs(ground - _lastGround);
        _lastGround = ground;
        if (!IsStaggered || step <= LeastStep || gait.Length <= 0 || stride <= 0)
            return;

        float cycle = gait.Length;
        _walked += step;
        if (FindInStep(gait) is not null)
            _stepShift = MathUtil.Repeat(_stepShift + StepChange, 1);
        float lag = CycleGap((Anim!.Phase + _stepShift) * cycle + _walked / stride, gait.Time, cycle);
        // A gait that is only fading in takes its place at once; one under way catches up, rather than jump.
        gait.Time += gait.Weight < 1 ? lag : lag * MathF.Min(1, StepCatchUpRate * Clock.Delta);
    }

    /// <summary>A loop that has fallen in with an earlier made unit's runs on ahead of it for a moment.</summary>
    void KeepApart()
    {
        if (!IsStaggered || !Anim.IsAlive() || Clock.Delta <= 0)
            return;

        var states = Anim.States;
        for (int i = 0; i < states.Count; i++)
        {
            var state = states[i];
            if (state is { Enabled: true, Wrap: WrapMode.Loop, Pace: 0, IsFadingOut: false } && FindInStep(state) is not null)
                state.Time += PullAheadRate * Clock.Delta;
        }
    }

    /// <summary>An earlier made unit of the same kind and side that plays the same loop at nearly the same moment of it.</summary>
    BaseChar? FindInStep(ClipState loop)
    {
        var side = IsAlly ? (ObjectManager.IsValid ? ObjectManager.Inst.SpawnedChars : null)
            : BattleManager.IsValid ? BattleManager.Inst.SpawnedEnemys : null;
        if (side is null)
            return null;

        // Units of one kind wear one model, whose clips stand in the same order.
        int clip = IndexOf(loop);
        foreach (var other in side)
        {
            if (other.Id >= Id || !ReferenceEquals(other.CharData, CharData) || !other.Anim.IsAlive())
                continue;
            var clips = other.Anim.States;
            if (clip >= clips.Count || clips[clip] is not { Enabled: true } theirs || theirs.Name != loop.Name)
                continue;
            if (MathF.Abs(CycleGap(theirs.Time, loop.Time, loop.Length)) < InStepGap * loop.Length)
                return other;
        }

        return null;
    }

    int IndexOf(ClipState clip)
    {
        var clips = Anim!.States;
        for (int i = 0; i < clips.Count; i++)
        {
            if (clips[i] == clip)
                return i;
        }

        return clips.Count;
    }

    /// <summary>How far <paramref name="to"/> lies ahead of <paramref name="from"/> in a cycle, the short way round.</summary>
    static float CycleGap(float to, float from, float cycle) => MathUtil.Repeat(to - from + cycle / 2, cycle) - cycle / 2;
}
