/*
 * Opens a stereo float stream on the default playback device and fills it from a mixer whenever
 * SDL runs short. TryOpen builds the device and unpauses it; Feed then finds the mixer through a
 * GCHandle, since an unmanaged callback has no instance to work on. Dispose undoes both, and the
 * order matters there.
 */
namespace CinderMarch.Desktop.Host;

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using CinderMarch.Engine.Audio;
using CinderMarch.Engine.Platform;
using SDL;
using static SDL.SDL3;

/// <summary>Feeds the system's default output from a <see cref="Engine.Audio.Mixer"/>, on SDL's audio thread.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int BlockFrames = 512;

    readonly SDL_AudioStream* _stream;
    GCHandle _mixerHandle;

    AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        // Keeps the mixer from being collected while SDL holds only a number that stands for it.
        _mixerHandle = GCHandle.Alloc(Mixer);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixerHandle));
    }

    public Mixer Mixer { get; } = new();

    public bool Paused
    {
        set => _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Null when there is no output; the game then runs silent.</summary>
    public static AudioDevice? TryOpen()
    {
        AudioDevice? device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new AudioDevice() : null;
        if (device == null || device._stream == null)
        {
            Log.Warning($"no audio device, playing silent: {SDL_GetError()}");
            device?._mixerHandle.Free();
            return null;
        }

        // SDL opens the stream paused, so Feed is not asked for sound until this.
        device.Paused = false;
        return device;
    }

    public void Dispose()
    {
        // Destroyed first, so that no callback can look up a handle already freed.
        SDL_DestroyAudioStream(_stream);
        _mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        Vector2* block = stackalloc Vector2[BlockFrames];
        int blockBytes = BlockFrames * sizeof(Vector2);
        try
        {
            // Rounds up to whole blocks of 4096 bytes: a need of 5000 gets 8192, and the stream
            // keeps the surplus.
            for (; neededBytes > 0; neededBytes -= blockBytes)
            {
                mixer.Mix(new Span<Vector2>(block, BlockFrames));
                SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
            }
        }
        catch (Exception error)
        {
            // An exception that crossed into SDL would end the process.
            Log.Error(error);
        }
    }
}
