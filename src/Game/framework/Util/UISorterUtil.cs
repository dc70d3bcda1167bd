namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Scene;

/// <summary>Lifts its widget when a <see cref="UISorter"/> numbers the panel.</summary>
internal sealed class UISorterUtil : Component
{
    public int AddDepth;
    public bool IncludeChild;
}
