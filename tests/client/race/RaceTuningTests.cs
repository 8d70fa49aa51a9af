/*
 * Checks the numbers that shape a race: how many bots are placed, which boot values take hold,
 * when bots leave the line and how often a runner wins. The race tests open the scene through
 * RaceRig.Load, whose callback runs while the scene is being built, so spawner settings changed
 * there are in place before any bot is. The quiz test drives the question providers directly and
 * needs no scene.
 */
using Pelko.Race;

namespace Pelko.Tests;

public sealed class RaceTuningTests
{
    /// <summary>
    /// The spacings cap the target: of 25 bots only 6 fit with gaps of 4.5 and 2, and none with
    /// gaps of 50.
    /// </summary>
    [Theory]
    [InlineData(4, 1.8f, 1.12f, 4, 4)]
    [InlineData(25, 1.8f, 1.12f, 20, 29)]
    [InlineData(25, 4.5f, 2, 6, 6)]
    [InlineData(25, 50, 50, 0, 0)]
    public void BotsFollowTheTargetWhileThereAreFreePlaces(int target, float beltSpacing, float lineSpacing, int least, int most) =>
        Sandbox.Run(game =>
        {
            var spawner = RaceRig.Load(game, manager =>
            {
                (manager.raceData.SpawnBots, manager.raceData.TargetNbRunnerByHour) = (true, Curve.Linear((0, target)));
                manager.botSpawner.minDistanceBetweenConveyorSpawnPoints = beltSpacing;
                manager.botSpawner.minDistanceBetweenStartSpawnPoints = lineSpacing;
            }).botSpawner;
            var bots = Scenes.FindAll<Runner>().Where(runner => !runner.isMe).ToList();
            Assert.InRange(bots.Count, least, most);
            Assert.Distinct(bots.Select(bot => bot.Node.Position));
            Assert.All(bots, bot => Assert.Equal(bot.Z > 0, bot.IsRunning));
            // The start point stays on the line even in the row where no bot found a place.
            Assert.Equal(-RaceSet.RunUp, spawner.GetRandomStartSpawnPoint().Z);
        });

    [Fact]
    public void TheBootReplacesOnlyTheValuesAboveZero() => Sandbox.Run(game =>
    {
        // Since -1 is not above zero the belt keeps its speed of 3, while 0.25 becomes a quarter
        // of the track and 30 replaces the countdown.
        ApiData.Boot.BootDataSettings.RaceData race = new() { distanceBoost = 0.25f, conveyorSpeed = -1, loseByTimeCountdown = 30 };
        AppManager.HandleBoot(new() { settings = new() { race = race } }, null);
        RaceRig.Load(game);
        Assert.Equal((RaceSet.Length / 4, 3, 30), (Runner.BoostDistance, ConveyorBelt.Speed, CountdownChecker.CountdownTime));
        // The first boost also covers the run-up: started at -RunUp, it ends at Length / 2.
        Assert.Equal(RaceSet.Length / 2 + RaceSet.RunUp, Runner.FirstBoostDistance);
    });

    /// <summary>
    /// Bots are not held by the player's countdown: they answer on their own clocks from the moment the scene opens, and leave the
    /// starting line at their first right answer, which here comes before the player's first question.
    /// </summary>
    [Fact]
    public void BotsRaceFromTheScenesOpeningAndNotFromThePlayersStart() => Sandbox.Run(game =>
    {
        var manager = RaceRig.Load(game, manager =>
        {
            (manager.raceData.SpawnBots, manager.raceData.TargetNbRunnerByHour) = (true, Curve.Linear((0, 4)));
            (manager.raceData.BotsGoodAnswerChance, manager.raceData.MaxTimeToAnswer) = (1, manager.delayToAskFirstQuestion - 0.5f);
            // A belt gap of 50 leaves the bots only the line, so all four start there.
            manager.botSpawner.minDistanceBetweenConveyorSpawnPoints = 50;
        });
        var bots = Scenes.FindAll<Runner>().Where(runner => !runner.isMe).ToList();
        Assert.Equal(4, bots.Count);
        Assert.All(bots, bot => Assert.Equal(-RaceSet.RunUp, bot.Z));

        manager.Play(new TestQuestionProvider());
        game.Until(() => manager.playerQuestionAsker.CanAnswer);
        Assert.All(bots, bot => Assert.True(bot.IsRunning && bot.Z > 0));
        Assert.Equal(-RaceSet.RunUp, manager.playerRunner.Z);
    });

    /// <summary>
    /// A guesser is right one time in four after 1 s, a knower nine times in ten after 3 s, so
    /// quick guessing must not pay.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1, 0, 20)]
    [InlineData(0.9f, 3, 75, 100)]
    public void KnowledgeWinsAndGuessingDoesNot(float chance, float secondsToThink, int leastWins, int mostWins) => Sandbox.Run(game =>
    {
        RaceRig.Load(game);
        var runners = Enumerable.Range(0, 100).Select(_ => RaceRig.AddRunner(0, -RaceSet.RunUp)).ToList();
        int wins = 0;
        foreach (var runner in runners)
        {
            // All hundred stand on one spot; without colliders they can't get in each other's way,
            // and only answers and time decide.
            foreach (var collider in runner.SceneObject.GetAllInChildren<Collider>()) collider.Remove();
            runner.OnWin += () => wins++;
            runner.countdownChecker.StartCountdown();
            runner.InvokeRepeating(() => runner.Answers(Rng.Value < chance), secondsToThink,
                secondsToThink + GameManager.DelayBetweenQuestions);
        }

        game.Wait(GameManager.LoseByTimeCountdown);
        Assert.InRange(wins, leastWins, mostWins);
    });

    [Fact]
    public void AQuizRepeatsAndTheOfflineOneHasOneRightAnswerInAnyPlace() => Sandbox.Run(game =>
    {
        var quiz = new QuestionProvider([new() { questId = "a" }, new() { questId = "b" }, new() { questId = "c" }]);
        // The fourth question wraps round to "a", and that single wrap is logged once.
        Assert.Equal("abcab", string.Concat(Enumerable.Range(0, 5).Select(_ => quiz.GetNextQuestion().Id)));
        Assert.Single(game.Logged, entry => entry.Message.Contains("Looping"));
        Assert.Equal("-1", new QuestionProvider([]).GetNextQuestion().Id);

        var offline = new TestQuestionProvider();
        var questions = Enumerable.Range(0, 50).Select(_ => offline.GetNextQuestion()).ToList();
        Assert.All(questions, question => Assert.Equal("1", Assert.Single(question.Answers, answer => answer.IsRight).Id));
        Assert.Equal(4, questions.Select(question => Array.FindIndex(question.Answers, answer => answer.IsRight)).Distinct().Count());
    });
}
