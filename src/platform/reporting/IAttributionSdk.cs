namespace Tavrin.Platform;

/// <summary>A service that tells where an installation came from.</summary>
public interface IAttributionSdk
{
    void SetIsDebug(bool isDebug);
    void Init(string devKey, string appId, IAttributionListener listener);
    void SetInviteLinkTemplate(string templateId);
    void Start();
    void Stop(bool isStopped);
    void AnonymizeUser(bool isAnonymous);
    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);
    void SetCustomerUserId(string userId);
    void SetAdditionalData(IReadOnlyDictionary<string, string> data);
    void GenerateUserInviteLink(IReadOnlyDictionary<string, string> parameters);

    /// <summary>Reads the text that a listener was given.</summary>
    Dictionary<string, object?> ParseCallback(string data);
}
