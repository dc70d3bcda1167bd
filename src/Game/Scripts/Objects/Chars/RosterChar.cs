namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>A soldier or hero from the player's roster: it has a record in the save and one gem slot.</summary>
internal abstract class RosterChar : PlayerChar
{
    /// <summary>Shared by every unit of this character; null when the player does not own it.</summary>
    public UserChar? UserCharData;
    public ItemGemInfo? ItemGemData;

    protected abstract eEquipGemType GemSlot { get; }
    protected override ItemGemInfo? AttackGem => ItemGemData;
    protected override ItemGemInfo? HealthGem => ItemGemData;

    public override void Init()
    {
        base.Init();
        ItemGemData = null;
    }

    protected override void LoadPlayerRecord()
    {
        UserCharData = USER.FindChar(CharId);
        ItemGemData = USER.GetEquipedGemData(GemSlot);
    }

    protected override void Train(eDexType dexType, int value) => UserCharData?.AddDexValue(dexType, value);
}
