/*
 * Plays races against a running test server: a player logs in, starts a race, ends it with a
 * claimed result and a number of right answers, and reads the account back to see what was paid.
 * Each test starts a server of its own, so its sums can begin from a new account with 5 tokens and
 * no XP. A race has to be started before it is ended, and the pace given to EndRace bears on
 * whether it pays.
 */
using System.Text.Json.Nodes;

namespace Pelko.Server.Tests;

public class RaceCallTests
{
    [Fact]
    public async Task RacesDealUnseenShuffledQuestionsInThePlayersLanguage()
    {
        await using var server = await TestServer.Start();
        var player = await server.Login(locale: "de");

        JsonNode[] quiz = [.. (await player.StartRace(22)).Items("quiz"), .. (await player.StartRace(22)).Items("quiz")];

        // Two races of 22 make 44 ids, so one question repeated within or between them would lower
        // the count.
        Assert.Equal(44, quiz.Select(question => question.Text("questId")).Distinct().Count());
        Assert.All(quiz, question => Assert.StartsWith("de ", question.Text("questLbl")));
        var right = quiz.Select(question => question.Items("answers").Single(answer => answer.Flag("isRight"))).ToList();
        Assert.Equal(quiz.Select(question => SampleQuestions.AnswerTo(question.Text("questLbl"))), right.Select(a => a.Text("label")));
        // The index is the answer's place in its array: if the right answer were not moved about,
        // fewer than four places would turn up.
        Assert.Equal(4, right.Select(answer => answer.GetElementIndex()).Distinct().Count());
    }

    /// <summary>A race shows a question at most every 2.3 seconds for 60 seconds, and the client starts its list over at the end.</summary>
    [Theory]
    [InlineData("22", 22)]
    [InlineData("27", 27)]
    [InlineData("100", 27)]
    [InlineData("101", 0)]
    [InlineData("0", 0)]
    public async Task ARaceIsDealtNoMoreQuestionsThanItCanShow(string asked, int dealt)
    {
        await using var server = await TestServer.Start();
        var player = await server.Login();

        var race = await player.Post("/game/raceStart", ("nbQuestionsPhase0", asked));

        // 26 gaps of 2.3 seconds end at 59.8, so a 27th question still fits into the 60 seconds.
        // Asking for 100 is cut to that, while 0 and 101 are refused and count here as none dealt.
        Assert.Equal(dealt, race.Flag("success") ? race.Items("quiz").Length : 0);
    }

    /// <summary>
    /// The claimed result alone does not earn tokens: "S" with 4 right answers pays 2, but with 2
    /// right answers it pays none.
    /// </summary>
    [Theory]
    [InlineData("S", 4, 92, 2)]
    [InlineData("S", 2, 21, 0)]
    [InlineData("T", 4, 27, 0)]
    [InlineData("D", 0, 15, 0)]
    public async Task TheServerRecountsAndPaysOnce(string result, int right, int xp, int tokens)
    {
        await using var server = await TestServer.Start();
        var player = await server.Login();
        var race = await player.StartRace();

        // Both calls end the same race at the same time, as a client that repeats its request
        // might.
        var answers = await Task.WhenAll(player.EndRace(race, result, right), player.EndRace(race, result, right));

        // The repeated call gets the same reply as the first instead of an error, and the account
        // below shows a single payment.
        Assert.Equal(answers[0].ToJsonString(), answers[1].ToJsonString());
        Assert.Equal((xp, tokens), (answers[0].Number("rewards.xp"), answers[0].Number("rewards.token")));
        var me = await player.Me();
        Assert.Equal((xp, 5 + tokens), (me.Number("level.xp"), me.Number("credits.token")));
        // One answer more than the right ones is counted, so with 4 right the totals are 5 and 4.
        // These two totals are sent as strings, unlike the number of games.
        Assert.Equal(($"{right + 1}", $"{right}"), (me.Text("stats.nbAnswers"), me.Text("stats.nbCorrectAnswers")));
        Assert.Equal(1, me.Number("stats.statsByGameMode.buzzersRace.nbGames"));
    }

    /// <summary>
    /// Every answer's verdict comes with the questions, so only the time shows a race that was not run: forty "won" at once pay
    /// nothing, nor does a race answered as fast as a finger can tap, while one played at a player's pace pays.
    /// </summary>
    [Fact]
    public async Task RacesThatEndSoonerThanTheBeltAllowsPayNothing()
    {
        await using var server = await TestServer.Start();
        var player = await server.Login();

        for (int race = 0; race < 40; race++)
            Assert.Equal("invalid_request", (await player.EndRace(await player.StartRace(), "S", 3, pace: TimeSpan.Zero)).Text("errorCode"));
        // One second an answer is still quicker than the 2.3 seconds between questions.
        var tapped = await player.EndRace(await player.StartRace(), "S", 3, pace: TimeSpan.FromSeconds(1));
        var me = await player.Me();

        Assert.Equal("invalid_request", tapped.Text("errorCode"));
        // These are the values of a new account, so none of the 41 races has left a trace.
        Assert.Equal((5, 0, 1, 0), (me.Number("credits.token"), me.Number("level.xp"), me.Number("level.xpLevel"), me.Number("credits.master")));
        Assert.Equal("0", me.Text("stats.nbAnswers"));
    }

    /// <summary>
    /// Both paces are slower than the belt's 2.3 seconds a question, the first only just.
    /// </summary>
    [Theory]
    [InlineData(2.5)]
    [InlineData(6)]
    public async Task ARaceAtAPlayersPacePays(double secondsPerAnswer)
    {
        await using var server = await TestServer.Start();
        var player = await server.Login();

        var won = await player.EndRace(await player.StartRace(), "S", 3, pace: TimeSpan.FromSeconds(secondsPerAnswer));

        Assert.True(won.Flag("success"), won.ToJsonString());
        Assert.Equal(5 + won.Number("rewards.token"), (await player.Me()).Number("credits.token"));
        Assert.True(won.Number("rewards.token") > 0);
    }

    /// <summary>
    /// Starting a second race drops the first, so a player has one open race at a time. The other
    /// player's failed attempt must leave that race open, which is why its owner ends it last.
    /// </summary>
    [Fact]
    public async Task OnlyThePlayersOwnOpenRaceCanBeEnded()
    {
        await using var server = await TestServer.Start();
        var (player, other) = (await server.Login("one"), await server.Login("two"));
        var (abandoned, open) = (await player.StartRace(), await player.StartRace());

        Assert.Equal("game_not_found", (await player.EndRace(abandoned, "S", 5)).Text("errorCode"));
        Assert.Equal("game_not_found", (await other.EndRace(open, "S", 5)).Text("errorCode"));
        Assert.True((await player.EndRace(open, "S", 5)).Flag("success"));
    }

    [Fact]
    public async Task TwoLostRacesCompleteTheFirstMissionAndItsRewardsComeWithTheRace()
    {
        await using var server = await TestServer.Start();
        var player = await server.Login();

        var first = await player.EndRace(await player.StartRace(), "D", 0);
        var second = await player.EndRace(await player.StartRace(), "T", 0);

        Assert.Equal(1, first.Number("missions.currentMissions.0.currentValue"));
        Assert.Equal(2, second.Number("missions.currentMissions.0.rewards.rank"));
        var me = await player.Me();
        Assert.Equal(1, me.Number("level.rank"));
        Assert.Equal(first.Number("rewards.xp") + second.Number("rewards.xp"), me.Number("level.xp"));
        // Neither race earns tokens itself, so the gain is the mission's. It is read from the
        // first reply, because in the second the head of the list already offers rank 2 while the
        // player has reached rank 1.
        Assert.Equal(5 + first.Number("missions.currentMissions.0.rewards.token"), me.Number("credits.token"));
    }
}
