/*
 * Casts a heal at regular intervals from the idle state. _Idle calls Heal through _ActEvery, Heal
 * picks a patient and starts _PlayHeal, and the spell itself lands in Mend, partway through the
 * casting clip.
 */
namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Time;
using CinderMarch.framework.Sound;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;

/// <summary>The healer. She tends the commander first, and otherwise whoever is worst hurt.</summary>
internal class SisterChar : SupportChar
{
    const int HealPerLevel = 10;
    const float HealInterval = 10;

    public int HealValue => Level * HealPerLevel;
    /// <summary>
    /// Start of the next interval, up to half a second ahead, so heals come 10 to 10.5 seconds
    /// apart.
    /// </summary>
    public float CalHealTime => StaggeredNow;

    public void Heal()
    {
        if (ObjectManager.Inst.FindHealTarget(out var target))
            ObjRoutine.Play("PlayHeal", _PlayHeal(new CharRef(target), CastTime));
    }

    protected override IEnumerator<Wait> _Idle() => _ActEvery(HealInterval, () => CalHealTime, Heal);

    IEnumerator<Wait> _PlayHeal(CharRef patient, float actTime)
    {
        SoundHelper.Inst.PlaySound(eSoundType.Battle_heal);
        yield return Wait.For(_Cast(actTime, () => Mend(patient.Unit)));
    }

    void Mend(BaseChar? target)
    {
        // The patient may have fallen while the spell was being cast.
        if (!IsValid(target))
            return;

        target.OnHeal(HealValue);
        SpriteAnimEffect.Heal(target);
    }
}
