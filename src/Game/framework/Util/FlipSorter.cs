namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Scene;
using CinderMarch.Scripts.GameType;

/// <summary>Mirrors a model by turning it half round, and orders its parts so that the same ones stay in front.</summary>
public sealed class FlipSorter : Component
{
    // Turning leaves rounding noise in z, which must not part renderers that lie level.
    const int DepthDigits = 4;

    List<Renderer>? _renderers;

    public bool Flip { get; private set; }

    /// <summary>Kept until <see cref="Init"/> or <see cref="Reset"/>.</summary>
    /// <remarks>What is drawn behind the sorting group keeps its own layer and order.</remarks>
    public List<Renderer> CachedRenderers => _renderers ??= Object.GetAllInChildren<Renderer>().FindAll(part => !part.BehindGroup);

    /// <summary>The parts stay on the default sorting layer: the sorting group round them has the real one.</summary>
    public void Init(int sortingLayerID, bool flip)
    {
        _renderers = null;
        foreach (Renderer renderer in CachedRenderers)
            renderer.SortingLayer = SortingLayerUtil.DEFAULT_ID;
        SetFlip(flip, true);
    }

    public void SetFlip(bool flip, bool force = false)
    {
        bool changed = flip != Flip;
        if (!changed && !force)
            return;

        Flip = flip;
        Sort();
        if (changed)
            ReverseMeshNormal();
    }

    public void Sort()
    {
        Transform.LocalEuler = new Vector3(0, Flip ? 180 : 0, 0);
        int order = 0, toFront = Flip ? 1 : -1;
        foreach (Renderer renderer in CachedRenderers.OrderBy(part => toFront * MathF.Round(part.Transform.Position.Z, DepthDigits)))
            renderer.SortingOrder = order++;
    }

    public void ReverseMeshNormal()
    {
        foreach (MeshRenderer renderer in Object.GetAllInChildren<MeshRenderer>())
            renderer.Mesh.ReverseNormals();
    }

    public void Reset() => (_renderers, Flip) = (null, false);
}
