namespace CinderMarch.ContentBuilder.Tables;

using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>
/// What a character needs besides its own row: a drawn figure and the rows that dress it, sound it and mark its blows; for a
/// hero or a boss a story portrait, for a hero the scene of its arrival, for a boss its battle, for a hero, supporter or
/// siege engine the row that lets the player own it and the line that announces it, and for whatever a boss drops a skill.
/// </summary>
sealed class CastCheck(TableSet tables, Findings findings)
{
    readonly HashSet<string> _drawnFigures = [.. tables.Rows<TexInfo>().Select(row => row[nameof(TexInfo.Id)])];

    /// <summary>
    /// Portraits are looked up by character, gender and helmet. Only the Warden has one for each helmet; everyone else, women
    /// too, is found under Male with no helmet.
    /// </summary>
    readonly HashSet<string> _portrayed =
    [
        .. from row in tables.Rows<ScenarioCharInfo>()
           where row[nameof(ScenarioCharInfo.HelmetId)] != "" || row.Is(nameof(ScenarioCharInfo.Gender), eGenderType.Male)
           select row[nameof(ScenarioCharInfo.CharId)],
    ];

    readonly HashSet<string> _arrivals =
    [
        .. from scene in tables.Rows<ScenarioInfo>()
           where scene.Is(nameof(ScenarioInfo.ScenarioType), eScenarioType.Hero)
           select scene.Items(nameof(ScenarioInfo.Value)).FirstOrDefault() ?? "",
    ];

    readonly HashSet<string> _announced = [.. tables.Rows<LevelUpInfo>().Select(row => row[nameof(LevelUpInfo.CharId)])];

    public void Run()
    {
        tables.Rows<CharInfo>().ForEach(CheckCharacter);
        CheckDrops();
    }

    void CheckCharacter(SourceRow character)
    {
        var id = character.Key;
        var figure = character[nameof(CharInfo.TexId)];
        // Siege engines and fences are sprites, and need none of a figure's rows.
        if (figure == "")
            return;

        if (!_drawnFigures.Contains(figure))
        {
            findings.Error(character.Place, $"{nameof(CharInfo.TexId)}: the figure '{figure}' has no pictures in " +
                $"{nameof(TexInfo)}, so the unit would be invisible; draw it under content/art/figures");
        }

        RequireRow<CharItemInfo>(character);
        RequireRow<SoundInfo>(character);
        RequireRow<EffectInfo>(character);

        var type = character[nameof(CharInfo.CharType)].ToEnum<eCharType>();
        if ((type is eCharType.Hero or eCharType.Main) && !_portrayed.Contains(id))
        {
            findings.Error(character.Place, $"the {Kind(type)} '{id}' has no portrait in {nameof(ScenarioCharInfo)} " +
                "(a row for it with Gender Male, women too, and no HelmetId)");
        }

        if (type == eCharType.Hero && !_arrivals.Contains(id))
        {
            findings.Error(character.Place, $"the hero '{id}' has no Hero scene in {nameof(ScenarioInfo)} " +
                $"(join_{id}, Value '{id}&<level>')");
        }

        // The Warden is the one Main character of no people; every other is a boss.
        if (type == eCharType.Main && !character.Is(nameof(CharInfo.GroupType), eGroupType.None) &&
            tables.Find<BossInfo>(id) == null)
        {
            findings.Error(character.Place, $"the boss '{id}' has no row in {nameof(BossInfo)}, so it is never fought; " +
                "add one with its people, fences and drops");
        }

        if (type is eCharType.Hero or eCharType.Sister or eCharType.Catapult)
            CheckCompanion(character);
    }

    /// <summary>A hero, supporter or siege engine is the player's only through its AllyInfo row, and is announced.</summary>
    void CheckCompanion(SourceRow character)
    {
        var id = character.Key;
        if (tables.Find<AllyInfo>(id) is not { } owned)
        {
            findings.Error(character.Place, $"the character '{id}' has no row in {nameof(AllyInfo)}, so the player can " +
                "never own it");
        }
        else if (owned[nameof(AllyInfo.UnlockLevel)].ToInt64() > 1 && !_announced.Contains(id))
        {
            findings.Error(character.Place, $"'{id}' joins at level {owned[nameof(AllyInfo.UnlockLevel)]} unannounced; " +
                $"give it a {nameof(LevelUpInfo)} row");
        }
    }

    static string Kind(eCharType type) => type == eCharType.Hero ? "hero" : "boss";

    void RequireRow<TRecord>(SourceRow character)
    {
        if (tables.Find<TRecord>(character.Key) == null)
            findings.Error(character.Place, $"the character '{character.Key}' has no row in {typeof(TRecord).Name}");
    }

    /// <summary>Every spoil of a boss does something while worn or owned.</summary>
    void CheckDrops()
    {
        var dropped =
            from boss in tables.Rows<BossInfo>()
            from id in boss.Items(nameof(BossInfo.DropItems))
            where tables.Find<ItemSkillInfo>(id) == null
            group boss.Key by id;
        foreach (var drop in dropped)
        {
            if (tables.Find<ItemInfo>(drop.Key) is { } item)
            {
                findings.Error(item.Place, $"the item '{drop.Key}' is dropped by {string.Join(", ", drop)} " +
                    $"but has no {nameof(ItemSkillInfo)} row");
            }
        }
    }
}
