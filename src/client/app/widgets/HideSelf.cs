namespace Pelko;

/// <summary>Hides its object by an animation, whose last event calls <see cref="hide"/>.</summary>
public sealed class HideSelf : Component
{
    public Animator? hideSelfAnim;

    public void onHide() => hideSelfAnim?.Play("Box_Hide");

    public void hide() => SceneObject.SetActive(false);
}
