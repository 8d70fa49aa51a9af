/*
 * Checks how requests to the backend are built, sent, retried, cached and reported. FakeBackend
 * answers by path from a script, and its Call method sends a request, waits for the callback and
 * returns "State/ErrorType/ErrorMessage", which most tests compare. Counting the requests on the
 * fake network tells a retry or a cached answer from a single send. The clock of the phone is
 * moved by hand where lifetimes matter.
 */
using System.Net;
using Tavrin.Api;
using Tavrin.Platform;
using Tavrin.Utilities;
using static Pelko.Tests.FakeBackend;

namespace Pelko.Tests;

public sealed class ApiRequestTests
{
    /// <summary>
    /// Written as Call gives it: the error type stays Unknown and the message is empty.
    /// </summary>
    const string Success = "Success/Unknown/", LevelUp = "/user/levelUp";

    /// <summary>
    /// Bodies use single quotes, which the test turns into double ones. A number in a string, a
    /// null and an unknown $type are accepted, but an array or an overflowing number fails the
    /// parse. A non-empty errorCode wins over the error text, and "db_Timeout" changes the state to
    /// Timeout. A body that reads "404 Not Found" is an HTTP error even with status 200.
    /// </summary>
    [Theory]
    [InlineData(200, "{'success':true,'xp':'12','rank':null,'$type':'Nope'}", Success)]
    [InlineData(200, "<html>", "Error/HttpError/json parsing error")]
    [InlineData(200, "{'success':true,'xp':[]}", "Error/HttpError/json parsing error")]
    [InlineData(200, "{'success':true,'xp':99999999999999999999}", "Error/HttpError/json parsing error")]
    [InlineData(200, "", "Error/ServiceError/service error")]
    [InlineData(200, "{'success':false,'error':'text','errorCode':'code'}", "Error/ServiceError/code")]
    [InlineData(200, "{'success':false,'error':'text','errorCode':''}", "Error/ServiceError/text")]
    [InlineData(200, "{'errorCode':'db_Timeout'}", "Timeout/ServiceError/db_Timeout")]
    [InlineData(200, "404 Not Found", "Error/HttpError/Not Found")]
    [InlineData(204, "", "Error/HttpError/Unknown Error")]
    [InlineData(408, "", "Timeout/HttpError/408 Timeout")]
    [InlineData(500, "", "Error/HttpError/Server Error")]
    [InlineData(503, "", "Error/HttpError/HTTP error 503")]
    public void AnAnswerIsClassifiedAndNotRetried(int status, string body, string expected) => Sandbox.Run(game =>
    {
        var backend = new FakeBackend(game);
        backend.On(LevelUp, _ => TestNetwork.Answer(body.Replace('\'', '"'), (HttpStatusCode)status));
        Assert.Equal(expected, backend.Call(ApiManager.CheckLevelUp));
        Assert.Equal(1, game.Network.Count(LevelUp));
    });

    [Fact]
    public void NetworkFailuresAreRetriedTwiceAndEachIsReported() => Sandbox.Run(game =>
    {
        var (backend, tracker) = (new FakeBackend(game), RecordingTracker.Register());
        // The answers are used in turn: the first attempt fails and the retry succeeds.
        backend.On(LevelUp, _ => throw new HttpRequestException(), _ => Ok());
        Assert.Equal(Success, backend.Call(ApiManager.CheckLevelUp));
        // The one failed attempt is reported although the call as a whole succeeded. The slice
        // skips the first tracked line.
        Assert.Equal(
            ["error API > Uri=/user/levelUp StatusCode=0 State=Error Error=Cannot connect to destination host"], tracker.Lines[1..]);

        backend.On(LevelUp, _ => throw new HttpRequestException(), _ => throw new IOException(), _ => TestNetwork.Silence);
        // The result describes the last of the three attempts, the one that got no answer.
        Assert.Equal("Timeout/NetworkError/Request timeout", backend.Call(ApiManager.CheckLevelUp));
        // Two attempts from the first call and three from the second.
        Assert.Equal(5, game.Network.Count(LevelUp));
    });

    [Fact]
    public void OnlyAGoodAnswerIsCachedAndServingItDoesNotExtendItsLife() => Sandbox.Run(game =>
    {
        var backend = new FakeBackend(game);
        // The first answer fails because 'x' does not parse as a cacheVersion, the second because
        // it reports no success. Neither may be cached, or the third call would not reach the
        // network.
        backend.On("/app/status", _ => Ok("'cacheVersion':'x'"), _ => Body("{'success':false}"), _ => Ok());
        Assert.EndsWith("json parsing error", backend.Call(ApiManager.GetStatus));
        Assert.EndsWith("service error", backend.Call(ApiManager.GetStatus));
        Assert.Equal(Success, backend.Call(ApiManager.GetStatus));

        game.Phone.Clock.Advance(TimeSpan.FromSeconds(40.5));
        (bool, int) cached = default;
        ApiManager.GetStatus(response => cached = (response.IsCache, response.CacheTimeLeft));
        // The 17 fits a life of 60 s: 60 - 40.5 - the 2 s that Call waits after its answer leaves
        // 17.5, cut to whole seconds. The callback has already run when GetStatus returns.
        Assert.Equal((true, 17), cached);
        Assert.Equal(3, game.Network.Count("/app/status"));

        // 20 s more exceed the 17 that were left. Had the cached answer renewed its life, no
        // fourth request would be sent.
        game.Phone.Clock.Advance(TimeSpan.FromSeconds(20));
        backend.Call(ApiManager.GetStatus);
        Assert.Equal(4, game.Network.Count("/app/status"));
    });

    [Fact]
    public void AnActionRunsEvenWhenTheCallFails() => Sandbox.Run(game =>
    {
        var backend = new FakeBackend(game);
        List<string> actions = [];
        // The handler is registered under the part before the bar but receives the whole action
        // text.
        UserActionManager.Instance.RegisterActionHandler("text", data => actions.Add(data.Action));
        backend.On(LevelUp, _ => Body("{'success':false,'action':'text|hello','forceAction':true}"));
        backend.Call(ApiManager.CheckLevelUp);
        Assert.Equal(["text|hello"], actions);
    });

    [Fact]
    public void FormsKeepTheirOrderAndLeaveOutWhatIsNotSet() => Sandbox.Run(game =>
    {
        var backend = new FakeBackend(game);
        backend.Call(done => ApiManager.GetAdReward("a&b", "", 3, "", done));
        // One empty argument is sent as "type=", while the other leaves no field in the body. The
        // abTests value is an encoded empty JSON object.
        Assert.Equal("placement=a%26b&reward=3&type=&abTests=%7B%7D", backend.Last("/user/adReward").Body);
        backend.Call(ApiManager.GetQlvData);
        Assert.Equal("geoZoneId=8", backend.Last("/qlv/data").Body);
        backend.Call(ApiManager.GetConfig);
        Assert.Equal("node.pelko.example", backend.Last("/app/boot").Message.RequestUri!.Host);
        Assert.Null(backend.Last("/app/boot")["userGeoZoneId"]);

        backend.Call(done =>
        {
            // The address already has a=1. The parameter must replace it, since a second "a" would
            // be read back as "1,x y".
            var request = new ApiRequest.Builder(Address + "/find?a=1&b=2").WithParameter("a", "x y").WithCallback(done).Build();
            request.Send();
            return (ApiRequest)request;
        });
        var query = System.Web.HttpUtility.ParseQueryString(backend.Last("/find").Message.RequestUri!.Query);
        Assert.Equal(("x y", "2"), (query["a"], query["b"]));
    });

    [Fact]
    public void AMalformedAddressCallsBackAndACancelledRequestDoesNot() => Sandbox.Run(game =>
    {
        var backend = new FakeBackend(game);
        // A path without a host cannot be sent, yet the caller still gets its one callback.
        Assert.Equal("Error/Unknown/Malformed URL", backend.Call(done =>
        {
            var request = ApiManager.CreateRequest("/etc/passwd", ApiRequest.MethodGet, done);
            request.Send();
            return request;
        }));

        HttpResult? result = null;
        WebRequestUtilities.Get("file:///etc/passwd", request => result = request.Result);
        // The callback fails the test if it runs, and the wait that follows gives it time to do
        // so.
        ApiManager.CheckLevelUp(_ => Assert.Fail("A cancelled request called back")).Cancel();
        game.Wait(3);
        Assert.Equal(HttpResult.ConnectionError, result);
    });

    [Fact]
    public void OnlyPlainDownloadsFollowARedirect() => Sandbox.Run(game =>
    {
        var backend = new FakeBackend(game);
        backend.On("/old", _ =>
            new HttpResponseMessage(HttpStatusCode.Found) { Headers = { Location = new Uri("/new", UriKind.Relative) } });
        backend.On("/new", _ => Body("moved"));
        // There is no callback to wait for, so the test waits a second and then checks that the
        // redirect was left alone.
        ApiManager.CreatePhpGetRequest("/old", null).Send();
        game.Wait(1);
        Assert.Equal(0, game.Network.Count("/new"));

        string? text = null;
        WebRequestUtilities.Get(Address + "/old", request => text = request.Text);
        game.Until(() => text is not null);
        Assert.Equal("moved", text);
    });

    /// <summary>
    /// Scheme, host and port must all match. Case and an explicit 443 make no difference, but a
    /// longer host name, a familiar name before the @ and a relative address are refused.
    /// </summary>
    [Theory]
    [InlineData("https://api.pelko.example/terms?token=1", true)]
    [InlineData("https://NODE.pelko.example:443/", true)]
    [InlineData("http://api.pelko.example/", false)]
    [InlineData("https://api.pelko.example:8443/", false)]
    [InlineData("https://api.pelko.example.evil.example/", false)]
    [InlineData("https://api.pelko.example@evil.example/", false)]
    [InlineData("/terms", false)]
    public void OnlyTheConfiguredHostsAreOurs(string address, bool expected) =>
        Sandbox.Run(_ => Assert.Equal(expected, BackendHosts.Owns(address)));
}
