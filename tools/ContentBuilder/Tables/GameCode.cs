namespace CinderMarch.ContentBuilder.Tables;

using System.Text.RegularExpressions;
using CinderMarch.ContentBuilder.Frame;

/// <summary>
/// What the checks need to know of the C# sources: the text keys that they name and the types that they declare.
/// </summary>
sealed partial class GameCode
{
    /// <summary>The class that lists every window the window manager can show.</summary>
    const string WindowListName = "WindowType";

    /// <summary>The class whose constants are the ids of characters.</summary>
    const string CharacterIdsName = "GameCharId";

    readonly Dictionary<string, Place> _declarations = [];
    readonly Dictionary<string, string> _baseTypes = [];
    readonly Dictionary<string, Place> _windowPrefabs = [];

    public GameCode(ContentTree tree)
    {
        Root = new Place(Path.Combine(tree.Root, "src"));
        foreach (var file in Files(tree))
        {
            var type = "";
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                var place = new Place(file, index + 1);
                if (line.AsSpan().TrimStart().StartsWith("//"))
                    continue;

                TextKeys.AddRange(TextKeyLiteral().Matches(line).Select(match => (place, match.Groups[1].Value)));
                UnitIds.AddRange(UnitIdLiteral().Matches(line).Select(match => (place, match.Groups["id"].Value)));
                UnitIds.AddRange(CharacterLookup().Matches(line).Select(match => (place, match.Groups["id"].Value)));
                foreach (Match prefab in WindowPrefab().Matches(line))
                    _windowPrefabs.TryAdd(prefab.Groups[1].Value, place);
                if (TypeDeclaration().Match(line) is { Success: true } declared)
                {
                    type = declared.Groups[1].Value;
                    _declarations.TryAdd(type, place);
                    if (declared.Groups[2].Success)
                        _baseTypes.TryAdd(type, declared.Groups[2].Value);
                }

                if (type == WindowListName)
                    WindowNames.AddRange(WindowNameLiteral().Matches(line).Select(match => (place, match.Groups[1].Value)));
                if (type == CharacterIdsName && IdConstant().Match(line) is { Success: true } constant)
                    UnitIds.Add((place, constant.Groups[1].Value));
                else if (CharacterIdConstant().Match(line) is { Success: true } own)
                    UnitIds.Add((place, own.Groups[1].Value));
            }
        }
    }

    public List<(Place Place, string Key)> TextKeys { get; } = [];

    /// <summary>
    /// Characters that the code names by id: its named ids, the soldiers, the units of the help pages, ids looked up in the
    /// tables that are keyed by character, and constants named as a character's id (<c>SkillId</c>, <c>BossId</c>).
    /// </summary>
    public List<(Place Place, string Id)> UnitIds { get; } = [];

    /// <summary>The windows that the window manager is told to show.</summary>
    public List<(Place Place, string Name)> WindowNames { get; } = [];

    Place Root { get; }

    public static string[] Files(ContentTree tree) => ContentTree.FilesBelow(Path.Combine(tree.Root, "src"), "*.cs");

    public bool Declares(string typeName) => _declarations.ContainsKey(typeName);

    /// <summary>Whether a class is the other one or derives from it, as far as the sources declare.</summary>
    public bool Derives(string typeName, string ancestor)
    {
        for (var type = typeName; type != null; type = _baseTypes.GetValueOrDefault(type))
        {
            if (type == ancestor)
                return true;
        }

        return false;
    }

    public Place PlaceOf(string typeName) => _declarations.GetValueOrDefault(typeName, Root);

    /// <summary>Whether a window's layout is registered under its class name.</summary>
    public bool HasWindowLayout(string window) => _windowPrefabs.ContainsKey(window);

    /// <summary>The windows that have a layout, each where its layout is registered.</summary>
    public IEnumerable<(Place Place, string Name)> WindowLayouts =>
        _windowPrefabs.Select(prefab => (prefab.Value, prefab.Key));

    [GeneratedRegex("\"(text_\\w*[A-Za-z0-9])\"")]
    private static partial Regex TextKeyLiteral();

    [GeneratedRegex("\\b(?:Unit|Rank)\\(\"(?<id>[a-z]\\w*)\"|\"(?<id>[a-z]{2}_(?:infantry|spearmen|archers|cavalry))\"")]
    private static partial Regex UnitIdLiteral();

    [GeneratedRegex("const string \\w+ = \"(\\w+)\"")]
    private static partial Regex IdConstant();

    [GeneratedRegex("const string \\w*(?:Char|Skill|Boss|Hero|Unit)Id = \"(\\w+)\"")]
    private static partial Regex CharacterIdConstant();

    /// <summary>The accessors of the tables whose rows are keyed by a character's id, given an id as it stands.</summary>
    [GeneratedRegex("\\b(?:CHAR|CHAR_ITEM|CHAR_SKILL|ALLY|BOSS|MODE_HERO)\\.\\w+\\(\"(?<id>[a-z]\\w*)\"")]
    private static partial Regex CharacterLookup();

    [GeneratedRegex("\\[Prefab\\(\"UI/Windows/(\\w+)\"\\)\\]")]
    private static partial Regex WindowPrefab();

    [GeneratedRegex("\"(UIWindow\\w+)\"")]
    private static partial Regex WindowNameLiteral();

    [GeneratedRegex(@"\b(?:class|enum) (\w+)(?:\([^)]*\))?(?: : (\w+))?")]
    private static partial Regex TypeDeclaration();
}
