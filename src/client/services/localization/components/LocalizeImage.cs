/*
 * Swaps the sprite of an image when the language changes. A change just sets needToUpdateImage and
 * OnLateFrame() does the work, so several changes in one frame cost one update; OnEnable() updates
 * at once to catch up on changes missed while disabled.
 */
namespace Tavrin.Localization;

/// <summary>Shows the sprite of the current language on the image of its object.</summary>
public sealed class LocalizeImage : Component
{
    bool needToUpdateImage = true;

    public List<LocalizedSprite> Sprites { get; init; } = [];
    public Sprite? DefaultSprite { get; set; }

    public void UpdateImage()
    {
        if (!SetLanguageSprite(LocalizationManager.Instance.GetCurrentLanguage())) Get<Image>()?.Sprite = DefaultSprite;
        needToUpdateImage = false;
    }

    public bool SetLanguageSprite(Language? language)
    {
        // An entry without a sprite counts as no entry, so UpdateImage() shows the default.
        if (Sprites.Find(entry => entry.LanguageId == language?.LanguageId) is not { Sprite: { } sprite }) return false;
        Get<Image>()?.Sprite = sprite;
        return true;
    }

    /// <summary>
    /// Has to be taken before UpdateImage() first overwrites the image's sprite.
    /// </summary>
    protected override void OnAwake() => DefaultSprite ??= Get<Image>()?.Sprite;

    protected override void OnEnable()
    {
        LocalizationManager.Instance.OnLanguageChanged += HandleLanguageChanged;
        UpdateImage();
    }

    protected override void OnDisable() => LocalizationManager.Instance.OnLanguageChanged -= HandleLanguageChanged;

    protected override void OnLateFrame()
    {
        if (needToUpdateImage) UpdateImage();
    }

    void HandleLanguageChanged() => needToUpdateImage = true;
}
