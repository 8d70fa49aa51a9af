/*
 * Checks that a failed portal check closes at once, logs its reason and leaves the stored check
 * value alone. Check builds a new QLVManager each time, so a value can only pass from one check to
 * the next through storage outside the manager.
 */
using System.Net;
using Tavrin.QLV;

namespace Pelko.Tests;

public sealed class PortalTests
{
    [Theory]
    [InlineData(HttpStatusCode.InternalServerError, "", "bad response code: 500")]
    [InlineData(HttpStatusCode.OK, "", "Api empty response")]
    [InlineData(HttpStatusCode.OK, "<html>", "Unexpected character")]
    [InlineData(HttpStatusCode.OK, """{"success":false,"error":"closed"}""", "Api service failed: closed")]
    [InlineData(HttpStatusCode.OK, """{"success":true,"needUser":false,"checkValue":"2"}""", "QLV doesn't need this user")]
    public void A_failed_check_opens_nothing_and_keeps_the_last_check_value(HttpStatusCode status, string body, string error) =>
        Sandbox.Run(game =>
        {
            Assert.True(Check(game, HttpStatusCode.OK, """{"success":true,"needUser":true,"checkValue":"1"}""").IsAuthenticated);
            var portal = Check(game, status, body);
            bool isClosed = false;
            portal.Show(() => isClosed = true);
            Assert.True(isClosed);
            Assert.True(game.HasLogged($"OnAuthFailed() error={error}"));

            // The value kept after the failure shows only in the next request. It must still be 1,
            // even in the row whose answer carried a 2 but did not need the user.
            Check(game, status, body);
            Assert.EndsWith("&rating=0.5&previousCheckValue=1", game.Network.Requests.Last().Message.RequestUri!.Query);
        });

    static QLVManager Check(TestGame game, HttpStatusCode status, string body)
    {
        game.Network.Intercept = _ => TestNetwork.Answer(body, status);
        var portal = new QLVManager.Builder().Build();
        portal.Initialize(new QLVOptions(null, "7", 2, 8, new QLVAuthData { url = "https://partner.example", rating = 0.5f }));
        game.Until(() => portal.IsInitialized);
        return portal;
    }
}
