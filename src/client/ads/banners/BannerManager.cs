/*
 * Maps units to their banner records and passes display, pause, resume and destroy on to them.
 * RegisterBanner adds a record to the one static list, and a record leaves it when its Destroy
 * acts or when its unit is registered again. Lookups that find nothing yield null, which the
 * operations accept and ignore.
 */
namespace Tavrin.Ads;

/// <summary>The registry of fetched banners and medium rectangles: one record to a unit.</summary>
public static class BannerManager
{
    static readonly List<Banner> banners = [];

    public static Banner? GetBanner(IAdUnit? unit) => unit is null ? null : banners.Find(banner => banner.AdUnit == unit);

    public static Banner? GetBanner(string? placementName) => banners.Find(banner => banner.AdUnit?.PlacementName == placementName);

    public static Banner? GetBanner(object? target) => target is null ? null : banners.Find(banner => banner.Target == target);

    public static Banner RegisterBanner(IAdUnit unit, object? target, bool isMREC, BannerStatus currentStatus)
    {
        // Comes first so that an ad of this unit on screen is taken down by its network before its
        // record goes.
        DestroyBanner(unit);
        // A record that was never shown cannot be destroyed, and would hide the new one from every lookup.
        banners.RemoveAll(stale => stale.AdUnit == unit);
        var banner = new Banner(unit, target, isMREC, currentStatus);
        banners.Add(banner);
        return banner;
    }

    public static void DestroyBanner(IAdUnit? unit) => DestroyBanner(GetBanner(unit));

    public static void DestroyBanner(Banner? banner)
    {
        if (banner?.Destroy() == true) banners.Remove(banner);
    }

    public static bool DisplayBanner(IAdUnit? unit) => DisplayBanner(GetBanner(unit));

    public static bool DisplayBanner(Banner? banner) => banner?.Display() ?? false;

    /// <summary>
    /// ForEach throws if the list changes under it, so nothing called from Pause may register or
    /// remove a banner.
    /// </summary>
    public static void PauseBanners() => banners.ForEach(PauseBanner);

    public static void PauseBanner(IAdUnit? unit) => PauseBanner(GetBanner(unit));

    public static void PauseBanner(Banner? banner) => banner?.Pause();

    public static void ResumeBanners() => banners.ForEach(ResumeBanner);

    public static void ResumeBanner(IAdUnit? unit) => ResumeBanner(GetBanner(unit));

    public static void ResumeBanner(Banner? banner) => banner?.Resume();

    public static void DestroyBanners()
    {
        // Counts down because DestroyBanner may remove the entry at i, which shifts only entries
        // already visited.
        for (int i = banners.Count - 1; i >= 0; i--) DestroyBanner(banners[i]);
    }
}
