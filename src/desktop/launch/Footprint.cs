using System.Runtime.InteropServices;

namespace Pelko.Desktop;

/// <summary>
/// Keeps the game's memory near what it uses. The C library hoards the memory of pictures and textures for each painting thread,
/// and the collector keeps the regions that a scene's garbage filled; both give them back as each scene loads.
/// </summary>
static class Footprint
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    static readonly bool IsTunable = OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    public static void KeepSmall()
    {
        if (IsTunable)
        {
            _ = SetOption(MostArenas, 2);
            _ = SetOption(MapThreshold, 1 << 20);
            // Trimming gives back the free memory at the top of the main arena only; the painting threads' arenas give theirs back
            // only as it is freed, once it passes this threshold. At 8 MB, each of them kept up to that much between scenes.
            _ = SetOption(TrimThreshold, 128 << 10);
        }
        // The first scene leaves none behind, so collecting as it loads would only hold back the first frame.
        bool isFirst = true;
        Scenes.Loaded += _ =>
        {
            if (!isFirst) GiveBack();
            isFirst = false;
        };
    }

    /// <summary>
    /// The frame that loads a scene is long and behind the curtain, so some twenty milliseconds of collecting there go unseen.
    /// Trimming takes as long again, and waits for no frame.
    /// </summary>
    static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (IsTunable) Task.Run(() => TrimTo(0));
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int TrimTo(nuint spare);
}
