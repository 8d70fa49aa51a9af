namespace Tavrin.Utilities.Misc.ClassExtention;

/// <summary>Empties and insets nodes, and cuts regions out of pictures.</summary>
public static class SceneObjectExtension
{
    /// <summary>The children leave at once and are destroyed at the end of the frame.</summary>
    public static void RemoveChildren(this SceneNode parent)
    {
        while (parent.Children.Count > 0) Discard(parent.Children[0]);
    }

    /// <summary>Removes the children from <paramref name="fromIndex"/> up to, not including, <paramref name="toIndex"/>.</summary>
    public static void RemoveChildren(this SceneNode parent, int fromIndex, int toIndex)
    {
        for (int i = Math.Min(toIndex, parent.Children.Count) - 1; i >= Math.Max(fromIndex, 0); i--) Discard(parent.Children[i]);
    }

    /// <summary>Insets the rectangle from its anchors.</summary>
    public static RectNode SetRect(this RectNode trs, float left, float top, float right, float bottom)
    {
        trs.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return trs;
    }

    /// <summary>Copies a region, whose position is measured from the top left corner.</summary>
    public static Sprite CreateSubSpriteFromTexture2D(this Picture imageSource, Vector2 imageSize, Vector2 imagePos)
    {
        const int BytesPerPixel = 4;
        var (width, height, left, top) = ((int)imageSize.X, (int)imageSize.Y, (int)imagePos.X, (int)imagePos.Y);
        byte[] pixels = new byte[width * height * BytesPerPixel];
        for (int row = 0; row < height; row++)
        {
            var sourceRow = imageSource.Pixels.AsSpan((top + row) * imageSource.Width * BytesPerPixel, imageSource.Width * BytesPerPixel);
            sourceRow.Slice(left * BytesPerPixel, width * BytesPerPixel).CopyTo(pixels.AsSpan(row * width * BytesPerPixel));
        }
        return new Picture(width, height, pixels);
    }

    /// <summary>The texture coordinates of a region, whose position is measured from the top left corner.</summary>
    public static Rect GetUVRectToFitTextureOnRawImage(this Picture textureSource, Vector2 textureSize, Vector2 texturePos) => new(
        new Vector2(texturePos.X / textureSource.Width, 1 - (textureSize.Y + texturePos.Y) / textureSource.Height),
        textureSize / textureSource.Size);

    static void Discard(SceneNode child)
    {
        child.Detach();
        child.SceneObject.Destroy();
    }
}
