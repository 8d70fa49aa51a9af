/*
 * Takes ConsentManager through its exchange with the consent server: the first query, the grant,
 * the web page and the cached result. Start initialises a manager and insists on success, and
 * Await turns a callback operation into a returned error, where null means success. Follower
 * counts how often a component is told of a change, and PageSpy records the page address instead
 * of opening it. Tests make a second manager to see what outlives the first.
 */
using System.Net;
using System.Web;
using Tavrin.Consent;
using Tavrin.Platform;

namespace Pelko.Tests;

public sealed class ConsentManagerTests
{
    const string Server = "http://127.0.0.1:9";
    /// <summary>
    /// Statuses come both as numbers and as names, and the reader must accept either.
    /// </summary>
    const string Record = """
        {"consentWebviewUrl": "https://consent.example/page", "consents": [
            {"consentId": "Cgu", "consentStatus": 2, "isMandatory": true},
            {"consentId": "Analytics", "consentStatus": "Revoked"},
            {"consentId": "Other", "consentStatus": 1}]}
        """;

    /// <summary>
    /// A bad token is recognised by its status or by its text in a 200 answer. In the last row the
    /// address itself fails, so the valid Record behind it is never used.
    /// </summary>
    [Theory]
    [InlineData(Server, HttpStatusCode.Unauthorized, "", "Invalid token...")]
    [InlineData(Server, HttpStatusCode.OK, "Invalid token...", "Invalid token...")]
    [InlineData(Server, HttpStatusCode.OK, "<html>", "Deserialize error")]
    [InlineData(Server, HttpStatusCode.BadGateway, "", "Http error")]
    [InlineData("not an address", HttpStatusCode.OK, Record, "Http error")]
    public void AFailedQueryLeavesTheManagerUninitialised(
        string server, HttpStatusCode status, string body, string error) => Sandbox.Run(game =>
    {
        game.Network.Intercept = _ => TestNetwork.Answer(body, status);
        var manager = new ConsentManager();
        Assert.Equal(error, Await(game, done => manager.Init(done, "KX4", "token", server, "", 2, null)));
        Assert.False(manager.IsInit);
    });

    [Fact]
    public void AGrantSendsEveryConsentThenTellsTheComponentsAndLastsAWeek() => Sandbox.Run(game =>
    {
        game.Network.Intercept = _ => TestNetwork.Answer(Record);
        var (manager, follower) = (Start(game, new ConsentManager()), new Follower());
        Assert.True(manager.ShouldAskConsent());
        manager.RegisterConsent(follower);
        // Registering alone tells the component nothing while consent is still to be asked.
        Assert.Equal(0, follower.Updates);

        Assert.Null(Await(game, manager.GrantAllConsents));
        // The grant covers all three entries, the revoked and the optional ones included.
        Assert.Equal(
            """[{"consentId":"Cgu","consentStatus":"granted"},{"consentId":"Analytics","consentStatus":"granted"},"""
            + """{"consentId":"Other","consentStatus":"granted"}]""",
            game.Network.Requests.Last()["consents"]);
        Assert.Equal(1, follower.Updates);

        Assert.False(Start(game, new ConsentManager()).ShouldAskConsent());
        game.Phone.Clock.Advance(TimeSpan.FromDays(7.1));
        Assert.True(Start(game, new ConsentManager()).ShouldAskConsent());
        // Three managers were started but only two queries sent: the second start lived on the
        // cached grant, and the third asked again as 7.1 days had passed.
        Assert.Equal(2, game.Network.Count("/consent/consents"));
    });

    [Fact]
    public void ARefusedGrantIsNeitherCachedNorApplied() => Sandbox.Run(game =>
    {
        // Only a request with a "consents" field is refused, so the query succeeds and the grant
        // fails.
        game.Network.Intercept = request =>
            TestNetwork.Answer(Record, request["consents"] is null ? HttpStatusCode.OK : HttpStatusCode.BadGateway);
        var (manager, follower) = (new ConsentManager(), new Follower());
        Assert.Equal("Consent manager not initialized", Await(game, manager.GrantAllConsents));
        Start(game, manager).ShouldAskConsent();
        manager.RegisterConsent(follower);
        Assert.Equal("Http error", Await(game, manager.GrantAllConsents));
        Assert.Equal(0, follower.Updates);
        // A new manager still has to ask, which it would not if the refused grant had been cached.
        Assert.True(Start(game, new ConsentManager()).ShouldAskConsent());
    });

    /// <summary>
    /// An empty list and a missing one must behave alike.
    /// </summary>
    [Theory]
    [InlineData("""{"consents": []}""")]
    [InlineData("""{"consentWebviewUrl": "https://consent.example/page"}""")]
    public void ARecordWithoutConsentsGrantsNothingAndPostsNothing(string record) => Sandbox.Run(game =>
    {
        game.Network.Intercept = _ => TestNetwork.Answer(record);
        var (manager, follower) = (Start(game, new PageSpy()), new Follower());
        manager.RegisterConsent(follower);
        Assert.False(manager.ShouldAskConsent());
        Assert.Equal("No consent was given by the server", Await(game, manager.GrantAllConsents));
        Assert.Equal("No consent was given by the server",
            Await(game, done => manager.UpdateConsents(done, new Dictionary<string, ConsentStatus> { ["Cgu"] = ConsentStatus.Granted })));
        // Asking succeeds without opening a page, since there is nothing to consent to.
        Assert.Null(Await(game, manager.AskConsent));
        Assert.Equal((0, 0, null), (game.Network.Count("/consent/updateConsents"), follower.Updates, manager.Opened));
    });

    /// <summary>
    /// The first address cannot be parsed; the second can, but its scheme is not a web one. Both
    /// must end in the same error and log entry.
    /// </summary>
    [Theory]
    [InlineData("http://[consent.example/page")]
    [InlineData("ftp://consent.example/page")]
    public void APageAddressThatIsNoWebAddressIsLoggedWithItsFaultAndOpensNothing(string page) => Sandbox.Run(game =>
    {
        game.Network.Intercept = _ => TestNetwork.Answer(Record.Replace("https://consent.example/page", page));
        var manager = Start(game, new PageSpy());
        Assert.Equal("Http error", Await(game, manager.AskConsent));
        Assert.Null(manager.Opened);
        Assert.Contains(game.Logged, entry =>
            entry.Message.StartsWith("ConsentManager - TryOpenWebview() - Cannot create uri, errorSystem.UriFormatException: ")
            && entry.Message.EndsWith($", url={page}"));
    });

    [Fact]
    public void ThePageGetsItsPayloadAsOneValueAndItsClosingAsksTheServerAgain() => Sandbox.Run(game =>
    {
        game.Network.Intercept = _ => TestNetwork.Answer(Record);
        var manager = Start(game, new PageSpy());
        // Unescaped, the & would split the payload into two query values and the # would cut it
        // off.
        manager.RefreshToken("a&b#c");
        Assert.Null(Await(game, done =>
        {
            manager.AskConsent(done);
            // The answer is swapped before the closing message is sent, so the query made on
            // closing gets this record, with its capitalised keys.
            game.Network.Intercept = _ => TestNetwork.Answer("""{"Consents": [{"ConsentId": "Cgu", "ConsentStatus": 1}]}""");
            // One message carries both a close and a link, and both must be acted on.
            manager.Send("consentAction", new() { ["closeWebview"] = "", ["openUrl"] = "https://example.org/" });
        }));

        var payload = Json.Read<ConsentWebviewPayload>(HttpUtility.ParseQueryString(manager.Opened!.Query)["payload"])!;
        Assert.Equal(("a&b#c", "Cgu"), (payload.UserToken, payload.Consents.Single().ConsentId));
        Assert.Equal([new Uri("https://example.org/")], game.OpenedInBrowser);
    });

    static T Start<T>(TestGame game, T manager) where T : ConsentManager
    {
        Assert.Null(Await(game, done => manager.Init(done, "KX4", "token", Server, "", 2, null)));
        return manager;
    }

    /// <summary>
    /// Steps the game until the callback has come. Errors are gathered in a list so that Single
    /// also fails when the callback has come twice by then.
    /// </summary>
    static string? Await(TestGame game, Action<Action<string?>> operation)
    {
        List<string?> errors = [];
        operation(errors.Add);
        game.Until(() => errors.Count > 0);
        return errors.Single();
    }

    sealed class Follower : IConsentRequirable
    {
        public int Updates { get; private set; }

        public void UpdateConsent() => Updates++;
        /// <summary>
        /// Fails the test at once, as no test here asks for a deletion.
        /// </summary>
        public void HandleDataDeletion() => Assert.Fail("Nobody asked for a deletion");
    }

    /// <summary>
    /// Opens the protected message handler to tests, so they can play the page's part.
    /// </summary>
    sealed class PageSpy : ConsentManager
    {
        public Uri? Opened { get; private set; }

        public void Send(string path, Dictionary<string, string> args) => OnPageMessage(path, args);

        protected override void OpenWebViewUrl(Uri uri) => Opened = uri;
    }
}
