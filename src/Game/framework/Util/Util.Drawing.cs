/*
 * Changes how objects are drawn, fits colliders to sprites, makes textures of one colour and picks
 * the font for the player's language. SetShader and SetObjAlpha write to the material that a
 * renderer already holds, while SetRenderQueue first gives each renderer a copy, so calling it
 * before them keeps their changes to that one object. Only the font choice reads shared state: the
 * language option and the fonts of UIWindowManager.
 */
namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Physics;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User.Facade;

// Materials, sprites and textures.
internal static partial class Util
{
    /// <summary>Changes the shared materials, and so everything else that uses them.</summary>
    public static void SetShader(SceneObject go, string shaderName)
    {
        foreach (Renderer renderer in go.GetAllInChildren<Renderer>())
            renderer.Material?.Shader = shaderName;
    }

    /// <summary>Every renderer gets a material of its own.</summary>
    public static void SetRenderQueue(SceneObject go, int renderQueue)
    {
        foreach (Renderer renderer in go.GetAllInChildren<Renderer>())
        {
            // The copy comes before the queue is set, so that the shared material keeps its own
            // queue. Each call makes new copies, even for a renderer that got one earlier.
            renderer.Material = renderer.Material is { } shared ? new Material(shared) : new Material();
            renderer.Material.RenderQueue = renderQueue;
        }
    }

    public static void SetObjAlpha(SceneObject? go, float a)
    {
        if (!go.IsAlive())
            return;

        foreach (Renderer renderer in go.GetAllInChildren<Renderer>())
        {
            // The renderer on go itself changes even while go is inactive; those below it change
            // only when active in the hierarchy. The material is not copied, so other renderers
            // that use it fade too.
            if (renderer.Material is { } material && (renderer.Object == go || renderer.Object.ActiveInHierarchy))
                material.Color = material.Color.WithAlpha(a);
        }
    }

    public static void SetProperty(Renderer? target, PropertyBlock? block)
    {
        // A null block leaves the present properties in place; it does not clear them.
        if (target.IsAlive() && block is { } values)
            target.Properties = values;
    }

    public static void SetAlpha(SpriteRenderer? sprite, float a) => sprite?.Color = sprite.Color.WithAlpha(a);

    public static Vector3 GetSpriteSize(SpriteRenderer? sprite) => sprite.IsAlive() ? sprite.Bounds.Size : Vector3.Zero;

    public static void UpdateSpriteBoxCollider(SpriteRenderer? sprite, BoxCollider? box)
    {
        if (sprite.IsAlive() && box.IsAlive())
            (box.Offset, box.Size) = (sprite.Bounds.Center.XY(), sprite.Bounds.Size.XY());
    }

    /// <summary>Seconds for one pass of the current clip.</summary>
    public static float GetSpriteAnimLength(SpriteAnimator? animator) => animator?.CurrentClip?.Length ?? 0;

    public static Color32[] CreateColorArray(int len, Color c) => [.. Enumerable.Repeat(new Color32(c), len)];

    public static Texture CreateTexture(int w, int h, Color32 c, TextureWrap wrapMode, TextureFilter filterMode)
    {
        var texture = new Texture("", w, h) { Wrap = wrapMode, Filter = filterMode };
        // The array needs one entry for each pixel, so 4 by 2 takes 8. The colour is multiplied by
        // its alpha first: white at half alpha is stored as mid grey at half alpha.
        texture.SetPixels(CreateColorArray(w * h, c.ToColor().Premultiplied));
        return texture;
    }

    /// <summary>The font that holds the letters of the player's language.</summary>
    public static UIFont? ChangeFontByLocal(UIFont? curFont)
    {
        if (curFont is null)
            return null;

        UIWindowManager fonts = UIWindowManager.Inst;

        // Chinese has a font of its own: in the Japanese one, the characters that both share take their Japanese forms.
        (string name, UIFont font) = USER.Option.Language switch
        {
            eLanguage.KOR => ("KOR", fonts.Font_Kor),
            eLanguage.JPN => ("JPN", fonts.Font_Jpn),
            eLanguage.CHN => ("CHN", fonts.Font_Chn),
            eLanguage.THA => ("THA", fonts.Font_Tha),
            _ => ("COMMON", fonts.Font_Common),
        };
        // Fonts are told apart by name, so a font that already bears the right one comes back as
        // the same object. With Japanese chosen, "KOR" gives Font_Jpn and "JPN" is returned
        // unchanged.
        return curFont.Name == name ? curFont : font;
    }
}
