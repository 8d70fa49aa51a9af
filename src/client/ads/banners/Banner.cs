/*
 * Carries one ad through its time on screen: each operation checks the status, passes through
 * Route to the unit's network, and changes the status only if an adapter was called. The path is
 * Display, then Pause and Resume in turn, then Destroy, which drops the unit and the target and so
 * leaves later calls nothing to reach. BannerManager holds these records and removes one when
 * Destroy returns true.
 */
namespace Tavrin.Ads;

/// <summary>A fetched banner or medium rectangle. Each operation goes to the unit's network and says whether it acted.</summary>
public sealed class Banner(IAdUnit? adUnit, object? target, bool isMREC, BannerStatus status)
{
    public IAdUnit? AdUnit = adUnit;

    /// <summary>The adapter's own object for this ad on screen, if it has one.</summary>
    public object? Target = target;

    public BannerStatus Status = status;
    public bool IsMREC = isMREC;

    IBannerAdapter? BannerAdapter => AdUnit?.Network as IBannerAdapter;
    IMRECAdapter? MRECAdapter => AdUnit?.Network as IMRECAdapter;

    public T? GetTarget<T>() where T : class => Target as T;

    public void SetStatus(BannerStatus newStatus)
    {
        AdManager.Log($"Banner - SetStatus() {Status} => {newStatus} {AdUnit}");
        Status = newStatus;
    }

    public bool Show() => Route(adapter => adapter.ShowBanner(this), adapter => adapter.ShowMREC(this));

    public bool Hide() => Route(adapter => adapter.HideBanner(this), adapter => adapter.HideMREC(this));

    public bool Display()
    {
        // Either sign is enough: a record registered as Loading can still be displayed once its
        // unit is Fetched.
        bool isReady = Status == BannerStatus.Loaded || AdUnit?.State == AdUnitState.Fetched;
        if (!isReady || !Show()) return false;
        AdUnit!.SetDisplaySuccess();
        SetStatus(BannerStatus.Displaying);
        return true;
    }

    public bool Pause()
    {
        if (Status != BannerStatus.Displaying || !Hide()) return false;
        SetStatus(BannerStatus.Paused);
        return true;
    }

    public bool Resume()
    {
        if (Status != BannerStatus.Paused || !Show()) return false;
        SetStatus(BannerStatus.Displaying);
        return true;
    }

    public bool Destroy()
    {
        if (Status is not (BannerStatus.Displaying or BannerStatus.Paused)) return false;
        if (!Route(adapter => adapter.DestroyBanner(this), adapter => adapter.DestroyMREC(this))) return false;
        SetStatus(BannerStatus.Destroyed);
        // Runs while AdUnit is still set, as the next step clears it; the status is Destroyed by
        // then.
        AdUnit?.SetClosed();
        (AdUnit, Target) = (null, null);
        return true;
    }

    /// <summary>
    /// True means that the matching adapter was called, not that the ad appeared. A network that
    /// lacks the interface, or a null unit, gives false.
    /// </summary>
    bool Route(Action<IBannerAdapter> asBanner, Action<IMRECAdapter> asMREC)
    {
        if (IsMREC && MRECAdapter is { } mrecs) asMREC(mrecs);
        else if (!IsMREC && BannerAdapter is { } banners) asBanner(banners);
        else return false;
        return true;
    }
}
