/*
 * Plays the game at random from a seed. The constructor builds a table of weighted whims; each
 * call of Act draws one of them, does it and steps the game a few frames. All choices come from
 * the one seeded _dice, so adding, removing or reordering a draw changes what a given seed does
 * afterwards. The points for presses and drags come from AnyControl, which looks for a reachable
 * control, or from AnyPoint.
 */
namespace CinderMarch.Playtest.Soak;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.framework.UI.Window;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.UI.Windows;

/// <summary>A player who does anything at all: presses, drags, backs out, looks away, resizes, restarts.</summary>
sealed class Monkey
{
    static readonly (int, int)[] _sizes = [(1280, 720), (1024, 768), (2560, 1080), (1920, 1200), (800, 450), (701, 903)];
    static readonly string[] _typings = ["Ada", "[FF0000]", "{0}", "Ярослав", "민준", "😀", " ", "|&\\"];

    readonly GameDriver _game;
    readonly Random _dice;
    readonly (int Weight, Action Do)[] _whims;
    readonly int _totalWeight;

    public Monkey(GameDriver game, int seed)
    {
        (this._game, _dice) = (game, new Random(seed));
        // Weights are shares of their sum, 9855, so a crash comes about twice in 9855 acts.
        _whims =
        [
            (4000, () => game.Click(AnyControl())),
            (600, () => DoubleClick(AnyControl())),
            (900, Hold),
            (600, () => game.Click(AnyPoint())),
            (500, () => game.Drag(AnyControl(), AnyPoint())),
            (300, Scroll),
            (700, game.PressBack),
            (200, Type),
            (1500, () => game.Play(Between(0.2f, 4))),
            (300, FightInEarnest),
            (150, game.SwitchAway),
            (80, Resize),
            (20, () => game.SkipTime(TimeSpan.FromMinutes(Between(1, 600)))),
            (3, () => game.Restart()),
            (2, game.Crash),
        ];
        _totalWeight = _whims.Sum(whim => whim.Weight);
    }

    /// <summary>Does one thing, and lets a moment pass.</summary>
    public void Act()
    {
        int drawn = _dice.Next(_totalWeight);
        // Each weight is taken off the drawn number until it falls below zero: 4700 becomes 700,
        // 100, then -800, which picks Hold.
        Array.Find(_whims, whim => (drawn -= whim.Weight) < 0).Do();
        _game.Step(_dice.Next(1, 12));
        if (App.QuitRequested)
            _game.Restart();
    }

    float Between(float least, float most) => least + (most - least) * _dice.NextSingle();

    T OneOf<T>(IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];

    Vector2 AnyPoint() => new(Between(0, Screen.Width), Between(0, Screen.Height));

    /// <summary>A point on a control that a press would reach, disabled ones included.</summary>
    Vector2 AnyControl()
    {
        UiHitArea[] areas = [.. Scenes.FindAll<UiHitArea>()];
        _dice.Shuffle(areas);
        // Reach is asked lazily in shuffled order, up to the first control that has a point; with
        // none, any point on the screen does.
        return areas.Select(GameDriver.Reach).FirstOrDefault(point => point != null) ?? AnyPoint();
    }

    void DoubleClick(Vector2 point)
    {
        _game.Click(point);
        _game.Click(point);
    }

    /// <summary>Now and then the other hand does something meanwhile.</summary>
    void Hold()
    {
        _game.Press(AnyControl());
        _game.Play(Between(0.2f, 3.5f));
        if (_dice.Next(6) == 0)
            OneOf<Action>([_game.PressBack, _game.SwitchAway, Resize])();
        _game.Release();
    }

    void Scroll()
    {
        Input.PostMove(AnyControl());
        // The upper bound is exclusive, so the wheel turns by -9 to 9, 0 included.
        Input.PostWheel(_dice.Next(-9, 10));
    }

    void Type()
    {
        if (_game.Platform.IsTakingText)
            _game.Type(OneOf(_typings));
        _game.PressKey(OneOf(Enum.GetValues<Key>()));
    }

    void Resize()
    {
        (int width, int height) = OneOf(_sizes);
        Screen.Resize(width, height);
    }

    /// <summary>Without some sense now and then, no battle would get past its first wave.</summary>
    void FightInEarnest()
    {
        // The fight lasts 5 to 60 seconds by RealNow, or ends sooner once the game is unsettled,
        // UIWindowCtrl is gone or a window is on top.
        float end = Clock.RealNow + Between(5, 60);
        _game.Fight(until: () => Clock.RealNow > end || !GameDriver.IsSettled || !UIWindowCtrl.This.IsAlive()
            || UIWindow.TopWindow.IsAlive());
    }
}
