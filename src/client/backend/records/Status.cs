/*
 * Carries the status answer, whose text fields are null when absent, cacheVersion then being 0.
 */
namespace Pelko.ApiData;

/// <summary>The answer of "/app/status".</summary>
public static class Status
{
    public struct StatusData
    {
        public string? status;
        public int cacheVersion;
        public string? forceBoot, delFlg;
        public string? gdprUrl;
    }
}
