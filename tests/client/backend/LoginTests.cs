/*
 * Drives the login and replay logic of ApiManager against scripted answers, then checks what was
 * sent, logged and stored. FakeBackend hands out numbered tokens, so a test can tell from a
 * request which login it followed. The counts of login requests are the main evidence: they show
 * whether refusals share a login and when the client gives up.
 */
using Tavrin.Api;
using Tavrin.Platform;
using static Pelko.Tests.FakeBackend;

namespace Pelko.Tests;

public sealed class LoginTests
{
    const string Login = "/user/login", LevelUp = "/user/levelUp", AuthFailed = "AuthFailed/HttpError/Auth Failed";

    [Fact]
    public void OverlappingRefusalsShareOneLoginAndAllAreReplayed() => Sandbox.Run(game =>
    {
        var backend = new FakeBackend(game);
        backend.Login();
        // Just the second token is accepted, so a replay succeeds only if it carries the result of
        // the shared login.
        backend.On(LevelUp, request => TokenOf(request) == "secret-token-2" ? Ok() : Status(401));
        List<ResponseState> states = [];
        for (int i = 0; i < 5; i++) ApiManager.CheckLevelUp(response => states.Add(response.State));

        // This one leaves with the old token and is refused after the new login has ended.
        var late = ApiManager.CreatePhpPostRequest(LevelUp, response => states.Add(response.State));
        // The delay of 3 lets the five other calls be refused and replayed first; the wait of 9
        // leaves room for this one's own refusal and replay.
        late.Options.SimulateLagDelay = 3;
        late.Send();

        game.Wait(9);
        Assert.Equal(Enumerable.Repeat(ResponseState.Success, 6), states);
        // One login at the start and one for all six refusals. The late request must reuse the
        // newer token instead of asking for a third.
        Assert.Equal(2, game.Network.Count(Login));
    });

    [Fact]
    public void ARequestThatIsAlwaysRefusedIsReplayedThreeTimes() => Sandbox.Run(game =>
    {
        var backend = new FakeBackend(game);
        backend.On(LevelUp, _ => Status(403));
        Assert.Equal(AuthFailed, backend.Call(ApiManager.CheckLevelUp));
        // One first attempt plus three replays makes 4, with one login before each replay making
        // 3. A 403 is handled like a 401 here.
        Assert.Equal((4, 3), (game.Network.Count(LevelUp), game.Network.Count(Login)));
    });

    [Fact]
    public void ARefusedLoginFailsAndFailedLoginsSpendTheBudget() => Sandbox.Run(game =>
    {
        var backend = new FakeBackend(game);
        // The first answer succeeds but carries no token, the second is an outright refusal; both
        // must count as failed logins.
        backend.On(Login, _ => Ok(), _ => Status(403));
        Assert.False(backend.Login());
        Assert.False(backend.Login());
        Assert.Equal(2, game.Network.Count(Login));

        backend.On(LevelUp, _ => Status(401));
        Assert.Equal(AuthFailed, backend.Call(ApiManager.CheckLevelUp));
        Assert.Equal(AuthFailed, backend.Call(ApiManager.CheckLevelUp));
        // The two calls add three logins between them, 2 + 3 = 5, although a single call may use
        // three by itself in the test above.
        Assert.Equal(5, game.Network.Count(Login));
    });

    [Fact]
    public void ALoginEndsEvenWhenItsOwnUpdateNeedsAnother() => Sandbox.Run(game =>
    {
        var backend = new FakeBackend(game);
        backend.On("/user/update", _ => Status(401), _ => Ok());
        // A name changed before login makes the login send an update of its own. That update is
        // refused and needs a second login, so the first must not wait on it forever.
        UserManager.Instance.Profile.SetPseudo("Ada");
        Assert.True(backend.Login());
        Assert.Equal("secret-token-2", TokenOf(backend.Last("/user/update")));
    });

    [Fact]
    public void NoSecretReachesTheLogEvenInABodyThatDoesNotParse()
    {
        using var phone = new Phone { Debug = true };
        phone.RunEngine(game =>
        {
            var backend = new FakeBackend(game);
            backend.Login();
            backend.On(LevelUp, _ => Body("the key secret-token-1 is odd"), _ => Body("{'token': 'portal-pass', 'authKey':'cut-sho"));
            backend.Call(ApiManager.CheckLevelUp);
            backend.Call(ApiManager.CheckLevelUp);
            backend.Call(ApiManager.GetStatus);

            // Proves that requests are being logged and masked; without it the absences checked
            // below could come from an empty log.
            Assert.True(game.HasLogged("Authkey=******"));
            string[] secrets = ["secret-token", "portal-pass", "cut-sho", backend.Last(Login)["crc"]!, backend.Last(Login)["deviceId"]!];
            Assert.All(secrets, secret => Assert.False(game.HasLogged(secret), secret));
        });
    }

    [Fact]
    public void APlainTokenMovesToProtectedStorageUntilTheDataIsDeleted()
    {
        using var phone = new Phone();
        phone.RunEngine(_ =>
        {
            // Seeds the unprotected preference. Reading the token must still find it, and by the
            // end of the run no file may hold it in plain text.
            Preferences.SetString("auth_token", "old-plain-token");
            Assert.Equal("old-plain-token", UserManager.Instance.AuthToken);
        });
        var files = Directory.GetFiles(phone.DataDirectory, "*", SearchOption.AllDirectories);
        Assert.All(files, file => Assert.DoesNotContain("old-plain-token", File.ReadAllText(file)));
        phone.RunEngine(_ =>
        {
            Assert.Equal("old-plain-token", UserManager.Instance.AuthToken);
            UserManager.Instance.DeleteUserData();
            Assert.Equal("", UserManager.Instance.AuthToken);
        });
        // A further run shows that the deletion reached storage and not just memory.
        phone.RunEngine(_ => Assert.Equal("", UserManager.Instance.AuthToken));
    }
}
