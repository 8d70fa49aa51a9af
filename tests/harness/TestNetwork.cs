using System.Collections.Concurrent;
using System.Net;

namespace Pelko.Tests;

/// <summary>The game's HTTP, on real loopback sockets unless a test answers in the server's place.</summary>
sealed class TestNetwork() : DelegatingHandler(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false })
{
    readonly ConcurrentQueue<(Task Answer, CancellationToken Cancellation)> awaited = [];
    int inFlight;

    /// <summary>Sees each request first; null lets it through. It may throw, or return <see cref="Silence"/>.</summary>
    public Func<Request, HttpResponseMessage?>? Intercept { get; set; }

    /// <summary>Gets each request for JSON and a way to ask the server; gives the body that the game sees: now, later or never.</summary>
    public Func<Request, Func<string>, Task<string>>? Tamper { get; set; }

    public ConcurrentQueue<Request> Requests { get; } = [];
    public bool IsBusy => Volatile.Read(ref inFlight) > 0;

    /// <summary>The requests that met with silence, which only the game's clock can end.</summary>
    public int Unanswered => awaited.Count(entry => !entry.Answer.IsCompleted && !entry.Cancellation.IsCancellationRequested);

    /// <summary>The answer that never comes.</summary>
    public static HttpResponseMessage Silence { get; } = new();

    public static HttpResponseMessage Answer(string body, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status) { Content = new StringContent(body) };

    public int Count(string path) => Requests.Count(request => request.Path == path);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellation)
    {
        Task<string> lateBody;
        var status = HttpStatusCode.OK;
        Interlocked.Increment(ref inFlight);
        try
        {
            var request = new Request(message,
                message.Content is null ? "" : await message.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false));
            Requests.Enqueue(request);
            if (Tamper is { } tamper && (message.Method == HttpMethod.Post || request.Path.EndsWith(".json")))
            {
                lateBody = tamper(request, AskServer);
            }
            else
            {
                var answer = Intercept?.Invoke(request) ?? await Forward(message, cancellation).ConfigureAwait(false);
                if (answer != Silence) return answer;
                lateBody = new TaskCompletionSource<string>().Task;
            }
            awaited.Enqueue((lateBody, cancellation));
        }
        finally
        {
            Interlocked.Decrement(ref inFlight);
        }
        return Answer(await lateBody.WaitAsync(cancellation).ConfigureAwait(false), status);

        string AskServer()
        {
            using var answer = Forward(message, cancellation).GetAwaiter().GetResult();
            status = answer.StatusCode;
            return answer.Content.ReadAsStringAsync(cancellation).Result;
        }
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
