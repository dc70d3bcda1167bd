/*
 * Sells random gems and plays the show that reveals them. Make draws a gem, records it with its
 * payment, and hands over to MakeResult, which starts the LoopMake coroutine; OnGet later moves
 * the gem into the inventory. USER.Data.MakedGemId is the real state, and IsMaked, Data and the
 * visible widgets follow from it, so UpdateInfo must run after it changes, except while the show
 * holds the result back. If the show is cut short, OnEnabled rebuilds the finished view from the
 * record.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Objects;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// The forge, which turns Brightsilver into a random gem. The gem is in the record before the show begins, and waits there
/// until it is collected.
/// </summary>
internal sealed partial class UIWindowMakeGem : UIWindow
{
    /// <summary>
    /// The gems flicker for about 2 / 0.1 = 20 changes, the flash then rises for 0.3 seconds, and
    /// the result appears some 2.3 seconds after the press.
    /// </summary>
    const float SuspenseTime = 2;
    const float CycleTime = 0.1f;
    const float FlashInTime = 0.3f;
    const float FlashOutTime = 0.5f;
    const int PriceTextSize = 30;

    static readonly Vector3 _priceTextRise = new(0, 50, 0);

    public UiWidget Brazier = null!, MakedGem = null!, DisableBtn = null!, EnableBtn = null!;
    public UiSprite MakedGemItemSprite = null!, MakedGemGlow = null!, LoopEffect = null!, LoopGemItemSprite = null!;
    public UiLabel MakedGemItemName = null!, MakedGemItemDesc = null!, LoopGemItemName = null!;
    public SpriteAnimator LoopEndEffect = null!;
    public UiButton BtnMakeL = null!, BtnMakeH = null!, BtnGet = null!;

    // The make buttons come back where the collect button was.
    readonly DoubleClickGuard _clicks = new();

    /// <summary>
    /// The table row of the waiting gem, or null when there is none to show. It is a copy of what
    /// MakedGemId says and has to be refreshed with it.
    /// </summary>
    public ItemGemInfo? Data { get; private set; }

    public static string MakedGemId => USER.Data.MakedGemId;
    public static bool IsMaked => ITEM.Valid(MakedGemId);

    /// <summary>
    /// Every type other than Low costs the high price.
    /// </summary>
    public static int GetPrice(eGemMakeType type) => type == eGemMakeType.Low ? GameType.MAKE_GEM_BS_L : GameType.MAKE_GEM_BS_H;

    public void UpdateInfo()
    {
        Util.SetActive(LoopGemItemSprite, false);
        Util.SetActive(LoopGemItemName, false);
        Util.SetActive(LoopEndEffect, false);
        Util.SetActive(MakedGem, IsMaked);
        Util.SetActive(Brazier, !IsMaked);
        if (Data is { } gem)
        {
            ShowGem(gem, MakedGemItemSprite, MakedGemItemName);
            MakedGemItemDesc.Text = GameUtil.GetItemGemDesc(gem);
            MakedGemGlow.Color = gem.Color;
        }
        UpdateBtn();
    }

    public void UpdateBtn()
    {
        Util.SetActive(DisableBtn, false);
        Util.SetActive(EnableBtn, !IsMaked);
        Util.SetActive(BtnGet, IsMaked);
    }

    public void Make(eGemMakeType type)
    {
        int price = GetPrice(type);
        // The order matters: a waiting gem blocks a new draw before the click guard is asked, and
        // the draw comes last. Nothing has been changed when any of these tests fails, so a draw
        // that yields null costs nothing.
        if (IsMaked || !_clicks.Accept() || !CampUtil.CheckPurse(price) || ITEM_GEM.RandByRate(type) is not { } drawn)
            return;

        // Runs while IsMaked is still false, so it clears the last show and hides the collect
        // button. After the next line it would reveal the new gem before the suspense.
        UpdateInfo();
        USER.Data.MakedGemId = drawn;
        USER.AddBS(-price);
        // The gem and its price go into the same save, so the record does not hold one without the
        // other.
        USER.SAVE();
        var pressed = type == eGemMakeType.Low ? BtnMakeL : BtnMakeH;
        UITextEffect.Create(
            pressed.Transform.Position, _priceTextRise, $"-{price}", PriceTextSize, GameColor.DmgMax, UITextEffect.eStyle.Move);
        MakeResult(type);
    }

    public void MakeResult(eGemMakeType type)
    {
        SoundHelper.Inst.PlaySound(eSoundType.UI_gem_open);
        // Data is known from here on, but the player sees it only when LoopMake calls UpdateInfo.
        Data = ITEM_GEM.Get(MakedGemId);
        Util.SetActive(DisableBtn, true);
        Util.SetActive(EnableBtn, false);
        Util.SetActive(Brazier, false);
        Run(LoopMake(type));
    }

    public void OnMakeL() => Make(eGemMakeType.Low);

    public void OnMakeH() => Make(eGemMakeType.High);

    public void OnGet()
    {
        if (!IsMaked || !_clicks.Accept())
            return;

        // The limit applies to gems of the same kind. When it is reached, the gem stays in the
        // record and can be collected once there is room.
        if (USER.Inventory.FindGems(ITEM_GEM.GetItemGemType(MakedGemId)).Count >= GameType.MAX_ITEM_COUNT)
        {
            NOTICE.Show(STRING.Get("text_item_slot_max"));
            return;
        }

        // AddItem reads the id from the record, so it has to come before the record is cleared.
        USER.Inventory.AddItem(MakedGemId);
        USER.Data.MakedGemId = "";
        USER.SAVE(force: true);
        Data = null;
        UpdateInfo();
    }

    public void OnGoInventory() => UIWindowManager.Show<UIWindowGem>();

    // Not only on showing: the gem screen hides the forge too, and that ends its show half-way.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        // An interrupted flash could leave the glow partly lit, so its tween is stopped before the
        // alpha is reset.
        Util.StopAllTween(LoopEffect, false);
        LoopEffect.Alpha = 0;
        Data = ITEM_GEM.Get(MakedGemId);
        UpdateInfo();
    }

    IEnumerator<Wait> LoopMake(eGemMakeType type)
    {
        var cycling = Run(LoopGems(type));
        yield return Wait.RealSeconds(SuspenseTime);

        Util.SetActive(LoopEndEffect, true);
        LoopEndEffect.Play(nameof(eAnimEffectType.UI_MakeGem));
        Util.PlayTweenAlpha(LoopEffect, 0, 1, FlashInTime);
        yield return Wait.RealSeconds(FlashInTime);

        // LoopGems goes on for as long as its draws succeed, so it must be stopped here. The
        // change to the result happens at the peak of the flash, which hides it.
        Stop(cycling);
        UpdateInfo();
        Util.PlayTweenAlpha(LoopEffect, 1, 0, FlashOutTime);
        SoundHelper.Inst.PlaySound(eSoundType.UI_gem_result);
    }

    /// <summary>
    /// These draws are only for the eye: they use the odds of the chosen type but touch neither the
    /// record nor Data, so the gem shown last need not be the one won.
    /// </summary>
    IEnumerator<Wait> LoopGems(eGemMakeType type)
    {
        Util.SetActive(LoopGemItemSprite, true);
        Util.SetActive(LoopGemItemName, true);
        while (ITEM_GEM.Get(ITEM_GEM.RandByRate(type)) is { } gem)
        {
            ShowGem(gem, LoopGemItemSprite, LoopGemItemName);
            yield return Wait.RealSeconds(CycleTime);
        }
    }

    static void ShowGem(ItemGemInfo gem, UiSprite picture, UiLabel name)
    {
        picture.SetIcon(gem.Sprite);
        name.Text = ITEM.GetName(gem.Id);
        name.Color = gem.Color;
    }
}
