namespace CinderMarch;

/// <summary>The healer. She tends the commander first, and otherwise whoever is worst hurt.</summary>
public class SisterChar : SupportChar
{
    const int HealPerLevel = 10;

    public int HealValue => Level * HealPerLevel;

    protected override float ActInterval => 10;

    public void Heal()
    {
        if (ObjectManager.Inst.FindHealTarget(out var target))
            ObjRoutine.Play("PlayHeal", _PlayHeal(new CharRef(target)));
    }

    protected override void Act() => Heal();

    IEnumerator<Wait> _PlayHeal(CharRef patient)
    {
        SoundHelper.Inst.PlaySound(eSoundType.Battle_heal);
        yield return Wait.For(_Cast(() => Mend(patient.Unit)));
    }

    void Mend(BaseChar? target)
    {
        if (!IsValid(target))
            return;

        target.OnHeal(HealValue);
        SpriteAnimEffect.Heal(target);
    }
}
