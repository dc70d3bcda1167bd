/*
 * Drives the real game on a virtual X display and compares what it shows with an off-screen
 * TestGame. The rehearsal supplies the starting save, the click positions and the expected pixels;
 * RealGame runs the executable on that save, and VirtualDisplay passes on input and captures. The
 * temp folder is the game's data home, so two RealGame instances in one test share a save. Other
 * tests cover the smallest window size, a second copy and a missing display.
 */
namespace CinderMarch.Tests.Desktop;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Storage;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// The real executable in a real window. Each scene is first rehearsed off screen, which tells where to click
/// and what the window must then show.
/// </summary>
public sealed class RealWindowTests : IDisposable
{
    const string SavedPreferences = $"CinderMarch/{PreferenceFile.FileName}";

    readonly TempFolder _home = new();

    public void Dispose() => _home.Dispose();

    [LinuxFact]
    public void The_window_draws_the_camp_answers_mouse_and_keyboard_and_saves_on_quitting()
    {
        using var rehearsal = TestGame.InCamp();
        var preferences = rehearsal.FileNamed(PreferenceFile.FileName);
        // Starting from the rehearsal's save puts the real game in the same camp, so that its
        // pixels can be compared.
        _home.Write(SavedPreferences, File.ReadAllText(preferences));
        var optionsIcon = rehearsal.Find<UiSprite>(sprite => sprite.SpriteName == "icon_options", "the options button");
        // Taken before the click below, which covers the camp with the options window.
        var optionsButton = Glimpse.Of(rehearsal, optionsIcon);
        rehearsal.Click(optionsIcon);
        var music = rehearsal.WaitFor<UIWindowOption>().Music.Object.Get<UiWidget>()!;
        var musicOn = Glimpse.Of(rehearsal, music);

        using var display = new VirtualDisplay();
        using var game = new RealGame(_home, display);
        game.WaitUntil(() => optionsButton.IsOn(display), "the camp");
        // No window manager runs on this display to hand out keyboard focus, and the Escape below
        // needs it.
        display.Xdotool("search", "--name", "Cinder March", "windowfocus", "--sync");
        display.Click(optionsButton.Center);
        game.WaitUntil(() => musicOn.IsOn(display), "the options");
        display.Click(musicOn.Center);
        display.Xdotool("key", "Escape");
        game.WaitUntil(() => optionsButton.IsOn(display), "the camp again");
        game.Quit();

        Assert.Contains("playing silent", game.Log);
        // The rehearsal restarts on the save that the real game wrote. Reading the option there
        // shows that the click on the music switch reached the disk, not just the screen.
        rehearsal.Restart(() => File.Copy(_home[SavedPreferences], preferences, overwrite: true));
        rehearsal.Step();
        Assert.False(USER.Option.IsMusic);
    }

    // A bare display, like some window managers, lets a window shrink below what the screens are laid out for, until
    // their words break apart; the game grows it back.
    [LinuxFact]
    public void A_window_squeezed_below_its_smallest_size_grows_back()
    {
        using (var rehearsal = TestGame.InCamp())
            _home.Write(SavedPreferences, File.ReadAllText(rehearsal.FileNamed(PreferenceFile.FileName)));

        using var display = new VirtualDisplay();
        using var game = new RealGame(_home, display);
        game.WaitUntil(() => display.WindowSize("Cinder March") is not null, "the window");
        display.Xdotool("search", "--name", "Cinder March", "windowsize", "400", "700");
        // Only the width is below its limit: 400 by 700 must become 640 by 700, with the height
        // kept.
        game.WaitUntil(() => display.WindowSize("Cinder March") == (640, 700), "the window to grow back to its smallest width");
        game.Quit();
    }

    [LinuxFact]
    public void A_second_copy_on_the_same_save_says_so_in_a_box_and_exits()
    {
        using var display = new VirtualDisplay();
        using var first = new RealGame(_home, display);
        // The second copy may start only once the first is up and has its save, or it would be
        // open which of the two is turned away.
        first.WaitUntil(() => File.Exists(_home[SavedPreferences]), "the first save");

        using var second = new RealGame(_home, display);
        string? box = null;
        // Polling through the first game also fails the test if that one ends while the second
        // shows its box.
        first.WaitUntil(() => (box = display.FindBox("Cinder March")) != null, "the second copy's message box");
        display.Xdotool("windowfocus", "--sync", box!, "key", "Return");

        // The message belongs in the box alone, so the error output stays empty.
        Assert.Equal((1, ""), second.WaitForExit());
        first.Quit();
    }

    [LinuxFact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var game = new RealGame(_home, display: null);
        var (exitCode, output) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.Contains("cannot find a display", Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>How the middle of a widget looked in the rehearsal.</summary>
    sealed record Glimpse(Vector2 Center, (int Index, Color32 Color)[] Pixels)
    {
        const float MiddleShare = 0.7f;

        // Of 765; two graphics drivers may round differently.
        const int MeanTolerance = 3;

        public static Glimpse Of(TestGame game, UiWidget widget)
        {
            game.Play(1);
            var picture = game.Capture();
            // Half of 70 percent of the size to either side: a widget 100 wide is compared from 35
            // left to 35 right of its centre, which leaves out its edges.
            var reach = new Vector2(widget.Width, widget.Height) * MiddleShare / 2;
            var (low, high) = (widget.ScreenCenter - reach, widget.ScreenCenter + reach);
            // Widget positions count from the bottom, captures from the top row. On a height of
            // 720, y = 0 is read from row 719.
            var pixels = from y in Enumerable.Range((int)low.Y, (int)(high.Y - low.Y))
                         from x in Enumerable.Range((int)low.X, (int)(high.X - low.X))
                         let index = (VirtualDisplay.Height - 1 - y) * VirtualDisplay.Width + x
                         select (index, picture[index]);
            var glimpse = new Glimpse(widget.ScreenCenter, [.. pixels]);
            // A nearly plain patch would match too many other screens, so a usable glimpse needs
            // more than 20 colours.
            Assert.True(glimpse.Pixels.DistinctBy(pixel => pixel.Color).Count() > 20, "the rehearsal drew nothing there");
            return glimpse;
        }

        public bool IsOn(VirtualDisplay display)
        {
            var screen = display.Capture();
            // The mean lets a few pixels differ strongly as long as the patch as a whole agrees.
            return Pixels.Average(pixel => Distance(pixel.Color, screen[pixel.Index])) <= MeanTolerance;
        }

        /// <summary>
        /// Ranges from 0 to 765; (10, 10, 10) against (11, 9, 10) gives 2.
        /// </summary>
        static int Distance(Color32 a, Color32 b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
    }
}
