namespace Pelko.Tests;

public sealed class SpoiledAnswerRuns
{
    public static TheoryData<WireFault, int> Cases => Rounds.Of(Enum.GetValues<WireFault>());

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
            for (int races = Rounds.IsLong ? 3 : 1; races > 0 && !saboteur.Spoiled.Contains("/user/levelUp"); races--) player.Play("Race");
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
