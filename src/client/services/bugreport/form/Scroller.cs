namespace Tavrin.BugReport;

/// <summary>Slides the tiles of its object's image.</summary>
public sealed class Scroller : Component
{
    /// <summary>In tiles a second.</summary>
    public Vector2 Speed;

    Image rawImage = null!;

    protected override void OnAwake() => rawImage = Get<Image>()!;

    protected override void OnFrame() => rawImage.UvRect = new Rect(rawImage.UvRect.Min + Speed * Time.Delta, rawImage.UvRect.Size);
}
