namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Maths;

/// <summary>One texture that holds the pictures of a character's parts.</summary>
internal interface IPartAtlas
{
    /// <summary>Where a picture lies, from 0 to 1; the zero rectangle for an unknown name.</summary>
    Rect GetUV(string? key);
}
