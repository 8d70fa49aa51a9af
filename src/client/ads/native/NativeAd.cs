using Tavrin.Utilities;

namespace Tavrin.Ads;

/// <summary>An ad that the game draws itself. Its addresses come from outside: only absolute http and https ones are used.</summary>
public class NativeAd(IAdUnit? adUnit)
{
    public IAdUnit? AdUnit { get; set; } = adUnit;
    public string? Title { get; set; }
    public string? Desc { get; set; }
    public string? ButtonLabel { get; set; }

    /// <summary>Describes the reward of an incentivised ad.</summary>
    public string? IncentLabel { get; set; }

    public bool IsIncent { get; set; }
    public List<int>? Rewards { get; set; }
    public string? IconUrl { get; set; }

    /// <summary>Used when there is no <see cref="IconUrl"/>.</summary>
    public Picture? IconTexture { get; set; }

    public string? ClickUrl { get; set; }
    public List<Action<NativeAd>>? ClickActions { get; set; }
    public List<string>? ConfirmClickUrls { get; set; }
    public List<string>? ConfirmUrls { get; set; }
    public List<Action<NativeAd>>? ConfirmActions { get; set; }

    /// <summary>The seconds of real time from the display to its confirmation.</summary>
    public float ConfirmDelay { get; set; }

    public string? Source { get; set; }
    public object? TargetObject { get; set; }

    public void Display() => AdUnit?.SetDisplaySuccess();

    public void Confirm()
    {
        ConfirmUrls?.ForEach(CallUrl);
        ConfirmActions?.ForEach(action => action(this));
    }

    public void Click()
    {
        AdManager.Log($"NativeAd - Click() url={ClickUrl}");
        AdUnit?.SetClicked();
        ClickActions?.ForEach(action => action(this));
        ConfirmClickUrls?.ForEach(CallUrl);
        if (WebAddress.TryParse(ClickUrl, out _)) OpenUrl(ClickUrl);
    }

    /// <summary>Requests the address and ignores the answer.</summary>
    public virtual void CallUrl(string? url)
    {
        if (WebAddress.TryParse(url, out _)) WebRequestUtilities.Get(url, callback: null);
    }

    public virtual void OpenUrl(string? url)
    {
        if (!string.IsNullOrEmpty(url)) Host.OpenUrl(url);
    }

    public void Dispose() => (ClickActions, TargetObject, IconTexture) = (null, null, null);
}
