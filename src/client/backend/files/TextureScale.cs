/*
 * Point and Bilinear each give Resample a step per axis and a sampler, which it calls for every
 * byte of the new picture. Rows run in parallel without locks because each writes only its own
 * bytes.
 */
namespace Tavrin.Cache;

/// <summary>Resizes a picture on all processors, into a new one: the renderer keeps what it has drawn by identity.</summary>
public static class TextureScale
{
    const int Channels = 4;

    delegate float Sampler(float x, float y, int channel);

    /// <summary>
    /// Going from 4 columns to 2 gives a step of 2, which picks columns 0 and 2.
    /// </summary>
    public static Picture Point(Picture source, int width, int height) => Resample(
        width, height, source.Size / new Vector2(width, height), (x, y, channel) => Texel(source, (int)x, (int)y, channel));

    /// <summary>
    /// The outer pixels of both pictures coincide: 3 columns to 5 gives a step of 2 / 4, so x runs
    /// 0, 0.5, 1, 1.5, 2. The maximum with one avoids dividing by zero when a side is 1.
    /// </summary>
    public static Picture Bilinear(Picture source, int width, int height) => Resample(
        width, height, (source.Size - Vector2.One) / Vector2.Max(new Vector2(width - 1, height - 1), Vector2.One), (x, y, channel) =>
        {
            var (left, top) = ((int)x, (int)y);
            float Row(int row) => float.Lerp(Texel(source, left, row, channel), Texel(source, left + 1, row, channel), x - left);
            return float.Lerp(Row(top), Row(top + 1), y - top);
        });

    /// <summary>
    /// Clamps to the last row and column, as Bilinear also asks for the neighbour beyond the edge.
    /// </summary>
    static byte Texel(Picture source, int x, int y, int channel) =>
        source.Pixels[(Math.Min(y, source.Height - 1) * source.Width + Math.Min(x, source.Width - 1)) * Channels + channel];

    static Picture Resample(int width, int height, Vector2 step, Sampler sample)
    {
        byte[] pixels = new byte[width * height * Channels];
        Parallel.For(0, height, y =>
        {
            for (int i = 0; i < width * Channels; i++)
                pixels[y * width * Channels + i] = (byte)MathF.Round(sample(i / Channels * step.X, y * step.Y, i % Channels));
        });
        return new Picture(width, height, pixels);
    }
}
