/*
 * Holds the army groups and decides whether one is open to the player, by the main character's
 * level or by an item skill, as its unlock type says.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.ItemSkills;
using CinderMarch.Scripts.User.Facade;

/// <summary>The army groups and how each is unlocked.</summary>
internal abstract class GROUP : TableAccess<GroupInfoTable, eGroupType, GroupInfo>
{
    public static GroupInfo? Get(eGroupType groupType) => Row(groupType);

    /// <summary>Every group, locked ones too: the army screen shows those with their condition.</summary>
    public static List<GroupInfo> GetUnlockedList() => [.. Rows];

    /// <summary>
    /// None means locked, while a type without a case counts as unlocked. For ItemSkill the answer
    /// depends on charId: the skill must force this group for that character's spawn type.
    /// </summary>
    public static bool Unlocked(GroupInfo data, string? charId) => data.GroupUnlockType switch
    {
        eGroupUnlockType.None => false,
        eGroupUnlockType.Level => USER.MainChar.Level >= GetValue(data, 0).ToInt32(),
        eGroupUnlockType.ItemSkill =>
            ItemSkillManager.Inst.GetForceSpawnGroup(CHAR.GetSpawnType(charId))?.GroupType == data.GroupType,
        _ => true,
    };

    /// <summary>
    /// Null when the list has no element at that index.
    /// </summary>
    public static string? GetValue(GroupInfo data, int index) => data.Value.ElementAtOrDefault(index);
}
