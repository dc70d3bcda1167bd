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
    static readonly (int, int)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080), (1920, 1200), (800, 450), (701, 903)];
    static readonly string[] Typings = ["Ada", "[FF0000]", "{0}", "Ярослав", "민준", "😀", " ", "|&\\"];

    readonly GameDriver game;
    readonly Random dice;
    readonly (int Weight, Action Do)[] whims;
    readonly int totalWeight;

    public Monkey(GameDriver game, int seed)
    {
        (this.game, dice) = (game, new Random(seed));
        whims =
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
        totalWeight = whims.Sum(whim => whim.Weight);
    }

    /// <summary>Does one thing, and lets a moment pass.</summary>
    public void Act()
    {
        int drawn = dice.Next(totalWeight);
        Array.Find(whims, whim => (drawn -= whim.Weight) < 0).Do();
        game.Step(dice.Next(1, 12));
        if (App.QuitRequested)
            game.Restart();
    }

    float Between(float least, float most) => least + (most - least) * dice.NextSingle();

    T OneOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    Vector2 AnyPoint() => new(Between(0, Screen.Width), Between(0, Screen.Height));

    /// <summary>A point on a control that a press would reach, disabled ones included.</summary>
    Vector2 AnyControl()
    {
        UiHitArea[] areas = [.. Scenes.FindAll<UiHitArea>()];
        dice.Shuffle(areas);
        return areas.Select(GameDriver.Reach).FirstOrDefault(point => point != null) ?? AnyPoint();
    }

    void DoubleClick(Vector2 point)
    {
        game.Click(point);
        game.Click(point);
    }

    /// <summary>Now and then the other hand does something meanwhile.</summary>
    void Hold()
    {
        game.Press(AnyControl());
        game.Play(Between(0.2f, 3.5f));
        if (dice.Next(6) == 0)
            OneOf<Action>([game.PressBack, game.SwitchAway, Resize])();
        game.Release();
    }

    void Scroll()
    {
        Input.PostMove(AnyControl());
        Input.PostWheel(dice.Next(-9, 10));
    }

    void Type()
    {
        if (game.Platform.IsTakingText)
            game.Type(OneOf(Typings));
        game.PressKey(OneOf(Enum.GetValues<Key>()));
    }

    void Resize()
    {
        (int width, int height) = OneOf(Sizes);
        Screen.Resize(width, height);
    }

    /// <summary>Without some sense now and then, no battle would get past its first wave.</summary>
    void FightInEarnest()
    {
        float end = Clock.RealNow + Between(5, 60);
        game.Fight(until: () => Clock.RealNow > end || !GameDriver.IsSettled || !UIWindowCtrl.This.IsAlive()
            || UIWindow.TopWindow.IsAlive());
    }
}
