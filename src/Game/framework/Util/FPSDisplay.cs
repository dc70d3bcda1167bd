namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Time;

/// <summary>A developer's overlay of the frame time, in the lower left corner. It is off until <see cref="isEnabled"/> is set.</summary>
internal sealed class FPSDisplay : DontDestroy<FPSDisplay>
{
    const float Smoothing = 0.1f;
    const int PercentOfScreenHeight = 3;

    static readonly Color _textColor = new(1, 0.92156863f, 0.015686275f);

    public TextRenderer Label = null!;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    float deltaTime;
#pragma warning restore IDE1006
    int _shownTenths = -1, _shownFps = -1;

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
        (Label.FontSize, Label.Color) = (size, _textColor);
        ShowFrameTime((int)MathF.Round(deltaTime * 10_000), (int)MathF.Round(1 / deltaTime));
        Transform.Position = camera.ScreenToWorld(new Vector3(Label.Layout.Width / 2, size / 2f, 0));
    }

    /// <summary>Writes the text only when what it shows has changed, so a steady frame rate builds none.</summary>
    void ShowFrameTime(int tenthsOfMs, int fps)
    {
        if (tenthsOfMs == _shownTenths && fps == _shownFps)
            return;
        (_shownTenths, _shownFps) = (tenthsOfMs, fps);
        Label.Text = $"{tenthsOfMs / 10f:0.0} ms ({fps} fps)";
    }
}
