namespace CinderMarch.Tests.Data;

using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using CinderMarch.Engine.Storage;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>What the player sees and keeps when the disk will not take a save.</summary>
public class SaveFailureTests
{
    const long Purse = 5000;

    // The notice waits for the game to settle and for any other notice to end, then rises, holds and fades.
    const float NoticePatience = 6;

    [Fact]
    public void A_folder_that_refuses_writes_is_told_once_tried_again_at_every_save_and_told_again_after_it_recovered()
    {
        using var game = TestGame.InCamp(Purse, level: 3);
        game.ExpectError("cannot save the preferences");
        var recruit = game.WaitFor<UIWindowCamp>().ItemArmys[0];
        UserChar unit = recruit.UserCharData!;

        RefuseWrites(game, refuse: true);
        game.Click(recruit.BtnAddCount);
        AwaitNotice(game, "text_save_failed");
        game.Click(recruit.BtnAddCount);
        Assert.False(game.TryPlayUntil(() => GameDriver.VisibleTexts().Contains(STRING.Get("text_save_failed")), NoticePatience));
        Assert.False(USER.SAVE(force: true));
        Assert.NotEqual(unit.Count, OnDisk(game).CharList.Find(kept => kept.Id == unit.Id)!.Count);

        // Sound settings are saved without a flush, but while saving fails every save tries the disk.
        RefuseWrites(game, refuse: false);
        ToggleMusic(game);
        var kept = OnDisk(game);
        Assert.Equal((unit.Count, false), (kept.CharList.Find(each => each.Id == unit.Id)!.Count, kept.Option.IsMusic));

        RefuseWrites(game, refuse: true);
        game.Click(recruit.BtnAddCount);
        AwaitNotice(game, "text_save_failed");
    }

    [Fact]
    public void A_first_start_on_a_folder_that_refuses_writes_says_so()
    {
        using var game = TestGame.New();
        game.ExpectError("cannot save the preferences");
        RefuseWrites(game, refuse: true);

        AwaitNotice(game, "text_save_failed");
        Assert.False(File.Exists(game.FileNamed(PreferenceFile.FileName)));
    }

    /// <summary>The temporary file that every save writes first is a folder, which even an administrator cannot write.</summary>
    static void RefuseWrites(TestGame game, bool refuse)
    {
        string blocker = game.FileNamed(PreferenceFile.FileName + ".tmp");
        if (refuse)
            Directory.CreateDirectory(blocker);
        else
            Directory.Delete(blocker);
    }

    static void ToggleMusic(TestGame game)
    {
        game.Click(game.Find<UiSprite>(sprite => sprite.SpriteName == "icon_options", "the options button"));
        game.Click(game.WaitFor<UIWindowOption>().Music);
        game.PressBack();
        game.PlayUntil(() => !UIWindowManager.IsShow<UIWindowOption>());
    }

    static void AwaitNotice(TestGame game, string key)
    {
        game.PlayUntil(() => GameDriver.VisibleTexts().Contains(STRING.Get(key)), NoticePatience);
        game.PlayUntil(() => !NOTICE.IsShow);
    }

    /// <summary>The record in the file, read with the cipher alone.</summary>
    static UserData OnDisk(TestGame game)
    {
        var store = JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(game.FileNamed(PreferenceFile.FileName)))!;
        using var aes = Aes.Create();
        aes.Key = BuildSettings.GetBytes("saveKey");
        byte[] plain = aes.DecryptCbc(Convert.FromBase64String(store[User.SaveKey]), BuildSettings.GetBytes("saveIv"));
        return Json.Read<UserData>(Encoding.Unicode.GetString(plain));
    }
}
