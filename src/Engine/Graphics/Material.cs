namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;

/// <summary>How renderers are coloured: a texture, a tint and a blend. Several renderers may share one.</summary>
public sealed class Material : Destructible
{
    public const string ColorProperty = "_Color";
    public const string TextureProperty = "_MainTex";
    public const string GreyProperty = "_EffectAmount";

    public Material(string shader = "", Texture? texture = null) => (Shader, MainTexture) = (shader, texture);

    public Material(Material original) : this(original.Shader, original.MainTexture) =>
        (Color, Blend, Greyness, RenderQueue) = (original.Color, original.Blend, original.Greyness, original.RenderQueue);

    /// <summary>A name for the kind of material. All kinds are drawn alike: texture times vertex colour times tint.</summary>
    public string Shader { get; set; }

    public Texture? MainTexture { get; set; }
    public Color Color { get; set; } = Color.White;
    public BlendMode Blend { get; set; }

    /// <summary>From one half up, the texture is drawn without its colour.</summary>
    public float Greyness { get; set; }

    /// <summary>Among renderers of one sorting layer and order, the higher queue is drawn later.</summary>
    public int RenderQueue { get; set; }

    public void Destroy() => Destroyed = true;

    /// <summary>The texture as this material shows it.</summary>
    internal Texture? Shade(Texture? texture) => Greyness >= 0.5f && texture.IsAlive() ? texture.Grey : texture;
}
