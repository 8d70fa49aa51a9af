namespace Pelko.Server.Tests;

public class RoomTests
{
    [Fact]
    public async Task AWonGameIsChargedAndPaidOnce()
    {
        await using var server = await TestServer.Start();
        var player = await server.Login(locale: "fr");
        server.Execute("UPDATE Players SET Rank = 1");
        using var client = await GameClient.Connect(server, player);

        await client.Join();
        await client.Join();
        var self = Assert.Single(Assert.Single(client.All("joinGame")).Items("players"));
        Assert.Equal((player.Id, 1, 100), (self.Text("id"), self.Number("level"), self.Number("energy")));
        await client.Next("startGame");
        await client.Join(rejoin: true);
        Assert.True((await client.Next("startGame")).Flag("rejoin"));
        Assert.Equal(2, client.All("joinGame").Count());
        Assert.Equal(4, (await player.Me()).Number("credits.token"));
        var result = await client.Win();

        Assert.All(client.All("startQuestion"), question => Assert.DoesNotContain("Solution", question.ToJsonString()));
        Assert.All(client.All("startQuestion"), question => Assert.StartsWith("fr ", question.Text("label")));
        Assert.True(result.Flag("win"));
        Assert.Equal(1, result.Number("stats.statsByGameMode.classic.nbGameWonKO"));
        Assert.Equal(1, result.Number("missions.currentMissions.0.currentValue"));
        Assert.Equal(3, result.Items("achievements").Single(entry => entry.Text("id") == "14").Number("step"));
        var me = await player.Me();
        Assert.Equal((5, 1, result.Number("rewards.xp")), (me.Number("credits.token"), me.Number("credits.master"), me.Number("level.xp")));
        Assert.Equal(result.At("achievements").ToJsonString(), me.At("achievements").ToJsonString());
        var asked = client.All("startQuestion").Select(question => question.Text("label"));
        Assert.Empty((await player.StartRace(40)).Items("quiz").Select(question => question.Text("questLbl")).Intersect(asked));
    }

    [Fact]
    public async Task PeopleShareARoomByLanguageAndAgreeOnTheScores()
    {
        await using var server = await TestServer.Start();
        using var first = await GameClient.Connect(server, await server.Login("one"));
        using var second = await GameClient.Connect(server, await server.Login("two"));
        using var foreign = await GameClient.Connect(server, await server.Login("three", "es"));

        await first.Join();
        await first.Next("playerJoin");
        await second.Join();
        await foreign.Join();
        var (seenByFirst, seenBySecond) = (await first.Next("endRound"), await second.Next("endRound"));

        Assert.Equal(seenByFirst.ToJsonString(), seenBySecond.ToJsonString());
        Assert.Equal(["1", "2"], seenByFirst.Items("players").Select(p => p.Text("id")).Where(id => !id.StartsWith("bot")).Order());
    }

    [Fact]
    public async Task ADroppedPlayerRejoinsForFreeUntilTheGameIsGone()
    {
        await using var server = await TestServer.Start();
        var player = await server.Login();
        using (var dropped = await GameClient.Connect(server, player))
        {
            await dropped.Join();
            var question = await dropped.Next("startQuestion");
            server.Clock.Advance(TimeSpan.FromSeconds(1.6));
            await dropped.AnswerRight(question);
            await dropped.Next("startQuestion");
        }

        using var client = await GameClient.Connect(server, player);
        await client.Join(rejoin: true);

        Assert.Equal(["joinGame", "startGame", "startQuestion"], client.Names);
        var room = await client.Next("joinGame");
        Assert.Equal((1, 3), (room.Number("round"), room.Number("players.0.score")));
        Assert.Equal(4, (await player.Me()).Number("credits.token"));

        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.False((await client.Next("gameResult")).Flag("win"));
        await client.Join(rejoin: true);
        Assert.Equal("game_not_found", (await client.Next("message")).Text("message"));
    }

    [Fact]
    public async Task ANewGameForfeitsTheOldOneAndItsConnection()
    {
        await using var server = await TestServer.Start();
        var player = await server.Login();
        using var old = await GameClient.Connect(server, player);
        await old.Join();
        await old.Next("startRound");
        using var client = await GameClient.Connect(server, player);

        await client.Join();
        await client.Next("startQuestion");
        server.Clock.Advance(TimeSpan.FromSeconds(1.6));
        await old.Emit("buzz", new { time = 0.1 });
        await client.Sync();

        Assert.Empty(client.All("buzzResult"));
        var me = await player.Me();
        Assert.Equal((3, 0, 1), (me.Number("credits.token"), me.Number("level.xp"), me.Number("stats.statsByGameMode.classic.nbGames")));
    }

    /// <summary>
    /// A window closed in mid-show. The server inside the game stops with it, its player's line open or already gone, and that
    /// show is lost with its entry, as a line gone for good loses it on a server of its own, which gives the fee back only when it
    /// stops itself.
    /// </summary>
    [Theory]
    [InlineData(true, true, 4, 1)]
    [InlineData(true, false, 4, 1)]
    [InlineData(false, true, 5, 0)]
    [InlineData(false, false, 5, 0)]
    public async Task AStopInMidShowLosesItOnlyWhenTheServerStopsWithItsWindow(
        bool stopsWithItsWindow, bool lineClosesFirst, int tokens, int games)
    {
        await using var server = await TestServer.Start(stopsWithItsWindow: stopsWithItsWindow);
        var player = await server.Login();
        var client = await GameClient.Connect(server, player);
        await client.Join();
        var question = await client.Next("startQuestion");
        server.Clock.Advance(TimeSpan.FromSeconds(1.6));
        await client.AnswerRight(question);
        await client.Next("startQuestion");
        Assert.Equal(4, (await player.Me()).Number("credits.token"));

        if (lineClosesFirst)
            client.Dispose();
        await server.Restart();
        if (!lineClosesFirst)
            client.Dispose();

        var me = await player.Me();
        Assert.Equal((tokens, games), (me.Number("credits.token"), me.Number("stats.statsByGameMode.classic.nbGames")));
    }

    [Theory]
    [InlineData("Tokens = 0", "0", "1", "start_game_no_coin")]
    [InlineData("Masters = 1, Rank = 2", "1", "1", "mode_locked")]
    [InlineData("Masters = 0, Rank = 3", "1", "1", "start_game_no_coin")]
    [InlineData("AllStars = 1, Rank = 5", "2", "1", "mode_closed")]
    [InlineData("Tokens = 1", "3", "1", "invalid_request")]
    [InlineData("Tokens = 1", "0", "2", "invalid_request")]
    public async Task AJoinIsRefusedWithItsReason(string setUp, string modeId, string claimedId, string errorKey)
    {
        await using var server = await TestServer.Start();
        var player = await server.Login();
        server.Execute($"UPDATE Players SET {setUp}");
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        using var client = await GameClient.Connect(server, player);

        await client.Join(modeId, id: claimedId);

        Assert.Equal(["message"], client.Names);
        var message = await client.Next("message");
        Assert.Equal(("error", errorKey), (message.Text("type"), message.Text("message")));
    }

    [Fact]
    public async Task AFaultEndsItsOwnRoomOnly()
    {
        await using var server = await TestServer.Start();
        using var unlucky = await GameClient.Connect(server, await server.Login("one", "de"));
        using var other = await GameClient.Connect(server, await server.Login("two"));
        await unlucky.Join();
        await other.Join();
        server.Execute("CREATE TRIGGER Broken BEFORE INSERT ON SeenQuestions WHEN NEW.PlayerId = 1 BEGIN SELECT RAISE(ABORT, 'no'); END");

        Assert.True((await other.Win()).Flag("win"));

        Assert.Equal("server_error", (await unlucky.Next("message")).Text("message"));
        Assert.True(server.Faults.TryDequeue(out _));
    }
}
