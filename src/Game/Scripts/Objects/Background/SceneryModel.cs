namespace CinderMarch.Scripts.Objects.Background;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.GameType;

/// <summary>The animated model of a piece of scenery, such as a banner or a mill, and the material that it owns.</summary>
internal sealed class SceneryModel
{
    const string Shader = "Corvelline/BlendVertexColor";
    const string IdleClip = "idle";
    const float Scale = 0.05f;

    static readonly Vector3 _rotation = new(0, 180, 0);

    public ModelAnimator? Anim { get; private set; }
    public Material? Mat { get; private set; }

    /// <summary>Puts a new model under the piece, in place of the last one, and sets it going.</summary>
    public void Load(SceneObject piece, string animName, string? textureName)
    {
        RemoveAnim();
        Mat = new Material(Shader, GameUtil.LoadTexture(textureName));
        Anim = GameUtil.LoadAnim($"{animName}@default", piece.Transform, Vector3.Zero, Scale, _rotation);
        Anim?.SetChildMaterial(Mat);
        piece.Get<FlipSorter>()?.Init(SortingLayerUtil.DEFAULT_ID, false);
        Anim?.Play(IdleClip);
    }

    public void RemoveAnim()
    {
        Mat?.Destroy();
        if (Anim.IsAlive())
            Anim.Object.DestroyNow();
        (Anim, Mat) = (null, null);
    }

    public static void SetSorting(SceneObject piece, int layerID, int order)
    {
        if (piece.Get<SortingGroup>() is { } group)
            (group.SortingLayer, group.SortingOrder) = (layerID, order);
    }
}
