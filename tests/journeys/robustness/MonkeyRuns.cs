/*
 * Lets the monkey loose from seven starting points in one launch and checks that a patient player
 * can still get home from wherever it ends. Each start is written for the home screen, so GoHome
 * has to succeed before the next one.
 */
namespace Pelko.Tests;

public sealed class MonkeyRuns
{
    static int Moves => Rounds.IsLong ? 250 : 40;

    public static TheoryData<bool, int> Cases => Rounds.Of<bool>(Rounds.IsLong ? [false, true] : [true]);

    [Theory, MemberData(nameof(Cases))]
    public void FromEveryScreenNothingBreaksAndTheWayHomeStaysOpen(bool debug, int seed)
    {
        using var phone = new Phone { Debug = debug, Seed = seed };
        phone.Launch(game =>
        {
            // Debug runs get another seed, so that they do not repeat the moves of the plain ones.
            var (monkey, player) = (new Monkey(game, debug ? -seed * 1000 : seed), new PatientPlayer(game));
            Action[] starts =
            [
                () => { },
                () => game.Click("Play"),
                () => game.Click("Settings"),
                () => game.EnterRace(),
                () => WinRace(game),
                () => game.EnterShow(),
                () => LoseShow(game),
            ];
            foreach (var start in starts)
            {
                start();
                monkey.Play(Moves);
                player.GoHome();
                game.SkipTutorials();
                // Refills what the monkey spent and varies the account by seed: 5 gives 2 masters,
                // 1 all-star and at least rank 5. MAX keeps a higher rank already earned.
                game.Sql($"UPDATE Players SET Tokens = 9, Masters = {seed % 3}, AllStars = {seed % 2}, Rank = MAX(Rank, {seed % 7})");
                game.RefreshUser();
                player.GoHome();
                if (debug) LoadingScreenView.InitializeAds();
            }
            TestContext.Current.TestOutputHelper!.WriteLine($"Buttons pressed: {string.Join(", ", monkey.ButtonsPressed)}");
        });
    }

    static void WinRace(TestGame game)
    {
        game.EnterRace();
        game.WinRace();
        game.AwaitPopup<CongratsPopupView>();
    }

    static void LoseShow(TestGame game)
    {
        game.EnterShow();
        game.LoseShow();
    }
}
