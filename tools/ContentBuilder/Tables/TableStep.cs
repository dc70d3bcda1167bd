/*
 * Plans a single job that reads the tables, texts and C# sources, runs the checks over them and
 * then writes the data files. All sources are loaded first, because the checks compare them with
 * one another. Problems gather in the context through Findings, so one run can report many, and
 * output is written only if the context has not failed.
 */
namespace CinderMarch.ContentBuilder.Tables;

using CinderMarch.ContentBuilder.Frame;
using CinderMarch.ContentBuilder.Texts;
using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;

/// <summary>
/// Checks the tables and texts against their records, each other and the baked art, and writes them enciphered.
/// </summary>
sealed class TableStep : IBuildStep
{
    public IEnumerable<string> Code =>
    [
        "tools/ContentBuilder/Tables",
        "tools/ContentBuilder/Texts",
    ];

    public IEnumerable<BakeJob> Plan(ContentTree tree)
    {
        string[] inputs =
        [
            .. tree.Files("tables", "*.txt"),
            .. ContentTree.FilesBelow(tree.Generated("tables"), "*.txt"),
            .. tree.Files("text", "*.txt"),
            .. GameCode.Files(tree),
            .. BakedAssets.Sheets(tree),
            .. BakedAssets.Sources(tree),
            Path.Combine(tree.Root, "build-settings.json"),
        ];
        yield return new BakeJob("Data", inputs, Bake);
    }

    static void Bake(BakeContext context)
    {
        var findings = new Findings(context);
        var tables = TableSet.Read(context.Tree, findings);
        var texts = TextCatalog.Read(context.Tree, findings);
        var code = new GameCode(context.Tree);

        CellCheck.Run(tables, findings);
        new ReferenceCheck(tables, code, findings).Run();
        var assets = new BakedAssets(context.Tree);
        new AssetCheck(tables, assets, code, findings).Run();
        new WorldRuleCheck(tables, assets, code, findings).Run();
        new CastCheck(tables, findings).Run();
        new BossCheck(tables, findings).Run();
        TextKeyCheck.Run(texts, tables, code, findings);
        TranslationCheck.Run(texts, findings);
        // Must stay ahead of the writing below: TextCatalog.Rows throws if a language lacks an
        // English key, and rejected rows are absent from the tables.
        if (context.Failed)
            return;

        // Only the cells go out, without header or comments, so a reader has to know the columns
        // by their order.
        var stored = tables.All.ToDictionary(table => table.Name, table => Encipher(table.Rows.Select(row => row.Cells)));
        stored[nameof(TextData)] = Encipher(texts.Rows);
        foreach (var (name, text) in stored)
            context.WriteText($"Data/{name}.txt", text);
        // The hashes are taken from the enciphered texts, so this comes after the string table has
        // joined the others.
        context.WriteText($"{DataParserChecker.HashesPath}.txt", DataParserChecker.WriteHashes(stored));
    }

    static string Encipher(IEnumerable<string[]> rows)
    {
        // Each row ends in a line break, the last included; a table without rows becomes a single
        // line break.
        var plain = string.Join('\n', rows.Select(cells => string.Join(TableSchema.CellSeparator, cells))) + '\n';
        return Util.EncryptString(plain, DataParserChecker.Security.Key, DataParserChecker.Security.IV)!;
    }
}
