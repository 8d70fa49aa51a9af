using System.Collections.Concurrent;
using System.Net;

namespace Pelko.Tests;

/// <summary>The game's HTTP, on real loopback sockets unless a test answers in the server's place.</summary>
sealed class TestNetwork() : DelegatingHandler(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false })
{
    readonly ConcurrentQueue<CancellationToken> silenced = [];
    int inFlight;

    /// <summary>Sees each request first; null lets it through. It may throw, or return <see cref="Silence"/>.</summary>
    public Func<Request, HttpResponseMessage?>? Intercept { get; set; }

    public ConcurrentQueue<Request> Requests { get; } = [];
    public bool IsBusy => Volatile.Read(ref inFlight) > 0;

    /// <summary>The requests that met with silence, which only the game's clock can end.</summary>
    public int Unanswered => silenced.Count(request => !request.IsCancellationRequested);

    /// <summary>The answer that never comes.</summary>
    public static HttpResponseMessage Silence { get; } = new();

    public static HttpResponseMessage Answer(string body, HttpStatusCode status = HttpStatusCode.OK) => new(status) { Content = new StringContent(body) };

    public int Count(string path) => Requests.Count(request => request.Path == path);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellation)
    {
        Interlocked.Increment(ref inFlight);
        try
        {
            var request = new Request(message, message.Content is null ? "" : await message.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false));
            Requests.Enqueue(request);
            var answer = Intercept?.Invoke(request) ?? await Forward(message, cancellation).ConfigureAwait(false);
            if (answer != Silence) return answer;
            silenced.Enqueue(cancellation);
        }
        finally
        {
            Interlocked.Decrement(ref inFlight);
        }
        return await new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellation).ConfigureAwait(false);
    }

    async Task<HttpResponseMessage> Forward(HttpRequestMessage message, CancellationToken cancellation)
    {
        if (!message.RequestUri!.IsLoopback) throw new HttpRequestException("Tests stay on loopback");
        var answer = await base.SendAsync(message, cancellation).ConfigureAwait(false);
        await answer.Content.LoadIntoBufferAsync(cancellation).ConfigureAwait(false);
        return answer;
    }

    public sealed record Request(HttpRequestMessage Message, string Body)
    {
        public string Path => Message.RequestUri!.AbsolutePath;

        /// <summary>A field of the posted form.</summary>
        public string? this[string field] => System.Web.HttpUtility.ParseQueryString(Body)[field];
    }
}
