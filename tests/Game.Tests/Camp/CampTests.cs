/*
 * Drives the camp's windows with clicks on a running TestGame and checks what the windows show and
 * what the save holds afterwards. A test prepares the save in its edit callback, opens a window by
 * its text key, clicks, and then reads USER, the window's controls or the data tables. Where the
 * outcome must outlast a kill, CrashAndReturn runs before the last assertions. InQuietCamp lets
 * the notices for achievements pass first, so that they do not mix with what the test itself
 * causes. USER, Screen and the managers are static, so a test's game must stay alive until its
 * last read.
 */
namespace CinderMarch.Tests.Camp;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.Objects.Camp;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>The camp's operations, each through real clicks.</summary>
public class CampTests
{
    const float BetweenClicks = 0.5f;

    static long BS => USER.Data.GetBS();

    // The camp picture grows with a wider or taller screen than 16:9 until it covers it, and never shrinks.
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 960 / 720f)]
    [InlineData(2520, 1080, 1680 / 1280f)]
    [InlineData(2400, 1080, 1.25f)]
    public void The_camp_picture_covers_a_screen_of_any_shape(int width, int height, float scale)
    {
        // The expected scales follow from a view of 1280 by 720 units. At 1024x768 the full width
        // needs 960 units of height, and 960 / 720 is 1.333; at 2400x1080 the full height needs
        // 1600 units of width, and 1600 / 1280 is 1.25. Both 16:9 rows stay at 1.
        using var game = TestGame.InCamp();
        Screen.Resize(width, height);
        game.Step();
        Assert.Equal(scale, CampObjectManager.Inst.Background!.LocalScale.X, 0.0001f);
    }

    // The camp is not drawn where the menu's bar hides it, and no one can tell.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_camp_behind_the_menu_bar_looks_as_if_it_were_drawn_whole(int width, int height)
    {
        using var game = TestGame.InCamp();
        Screen.Resize(width, height);

        // Only once the bar has been drawn.
        game.Capture();
        game.Step();
        var camera = CampObjectManager.Inst.Camera!;
        // A missing clip would make the two pictures equal for the wrong reason, so its presence
        // is checked first.
        Assert.NotNull(camera.Clip);
        Color32[] hidden = game.Capture();

        // No step lies between the two captures, so the scene does not move on and the clip is
        // what differs between them.
        camera.Clip = null;
        Assert.True(game.Capture().AsSpan().SequenceEqual(hidden), "the picture differs");
    }

    // A tall window shows a slice of the camp: whoever the edge would cut steps wholly into it or out of it, and goes home
    // on a screen that shows the whole camp.
    [Fact]
    public void The_window_s_edge_cuts_no_one_by_the_camp_fire()
    {
        const float EdgeTolerance = 1;
        using var game = TestGame.InCamp(level: 20);
        var manager = CampObjectManager.Inst;
        var places = manager.Background!.Object.GetAllInChildren<CampPlace>();
        // ToArray takes the positions now. Left lazy, the query would run at the last assertion
        // and compare the final positions with themselves.
        var homes = places.Select(place => place.Transform.LocalPosition).ToArray();
        foreach (var (width, height) in new[] { (720, 1280), (1080, 1920), (1024, 768), (3440, 1440) })
        {
            Screen.Resize(width, height);
            game.Step();
            // OrthographicSize is half the visible height in units. A size of 3.6 on a screen 720
            // high, for example, would give 720 / 7.2 = 100 pixels per unit.
            float pixelsPerUnit = height / (2 * manager.Camera!.OrthographicSize);
            float scale = manager.Background.LocalScale.X;
            foreach (var place in places)
            {
                float centre = manager.Camera.WorldToScreen(place.Transform.Position).X;
                // HalfWidth counts sprite pixels: UnitsPerPixel turns them into units, the
                // background's scale enlarges them with the picture, and pixelsPerUnit brings them
                // to the screen. The tolerance of one pixel absorbs rounding at the edge.
                float half = place.HalfWidth * SpriteDefinition.UnitsPerPixel * scale * pixelsPerUnit - EdgeTolerance;
                // A figure is cut when its two sides lie on different sides of an edge. With a
                // width of 720 and a half width of 30, a centre at 700 spans 670 to 730 and fails,
                // while one at 760 spans 730 to 790 and passes as wholly outside.
                Assert.False(centre - half < 0 && centre + half > 0 || centre - half < width && centre + half > width,
                    $"{place.CharType} {place.SpawnType} at {centre} of {width}x{height}");
            }
        }

        Screen.Resize(1280, 720);
        game.Step();
        Assert.Equal(homes, places.Select(place => place.Transform.LocalPosition));
    }

    [Fact]
    public void Recruiting_stops_at_a_full_reserve_and_at_an_empty_purse()
    {
        using var game = TestGame.InCamp(level: 3, edit: () =>
        {
            // The reserve lacks one man and the purse holds the price of one, so the first click
            // brings both limits at once. The second click must then report the full reserve, not
            // the empty purse.
            Slotted(eSpawnType.Infantry).Count = Slotted(eSpawnType.Infantry).MaxCount - 1;
            USER.Data.SetBS(ALLY.GetSpawnBS(Slotted(eSpawnType.Infantry).Id));
        });
        var slots = game.WaitFor<UIWindowCamp>().ItemArmys;
        Assert.Equal([true, true, false, false], slots.Select(slot => Util.IsActive(slot)));

        game.Click(slots[0].BtnAddCount);
        game.Click(slots[0].BtnAddCount);
        AwaitNotice(game, "text_full_army");
        game.Click(slots[1].BtnAddCount);
        AwaitNotice(game, "text_game_not_enough_bs");

        CrashAndReturn(game);
        Assert.Equal((0, 50, 0), (BS, Slotted(eSpawnType.Infantry).Count, Slotted(eSpawnType.Spearmen).Count));
    }

    [Theory]
    [InlineData(eGameState.Survival, 15, 1, false)]
    [InlineData(eGameState.Survival, 16, 0, false)]
    [InlineData(eGameState.Survival, 16, 1, true)]
    [InlineData(eGameState.Hero, 45, 1, false)]
    [InlineData(eGameState.Hero, 46, 1, true)]
    public void A_battle_mode_takes_a_level_and_the_first_boss(eGameState mode, int level, int bossDefeats, bool isOpen)
    {
        bool isSurvival = mode == eGameState.Survival;
        // The limit comes from the window so that the notice's number follows it, while the rows
        // pin the levels, 15 against 16 and 45 against 46, at which the mode stays shut or opens.
        int unlockLevel = isSurvival ? UIWindowCamp.SurvivalLevel : UIWindowCamp.HeroBattleLevel;
        using var game = InQuietCamp(level, edit: () => USER.FindBoss(GameCharId.FIRST_BOSS)!.DieCount = bossDefeats);

        game.ClickText(isSurvival ? "text_camp_survival" : "text_camp_hero_battle");
        game.Play(0.5f);
        string notice = string.Concat(GameDriver.VisibleTexts());

        Assert.Equal(level < unlockLevel, notice.Contains($"{STRING.Get("text_unlock_level")}: {unlockLevel}"));
        Assert.Equal(bossDefeats == 0, notice.Contains(STRING.Get("text_achievements_11")));
        Assert.Equal(isOpen, game.TryPlayUntil(() => GameStateManager.Inst.CurState == mode, seconds: 4));
    }

    [Fact]
    public void A_mustered_unit_takes_its_slot_and_trains_with_gems_up_to_the_Wardens_level()
    {
        var gem = default(ItemGemInfo)!;
        using var game = InQuietCamp(level: 12, edit: () =>
        {
            gem = ITEM_GEM.Rows[1];
            // One gem of Rows[1] lifts the soldier to one point short of GetNeedExp(12); a second
            // gem on top carries it past that and must be refused at level 12.
            USER.FindChar(CHAR.GetArmy(eGroupType.KH, eSpawnType.Infantry)?.Id)!.Exp = GameUtil.GetNeedExp(12) - gem.Exp - 1;
            // The gem set in the hero's slot must not be offered for training: three gems are
            // added, but the training list below holds two.
            USER.EquipGem(eEquipGemType.Hero, USER.Inventory.AddItem(gem.Id)!.Key);
            USER.Inventory.AddItem(gem.Id);
            USER.Inventory.AddItem(ITEM_GEM.Rows[0].Id);
        });
        game.ClickText("text_camp_army");
        var army = game.WaitFor<UIWindowArmy>();
        game.Click(army.Tabs.First(tab => tab.GroupType == eGroupType.KH));
        game.Click(army.Slots[0].BtnDeploy);
        // Read after the deployment, because the slot now holds another soldier with experience of
        // its own.
        long expBefore = Slotted(eSpawnType.Infantry).Exp;

        game.Click(army.Slots[0].BtnLevelup);
        var training = game.WaitFor<UIWindowArmyLevelup>();
        Assert.Equal(2, training.DataList.Count);
        game.Click(training.LayoutItemList[0]);
        game.Click(training.LayoutItemList[1]);
        game.Click(training.BtnLevelup);
        AwaitNotice(game, "text_low_lv_mainchar");

        game.ClickText("text_sort_grade");
        game.Click(training.LayoutItemList[1]);
        game.Click(training.BtnLevelup);
        game.PressBack();
        game.Click(game.WaitFor<UIWindowCamp>().ItemArmys[0].Img);
        game.Step(3);
        Assert.Equal(eGroupType.KH, army.CurGroupType);

        game.Restart();
        game.WaitUntilSettled();
        // The gain equals the experience of the Rows[1] gem alone. What remains is the gem in the
        // hero's slot, which has the same id, and the Rows[0] gem.
        Assert.Equal(expBefore + gem.Exp, Slotted(eSpawnType.Infantry).Exp);
        Assert.Equal([gem.Id, ITEM_GEM.Rows[0].Id], USER.Inventory.GetItems(eItemType.Gem).Select(item => item.Id));
    }

    // A soldier can outgrow the Warden in battle. The training window must then promise nothing that the rules refuse.
    [Fact]
    public void A_soldier_above_the_Wardens_level_is_offered_no_training()
    {
        using var game = InQuietCamp(level: 5, edit: () =>
        {
            // The soldier stands at 7 against the Warden's 5. A gem is chosen below as well, so
            // the missing forecast is not due to an empty selection.
            Slotted(eSpawnType.Infantry).SetLevel(7);
            USER.Inventory.AddItem(ITEM_GEM.Rows[0].Id);
        });
        game.ClickText("text_camp_army");
        game.Click(game.WaitFor<UIWindowArmy>().Slots[0].BtnLevelup);
        var training = game.WaitFor<UIWindowArmyLevelup>();
        game.Click(training.LayoutItemList[0]);

        Assert.Equal(STRING.GetFormat("text_army_levelup_outgrown", 5), training.LevelLimit.Text);
        Assert.Equal((false, false, false),
            (Util.IsActive(training.InfoLvNext), Util.IsActive(training.ForecastArrow), training.BtnLevelup.Enabled));
        Assert.Equal("LV.7", training.InfoLvCur.Text);
    }

    [Fact]
    public void An_item_brings_only_its_own_people_and_lends_them_its_level()
    {
        // The item worn is the one that the UN infantry names as its UnlockItem, so it must open
        // that people and leave DE locked. Its level of 23 differs from the Warden's 50 so that
        // the card shows which of the two applies.
        using var game = InQuietCamp(level: 50, edit: () => USER.MainChar.EquipItem(
            USER.Inventory.AddItemEquip(ALLY.Get(CHAR.GetArmy(eGroupType.UN, eSpawnType.Infantry)!.Id)!.UnlockItem,
                23, eItemGrade.Common, 0)));
        game.ClickText("text_camp_army");
        var army = game.WaitFor<UIWindowArmy>();
        var card = army.Slots[0];

        Assert.Equal(("Lv.23", true, false), Show(eGroupType.UN));
        Assert.Equal(("Lv.??", false, true), Show(eGroupType.DE));
        Assert.Equal(("Lv.50", false, false), Show(eGroupType.KH));
        Assert.False(card.BtnDeploy.Enabled);

        (string, bool LevelLocked, bool Locked) Show(eGroupType people)
        {
            // The one card is refilled by the click, so its texts are read at once, before another
            // tab replaces them.
            game.Click(army.Tabs.First(tab => tab.GroupType == people));
            return (card.Level.Text, Util.IsActive(card.LockedLevelup), Util.IsActive(card.WidgetLocked));
        }
    }

    [Fact]
    public void A_weapon_is_equipped_taken_off_and_sold_and_a_double_click_sells_only_one()
    {
        using var game = InQuietCamp(level: 10, bs: 0, edit: () =>
        {
            // Two weapons join the one already in the save, so a single sale leaves two and a
            // double sale would leave one.
            foreach (var weapon in ITEM.GetAll(eItemEquipType.Weapon).Where(item => item.Sellable).Take(2))
                USER.Inventory.AddItemEquip(weapon.ID, 7, eItemGrade.Rare, eArmyClass.Infantry);
        });
        game.ClickText("text_camp_barracks");
        var barracks = game.WaitFor<UIWindowBarracks>();
        var card = barracks.LayoutItemList[1].ItemInfo;

        game.Click(card.BtnEquip);
        Assert.Equal((card.Title.Text, false), (barracks.Tabs[0].Name.Text, Util.IsActive(card.BtnSell)));
        game.Click(card.BtnUnequip);
        Assert.True(ITEM_DEFAULT.Has(USER.GetMainItem(eItemEquipType.Weapon)?.Id));

        DoubleClick(game, card.BtnSell);
        Assert.Equal("2 / 15", barracks.Page.Text);
        CrashAndReturn(game);
        // The purse began at 0, so 3 coins are the price of one weapon. Reading after the crash
        // shows that the coins and the loss of the weapon were both saved.
        Assert.Equal((3, 2), (BS, USER.Inventory.Items.Count(item => item.Equals(eItemEquipType.Weapon))));
    }

    [Fact]
    public void A_weapon_put_on_in_the_barracks_is_in_the_figures_hand_and_counts_in_the_next_battle()
    {
        const int WeaponLevel = 7;
        string weapon = "";
        using var game = InQuietCamp(level: 2, edit: () => weapon = USER.Inventory.AddItemEquip(
            BOSS.Get(GameCharId.FIRST_BOSS)!.DropItems[0], WeaponLevel, eItemGrade.Common, eArmyClass.Infantry)!.Id);
        game.ClickText("text_camp_barracks");
        var barracks = game.WaitFor<UIWindowBarracks>();

        game.Click(barracks.LayoutItemList[1].ItemInfo.BtnEquip);
        var figure = Assert.Single(barracks.Warden.Object.GetAllInChildren<DummyChar>());
        Assert.Equal(weapon, figure.GetEquipedItem(eItemEquipType.Weapon)?.Id);

        game.PressBack();
        game.ClickText("text_camp_battle");
        game.WaitForFight();
        // The expected damage is worked out from the weapon's style and its level of 7, not from
        // the Warden's 2.
        Assert.Equal(DAMAGE.GetMax(eArmyClass.Main, ITEM_WEAPON.GetItemStyle(weapon), WeaponLevel),
            ObjectManager.Inst.MainChar!.DamageMax);
    }

    [Fact]
    public void The_details_of_an_item_name_it_and_show_its_picture_in_the_frame_of_its_grade()
    {
        string weapon = "";
        using var game = InQuietCamp(level: 10, edit: () => weapon = USER.Inventory.AddItemEquip(
            BOSS.Get(GameCharId.FIRST_BOSS)!.DropItems[0], 7, eItemGrade.Legendary, eArmyClass.Infantry)!.Id);
        game.ClickText("text_camp_barracks");
        var barracks = game.WaitFor<UIWindowBarracks>();

        game.Click(barracks.LayoutItemList[1].ItemInfo.BtnInfo);
        var details = game.WaitFor<UIWindowItemInfo>();
        Assert.Equal((ITEM.GetName(weapon), ITEM.GetImg(ITEM.Get(weapon)!), Theme.FrameSprite(eItemGrade.Legendary)),
            (details.SubjectName.Text, details.SubjectPicture.SpriteName, details.SubjectFrame.SpriteName));
    }

    [Fact]
    public void Every_armour_is_listed_once_and_only_an_owned_one_can_be_worn()
    {
        using var game = InQuietCamp(level: 10, edit: () =>
        {
            // Two copies of one armour check that the list goes by table row and not by owned
            // item: it must still equal the ids of ITEM_ARMOR in order.
            for (int copy = 0; copy < 2; copy++)
                USER.Inventory.AddItemEquip(ITEM_ARMOR.Rows[0].ID, 1, eItemGrade.Common, eArmyClass.Infantry);
        });
        game.ClickText("text_camp_barracks");
        var barracks = game.WaitFor<UIWindowBarracks>();
        var tab = barracks.Tabs[(int)eBarracksType.ItemArmor];
        game.Click(tab);
        var (owned, missing) = (barracks.LayoutItemList[0].ItemInfo, barracks.LayoutItemList[1].ItemInfo);
        Assert.Equal(ITEM_ARMOR.Rows.Select(armor => armor.ID), barracks.DataList.Select(row => row.ItemId));
        Assert.Equal((false, false), (Util.IsActive(owned.BtnSell), Util.IsActive(missing.BtnEquip)));

        game.Click(owned.BtnEquip);
        Assert.Equal(owned.Title.Text, tab.Name.Text);
        game.Click(owned.BtnUnequip);
        Assert.Equal("-", tab.Name.Text);
    }

    [Fact]
    public void A_hero_trains_for_twice_its_level_and_never_outgrows_the_Warden()
    {
        using var game = InQuietCamp(level: 10, bs: 100, edit: () => USER.FindChar(GameCharId.FIRST_HERO)!.SetLevel(9));
        game.ClickText("text_camp_barracks");
        var barracks = game.WaitFor<UIWindowBarracks>();
        game.Click(barracks.Tabs[(int)eBarracksType.Hero]);

        // Training from level 9 costs 2 * 9 = 18, leaving 82 of 100. The hero then stands at the
        // Warden's 10, so the second click meets the refusal and takes nothing.
        DoubleClick(game, barracks.LayoutItemList[0].CharInfo.BtnLevelUp);
        AwaitNotice(game, "text_low_lv_mainchar");

        CrashAndReturn(game);
        Assert.Equal((82, 10), (BS, USER.GetCharLevel(GameCharId.FIRST_HERO)));
    }

    [Fact]
    public void A_forged_gem_is_paid_once_and_waits_until_there_is_room_for_it()
    {
        // The purse of 25 is too small for BtnMakeH but covers BtnMakeL, whose 10 coins leave the
        // 15 expected at the end.
        using var game = TestGame.InCamp(bs: 25);
        game.ClickText("text_camp_forge");
        var forge = game.WaitFor<UIWindowMakeGem>();
        game.Click(forge.BtnMakeH);
        AwaitNotice(game, "text_game_not_enough_bs");
        DoubleClick(game, forge.BtnMakeL);
        game.Play(BetweenClicks);
        string drawn = UIWindowMakeGem.MakedGemId;
        // Called directly, so that the request arrives whatever the button allows. A gem is
        // already waiting, so this must neither take coins nor replace the one drawn.
        forge.Make(eGemMakeType.Low);

        // The gem screen interrupts the show.
        game.ClickText("text_camp_gems");
        game.PressBack();
        Assert.True(Util.IsActive(forge.BtnGet));

        // Copies of the same kind fill the inventory, so the forged gem finds no place and must
        // stay in the forge, even across the restart.
        for (int i = 0; i < GameType.MAX_ITEM_COUNT; i++)
            USER.Inventory.AddItem(drawn);
        game.Restart();
        game.WaitUntilSettled();
        game.ClickText("text_camp_forge");
        game.ClickText("text_forge_collect");
        AwaitNotice(game, "text_item_slot_max");

        USER.Inventory.DelItem(USER.Inventory.Items[^1].Key);
        DoubleClick(game, game.WaitFor<UIWindowMakeGem>().BtnGet);
        Assert.Equal((15, false), (BS, UIWindowMakeGem.IsMaked));
        // One copy was deleted and one collected, so the count is back at the maximum; another
        // kind of gem or a lost one would leave it one short.
        Assert.Equal(GameType.MAX_ITEM_COUNT, USER.Inventory.Items.Count(item => item.Id == drawn));
    }

    public static TheoryData<eLanguage> Languages => [.. Enum.GetValues<eLanguage>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_gem_kind_and_its_count_share_one_line_in_every_language(eLanguage language)
    {
        using var game = TestGame.InCamp(edit: () =>
        {
            USER.Option.Language = language;
            // One gem of each kind is owned, so the tabs have counts to show beside the kind's
            // name.
            ITEM_GEM.Rows.ForEach(gem => USER.Inventory.AddItem(gem.Id));
        });
        game.ClickText("text_camp_gems");
        var gems = game.WaitFor<UIWindowGem>();
        foreach (var tab in gems.ItemTabs)
        {
            foreach (var title in tab.Titles)
                Assert.Equal((1, TextProblems.None), (title.LineCount, title.Problems));
        }
    }

    [Fact]
    public void Gems_are_set_removed_and_sold_and_a_slot_offers_only_its_own_kinds()
    {
        using var game = TestGame.InCamp(bs: 0, edit: () => ITEM_GEM.Rows.ForEach(gem => USER.Inventory.AddItem(gem.Id)));
        game.ClickText("text_camp_gems");
        var gems = game.WaitFor<UIWindowGem>();
        var (best, second) = (gems.LayoutItemList[0], gems.LayoutItemList[1]);
        // Noted before the sale, because afterwards the card and the list have moved on to other
        // gems.
        var (owned, price) = (gems.DataList.Count, ITEM_GEM.GetPrice(best.Data.Id));

        game.Click(best.BtnEquip);
        Assert.Equal((best.Title.Text, false), (gems.Tabs[0].GemName.Text, best.BtnSell.Enabled));
        // Setting the second gem pushes the first out of the slot, and removing it leaves the slot
        // empty, so the first can be sold.
        game.Click(second.BtnEquip);
        game.Click(second.BtnUnequip);
        Assert.Null(USER.GetEquipedGemData(eEquipGemType.Infantry));

        DoubleClick(game, best.BtnSell);
        Assert.Equal((price, $"{owned - 1} / 15"), (BS, gems.Page.Text));

        foreach (var slot in gems.Tabs.Reverse())
        {
            game.Click(slot);
            Assert.Contains(gems.CurItemTab, ITEM_GEM_EQUIP.Get(slot.EquipGemType)!.ItemGemTypes);
            Assert.All(gems.DataList, gem => Assert.Equal(gems.CurItemTab, ITEM_GEM.GetItemGemType(gem.Id)));
        }
    }

    [Fact]
    public void A_boss_is_summoned_for_a_coin_a_minute_and_then_challenged()
    {
        using var game = InQuietCamp(level: 10, bs: 50, edit: () => WaitForBoss(12));
        game.Click(game.WaitFor<UIWindowCamp>().BtnModeBossGray);
        var card = game.WaitFor<UIWindowBoss>().LayoutItemList[0];
        card.UpdateBtn();
        Assert.Equal("12", card.ReviveBS.Text);

        DoubleClick(game, card.BtnRevive);
        game.Play(BetweenClicks);
        Assert.Equal((38, false), (BS, GameStateManager.Inst.IsProcess));

        game.Click(card.BtnStart);
        game.PlayUntil(() => GameStateManager.Inst.CurState == eGameState.Boss);
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(61, 2)]
    public void Not_waiting_for_a_boss_costs_a_coin_for_each_started_minute(int secondsLeft, long price)
    {
        const long Purse = 50;
        using var game = InQuietCamp(level: 10, bs: Purse, edit: () => WaitForBoss(12));
        game.Click(game.WaitFor<UIWindowCamp>().BtnModeBossGray);
        var card = game.WaitFor<UIWindowBoss>().LayoutItemList[0];
        var boss = USER.FindBoss(GameCharId.FIRST_BOSS)!;
        // The wait is set in seconds, finer than the minutes of SetReviveTime; Init and UpdateBtn
        // then carry the new time to the boss and the card.
        boss.ReviveTime = Util.DateTimeToTicks(App.Platform.UtcNow.AddSeconds(secondsLeft));
        boss.Init();
        card.UpdateBtn();
        game.Step(3);
        // A started minute counts in full: 60 seconds cost 1, 61 cost 2. The extra second leaves
        // room for the time the steps take, since more than 60 must still remain.
        Assert.Equal($"{price}", card.ReviveBS.Text);

        game.Click(card.BtnRevive);
        Assert.Equal((Purse - price, true), (BS, Util.IsActive(card.BtnStart)));
    }

    [Theory]
    [InlineData(-24 * 60)]
    [InlineData(-365 * 24 * 60)]
    public void A_clock_put_back_never_makes_a_boss_wait_longer_than_its_level_in_minutes(int clockMinutes)
    {
        const int Wait = 10;
        using var game = InQuietCamp(level: Wait, bs: 50, edit: () => WaitForBoss(Wait));

        // The clock goes back by a day or a year. Taken at face value, the day would turn a wait
        // of 10 minutes into 1440 + 10 = 1450, with a price to match; the boss's level caps it at
        // 10.
        game.SkipTime(TimeSpan.FromMinutes(clockMinutes));
        game.Click(game.WaitFor<UIWindowCamp>().BtnModeBossGray);
        var card = game.WaitFor<UIWindowBoss>().LayoutItemList[0];
        game.Step(3);

        string returnsIn = STRING.Get("text_boss_revive_time");
        Assert.Contains(card.ReviveTime.Object.Get<UiLabel>()!.Text,
            new[] { string.Format(STRING.Culture, returnsIn, "10:00"), string.Format(STRING.Culture, returnsIn, "09:59") });
        Assert.Equal($"{Wait}", card.ReviveBS.Text);
    }

    [Fact]
    public void A_boss_beaten_for_good_lights_the_boss_button_but_cannot_be_challenged()
    {
        const string LastBoss = "ludwig";
        const int PastEveryBoss = 60;
        using var game = InQuietCamp(level: PastEveryBoss, edit: () =>
        {
            // With the others still waiting, only the last boss can light the button. DieCount is
            // set after Reset so that Reset cannot undo it.
            USER.Data.BossList.ForEach(boss => boss.SetReviveTime(30));
            USER.FindBoss(LastBoss)!.Reset();
            USER.FindBoss(LastBoss)!.DieCount = 1;
        });
        var camp = game.WaitFor<UIWindowCamp>();
        Assert.Equal((true, false, false), (Util.IsActive(camp.BtnModeBossRed), Util.IsActive(camp.BtnModeBossGray), camp.IsUpdate));

        game.Click(camp.BtnModeBossRed);
        var card = game.WaitFor<UIWindowBoss>().LayoutItemList.First(row => row.Data?.Id == LastBoss);
        Assert.Equal((true, false, false), (Util.IsActive(card.Died), Util.IsActive(card.BtnStart), Util.IsActive(card.BtnRevive)));
    }

    [Fact]
    public void An_achievement_shows_its_progress_pays_once_and_moves_to_the_end()
    {
        // Three battles reach the first achievement but not the second, whose progress then reads
        // 3 out of its count.
        using var game = InQuietCamp(level: 1, bs: 0, edit: () => USER.Data.BattleCount = 3);
        game.ClickText("text_camp_achievements");
        var list = game.WaitFor<UIWindowAchievements>();
        var reached = list.DataList[0];
        Assert.Equal($"3 / {list.DataList[1].Count}", list.LayoutItemList[1].ProgressText.Text);

        DoubleClick(game, list.LayoutItemList[0].BtnReward);
        Assert.Same(reached, list.DataList[^1]);

        CrashAndReturn(game);
        Assert.Equal((reached.RewardBS, false), (BS, USER.IsAchievementsRewardAble()));
    }

    [Fact]
    public void A_scene_of_the_chronicle_plays_again_even_if_it_links_to_itself()
    {
        using var game = TestGame.InCamp();
        game.ClickText("text_camp_story");
        var chronicle = game.WaitFor<UIWindowGameInfo>();
        var scene = chronicle.TimelineItems[0].Data!;
        // Code that follows links until they stop would never finish with a scene that links to
        // itself; the test only asks that playing begins.
        typeof(ScenarioInfo).GetProperty(nameof(scene.Link))!.SetValue(scene, scene.Id);

        game.Click(chronicle.TimelineItems[0]);

        game.PlayUntil(() => UIWindowScenario.Playing);
    }

    [Fact]
    public void A_scene_replayed_from_the_chronicle_leaves_the_purse_hidden_until_the_chronicle_closes()
    {
        using var game = TestGame.InCamp(edit: () => USER.Data.DoneScenario.Add("road_1"));
        var camp = game.WaitFor<UIWindowCamp>();
        game.ClickText("text_camp_story");
        var chronicle = game.WaitFor<UIWindowGameInfo>();
        Assert.False(Util.IsActive(UIWindowHud.This));

        game.Click(chronicle.TimelineItems.Find(entry => entry.Data!.Id == "road_1")!);
        var story = game.WaitFor<UIWindowScenario>();
        for (int line = 0; UIWindowScenario.Playing; line++)
        {
            // Bounds the loop, so a scene that never finishes fails the test instead of hanging
            // it.
            Assert.True(line < 40, "the scene does not end");
            Assert.False(Util.IsActive(UIWindowHud.This));
            Assert.Null(GameDriver.Reach(camp.BtnStartIdle));
            game.Click(story.Touch);
            game.Play(0.5f);
        }

        game.WaitFor<UIWindowGameInfo>();
        Assert.False(Util.IsActive(UIWindowHud.This));
        game.PressBack();
        game.Play(0.5f);
        Assert.True(Util.IsActive(UIWindowHud.This));
    }

    [Fact]
    public void A_page_of_the_field_manual_breaks_its_lines_before_the_page_edge()
    {
        using var game = TestGame.InCamp();
        game.ClickText("text_camp_story");
        var chronicle = game.WaitFor<UIWindowGameInfo>();
        game.Click(chronicle.Toggles[1]);

        var contents = chronicle.TutorialContents;
        string[] lines = contents.Text.Split('\n');
        // Unwrapped, n paragraphs with a blank line between them make 2n - 1 lines, so 3
        // paragraphs make 5. More lines than that mean that at least one paragraph was broken.
        Assert.True(lines.Length > 2 * TUTORIAL.Get(chronicle.CurTab).Count - 1);
        Assert.All(lines, line => Assert.True(contents.Measure(line.TrimEnd()) < UIWindowGameInfo.PageWidth, line));
    }

    [Fact]
    public void Each_help_page_shows_the_paragraphs_of_its_topic_in_order()
    {
        using var game = TestGame.InCamp();
        game.ClickText("text_camp_story");
        var manual = game.WaitFor<UIWindowGameInfo>();

        foreach (var topic in Enum.GetValues<eTutorialType>().Where(topic => topic != eTutorialType.None).Reverse())
        {
            game.Click(manual.Toggles[(int)topic]);
            var paragraphs = TUTORIAL.Get(topic).Select(paragraph => STRING.Get(paragraph.Script)).ToList();
            Assert.Equal((topic, false, true), (manual.CurTab, Util.IsActive(manual.TimelineMain), Util.IsActive(manual.TutorialMain)));
            Assert.Equal(STRING.Get($"text_tutorial_title_{topic.ToString().ToLowerInvariant()}"), manual.TutorialTitle.Text);
            Assert.NotEmpty(paragraphs);
            // Two comparisons share the work: Words ignores where lines break and checks the
            // wording and its order, Breaks counts only blank lines and checks that paragraphs
            // stay apart. For "a b", a blank line and "c" they give a, b, c and 2.
            Assert.Equal(Words(string.Join(" ", paragraphs)), Words(manual.TutorialContents.Text));
            Assert.Equal(Breaks(string.Join("\n\n", paragraphs)), Breaks(manual.TutorialContents.Text));
        }

        game.Click(manual.Toggles[(int)eTutorialType.None]);
        Assert.Equal((true, false), (Util.IsActive(manual.TimelineMain), Util.IsActive(manual.TutorialMain)));

        static string[] Words(string? text) => text!.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        static int Breaks(string? text) => text!.Split("\n\n").Length;
    }

    /// <summary>The first boss, beaten at that level, is due in as many minutes.</summary>
    static void WaitForBoss(int level)
    {
        // The level doubles as the wait in minutes and, at a coin a minute, as the price, so a
        // caller passing 12 expects 12 coins.
        var boss = USER.FindBoss(GameCharId.FIRST_BOSS)!;
        boss.Level = level;
        boss.SetReviveTime(level);
    }

    static UserChar Slotted(eSpawnType slot) => USER.FindChar(USER.GetSlotChar(slot)?.Id)!;

    /// <summary>A camp in which the notices of the achievements that the save has reached are over.</summary>
    static TestGame InQuietCamp(int level, long? bs = null, Action? edit = null)
    {
        // The edit runs before the crash, so a test begins with what the reloaded save kept of it.
        var game = TestGame.InCamp(bs, level, edit);
        CrashAndReturn(game);
        return game;
    }

    static void CrashAndReturn(TestGame game)
    {
        // Whatever was only in memory is gone after this, so assertions that follow read what
        // reached the disk.
        game.Crash();
        game.WaitUntilSettled();
    }

    static void DoubleClick(TestGame game, Component control)
    {
        // The point is taken once. The first click may hide the control or refill the card under
        // it, and the second must land on the same spot, as a player's would.
        var point = game.Hover(control);
        game.Click(point);
        game.Play(0.1f);
        game.Click(point);
    }

    static void AwaitNotice(TestGame game, string key)
    {
        // The first wait allows two seconds for the notice to appear, the second lets it go, so
        // that a later wait cannot be satisfied by the same notice.
        game.PlayUntil(() => GameDriver.VisibleTexts().Contains(STRING.Get(key)), 2);
        game.PlayUntil(() => !NOTICE.IsShow);
    }
}
