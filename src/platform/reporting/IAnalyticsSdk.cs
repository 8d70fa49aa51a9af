namespace Tavrin.Platform;

/// <summary>A product-analytics service. The constants are its own names for what it understands.</summary>
public interface IAnalyticsSdk
{
    const string EventScreenView = "screen_view", EventPurchase = "purchase";
    const string ParameterScreenClass = "screen_class", ParameterScreenName = "screen_name";
    const string ParameterValue = "value", ParameterContentType = "content_type";
    const string ParameterContent = "content", ParameterCurrency = "currency";

    /// <summary>Answers on the main thread, in a later frame.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> completed);

    void SetCollectionEnabled(bool enabled);

    /// <summary>Each value is a double or a string.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void SetUserId(string userId);
    void SetUserProperty(string name, string value);
}
