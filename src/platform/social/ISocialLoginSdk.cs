namespace Tavrin.Platform;

/// <summary>A social network's login. Every callback comes on the main thread, in a later frame.</summary>
public interface ISocialLoginSdk
{
    /// <summary>The error of a login that the player cancelled, which is their choice and no fault.</summary>
    const string Cancelled = "The login was cancelled.";

    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    SocialAccessToken? CurrentAccessToken { get; }

    bool AdvertiserIdCollectionEnabled { get; set; }

    void Init(Action completed);
    void ActivateApp();

    /// <summary>Calls back with the error, which is empty on success.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<string?> completed);

    void LogOut();
    void Get(string query, Action<GraphResult> completed);
    void SetDataProcessingOptions(IReadOnlyList<string> options, int? country = null, int? state = null);
}
