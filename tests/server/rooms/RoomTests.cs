using System.Text.Json.Nodes;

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
        using var relay = new Relay(server.Http.BaseAddress!);
        var player = await server.Login();
        using (var dropped = await GameClient.Connect(server, player, relay))
        {
            await dropped.Join();
            var question = await dropped.Next("startQuestion");
            server.Clock.Advance(TimeSpan.FromSeconds(1.6));
            await dropped.AnswerRight(question);
            await dropped.Next("startQuestion");
            relay.Cut();
        }

        using var client = await GameClient.Connect(server, player);
        await client.Join(rejoin: true);

        Assert.Equal(["joinGame", "startGame", "startQuestion"], client.Names);
        var room = await client.Next("joinGame");
        Assert.Equal((1, 3), (room.Number("round"), room.Number("players.0.score")));
        Assert.Equal(4, (await player.Me()).Number("credits.token"));

        // Back in time, the player sees the result, and is paid as it says.
        server.Clock.Advance(TimeSpan.FromDays(1));
        var result = await client.Next("gameResult");
        Assert.False(result.Flag("win"));
        Assert.Equal((35, 35), (result.Number("rewards.xp"), (await player.Me()).Number("level.xp")));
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

    public enum Leaving { WalksOut, Drops, ClosesTheWindow }

    /// <summary>
    /// A show left after a right answer is lost with its entry, and pays nothing that the player never saw: a walk-out, which says
    /// goodbye, and a line cut, each before the show is out of the player (the minute's keep runs out) and as the player is out
    /// of it with no line to be told; and a window closed, which stops the server inside the game. A rival who stays plays on.
    /// </summary>
    [Theory]
    [InlineData(Leaving.WalksOut, 1, "disconnected")]
    [InlineData(Leaving.WalksOut, 4, "eliminated")]
    [InlineData(Leaving.Drops, 1, "disconnected")]
    [InlineData(Leaving.Drops, 4, "eliminated")]
    [InlineData(Leaving.ClosesTheWindow, 1, null)]
    public async Task AShowLeftOnceBegunCostsItsFeeAndPaysNothing(Leaving leaving, int questionsSeen, string? seenLeaving)
    {
        await using var server = await TestServer.Start(stopsWithItsWindow: leaving == Leaving.ClosesTheWindow);
        using var relay = new Relay(server.Http.BaseAddress!);
        var player = await server.Login("one");
        using var rival = await GameClient.Connect(server, await server.Login("two"));
        // 35 XP would be a level, and the mission of the rank, reaching Classic finals, is under way: a step taken would show.
        server.Execute($"UPDATE Players SET Xp = 110, Rank = 1, MissionProgress = 1 WHERE Id = {player.Id}");
        string before = Account();
        using var client = await GameClient.Connect(server, player, relay);
        await client.Join();
        await client.Next("playerJoin");
        await rival.Join();

        // The player answers the first question right; the rival answers each of the others, so as to stay in the show.
        for (int seen = 1; seen <= questionsSeen; seen++)
        {
            var question = await client.Next("startQuestion");
            await rival.Next("startQuestion");
            server.Clock.Advance(TimeSpan.FromSeconds(question.At("startDelay").GetValue<double>() + 0.1));
            await (seen == 1 ? client : rival).AnswerRight(question);
            var verdict = await client.Next("endQuestion");
            Assert.Equal(seen == 1, verdict.Items("players").Single(entry => entry.Text("id") == player.Id).Flag("isCorrect"));
        }
        switch (leaving)
        {
            case Leaving.WalksOut:
                await client.Leave();
                break;
            case Leaving.Drops:
                relay.Cut();
                break;
            case Leaving.ClosesTheWindow:
                await server.Restart();
                break;
        }
        if (seenLeaving is not null)
        {
            // The server learns of a closed line on a thread of its own, and the minute's keep starts from then on its clock:
            // the clock moves on only once it has, or a busy machine would start the keep a question late.
            await Task.Delay(TimeSpan.FromMilliseconds(500), TestContext.Current.CancellationToken);
            Assert.Equal(seenLeaving, (await PlayerLeft()).Text("reason"));
            for (int wait = 0; wait < 200 && server.Read<int>($"SELECT COUNT(*) FROM OpenGames WHERE PlayerId = {player.Id}") > 0; wait++)
                await Task.Delay(50, TestContext.Current.CancellationToken);
        }

        // Settled once, as a game lost, with nothing paid: the fee is all that it took.
        Assert.Equal(before.Replace("5 tokens", "4 tokens"), Account());
        Assert.Equal((0, 1, 0), (server.Read<int>($"SELECT COUNT(*) FROM OpenGames WHERE PlayerId = {player.Id}"),
            server.Read<int>($"SELECT Value FROM Counters WHERE PlayerId = {player.Id} AND Name = 'classic.games'"),
            server.Read<int>($"SELECT json_extract(Rewards, '$.xp') FROM Results WHERE PlayerId = {player.Id}")));

        string Account() => server.Read<string>(
            $"""
            SELECT Tokens || ' tokens, ' || Masters || ' Masters, ' || AllStars || ' All-Stars, ' || Xp || ' XP, level ' || Level
                || ', rank ' || Rank || ', mission ' || MissionProgress || ', '
                || (SELECT COUNT(*) FROM Counters WHERE PlayerId = Players.Id AND Name <> 'classic.games' AND Value > 0) || ' counts'
            FROM Players WHERE Id = {player.Id}
            """);

        // The rival plays on, answering right, until it is told that the player left.
        async Task<JsonNode> PlayerLeft()
        {
            while (true)
            {
                var next = await rival.Next("startQuestion", "playerLeft");
                if (next["reason"] is not null && next.Text("id") == player.Id)
                    return next;
                if (next["label"] is not null)
                {
                    server.Clock.Advance(TimeSpan.FromSeconds(next.At("startDelay").GetValue<double>() + 0.1));
                    await rival.AnswerRight(next);
                }
            }
        }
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
