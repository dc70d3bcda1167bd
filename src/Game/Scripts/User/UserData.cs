namespace CinderMarch.Scripts.User;

using System.Globalization;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Storage;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

/// <summary>The player's whole progress. Its public fields, in this order, are the save format.</summary>
public sealed partial class UserData
{
    const int NoCode = -1;

    /// <summary>Real seconds of the last run.</summary>
    public float TotalPlayTime;

    public string ServerSavedTime = "";
    public string ServerLoadedTime = "";
    public int AdviceReviewCount;

    /// <summary>Holds the balance only in the saved text. In a running game use <see cref="GetBS"/>.</summary>
    public long BS = GameType.START_BS;

    public UserOption Option = new();
    public string LastLoginDayTime = "";
    public int TotalLoginDayCount;
    public bool Opening;
    public bool Tutorial;
    public bool TutorialSister;
    public bool TutorialHero;
    public bool MainCharCustomized;

    /// <summary>Null only in a record that has not been completed by <see cref="Init"/>.</summary>
    public UserMainChar MainChar = null!;

    public List<UserChar> CharList = [];
    public List<UserSlotChar> CharSlotList = [];
    public List<UserSpawnedChar> SpawnedChars = [];

    /// <summary>The column order of the army, rear first.</summary>
    public List<eSpawnType> SpawnSorts = [];

    public int BulletMax;
    public int BulletCount;
    public UserInventory Inventory = new();

    /// <summary>A gem that has been made and paid for, and waits to be taken.</summary>
    public string MakedGemId = "";

    /// <summary>The seconds left of each <see cref="eBonusAdsType"/>.</summary>
    public List<float> BonusRemainTimes = [];

    public List<UserBoss> BossList = [];
    public List<UserEquipedGem> EquipedGems = [];

    /// <summary>The achievements whose reward has been collected.</summary>
    public List<int> DoneAchievements = [];

    /// <summary>The achievements reached, collected or not.</summary>
    public List<int> RewardAchievements = [];

    public bool IsAutoBattle;

    /// <summary>Holds the count only in the saved text. In a running game use <see cref="GetAutoBattleCount"/>.</summary>
    public int AutoBattleCount;

    public eBgType SelectedBgType;
    public long BattleCount;
    public List<string> DoneScenario = [];

    /// <summary>The masking code of <see cref="Val1"/>.</summary>
    public int Val0 = NoCode;

    /// <summary>A scrambled copy of the balance.</summary>
    public string Val1 = "0";

    long _xor;
#pragma warning disable IDE1006 // names fixed by the game's data layout
    long _BS;
    int _AutoBattleCount;
#pragma warning restore IDE1006

    public long GetBS() => SecureConverter.SecureLong(_BS, _xor);

    public void SetBS(long value) => _BS = SecureConverter.SecureLong(value, _xor);

    public int GetAutoBattleCount() => SecureConverter.SecureInt(_AutoBattleCount, (int)_xor);

    public void SetAutoBattleCount(int value) => _AutoBattleCount = SecureConverter.SecureInt(value, (int)_xor);

    /// <summary>Moves the balance and the auto-battle count out of their public fields, behind a new mask.</summary>
    public void InitSecure()
    {
        _xor = DrawCode();
        SetBS(BS);
        SetAutoBattleCount(AutoBattleCount);
        (BS, AutoBattleCount) = (0, 0);
    }

    public void SyncData() => Val1 = Scramble(GetBS());

    /// <summary>Fills this record's public balance and count with the true values of <paramref name="data"/>.</summary>
    public void Decrypt(UserData data) => (BS, AutoBattleCount) = (data.GetBS(), data.GetAutoBattleCount());

    /// <summary>The record as it is saved, with the true balance and count.</summary>
    public string ToJson()
    {
        SyncData();
        var plain = (UserData)MemberwiseClone();
        plain.Decrypt(this);
        return Json.Write(plain);
    }

    static int DrawCode() => SecureConverter.DrawCode(limit => Rng.Range(0, limit));

    string Scramble(long balance) =>
        SecureConverter.SecureString(Extension.Reverse(balance.ToString(CultureInfo.InvariantCulture)), Val0);
}
