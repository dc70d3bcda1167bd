/*
 * Runs a champion's slot in the hero battle. Init must come before any press, because it creates
 * the hold that the press handlers use, and that hold is given Deploy as its callback. Whether the
 * champion is on the field is not stored but looked up through Owner, so UpdateBtn has to run
 * again whenever that changes.
 */
namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.User.Facade;

/// <summary>One champion of the hero battle: held to deploy, and once on the field, clicked for the champion's skill.</summary>
public sealed partial class UIItemCtrlHero : UIItemCtrlSkill
{
    /// <summary>The same for every champion, however long the hold.</summary>
    public const int SpawnBS = 10;

    const float SpawnTime = 5;

    public UiButton BtnSpawn = null!;
    public UiSprite Portrait = null!;
    public UiSprite SpawnIcon = null!;
    public UiSprite SkillIcon = null!;

    DeployHold _hold = null!;
#pragma warning disable IDE1006 // names fixed by the game's data layout
    string CharName = "";
#pragma warning restore IDE1006

    public string CharId { get; private set; } = "";
    public bool IsSpawned => Owner is not null;

    protected override BaseChar? Owner => ObjectManager.Inst.FindSpawnedChar(CharId);

    protected override bool WaitsForFight => !BattleManager.InBattlePhase;

    public void Init(ModeHeroInfo data, Func<string, float, int, int, IEnumerator<Wait>> pressSpawn, Func<int> releaseSpawn)
    {
        CharId = data.CharId;
        // The main character is named from USER.MainChar, other champions by id; a name that is
        // not found becomes empty.
        CharName = (data.SpawnType == eSpawnType.Main ? USER.MainChar.DisplayName : USER.FindChar(CharId)?.DisplayName) ?? "";
        _hold = new DeployHold(this, pressSpawn, releaseSpawn, Deploy);
        CtrlIcons.ShowPortrait(Portrait, CharId);
        CtrlIcons.Show(SpawnIcon, CtrlIcons.Deploy(data.SpawnType));
        // Goes before InitDuration and UpdateBtn, which both depend on the SpawnType stored here.
        InitInfo(data.SpawnType, SkillIcon);
        InitDuration();
        UpdateBtn();
    }

    public override void UpdateBtn()
    {
        bool isSpawned = IsSpawned;
        Util.SetActive(BtnSpawn, !isSpawned);
        Util.SetActive(BtnSkill, isSpawned);
        // Cleared while the champion is off the field, so that a cooldown from an earlier
        // deployment does not carry over to the next.
        if (!isSpawned)
            BtnSkill.ResetCooltime();
        BtnSpawn.Enabled = !Locked;
        BtnSkill.IsEnabled = BattleManager.InBattlePhase && !Locked;
        Text.Text = GetText();
    }

    public override string GetText() => SpawnType == eSpawnType.Main && IsSpawned ? STRING.Get("text_atk_catapult") : CharName;

    public void OnPressSpawn() => _hold.Press(CharId, SpawnTime, Deployment.MaxCount, SpawnBS);

    public void OnReleaseSpawn() => _hold.Release();

    public void OnCancelSpawn() => _hold.Cancel();

    void Deploy(int count)
    {
        // One less than the count is passed on, so a hold that reached 3 passes 2. The price is a
        // single SpawnBS for either, and is paid only if the spawn reports success.
        if (ObjectManager.Inst.SpawnHeroMode(CharId, count - 1))
            Deployment.Pay(SpawnBS);
        UpdateBtn();
    }
}
