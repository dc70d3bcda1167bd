namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Scripts.GameType;

/// <summary>A character atlas that the content build has packed.</summary>
internal sealed class AtlasData(string id, Dictionary<string, Rect> dic) : IPartAtlas
{
    public const string Shader = "Corvelline/BlendVertexColor";

    public Material Mat { get; } = new(Shader, GameUtil.LoadTexture(id));
    public Dictionary<string, Rect> Dic => dic;
    public Texture? MainTexture => Mat.IsAlive() ? Mat.MainTexture : null;
    public string? Id => MainTexture?.Name;

    public bool Equals(string? otherId) => !string.IsNullOrEmpty(Id) && Id == otherId;

    public Rect GetRect(string? key) => key is null ? Rect.Zero : Dic.GetValueOrDefault(key);

    Rect IPartAtlas.GetUV(string? key) => GetRect(key);

    /// <summary>Frees the texture's memory. A unit that still wears it brings it back.</summary>
    public void Unload()
    {
        MainTexture?.Evict();
        Mat.Destroy();
        Dic.Clear();
    }
}
