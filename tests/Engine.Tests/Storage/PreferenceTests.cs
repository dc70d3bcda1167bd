/*
 * Checks that preferences survive restarts, damaged files, failed writes and reads during a flush.
 * Save sets one value and flushes it to a file in a temporary folder; Restart starts a new run and
 * opens that folder again, so what Get then returns came from disk. Each flush keeps the file
 * before it as the backup, which the damage tests rely on.
 */
namespace CinderMarch.Engine.Tests.Storage;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Storage;
using CinderMarch.Tests;

public sealed class PreferenceTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly HeadlessPlatform _platform = new();

    public PreferenceTests() => Restart();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Only_what_was_flushed_outlasts_the_run()
    {
        Save("Ярослав 🔥 \"quoted\"");
        // Set alone changes only memory, so this value must be gone after the restart.
        Prefs.Set("name", "unflushed");
        Restart();
        Assert.Equal("Ярослав 🔥 \"quoted\"", Prefs.Get("name"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"name\": \"cut sho")]
    [InlineData("null")]
    [InlineData("{\"name\": 5}")]
    [InlineData("{\"name\": null}")]
    public void A_damaged_file_is_set_aside_and_the_backup_takes_its_place(string damage)
    {
        Save("older");
        // The second save turns "older" into the backup.
        Save("newer");
        for (int time = 1; time <= 2; time++)
        {
            _folder.Write(PreferenceFile.FileName, damage);
            Restart();
            Assert.Equal("older", Prefs.Get("name"));
            // This save must move the damaged file aside and not over the backup, since the second
            // round expects "older" from it again. The number in the name keeps the first damaged
            // file from being overwritten.
            Save("again");
            Assert.Equal(damage, File.ReadAllText(_folder[$"preferences.damaged-{time}.json"]));
        }
    }

    [Fact]
    public void A_damaged_backup_looked_into_is_set_aside_before_a_save_replaces_it()
    {
        Save("older");
        Save("newer");
        _folder.Write(PreferenceFile.BackupName, "{\"name\": \"cut sho");
        Restart();

        // Looking into the backup finds the damage; the next save then sets it aside and makes
        // "newer" the backup.
        Assert.Empty(Prefs.LoadOlder());
        Save("again");
        Assert.Equal("{\"name\": \"cut sho", File.ReadAllText(_folder["preferences.backup.damaged-1.json"]));
        Assert.Contains("newer", File.ReadAllText(_folder[PreferenceFile.BackupName]));
    }

    [Fact]
    public void A_disk_that_refuses_the_write_is_logged_and_the_old_file_survives()
    {
        Save("kept");
        // A directory under the temporary file's name makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(_folder[PreferenceFile.FileName + ".tmp"]);

        Assert.False(Save("lost"));
        Assert.Contains("cannot save", Assert.Single(_platform.Errors));
        Restart();
        Assert.Equal("kept", Prefs.Get("name"));
    }

    [Fact]
    public async Task At_every_moment_of_a_flush_the_file_is_whole()
    {
        // The lengths and letters differ, so a file cut short or mixed from both matches neither
        // value.
        string[] values = [new('a', 200_000), new('b', 100_000)];
        // The file must exist before the reading loop starts.
        Save(values[1]);
        Task flushing = Task.Run(() =>
        {
            for (int i = 0; i < 40; i++)
                Save(values[i % 2]);
        });

        // What a reader finds is what a process killed at that moment would have left.
        while (!flushing.IsCompleted)
            Assert.Contains(new PreferenceFile(_folder.Root).Load()["name"], values);
        // Awaiting rethrows an error from the writing task, which would otherwise go unseen.
        await flushing;
        Assert.Empty(_platform.Warnings);
    }

    static bool Save(string name)
    {
        Prefs.Set("name", name);
        return Prefs.Flush();
    }

    void Restart()
    {
        Runtime.Start(_platform, seed: 1);
        Prefs.Open(new PreferenceFile(_folder.Root));
    }
}
