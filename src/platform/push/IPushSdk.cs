namespace Tavrin.Platform;

/// <summary>A push-notification service. It reports on the main thread, in a later frame.</summary>
public interface IPushSdk
{
    /// <summary>With the device's token.</summary>
    event Action<string>? OnRegistered;

    /// <summary>With the error.</summary>
    event Action<string>? OnFailedToRegister;

    /// <summary>With the payload as JSON text.</summary>
    event Action<string>? OnPushReceived;

    void Configure(string applicationCode, string senderNumber);
    void Register();
    void SetBadgeNumber(int number);
    void SetCommunicationEnabled(bool enabled);
    void RemoveAllDeviceData();
}
