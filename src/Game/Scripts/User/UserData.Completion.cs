namespace CinderMarch.Scripts.User;

using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

// Completion: what a new game or an older save lacks is filled in from the tables.
public sealed partial class UserData
{
    /// <summary>The grid row that the main character stands in.</summary>
    public const int MainRow = 1;

    static readonly eSpawnType[] _defaultColumns =
        [eSpawnType.Archers, eSpawnType.Main, eSpawnType.Cavalry, eSpawnType.Spearmen, eSpawnType.Infantry, eSpawnType.Hero];

    /// <summary>Completes the record. Call it exactly once after loading: it ends by masking the balance.</summary>
    public void Init()
    {
        Option.Init();
        CompleteMainChar();
        CompleteUnits();
        CompleteSlots();
        // Not only into an empty list: a column lost from a damaged save would leave its units with nowhere to stand.
        SpawnSorts.AddRange(_defaultColumns.Except(SpawnSorts).ToList());
        Inventory.Init();
        CompleteEquipment();
        while (BonusRemainTimes.Count < (int)eBonusAdsType.Count)
            BonusRemainTimes.Add(0);
        BossList.ForEach(boss => boss.Init());
        if (EquipedGems.Count == 0)
            EquipedGems.AddRange(Enum.GetValues<eEquipGemType>().Select(slot => new UserEquipedGem(slot, UserItem.NoKey)));
        if (SelectedBgType == eBgType.None || !Enum.IsDefined(SelectedBgType))
            SelectedBgType = BG.Rand;
        if (Val0 == NoCode)
            Val0 = DrawCode();
        if (string.IsNullOrEmpty(Val1))
            Val1 = Scramble(BS);
        InitSecure();
    }

    /// <summary>Adds the units of the ally table that the record lacks, each at its unlock level.</summary>
    /// <returns>Whether any was added.</returns>
    public bool AddMissingUnits()
    {
        // By id rather than by count: a list as long as the table may still lack a unit whose row was renamed.
        var missing = ALLY.Rows.FindAll(ally => !CharList.Exists(unit => unit.Equals(ally.Id)));
        CharList.AddRange(missing.Select(ally => new UserChar(ally.Id, ally.UnlockLevel)));
        return missing.Count > 0;
    }

    void CompleteMainChar()
    {
        if (MainChar is null)
        {
            MainChar = new UserMainChar(CHAR.Rows.First(row => row.UnlockType == eUnlockType.Main).Id);
            if (!SpawnedChars.Exists(unit => unit.Id == MainChar.Id))
                SpawnedChars.Add(new UserSpawnedChar(MainChar.Id, MainRow));
        }
        MainChar.Id = GameCharId.MAIN;
        MainChar.Init();
    }

    void CompleteUnits()
    {
        if (CharList.Count == 0)
            AddMissingUnits();

        foreach (var unit in CharList)
        {
            unit.Init();
            int unlockLevel = ALLY.GetUnlockLevel(unit.Id);
            if (unit.Level < unlockLevel)
                unit.SetLevel(unlockLevel);
        }
    }

    void CompleteSlots()
    {
        // A slot whose character the tables do not know stays in the record, but serves nobody.
        foreach (var row in CHAR.GetArmyByGroup(eGroupType.DF))
            FillSlot(row.Id, slot => slot.EqualSpawnType(row.SpawnType));
        FillSlot(GameCharId.FIRST_HERO, slot => slot.CharType == eCharType.Hero);
        FillSlot(GameCharId.SISTER, slot => slot.CharType == eCharType.Sister);
        FillSlot(GameCharId.CATAPULT, slot => slot.CharType == eCharType.Catapult);
    }

    void FillSlot(string charId, Predicate<UserSlotChar> isTaken)
    {
        if (!CharSlotList.Exists(isTaken))
            CharSlotList.Add(new UserSlotChar(charId));
    }

    void CompleteEquipment()
    {
        // The slots come first, so that a default item put on below replaces what is worn in its slot.
        foreach (var worn in MainChar.EquipedItems)
            worn.Init(Inventory.GetItem(worn.ItemKey)?.ItemEquipType ?? eItemEquipType.None);

        foreach (string? id in new[] { CHAR_ITEM.GetWeapon(MainChar.Id), CHAR_ITEM.GetShield(MainChar.Id) })
        {
            if (!Inventory.HasItem(id))
                MainChar.EquipItem(Inventory.AddItemEquip(id, level: 1, eItemGrade.Common, eArmyClass.None));
        }
    }
}
