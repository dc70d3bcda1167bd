/*
 * Finds the marked picture methods by reflection and plays each in a fresh game, once for every
 * asked window size. Run reads the arguments and picks scripts and sizes, TakeAll goes through the
 * scripts at one size and counts the failures, and Take plays a single script and turns an
 * exception from it into a result. A script fails by throwing or by a fault found in one of its
 * pictures. One such failure at any size makes Run return false, but does not stop the rest.
 */
namespace CinderMarch.Playtest.Shots;

using System.Reflection;
using CinderMarch.Desktop;
using CinderMarch.Desktop.Host;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;

/// <summary>Runs every method that has a <see cref="ShotsAttribute"/>. One that fails leaves a picture of where it was.</summary>
sealed class ShotsVerb : IVerb
{
    public string Name => "shots";

    public string Usage =>
        "DIR [--language ENG] [--size 1280x720[,WxH...]|shapes] [--seed 1] [--only PART_OF_CLASS_OR_METHOD]";

    public bool Run(Arguments arguments)
    {
        var usual = new GameSetup();
        var setup = new GameSetup
        {
            Language = arguments.Choice("language", usual.Language),
            Seed = arguments.Number("seed", usual.Seed),
        };
        var sizes = arguments.Sizes("size", usual.Size);
        var only = arguments.Option("only") ?? "";
        var folder = arguments.Word("DIR");
        arguments.End();

        // The part is sought in names such as SceneryShots.Camp without regard to case, so
        // "sceneryshots" picks the whole class and "shots.camp" just that method.
        var scripts = Scripts().Where(script => NameOf(script).Contains(only, StringComparison.OrdinalIgnoreCase)).ToArray();
        if (scripts.Length == 0)
            throw new UsageException($"--only matches none of {string.Join(", ", Scripts().Select(NameOf))}");

        // Several sizes each take their pictures into a folder of their own.
        bool passed = true;
        foreach (var (asked, high) in sizes)
        {
            // The game grows a smaller window back to its smallest, so that is the window a player sees.
            var (width, height) = (Math.Max(asked, GameWindow.MinWidth), Math.Max(high, GameWindow.MinHeight));
            if ((width, height) != (asked, high))
                Console.WriteLine($"The game grows a window of {asked}x{high} to {width}x{height}");
            string into = sizes.Length == 1 ? folder : Path.Combine(folder, $"{width}x{height}");
            if (sizes.Length > 1)
                Console.WriteLine($"At {width}x{height}");
            passed &= TakeAll(scripts, setup with { Size = (width, height) }, into, only.Length == 0);
        }
        return passed;
    }

    static bool TakeAll(MethodInfo[] scripts, GameSetup setup, string folder, bool everything)
    {
        var taken = new List<string>();
        // Count is what plays the scripts: it calls Take once for each, in order.
        var failures = scripts.Count(script => !Take(script, setup, folder, taken));
        // Only a full run can tell what is missing. A window counts as pictured by its bare class
        // name, so UIWindowOption-copied does not stand for UIWindowOption.
        if (everything && WindowNames().Except(taken).ToArray() is { Length: > 0 } missed)
            Console.WriteLine($"No picture of {string.Join(", ", missed)}");
        Console.WriteLine($"{taken.Count} pictures, {failures} failed");
        return failures == 0;
    }

    static IEnumerable<MethodInfo> Scripts() => typeof(ShotsVerb).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(ShotsAttribute)))
        .OrderBy(NameOf, StringComparer.Ordinal);

    static string NameOf(MethodInfo script) => $"{script.DeclaringType!.Name}.{script.Name}";

    static IEnumerable<string> WindowNames() =>
        from type in typeof(UIWindow).Assembly.GetTypes().Concat(typeof(DesktopGame).Assembly.GetTypes())
        where type.IsSubclassOf(typeof(UIWindow)) && type.IsSealed
        orderby type.Name
        select type.Name;

    static bool Take(MethodInfo script, GameSetup setup, string folder, List<string> taken)
    {
        var save = script.GetCustomAttribute<ShotsAttribute>()!.Save;
        using var game = new ShotSession(setup with { Save = save }, folder);
        Util.Wrapped += game.CheckWrap;
        try
        {
            if (save != SaveKind.New)
                game.WaitUntilSettled();
            script.CreateDelegate<Action<ShotSession>>()(game);
            // Faults do not throw, so a script that has them still plays to its end and leaves no
            // failed picture.
            return !game.HasFaults;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{NameOf(script)} failed. {(failure is PlaytestException ? failure.Message : failure)}");
            game.ExpectError("");
            // Saved without going through Shoot, so this picture is not in Taken and does not add
            // to the count.
            game.SavePicture(Path.Combine(folder, $"failed-{NameOf(script)}.png"));
            return false;
        }
        finally
        {
            // The event outlives the game, so a handler left on it would feed the texts of later
            // scripts to this finished session.
            Util.Wrapped -= game.CheckWrap;
            taken.AddRange(game.Taken);
        }
    }
}
