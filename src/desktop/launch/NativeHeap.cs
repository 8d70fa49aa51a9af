using System.Runtime.InteropServices;

namespace Pelko.Desktop;

/// <summary>Makes the C library give back the memory of pictures and textures, which it otherwise hoards, for each painting thread.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    static readonly bool IsTunable = OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    public static void KeepSmall()
    {
        if (!IsTunable) return;
        _ = SetOption(MostArenas, 2);
        _ = SetOption(MapThreshold, 1 << 20);
        _ = SetOption(TrimThreshold, 8 << 20);
        // Trimming takes as long as a frame, so it waits for a moment when the screen stands still anyway.
        Scenes.Loaded += _ => Task.Run(() => TrimTo(0));
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int TrimTo(nuint spare);
}
