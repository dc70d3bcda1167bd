namespace CinderMarch.Tests.Balance;

using CinderMarch.Playtest.Campaign;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User.Facade;

/// <summary>The tables make a game worth playing. <c>Playtest campaign</c> measures its whole length.</summary>
public sealed class BalanceTests
{
    /// <summary>A level takes about a quarter of an hour, and something new is due every 45 minutes at the latest.</summary>
    const int MostLevelsWithoutNews = 2;

    /// <summary>How much of the plain army's time a better-prepared one may take, if its preparation is to count.</summary>
    const double ClearGain = 0.85;

    const int RoundsToRecover = 12;

    static readonly int[] _seeds = [1, 2];

    /// <summary>
    /// How far from its target the campaign may reach an early milestone. The tables that had a person meet the first boss
    /// after nearly two hours were only a quarter slower than the targets.
    /// </summary>
    const double PaceTolerance = 1 / 6.0;

    [Fact]
    public void A_new_player_reaches_the_first_milestones_on_time()
    {
        using var game = new TestGame(new GameSetup { FramesPerSecond = Campaign.FramesPerSecond });
        var chronicle = new Chronicle(game, TextWriter.Null);

        new Campaign(new Player(game), chronicle).PlayTo(Milestone.FirstBoss);

        foreach (var milestone in (Milestone[])[Milestone.Level5, Milestone.FirstBoss])
        {
            Assert.InRange(chronicle[milestone]!.Value,
                milestone.TargetMinutes * (1 - PaceTolerance), milestone.TargetMinutes * (1 + PaceTolerance));
        }
    }

    [Fact]
    public void Something_new_opens_at_least_every_other_level()
    {
        using var game = TestGame.Booted();
        int[] levels = [.. Opening.All.Select(opening => opening.Level).Order()];

        Assert.DoesNotContain(levels.Zip(levels[1..]), gap => gap.Second - gap.First > MostLevelsWithoutNews);
    }

    /// <summary>How many times as long as a led battle one takes whose troops are sent in and left to themselves.</summary>
    const double NeglectSlowdown = 2;

    /// <summary>The most of his health a Warden who gives no orders may keep and still only have scraped through.</summary>
    const float ScrapedThrough = 1 / 3f;

    /// <summary>The least of his health a Warden whose troops are sent in keeps, when he wins comfortably.</summary>
    const float Comfortably = 1 / 4f;

    // The line in stock stands at the start. Leading wins at once. Sending troops in without orders wins comfortably but
    // slowly, and from the middle levels on costs more than it brings. Watching loses, or scrapes through with the Warden
    // near death, in the first levels, where the waves are small (at level 2, the gentlest, half the enemies are a level
    // below him); once archers join both sides, it always loses.
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(12, false)]
    public void A_stage_battle_is_won_by_orders_and_lost_by_neglect(int level, bool mayScrapeThrough)
    {
        var trial = new Trial(level);
        var led = trial.InStage(seed: 1);
        var sent = (trial with { Command = Command.Send }).InStage(seed: 1);
        var watched = (trial with { Command = Command.Watch }).InStage(seed: 1);

        Assert.True(led.Won);
        Assert.True(sent.Won && sent.LowestHealth >= Comfortably, $"sending troops in: {sent}");
        Assert.InRange(sent.Minutes, led.Minutes * NeglectSlowdown, float.MaxValue);
        Assert.True(!watched.Won || (mayScrapeThrough && watched.LowestHealth <= ScrapedThrough), $"watching: {watched}");
    }

    // The first battles teach the buttons: whoever sends troops in wins them, whatever the dice.
    [Fact]
    public void The_first_battles_are_won_by_sending_troops_in()
    {
        foreach (int seed in _seeds)
        {
            var sent = new Trial(1) { Command = Command.Send }.InStage(seed);
            Assert.True(sent.Won && sent.LowestHealth >= Comfortably, $"seed {seed}: {sent}");
        }
    }

    [Theory]
    [InlineData("bjorn", 10, eGroupType.DF, 0)]
    [InlineData("sahir", 25, eGroupType.IM, 5)]
    [InlineData("ludwig", 56, eGroupType.RG, 7)]
    public void A_boss_of_equal_level_is_beaten_with_orders_and_not_without(string boss, int level, eGroupType people, int gems)
    {
        var trial = new Trial(level) { People = people, Gems = gems };

        Assert.True(trial.Against(boss, seed: 1).Won);
        Assert.False((trial with { Command = Command.Watch }).Against(boss, seed: 1).Won);
    }

    [Fact]
    public void A_countering_people_and_gems_each_shorten_a_boss_battle()
    {
        static double Minutes(Trial trial) => _seeds.Sum(seed => trial.Against("ilona", seed).Minutes);

        var plain = new Trial(13);
        double limit = Minutes(plain) * ClearGain;

        Assert.InRange(Minutes(plain with { People = eGroupType.KH }), 0, limit);
        Assert.InRange(Minutes(plain with { Gems = 8 }), 0, limit);
    }

    [Fact]
    public void Spoils_carry_the_warden_further_in_survival()
    {
        static double Kills(Trial trial) => _seeds.Sum(seed => trial.InSurvival(seed).Kills);

        var plain = new Trial(UIWindowCamp.SurvivalLevel);

        Assert.InRange(Kills(plain), 0, Kills(plain with { SpoilsOf = "bjorn" }) * ClearGain);
    }

    // At level 12 enemies have their full health and survival is not yet open, which is as bad as it gets.
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(55)]
    public void A_player_with_no_money_and_no_troops_gets_an_army_back(int level)
    {
        using var game = TestGame.Started(new GameSetup
        {
            FramesPerSecond = Campaign.FramesPerSecond,
            Save = SaveKind.Early,
            EditSave = () =>
            {
                Saves.SkipInterruptions();
                Saves.RaiseTo(level);
                USER.Data.SetBS(0);
                USER.Data.BossList.ForEach(boss => boss.DieCount = 1);
                USER.Data.DoneAchievements = ACHIEVEMENTS.Rows.ConvertAll(achievement => achievement.Index);
            },
        });
        var campaign = new Campaign(new Player(game), new Chronicle(game, TextWriter.Null));

        bool HasRecovered(int round) => campaign.PlayRound().Won && !Quartermaster.IsShortOfMoney;

        Assert.Contains(Enumerable.Range(1, RoundsToRecover), HasRecovered);
    }
}
