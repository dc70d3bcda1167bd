namespace CinderMarch.Playtest;

using CinderMarch.Playtest.Driver;

/// <summary>One thing that the tool can do, chosen by its first argument.</summary>
interface IVerb
{
    string Name { get; }

    /// <summary>The arguments that follow the name.</summary>
    string Usage { get; }

    /// <summary>False, or a <see cref="PlaytestException"/>, when the game has failed the test.</summary>
    bool Run(Arguments arguments);
}
