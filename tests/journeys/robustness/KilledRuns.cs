/*
 * Checks that a game killed at some frame comes back with its account, settings and rewards. The
 * first launch gathers disk images with the number of the frame they belong to; each is then
 * restored and launched again, and the game's values are compared with the server's.
 */
using Tavrin.Platform;

namespace Pelko.Tests;

/// <summary>Here a kill is the disk as it was between two frames; tests/window.sh kills the real process.</summary>
public sealed class KilledRuns
{
    const string Setting = "frames_played";
    const int FramesBetweenKills = 300;

    public static TheoryData<int> Seeds => [.. Rounds.Seeds];

    /// <summary>Always killed as the race's reward is paid; the long run also at random frames from the first one on.</summary>
    [Theory, MemberData(nameof(Seeds))]
    public void NoAccountSettingOrRewardIsLost(int seed)
    {
        using var phone = new Phone { Seed = seed };
        var random = new Random(seed);
        List<(Dictionary<string, byte[]> Disk, int Frame)> kills = [];
        phone.Launch(game =>
        {
            int frame = 0;
            game.BeforeFrame = () =>
            {
                // About one frame in 50 during the first 100, when the account is being made, and
                // one in 300 later.
                bool isDue = Rounds.IsLong && random.Next(frame < 100 ? 50 : FramesBetweenKills) == 0;
                // The image is taken before the counter goes up, so it must hold the value written
                // in the frame before: at frame 5 the setting is 5. Images wait until no request
                // is under way.
                if (isDue && !game.Network.IsBusy) kills.Add((DiskImage.Of(game.Phone), frame));
                Preferences.SetInt(Setting, ++frame);
            };
            game.ReachHome();
            game.ClickRaceAtHome();
            game.WinRace();
            kills.Add((DiskImage.Of(game.Phone), frame));
            if (Rounds.IsLong) new PatientPlayer(game).GoHome();
        });

        foreach (var (disk, frame) in kills)
        {
            // Restoring deletes the server's folder, so the server must not be running.
            phone.StopServer();
            DiskImage.Restore(phone, disk);
            phone.StartServer();
            phone.Launch(game =>
            {
                Assert.Equal(frame, Preferences.GetInt(Setting));
                game.SkipTutorials();
                new PatientPlayer(game).GoHome();
                var user = UserManager.Instance;
                Assert.Equal(1, game.Sql("SELECT COUNT(*) FROM Players"));
                Assert.Equal(1, game.Sql($"SELECT Pseudo = '{user.Profile.Pseudo}' FROM Players"));
                Assert.Equal(game.Sql("SELECT Tokens FROM Players"), user.Credits.NbTokens);
                Assert.Equal(game.Sql("SELECT Xp FROM Players"), user.XpLevel.Xp);
            });
        }
    }
}
