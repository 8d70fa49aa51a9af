/*
 * Checks the texture size that TextureCache picks for rasters with a side of every length from 1
 * to 4096, as plain pictures, in-world pictures with mipmaps and tiles.
 */
using Pelko.Desktop;

namespace Pelko.Tests.Desktop;

public sealed class TextureSizeTests
{
    [Fact]
    public void NoTextureHasASideThatIsAPowerOfTwoUnlessItTiles()
    {
        var picture = Sprite.Painted(40, 30, _ => { });
        var tile = Sprite.Painted(40, 30, _ => { }, repeats: true);
        for (int pixels = 1; pixels <= 4096; pixels++)
        {
            var inWorld = Raster.InWorld(Sprite.Painted(pixels, 3, _ => { }), hasMipmaps: true);
            // The fixed side of 6 is no power of two, so the varied side is tried as width and
            // then as height.
            foreach (var raster in (Raster[])[new(picture, picture.Size, pixels, 6), new(picture, picture.Size, 6, pixels), inWorld])
            {
                var (width, height) = TextureCache.TextureSizeOf(raster);
                Assert.False(int.IsPow2(width) || int.IsPow2(height), $"{raster.Width} x {raster.Height} makes {width} x {height}");
                // The picture fills the texture's top left, pixel for pixel.
                Assert.Equal(new Vector2(raster.Width, raster.Height), TextureCache.Coverage(raster) * new Vector2(width, height));
            }
            // A tile keeps its exact size, even 64, since padding would show as a gap at each
            // repeat.
            Assert.Equal((pixels, 64), TextureCache.TextureSizeOf(new Raster(tile, tile.Size, pixels, 64)));
        }
    }
}
