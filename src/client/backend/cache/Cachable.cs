using Tavrin.Utilities.Misc.ClassExtention;

namespace Tavrin.Cache;

/// <summary>An object that keeps a copy of its public members in a store, under its class name unless it is given a key.</summary>
public abstract class Cachable
{
    protected readonly string cacheNamespace, cacheKey;
    protected readonly double cacheTime;
    protected readonly CacheContentType contentType = CacheContentType.Text;
    protected readonly bool useCryprography;
    CacheManager? cacheManager;
    bool canSaveInCache;

    protected Cachable(double cacheTime) : this(null, cacheTime) { }

    protected Cachable(
        string? cacheKey = null,
        double cacheTime = (double)CacheLifeTime.Infinite,
        string cacheNamespace = CacheManager.DefaultNamespace,
        bool useCryprography = true)
    {
        this.cacheKey = cacheKey ?? GetType().Name;
        (this.cacheTime, this.cacheNamespace, this.useCryprography) = (cacheTime, cacheNamespace, useCryprography);
    }

    public CacheManager GetCacheManager() => cacheManager ??= CacheManager.GetCache(cacheNamespace, useCryprography);

    public void SetCacheManager(CacheManager store) => cacheManager = store;

    public virtual void ClearCache()
    {
        canSaveInCache = false;
        GetCacheManager().ClearData(cacheKey);
    }

    public virtual void SetCacheExpiration(double seconds) => GetCacheManager().SetDataExpiration(cacheKey, seconds);

    public virtual bool IsCacheValid() => GetCacheManager().IsCacheValid(cacheKey);

    public virtual bool LoadFromCache(CacheGetMode mode = CacheGetMode.Default)
    {
        if (GetCacheManager().GetData<object>(cacheKey, mode) is not { } copy || copy.GetType() != GetType()) return false;
        copy.CopyPropertiesTo(this);
        return canSaveInCache = true;
    }

    /// <summary>Only a forced save stores an object that was never loaded or saved: its defaults must not pass for data.</summary>
    public virtual void SaveInCache(bool force = false)
    {
        if (cacheKey == "" || !(canSaveInCache || force)) return;
        GetCacheManager().SetData(cacheKey, this, cacheTime, contentType);
        canSaveInCache = true;
    }
}
