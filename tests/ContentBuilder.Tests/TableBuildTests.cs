namespace CinderMarch.ContentBuilder.Tests;

/// <summary>Each test spoils one line of a small, sound project.</summary>
public sealed class TableBuildTests : IDisposable
{
    const string Towers = "content/tables/TowerInfo.txt";
    const string Drops = "content/tables/DropBSInfo.txt";
    const string Gems = "content/tables/ItemGemEquipInfo.txt";
    const string Characters = "content/tables/CharInfo.txt";
    const string Peoples = "content/tables/GroupInfo.txt";
    const string Owned = "content/tables/AllyInfo.txt";
    const string English = "content/text/ENG.txt";
    const string German = "content/text/DEU.txt";
    const string Code = "src/Game/Greeter.cs";

    readonly TempFolder project = new();

    public TableBuildTests()
    {
        string[] soldiers = ["df_infantry|||Army|DF|Infantry", "df_spearmen|||Army|DF|Spearmen", "df_archers|||Army|DF|Rifleman",
            "df_cavalry|||Army|DF|Cavalry"];
        project.Write(Characters, string.Join('|', TableSchema.CellsOf(typeof(CharInfo)).Select(cell => cell.Name)) +
            "\ntower||||||||||||||\n" + string.Concat(soldiers.Select(soldier => soldier + "|||||||||\n")));
        project.Write(Peoples, "GroupType | GroupUnlockType | Desc | Value\nDF | Free | text_bye |\n");
        project.Write(Owned, "Id | Sort | UnlockLevel | UnlockItem | SpawnTime | SpawnBS | Reserved | UseGo | ExpRate\n");
        project.Write(Towers, "# Towers\nId | AtkPos | EffPos\n");
        project.Write(Drops, "# Drops\nGroupType | Min | Max\n\nKH        | 3   | 5\n");
        project.Write(Gems, "EquipGemType | ShortName | ItemGemTypes\n");
        project.Write(English, "# Greetings\ntext_hello = Hello, [FFCD7D]{0}[-]!\ntext_bye = Bye\n");
        project.Write(German, "# Greetings\n");
        project.Write(Code, "class Greeter;\nclass UIWindowBare;\n");
    }

    public void Dispose() => project.Dispose();

    [Theory]
    [InlineData(Drops, "TE | three | 5", "Min: 'three' is not a whole number")]
    [InlineData(Drops, "te | 3 | 5", "'te' is not a member of eGroupType")]
    [InlineData(Drops, "KH | 3 | 5", "already the key of line 4")]
    [InlineData(Drops, "TE | 3", "has 2 cells")]
    [InlineData(Towers, "tower | 0.3, 1.8, 0 |", "is not (x, y, z)")]
    [InlineData(Towers, "turret | |", "'turret' has no row in CharInfo")]
    [InlineData(Gems, "Hero | text_bye | Power&Luck", "'Luck' is not a member")]
    [InlineData(Gems, "Hero | | Power", "ShortName: must not be empty")]
    [InlineData(Gems, "Hero | text_hero | Power", "no text 'text_hero'")]
    [InlineData(Characters, "wall|||Fence|||||||||||", "no sprite 'wall'")]
    [InlineData(Code, """string Key => "text_farewell";""", "no text 'text_farewell'")]
    [InlineData(Peoples, "KH | Free | text_bye |", "the people KH has 0 soldiers")]
    [InlineData(Characters, "df_archer|||Army|DF|Archers|||||||||", "it must be 'df_archers'")]
    [InlineData(Owned, "df_infantry | 1 | 1 | | 2.5 | 3 | 0 | True | 3", "no sprite 'bust_df_infantry'")]
    [InlineData(Code, """static object Help => Unit("df_knight");""", "names the character 'df_knight'")]
    [InlineData(Code, """string[] Shown = ["kh_cavalry"];""", "names the character 'kh_cavalry'")]
    [InlineData(Code, """class WindowType { string[] Names = ["UIWindowGone"]; }""", "UIWindowGone has no class")]
    [InlineData(Code, """class WindowType { string[] Names = ["UIWindowBare"]; }""", "UIWindowBare has no layout")]
    [InlineData(English, "text_price = {0 coins", "a brace")]
    [InlineData(English, "text_either = this | that", "cannot hold '|'")]
    [InlineData(German, "text_hello = Hallo, [FFCD7D]{1}[-]!", "has the codes")]
    [InlineData(German, "text_hello = Hallo, {0}!", "has the codes")]
    [InlineData(German, "text_gone = Fort", "has no English text")]
    public void A_mistake_is_reported_with_its_file_and_line(string file, string line, string complaint)
    {
        File.AppendAllLines(project[file], [line]);
        var place = $"{file}({File.ReadLines(project[file]).Count()})";

        var finding = Assert.Single(Findings(), finding => finding.Contains(place));

        Assert.Contains(complaint, finding);
    }

    List<string> Findings()
    {
        var tree = new ContentTree(project.Root, project["out"]);
        var report = new ContentBuild(tree, [[new TableStep()]]).Run();
        return [.. report.Errors.Select(error => $"{error}")];
    }
}
