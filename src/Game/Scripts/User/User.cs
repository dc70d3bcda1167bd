using System.Security.Cryptography;

namespace CinderMarch;

/// <summary>Owns the player's record: reads it when it wakes and writes it, enciphered, to the preference store.</summary>
public sealed class User : DontDestroy<User>
{
    public const string SaveKey = "UserData";

    /// <summary>A second copy of the newest save, used when the first cannot be read.</summary>
    public const string LastGoodKey = "UserData.LastGood";

    /// <summary>Followed by a number, the key under which an unreadable save is kept.</summary>
    public const string DamagedKeyPrefix = "UserData.Damaged.";

    static readonly DataSecurity dataSecurity = new(BuildSettings.GetBytes("saveKey"), BuildSettings.GetBytes("saveIv"));

    bool isLoaded;
    eSaveRecovery recovery;

    public UserData Data { get; private set; } = new();

    /// <summary>What this start-up did about a damaged save. It answers once, so that the player is told once.</summary>
    public eSaveRecovery TakeRecovery()
    {
        var taken = recovery;
        recovery = eSaveRecovery.None;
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
        isLoaded = true;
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
        if (!isLoaded)
            return "";

        string json = Data.ToJson();
        if (!isLocal)
            return json;

        if (Encipher(json) is { } stored)
        {
            Prefs.Set(SaveKey, stored);
            Prefs.Set(LastGoodKey, stored);
            if (force)
                Prefs.Flush();
        }
        return "";
    }

    public void SaveData(bool force) => SaveJson(isLocal: true, force);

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

    bool LoadStored()
    {
        bool isSound = LoadOrSetAside(SaveKey);
        bool wasRead = isSound || LoadOrSetAside(LastGoodKey);
        bool isFirstRun = !Prefs.Has(SaveKey) && !Prefs.Has(LastGoodKey);
        if (Prefs.WasDamaged || !isSound && !isFirstRun)
            recovery = wasRead ? eSaveRecovery.UsedLastGood : eSaveRecovery.StartedAnew;
        return wasRead;
    }

    bool LoadOrSetAside(string key)
    {
        string stored = Prefs.Get(key);
        if (LoadJson(Decipher(stored)))
            return true;

        if (stored.Length > 0)
        {
            string aside = Enumerable.InfiniteSequence(1, 1).Select(n => DamagedKeyPrefix + n).First(name => !Prefs.Has(name));
            Prefs.Set(aside, stored);
            Log.Warning($"The save \"{key}\" cannot be read. It is kept as \"{aside}\".");
        }
        return false;
    }
}
