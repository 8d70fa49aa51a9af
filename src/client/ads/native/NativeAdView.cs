/*
 * Drives one native ad at a time through the scene object's life cycle. SetNativeAd comes first,
 * then Show; enabling the object starts a routine that fills the widgets, reports the display and
 * confirms it after the ad's delay. Disabling the object closes the ad's unit. Three flags keep
 * these steps from repeating for the same ad.
 */
using Tavrin.Cache;

namespace Tavrin.Ads;

/// <summary>Shows a native ad, reports its display and its clicks, and closes its unit on going away. Every widget is optional.</summary>
public class NativeAdView : Component
{
    public Label? TitleText_TMP, TitleText, IncentText_TMP, IncentText, DescText_TMP, DescText, ActionText_TMP, ActionText;
    public Button? ActionButton;
    public ImageLoader? Icon;

    NativeAd? ad;
    /// <summary>
    /// The first is set as the routine starts, not when the ad's confirmation is sent.
    /// </summary>
    bool confirmed, hidden, destroyed;

    public virtual void SetNativeAd(NativeAd? nativeAd)
    {
        ad = nativeAd;
        confirmed = hidden = destroyed = false;
    }

    public virtual void Show()
    {
        if (ad is not null) SceneObject.SetActive(true);
    }

    public virtual void Hide()
    {
        if (!destroyed) SceneObject.SetActive(false);
    }

    public void UpdateView()
    {
        if (ad is null) return;
        Write(ad.Title, TitleText_TMP, TitleText);
        Write(ad.IncentLabel, IncentText_TMP, IncentText);
        Write(ad.Desc, DescText_TMP, DescText);
        Write(ad.ButtonLabel, ActionText_TMP, ActionText);

        // A missing or unusable address falls back to the texture, and without one the loader's
        // address is cleared, so that the previous ad's icon does not stay.
        if (WebAddress.TryParse(ad.IconUrl, out _)) Icon?.SetUrl(ad.IconUrl);
        else if (ad.IconTexture is not null) Icon?.SetTexture(ad.IconTexture);
        else Icon?.SetUrl(null);

        // One listener, however many ads the view has shown.
        ActionButton?.OnClick -= OnClickAd;
        ActionButton?.OnClick += OnClickAd;
    }

    public void OnClickAd() => ad?.Click();

    protected override void OnAwake()
    {
        // Without an ad the object switches itself off until Show finds one.
        if (ad is null) SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        // Hiding and showing the same ad again does not report it twice.
        if (ad is not null && !confirmed) StartRoutine(DisplayAndConfirm(ad));
    }

    protected override void OnDisable()
    {
        // The unit is closed once per ad, however often the object is disabled.
        if (ad is null || hidden || destroyed) return;
        hidden = true;
        ad.AdUnit?.SetClosed();
    }

    protected override void OnDestroy()
    {
        destroyed = true;
        ActionButton?.RemoveAllListeners();
        ad = null;
    }

    static void Write(string? text, params ReadOnlySpan<Label?> labels)
    {
        foreach (var label in labels) label?.Text = text ?? "";
    }

    /// <summary>
    /// The ad is passed in, so the reports still go to it if the view is given another one during a
    /// wait.
    /// </summary>
    IEnumerable<Wait> DisplayAndConfirm(NativeAd shown)
    {
        confirmed = true;
        UpdateView();
        yield return Wait.NextFrame;
        shown.Display();
        yield return Wait.RealSeconds(shown.ConfirmDelay);
        shown.Confirm();
    }
}
