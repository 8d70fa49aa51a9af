/*
 * Turns a URL into a sprite on the object's Image. SetUrl and OnEnable lead to Reload, which shows
 * the default sprite, a shared sprite or the loading sprite, and in the last case asks FileManager
 * for the picture. The answer arrives in OnLoadingComplete or OnLoadingError. What is shown passes
 * through SetSprite, which fits it and calls FadeIn, and OnFrame then raises the alpha. Reload,
 * SetTexture and OnDisable unsubscribe first, so that an outdated answer cannot arrive.
 */
namespace Tavrin.Cache;

/// <summary>Shows the picture of a URL on its object's image, with a placeholder, an error picture, fitting and a fade-in.</summary>
public sealed class ImageLoader : Component, ILoadingHandler
{
    // A picture that is still on screen somewhere is shown again without being decoded.
    static readonly Dictionary<string, WeakReference<Sprite>> sharedSprites = [];

    public bool KeepAspectRatio = true, FitToContent, HideOnError = true;
    public float InitialAlpha, FadeDuration;
    public Color FinalColor = Color.White;
    public CacheLifeTime CacheTime = CacheLifeTime.Week;
    public Sprite? DefaultSprite, LoadingSprite, OnErrorSprite;

    string url = "";
    Image? image;
    /// <summary>
    /// Above zero only while a fade is running.
    /// </summary>
    float fadeTimeLeft;
    /// <summary>
    /// Fixed by SetCacheTime or by the first download; after that, changing CacheTime has no
    /// effect.
    /// </summary>
    int? cacheSeconds;

    public event Action? OnLoaded, OnError;

    public Image? GetImage() => image ??= Get<Image>();

    public string GetUrl() => url;

    public void SetUrl(string? value)
    {
        // Null and the empty string are the same here. Setting the current URL again does nothing;
        // Reload is there for that.
        if ((value ?? "") == url) return;
        url = value ?? "";
        Reload();
    }

    public void SetCacheTime(CacheLifeTime lifeTime) => SetCacheTime((int)lifeTime);

    public void SetCacheTime(int seconds) => cacheSeconds = seconds;

    public void SetTexture(Picture? texture)
    {
        // An empty URL makes OnLoadingComplete show the picture without sharing it under the
        // previous address.
        url = "";
        // The picture that was on its way must not replace this one.
        FileManager.Unsubscribe(this);
        OnLoadingComplete(texture);
    }

    public void SetDefaultSprite(Sprite? sprite) => Replace(ref DefaultSprite, sprite);
    public void SetLoadingSprite(Sprite? sprite) => Replace(ref LoadingSprite, sprite);
    public void SetOnErrorSprite(Sprite? sprite) => Replace(ref OnErrorSprite, sprite);

    public void SetSprite(Sprite? sprite)
    {
        if (GetImage() is not { } target) return;
        target.Sprite = sprite;
        if (sprite is null) return;
        target.PreserveAspect = KeepAspectRatio;
        if (FitToContent)
        {
            RectNode.SizeDelta = GetFittedSize();
            RectNode.AnchorMin = RectNode.AnchorMax = RectNode.Pivot = new Vector2(0.5f);
        }
        // Keeps the current alpha, because FadeIn starts a fade only from zero.
        target.Color = FinalColor.WithAlpha(target.Color.A);
        FadeIn();
    }

    public float GetWidth() => GetFittedSize().X;

    public float GetHeight() => GetFittedSize().Y;

    public void Reload()
    {
        SetAlpha(InitialAlpha);
        fadeTimeLeft = 0;
        FileManager.Unsubscribe(this);
        // An inactive object loads nothing yet; OnEnable calls Reload once it is active.
        if (!SceneObject.ActiveInHierarchy) return;
        if (url == "")
        {
            // The default sprite does not raise OnLoaded, as a shared or downloaded one does.
            SetSprite(DefaultSprite);
        }
        else if (FindSharedSprite() is { } shared)
        {
            ShowLoaded(shared);
        }
        else
        {
            if (LoadingSprite is not null) SetSprite(LoadingSprite);
            FileManager.LoadImage(url, this, cacheSeconds ??= (int)CacheTime);
        }
    }

    public void OnLoadingComplete(object? data)
    {
        // Looks for a shared sprite once more: when two loaders wait for one download, the first
        // shares its sprite and the second finds it.
        if (data is not Picture picture) OnLoadingError("no valid data");
        else ShowLoaded(url == "" ? picture : FindSharedSprite() ?? Share(picture));
    }

    public void OnLoadingError(string error)
    {
        Log.Info("ImageLoader - OnLoadingError() error=" + error);
        OnError?.Invoke();
        // With neither an error sprite nor a fade-in, the image keeps the alpha it has.
        if (OnErrorSprite is not null) SetSprite(OnErrorSprite);
        else if (!HideOnError) FadeIn();
    }

    protected override void OnEnable() => Reload();

    protected override void OnDisable() => FileManager.Unsubscribe(this);

    protected override void OnFrame()
    {
        if (fadeTimeLeft <= 0) return;
        fadeTimeLeft -= Time.Delta;
        // With a duration of 0.5 and 0.2 seconds left, alpha is 0.6.
        SetAlpha(Maths.Clamp01(1 - fadeTimeLeft / FadeDuration));
    }

    protected override void OnDestroy()
    {
        image?.Sprite = null;
        OnLoaded = OnError = null;
    }

    /// <summary>
    /// The reference is weak, so a sprite that has been collected counts as not shared and is
    /// loaded again.
    /// </summary>
    Sprite? FindSharedSprite() => sharedSprites.TryGetValue(url, out var shared) && shared.TryGetTarget(out var sprite) ? sprite : null;

    Sprite Share(Sprite sprite)
    {
        sharedSprites[url] = new WeakReference<Sprite>(sprite);
        return sprite;
    }

    void ShowLoaded(Sprite sprite)
    {
        SetSprite(sprite);
        OnLoaded?.Invoke();
    }

    /// <summary>
    /// Redraws only if the sprite being replaced is the one on screen. Before the component has an
    /// object, only the field is set.
    /// </summary>
    void Replace(ref Sprite? role, Sprite? sprite)
    {
        bool isShown = SceneObject is not null && GetImage()?.Sprite == role;
        role = sprite;
        if (isShown) SetSprite(sprite);
    }

    /// <summary>
    /// Takes the smaller ratio so that the whole picture fits: 400 x 400 in a box of 200 x 100 is
    /// scaled by 0.25 to 100 x 100. A shaped sprite, or none, takes the box as it is.
    /// </summary>
    Vector2 GetFittedSize()
    {
        if (GetImage() is not { } target) return Vector2.Zero;
        var box = RectNode.Size;
        return target.Sprite is { IsShaped: false, Size: var size } ? size * Math.Min(box.X / size.X, box.Y / size.Y) : box;
    }

    /// <summary>
    /// Fades only from a fully transparent image with no fade under way; otherwise the image goes
    /// straight to full alpha.
    /// </summary>
    void FadeIn()
    {
        bool fades = FadeDuration > 0 && fadeTimeLeft <= 0 && GetImage()?.Color.A == 0;
        if (fades) fadeTimeLeft = FadeDuration;
        SetAlpha(fades ? InitialAlpha : 1);
    }

    void SetAlpha(float alpha)
    {
        if (GetImage() is { } target) target.Color = target.Color.WithAlpha(alpha);
    }
}
