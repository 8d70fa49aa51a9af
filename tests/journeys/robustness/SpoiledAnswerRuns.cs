/*
 * Runs the game from its launch through races while a Saboteur spoils the backend's answers with
 * one kind of fault, and fails if PatientPlayer cannot get back to the home screen. Tampering
 * stops before the last refresh, after which the client's token count must match the database.
 */
namespace Pelko.Tests;

public sealed class SpoiledAnswerRuns
{
    public static TheoryData<WireFault, int> Cases =>
        Rounds.Of(Rounds.IsLong ? Enum.GetValues<WireFault>() : [WireFault.Delayed, WireFault.FieldMissing, WireFault.FieldMistyped]);

    [Theory, MemberData(nameof(Cases))]
    public void TheGameGoesOnOrSaysWhyNot(WireFault fault, int seed)
    {
        using var phone = new Phone { Seed = seed };
        phone.Launch(game =>
        {
            var (saboteur, player) = (new Saboteur(game, seed) { Fault = fault }, new PatientPlayer(game));
            saboteur.SpoilAnswers();
            game.SkipTutorials();
            player.GoHome();
            LoadingScreenView.InitializeAds();
            UserManager.Instance.Profile.SetPseudo("Mika");
            UserManager.Instance.UpdateUser();
            player.GoHome();
            // Seed 1 is odd, so Strike spoils the first answer of each path, and in a short run
            // the first race to report its end stops the loop; four races are the limit.
            string lastCall = Rounds.IsLong ? "/user/levelUp" : "/game/raceEnd";
            for (int races = 0; races < 4 && !saboteur.Spoiled.Contains(lastCall); races++) player.Play("Race");
            game.Click("Play");
            game.Wait(1);
            if (Rounds.IsLong) player.Play("Game");
            player.GoHome();
            TestContext.Current.TestOutputHelper!.WriteLine($"Spoiled: {string.Join(' ', saboteur.Spoiled)}");
            if (!Rounds.IsLong) Assert.Superset(new HashSet<string> { "/app/boot", "/user/me", "/game/raceEnd" }, saboteur.Spoiled);

            game.Network.Tamper = null;
            game.RefreshUser();
            player.GoHome();
            Assert.Equal(game.Sql("SELECT Tokens FROM Players"), UserManager.Instance.Credits.NbTokens);
        });
    }
}
