namespace Pelko;

/// <summary>Tints an image or a sprite in the colour of a skin while it is enabled.</summary>
public sealed class UserAvatarSkinColor : Component
{
    public bool useMainPlayerSkin;
    public Image? targetImage;
    public SpriteRenderer? targetSpriteRenderer;

    public SkinColor[] skinColors =
        [new(AvatarSkin.Fair, Palette.FairSkin), new(AvatarSkin.Tan, Palette.TanSkin), new(AvatarSkin.Dark, Palette.DarkSkin)];

    AvatarSkin skin;

    public void SetSkin(AvatarSkin value)
    {
        skin = value;
        if (IsActiveAndEnabled) UpdateColor();
        else ResetColor();
    }

    /// <summary>A skin that the table lacks makes the targets transparent.</summary>
    public void UpdateColor() => Apply(skinColors.FirstOrDefault(entry => entry.Skin == skin).Color);

    public void ResetColor() => Apply(Color.White);

    protected override void OnStart()
    {
        if (useMainPlayerSkin) SetSkin(UserManager.Instance.Profile.GetAvatarSkin());
    }

    protected override void OnEnable() => UpdateColor();

    protected override void OnDisable() => ResetColor();

    void Apply(Color color)
    {
        targetImage?.Color = color;
        targetSpriteRenderer?.Color = color;
    }

    public readonly record struct SkinColor(AvatarSkin Skin, Color Color);
}
