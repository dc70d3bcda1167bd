namespace CinderMarch.Engine.Ui.Widgets;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Drawing;

/// <summary>Shows a whole texture, or a part of one. Without a texture it draws nothing.</summary>
public sealed class UiTexture : UiWidget
{
    public Texture? Texture { get; set; }

    /// <summary>The part shown, from the texture's upper left.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    /// <summary>When set, only the picture's shape is drawn, in this colour.</summary>
    public Color? Silhouette { get; set; }

    protected internal override void Draw(UiCanvas canvas)
    {
        if (Texture.IsAlive())
            canvas.Quad(Silhouette == null ? Texture : Texture.Silhouette, Bounds, Uv, Silhouette ?? Color);
    }
}
