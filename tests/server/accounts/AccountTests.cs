/*
 * Tests login, tickets, profile updates, levels, consents and recovery from a damaged database
 * through the server's own calls. Each test starts its own TestServer and acts through TestPlayer,
 * whose Login replaces the id and token that later calls use. Where an answer alone would not
 * prove the point, a test also reads or changes the files or the database behind the server.
 */
using System.Net;
using System.Net.WebSockets;

namespace Pelko.Server.Tests;

public class AccountTests
{
    [Fact]
    public async Task ANewPlayerIsWelcomedOnceAndFoundAgainAfterARestart()
    {
        await using var server = await TestServer.Start();
        var player = new TestPlayer(server);
        Assert.True((await player.Login("phone", "nl-BE")).Flag("shouldConfirmGeozone"));

        // The filter names messages twice, yet the welcome must come once; stats is not asked for
        // and so must be absent.
        var me = await player.Call("/user/me", ("filters", "profile,credits,messages,messages"));
        Assert.Equal((7, "BE", "10"), (me.Number("profile.languageId"), me.Text("profile.countryCode"), me.Text("profile.geoZoneId")));
        Assert.Equal(5, me.Number("credits.token"));
        Assert.Equal("message.welcome", Assert.Single(me.Items("messages")).Text("msg"));
        Assert.Null(me["stats"]);

        // The token must not stand in readable form in the data files, so a search of each file's
        // text for it must find nothing.
        await server.Restart(() => Assert.All(Directory.GetFiles(server.DataDirectory), file =>
            Assert.DoesNotContain(player.Token, File.ReadAllText(file))));
        // The first reading used up the welcome, and the restart must not bring it back.
        Assert.Empty((await player.Call("/user/me", ("filters", "messages"))).Items("messages"));

        var (id, oldToken) = (player.Id, player.Token);
        Assert.False((await player.Login("phone")).Flag("shouldConfirmGeozone"));
        Assert.Equal(id, player.Id);
        // The second login gave the same player a new token. Putting the old one back shows that
        // it no longer opens the account.
        player.Token = oldToken;
        Assert.Equal(HttpStatusCode.Unauthorized, (await player.Send("/user/me", ("filters", "profile"))).StatusCode);
    }

    [Fact]
    public async Task ANewLoginRevokesTheTicketsOfTheLastOne()
    {
        await using var server = await TestServer.Start();
        var player = await server.Login("phone");
        // The query starts with "?ticket=", so cutting off that many characters leaves the bare
        // ticket; another parameter in front would break this.
        string oldGame = (await player.GameHost()).Query["?ticket=".Length..];
        string oldPortal = (await player.Call("/qlv/data")).Text("token");
        // Both old tickets must work before the second login, or their refusal afterwards would
        // prove nothing.
        using (await OpenSocket(server, oldGame))
            Assert.Equal(HttpStatusCode.OK, (await server.Get($"/portal?token={oldPortal}")).StatusCode);

        await player.Login("phone");
        string newGame = (await player.GameHost()).Query["?ticket=".Length..];

        // ConnectAsync throws this exception when the server refuses the WebSocket handshake.
        await Assert.ThrowsAsync<WebSocketException>(() => OpenSocket(server, oldGame));
        Assert.Equal(HttpStatusCode.Unauthorized, (await server.Get($"/portal?token={oldPortal}")).StatusCode);
        using var fresh = await OpenSocket(server, newGame);
        Assert.Equal(WebSocketState.Open, fresh.State);
    }

    static async Task<ClientWebSocket> OpenSocket(TestServer server, string ticket)
    {
        // Without a proxy the socket goes straight to the test server, whatever the machine's
        // settings are.
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(
            new Uri($"ws://{server.Http.BaseAddress!.Authority}/socket.io/?EIO=4&ticket={ticket}"), TestContext.Current.CancellationToken);
        return socket;
    }

    [Fact]
    public async Task LoginNeedsTheChecksumOfItsOwnDeviceAndIgnoresTheSocialId()
    {
        await using var server = await TestServer.Start();
        var victim = await server.Login("victim");
        await victim.Call("/user/update", ("fuid", "42"));
        var thief = new TestPlayer(server);

        // The checksum is correct for "thief" but sent with the device id "victim", so the login
        // must be refused.
        var forged = await thief.Send("/user/login", ("mode", "guest"), ("deviceId", "victim"), ("crc", TestPlayer.Checksum("thief")));
        // Here the device and checksum agree, and only the fuid is the one stored for the first
        // player. The login must succeed but give another user id.
        var bySocialId = await thief.Call(
            "/user/login", ("mode", "guest"), ("deviceId", "thief"), ("crc", TestPlayer.Checksum("thief")), ("fuid", "42"));

        Assert.Equal(HttpStatusCode.Forbidden, forged.StatusCode);
        Assert.NotEqual(victim.Id, bySocialId.Text("userId"));
    }

    [Fact]
    public async Task AnUpdateIsAllOrNothingAndBlanksKeepWhatIsStored()
    {
        await using var server = await TestServer.Start();
        var player = await server.Login();

        // The name also tests quoting and cleaning: the line break and the space after it become
        // one space, and the cut after 15 characters leaves "Zoé'); -- and m".
        var updated = await player.Call(
            "/user/update", ("pseudo", "Zoé'); --\n and more"), ("avatar", "1-2-1-F:A"), ("languageId", "1"), ("countryCode", "FR"));
        // An empty name, an empty avatar and language 0 count as not given, so the values from the
        // call before must remain.
        await player.Call("/user/update", ("pseudo", ""), ("avatar", ""), ("languageId", "0"), ("pushToken", "abc"));
        // Language 4 is refused, and the valid name in the same request must then not be stored
        // either.
        var refused = await player.Post("/user/update", ("pseudo", "Other"), ("languageId", "4"));

        Assert.Equal("8", updated.Text("geoZoneId"));
        Assert.Equal("invalid_request", refused.Text("errorCode"));
        var profile = (await player.Me()).At("profile");
        Assert.Equal(("Zoé'); -- and m", "1-2-1-F:A", 1), (profile.Text("pseudo"), profile.Text("avatar"), profile.Number("languageId")));
    }

    [Fact]
    public async Task ALevelUpRaisesTheLevelOnceAndPaysNoCredit()
    {
        await using var server = await TestServer.Start();
        var player = await server.Login();
        // Level 10 is the first that paid all three kinds of credit.
        server.Execute("UPDATE Players SET Xp = 2200");

        var first = await player.Call("/user/levelUp");
        // The second call finds the level already raised: it must answer 10 again and not go on to
        // 11.
        var retry = await player.Call("/user/levelUp");

        Assert.Equal((10, 0, 0, 0),
            (first.Number("xpLevel"), first.Number("rewards.token"), first.Number("rewards.master"), first.Number("rewards.allstar")));
        Assert.Equal(10, retry.Number("xpLevel"));
        // The stored credits must still be those of a new player, 5 tokens and nothing else, so
        // the zero rewards above were not merely left out of the answer.
        var credits = (await player.Me()).At("credits");
        Assert.Equal((5, 0, 0), (credits.Number("token"), credits.Number("master"), credits.Number("allstar")));
    }

    [Fact]
    public async Task ConsentsStartUnknownAndAreKeptForEachPlayer()
    {
        await using var server = await TestServer.Start();
        var (player, other) = (await server.Login("one"), await server.Login("two"));
        string consent = (await player.Call("/app/status")).Text("gdprUrl") + "/consent";

        // Only two of the four consents are sent. Granted reads back as 1, revoked as 2, and those
        // not named stay at 0, as do all four of the other player.
        await player.Call($"{consent}/updateConsents", ("token", player.Token), ("consents",
            """[{"consentId":"Cgu","consentStatus":"granted"},{"consentId":"Analytics","consentStatus":"revoked"}]"""));

        Assert.Equal("Cgu=1 Advertising=0 Analytics=2 Notifications=0", await Read(player));
        Assert.Equal("Cgu=0 Advertising=0 Analytics=0 Notifications=0", await Read(other));
        Assert.Equal(HttpStatusCode.Unauthorized, (await player.Send($"{consent}/consents", ("token", "stale"))).StatusCode);

        // Joins the consents in the order of the answer, so the expected strings also fix that
        // order.
        async Task<string> Read(TestPlayer reader) => string.Join(' ', (await reader.Post($"{consent}/consents", ("token", reader.Token)))
            .Items("Consents").Select(item => $"{item.Text("ConsentId")}={item.Number("ConsentStatus")}"));
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("cut short")]
    public async Task ADamagedDatabaseIsSetAside(string damage)
    {
        await using var server = await TestServer.Start();
        await server.Login();
        string file = Path.Combine(server.DataDirectory, "pelko.db");

        // Rubbish is 9000 bytes drawn from the letters of that word, with a fixed seed so that
        // each run writes the same. The other case keeps the first 9000 bytes of the real file,
        // which must be at least that long or the range throws.
        await server.Restart(() =>
            File.WriteAllBytes(file, damage == "rubbish" ? new Random(1).GetItems("rubbish"u8, 9000) : File.ReadAllBytes(file)[..9000]));

        // The server must report the damage, keep the bad file under another name and start with
        // an empty database, where the same login makes a new player with 5 tokens.
        Assert.True(server.Faults.TryDequeue(out _));
        Assert.True(File.Exists(file + ".damaged"));
        Assert.Equal(5, (await (await server.Login()).Me()).Number("credits.token"));
    }
}
