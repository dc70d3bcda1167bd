/*
 * Sets up a sprite renderer from this component's fields and starts clips on the animator beside
 * it. Init shows a still sprite and Play runs a clip, so colour, sorting order and
 * PlayAutomatically must be set before Init to take effect.
 */
namespace CinderMarch.framework.Effect;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;

/// <summary>Prepares and plays the sprite animator of its object.</summary>
internal sealed class SpriteAnimatorCtrl : Component
{
    public string ClipName = "";
    public Color SpriteColor = Color.White;
    public bool PlayAutomatically;
    public int SortingOrder;

    /// <summary>
    /// Found or added at first use, then kept.
    /// </summary>
    public SpriteAnimator Animator => field ??= Object.GetOrAdd<SpriteAnimator>();
    public SpriteRenderer Sprite => Animator.Sprite;
    public SpriteCollection? Library => Animator.Library;

    /// <summary>Shows the first frame of the clip.</summary>
    public void Init(string clipName)
    {
        ClipName = clipName;
        // Without a library or a matching clip the sprite's definition becomes null.
        Prepare(Library?.FindClip(clipName)?.Frames[0]);
    }

    /// <summary>Shows the library's first sprite.</summary>
    public void Init() => Prepare(Library?.Sprites[0]);

    /// <summary>
    /// Uses the name kept by the last Init; playing another clip by name does not change it.
    /// </summary>
    public void Play() => Play(ClipName);

    public void Play(string clipName) => Animator.Play(clipName);

    void Prepare(SpriteDefinition? shown)
    {
        (Sprite.Definition, Sprite.Color, Sprite.SortingOrder) = (shown, SpriteColor, SortingOrder);
        Animator.PlayAutomatically = PlayAutomatically;
    }
}
