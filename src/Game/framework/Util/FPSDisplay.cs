namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Time;

/// <summary>A developer's overlay of the frame time, in the lower left corner. It is off until <see cref="isEnabled"/> is set.</summary>
public sealed class FPSDisplay : DontDestroy<FPSDisplay>
{
    const float Smoothing = 0.1f;
    const int PercentOfScreenHeight = 3;

    static readonly Color TextColor = new(1, 0.92156863f, 0.015686275f);

    public TextRenderer Label = null!;

    float deltaTime;

    public static bool isEnabled
    {
        get => Inst.Object.Active;
        set => Inst.Object.Active = value;
    }

    protected override void OnAwake() => isEnabled = false;

    protected override void Update()
    {
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;

        int size = Screen.Height * PercentOfScreenHeight / 100;
        Camera camera = Util.UICam;
        Transform.LocalScale = new Vector3(1 / (camera.PixelsPerUnit * SpriteDefinition.UnitsPerPixel));
        (Label.FontSize, Label.Color) = (size, TextColor);
        Label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
        Transform.Position = camera.ScreenToWorld(new Vector3(Label.Layout.Width / 2, size / 2f, 0));
    }
}
