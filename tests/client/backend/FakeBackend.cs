using System.Collections.Concurrent;
using System.Net;
using Tavrin.Api;

namespace Pelko.Tests;

/// <summary>Stands in for the backend, with a script of answers per path of which the last repeats.</summary>
sealed class FakeBackend
{
    public const string Address = "https://api.pelko.example";

    readonly ConcurrentDictionary<string, ConcurrentQueue<Func<TestNetwork.Request, HttpResponseMessage>>> scripts = [];
    readonly TestGame game;
    int logins;

    public FakeBackend(TestGame game)
    {
        this.game = game;
        ApiManager.Install();
        game.Network.Intercept = Answer;
        On("/user/login", _ => Ok($"'userId':'7','authKey':'secret-token-{Interlocked.Increment(ref logins)}'"));
        On("/user/update", _ => Ok());
    }

    /// <summary>A successful envelope around further members, written with single quotes.</summary>
    public static HttpResponseMessage Ok(string members = "") => Body($"{{'success':true{(members == "" ? "" : ",")}{members}}}");

    public static HttpResponseMessage Body(string json) => TestNetwork.Answer(json.Replace('\'', '"'));

    public static HttpResponseMessage Status(int code) => TestNetwork.Answer("", (HttpStatusCode)code);

    public static string? TokenOf(TestNetwork.Request request) =>
        request.Message.Headers.TryGetValues("Authkey", out var values) ? values.Single() : null;

    public void On(string path, params Func<TestNetwork.Request, HttpResponseMessage>[] answers) => scripts[path] = new(answers);

    public TestNetwork.Request Last(string path) => game.Network.Requests.Last(request => request.Path == path);

    /// <summary>Runs a call to its callback and gives "State/ErrorType/ErrorMessage".</summary>
    public string Call(Func<OnApiResponse, ApiRequest> send)
    {
        List<string> outcomes = [];
        send(response => outcomes.Add($"{response.State}/{response.ErrorType}/{response.ErrorMessage}"));
        game.Until(() => outcomes.Count > 0, seconds: 60);
        game.Wait(2);
        return Assert.Single(outcomes);
    }

    public bool Login()
    {
        bool? result = null;
        UserManager.Instance.Login(success => result = success);
        game.Until(() => result is not null);
        return result!.Value;
    }

    public void Refresh(params string[] forced)
    {
        bool done = false;
        UserManager.Instance.RefreshUser([.. forced], () => done = true);
        game.Until(() => done);
    }

    HttpResponseMessage Answer(TestNetwork.Request request)
    {
        if (!scripts.TryGetValue(request.Path, out var script)) return Status(404);
        return (script.Count > 1 && script.TryDequeue(out var next) ? next : script.First())(request);
    }
}
