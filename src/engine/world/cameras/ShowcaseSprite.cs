namespace Tavrin.Engine;

/// <summary>The picture of a <see cref="Showcase"/>. Only the renderer holds its pixels, so a pen cannot draw it.</summary>
public sealed class ShowcaseSprite : Sprite
{
    internal ShowcaseSprite(float width, float height) => Size = new Vector2(width, height);

    public override void Paint(Pen pen, Vector2 size) { }
}
