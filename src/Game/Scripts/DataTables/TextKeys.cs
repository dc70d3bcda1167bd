/*
 * Composes text keys from a fixed prefix and the lower-cased name of an enumeration member, so
 * renaming a member also changes its key. All runs the same methods over the members, but a new
 * method joins the list only when it is added there by hand.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.Scripts.Enums;

/// <summary>The text keys that are composed from the names of enumeration members.</summary>
internal static class TextKeys
{
    /// <summary>Every key that can be composed here. The content build checks that each has a text.</summary>
    public static IEnumerable<string> All =>
    [
        .. Members<eGroupType>().Select(Group),
        .. Members<eItemStyle>().Select(ItemStyle),
        .. Members<eItemGrade>().Select(ItemGrade),
        .. Members<eSkillType>().Select(Skill),
        .. Members<eItemGemType>().Select(Gem),
        .. Members<eLanguage>().Select(Language),
        .. Members<eEquipGemType>().Where(slot => slot != eEquipGemType.Count).Select(GemTab),
        .. Members<eTutorialType>().Select(TutorialTitle),
    ];

    public static string Group(eGroupType type) => $"text_group_{Lower(type)}";

    public static string ItemStyle(eItemStyle style) => $"text_itemstyle_{Lower(style)}";

    public static string ItemGrade(eItemGrade grade) => $"text_itemgrade_{Lower(grade)}";

    /// <summary>
    /// Shares the bare prefix with Language, so a skill and a language of the same name would get
    /// the same key.
    /// </summary>
    public static string Skill(eSkillType type) => $"text_{Lower(type)}";

    public static string Gem(eItemGemType type) => $"text_gem_{Lower(type)}";

    public static string Language(eLanguage language) => $"text_{Lower(language)}";

    public static string GemTab(eEquipGemType slot) => $"text_ui_gem_tab_{Lower(slot)}";

    public static string TutorialTitle(eTutorialType page) => $"text_tutorial_title_{Lower(page)}";

    /// <summary>
    /// Lowers without regard to the system's culture: Turkish rules would turn "I" into a dotless
    /// letter and miss the key.
    /// </summary>
    static string Lower(Enum member) => member.ToString().ToLowerInvariant();

    static IEnumerable<T> Members<T>() where T : struct, Enum => Enum.GetValues<T>().Where(member => member.ToString() != "None");
}
