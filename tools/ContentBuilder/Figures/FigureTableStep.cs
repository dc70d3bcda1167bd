/*
 * Merges the JSON rows that FigureStep left for each figure into five text tables, in a single
 * job. PrefabInfo, the nodes, the attachments and the pictures follow the order of the figure ids,
 * while AnimInfo has a row for each character whose model is one of the figures. The job needs
 * FigureStep's files on disk, and so names them among its inputs.
 */
namespace CinderMarch.ContentBuilder.Figures;

using System.Text.Json;
using CinderMarch.ContentBuilder.Frame;

/// <summary>Gathers the rows of all figures into the tables that describe models, as text for the table step.</summary>
sealed class FigureTableStep : IBuildStep
{
    public IEnumerable<string> Code => ["tools/ContentBuilder/Figures"];

    public IEnumerable<BakeJob> Plan(ContentTree tree)
    {
        var characters = tree.Source("tables/CharInfo.txt");
        string[] ids = [.. FigureStep.Sources(tree).Select(files => files.Key)];
        yield return new BakeJob("FigureTables", [characters, .. ids.Select(id => FigureStep.RowsFile(tree, id))],
            context => Bake(context, characters, ids));
    }

    static void Bake(BakeContext context, string characters, string[] ids)
    {
        var figures = ids.ToDictionary(id => id,
            id => JsonSerializer.Deserialize<FigureRows>(File.ReadAllText(FigureStep.RowsFile(context.Tree, id)))!);

        Write("PrefabInfo", "Id | Rot | Scale", ids.Select(id => $"{id} | (0, 0, 0) | 1"));
        Write("PrefabNodeInfo", "Id | Prefab | Path | PrefabKeyType | PrefabNodeType | UseUV | UVs",
            Numbered(rows => rows.Nodes));
        Write("PrefabAttachInfo", "Id | Prefab | NodeName | AttachNodeType | Point", Numbered(rows => rows.Attachments));
        Write("TexInfo", "Index | Id | Tex | MinUV | MaxUV", Numbered(rows => rows.Pictures));
        // Characters that share a model each get their own row with the same clips, and a
        // character whose model is no figure gets none.
        Write("AnimInfo", "Id | " + string.Join(" | ", FigureRows.ClipColumns), ModelsOf(characters)
            .Where(character => figures.ContainsKey(character.Model))
            .Select(character => $"{character.Id} | {figures[character.Model].Clips}"));

        // The numbers run on through all figures: if the first has 3 rows, the second starts at 3.
        IEnumerable<string> Numbered(Func<FigureRows, string[]> pick) =>
            ids.SelectMany(id => pick(figures[id])).Select((row, index) => $"{index} | {row}");

        // The empty last entry ends the file with a line break.
        void Write(string table, string header, IEnumerable<string> rows) => context.WriteText(
            context.Tree.Generated($"tables/{table}.txt"),
            string.Join('\n', ["# Generated from content/art/figures and content/rigs.", header, .. rows, ""]));
    }

    // A malformed row is passed over here; the table build reports it.
    static IEnumerable<(string Id, string Model)> ModelsOf(string characters)
    {
        // Blank lines and lines that start with # are dropped, so the first row left is the
        // header, and the place of its "Prefab" column tells where each model stands.
        var rows = File.ReadLines(characters)
            .Where(line => line.Trim() is [not '#', ..])
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .ToArray();
        var model = Array.IndexOf(rows[0], "Prefab");
        return rows.Skip(1).Select(cells => (cells[0], cells.ElementAtOrDefault(model) ?? ""));
    }
}
