namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.User.Facade;

/// <summary>The deploy button of the sisters or of the hero.</summary>
public sealed partial class UIItemCtrlSpawnChar : UIBaseItem
{
    public UiLabel? LabelSpawnTime;
    public UiLabel? LabelSpawnBS;
    public UiSprite Portrait = null!;

    /// <summary>The button's empty place, which names the level that will fill it.</summary>
    public UiWidget Socket = null!;

    public UiLabel LabelLocked = null!;

    DeployHold? _hold;
#pragma warning disable IDE1006 // names fixed by the game's data layout
    Func<int, int> Callback = null!;
#pragma warning restore IDE1006

    public string? CharId { get; private set; }
    public int SpawnCount { get; private set; } = 1;
    public float SpawnTime { get; private set; } = 1;
    public int SpawnBS { get; private set; } = 1;

    /// <summary>More can be sent while some are out, up to <see cref="SpawnCount"/> in all.</summary>
    public bool AllowAdd { get; private set; }

    public bool Locked { get; private set; }

    /// <summary>What a press on the locked button is told; null when the panel's own lock holds it.</summary>
    string? _lockedWhy;

    int FreeCount => AllowAdd ? SpawnCount - USER.GetSpawnedCount(CharId) : IsSpawned() ? 0 : SpawnCount;

    /// <param name="callback">Deploys the count reached and tells how many units are to be paid for.</param>
    public void Init(
        string? charId, int spawnCount, bool allowAdd, Func<string, float, int, int, IEnumerator<Wait>> pressSpawn,
        Func<int> releaseSpawn, Func<int, int> callback)
    {
        CharId = charId;
        SpawnCount = spawnCount;
        AllowAdd = allowAdd;
        Callback = callback;
        _hold = new DeployHold(this, pressSpawn, releaseSpawn, Deploy);
        if (ALLY.Get(charId) is { } ally)
        {
            SpawnTime = ally.SpawnTime;
            SpawnBS = ally.SpawnBS;
            LabelLocked.Text = $"Lv.{ally.UnlockLevel}";
            CtrlIcons.ShowPortrait(Portrait, charId);
        }

        UpdateInfo();
        UpdateBtn();
    }

    /// <summary>The Warden's level at which the character may be deployed.</summary>
    public int UnlockLevel() => ALLY.Get(CharId)?.UnlockLevel ?? 0;

    /// <summary>Shows the button if the commander's level has opened its character.</summary>
    public void UpdateUnlock()
    {
        Object.Active = ALLY.Get(CharId) is { } ally && ALLY.IsUnlockLevel(ally);
        Util.SetActive(Socket, !Object.Active);
    }

    public void UpdateInfo()
    {
        LabelSpawnTime?.Text = STRING.GetFormat("text_count_second", SpawnTime);
        LabelSpawnBS?.Text = $"{SpawnBS}";
    }

    public void UpdateBtn() => Enabled = !Locked && FreeCount > 0;

    public bool IsSpawned() => CHAR.Get(CharId) is { } data
        && (data.CharType == eCharType.Hero ? USER.IsSpawned(data.SpawnType) : USER.IsSpawned(data.Id));

    /// <param name="why">What a press is told while the lock stands; none when a lesson, a duel or auto battle holds the panel.</param>
    public void SetLocked(bool locked, string? why = null)
    {
        Locked = locked;
        _lockedWhy = locked ? why : null;
        UpdateBtn();
    }

    /// <summary>What a press on the disabled button is told.</summary>
    public string? WhyNoDeploy() => Locked ? _lockedWhy : STRING.Get("text_ctrl_on_field");

    public void OnPressSpawn() => _hold?.Press(CharId!, SpawnTime, FreeCount, SpawnBS);

    public void OnReleaseSpawn() => _hold?.Release();

    public void OnCancelSpawn() => _hold?.Cancel();

    void Deploy(int count)
    {
        Deployment.Pay(Callback(count) * SpawnBS);
        UpdateBtn();
    }
}
