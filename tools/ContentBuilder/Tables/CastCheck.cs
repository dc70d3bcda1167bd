namespace CinderMarch.ContentBuilder.Tables;

using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>
/// What a character needs besides its own row: a drawn figure and the rows that dress it, sound it and mark its blows; for a
/// hero or a boss a story portrait, for a hero the scene of its arrival, and for whatever a boss drops a skill.
/// </summary>
sealed class CastCheck(TableSet tables, Findings findings)
{
    readonly HashSet<string> _drawnFigures = [.. tables.Rows<TexInfo>().Select(row => row[nameof(TexInfo.Id)])];

    readonly HashSet<string> _portrayed = [.. tables.Rows<ScenarioCharInfo>().Select(row => row[nameof(ScenarioCharInfo.CharId)])];

    readonly HashSet<string> _arrivals =
    [
        .. from scene in tables.Rows<ScenarioInfo>()
           where scene.Is(nameof(ScenarioInfo.ScenarioType), eScenarioType.Hero)
           select scene.Items(nameof(ScenarioInfo.Value)).FirstOrDefault() ?? "",
    ];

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
            findings.Error(character.Place, $"the {Kind(type)} '{id}' has no portrait in {nameof(ScenarioCharInfo)}");
        if (type == eCharType.Hero && !_arrivals.Contains(id))
        {
            findings.Error(character.Place, $"the hero '{id}' has no Hero scene in {nameof(ScenarioInfo)} " +
                $"(join_{id}, Value '{id}&<level>')");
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
