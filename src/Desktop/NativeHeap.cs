namespace CinderMarch.Desktop;

using System.Runtime.InteropServices;

/// <summary>Tunes the C library's allocator, from which decoded pictures come.</summary>
static partial class NativeHeap
{
    const int MmapThresholdOption = -3;
    const int LargeBlockBytes = 256 * 1024;

    /// <summary>
    /// Left alone, glibc learns to keep freed blocks of up to 32 MB in each thread's arena, and so holds on to a hundred
    /// megabytes of pictures that have long been uploaded. A fixed threshold sends them back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out _))
            // A refusal leaves glibc's own threshold, which costs memory, not correctness.
            _ = SetOption(MmapThresholdOption, LargeBlockBytes);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
