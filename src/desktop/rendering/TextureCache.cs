using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pelko.Desktop;

/// <summary>
/// Paints each raster once and keeps it as a texture: repainting blurred, outlined widgets would take a whole frame. When a frame
/// wants more than it can paint in time, such as a popup's or a new set's, the rest is painted in the background, and the quads
/// that show it join a frame or two later.
/// </summary>
sealed class TextureCache(GL gl) : IDisposable
{
    const int SweepPeriod = 30;
    const long Budget = 8 << 20;

    // Pictures are painted side by side, one to a core: some five milliseconds of painting in a frame, whatever the cores. A new set
    // or a popup of blurred panels takes ten times as long.
    const long PixelsPaintedAtOnceByACore = 17_000;

    // Uploading takes some four nanoseconds a pixel here, so about one large picture a frame: a new scene's floor and the interface's
    // panels, painted in the background and uploaded together, had held up the frame after it by seven milliseconds.
    const long PixelsUploadedInAFrame = 600_000;

    // A large picture is painted in bands, which then run on these threads too.
    static readonly BackgroundScheduler painters = new("Painter", Environment.ProcessorCount);

    readonly Dictionary<Raster, Entry> entries = [];
    readonly HashSet<Raster> wanted = [];
    readonly Dictionary<Raster, Task<SKBitmap[]>> painting = [];
    readonly PaintingBudget budget = new(PixelsPaintedAtOnceByACore * Environment.ProcessorCount);
    long bytes, paintingSince, paintingTicks;
    int lastSweep;
    SceneObject? lastScene;

    /// <summary>Whether every raster is painted in the frame that wants it, as a picture of the screen needs.</summary>
    public bool PaintsAtOnce { get; set; } = true;

    /// <summary>Whether some raster is still being painted in the background.</summary>
    public bool IsPainting => painting.Count > 0;

    /// <summary>The textures of the sprites that are drawn rather than painted. Whoever draws them owns them.</summary>
    public Dictionary<Sprite, uint> Rendered { get; } = [];

    internal int GlObjects => entries.Count;

    /// <summary>How long this frame's drawing waited for pictures to be painted and uploaded, which no lighter drawing would save.</summary>
    public TimeSpan PaintingTime => Stopwatch.GetElapsedTime(0, paintingTicks);

    /// <summary>Announces a raster that this frame will bind, so that all the missing ones are painted side by side.</summary>
    public void Want(in Raster raster)
    {
        if (!entries.ContainsKey(raster) && !Rendered.ContainsKey(raster.Sprite) && !painting.ContainsKey(raster)) wanted.Add(raster);
    }

    /// <summary>Uploads what the background has painted since the last frame, up to a frame's share; the rest waits for the next.</summary>
    public void BeginFrame()
    {
        paintingTicks = 0;
        budget.NextFrame();
        using var timing = TimePainting();
        long uploaded = 0;
        foreach (var (raster, task) in painting)
        {
            long pixels = SizeOf(raster) / 4;
            if (!task.IsCompleted || (uploaded > 0 && uploaded + pixels > PixelsUploadedInAFrame)) continue;
            uploaded += pixels;
            painting.Remove(raster);
            Keep(raster, task.Result);
        }
    }

    /// <summary>Keeps a raster that will soon be shown. Returns whether it had to be painted, so that a caller can paint one a frame.</summary>
    public bool Prepare(in Raster raster)
    {
        bool isNew = !entries.ContainsKey(raster) && !Rendered.ContainsKey(raster.Sprite);
        Bind(raster);
        return isNew;
    }

    /// <summary>Binds the raster's texture unless the background is still painting it; the caller then leaves it out of this frame.</summary>
    public bool TryBind(in Raster raster)
    {
        // A showcase that has yet to be filmed has nothing to show.
        if (raster.Sprite is ShowcaseSprite && !Rendered.ContainsKey(raster.Sprite)) return false;
        Want(raster);
        if (wanted.Count > 0) PaintWanted();
        if (!PaintsAtOnce && painting.ContainsKey(raster)) return false;
        Bind(raster);
        return true;
    }

    /// <summary>Binds a raster that has a texture already, and paints nothing.</summary>
    public bool BindIfPainted(in Raster raster)
    {
        if (!entries.ContainsKey(raster) && !Rendered.ContainsKey(raster.Sprite)) return false;
        Bind(raster);
        return true;
    }

    /// <summary>False too for a raster that has yet to be painted.</summary>
    public bool IsOpaque(in Raster raster) => entries.TryGetValue(raster, out var entry) && entry.IsOpaque;

    /// <summary>Binds the raster's texture, whose first row is the picture's top.</summary>
    public void Bind(in Raster raster)
    {
        if (Rendered.TryGetValue(raster.Sprite, out uint rendered))
        {
            gl.BindTexture(TextureTarget.Texture2D, rendered);
            return;
        }
        Want(raster);
        if (wanted.Count > 0) PaintWanted();
        if (painting.Remove(raster, out var task))
        {
            using var timing = TimePainting();
            Keep(raster, task.Result);
        }
        var entry = entries[raster];
        entry.LastFrame = Time.FrameCount;
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);
    }

    /// <summary>Texts are seldom shown twice and go at once; other pictures stay for their screen's return while there is room.</summary>
    public void EndFrame()
    {
        // The pictures of the scene that was left go at once, or both scenes' would add up to the game's peak of memory.
        int framesKept = Scenes.Active == lastScene ? SweepPeriod : 0;
        if (Time.FrameCount - lastSweep < framesKept) return;
        (lastSweep, lastScene) = (Time.FrameCount, Scenes.Active);
        foreach (var (raster, entry) in entries)
        {
            if (lastSweep - entry.LastFrame <= framesKept || (bytes <= Budget && raster.Sprite is not TextLayout)) continue;
            entries.Remove(raster);
            bytes -= SizeOf(raster);
            gl.DeleteTexture(entry.Handle);
        }
    }

    public void Dispose()
    {
        foreach (var task in painting.Values)
            foreach (var level in task.Result) level.Dispose();
        foreach (var entry in entries.Values) gl.DeleteTexture(entry.Handle);
    }

    static long SizeOf(in Raster raster) => 4L * raster.Width * raster.Height;

    /// <summary>
    /// The size of a raster's texture. A software renderer compiles its shaders anew, in mid-game and for some 20 to 60 ms, for each way
    /// in which a texture's sides can be powers of two, so such a side gets more columns or rows, copies of its edge, which sample as
    /// the edge alone would. A picture in 3D is stretched to an uneven size instead (<see cref="Raster.InWorld"/>), and a repeating
    /// one keeps its size, which it tiles by.
    /// </summary>
    internal static (int Width, int Height) TextureSizeOf(in Raster raster) =>
        raster.Sprite is ShowcaseSprite || raster.Sprite.Repeats || raster.HasMipmaps
            ? (raster.Width, raster.Height)
            : (Raster.Uneven(raster.Width), Raster.Uneven(raster.Height));

    /// <summary>The share of its texture that a raster's picture fills, from the top left.</summary>
    public static Vector2 Coverage(in Raster raster)
    {
        var (width, height) = TextureSizeOf(raster);
        return new Vector2((float)raster.Width / width, (float)raster.Height / height);
    }

    static bool IsOpaque(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        return pixels.ComputeIsOpaque();
    }

    /// <summary>Paints texts, then the smallest pictures, at once, and leaves the rest to the background once the frame's share is spent.</summary>
    void PaintWanted()
    {
        using var timing = TimePainting();
        var rasters = wanted.OrderBy(raster => raster.Sprite is TextLayout ? 0 : SizeOf(raster)).ToArray();
        wanted.Clear();
        // Pictures come smallest first, so the first that does not fit leaves the rest to the background too.
        int atOnce = 0;
        while (atOnce < rasters.Length && budget.TakeNow(SizeOf(rasters[atOnce]) / 4, rasters[atOnce].Sprite is TextLayout, PaintsAtOnce)) atOnce++;
        for (int i = atOnce; i < rasters.Length; i++)
        {
            var raster = rasters[i];
            painting[raster] = Task.Factory.StartNew(() => PaintLevels(raster), CancellationToken.None, TaskCreationOptions.None, painters);
        }
        var painted = new SKBitmap[atOnce][];
        Parallel.For(0, atOnce, i => painted[i] = PaintLevels(rasters[i]));
        for (int i = 0; i < atOnce; i++) Keep(rasters[i], painted[i]);
    }

    /// <summary>
    /// The picture, then, for one that is also shown far smaller, each of its halvings down to a pixel. A software renderer would
    /// make those on the main thread, in some ten milliseconds for a face; here they are made beside the painting.
    /// </summary>
    static SKBitmap[] PaintLevels(Raster raster)
    {
        var top = raster.Paint();
        if (!raster.HasMipmaps) return [top];
        List<SKBitmap> levels = [top];
        for (var level = top; level.Width > 1 || level.Height > 1;)
        {
            var half = new SKBitmap(level.Info.WithSize(Math.Max(1, level.Width / 2), Math.Max(1, level.Height / 2)));
            level.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear));
            levels.Add(level = half);
        }
        return [.. levels];
    }

    /// <summary>Counts the time until it is disposed, once however deep the calls that it covers nest.</summary>
    PaintingTimer TimePainting() => new(this, paintingSince == 0 ? paintingSince = Stopwatch.GetTimestamp() : 0);

    void Keep(in Raster raster, SKBitmap[] levels)
    {
        entries[raster] = new Entry(Upload(levels, raster)) { LastFrame = Time.FrameCount, IsOpaque = IsOpaque(levels[0]) };
        bytes += SizeOf(raster);
        foreach (var level in levels) level.Dispose();
    }

    uint Upload(SKBitmap[] levels, in Raster raster)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        var (width, height) = TextureSizeOf(raster);
        if (width != raster.Width || height != raster.Height) UploadPadded(levels[0], width, height);
        else
        {
            for (int i = 0; i < levels.Length; i++)
            {
                gl.TexImage2D<byte>(
                    TextureTarget.Texture2D, i, InternalFormat.Rgba8, (uint)levels[i].Width, (uint)levels[i].Height, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, levels[i].GetPixelSpan());
            }
        }
        int shrink = (int)(raster.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        int wrap = (int)(raster.Sprite.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, shrink);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        return handle;
    }

    void UploadPadded(SKBitmap picture, int width, int height)
    {
        var pixels = picture.GetPixelSpan();
        int rowBytes = picture.RowBytes;
        var padded = new byte[4 * width * height];
        for (int row = 0; row < height; row++)
        {
            var from = pixels.Slice(Math.Min(row, picture.Height - 1) * rowBytes, 4 * picture.Width);
            var to = padded.AsSpan(row * 4 * width, 4 * width);
            from.CopyTo(to);
            for (int column = picture.Width; column < width; column++) from[^4..].CopyTo(to[(4 * column)..]);
        }
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, padded);
    }

    readonly struct PaintingTimer(TextureCache cache, long start) : IDisposable
    {
        public void Dispose()
        {
            if (start == 0) return;
            cache.paintingTicks += Stopwatch.GetTimestamp() - start;
            cache.paintingSince = 0;
        }
    }

    sealed class Entry(uint handle)
    {
        public uint Handle => handle;
        public bool IsOpaque { get; init; }
        public int LastFrame { get; set; }
    }
}
