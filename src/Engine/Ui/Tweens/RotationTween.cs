namespace CinderMarch.Engine.Ui.Tweens;

using CinderMarch.Engine.Scene;

/// <summary>Tweens the local angle about z, in degrees, through the whole signed range that it is given.</summary>
public sealed class RotationTween : Tween<float>
{
    public override float Value
    {
        get => Transform.LocalEuler.Z;
        set => Transform.LocalEuler = new Vector3(0, 0, value);
    }

    protected override float Blend(float from, float to, float progress) => float.Lerp(from, to, progress);
}
