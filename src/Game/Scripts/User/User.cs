namespace CinderMarch.Scripts.User;

using System.Security.Cryptography;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Storage;
using CinderMarch.Engine.Time;
using CinderMarch.framework;
using CinderMarch.framework.Scene;
using CinderMarch.framework.Social;
using CinderMarch.framework.UI;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.MessageHelper;

/// <summary>Owns the player's record: reads it when it wakes and writes it, enciphered, to the preference store.</summary>
internal sealed class User : DontDestroy<User>
{
    public const string SaveKey = "UserData";

    /// <summary>A second copy of the newest save, used when the first cannot be read.</summary>
    public const string LastGoodKey = "UserData.LastGood";

    /// <summary>Followed by a number, the key under which an unreadable save is kept.</summary>
    public const string DamagedKeyPrefix = "UserData.Damaged.";

#pragma warning disable IDE1006 // names fixed by the game's data layout
    static readonly DataSecurity dataSecurity = new(BuildSettings.GetBytes("saveKey"), BuildSettings.GetBytes("saveIv"));
#pragma warning restore IDE1006

    // Real seconds that the game must have been settled before the player is told that saving fails.
    const float SettleTime = 1;

    // Real seconds after which a notice that was swept away has still been read.
    const float NoticeSeen = 1.5f;

    bool _isLoaded;
    // Static, so that a soft restart before the title screen cannot make the player miss it.
    static eSaveRecovery _recovery;

    // The newest cipher text known to read back whole.
    string? _lastGood;

    // The disk refused the last flush. Static, like the disk, so that a soft restart neither forgets it nor tells it twice.
    static bool _isFailing;
    // The player has read that progress cannot be saved, since the disk last took a save.
    static bool _hasTold;
    Sequence? _telling;

    public UserData Data { get; private set; } = new();

    /// <summary>What this start-up did about a damaged save. It answers once, so that the player is told once.</summary>
    public static eSaveRecovery TakeRecovery()
    {
        var taken = _recovery;
        _recovery = eSaveRecovery.None;
        return taken;
    }

    /// <summary>Reads the record, from a pending cloud copy or else from the store, completes it and saves it.</summary>
    /// <returns>Whether there was a record to read.</returns>
    public bool LoadJson()
    {
        // Completed against missing tables, the record would lose what it cannot find in them.
        if (DataManager.Inst.LoadError is not null)
            return false;

        bool wasRead = LoadCloudCopy() || LoadStored();
        Data.Init();
        _isLoaded = true;
        SaveData(force: true);
        return wasRead;
    }

    /// <returns>False, with nothing changed, when the text is not a sound record.</returns>
    public bool LoadJson(string? value)
    {
        if (UserDataReader.Read(value) is null)
            return false;

        Json.ReadOver(value!, Data);
        return true;
    }

    /// <param name="force">Also flush the store to disk.</param>
    /// <returns>The plain JSON for the cloud; an empty text for the local store.</returns>
    public string SaveJson(bool isLocal, bool force)
    {
        if (!_isLoaded)
            return "";

        string json = Data.ToJson();
        if (isLocal)
            SaveLocal(json, force);
        return isLocal ? "" : json;
    }

    /// <param name="force">Also flush the store to disk.</param>
    /// <returns>False when the record could not be kept: it is then in memory only, and the player has been told.</returns>
    public bool SaveData(bool force)
    {
        if (_isLoaded)
            return SaveLocal(Data.ToJson(), force);
        // Before the record is read, the rest of the store can still be kept.
        return !force || Flush();
    }

    bool SaveLocal(string json, bool force)
    {
        if (Encipher(json) is not { } stored)
            return Report(kept: false);

        Prefs.Set(SaveKey, stored);
        // Until the disk takes a save again, every save tries it, so that as little as possible is lost.
        if (!force && !_isFailing)
            return true;

        KeepAsLastGood(stored);
        return Flush();
    }

    /// <summary>
    /// The second copy is the newest one that reads back whole, so that a record which the game itself spoilt
    /// does not take both copies with it.
    /// </summary>
    void KeepAsLastGood(string stored)
    {
        if (UserDataReader.Read(Decipher(stored)) is not null)
            _lastGood = stored;
        else
            Log.Error("The record just saved does not read back. The second copy keeps the one before it.");

        if (_lastGood != null)
            Prefs.Set(LastGoodKey, _lastGood);
    }

    bool Flush() => Report(kept: Prefs.Flush());

    /// <summary>Tells the player once when progress stops being kept, and again if it stops after it had come back.</summary>
    bool Report(bool kept)
    {
        _isFailing = !kept;
        if (kept)
            _hasTold = false;
        else if (!_hasTold)
            _telling ??= Run(_TellUnsaved());
        return kept;
    }

    /// <summary>
    /// Every change of scene or state clears the windows, and a later notice replaces an earlier one, so this one waits
    /// until the game has settled and comes back until it has been on screen for its whole time.
    /// </summary>
    IEnumerator<Wait> _TellUnsaved()
    {
        string text = STRING.Get("text_save_failed");
        for (float shownFor = 0; shownFor < NoticeSeen;)
        {
            yield return Wait.For(_Settle());
            NOTICE.Show(text);
            for (shownFor = 0; NOTICE.IsShowing(text); shownFor += Clock.RealDelta)
                yield return Wait.Frame;
        }
        _hasTold = true;
        _telling = null;
    }

    static IEnumerator<Wait> _Settle()
    {
        string scene = "";
        for (float settledFor = 0; settledFor < SettleTime;)
        {
            yield return Wait.Frame;
            settledFor = Scenes.Current == scene && IsSettled() ? settledFor + Clock.RealDelta : 0;
            scene = Scenes.Current;
        }
    }

    static bool IsSettled() =>
        Scenes.Current is nameof(eScene.Intro) or nameof(eScene.Game)
        && !NOTICE.IsShow
        && !(UIFade.IsValid && UIFade.Inst.Playing)
        && !(GameStateManager.IsValid && GameStateManager.Inst.IsProcess);

    internal static string? Encipher(string json) => Util.EncryptString(json, dataSecurity.Key, dataSecurity.IV);

    /// <returns>Null when the text does not decipher.</returns>
    internal static string? Decipher(string stored)
    {
        try
        {
            return Util.DecryptString(stored, dataSecurity.Key, dataSecurity.IV);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    protected override void OnAwake() => LoadJson();

    [ResetsStatics]
    static void ResetStatics()
    {
        _recovery = eSaveRecovery.None;
        _isFailing = false;
        _hasTold = false;
    }

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
            SaveOnLeaving();
    }

    protected override void OnQuit() => SaveOnLeaving();

    void SaveOnLeaving()
    {
        Data.TotalPlayTime = Clock.RealNow;
        SaveData(force: true);
    }

    bool LoadCloudCopy()
    {
        string? json = CloudServiceManager.LoadedData?.GetRawJsonValue();
        CloudServiceManager.ClearLoadedData();
        if (string.IsNullOrEmpty(json))
            return false;

        if (!LoadJson(json))
        {
            Log.Warning("The cloud copy is not a player record. The local save stays.");
            return false;
        }
        Data.ServerLoadedTime = Util.DateTimeToTicks(App.Platform.UtcNow);
        return true;
    }

    /// <summary>Tries every copy on the disk, newest first, and keeps each that cannot be read.</summary>
    bool LoadStored()
    {
        bool isFirstRun = !Prefs.Has(SaveKey) && !Prefs.Has(LastGoodKey) && !Prefs.WasDamaged;
        var older = Prefs.LoadOlder();
        var copies = new (string? Stored, eSaveRecovery Recovery)[]
        {
            (Prefs.Get(SaveKey), Prefs.WasDamaged ? eSaveRecovery.UsedOlder : eSaveRecovery.None),
            (Prefs.Get(LastGoodKey), Prefs.WasDamaged ? eSaveRecovery.UsedOlder : eSaveRecovery.UsedLastGood),
            (older.GetValueOrDefault(SaveKey), eSaveRecovery.UsedOlder),
            (older.GetValueOrDefault(LastGoodKey), eSaveRecovery.UsedOlder),
        };

        foreach (var (stored, usedCopy) in copies)
        {
            if (string.IsNullOrEmpty(stored))
                continue;
            if (LoadJson(Decipher(stored)))
            {
                if (usedCopy != eSaveRecovery.None)
                    _recovery = usedCopy;
                // The newest file holds no record that reads, so it must not push the older file out.
                if (usedCopy == eSaveRecovery.UsedOlder)
                    Prefs.KeepOlder();
                _lastGood = stored;
                return true;
            }
            SetAside(stored);
        }

        if (!isFirstRun)
        {
            _recovery = eSaveRecovery.StartedAnew;
            Prefs.KeepOlder();
        }
        return false;
    }

    static void SetAside(string stored)
    {
        string? aside = null;
        for (int number = 1; aside == null; number++)
        {
            string name = DamagedKeyPrefix + number;
            if (Prefs.Get(name) == stored)
                return;
            if (!Prefs.Has(name))
                aside = name;
        }

        Prefs.Set(aside, stored);
        Log.Warning($"A save cannot be read. It is kept as \"{aside}\".");
    }
}
