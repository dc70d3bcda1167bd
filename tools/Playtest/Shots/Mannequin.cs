/*
 * Builds a unit from a data row, puts extra items on it and freezes it at one point of an
 * animation clip; Stand sets this up, and LateUpdate then only samples the held pose.
 */
namespace CinderMarch.Playtest.Shots;

using CinderMarch.Scripts.Datas;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>A unit that is only there to be looked at.</summary>
sealed class Mannequin(CharInfo row, eGenderType gender = eGenderType.Male, params string[] items) : BaseChar
{
    public eAnimClipType Clip { get; init; } = eAnimClipType.Idle;

    public float Progress { get; init; }

    public override eGenderType Gender => gender;

    public override void AllEquipItems()
    {
        base.AllEquipItems();
        foreach (var id in items)
            EquipItem(ItemData.Create(id));
    }

    public void Stand(Vector3 feet, int layer)
    {
        SetByData(0, row, 1);
        SetPos(feet);
        Object.SetLayerDeep(layer);
        if (IsRange && Clip is eAnimClipType.Atk or eAnimClipType.Atk2)
            EnableWeaponSub(true);
        // Progress is a share of the clip, so 0.5 holds it half-way, and speed 0 keeps it there.
        // Without an animator or a state nothing is posed.
        if (Anim?.Play(GetAnimClip(Clip)) is { } state)
            (state.NormalizedTime, state.Speed) = (Progress, 0);
    }

    // It must keep its pose, and make no dust.
    protected override void LateUpdate() => Anim?.Sample();
}
