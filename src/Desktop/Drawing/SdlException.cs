namespace CinderMarch.Desktop.Drawing;

using static SDL.SDL3;

/// <summary>An SDL call that the program cannot do without has failed. The message ends with SDL's own reason.</summary>
public sealed class SdlException(string attempt) : Exception($"cannot {attempt}: {SDL_GetError()}")
{
    internal static void Check(bool succeeded, string attempt)
    {
        if (!succeeded)
            throw new SdlException(attempt);
    }

    internal static unsafe T* Check<T>(T* created, string attempt) where T : unmanaged =>
        created != null ? created : throw new SdlException(attempt);
}
