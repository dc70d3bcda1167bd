namespace CinderMarch.Playtest;

/// <summary>A verb's command line. Take the options, then the plain words, then call <see cref="End"/>.</summary>
sealed class Arguments(IEnumerable<string> words)
{
    readonly List<string> _left = [.. words];

    /// <summary>The word after <c>--name</c>, if that is given.</summary>
    public string? Option(string name)
    {
        var index = _left.IndexOf($"--{name}");
        if (index < 0)
            return null;

        var value = _left.ElementAtOrDefault(index + 1) ?? throw new UsageException($"--{name} needs a value");
        _left.RemoveRange(index, 2);
        return value;
    }

    /// <summary>Whether <c>--name</c>, which takes no value, is given.</summary>
    public bool Flag(string name) => _left.Remove($"--{name}");

    public int Number(string name, int fallback) => Option(name) switch
    {
        null => fallback,
        var text => int.TryParse(text, out var number) ? number : throw new UsageException($"--{name} needs a number"),
    };

    public T Choice<T>(string name, T fallback) where T : struct, Enum => Option(name) switch
    {
        null => fallback,
        var text when Enum.GetNames<T>().Contains(text) => Enum.Parse<T>(text),
        _ => throw new UsageException($"--{name} is one of {string.Join(", ", Enum.GetNames<T>())}"),
    };

    public (int Width, int Height) Size(string name, (int, int) fallback) =>
        Option(name) is { } size ? ParseSize(name, size) : fallback;

    /// <summary>One size, several separated by commas, or "shapes" for every shape that a window is likely to take.</summary>
    public (int Width, int Height)[] Sizes(string name, (int, int) fallback) => Option(name) switch
    {
        null => [fallback],
        "shapes" => _windowShapes,
        var sizes => [.. sizes.Split(',').Select(size => ParseSize(name, size))],
    };

    /// <summary>From 4:3 to 21:9, a small window, a dense screen, and a tall one.</summary>
    static readonly (int, int)[] _windowShapes = [(640, 480), (1024, 768), (1280, 720), (2560, 1080), (3440, 1440), (720, 1280)];

    static (int, int) ParseSize(string name, string size) => size.Split('x') switch
    {
        [var w, var h] when int.TryParse(w, out var width) && int.TryParse(h, out var height) => (width, height),
        _ => throw new UsageException($"--{name} is WIDTHxHEIGHT"),
    };

    /// <param name="meaning">What the word stands for, to say that it is missing.</param>
    public string Word(string meaning)
    {
        var word = _left.Find(word => !word.StartsWith("--", StringComparison.Ordinal)) ?? throw new UsageException($"{meaning} is missing");
        _left.Remove(word);
        return word;
    }

    /// <summary>Refuses whatever has not been taken.</summary>
    public void End()
    {
        if (_left is [var unknown, ..])
            throw new UsageException($"what is {unknown}?");
    }
}
