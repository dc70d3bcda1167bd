/*
 * Checks that a damaged, outdated or incomplete save never costs the player more than it must. The
 * preference file is a JSON dictionary of strings that holds the enciphered record under SaveKey,
 * a second copy under LastGoodKey and rejected texts under numbered keys; a backup file stands
 * behind it. Most tests start a game with a known balance, alter the file through Tamper, and then
 * check the message shown, the record loaded and what is left on disk. Edit changes single fields
 * inside the cipher, so the damage reaches the reader of the record and not just the decryption.
 */
namespace CinderMarch.Tests.Data;

using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using CinderMarch.Engine.Storage;
using CinderMarch.Engine.Ui;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;
using CinderMarch.Tests.Flow;

public class SaveTests
{
    /// <summary>
    /// Differs from the 200 of a new game, so a restored record can be told from a fresh start.
    /// </summary>
    const long Balance = 500;

    /// <summary>
    /// Each entry turns the stored text into a damaged one. Some break the text itself, others
    /// encipher well again but hold content that must be refused, such as a second item with key 0.
    /// </summary>
    static readonly Dictionary<string, Func<string, string>> _damages = new()
    {
        ["empty"] = _ => "",
        ["cut short"] = stored => stored[..(stored.Length / 2)],
        ["not Base64"] = _ => "?!",
        ["not a record"] = _ => User.Encipher("""{"name":"shopping list"}""")!,
        ["a wrong type"] = stored => Edit(stored, record => record["BS"] = "plenty"),
        ["a null in a list"] = stored => Edit(stored, record => record["CharList"]![0] = null),
        ["one key for two items"] = stored => Edit(stored, record => record["Inventory"]!["Items"]![1]!["Key"] = 0),
        ["not JSON"] = _ => User.Encipher("""{"BS": 5""")!,
    };

    /// <summary>
    /// Hands out names only; the test looks up the function by its name.
    /// </summary>
    public static TheoryData<string> Damages => [.. _damages.Keys];

    [Fact]
    public void A_first_run_stores_a_complete_record_that_plain_AES_deciphers()
    {
        using var game = TestGame.Booted();
        using var aes = Aes.Create();
        aes.Key = BuildSettings.GetBytes("saveKey");

        // Uses the platform's AES in CBC mode and UTF-16 text instead of the game's own reader, so
        // a change of the stored format shows up here.
        byte[] plain = aes.DecryptCbc(Convert.FromBase64String(ReadStore(game)[User.SaveKey]), BuildSettings.GetBytes("saveIv"));
        var record = JsonNode.Parse(Encoding.Unicode.GetString(plain))!.AsObject();

        // The count covers every top-level field, so adding a field to the stored record means
        // raising 34.
        Assert.Equal((34, 200, "richard"), (record.Count, (int)record["BS"]!, (string?)record["MainChar"]!["Id"]));
        Assert.Equal("""[{"ItemKey":0},{"ItemKey":1}]""", record["MainChar"]!["EquipedItems"]!.ToJsonString());
        Assert.Equal("[5,4,3,2,1,6]", record["SpawnSorts"]!.ToJsonString());
        Assert.Equal(["franz", "sister", "catapult"],
            record["CharSlotList"]!.AsArray().Skip(4).Select(slot => (string?)slot!["Id"]));
        // The live BS field reads 0 while the balance is 200, so code and tests must ask GetBS for
        // the amount.
        Assert.Equal((0, 200), (USER.Data.BS, USER.Data.GetBS()));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_kept_aside_the_last_good_one_is_used_and_the_player_is_told(string kind)
    {
        using var game = TestGame.InCamp(Balance);
        string damaged = "";

        // Keeps the exact damaged text, to be compared later with the copy put aside.
        Tamper(game, store => store[User.SaveKey] = damaged = _damages[kind](store[User.SaveKey]));
        ConfirmMessage(game, "text_save_restored");
        game.WaitUntilSettled();

        Assert.Equal(Balance, USER.Data.GetBS());
        // The default lets the case without any text pass whether or not a copy was put aside.
        Assert.Equal(damaged, ReadStore(game).GetValueOrDefault(User.DamagedKeyPrefix + 1, ""));
    }

    [Theory]
    [InlineData("a wrong type")]
    [InlineData("a null in a list")]
    [InlineData("not JSON")]
    public void A_record_damaged_in_both_copies_falls_back_to_the_file_before_which_then_outlasts_a_crash(string kind)
    {
        using var game = TestGame.InCamp(Balance);
        var damaged = new List<string>();

        Tamper(game, store =>
        {
            // Must run before the loop, while the store is still whole, because this backup is the
            // only good copy left.
            File.WriteAllText(game.FileNamed(PreferenceFile.BackupName), JsonSerializer.Serialize(store));
            foreach (string key in new[] { User.SaveKey, User.LastGoodKey })
                damaged.Add(store[key] = _damages[kind](store[key]));
        });
        ConfirmMessage(game, "text_save_restored_older");
        Assert.Equal(Balance, USER.Data.GetBS());
        // Both damaged texts must still be somewhere in the new file, under whichever key.
        Assert.Subset(ReadStore(game).Values.ToHashSet(), damaged.ToHashSet());

        // Killed at once, with the newest file lost as well: the file before must still be the good one.
        File.WriteAllText(game.FileNamed(PreferenceFile.FileName), "{");
        game.Crash();
        ConfirmMessage(game, "text_save_restored_older");
        game.WaitUntilSettled();
        Assert.Equal(Balance, USER.Data.GetBS());
    }

    [Fact]
    public void A_record_spoilt_in_play_leaves_its_second_copy_whole()
    {
        using var game = TestGame.InCamp(Balance);
        game.ExpectError("does not read back");

        // A null in the list can be written but is refused on reading, so this save must not
        // replace the last good copy.
        USER.Data.CharList[0] = null!;
        USER.AddBS(1);
        // The save still reports success, because the write itself worked; the error announced
        // above is logged instead.
        Assert.True(USER.SAVE(force: true));
        game.Crash();
        ConfirmMessage(game, "text_save_restored");

        // The balance without the added 1 shows that the record from before the spoilt save was
        // loaded.
        Assert.Equal(Balance, USER.Data.GetBS());
    }

    [Fact]
    public void A_damaged_preference_file_falls_back_to_its_backup_and_the_player_is_told()
    {
        using var game = TestGame.InCamp(Balance);

        // The text breaks off inside a string, so the whole file is unreadable and not just one
        // value in it; only the backup file can help.
        game.Restart(() => File.WriteAllText(game.FileNamed("preferences.json"), """{"UserData": "AAA"""));
        ConfirmMessage(game, "text_save_restored_older");
        game.WaitUntilSettled();

        Assert.Equal(Balance, USER.Data.GetBS());
    }

    [Fact]
    public void With_no_good_save_left_a_new_game_begins_and_nothing_is_overwritten()
    {
        using var game = TestGame.InCamp(Balance);

        Tamper(game, store =>
        {
            (store[User.SaveKey], store[User.LastGoodKey], store[User.DamagedKeyPrefix + 1]) = ("new", "last", "old");
            File.Delete(game.FileNamed(PreferenceFile.BackupName));
        });
        ConfirmMessage(game, "text_save_lost");

        Assert.Equal(GameType.START_BS, USER.Data.GetBS());
        // Number 1 was already taken and keeps its text; the refused save and the refused second
        // copy go to the next free numbers, 2 and 3.
        Assert.Equal(["old", "new", "last"], Enumerable.Range(1, 3).Select(n => ReadStore(game)[User.DamagedKeyPrefix + n]));
    }

    [Fact]
    public void No_flipped_byte_changes_the_record_unnoticed()
    {
        using var game = TestGame.Booted(SaveKind.Early);
        // A copy made through JSON, so shortening its list does not touch the live record. Two
        // units are enough and keep the loop short.
        var record = Json.Read<UserData>(USER.Data.ToJson());
        record.CharList.RemoveRange(2, record.CharList.Count - 2);
        byte[] stored = Convert.FromBase64String(User.Encipher(Json.Write(record))!);

        // In CBC a changed byte garbles its own block of 16 and flips the same bit in the next
        // one. Steps of 3 reach every position within a block over three blocks.
        for (int at = 0; at < stored.Length; at += 3)
        {
            stored[at] ^= 0x10;
            // A refused record is a good outcome. One that still reads must equal the original,
            // apart from Val1 and the commander's name, which are copied over before the
            // comparison.
            if (UserDataReader.Read(User.Decipher(Convert.ToBase64String(stored))) is { } read)
            {
                (read.Val1, read.MainChar.Name) = (record.Val1, record.MainChar.Name);
                Assert.Equal(Json.Write(record), Json.Write(read));
            }
            // The same XOR again restores the byte, so only one is wrong at a time.
            stored[at] ^= 0x10;
        }
    }

    [Fact]
    public void Unknown_ids_are_kept_and_what_is_missing_is_completed()
    {
        using var game = TestGame.InCamp(Balance, level: 12);
        string lostUnit = USER.Data.CharList[0].Id;

        Tamper(game, store => store[User.SaveKey] = Edit(store[User.SaveKey], record =>
        {
            record["CharList"]![0]!["Id"] = "unit_of_a_later_version";
            record["BossList"]![0]!["Id"] = "boss_of_a_later_version";
            record["Inventory"]!["Items"]![0]!["Id"] = "item_of_a_later_version";
            // Without the last key, items added from now on could repeat a key in use; the check
            // for distinct keys below covers this.
            record["Inventory"]!.AsObject().Remove("LastItemKey");
            Array.ForEach(["Option", "SpawnSorts", "EquipedGems", "BonusRemainTimes"], field => record.AsObject().Remove(field));
        }));
        game.WaitUntilSettled();
        // Opens the screens that list units, items and bosses, so that an unknown id also has to
        // survive being displayed.
        foreach (string screen in new[] { "text_camp_army", "text_camp_barracks", "text_camp_gems", "text_camp_boss" })
        {
            game.ClickText(screen);
            game.PressBack();
        }

        // The unit whose id was overwritten is added again beside the unknown one, which stays.
        Assert.True(USER.HasChar(lostUnit) && USER.HasChar("unit_of_a_later_version"));
        Assert.True(USER.IsBoss(GameCharId.FIRST_BOSS) && USER.IsBoss("boss_of_a_later_version"));
        Assert.True(USER.Inventory.HasItem("item_of_a_later_version"));
        Assert.Distinct(USER.Inventory.Items.Select(item => item.Key));
        // The balance and level show that the record was completed, not replaced by a new game.
        Assert.Equal((Balance, 12), (USER.Data.GetBS(), USER.MainChar.Level));
    }

    [Fact]
    public void A_record_with_unknown_troops_on_the_field_and_in_the_slots_can_still_go_to_battle()
    {
        using var game = TestGame.InCamp(Balance, level: 12);

        Tamper(game, store => store[User.SaveKey] = Edit(store[User.SaveKey], record =>
        {
            // No slot names a known unit any more, so each one has to be filled again before the
            // battle.
            foreach (var slot in record["CharSlotList"]!.AsArray())
                slot!["Id"] = "unit_of_a_later_version";
            record["SpawnedChars"]![0]!["Id"] = "unit_of_a_later_version";
        }));
        game.WaitUntilSettled();
        GameStateManager.Inst.GoIdle();
        game.WaitForFight();

        Assert.All(GameUtil.CurArmySpawnTypes.Append(eSpawnType.Hero), type => Assert.NotNull(USER.GetSlotCharData(type)));
        Assert.True(USER.IsSpawned(GameCharId.MAIN) && USER.IsSpawned("unit_of_a_later_version"));
    }

    [Theory]
    [InlineData("de-DE", eLanguage.DEU, "Schlacht")]
    [InlineData("sv-SE", eLanguage.ENG, "Battle")]
    public void A_language_of_a_later_version_falls_back_to_the_systems_or_else_English(
        string system, eLanguage shown, string battleButton)
    {
        using var game = TestGame.InCamp(Balance);

        Tamper(game, store =>
        {
            // Set before the new start, which is when the language is chosen; 42 is no defined
            // language, so the stored choice cannot be used.
            game.Platform.SystemLanguage = system;
            store[User.SaveKey] = Edit(store[User.SaveKey], record => record["Option"]!["Language"] = 42);
        });
        game.WaitUntilSettled();

        Assert.Equal(shown, USER.Option.Language);
        Assert.Contains(battleButton, GameDriver.VisibleTexts());
        // A visible text that begins with text_ would be a key without a translation.
        Assert.DoesNotContain(GameDriver.VisibleTexts(), text => text.StartsWith("text_", StringComparison.Ordinal));
    }

    [Fact]
    public void The_commander_returns_to_the_field_when_only_a_supporter_survived()
    {
        // The saved field holds only the sister, so the commander can be there only if the march
        // puts him back.
        using var game = Battles.OnTheMarch(level: 4,
            edit: () => USER.Data.SpawnedChars = [new UserSpawnedChar(GameCharId.SISTER, row: 0)]);

        Assert.NotNull(ObjectManager.Inst.MainChar);
    }

    /// <summary>
    /// Valid JSON, but an array, an object without fields and one with too few of them.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"BS":7,"Opening":3}""")]
    public void A_text_that_is_no_record_leaves_the_live_one_untouched(string cloudText)
    {
        using var game = TestGame.Booted();
        string before = USER.Data.ToJson();

        // The text must be judged before anything is replaced: comparing the whole record as JSON
        // also reveals a half-applied load, such as a balance of 7.
        Assert.False(User.Inst.LoadJson(cloudText));
        Assert.Equal(before, USER.Data.ToJson());
    }

    /// <summary>
    /// Reads from disk, so it shows only what the game has already written.
    /// </summary>
    static Dictionary<string, string> ReadStore(TestGame game) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(game.FileNamed("preferences.json")))!;

    /// <summary>
    /// The change runs inside the restart, so the next start reads the altered file and the running
    /// game does not save over it.
    /// </summary>
    static void Tamper(TestGame game, Action<Dictionary<string, string>> change) => game.Restart(() =>
    {
        var store = ReadStore(game);
        change(store);
        File.WriteAllText(game.FileNamed("preferences.json"), JsonSerializer.Serialize(store));
    });

    /// <summary>
    /// Works only on text that deciphers to JSON, so an entry must be edited before it is damaged
    /// in another way.
    /// </summary>
    static string Edit(string stored, Action<JsonNode> change)
    {
        var record = JsonNode.Parse(User.Decipher(stored)!)!;
        change(record);
        return User.Encipher(record.ToJsonString())!;
    }

    /// <summary>Reads the whole message, whatever the breaks that wrapping put into it, and closes it.</summary>
    static void ConfirmMessage(TestGame game, string key)
    {
        var message = game.WaitFor<UIWindowMessage>();
        game.Play(0.5f);
        Assert.Equal(Unwrapped(STRING.Get(key)), Unwrapped(message.Text.Text));
        game.PressBack();
    }

    /// <summary>
    /// Drops white space altogether instead of reducing it to single spaces, so a break inside a
    /// word matches too.
    /// </summary>
    static string Unwrapped(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));
}
