namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Time;

/// <summary>
/// A steady stream of particles, such as rain or embers, in the object's local space. Each particle is a function of its
/// number and the time, so nothing is simulated and the game's chance is left alone.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    double _age;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 100;

    /// <summary>In seconds.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>The box round the origin in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Units a second, before <see cref="ShapeRotation"/> turns it.</summary>
    public Vector2 Velocity { get; set; } = new(0, -1);

    /// <summary>How far each particle's velocity may differ, either way.</summary>
    public Vector2 VelocitySpread { get; set; }

    /// <summary>Turns the direction of flight; degrees, anticlockwise.</summary>
    public float ShapeRotation { get; set; }

    /// <summary>Turns each particle's picture; degrees, anticlockwise.</summary>
    public float StartRotation { get; set; }

    public Vector2 Size { get; set; } = new(0.02f, 0.3f);
    public Color Color { get; set; } = Color.White;

    /// <summary>The share of its life over which a particle fades in, and again out.</summary>
    public float FadeShare { get; set; } = 0.1f;

    /// <summary>The picture; without one, particles are plain rectangles.</summary>
    public SpriteDefinition? Sprite { get; set; }

    /// <summary>
    /// Whether the particles stand within the still backdrop, as stars behind the hills do: they are kept to the box that they
    /// can reach, and the rest of the backdrop stays composed around it (see <see cref="DrawList.LiveArea"/>).
    /// </summary>
    public bool Live { get; set; }

    public override void Draw(in DrawView view)
    {
        Matrix3x2 toPixels = view.ToPixels(Transform);
        if (Live)
            view.List.BeginLive(Reach(toPixels));
        DrawParticles(view, toPixels);
        if (Live)
            view.List.EndLive();
    }

    protected override void Animate() => _age += Clock.Delta;

    /// <summary>The pixels that a particle may cover in its life, whatever its number.</summary>
    RectInt Reach(in Matrix3x2 toPixels)
    {
        float flight = (new Vector2(MathF.Abs(Velocity.X), MathF.Abs(Velocity.Y)) + VelocitySpread).Length() * Lifetime;
        Vector2 half = Area / 2 + new Vector2(flight + Size.Length() / 2);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[-half, half, new(-half.X, half.Y), new(half.X, -half.Y)])
        {
            Vector2 pixel = Vector2.Transform(corner, toPixels);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        // A pixel more on each side, for smooth filtering at the edge.
        int x = (int)MathF.Floor(min.X) - 1, y = (int)MathF.Floor(min.Y) - 1;
        return new RectInt(x, y, (int)MathF.Ceiling(max.X) + 1 - x, (int)MathF.Ceiling(max.Y) + 1 - y);
    }

    void DrawParticles(in DrawView view, in Matrix3x2 toPixels)
    {
        var turn = Matrix3x2.CreateRotation(StartRotation * MathUtil.DegToRad);
        var flight = Matrix3x2.CreateRotation(ShapeRotation * MathUtil.DegToRad);
        Color tint = TintIn(view) * Color;

        for (long number = (long)Math.Ceiling((_age - Lifetime) * Rate); number <= _age * Rate; number++)
        {
            float lived = (float)(_age - number / (double)Rate), life = lived / Lifetime;
            Vector2 velocity = Velocity + VelocitySpread * new Vector2(Noise(number, 0), Noise(number, 1));
            turn.Translation = Area / 2 * new Vector2(Noise(number, 2), Noise(number, 3)) + Vector2.Transform(velocity, flight) * lived;

            float nearness = 0.75f + Noise(number, 4) / 4;
            float fade = FadeShare > 0 ? MathUtil.Clamp01(MathF.Min(life, 1 - life) / FadeShare) : 1;
            view.List.AddRect(Sprite?.Texture, Material?.Blend ?? BlendMode.Normal, turn * toPixels,
                Rect.FromCenter(default, Size * nearness), Sprite?.Uv ?? Rect.Unit, tint.WithAlpha(tint.A * nearness * fade));
        }
    }

    /// <summary>A fixed value in [-1, 1) for one property of one particle.</summary>
    static float Noise(long number, int property)
    {
        ulong bits = (ulong)(number * 5 + property) * 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 31)) * 0xBF58476D1CE4E5B9;
        return (int)((bits ^ (bits >> 29)) >> 32) / (float)int.MaxValue;
    }
}
