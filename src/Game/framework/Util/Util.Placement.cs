/*
 * Moves, scales and mirrors objects, in world space or in the parent's. The forms that take a
 * SceneObject reach its transform through LiveTransform, while SetPos and AddYPos take a Transform
 * and test it themselves. No state is kept: Flip reads the mirroring from the sign of the X scale.
 */
namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Scene;

// Each setter changes one component of a position or scale, and ignores an object that is missing.
internal static partial class Util
{
    public static void SetPos(Transform? t, Vector3 pos, bool isWorld)
    {
        if (!t.IsAlive())
            return;
        if (isWorld)
            t.Position = pos;
        else
            t.LocalPosition = pos;
    }

    public static void SetXPos(SceneObject? go, float x) => LiveTransform(go)?.SetXPos(x);

    public static void SetYWorldPos(SceneObject? go, float y) => LiveTransform(go)?.SetYPos(y);

    public static void SetXLocalPos(SceneObject? go, float x) => LiveTransform(go)?.SetXLocalPos(x);

    public static void SetYLocalPos(SceneObject? go, float y) => LiveTransform(go)?.SetYLocalPos(y);

    /// <summary>
    /// The right side is evaluated only when LiveTransform gives a transform, which is why go!
    /// holds. The other two components are written back as they were.
    /// </summary>
    public static void SetZLocalPos(SceneObject? go, float z) =>
        LiveTransform(go)?.LocalPosition = go!.Transform.LocalPosition with { Z = z };

    public static void SetXLocalScale(SceneObject? go, float x) =>
        LiveTransform(go)?.LocalScale = go!.Transform.LocalScale with { X = x };

    public static void SetYLocalScale(SceneObject? go, float y) =>
        LiveTransform(go)?.LocalScale = go!.Transform.LocalScale with { Y = y };

    /// <summary>Moves in the parent's space, unlike <see cref="SetXPos"/>.</summary>
    public static void AddXPos(SceneObject? go, float x) => LiveTransform(go)?.LocalPosition += new Vector3(x, 0, 0);

    public static void AddYPos(Transform? t, float y, bool local)
    {
        // The sum must be written to the space it was read from, hence the inverted flag. A local
        // y of 2 raised by 3 becomes a local y of 5.
        if (t.IsAlive())
            SetPos(t, (local ? t.LocalPosition : t.Position) + new Vector3(0, y, 0), isWorld: !local);
    }

    /// <summary>Mirrors an object. Returns whether it is mirrored now.</summary>
    public static bool Flip(SceneObject go)
    {
        // Read before the write, because the result depends on the old sign. The object must exist
        // at this point.
        float before = go.Transform.LocalScale.X;
        SetXLocalScale(go, -before);
        // A scale of 1 becomes -1 and gives true; a second call restores 1 and gives false.
        return before > 0;
    }

    static Transform? LiveTransform(SceneObject? go) => go.IsAlive() ? go.Transform : null;
}
