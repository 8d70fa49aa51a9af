/*
 * Imitates a push service with files. Register reads or creates the token, reports it and starts a
 * poll that looks into the inbox once a second and raises OnPushReceived for each payload. One
 * chain of polls runs at a time, which isPolling ensures however often Register is called. A file
 * error ends the chain, and the next successful Register starts it again.
 */
namespace Tavrin.Platform;

/// <summary>Keeps a random token in the data directory, and delivers each JSON file dropped in its <c>push/inbox</c>.</summary>
public sealed class LocalPush : IPushSdk
{
    const float PollSeconds = 1;
    const int LargestPayload = 16 * 1024;

    bool isPolling, isEnabled = true;

    public event Action<string>? OnRegistered;
    public event Action<string>? OnFailedToRegister;
    public event Action<string>? OnPushReceived;

    static string TokenPath => Host.DataPath("push", "token");
    static string InboxPath => Host.DataPath("push", "inbox");

    // The inbox serves whichever app asks, and a window has no badge.
    public void Configure(string applicationCode, string senderNumber) { }

    public void SetBadgeNumber(int number) { }

    public void Register() => MainThread.Post(() =>
    {
        string token = "";
        if (AtomicFile.Attempt(() => token = ReadOrCreateToken()) is { } error)
        {
            OnFailedToRegister?.Invoke(error);
            return;
        }

        OnRegistered?.Invoke(token);
        // The first poll runs at once, so files that were already waiting arrive right after the
        // token.
        if (!isPolling) Poll();
    });

    /// <summary>
    /// While this is off the poll goes on but leaves the files alone, so they are delivered once it
    /// is on again.
    /// </summary>
    public void SetCommunicationEnabled(bool enabled) => isEnabled = enabled;

    public void RemoveAllDeviceData()
    {
        if (AtomicFile.Attempt(() => Directory.Delete(Host.DataPath("push"), recursive: true)) is { } error)
            Log.Warning($"LocalPush - RemoveAllDeviceData() : {error}");
    }

    static string ReadOrCreateToken()
    {
        Directory.CreateDirectory(InboxPath);
        // A missing token file and one that does not hold a GUID are treated alike: a new token is
        // written. Format N gives 32 hexadecimal digits without hyphens.
        if (!File.Exists(TokenPath) || !Guid.TryParse(File.ReadAllText(TokenPath), out var token))
            AtomicFile.Write(TokenPath, (token = Guid.NewGuid()).ToString("N"));
        return token.ToString("N");
    }

    void Poll()
    {
        isPolling = true;
        // A missing inbox is no error. The poll carries on, and finds the directory again once
        // Register has recreated it.
        if (isEnabled && Directory.Exists(InboxPath) && AtomicFile.Attempt(DeliverInbox) is { } error)
        {
            Log.Warning($"LocalPush - Poll() : the inbox is no longer read: {error}");
            isPolling = false;
            return;
        }

        MainThread.After(PollSeconds, Poll);
    }

    void DeliverInbox()
    {
        // An empty file is still being written.
        foreach (var file in new DirectoryInfo(InboxPath).GetFiles("*.json").Where(file => file.Length > 0).OrderBy(file => file.Name))
        {
            string? payload = file.Length <= LargestPayload ? File.ReadAllText(file.FullName) : null;
            // Deleted before delivery, so that no payload is delivered twice. One of more than
            // 16,384 bytes is deleted unread.
            file.Delete();
            if (payload is null) Log.Warning($"LocalPush - DeliverInbox() : {file.Name} is too large and is dropped");
            else Log.Guard(() => OnPushReceived?.Invoke(payload));
        }
    }
}
