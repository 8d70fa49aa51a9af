namespace Pelko;

/// <summary>Slides the texture of its own object's image.</summary>
public sealed class ScrollRawImage : Component
{
    public Vector2 Speed;

    Image? rawImage;

    protected override void OnAwake() => rawImage = Get<Image>();

    protected override void OnFrame() => rawImage?.UvRect = rawImage.UvRect with { Min = rawImage.UvRect.Min + Speed * Time.Delta };
}
