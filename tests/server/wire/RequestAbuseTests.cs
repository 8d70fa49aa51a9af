/*
 * Sends hostile or malformed requests to a server started afresh for each test case and checks
 * that it refuses them without a fault. Three of the tests log a player in first, then spoil one
 * thing at a time: the token, a single field, or the whole body. The last asks, with no login, for
 * paths that no route should serve. The path lists are shared between the token test and the body
 * test, so a path added to them is covered by both.
 */
using System.Net;

namespace Pelko.Server.Tests;

using Pelko.Server.Accounts;

public class RequestAbuseTests
{
    static readonly string[] PlayerPaths =
    [
        "/user/me", "/user/update", "/user/levelUp", "/user/adReward", "/user/sendRemoteConfig", "/user/rateApp",
        "/game/modes", "/game/raceStart", "/game/raceEnd", "/qlv/data",
    ];

    /// <summary>
    /// These are left out of the token test and join the player paths only where the body is what
    /// gets refused.
    /// </summary>
    static readonly string[] OpenPaths = ["/user/login", "/gdpr/consent/consents", "/gdpr/consent/updateConsents", "/1/upload"];

    static readonly string[] Rubbish =
    [
        "", " ", "-1", "1e9", "99999999999999999999", "null", "[", "[null]", "[{}]", "{}", "\0", "😀", "' OR 1=1 --", "../../etc/passwd",
        """[{"questId":null,"answerId":1,"consentId":"Cgu","consentStatus":"maybe"}]""", """{"MULTIPLY_XP_COEFF_WITH_AD":"\ud800"}""",
        new string('9', 600), new string('[', 20_000),
    ];

    [Fact]
    public async Task EveryPlayerCallNeedsAValidToken()
    {
        await using var server = await TestServer.Start();
        var player = await server.Login();

        // The array is built once, before the loop overwrites player.Token, so the hash is that of
        // the token from the login.
        foreach (string token in (string[])["", "stale", Secrets.Hash(player.Token)])
        {
            player.Token = token;
            foreach (string path in PlayerPaths)
                Assert.Equal(HttpStatusCode.Unauthorized, (await player.Send(path)).StatusCode);
        }
    }

    [Fact]
    public async Task AnyOneFieldMayBeRubbishWithoutAServerFault()
    {
        await using var server = await TestServer.Start();
        var player = await server.Login();
        var race = await player.StartRace();
        // The race is ended here, so the calls below that carry its id name a race already over.
        await player.EndRace(race, "D", 0);
        string raceId = race.Text("raceId");
        (string Path, (string, string)[] Fields)[] calls =
        [
            ("/user/login", [("mode", "guest"), ("deviceId", "x"), ("crc", TestPlayer.Checksum("x")), ("deviceLocale", "fr")]),
            ("/user/me", [("filters", "profile")]),
            ("/user/update", [("pseudo", "Ann"), ("avatar", "1-1-1"), ("languageId", "1"), ("countryCode", "FR"), ("fuid", "1")]),
            ("/game/raceStart", [("nbQuestionsPhase0", "5")]),
            ("/game/raceEnd", [("raceId", raceId), ("result", "S"), ("answers", "[]")]),
            ("/user/adReward", [("placement", "end_race_double_xp"), ("reward", "5"), ("type", "xp"), ("gameId", raceId), ("abTests", "")]),
            ("/gdpr/consent/updateConsents", [("token", player.Token), ("consents", "[]")]),
        ];

        foreach (var (path, fields) in calls)
        {
            await player.Call(path, fields);
            // Every field is paired with every value: the five fields of /user/update make 5 × 18
            // = 90 requests.
            foreach (var (field, rubbish) in fields.SelectMany(field => Rubbish.Select(rubbish => (field, rubbish))))
            {
                var response = await player.Send(path, [.. fields.Select(other => other == field ? (field.Item1, rubbish) : other)]);
                // Faults is read as well as the status, so a fault recorded behind a milder answer
                // still fails the test.
                Assert.True(response.StatusCode < HttpStatusCode.InternalServerError && server.Faults.IsEmpty, $"{path} {field} {rubbish}");
            }
        }
    }

    /// <summary>
    /// The first body is refused for its size, the second because no boundary is declared, the
    /// third because the declared boundary never occurs in it.
    /// </summary>
    [Theory]
    [InlineData("application/x-www-form-urlencoded", 200_000, 413)]
    [InlineData("multipart/form-data", 100, 400)]
    [InlineData("multipart/form-data; boundary=x", 100, 400)]
    public async Task AnUnreadableBodyIsRefused(string contentType, int length, int status)
    {
        await using var server = await TestServer.Start();
        var player = await server.Login();

        foreach (string path in PlayerPaths.Concat(OpenPaths).Where(path => status != 413 || path != "/1/upload"))
        {
            // StringContent sets a text/plain type by itself; clearing it leaves the case's own as
            // the only one.
            var body = new StringContent("a=" + new string('b', length)) { Headers = { ContentType = null } };
            body.Headers.TryAddWithoutValidation("Content-Type", contentType);
            // The upload checks its key before it reads a body, so the body is what is refused only with the key.
            string sent = path == "/1/upload" ? $"{path}?key={TestServer.Settings.ImageUploadKey}" : path;
            Assert.Equal((path, status), (path, (int)(await player.Send(sent, body)).StatusCode));
        }
    }

    /// <summary>
    /// The slash is escaped as %2F so that the client does not collapse the ".." before sending.
    /// </summary>
    [Theory]
    [InlineData("/texts/..%2Fsettings.json")]
    [InlineData("/texts/Klingon.json")]
    [InlineData("/uploads/..%2F..%2Fcontent%2Fpages%2Fimages%2Fpelko.png")]
    [InlineData("/images/..%2Flayout.html")]
    [InlineData("/portal?token=1.9999999999.0")]
    [InlineData("/socket.io/?EIO=4&transport=polling")]
    public async Task NothingIsServedBeyondTheRoutes(string path)
    {
        await using var server = await TestServer.Start();

        // Both ends count: a redirect, a success or a 500 fails.
        Assert.InRange((int)(await server.Get(path)).StatusCode, 400, 404);
    }
}
