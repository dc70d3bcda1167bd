/*
 * Checks that the content build reports a broken table row, text or source line with the right
 * file and line number. The constructor and WriteCast lay out a project in a temporary folder,
 * leaving gaps around chosen ids. A theory case appends one line that falls into a gap or breaks a
 * rule, then Findings runs the build over the folder and returns its errors as text to search. The
 * bad line has to be the last one in its file, because its number is taken from the file's line
 * count.
 */
namespace CinderMarch.ContentBuilder.Tests;

using CinderMarch.ContentBuilder.Frame;
using CinderMarch.ContentBuilder.Illustrations;
using CinderMarch.ContentBuilder.Tables;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Tests;

/// <summary>Each test spoils one line of a small, sound project.</summary>
public sealed class TableBuildTests : IDisposable
{
    /// <summary>
    /// These paths are relative to the project folder and also begin the place expected in a
    /// finding, so they must keep the spelling, with forward slashes, that the build reports.
    /// </summary>
    const string Towers = "content/tables/TowerInfo.txt";
    const string Drops = "content/tables/DropBSInfo.txt";
    const string Gems = "content/tables/ItemGemEquipInfo.txt";
    const string Characters = "content/tables/CharInfo.txt";
    const string Peoples = "content/tables/GroupInfo.txt";
    const string Owned = "content/tables/AllyInfo.txt";
    const string Items = "content/tables/ItemInfo.txt";
    const string Bosses = "content/tables/BossInfo.txt";
    const string Scenes = "content/tables/ScenarioInfo.txt";
    const string Achievements = "content/tables/AchievementsInfo.txt";
    const string English = "content/text/ENG.txt";
    const string German = "content/text/DEU.txt";
    const string Japanese = "content/text/JPN.txt";
    const string Code = "src/Game/Greeter.cs";

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so each appended line lands in a
    /// fresh folder and cannot disturb another case.
    /// </summary>
    readonly TempFolder _project = new();

    public TableBuildTests()
    {
        // One id for each of four soldier classes, all of the people DF. The set has to be
        // complete, or the GroupInfo row for DF would draw the complaint that the KH case expects
        // about its missing soldiers.
        string[] soldiers = ["df_infantry|||Army|DF|Infantry", "df_spearmen|||Army|DF|Spearmen", "df_archers|||Army|DF|Rifleman",
            "df_cavalry|||Army|DF|Cavalry"];
        // The header follows the properties of CharInfo, but the rows here and in the cases are
        // written by hand with 14 separators, which makes 15 cells. A column added to CharInfo
        // means another separator in each of them, since a row with the wrong number of cells is
        // itself a finding.
        _project.Write(Characters, string.Join('|', TableSchema.CellsOf(typeof(CharInfo)).Select(cell => cell.Name)) +
            "\ntower||||||||||||||\n" + string.Concat(soldiers.Select(soldier => soldier + "|||||||||\n")));
        _project.Write(Peoples, "GroupType | GroupUnlockType | Desc | Value\nDF | Free | text_bye |\n");
        _project.Write(Owned, "Id | Sort | UnlockLevel | UnlockItem | SpawnTime | SpawnBS | Reserved | UseGo | ExpRate\n");
        _project.Write(Towers, "# Towers\nId | AtkPos | EffPos\n");
        _project.Write(Drops, "# Drops\nGroupType | Min | Max\n\nKH        | 3   | 5\n");
        _project.Write(Gems, "EquipGemType | ShortName | ItemGemTypes\n");
        // text_hello carries both a colour code and a placeholder, so a translation can go wrong
        // by changing {0} to {1} or by dropping the colour. The text for achievement 9 exists for
        // the cases that add an achievement with that Index or repeat the English wording in
        // Japanese.
        _project.Write(English,
            "# Greetings\ntext_hello = Hello, [FFCD7D]{0}[-]!\ntext_bye = Bye\ntext_achievements_9_desc = Win twice.\n");
        _project.Write(German, "# Greetings\n");
        // Each class serves a case: UIWindowBare exists but has no layout, and Hexed derives from
        // EnemyChar, so it is refused as the class of a Main character.
        _project.Write(Code, "class Greeter;\nclass UIWindowBare;\nclass Hexed : EnemyChar;\n");
        // Has to come after the CharInfo table is written, because it reads that file back and
        // extends it.
        WriteCast();
    }

    public void Dispose() => _project.Dispose();

    /// <summary>
    /// The rows around figures that have no CharInfo row yet; each case adds one, and each lacks one thing: 'mute' a sound,
    /// 'stranger' a portrait, 'drifter' its arrival, 'loner' its AllyInfo row, 'herald' its announcement, 'exile' its boss row,
    /// 'lady' a portrait where the game looks and 'unseen' its picture on the army screen; the other heroes among them are
    /// owned and have their pictures. The boss 'lord'
    /// drops 'wp_lost', which has no skill; the bosses 'miser', 'silent' and 'unsung', whose BossInfo rows the cases add, lack
    /// their weapon among the drops, their scene and their achievement.
    /// </summary>
    void WriteCast()
    {
        // These ids get supporting rows below, each list leaving out the one id whose gap is being
        // tested. Adding an id to a list closes its gap, and the matching case then finds nothing.
        string[] cast = ["scout", "mute", "stranger", "drifter", "loner", "herald", "exile", "lady", "lord", "unseen"];
        string[] bosses = ["lord", "miser", "silent", "unsung"];
        // The empty last item ends the file with a line break. Without it, the line that a case
        // appends would run on from the last row.
        void Table(string name, string header, IEnumerable<string> rows) =>
            _project.Write(name, string.Join('\n', [header, .. rows, ""]));

        // Only 'scout' has a picture here, so the cases that add a figure borrow it in their ninth
        // cell. The case that names 'ghost' there instead gets "has no pictures".
        Table("out-cache/generated/tables/TexInfo.txt", "Index | Id | Tex | MinUV | MaxUV",
            ["0 | scout | body | (0, 0) | (1, 1)"]);
        Table("content/tables/CharItemInfo.txt", "Id | Head | Body | Horse | MouthId | ItemWeapon | ItemShield",
            cast.Select(id => $"{id} | | body | | | |"));
        Table("content/tables/EffectInfo.txt", "Id | Atk | AtkPos | AtkScale | AtkRot | DieScale",
            cast.Select(id => $"{id} | | (0, 0, 0) | 1 | 0 | 1"));
        Table("content/tables/SoundInfo.txt", "Id | Step | StepRun | AtkVoice | HitVoice | Die | IdleSpecial",
            cast.Where(id => id != "mute").Select(id => $"{id} | | | | | |"));
        // 'stranger' has no row at all, while 'lady' has one marked Female. Both cases expect the
        // same complaint, so they cover two ways for a boss to lack a portrait.
        Table("content/tables/ScenarioCharInfo.txt", "Id | CharId | Gender | HelmetId | AnimName | Idle | Pos",
            cast.Where(id => id != "stranger")
                .Select(id => $"{id} | {id} | {(id == "lady" ? "Female" : "Male")} | | | | (0, 0, 0)"));
        string[] scenes =
        [
            .. cast.Where(id => id != "drifter").Select(id => $"join_{id} | | 0 | Hero | Dialog | {id}&7 | False | False |"),
            .. bosses.Where(id => id != "silent").Select(id => $"boss_{id} | | 0 | Boss | Dialog | {id} | False | False |"),
        ];
        Table(Scenes, "Id | Name | No | ScenarioType | ScenarioViewType | Value | Force | FadeClose | Link", scenes);
        // Gives each scene one line of script, taking the scene's id from the text before its
        // first separator. The 'epilogue' case adds a scene afterwards, which therefore has no
        // lines.
        Table("content/tables/ScenarioScriptInfo.txt",
            "Index | ScenarioId | Order | Text | CharL | CharR | Select | ShowL | ShowR | Img | AutoTime",
            scenes.Select((scene, index) => $"{index + 1} | {scene.Split('|')[0]} | 1 | text_bye | | | 0 | True | True | | 0"));
        // 'loner' is left out because its missing AllyInfo row is what its case tests. The ids
        // that the cases add as Main characters need no row here.
        string[] heroes = ["scout", "mute", "drifter", "herald", "unseen"];
        // Only 'herald' unlocks at level 9; the others unlock at level 1 and draw no complaint
        // about being unannounced.
        Table(Owned, "Id | Sort | UnlockLevel | UnlockItem | SpawnTime | SpawnBS | Reserved | UseGo | ExpRate",
            heroes.Select(id => $"{id} | 1 | {(id == "herald" ? 9 : 1)} | | 3 | 3 | 0 | True | 1"));
        // Two names for each hero, less 'hero_unseen', which leaves nine sprites.
        var faces = heroes.SelectMany(id => new[] { $"hero_{id}", $"bust_{id}" }).Where(name => name != "hero_unseen")
            .Select(name => $$"""{"name":"{{name}}"}""");
        // Written straight into the output folder that Findings uses, since no step that packs
        // sprites runs in these tests. The names are enough for the lookup, so the list of pages
        // stays empty.
        _project.Write("out/SpriteCollection/UIChar/1x.json", $$"""{"pages":[],"sprites":[{{string.Join(',', faces)}}]}""");
        // The text written so far is passed as the header, which keeps the tower and soldier rows
        // above the new ones. 'lord' is skipped because its own case adds that row, and a second
        // one would repeat the key.
        Table("content/tables/CharInfo.txt", File.ReadAllText(_project[Characters]).TrimEnd('\n'),
            bosses.Skip(1).Select(id => $"{id}|||Main|KH||||||||||"));
        Table(Achievements, "Index | Id | AchievementsType | Value | Count | Name | Desc | RewardBS",
            bosses.Where(id => id != "unsung").Select((id, index) =>
                $"{index + 1} | beat_{id} | KillBoss | {id} | 1 | text_achievements_{index + 1} | " +
                $"text_achievements_{index + 1}_desc | 10"));

        // Column names come from the BossInfo class, so this header and the rows made by Boss keep
        // the same width when a property is added.
        var bossColumns = TableSchema.CellsOf(typeof(BossInfo)).Select(cell => cell.Name).ToArray();
        Table(Bosses, string.Join('|', bossColumns), [Boss("lord", "wp_lord&wp_lost")]);
        // 'wp_lost' must stay first, because the skill table skips the first weapon to leave it
        // without a skill.
        string[] weapons = ["wp_lost", .. bosses.Select(id => $"wp_{id}")];
        Table("content/tables/ItemWeaponInfo.txt", "ID | ItemStyle | WeaponType | AtkCount",
            weapons.Select(weapon => $"{weapon} | Normal | Melee | 1"));
        Table("content/tables/ItemSkillInfo.txt",
            "Id | Desc | DescColor | ItemSkillType | ItemSkillValues | GradeAddValue | ItemSetType",
            weapons.Skip(1).Select(weapon => $"{weapon} | | | | | 0 |"));
        // Only 'wp_silent' and 'wp_unsung' get item rows. The cases add 'wp_lost' and 'wp_lord'
        // themselves, and a row here would make those keys duplicates.
        Table(Items, "ID | ItemType | ItemEquipType | Name | Texture | Img | Sellable | Info",
            bosses.Skip(2).Select(id => $"wp_{id} | Equipment | Weapon | text_bye | | | True | True"));
    }

    /// <summary>A BossInfo row with nothing but its id, drops and level.</summary>
    static string Boss(string id, string drops, int level = 0)
    {
        var columns = TableSchema.CellsOf(typeof(BossInfo)).Select(cell => cell.Name).ToList();
        // Cells left null are joined as empty text, so the row has the full number of cells. The
        // id goes into the first column and the drops into the last, so those two properties of
        // BossInfo must keep their positions.
        var cells = new string[columns.Count];
        (cells[0], cells[^1], cells[columns.IndexOf(nameof(BossInfo.Level))]) = (id, drops, $"{level}");
        return string.Join('|', cells);
    }

    /// <summary>
    /// Each case gives a file, the line to append and a part of the expected message. For example,
    /// "TE | 3" under the three columns of DropBSInfo must be reported as having 2 cells. A line
    /// should break just one rule, because the test accepts a single finding at its place.
    /// </summary>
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
    [InlineData(Code, """[Prefab("UI/Windows/UIWindowHidden")] static object Hidden() => 0;""", "is not listed in WindowType")]
    [InlineData(Characters, "mute|||Hero|||||scout||||||", "'mute' has no row in SoundInfo")]
    [InlineData(Characters, "stranger|||Main|||||scout||||||", "the boss 'stranger' has no portrait in ScenarioCharInfo")]
    [InlineData(Characters, "lady|||Main|||||scout||||||", "the boss 'lady' has no portrait in ScenarioCharInfo")]
    [InlineData(Characters, "drifter|||Hero|||||scout||||||", "the hero 'drifter' has no Hero scene")]
    [InlineData(Characters, "unseen|||Hero|||||scout||||||", "no sprite 'hero_unseen'")]
    [InlineData(Characters, "scout|||Hero|||||ghost||||||", "the figure 'ghost' has no pictures")]
    [InlineData(Items, "wp_lost | Equipment | Weapon | text_bye | | | True | True", "dropped by lord but has no ItemSkillInfo")]
    [InlineData(English, "text_price = {0 coins", "a brace")]
    [InlineData(English, "text_either = this | that", "cannot hold '|'")]
    [InlineData(German, "text_hello = Hallo, [FFCD7D]{1}[-]!", "has the codes")]
    [InlineData(German, "text_hello = Hallo, {0}!", "has the codes")]
    [InlineData(German, "text_gone = Fort", "has no English text")]
    [InlineData(Japanese, "text_achievements_9_desc = Win twice.", "is still the English text")]
    [InlineData(Code, """const string SkillId = "scuot";""", "names the character 'scuot'")]
    [InlineData(Code, """object? Skill => CHAR_SKILL.Get("scuot");""", "names the character 'scuot'")]
    [InlineData(Characters, "loner|||Hero|||||scout||||||", "'loner' has no row in AllyInfo")]
    [InlineData(Characters, "herald|||Hero|||||scout||||||", "'herald' joins at level 9 unannounced")]
    [InlineData(Characters, "exile|||Main|KH||||scout||||||", "the boss 'exile' has no row in BossInfo")]
    [InlineData(Characters, "lord|||Main|||||scout|Hexed|||||", "a Main character's class must be a BossChar, not 'Hexed'")]
    [InlineData(Bosses, "miser||||||||||||||||||||||||||", "must drop the weapon it fights with, 'wp_miser'")]
    [InlineData(Bosses, "silent|||||||||||||||||||||||||| wp_silent", "the boss 'silent' has no Boss scene")]
    [InlineData(Bosses, "unsung|||||||||||||||||||||||||| wp_unsung", "the boss 'unsung' has no KillBoss achievement")]
    [InlineData(Items, "wp_lord | Equipment | Weapon | | | | True | True", "dropped by lord but has no name")]
    [InlineData(Scenes, "epilogue | | 0 | Ending | Dialog | | False | False |", "'epilogue' has no lines")]
    [InlineData(Achievements, "9 | win | BattleCount | 2 | 2 | text_bye | text_achievements_9_desc | 10", "carry its Index")]
    public void A_mistake_is_reported_with_its_file_and_line(string file, string line, string complaint)
    {
        File.AppendAllLines(_project[file], [line]);
        // The count of lines is the number of the line just added. DropBSInfo starts with four
        // lines, so its place is content/tables/DropBSInfo.txt(5).
        var place = $"{file}({File.ReadLines(_project[file]).Count()})";

        // Fails on two findings at the place as well as on none, so one mistake must not be
        // reported twice. Findings at other places are ignored.
        var finding = Assert.Single(Findings(), finding => finding.Contains(place));

        Assert.Contains(complaint, finding);
    }

    [Fact]
    public void A_boss_listed_after_a_later_one_is_named()
    {
        File.AppendAllLines(_project[Bosses], [Boss("silent", "wp_silent", 9), Boss("unsung", "wp_unsung", 5)]);

        var findings = Findings().Where(finding => finding.Contains("listed in story order"));

        Assert.Contains($"{Bosses}(4)", Assert.Single(findings));
    }

    [Fact]
    public void A_portrait_whose_drawing_is_deleted_fails_the_next_build()
    {
        const string Missing = "nothing is baked to Illust/scout.png";
        var drawing = _project.Write("content/art/illust/scout.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8"/></svg>""");
        // Shows first that the drawing does satisfy the check; otherwise the second build could
        // pass this test for an unrelated reason.
        Assert.DoesNotContain(Findings(new IllustrationStep()), finding => finding.Contains(Missing));

        File.Delete(drawing);

        // The second build runs over the same output folder, so a picture baked by the first must
        // not hide that its drawing is gone.
        Assert.Contains(Findings(new IllustrationStep()), finding => finding.Contains(Missing));
    }

    /// <summary>The tables are checked after the steps given, as in the real build.</summary>
    List<string> Findings(params IBuildStep[] art)
    {
        var tree = new ContentTree(_project.Root, _project["out"]);
        // The table step gets a later stage of its own, so that it checks what the art steps have
        // baked. With no art steps the first stage is dropped rather than left empty.
        IBuildStep[][] stages = art.Length > 0 ? [art, [new TableStep()]] : [[new TableStep()]];
        var report = new ContentBuild(tree, stages).Run();
        return [.. report.Errors.Select(error => $"{error}")];
    }
}
