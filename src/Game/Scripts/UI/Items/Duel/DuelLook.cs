namespace CinderMarch.Scripts.UI.Items.Duel;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>What the duel's rings, its gauge and the links between the rings share.</summary>
static class DuelLook
{
    /// <summary>Gold always marks a perfect answer.</summary>
    internal static readonly Color Perfect = Color.Hex(0xFFD24A);

    internal static LineRenderer Line(UiStage stage, float width, Color color) =>
        stage.Object.AddChild("Line").Add(new LineRenderer { Width = width, StartColor = color, EndColor = color });
}
