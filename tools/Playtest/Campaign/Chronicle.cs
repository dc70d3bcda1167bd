namespace CinderMarch.Playtest.Campaign;

using CinderMarch.Engine.Time;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.User.Facade;

/// <summary>Times a campaign's milestones and the waits between new things, and keeps a diary of its battles.</summary>
public sealed class Chronicle
{
    const int FramesBetweenLooks = 150;

    readonly TextWriter _diary;
    readonly Dictionary<Milestone, double> _reached = [];
    readonly List<Opening> _opened = [];
    double _lastOpening;

    public Chronicle(GameDriver game, TextWriter diary)
    {
        this._diary = diary;
        game.Stepped += () =>
        {
            if (Clock.Frame % FramesBetweenLooks == 0 && GameStateManager.IsValid)
                Look();
        };
    }

    public event Action<Milestone, double>? Reached;

    /// <summary>Time at the screen since the game was started, menus and story included.</summary>
    public static double Minutes => Clock.RealNowPrecise / 60;

    /// <summary>The most minutes that have passed between one new thing and the next.</summary>
    public double LongestLull { get; private set; }

    /// <summary>The minute at which a milestone was reached, if it has been.</summary>
    public double? this[Milestone milestone] => _reached.TryGetValue(milestone, out double minutes) ? minutes : null;

    public void Note(string text) => _diary.WriteLine($"{Minutes,6:0.0}  Lv.{USER.MainChar.Level,-2}  {text}");

    public void NoteBattle(string name, BattleReport report)
    {
        var army = GameUtil.CurArmySpawnTypes.Select(USER.GetSlotCharId).Select(id => $"{id?[..2]}{USER.GetCharLevel(id)}");
        Note($"{name,-15} {report}  purse {USER.Data.GetBS(),4}  {string.Join(' ', army)}");
    }

    void Look()
    {
        foreach (var milestone in Milestone.All.Where(milestone => !_reached.ContainsKey(milestone) && milestone.IsReached()))
        {
            _reached[milestone] = Minutes;
            Reached?.Invoke(milestone, Minutes);
        }

        var news = Opening.All.Where(opening => opening.Level <= USER.MainChar.Level).Except(_opened).ToList();
        if (news.Count > 0)
        {
            _opened.AddRange(news);
            LongestLull = Math.Max(LongestLull, Minutes - _lastOpening);
            Note($"new after {Minutes - _lastOpening:0} min: {string.Join(", ", news.Select(opening => opening.Name))}");
            _lastOpening = Minutes;
        }
    }
}
