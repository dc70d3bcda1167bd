using System.Text.RegularExpressions;

namespace CinderMarch.ContentBuilder;

/// <summary>
/// What the checks need to know of the C# sources: the text keys that they name and the types that they declare.
/// </summary>
sealed partial class GameCode
{
    readonly Dictionary<string, Place> declarations = [];

    public GameCode(ContentTree tree)
    {
        Root = new Place(Path.Combine(tree.Root, "src"));
        foreach (var file in Files(tree))
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                var place = new Place(file, index + 1);
                if (line.AsSpan().TrimStart().StartsWith("//"))
                    continue;

                TextKeys.AddRange(TextKeyLiteral().Matches(line).Select(match => (place, match.Groups[1].Value)));
                if (TypeDeclaration().Match(line) is { Success: true } type)
                    declarations.TryAdd(type.Groups[1].Value, place);
            }
        }
    }

    public List<(Place Place, string Key)> TextKeys { get; } = [];

    Place Root { get; }

    public static string[] Files(ContentTree tree) => ContentTree.FilesBelow(Path.Combine(tree.Root, "src"), "*.cs");

    public bool Declares(string typeName) => declarations.ContainsKey(typeName);

    public Place PlaceOf(string typeName) => declarations.GetValueOrDefault(typeName, Root);

    [GeneratedRegex("\"(text_\\w*[A-Za-z0-9])\"")]
    private static partial Regex TextKeyLiteral();

    [GeneratedRegex(@"\b(?:class|enum) (\w+)")]
    private static partial Regex TypeDeclaration();
}
