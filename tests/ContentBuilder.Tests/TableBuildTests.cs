namespace CinderMarch.ContentBuilder.Tests;

using CinderMarch.ContentBuilder.Frame;
using CinderMarch.ContentBuilder.Tables;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Tests;

/// <summary>Each test spoils one line of a small, sound project.</summary>
public sealed class TableBuildTests : IDisposable
{
    const string Towers = "content/tables/TowerInfo.txt";
    const string Drops = "content/tables/DropBSInfo.txt";
    const string Gems = "content/tables/ItemGemEquipInfo.txt";
    const string Characters = "content/tables/CharInfo.txt";
    const string Peoples = "content/tables/GroupInfo.txt";
    const string Owned = "content/tables/AllyInfo.txt";
    const string Items = "content/tables/ItemInfo.txt";
    const string English = "content/text/ENG.txt";
    const string German = "content/text/DEU.txt";
    const string Code = "src/Game/Greeter.cs";

    readonly TempFolder _project = new();

    public TableBuildTests()
    {
        string[] soldiers = ["df_infantry|||Army|DF|Infantry", "df_spearmen|||Army|DF|Spearmen", "df_archers|||Army|DF|Rifleman",
            "df_cavalry|||Army|DF|Cavalry"];
        _project.Write(Characters, string.Join('|', TableSchema.CellsOf(typeof(CharInfo)).Select(cell => cell.Name)) +
            "\ntower||||||||||||||\n" + string.Concat(soldiers.Select(soldier => soldier + "|||||||||\n")));
        _project.Write(Peoples, "GroupType | GroupUnlockType | Desc | Value\nDF | Free | text_bye |\n");
        _project.Write(Owned, "Id | Sort | UnlockLevel | UnlockItem | SpawnTime | SpawnBS | Reserved | UseGo | ExpRate\n");
        _project.Write(Towers, "# Towers\nId | AtkPos | EffPos\n");
        _project.Write(Drops, "# Drops\nGroupType | Min | Max\n\nKH        | 3   | 5\n");
        _project.Write(Gems, "EquipGemType | ShortName | ItemGemTypes\n");
        _project.Write(English, "# Greetings\ntext_hello = Hello, [FFCD7D]{0}[-]!\ntext_bye = Bye\n");
        _project.Write(German, "# Greetings\n");
        _project.Write(Code, "class Greeter;\nclass UIWindowBare;\n");
        WriteCast();
    }

    public void Dispose() => _project.Dispose();

    /// <summary>
    /// The rows around four figures that have no CharInfo row yet; each case adds one, and each lacks one thing:
    /// 'mute' a sound, 'stranger' a portrait and 'drifter' its arrival. The boss 'lord' drops 'wp_lost', which has no skill.
    /// </summary>
    void WriteCast()
    {
        string[] cast = ["scout", "mute", "stranger", "drifter"];
        void Table(string name, string header, IEnumerable<string> rows) =>
            _project.Write(name, string.Join('\n', [header, .. rows, ""]));

        Table("out-cache/generated/tables/TexInfo.txt", "Index | Id | Tex | MinUV | MaxUV",
            ["0 | scout | body | (0, 0) | (1, 1)"]);
        Table("content/tables/CharItemInfo.txt", "Id | Head | Body | Horse | MouthId | ItemWeapon | ItemShield",
            cast.Select(id => $"{id} | | body | | | |"));
        Table("content/tables/EffectInfo.txt", "Id | Atk | AtkPos | AtkScale | AtkRot | DieScale",
            cast.Select(id => $"{id} | | (0, 0, 0) | 1 | 0 | 1"));
        Table("content/tables/SoundInfo.txt", "Id | Step | StepRun | AtkVoice | HitVoice | Die | IdleSpecial",
            cast.Where(id => id != "mute").Select(id => $"{id} | | | | | |"));
        Table("content/tables/ScenarioCharInfo.txt", "Id | CharId | Gender | HelmetId | AnimName | Idle | Pos",
            cast.Where(id => id != "stranger").Select(id => $"{id} | {id} | Male | | | | (0, 0, 0)"));
        Table("content/tables/ScenarioInfo.txt",
            "Id | Name | No | ScenarioType | ScenarioViewType | Value | Force | FadeClose | Link",
            cast.Where(id => id != "drifter").Select(id => $"join_{id} | | 0 | Hero | Dialog | {id}&7 | False | False |"));

        var bossColumns = TableSchema.CellsOf(typeof(BossInfo)).Select(cell => cell.Name).ToArray();
        Table("content/tables/BossInfo.txt", string.Join('|', bossColumns),
            [string.Join('|', ["lord", .. Enumerable.Repeat("", bossColumns.Length - 2), "wp_lost"])]);
        Table("content/tables/ItemWeaponInfo.txt", "ID | ItemStyle | WeaponType | AtkCount", ["wp_lost | Normal | Melee | 1"]);
        Table(Items, "ID | ItemType | ItemEquipType | Name | Texture | Img | Sellable | Info", []);
    }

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
    [InlineData(Characters, "mute|||Hero|||||scout||||||", "'mute' has no row in SoundInfo")]
    [InlineData(Characters, "stranger|||Main|||||scout||||||", "the boss 'stranger' has no portrait in ScenarioCharInfo")]
    [InlineData(Characters, "drifter|||Hero|||||scout||||||", "the hero 'drifter' has no Hero scene")]
    [InlineData(Characters, "scout|||Hero|||||ghost||||||", "the figure 'ghost' has no pictures")]
    [InlineData(Items, "wp_lost | Equipment | Weapon | text_bye | | | True | True", "dropped by lord but has no ItemSkillInfo")]
    [InlineData(English, "text_price = {0 coins", "a brace")]
    [InlineData(English, "text_either = this | that", "cannot hold '|'")]
    [InlineData(German, "text_hello = Hallo, [FFCD7D]{1}[-]!", "has the codes")]
    [InlineData(German, "text_hello = Hallo, {0}!", "has the codes")]
    [InlineData(German, "text_gone = Fort", "has no English text")]
    public void A_mistake_is_reported_with_its_file_and_line(string file, string line, string complaint)
    {
        File.AppendAllLines(_project[file], [line]);
        var place = $"{file}({File.ReadLines(_project[file]).Count()})";

        var finding = Assert.Single(Findings(), finding => finding.Contains(place));

        Assert.Contains(complaint, finding);
    }

    List<string> Findings()
    {
        var tree = new ContentTree(_project.Root, _project["out"]);
        var report = new ContentBuild(tree, [[new TableStep()]]).Run();
        return [.. report.Errors.Select(error => $"{error}")];
    }
}
