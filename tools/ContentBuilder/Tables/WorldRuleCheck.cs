namespace CinderMarch.ContentBuilder.Tables;

using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>
/// The rules of the world that no single cell shows: four soldiers a people, a face for every unit the player owns, a row
/// for every character and a layout for every window that the code names, and a place in the list for every window laid out.
/// </summary>
sealed class WorldRuleCheck(TableSet tables, BakedAssets assets, GameCode code, Findings findings)
{
    const string PortraitAtlas = "UIChar";

    static readonly string[] _slots = ["infantry", "spearmen", "archers", "cavalry"];

    public void Run()
    {
        tables.Rows<GroupInfo>().ForEach(CheckPeople);
        tables.Rows<AllyInfo>().ForEach(CheckFaces);
        CheckNamedCharacters();
        CheckWindows();
    }

    /// <summary>A people fields one soldier of each class, each with the id that the army screen and the tables expect.</summary>
    void CheckPeople(SourceRow people)
    {
        var group = people.Key;
        var soldiers = tables.Rows<CharInfo>()
            .Where(row => row.Is(nameof(CharInfo.CharType), eCharType.Army) && row[nameof(CharInfo.GroupType)] == group)
            .ToList();
        var slots = soldiers.Select(SlotOf).Order().ToArray();
        if (!slots.SequenceEqual(_slots.Order()))
        {
            findings.Error(people.Place, $"the people {group} has {soldiers.Count} soldiers ({string.Join(", ", slots)}); " +
                "it needs exactly one each of infantry, spearmen, archers (or riflemen) and cavalry");
        }

        foreach (var soldier in soldiers)
        {
            var expected = $"{group.ToLowerInvariant()}_{SlotOf(soldier)}";
            if (soldier.Key != expected)
                findings.Error(soldier.Place, $"a soldier of {group} has the id '{soldier.Key}'; it must be '{expected}'");
        }
    }

    /// <summary>Gunners stand in the archers' place.</summary>
    static string SlotOf(SourceRow soldier) => soldier[nameof(CharInfo.ArmyClass)].ToEnum<eArmyClass>() switch
    {
        eArmyClass.Rifleman => "archers",
        var armyClass => $"{armyClass}".ToLowerInvariant(),
    };

    /// <summary>Whatever the player owns shows its head and shoulders on the deploy buttons and in the camp.</summary>
    void CheckFaces(SourceRow owned)
    {
        // The Warden's face comes with the helmet, and a siege engine shows its emblem.
        if (tables.Find<CharInfo>(owned.Key) is not { } character ||
            character[nameof(CharInfo.CharType)].ToEnum<eCharType>() is eCharType.Main or eCharType.Catapult)
            return;
        if (!assets.HasSprite(PortraitAtlas, $"bust_{owned.Key}"))
            findings.Error(owned.Place, $"no sprite 'bust_{owned.Key}' in {PortraitAtlas}");
    }

    void CheckNamedCharacters()
    {
        foreach (var (place, id) in code.UnitIds.Where(named => tables.Find<CharInfo>(named.Id) == null))
            findings.Error(place, $"the code names the character '{id}', which has no row in {nameof(CharInfo)}");
    }

    void CheckWindows()
    {
        foreach (var (place, window) in code.WindowNames)
        {
            if (!code.Declares(window))
                findings.Error(place, $"the window {window} has no class");
            else if (!code.HasWindowLayout(window))
                findings.Error(place, $"the window {window} has no layout marked [Prefab(\"UI/Windows/{window}\")]");
        }

        // The window manager knows only the windows of its list, and would open an unlisted one silently not at all.
        var listed = code.WindowNames.Select(named => named.Name).ToHashSet();
        foreach (var (place, window) in code.WindowLayouts.Where(layout => !listed.Contains(layout.Name)))
            findings.Error(place, $"the window {window} has a layout but is not listed in WindowType, so it can never open");
    }
}
