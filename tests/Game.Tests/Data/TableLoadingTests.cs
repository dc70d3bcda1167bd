namespace CinderMarch.Tests;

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

    [Theory]
    [InlineData("", "is missing")]
    [InlineData("AAAA", "fails its integrity check")]
    public void A_damaged_table_stops_the_start_and_leaves_the_save_alone(string content, string reason)
    {
        using var game = TestGame.InCamp(bs: 500);
        using var copy = new TempFolder();
        foreach (string file in Directory.GetFiles(Path.Combine(game.Platform.ContentFolder, "Data")))
            copy.Write($"Data/{Path.GetFileName(file)}", File.ReadAllText(file));
        copy.Write("Data/AllyInfo.txt", content);
        string saved = "";

        game.ExpectError("AllyInfo");
        game.Restart(() =>
            (saved, game.Platform.ContentFolder) = (File.ReadAllText(game.FileNamed("preferences.json")), copy.Root));
        game.Step(5);
        USER.SAVE(force: true);

        Assert.Contains($"AllyInfo {reason}", App.AbortReason);
        Assert.Equal(saved, File.ReadAllText(game.FileNamed("preferences.json")));
    }
}
