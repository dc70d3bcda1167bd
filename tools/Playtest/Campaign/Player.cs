namespace CinderMarch.Playtest.Campaign;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.UI.Popups;
using CinderMarch.Scripts.UI.Windows;

/// <summary>
/// The person at the mouse, who takes time to read, to find a button and to react. Their luck is drawn apart from the game's.
/// </summary>
public sealed class Player(GameDriver game)
{
    const float ShortestReach = 0.4f;
    const float LongestReach = 0.9f;
    const float LookTime = 2;
    const float LettersReadPerSecond = 18;
    const float NotchTime = 0.25f;
    const int MostNotches = 80;

    readonly Random _luck = new(game.Setup.Seed);

    public GameDriver Game => game;

    public bool Chance(double share) => _luck.NextDouble() < share;

    /// <summary>A normally distributed error, in the unit of its standard deviation.</summary>
    public float Slip(float deviation) =>
        deviation * MathF.Sqrt(-2 * MathF.Log(1 - _luck.NextSingle())) * MathF.Cos(MathF.Tau * _luck.NextSingle());

    /// <summary>The moment that it takes to decide and to move the pointer.</summary>
    public void Reach() => game.Play(float.Lerp(ShortestReach, LongestReach, _luck.NextSingle()));

    public void Click(Component control)
    {
        Reach();
        game.Click(control);
    }

    /// <summary>Clicks a button and takes in the window that it opens.</summary>
    public T Open<T>(string buttonKey) where T : UIWindow
    {
        Reach();
        game.ClickText(buttonKey);
        return Study<T>();
    }

    public T Study<T>() where T : UIWindow
    {
        var window = game.WaitFor<T>();
        game.Play(LookTime);
        return window;
    }

    public void Back()
    {
        Reach();
        game.PressBack();
    }

    /// <summary>Turns the wheel over a list until a control of it is in view, and clicks that.</summary>
    public void Pick(UIWindowView list, Component control)
    {
        var view = list.scrollView;
        game.Step();
        for (int notch = 0; notch < MostNotches && GameDriver.Reach(control) == null; notch++)
        {
            var away = control.Transform.Position - view.Transform.Position;
            bool isBefore = view.Movement == Axis.Vertical ? away.Y > 0 : away.X < 0;
            game.Wheel(view, isBefore ? 1 : -1);
            game.Play(NotchTime);
        }

        Click(control);
    }

    /// <summary>Reads the story line or lesson on screen and clicks it away. False if there is none.</summary>
    public bool ReadOn()
    {
        if (UIWindowScenario.Playing)
            Read(GameDriver.Shown<UIWindowScenario>());
        else if (InputManager.OnClick != null)
            Read(Scenes.Find<UIPopupTutorial>());
        else
            return false;

        game.Click(GameDriver.ScreenCenter);
        return true;
    }

    void Read(Component? page)
    {
        Reach();
        if (page.IsAlive())
        {
            var labels = page.Object.GetAllInChildren<UiLabel>(includeInactive: false);
            game.Play(labels.Select(label => label.Text.Length).DefaultIfEmpty().Max() / LettersReadPerSecond);
        }
    }
}
