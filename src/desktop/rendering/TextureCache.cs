using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pelko.Desktop;

/// <summary>Paints each raster once and keeps it as a texture: repainting blurred, outlined widgets would take a whole frame.</summary>
sealed class TextureCache(GL gl) : IDisposable
{
    const int SweepPeriod = 30;
    const long Budget = 8 << 20;

    readonly Dictionary<Raster, Entry> entries = [];
    readonly HashSet<Raster> wanted = [];
    long bytes;
    int lastSweep;
    SceneObject? lastScene;

    /// <summary>The textures of the sprites that are drawn rather than painted. Whoever draws them owns them.</summary>
    public Dictionary<Sprite, uint> Rendered { get; } = [];

    /// <summary>Announces a raster that this frame will bind, so that all the missing ones are painted side by side.</summary>
    public void Want(in Raster raster)
    {
        if (!entries.ContainsKey(raster) && !Rendered.ContainsKey(raster.Sprite)) wanted.Add(raster);
    }

    /// <summary>Keeps a raster that will soon be shown. Returns whether it had to be painted, so that a caller can paint one a frame.</summary>
    public bool Prepare(in Raster raster)
    {
        bool isNew = !entries.ContainsKey(raster) && !Rendered.ContainsKey(raster.Sprite);
        Bind(raster);
        return isNew;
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
        foreach (var entry in entries.Values) gl.DeleteTexture(entry.Handle);
    }

    static long SizeOf(in Raster raster) => 4L * raster.Width * raster.Height;

    static bool IsOpaque(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        return pixels.ComputeIsOpaque();
    }

    void PaintWanted()
    {
        var rasters = wanted.OrderByDescending(raster => SizeOf(raster)).ToArray();
        var bitmaps = new SKBitmap[rasters.Length];
        wanted.Clear();
        Parallel.For(0, rasters.Length, i => bitmaps[i] = rasters[i].Paint());
        for (int i = 0; i < rasters.Length; i++)
        {
            using var bitmap = bitmaps[i];
            entries[rasters[i]] = new Entry(Upload(bitmap, rasters[i])) { LastFrame = Time.FrameCount, IsOpaque = IsOpaque(bitmap) };
            bytes += SizeOf(rasters[i]);
        }
    }

    uint Upload(SKBitmap bitmap, in Raster raster)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, bitmap.GetPixelSpan());
        if (raster.HasMipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);
        int shrink = (int)(raster.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        int wrap = (int)(raster.Sprite.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, shrink);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        return handle;
    }

    sealed class Entry(uint handle)
    {
        public uint Handle => handle;
        public bool IsOpaque { get; init; }
        public int LastFrame { get; set; }
    }
}
