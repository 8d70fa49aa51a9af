/*
 * Checks how the player's data is read from server answers, kept across restarts, merged with
 * local changes and announced. Most tests feed the Everything answer through Serve, change the
 * shared UserManager state and compare the result with that answer. The restart test keeps one
 * Phone for several runs, because cache, preferences and clock must carry over. The others work
 * within a single sandboxed run.
 */
using Tavrin.Cache;
using Tavrin.Localization;
using Tavrin.Platform;
using Tavrin.XP;
using static Pelko.Tests.FakeBackend;

namespace Pelko.Tests;

public sealed class PlayerDataTests
{
    const string Me = "/user/me";

    /// <summary>
    /// The odd values are deliberate inputs: numbers sent as strings, a count of 'x', a negative
    /// credit and mixed-case mode names. The expected values in the restart test follow from them,
    /// so change both together.
    /// </summary>
    const string Everything = """
        'profile':{'pseudo':'Ada','avatar':'1-1-2','geoZoneId':'8','countryCode':'FR','languageId':2,'rating':1.5},
        'level':{'xp':130,'xpLevel':2,'rank':42}, 'credits':{'token':5,'master':1,'allstar':-1},
        'stats':{'nbAnswers':'9','nbCorrectAnswers':'x','goodAnswers':{'nb_general_knowledge':4},
                 'statsByGameMode':{'classic':{'nbGameWon':2},'buzzersRace':{'nbGameWon':3},'Masters':{'nbGameWon':7}}},
        'achievements':[{'id':'1','step':2}], 'messages':[{'msg':'one','parameters':['p']},{'msg':'two'}],
        'missions':{'currentMissions':[{'name':'winGames','type':7,'currentValue':1,'rewards':{'rank':1}}]}
        """;

    static UserManager User => UserManager.Instance;

    [Fact]
    public void EverySectionComesBackAfterARestartAndOnlyMissionsOutliveTheirLifetime()
    {
        using var phone = new Phone();
        phone.RunEngine(game =>
        {
            CacheManager.CreateMonoObject();
            var backend = Serve(game);
            backend.Refresh();
            Assert.Equal("profile,credits,stats,achievements,level,missions,messages", backend.Last(Me)["filters"]);
            // These local changes must survive the restart: one token spent from 5 leaves 4, while
            // asking for 2 masters from a balance of 1 leaves it at 1.
            User.Credits.UseCredits(GameModeName.BuzzersRace, 1);
            User.Credits.UseCredits(GameModeName.Masters, 2);
            Assert.Equal("one", User.Messages.GetAndRemoveNextMessage()!.GetLocalizedMessage());
        });
        phone.RunEngine(game =>
        {
            Serve(game).Refresh();
            // The cached sections are still fresh, so the refresh sends nothing and every value
            // below comes from storage.
            Assert.Empty(game.Network.Requests);
            Assert.Equal(("Ada", 1.5f, AvatarGender.Female), (User.Profile.Pseudo, User.Profile.Rating, User.Profile.GetAvatarGender()));
            // The server's allstar value of -1 reads as 0.
            Assert.Equal((4, 1, 0), (User.Credits.NbTokens, User.Credits.NbMasters, User.Credits.NbAllstars));
            Assert.Equal((130, 2, GameRank.Champion), (XPManager.Instance.GetXP(), User.XpLevel.Level, User.XpLevel.Rank));
            // The string '9' is parsed to 9, while 'x' falls back to 0 without spoiling the other
            // statistics.
            Assert.Equal((9, 0), (User.Stats.NbAnswers, User.Stats.NbCorrectAnswers));
            // The 5 is classic 2 plus buzzersRace 3, with the 7 won in Masters left out; the
            // studio figure of 2 matches classic alone.
            Assert.Equal((5, 2), (User.Stats.GetNbGamesWon(), User.Stats.GetNbGamesWonStudio()));
            Assert.Equal(4, User.Stats.GetTopicCorrectAnswers("generalknowledge"));
            Assert.Equal(2, User.Achievements.AchievementDataServer![0].step);
            Assert.Equal("two", Assert.Single(User.Messages.Messages).Message);
        });
        // Eleven minutes outlast the cached profile but not the missions, which are read before
        // any new refresh.
        phone.Clock.Advance(TimeSpan.FromMinutes(11));
        phone.RunEngine(game =>
        {
            Assert.Equal((null, GameModeName.Classic), (User.Profile.Pseudo, User.Missions.GetCurrentMission()!.GameModeName));
            Serve(game).Refresh();
            // The unread "two" is kept and the fresh answer is appended after it, so messages
            // accumulate rather than being replaced.
            Assert.Equal(["two", "one", "two"], User.Messages.Messages.Select(message => message.Message));

            User.DeleteUserData();
            Assert.Equal(
                (null, 0, 1, null), (User.Profile.Pseudo, User.Credits.NbTokens, User.XpLevel.Level, User.Missions.GetCurrentMission()));
            Assert.Empty(CacheManager.GetCache().GetEntries());
        });
    }

    [Fact]
    public void ARefreshKeepsTheChangesThatTheServerHadNotSeen() => Sandbox.Run(game =>
    {
        var backend = Serve(game);
        backend.Login();
        User.Profile.SetPseudo("Grace");
        backend.Refresh();
        // The merge goes field by field: the unsent name wins over the server's "Ada", while the
        // untouched avatar is taken from the answer.
        Assert.Equal(("Grace", "1-1-2"), (User.Profile.Pseudo, User.Profile.Avatar));

        // The update overtakes a refresh, whose answer is then older than the profile.
        backend.On(Me, _ => throw new HttpRequestException(), _ => Ok(Everything));
        User.UpdateUser();
        backend.Refresh(UserManager.FilterProfile);
        Assert.Equal(("Grace", "Grace"), (User.Profile.Pseudo, backend.Last("/user/update")["pseudo"]));

        // With nothing left unsent and no update in between, the server's name is accepted again.
        backend.Refresh(UserManager.FilterProfile);
        Assert.Equal("Ada", User.Profile.Pseudo);
    });

    [Fact]
    public void AFailedRefreshChangesNothingAndStillAnswersTheLastCaller() => Sandbox.Run(game =>
    {
        // The credits are well formed but the level is not. The whole answer must be rejected,
        // which the zero balance below confirms.
        new FakeBackend(game).On(Me, _ => Ok("'credits':{'token':5},'level':'high'"));
        List<string?> heard = [];
        User.OnUserRefreshed += () => heard.Add("event");
        User.RefreshUser(null, () => heard.Add("first"));
        User.RefreshUser(null, () => heard.Add("second"), onFailure: error =>
        {
            heard.Add(error);
            // Refreshing from inside the failure callback checks that a caller added while the
            // failure is being reported is not lost.
            User.RefreshUser(null, () => heard.Add("third"));
        });
        // This call brings no callbacks and must not displace those of the second caller, whose
        // error is still heard.
        User.RefreshUser();
        game.Wait(1);
        Assert.Equal(["json parsing error", "third"], heard);
        Assert.Equal(0, User.Credits.NbTokens);
    });

    [Fact]
    public void ANewZoneDropsTheCachedConfigurationAndASponsorIsSentOnce() => Sandbox.Run(game =>
    {
        var backend = new FakeBackend(game);
        backend.On("/app/boot", _ => Ok());
        backend.On("/user/update", _ => Ok("'geoZoneId':'10'"));
        backend.Login();
        backend.Call(ApiManager.GetConfig);
        User.SetSponsorId("42", isTest: true);
        game.Wait(1);
        Assert.EndsWith("sponsorUserId=42&__testSponsor=Y", backend.Last("/user/update").Body);
        backend.Call(ApiManager.GetConfig);

        // Gives the next update something to send, so that its body can show the sponsor is no
        // longer included.
        User.Profile.SetCountryCode("BE");
        User.UpdateUser();
        game.Wait(1);
        backend.Call(ApiManager.GetConfig);
        Assert.Null(backend.Last("/user/update")["sponsorUserId"]);
        // Three GetConfig calls make two requests, so one was served from the cache, and the
        // latest request carries the zone from the update answers.
        Assert.Equal((2, "10"), (game.Network.Count("/app/boot"), backend.Last("/app/boot")["userGeoZoneId"]));
    });

    [Theory]
    [InlineData(1, 1, null)]
    [InlineData(1, 2, false)]
    [InlineData(2, 0, true)]
    [InlineData(null, 0, true)]
    public void MissionProgressIsAnnouncedAndShownOnce(int? nextRank, int nextValue, bool? completed) => Sandbox.Run(_ =>
    {
        var tracker = RecordingTracker.Register();
        bool? announced = null;
        User.Missions.OnMissionsReload += (_, previousCompleted, _) => announced = previousCompleted;
        User.Missions.SetData(Missions(1, 1));
        User.Missions.SetData(Missions(nextRank, nextValue));

        Assert.Equal(completed, announced);
        Assert.Equal(completed == true ? GameRank.Apprentice : GameRank.Beginner, User.XpLevel.Rank);
        Assert.Equal(completed == true, tracker.Lines.Contains("event grade_up [id, grade_Apprentice]"));
        // The mission kept for the animation is the old one, hence the value 1 and not the new 2
        // or 0. Reading it uses it up, so the second read gives null.
        Assert.Equal(completed is null ? null : 1, User.Missions.GetPreviousMissionForAnim()?.CurrentValue);
        Assert.Null(User.Missions.GetPreviousMissionForAnim());
    });

    [Fact]
    public void UnreadablePreferencesAreSurvived() => Sandbox.Run(_ =>
    {
        // A lone brace is incomplete JSON. Reading it must give no mission, and storing new
        // messages must replace the broken text.
        Preferences.SetString(UserMissions.previousMissionKey, "{");
        Preferences.SetString("user_messages_key", "{");
        Assert.Null(User.Missions.GetPreviousMissionForAnim());
        User.Messages.SetData([new() { msg = "new" }]);
        Assert.Equal("""[{"Message":"new","Code":null,"Payout":null,"Parameters":null}]""", Preferences.GetString("user_messages_key"));
    });

    [Fact]
    public void ATitleSuitsTheAvatarAndTheLevelIsClamped() => Sandbox.Run(_ =>
    {
        // The part before # goes with avatar "1-1-1" and the part after it with "1-1-2". Level 150
        // finds this title only because it is clamped to 100.
        LocalizationManager.Instance.GetCurrentLanguage()!.SetTranslation("nickname.level100", "King#Queen", overrideValue: true);
        User.XpLevel.SetLevel(150);
        User.Profile.SetAvatar("1-1-2");
        Assert.Equal(
            ("Queen", "King", ""), (User.Profile.GetNickname(), UserProfile.GetNickname(100, "1-1-1"), UserProfile.GetNickname(0, "")));
    });

    static FakeBackend Serve(TestGame game)
    {
        var backend = new FakeBackend(game);
        backend.On(Me, _ => Ok(Everything));
        return backend;
    }

    /// <summary>
    /// A null rank gives an empty list, which stands for having no mission left.
    /// </summary>
    static ApiData.User.MissionsData Missions(int? rank, int value) =>
        new() { currentMissions = rank is null ? [] : [new() { currentValue = value, rewards = new() { rank = rank.Value } }] };
}
