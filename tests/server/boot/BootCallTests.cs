/*
 * Tests what a client can ask for around its start: status, boot settings with the texts they lead
 * to, maintenance and the schedule of game modes. A bare TestPlayer is enough for the first calls,
 * while the schedule test logs in and moves the server's clock.
 */
namespace Pelko.Server.Tests;

public class BootCallTests
{
    [Fact]
    public async Task CachedAnswersHoldNoAddressAndLeadToTheTexts()
    {
        await using var server = await TestServer.Start();
        var visitor = new TestPlayer(server);

        var (status, boot) = (await visitor.Call("/app/status"), await visitor.Call("/app/boot"));

        Assert.DoesNotContain("http", $"{status}{boot}");
        Assert.Equal(["1", "2", "3", "6", "7"], boot.Items("availableLanguages").Select(entry => entry.Text("id")).Distinct().Order());
        Assert.Equal("Elite", boot.Text("settings.gameRankByGameMode.Masters"));
        // The setting is a format string without a host; the test client adds the server's own
        // address.
        string textsPath = string.Format(boot.Text("settings.localizationFilesUrl"), "EnglishUS", 1);
        var texts = await server.Http.GetAsync(textsPath, TestContext.Current.CancellationToken);
        Assert.NotNull((await texts.ReadJson())["message.welcome"]);
    }

    [Fact]
    public async Task MaintenanceLastsWhileItsFileExists()
    {
        await using var server = await TestServer.Start();
        var visitor = new TestPlayer(server);
        string flag = Path.Combine(server.DataDirectory, "maintenance");

        // An empty file is enough, and the change shows in the next call without a restart.
        File.WriteAllText(flag, "");
        Assert.Equal("STATUS_MAINTENANCE", (await visitor.Call("/app/status")).Text("status"));
        File.Delete(flag);
        Assert.Equal("STATUS_OK", (await visitor.Call("/app/status")).Text("status"));
    }

    [Fact]
    public async Task TheScheduleAlwaysHasOneTimedModeOpenAndTheOtherAhead()
    {
        await using var server = await TestServer.Start();
        var player = await server.Login();

        // Thirteen readings, five minutes apart, cover two cycles of 30 minutes. The server's
        // clock must start at the beginning of a cycle for the minutes to fit.
        for (int minute = 0; minute <= 60; minute += 5, server.Clock.Advance(TimeSpan.FromMinutes(5)))
        {
            var schedule = await player.Call("/game/modes");
            long now = schedule.Number("serverTs");
            var timed = schedule.Items("gameModes").Where(mode => mode.Text("type") == "TimeFramed").ToList();
            // Mode 1 is open for the first 20 minutes of a cycle and mode 2 for the last 10:
            // minute 45 gives 15 and mode 1, minute 50 gives 20 and mode 2. Single also fails if
            // both are open or neither is.
            Assert.Equal(minute % 30 < 20 ? 1 : 2, timed.Single(mode => mode.Text("status") == "Opened").Number("id"));
            Assert.All(timed, mode => Assert.True(long.Parse(mode.Text("closeTs")) > now));
            Assert.All(timed, mode => Assert.Equal(mode.Text("status") == "Opened", long.Parse(mode.Text("openTs")) <= now));
            // This holds for the open mode too: 15 minutes into its time, its openTs must still be
            // no more than 2 behind serverTs, so it is not the true start.
            Assert.All(timed, mode => Assert.True(long.Parse(mode.Text("openTs")) >= now - 2));
        }
    }
}
