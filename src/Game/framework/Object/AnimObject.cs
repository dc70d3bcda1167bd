/*
 * Wraps a loaded model in a pooled object that handles its facing, drawing order and tint. OnAwake
 * finds or adds the flip and sorting components once, and they stay with the object, while
 * LoadAnim attaches a model that Remove destroys. Moving through SetPos also renews the drawing
 * order, and each change made through AddColor or ResetColor recolours the material.
 */
namespace CinderMarch.framework.Object;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.GameType;

/// <summary>A pooled object that shows an animated model. The model is loaded anew for each use.</summary>
public class AnimObject : BaseObject
{
    public FlipSorter FS = null!;
    public SortingGroup SG = null!;
    public ModelAnimator? Anim;
    public Material? Mat;

    /// <summary>The tints whose product colours the model.</summary>
    public List<Color> Colors { get; } = [];

    /// <summary>
    /// Reads as not flipped while there is no live FlipSorter.
    /// </summary>
    public bool IsFlip => FS.IsAlive() && FS.Flip;
    public Vector3 Dir => IsFlip ? -Vector3.UnitX : Vector3.UnitX;
    public int SortingOrder => SG.SortingOrder;

    public override void Remove()
    {
        base.Remove();
        // The model belongs to one use only, so it goes now; the null check covers a use that
        // loaded none.
        Anim?.Object.DestroyNow();
        FS.Reset();
    }

    public override void SetPos(Vector3 pos)
    {
        // Must precede UpdateSorting, which reads the new position from Trans.
        base.SetPos(pos);
        UpdateSorting();
    }

    public override void SetFlip(bool flip) => FS.SetFlip(flip);

    public override void SetSorting(int layerID, int order) => (SG.SortingLayer, SG.SortingOrder) = (layerID, order);

    public override void SetSorting(int order) => SG.SortingOrder = order;

    public virtual void UpdateSorting() => SetSorting(GameUtil.CalSortingOrder(Trans.Position.X, Trans.Position.Y));

    public virtual bool LoadAnim(string animName, Vector3 pos, float scale, Vector3 rot)
    {
        // A failed load leaves Anim null and returns false.
        Anim = GameUtil.LoadAnim(animName, Trans, pos, scale, rot);
        return Anim is not null;
    }

    public virtual void UpdateColor()
    {
        // White leaves a colour unchanged when multiplied, so an empty list gives the untinted
        // model.
        Color product = Color.White;
        foreach (Color tint in Colors)
            product *= tint;
        MaterialUtil.SetColor(Mat, Material.ColorProperty, product);
    }

    /// <summary>In seconds; 0 without that clip.</summary>
    public float GetClipLength(string? clip) => Anim.GetLength(clip);

    public void AddColor(Color color)
    {
        Colors.Add(color);
        UpdateColor();
    }

    public void ResetColor()
    {
        Colors.Clear();
        // With the list empty this sets the material back to white.
        UpdateColor();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        FS = Object.GetOrAdd<FlipSorter>();
        SG = Object.GetOrAdd<SortingGroup>();
    }
}
