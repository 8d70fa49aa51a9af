/*
 * Keeps the server's messages as a queue in memory, mirrored as JSON in the preferences after each
 * change. SetData adds a batch behind the stored ones, and GetAndRemoveNextMessage takes the
 * oldest and stores the rest.
 */
using Tavrin.Cache;

namespace Pelko;

/// <summary>The server's messages that have yet to be shown. The server sends each once, so they also wait in the preferences.</summary>
public sealed class UserMessages() : Cachable((double)CacheLifeTime.Minute)
{
    const string UserMessagesKey = "user_messages_key";

    public Queue<UserMessage> Messages = [];

    public void SetData(IEnumerable<ApiData.User.MessageData> messages)
    {
        // The write below replaces the whole stored text, so what it holds is read first and the
        // new batch goes behind it.
        ReadPreference();
        foreach (var data in messages) Messages.Enqueue(new UserMessage(data.msg, data.cod, data.payout, data.parameters));
        WritePreference();
        SaveInCache(force: true);
    }

    public UserMessage? GetAndRemoveNextMessage()
    {
        if (!Messages.TryDequeue(out var message)) return null;
        WritePreference();
        SaveInCache();
        return message;
    }

    void ReadPreference()
    {
        string stored = Preferences.GetString(UserMessagesKey);
        // Null entries are dropped, and an unreadable text leaves the queue in memory as it was.
        if (stored == "") Messages = [];
        else if (Json.TryRead(stored, out UserMessage?[]? pending)) Messages = new Queue<UserMessage>(pending.OfType<UserMessage>());
        else Log.Warning("UserMessages - SetData() : the stored messages are unreadable");
    }

    void WritePreference()
    {
        Preferences.SetString(UserMessagesKey, Json.Write(Messages));
        Preferences.Save();
    }
}
