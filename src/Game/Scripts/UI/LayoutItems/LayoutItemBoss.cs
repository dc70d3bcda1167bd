/*
 * Shows one boss of the boss window and lets the player fight it or pay to bring it back early.
 * Init joins the table entry with the player's own record, and the state is derived from that
 * record alone. UpdateInfo fills the whole card, while UpdateBtn redraws just what depends on the
 * state and starts the countdown. The countdown label calls back into the card, which keeps the
 * price in step with the time left.
 */
namespace CinderMarch.Scripts.UI.LayoutItems;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.LayoutItem;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.framework.Widget;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.UI.Labels;
using CinderMarch.Scripts.UI.Objects;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>A boss in the list: locked, ready, on its way back, or gone for good.</summary>
internal sealed partial class LayoutItemBoss : BaseLayoutItem
{
    const float SecondsPerCoin = 60;
    const int ReviveEffectOrder = 10;
    const float ReviveEffectDrop = 50;

    /// <summary>
    /// Lockeds and Unlockeds follow IsUnlock; Enableds and Disableds follow IsSpawned.
    /// </summary>
    public UiWidget[] Lockeds = [], Unlockeds = [], Enableds = [], Disableds = [];
    public UiLabel Name = null!, Level = null!, StartLabel = null!, ReviveBS = null!, LockedDesc = null!;
    public UiSprite Image = null!, ArmyClass = null!, ItemStyle = null!;
    public UiWidget Locked = null!, Died = null!;
    public UiButton BtnStart = null!, BtnRevive = null!;
    public UICooltimeLabel ReviveTime = null!;

    /// <summary>One picture for each item that the boss may drop.</summary>
    public UiSprite[] Drops = [];

    // The start button takes the revive button's place.
    readonly DoubleClickGuard _clicks = new();

    public BossInfo? Data { get; private set; }
    public UserBoss? UserData { get; private set; }
    /// <summary>
    /// Holds the price last shown, which is also what OnNowRevive charges.
    /// </summary>
    public long ReviveBSPrice { get; private set; }

    /// <summary>
    /// Having a user record is what unlocks a boss; no level is compared here.
    /// </summary>
    public bool IsUnlock => UserData is not null;
    public bool IsSpawned => UserData is { IsSpawned: true };
    public bool IsDied => UserData is { IsDied: true };

    public override void Init(UIWindow parentWin, Transform parent, int index)
    {
        base.Init(parentWin, parent, index);
        Data = (parentWin as UIWindowBoss)?.GetData(index);
        UserData = USER.FindBoss(Data?.Id);
        UpdateInfo();
    }

    public override void UpdateItem()
    {
        base.UpdateItem();
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (Data is null)
            return;

        if (CHAR.Get(Data.Id) is { } character)
            Name.Text = Data.Title is { } title ? STRING.Get(title) : CHAR.GetName(character);

        // A living boss shows the level and class from the player's record. One not yet met, or
        // gone for good, falls back to the table's values.
        var current = IsDied ? null : UserData;
        Level.Text = CampUtil.LevelText(current?.Level ?? Data.Level);
        Image.SetPortrait(Data.Img);
        ArmyClass.SetIcon(GameUtil.GetClassSprite(current?.ArmyClass ?? Data.ArmyClass));
        ItemStyle.SetWeaponStyle(Data.Id);
        Util.SetGrayScale(Image, IsDied ? 1 : 0);
        LockedDesc.Text = $"{STRING.Get("text_unlock_level")}: {Data.Level}";
        StartLabel.Text = STRING.Get(Data.BossType == eBossType.Main ? "text_boss_start_main" : "text_boss_start_sub");
        UpdateDrops(Data);
        UpdateBtn();
    }

    public void UpdateBtn()
    {
        // A boss gone for good counts as ready, but shows as gone.
        bool isReviving = IsUnlock && !IsDied && !IsSpawned;
        Util.SetActive(Locked, !IsUnlock);
        Util.SetActive(Died, IsDied);
        Util.SetActive(BtnStart, IsSpawned && !IsDied);
        Util.SetActive(BtnRevive, isReviving);
        Util.SetActive(ReviveTime, isReviving);
        if (isReviving)
        {
            // UserData cannot be null here, because isReviving includes IsUnlock.
            ReviveTime.Play((float)UserData!.RemainTime, true, STRING.Get("text_boss_revive_time"), UpdateBtn, UpdateReviveTime);
            // Must come after Play, since the price is worked out from the label's Duration.
            UpdateReviveTime();
        }

        CampUtil.SetActive(Lockeds, !IsUnlock);
        CampUtil.SetActive(Unlockeds, IsUnlock);
        CampUtil.SetActive(Enableds, IsSpawned);
        CampUtil.SetActive(Disableds, !IsSpawned);
    }

    /// <summary>The price of not waiting is one coin for each started minute.</summary>
    public void UpdateReviveTime()
    {
        // Rounds up: 61 seconds cost 2 coins, 60 cost 1, and 0 cost nothing.
        ReviveBSPrice = (long)MathF.Ceiling(ReviveTime.Duration / SecondsPerCoin);
        ReviveBS.SetNumber(STRING.Culture, "{0}", ReviveBSPrice);
    }

    public void OnStart()
    {
        // Accept stands last because it records the click, so a press while the boss is not ready
        // does not block a later one.
        if (UserData is { IsSpawned: true } boss && _clicks.Accept())
            GameStateManager.Inst.GoBoss(boss.Id);
    }

    public void OnNowRevive()
    {
        // Payment is tried last, so a click refused for the boss's state or for its timing costs
        // nothing. An accepted click here also holds back OnStart for a moment, as both share one
        // guard.
        if (UserData is not { IsSpawned: false } boss || !_clicks.Accept() || !CampUtil.TryPay(ReviveBSPrice))
            return;

        boss.Reset();
        USER.SAVE(force: true);
        // Must follow Reset, as the buttons are chosen from the record.
        UpdateBtn();
        if (SpriteAnimEffect.CreateUI(eAnimEffectType.UI_BossRevive, Vector3.Zero, 1, ReviveEffectOrder, true) is { } effect)
        {
            // The world position is set first and the local drop applied after it; the other way
            // round, the drop would be overwritten.
            effect.Transform.Position = Transform.Position;
            effect.Transform.LocalPosition -= new Vector3(0, ReviveEffectDrop, 0);
        }
    }

    // The countdown stands still while another popup hides the list.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Until Init has found a boss there is no state to draw.
        if (Data is not null)
            UpdateBtn();
    }

    /// <summary>
    /// Fills the pictures in the order of DropItems. With two drops, the slots at index 2 and 3
    /// look up a default id, and a slot whose lookup finds no item is hidden.
    /// </summary>
    void UpdateDrops(BossInfo boss)
    {
        for (int i = 0; i < Drops.Length; i++)
        {
            var item = ITEM.Get(boss.DropItems.ElementAtOrDefault(i));
            // Switches the frame around the picture, so no empty frame is left. This needs each
            // picture to have a parent, which the layout provides.
            Drops[i].Transform.Parent!.Object.Active = item is not null;
            if (item is not null)
                Drops[i].SetSprite(CampUtil.ItemAtlas, ITEM.GetImg(item), false);
        }
    }
}
