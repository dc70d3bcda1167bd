namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;

/// <summary>An orthographic view along +z that fills the screen. Cameras draw one over another, by rising depth.</summary>
/// <remarks>Turning the camera about z rolls the picture; the conversions to and from the screen do not follow the roll.</remarks>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> _running = [];

    readonly DrawQueue _queue = new();

    /// <summary>The running camera whose object has <see cref="MainTag"/>; the newer, while one is replacing another.</summary>
    public static Camera? Main => _running.FindLast(static camera => camera.Object.Tag == MainTag);

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 3.6f;

    public int Depth { get; set; }

    /// <summary>The object layers that this camera sees.</summary>
    public int LayerMask { get; set; } = Layers.Everything;

    /// <summary>Fills the screen first, when this is the lowest camera.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Blurs what this camera and those below it have drawn.</summary>
    public bool Blur { get; set; }

    /// <summary>
    /// Limits what this camera draws, in pixels from the upper left: the rest is hidden by something opaque that a later camera
    /// draws. A camera that is blurred, by itself or by a later one, draws whole, since the blur would bring its edge into view.
    /// </summary>
    public RectInt? Clip { get; set; }

    /// <summary>The depth of the camera's box. Nothing is culled by it.</summary>
    public float Near { get; set; } = -100;

    /// <inheritdoc cref="Near"/>
    public float Far { get; set; } = 100;

    public float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    /// <summary>The lowest running camera that sees a layer.</summary>
    public static Camera? Seeing(int layer)
    {
        foreach (Camera camera in _running)
        {
            if (Layers.Contains(camera.LayerMask, layer))
                return camera;
        }

        return null;
    }

    /// <summary>To pixels from the lower left corner; z is the distance from the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 offset = point - Transform.Position;
        return new Vector3(offset.XY() * PixelsPerUnit + ScreenSize / 2, offset.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) =>
        Transform.Position + new Vector3((point.XY() - ScreenSize / 2) / PixelsPerUnit, point.Z);

    /// <summary>The viewport runs from 0 to 1 across the screen.</summary>
    public Vector3 ScreenToViewport(Vector3 point) => new(point.XY() / ScreenSize, point.Z);

    internal static void DrawAll(DrawList list)
    {
        SortByDepth();
        if (_running.Count > 0)
            list.Background = _running[0].Background;
        int lastBlurred = _running.FindLastIndex(static camera => camera.Blur);
        for (int i = 0; i < _running.Count; i++)
            _running[i].Draw(list, clipped: i > lastBlurred);
    }

    private protected override void RunningChanged()
    {
        if (IsRunning)
            _running.Add(this);
        else
            _running.Remove(this);
    }

    static void SortByDepth()
    {
        for (int i = 1; i < _running.Count; i++)
        {
            for (int j = i; j > 0 && _running[j - 1].Depth > _running[j].Depth; j--)
                (_running[j - 1], _running[j]) = (_running[j], _running[j - 1]);
        }
    }

    void Draw(DrawList list, bool clipped)
    {
        Matrix3x2 worldToPixels = Matrix3x2.CreateTranslation(-Transform.Position.XY())
            * Matrix3x2.CreateRotation(-Transform.LocalEuler.Z * MathUtil.DegToRad)
            * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(ScreenSize / 2);

        foreach (Transform root in Transform.Roots)
            _queue.Gather(root, LayerMask);
        list.Clip = clipped ? Clip : null;
        _queue.Draw(new DrawView(list, worldToPixels, Color.White));
        list.Clip = null;
        if (Blur)
            list.Blur();
    }
}
