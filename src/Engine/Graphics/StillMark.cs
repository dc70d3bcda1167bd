namespace CinderMarch.Engine.Graphics;

/// <summary>
/// Stands in the drawing order where the still backdrop ends: what was drawn before it may be composed once into one
/// picture. See <see cref="DrawList.MarkStill"/>.
/// </summary>
public sealed class StillMark : Renderer
{
    public override void Draw(in DrawView view) => view.List.MarkStill();
}
