namespace CinderMarch.Scripts.GameType;

using CinderMarch.Engine.Scene;

/// <summary>The object layers that decide which camera draws an object.</summary>
internal static class LayerUtil
{
    public static int UI => Layers.Ui;
    public static int Effect { get; } = Layers.Named("Effect");
    public static int QTE { get; } = Layers.Named("QTE");
}
