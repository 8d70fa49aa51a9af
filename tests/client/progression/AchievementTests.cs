/*
 * Checks which achievement steps a player gains from server data, from stored statistics and from
 * the result of a question or a round. Statistics are set before Init, which subscribes to the
 * unlock event and then loads the catalogue. Later calls to the manager or to
 * AchievementLocalUpdater add "id:step" strings to the list that Init returned. The tests compare
 * that list in order, so a change in the order of announcements fails them too.
 */
using static Pelko.AchievementUnlockTrigger;
using static Pelko.GameData;
using ServerStep = Pelko.ApiData.User.AchievementDataServer;

namespace Pelko.Tests;

public sealed class AchievementTests
{
    /// <summary>
    /// Read through Instance on every use rather than kept in a static field, so a replaced
    /// instance is picked up.
    /// </summary>
    static AchievementManager Manager => AchievementManager.Instance;
    static UserManager User => UserManager.Instance;

    [Fact]
    public void TheHigherSourceWinsUpToTheLastStepAndOnlyRisesAfterInitAreAnnounced() => Sandbox.Run(_ =>
    {
        // An update before Init does not make the manager ready. The list given to Init names just
        // achievement 6, so achievement 1 does not get its step from there. The empty list shows
        // that steps reached while loading stay silent.
        Manager.UpdateAchievements([Step("1", 1)], All);
        Assert.False(Manager.IsInit);
        User.Stats.NbCorrectAnswers = 150;
        var unlocked = Init(Step("6", 1));
        Assert.Equal((2, 1), (StepOf("1"), StepOf("6")));
        Assert.Empty(unlocked);

        // Achievement 1 comes twice, as 5 and as 1, yet is announced once, at 3. The unknown id is
        // passed over without an exception.
        Manager.UpdateAchievements([Step("1", 5), Step("1", 1), Step("14", 2), Step("5", 1), Step("unknown", 1)], WholeGame);
        Assert.Equal(["1:3", "14:2"], unlocked);
        Manager.UpdateAchievements(null, WholeGame);
        Assert.Equal((2, 2, 0), (StepOf("1"), StepOf("14"), StepOf("6")));
        Assert.Equal(4f / 18, Manager.GetProgression(AchievementCategory.Buzzer));

        // Clearing the user's cache resets the manager as well, so Init is needed again before it
        // reports progress.
        User.ClearCache();
        Assert.Equal((false, 0f), (Manager.IsInit, Manager.GetProgression()));
    });

    /// <summary>
    /// Achievement 16 goes by the player's time: 2.21 earns nothing, 2.2 step 1, 2.0 step 2 and 1.6
    /// step 3. Achievement 18 needs nearly equal times, such as 1.6 and 1.604, and not a right
    /// answer, but two times of zero do not count.
    /// </summary>
    [Theory]
    [InlineData(1, true, 2.21, false, 3.0, "19:1")]
    [InlineData(1, true, 2.2, true, 3.0, "20:1 16:1")]
    [InlineData(2, true, 2.0, true, 3.0, "16:2")]
    [InlineData(2, true, 1.6, false, 1.604, "18:1 16:3")]
    [InlineData(1, false, 1.0, false, 1.0, "18:1")]
    [InlineData(1, false, 0.0, false, 0.0, "")]
    public void AQuestionAwardsItsFeats(
        int round, bool isRight, double time, bool otherIsRight, double otherTime, string expected) => Sandbox.Run(_ =>
    {
        // The other player stands both before and after the user, so the user's result must be
        // found by id, not by position.
        var unlocked = Init();
        QuestionPlayerResult other = new() { id = "other", isCorrect = otherIsRight, time = otherTime };
        EndQuestion_SC question = new() { players = [other, new() { id = User.UserId, isCorrect = isRight, time = time }, other] };
        AchievementLocalUpdater.UpdateEndQuestionsAchievements(question, [], round, lastQuestionTopicID: 1);
        Assert.Equal(expected, string.Join(' ', unlocked));
    });

    [Fact]
    public void ARightAnswerCountsAtOnceInItsTopic() => Sandbox.Run(_ =>
    {
        // The 49 stored answers plus this one make 50, which brings step 2 of achievement 26. The
        // time of 5 is too slow to add achievement 16.
        User.Stats.SetData(new() { goodAnswers = new() { nb_general_knowledge = 49 } });
        var unlocked = Init();
        Dictionary<int, int> correctByRound = [];
        EndQuestion_SC question = new() { players = [new() { id = User.UserId, isCorrect = true, time = 5 }] };
        AchievementLocalUpdater.UpdateEndQuestionsAchievements(question, correctByRound, round: 2, lastQuestionTopicID: 6);
        Assert.Equal(["26:2"], unlocked);
        Assert.Equal((1, 1), (correctByRound[2], User.Stats.NbCorrectAnswers));
    });

    [Theory]
    [InlineData(1, 8, new[] { 4 }, "")]
    [InlineData(1, 12, new[] { 5 }, "14:1 15:2")]
    [InlineData(2, 14, new[] { 7, 7 }, "14:2 17:3")]
    [InlineData(3, 20, new[] { 5, 5, 4 }, "14:3")]
    public void ARoundAwardsItsFeats(int round, int score, int[] correct, string expected) => Sandbox.Run(_ =>
    {
        // The other player's 30 points beat the user's in each row, so no award here depends on
        // winning the round.
        var unlocked = Init();
        EndRound_SC end = new() { players = [new() { id = "other", score = 30 }, new() { id = User.UserId, score = score }] };
        // Index counts from zero and rounds from one, so { 7, 7 } becomes 7 for round 1 and 7 for
        // round 2.
        AchievementLocalUpdater.UpdateEndRoundAchievements(end, [], correct.Index().ToDictionary(one => one.Index + 1, one => one.Item),
            round);
        Assert.Equal(expected, string.Join(' ', unlocked));
    });

    /// <summary>Round 2's points earn its stars at 8, 11 and 14, by the round that the record names, whatever the screen counted.</summary>
    [Theory]
    [InlineData(2, 2, 7, "")]
    [InlineData(2, 2, 8, "17:1")]
    [InlineData(2, 2, 12, "17:2")]
    [InlineData(2, 2, 13, "17:2")]
    [InlineData(2, 2, 14, "17:3")]
    [InlineData(1, 2, 14, "15:2")]
    [InlineData(2, 1, 12, "17:2")]
    [InlineData(0, 2, 11, "17:2")]
    public void RoundTwoPointsEarnTheCrystalBuzzerByTheRoundOfTheRecord(int recordRound, int screenRound, int score, string expected) =>
        Sandbox.Run(_ =>
        {
            // A record with round 0 names none, and the screen's round is used instead. With no
            // right answers passed in, achievement 14 stays out of the results.
            var unlocked = Init();
            EndRound_SC end = new() { round = recordRound, players = [new() { id = User.UserId, score = score }] };
            AchievementLocalUpdater.UpdateEndRoundAchievements(end, [], [], screenRound);
            Assert.Equal(expected, string.Join(' ', unlocked));
        });

    static ServerStep Step(string id, int step) => new() { id = id, step = step };

    static int StepOf(string id) => Manager.GetAchievement(id)!.CurrentStep;

    /// <summary>
    /// The handler is attached before loading, so an announcement made during Init would show up in
    /// the list. Each string keeps the step as it was when the event was raised.
    /// </summary>
    static List<string> Init(params ServerStep[] steps)
    {
        List<string> unlocked = [];
        Manager.OnAchievementUnlocked += entry => unlocked.Add($"{entry.ID}:{entry.CurrentStep}");
        Manager.Init(AchievementPayload.Instance.Achievements, AchievementPayload.Instance.AchievementCustomizationData, steps);
        return unlocked;
    }
}
