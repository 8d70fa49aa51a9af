/*
 * Plays one account through three engine runs on the same phone, against the server started by
 * StartServer. The first run logs in, names the player, reads the other endpoints and finishes a
 * paid race; the later runs then need what it left behind on disk and on the server. Read turns
 * each callback-style call into a blocking one, so the steps inside a run happen strictly in
 * order.
 */
using Pelko.Race;
using Tavrin.Api;
using Tavrin.Cache;
using Tavrin.QLV;

namespace Pelko.Tests;

public sealed class LocalBackendTests
{
    static UserManager User => UserManager.Instance;

    [Fact]
    public void EveryCallIsUnderstoodAndTheAccountSurvivesARestartAndALostToken()
    {
        using var phone = new Phone();
        phone.StartServer();
        string token = "";

        phone.RunEngine(game =>
        {
            ApiManager.Install();
            CacheManager.CreateMonoObject();
            Assert.Equal("/gdpr", Read<ApiData.Status.StatusData>(game, ApiManager.GetStatus).gdprUrl);
            User.Login(_ => User.RefreshUser());
            // Login and refresh finish asynchronously, so the balance of 5 is the sign that the
            // refreshed account has arrived; the mission check below depends on it.
            game.Until(() => User.Credits.NbTokens == 5);
            Assert.NotNull(User.Missions.GetCurrentMission());
            // Both later runs look for this name, so it has to reach the server before this run
            // ends.
            User.Profile.SetPseudo("Ada");
            User.UpdateUser();

            Assert.NotEmpty(Read<ApiData.Boot.BootData>(game, ApiManager.GetConfig).settings.xpByLevel!);
            Assert.NotEmpty(Read<ApiData.Ads.AdsDefinitionData>(game, ApiManager.LoadAdsDefinition).placements!);
            Assert.NotEmpty(Read<QLVAuthData>(game, ApiManager.GetQlvData).token!);
            Read<ApiData.ApiResultData>(game, done => ApiManager.RateApp(5, "Good", "home", done));
            Read<ApiData.ApiResultData>(game, done => ApiManager.SendRemoteConfig("firebase", "{}", done));
            GameModeManager.Instance.RefreshData();
            game.Until(() => GameModeManager.Instance.GameModeByName.Count == 4);

            var race = Read<ApiData.Race.StartData>(game, done => ApiManager.StartRace("Y", 10, done));
            // Single throws unless a question has exactly one right answer, so this also checks
            // the quiz data. The query is lazy and runs when EndRace reads it.
            var answers = race.quiz!.Take(5).Select(question => new SelectedAnswerData
            {
                questId = question.questId,
                answerId = question.answers!.Single(answer => answer.isRight).id,
                correct = true,
            });
            // The server pays no race that ends sooner than the belt lets five answers be given.
            game.Wait(20);
            var end = Read<ApiData.Race.EndData>(game, done => ApiManager.EndRace(race.raceId, "S", answers, done));
            Assert.Equal("5", end.stats!.Value.nbCorrectAnswers);
            var bonus = Read<ApiData.User.AdRewardData>(
                game, done => ApiManager.GetAdReward("end_race_double_xp", "xp", 80, race.raceId, done));
            Assert.Equal(2, Read<ApiData.LevelUp>(game, ApiManager.CheckLevelUp).xpLevel);
            Assert.True(bonus.level!.Value.xp > end.rewards.xp);
            token = User.AuthToken;
        });

        // The files are read between runs, once the token has had its chance to be written out.
        var files = Directory.GetFiles(phone.DataDirectory, "*", SearchOption.AllDirectories);
        Assert.All(files, file => Assert.DoesNotContain(token, File.ReadAllText(file)));

        phone.RunEngine(game =>
        {
            ApiManager.Install();
            Assert.True(User.IsLoggedIn());
            Assert.Equal("Ada", ReadPseudo(game));
            // The count covers this run alone: zero means the stored token was accepted.
            Assert.Equal(0, game.Network.Count("/user/login"));
        });

        // Without its keys the stored token is lost, so the next run must log in once and still
        // reach the same account.
        Directory.Delete(Path.Combine(phone.DataDirectory, "secrets", "keys"), recursive: true);
        phone.RunEngine(game =>
        {
            ApiManager.Install();
            Assert.Equal("Ada", ReadPseudo(game));
            Assert.Equal(1, game.Network.Count("/user/login"));
        });
    }

    static string? ReadPseudo(TestGame game) =>
        Read<ApiData.User.UserMeData>(game, done => ApiManager.RefreshUser([UserManager.FilterProfile], done)).profile?.pseudo;

    static T Read<T>(TestGame game, Func<OnApiResponse, ApiRequest> send) where T : struct
    {
        // Null means "not answered yet", which is why T must be a struct. A failed response throws
        // with its message instead of leaving the wait below without a record.
        T? record = null;
        send(response =>
            record = response.State == ResponseState.Success ? response.GetData<T>() : throw new Exception(response.ErrorMessage));
        game.Until(() => record is not null);
        return record!.Value;
    }
}
