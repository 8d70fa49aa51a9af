using System.Text;

namespace Tavrin.Platform;

/// <summary>One HTTP request and, once it is done, its answer. It is sent and read on the main thread and never throws.</summary>
public sealed class HttpCall : IDisposable
{
    readonly HttpTransfer transfer;
    readonly bool expectsPicture;

    HttpCall(HttpMethod method, string? url, HttpContent? content = null, bool expectsPicture = false)
    {
        Url = url ?? "";
        transfer = new HttpTransfer(method, content);
        this.expectsPicture = expectsPicture;
    }

    public string Url { get; }

    /// <summary>Bounds the whole call on the game's clock; 0 for no bound.</summary>
    public int TimeoutSeconds { get; set; }

    /// <summary>Headers follow a redirect too, so a call that carries a secret leaves this off. A post is never redirected.</summary>
    public bool FollowsRedirects { get; set; }

    public HttpResult Result { get; private set; }
    public bool IsDone => Result != HttpResult.InProgress;

    /// <summary>0 when there was no HTTP answer.</summary>
    public int StatusCode => Answer.StatusCode;

    /// <summary>Null on success. It contains "timeout" when the time ran out.</summary>
    public string? Error => Answer.Error;

    public byte[] Bytes => Answer.Body;
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The decoded body of a successful <see cref="GetTexture"/> call.</summary>
    public Picture? Texture => Answer.Picture;

    /// <summary>From sending to the first bytes of the answer; null when none came.</summary>
    public TimeSpan? ConnectionTime => Answer.ConnectionTime;

    HttpAnswer Answer { get; set; } = HttpAnswer.None;

    public static HttpCall Get(string? url) => new(HttpMethod.Get, url) { FollowsRedirects = true };

    public static HttpCall GetTexture(string? url) => new(HttpMethod.Get, url, expectsPicture: true) { FollowsRedirects = true };

    public static HttpCall Post(string? url, IEnumerable<KeyValuePair<string, string>> form) => Post(url, new FormUrlEncodedContent(form));

    public static HttpCall Post(string? url, HttpContent content) => new(HttpMethod.Post, url, content);

    public void SetHeader(string name, string value) => transfer.Headers[name] = value;

    /// <summary>Finds a header of the answer without regard to case.</summary>
    public string? GetResponseHeader(string name) => Answer.Headers.GetValueOrDefault(name);

    /// <summary>Starts the call. It is done, and calls back, on a later frame whatever happens, even for a malformed address.</summary>
    public void Send(Action<HttpCall>? onDone = null)
    {
        var running = WebAddress.TryParse(Url, out var uri)
            ? transfer.Start(uri, TimeoutSeconds, FollowsRedirects, expectsPicture)
            : Task.FromResult(HttpAnswer.ConnectionError("Malformed URL"));
        MainThread.After(running, () =>
        {
            Answer = running.Result;
            Result = Answer.Result;
            onDone?.Invoke(this);
        });
    }

    /// <summary>Ends a running call with a connection error.</summary>
    public void Abort() => transfer.Abort();

    /// <summary>Aborts the call and lets go of the answer's body.</summary>
    public void Dispose()
    {
        Abort();
        Answer = Answer with { Body = [], Picture = null };
    }
}
