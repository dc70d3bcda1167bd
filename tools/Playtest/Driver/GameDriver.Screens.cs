namespace CinderMarch.Playtest.Driver;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.Scripts.Managers;

// The player's eyes, and the ways through the game that every test takes.
public partial class GameDriver
{
    /// <summary>Whether a game state has been built and its fade has lifted.</summary>
    public static bool IsSettled => GameStateManager.IsValid && !GameStateManager.Inst.IsProcess && !UIFade.Inst.Playing;

    public static List<UIWindow> ShownWindows() => Scenes.FindAll<UIWindow>();

    /// <summary>The window of that class if it is on screen.</summary>
    public static T? Shown<T>() where T : UIWindow => Scenes.Find<T>();

    /// <summary>The texts that are on screen, from back to front.</summary>
    public static List<string> VisibleTexts() => [.. UiPointer.VisibleWidgets().OfType<UiLabel>().Select(label => label.Text)];

    /// <summary>Plays until the window is on screen.</summary>
    public T WaitFor<T>(float seconds = Patience) where T : UIWindow
    {
        PlayUntil(() => Shown<T>() != null, seconds, typeof(T).Name);
        return Shown<T>()!;
    }

    /// <summary>Plays until a matching widget is on screen, and gives the one in front.</summary>
    public T Find<T>(Func<T, bool> matches, string description) where T : UiWidget
    {
        T? Look() => UiPointer.VisibleWidgets().OfType<T>().LastOrDefault(matches);
        PlayUntil(() => Look() != null, ReachPatience, description);
        return Look()!;
    }

    /// <summary>Plays through the start-up, or a change of state, until the player is in control.</summary>
    public void WaitUntilSettled() => PlayUntil(() => IsSettled);
}
