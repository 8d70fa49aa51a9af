/*
 * Swaps the image's sprite when the node's horizontal scale differs from the last one seen, so a
 * new DownScale or sprite assigned later shows only after the scale next changes.
 */
namespace Pelko;

/// <summary>Bends the hand's finger while its animation has it scaled down.</summary>
public sealed class TutorialHand : Component
{
    public Sprite? UpSprite, DownSprite;
    public float DownScale = 0.5f;

    Image image = null!;
    float lastScale = -1;

    protected override void OnStart()
    {
        image = Get<Image>()!;
        RefreshSprite();
    }

    protected override void OnFrame()
    {
        if (Node.LocalScale.X != lastScale) RefreshSprite();
    }

    void RefreshSprite()
    {
        lastScale = Node.LocalScale.X;
        image.Sprite = lastScale <= DownScale ? DownSprite : UpSprite;
    }
}
