namespace CinderMarch.Engine.Scene;
/// <summary>Named object layers, at most 32. A name gets its number when it is first asked for.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 1;
    public const int Everything = ~0;

    static readonly List<string> _names = ["Default", "UI"];

    public static int Named(string name)
    {
        if (!_names.Contains(name))
            _names.Add(name);
        return _names.IndexOf(name);
    }

    public static int Mask(params ReadOnlySpan<string> layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
            mask |= 1 << Named(name);
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
