/*
 * Turns attribution calls into journal entries and answers the listener on the spot, with no
 * service behind it. Calls that record go through the private Record, which hands them to the
 * journal, where they wait in memory until Stop decides whether they are written or forgotten.
 * Listener answers are posted to the main thread, and a listener reaches them only through Init.
 */
namespace Tavrin.Platform;

/// <summary>Keeps what it is told in <c>reports/attribution.jsonl</c>, and nothing at all about a user who is to stay anonymous.</summary>
public sealed class LocalAttribution : IAttributionSdk
{
    readonly Journal journal = new("attribution");
    IAttributionListener? listener;
    bool isDebug, isAnonymous = true;

    public void SetIsDebug(bool isDebug) => this.isDebug = isDebug;

    public void Init(string devKey, string appId, IAttributionListener listener) => this.listener = listener;

    public void SetInviteLinkTemplate(string templateId) => Record("invite-template", templateId);

    public void Start()
    {
        Record("start");
        MainThread.Post(() => listener?.onConversionDataSuccess("""{"status":"organic"}"""));
    }

    /// <summary>
    /// Reads isAnonymous at this moment, so AnonymizeUser has to come first. The flag starts as
    /// true: Stop(false) alone still counts as a refusal and clears the waiting entries, while
    /// AnonymizeUser(false) followed by Stop(false) writes them.
    /// </summary>
    public void Stop(bool isStopped) => journal.Allow(!isStopped && !isAnonymous);

    public void AnonymizeUser(bool isAnonymous) => this.isAnonymous = isAnonymous;

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values) => Record("event", name, values);

    public void SetCustomerUserId(string userId) => Record("user", userId);

    public void SetAdditionalData(IReadOnlyDictionary<string, string> data) => Record("data", null, data.ToDictionary());

    public void GenerateUserInviteLink(IReadOnlyDictionary<string, string> parameters) =>
        MainThread.Post(() => listener?.onInviteLinkGeneratedFailure("There is no link service on this machine."));

    public Dictionary<string, object?> ParseCallback(string data) =>
        Json.TryRead(data, out Dictionary<string, object?>? values) ? values : [];

    void Record(string type, string? subject = null, object? data = null)
    {
        if (isDebug) Log.Info($"LocalAttribution - Record() {type} {subject}");
        journal.Record(type, subject, data);
    }
}
