/*
 * Loads the game's data tables through the same start-up path as the game and checks them from
 * three sides. One test reads the tables as shipped and expects no load error and no skipped row.
 * Another follows the links from enabled bosses to their drops and from fighters to their skills.
 * The last restarts a running game on a copy of the data with one table spoiled, and expects an
 * aborted start and an untouched save.
 */
namespace CinderMarch.Tests.Data;

using CinderMarch.Engine.Platform;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.User.Facade;

public class TableLoadingTests
{
    [Fact]
    public void All_tables_pass_their_check_and_lose_no_row()
    {
        using var game = TestGame.Booted();
        var tables = DataManager.CreateTables();

        Assert.Equal(49, tables.Length);
        Assert.All(tables, table => Assert.Null(table.LoadError));
        Assert.DoesNotContain(game.Platform.Warnings, warning => warning.Contains("left out"));
    }

    [Fact]
    public void A_player_can_meet_every_kind_of_skill_and_every_battlefield()
    {
        using var game = TestGame.Booted();
        var bosses = BOSS.Rows.FindAll(boss => boss.Enabled);
        // Get can yield null for a dropped id; OfType leaves those out, so only ids that resolve
        // to a skill count.
        var dropped = bosses.SelectMany(boss => boss.DropItems).Select(id => ITEM_SKILL.Get(id)).OfType<ItemSkillInfo>().ToList();
        // A drop of type Skills carries the ids of further skills in its values, so what it
        // bundles counts as obtainable too.
        var bundled = dropped.Where(skill => skill.ItemSkillType == eItemSkillType.Skills)
            .SelectMany(skill => skill.ItemSkillValues).Select(id => ITEM_SKILL.Get(id, checkItem: false)!);
        var fighters = CHAR_SKILL.Rows.Where(skill => ALLY.Get(skill.Id) is not null || ENEMY.Get(skill.Id) is not null);

        AssertCovers(dropped.Concat(bundled).Select(skill => skill.ItemSkillType));
        AssertCovers(fighters.Select(skill => skill.SkillType));
        AssertCovers(bosses.Select(boss => boss.BgType));

        // The enum's default value is added to the used ones, so it may go unused; any other value
        // that nothing uses fails the test and is listed.
        static void AssertCovers<T>(IEnumerable<T> used) where T : struct, Enum =>
            Assert.Empty(Enum.GetValues<T>().Except(used.Append(default)));
    }

    [Theory]
    [InlineData("", "is missing")]
    [InlineData("AAAA", "fails its integrity check")]
    [InlineData("AAAA", "does not decipher", true)]
    public void A_damaged_table_stops_the_start_and_leaves_the_save_alone(string content, string reason, bool rehash = false)
    {
        using var game = TestGame.InCamp(bs: 500);
        using var copy = new TempFolder();
        foreach (string file in Directory.GetFiles(Path.Combine(game.Platform.ContentFolder, "Data")))
            copy.Write($"Data/{Path.GetFileName(file)}", File.ReadAllText(file));
        copy.Write("Data/AllyInfo.txt", content);
        // With fresh hashes the same bad content passes the integrity check and only fails at
        // deciphering; without them the hash comparison stops it first.
        if (rehash)
        {
            copy.Write($"{DataParserChecker.HashesPath}.txt", DataParserChecker.WriteHashes(
                Directory.GetFiles(copy["Data"]).ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllText)));
        }
        string saved = "";

        game.ExpectError("AllyInfo");
        game.Restart(() =>
            (saved, game.Platform.ContentFolder) = (File.ReadAllText(game.FileNamed("preferences.json")), copy.Root));
        game.Step(5);
        // Even a forced save after the aborted start must leave the file as it was read during the
        // restart.
        USER.SAVE(force: true);

        Assert.Contains($"AllyInfo {reason}", App.AbortReason);
        Assert.Equal(saved, File.ReadAllText(game.FileNamed("preferences.json")));
    }
}
