namespace CinderMarch.Scripts.Objects.Shots;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>One bolt of a volley that rains down from the upper left. It hurts its own target and nobody else.</summary>
internal class Ballista : Catapult
{
    const int LevelsPerBolt = 10;
    const int MinBolts = 5;
    const int MaxBolts = 10;
    const float DiveTime = 0.4f;
    const float DiveAngle = -45;
    const float Scatter = 0.5f;

    static readonly Vector3 _diveStart = new(-7, 7, 0);

    static readonly eSoundType[] _impactSounds =
        [eSoundType.Hit_arrow_01, eSoundType.Hit_arrow_02, eSoundType.Hit_arrow_03, eSoundType.Hit_arrow_04];

    /// <summary>Seconds that the bolt waits for its turn.</summary>
    public float Delay;

    CharRef _target;

    public BaseChar? Target => _target.Unit;

    public override int Damage => DamageData is null ? 1 : DAMAGE.CalDamage(DamageData, Level, false);

    public static int GetBoltCount(int level) => Math.Clamp(level / LevelsPerBolt, MinBolts, MaxBolts);

    /// <summary>Fires a volley at the units, of which there must be one at least. The list is used up.</summary>
    public static void Play(BaseChar owner, List<BaseChar> targets, int level)
    {
        var count = GetBoltCount(level);
        Util.Rand(targets, count);
        while (targets.Count < count)
            targets.Add(Util.Rand(targets)!);

        var delay = 0f;
        foreach (var target in targets)
            Loose(owner, target, target.Trans.Position, level, ref delay);
    }

    /// <summary>Fires a volley into the empty far half of the field.</summary>
    public static void PlayRand(BaseChar owner, int level)
    {
        var delay = 0f;
        for (var count = GetBoltCount(level); count > 0; count--)
        {
            var cell = BgManager.Inst.GetPos(Rng.Range(5, 11), Rng.Range(0, 3));
            Loose(owner, null, cell.Add(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter), 0), level, ref delay);
        }
    }

    public override void SetOwnerData(BaseChar owner)
    {
        base.SetOwnerData(owner);
        DamageData = DAMAGE.Get(eArmyClass.Archers, eItemStyle.Power);
    }

    /// <summary>A bolt is too quick to cast one.</summary>
    protected override void InitShadow()
    {
    }

    protected override void UpdateSprite() => ShowSprite(BattleSprites.BallistaBolt, 1);

    protected override IEnumerator<Wait> _Move(float startAngle)
    {
        // On a tall screen the bolt would be seen hanging in the sky while it waits.
        SetAlpha(0);
        if (Delay > 0)
            yield return Wait.Seconds(Delay);

        SetAlpha(1);
        UpdateRot();
        BeginSorting();
        for (var elapsed = 0f; elapsed < DiveTime; elapsed += Clock.Delta)
        {
            Trans.Position = GetPointOnLine(elapsed / DiveTime);
            yield return Wait.Frame;
        }

        Trans.Position = To.Pos;
        EndMove();
    }

    protected override void Boom()
    {
        SoundHelper.Inst.PlayRandSound(_impactSounds);
        if (BaseChar.IsValid(Target))
            OnTargetDamage(Target, CalBlastDamage(Target, isFirst: true));
        CameraShake.Bolt.Play();
        _PlayEffect();
    }

    protected override void _PlayEffect() => PlayEffect(eAnimEffectType.Hit_catapult_smoke, 0.7f, 11);

    static void Loose(BaseChar owner, BaseChar? target, Vector3 aim, int level, ref float delay)
    {
        if (Create<Ballista>(owner, aim + _diveStart) is not { } bolt)
            return;

        bolt._target = new CharRef(target);
        bolt.Level = level;
        bolt.Delay = delay;
        bolt.UpdateSprite();
        bolt.Move(aim, 0, DiveAngle);
        delay += Rng.Range(0.1f, 0.15f);
    }
}
