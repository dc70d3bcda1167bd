namespace CinderMarch.Playtest.Campaign;

using CinderMarch.Desktop.Screens;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// The course of a whole game, from the first start: see to the army in camp, choose a battle, fight it, and again.
/// The player reads the game's state to decide, but changes it only through the screens, and watches no advertisement.
/// </summary>
public sealed class Campaign(Player player, Chronicle chronicle)
{
    public const int FramesPerSecond = 30;

    /// <summary>A run fails when it has taken this many times as long as it should.</summary>
    const int Patience = 3;

    /// <summary>A beaten boss is fought again for its spoils only while it is at most this far below the Warden.</summary>
    const int RematchLevels = 1;

    const int LevelsBetweenEndlessRuns = 10;

    readonly Commander _commander = new(player);
    readonly Quartermaster _quartermaster = new(player);
    int _lastBossAtLevel;
    int _lostAtLevel;
    int _nextSurvivalLevel = UIWindowCamp.SurvivalLevel;
    int _nextHeroBattleLevel = UIWindowCamp.HeroBattleLevel;

    GameDriver Game => player.Game;

    static int Level => USER.MainChar.Level;

    public void PlayTo(Milestone goal)
    {
        if (!GameStateManager.IsValid)
            BeginNewGame();

        while (chronicle[goal] == null)
        {
            if (Chronicle.Minutes > goal.TargetMinutes * Patience)
                throw GameDriver.Failure($"{goal.Name} is still out of reach at level {Level}");
            PlayRound();
        }

        chronicle.Note($"the longest wait for something new was {chronicle.LongestLull:0} min");
    }

    /// <summary>One stay in camp, and the battle that follows it.</summary>
    public BattleReport PlayRound()
    {
        var boss = ChooseBoss();
        _quartermaster.Prepare(boss?.BossData);
        _commander.IsSaving = Quartermaster.IsBroke;
        if (boss != null)
            return Challenge(boss);

        var camp = Game.WaitFor<UIWindowCamp>();
        if (Level >= _nextHeroBattleLevel && GameDriver.IsUsable(camp.BtnModeHeroRed))
        {
            _nextHeroBattleLevel = Level + LevelsBetweenEndlessRuns;
            player.Click(camp.BtnModeHeroRed);
            return Fight("hero battle");
        }

        // Enemies come singly in survival, so it pays even without an army.
        if ((Level >= _nextSurvivalLevel || _commander.IsSaving) && GameDriver.IsUsable(camp.BtnModeSurvivalRed))
        {
            _nextSurvivalLevel = Level + LevelsBetweenEndlessRuns;
            player.Click(camp.BtnModeSurvivalRed);
            return Fight("survival");
        }

        player.Click(camp.BtnStartIdle);
        return Fight("stage");
    }

    BattleReport Challenge(UserBoss boss)
    {
        var list = player.Open<UIWindowBoss>("text_camp_boss");
        player.Pick(list, list.LayoutItemList.First(row => row.UserData == boss).BtnStart);
        var report = Fight($"{boss.Id} {boss.Level}{(boss.DieCount > 0 ? "+" : "")}");
        _lastBossAtLevel = Level;
        if (!report.Won)
            _lostAtLevel = Level;
        return report;
    }

    void BeginNewGame()
    {
        Game.PlayUntil(() => UIWindowScenario.Playing);
        Game.PlayUntil(() => !player.ReadOn() && GameDriver.Shown<UIWindowConsent>() != null, seconds: 600);
        player.Click(player.Study<UIWindowConsent>().Allow);

        var creation = player.Study<UIWindowMainChar>();
        player.Click(creation.HeadItems[Math.Abs(Game.Setup.Seed) % creation.HeadItems.Length]);
        player.Click(creation.InputName);
        Game.Type(Saves.PlayerName);
        player.Reach();
        Game.ClickText("text_intro_start");
        Game.WaitUntilSettled();
        Fight("tutorial");
    }

    /// <summary>The next boss of the story, or a rematch worth its time. After a defeat, both wait for the next level.</summary>
    UserBoss? ChooseBoss()
    {
        bool IsDue(UserBoss boss) => boss is { IsSpawned: true, IsDied: false } && Level > _lostAtLevel;

        var bosses = USER.Data.BossList;
        if (Quartermaster.IsShortOfMoney)
            return null;
        if (bosses.Find(boss => boss.DieCount == 0) is { } next)
            return IsDue(next) ? next : null;
        return Quartermaster.WantsSpoils && Level > _lastBossAtLevel
            ? bosses.FindLast(boss => IsDue(boss) && Level - boss.Level is >= 0 and <= RematchLevels)
            : null;
    }

    BattleReport Fight(string name)
    {
        var report = _commander.Fight();
        chronicle.NoteBattle(name, report);
        return report;
    }
}
