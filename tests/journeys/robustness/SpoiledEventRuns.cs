/*
 * Plays one live game for each fault in the game server's events, all in one launch, and needs
 * PatientPlayer to come home after each. The way to the home screen is left unspoiled, because the
 * hook is set only after ReachHome.
 */
namespace Pelko.Tests;

public sealed class SpoiledEventRuns
{
    static WireFault[] Faults => Rounds.IsLong ? Enum.GetValues<WireFault>() : [WireFault.Dropped, WireFault.Repeated, WireFault.CutShort];

    public static TheoryData<int> Seeds => [.. Rounds.Seeds];

    [Theory, MemberData(nameof(Seeds))]
    public void TheShowGoesOnOrSaysWhyNot(int seed)
    {
        using var phone = new Phone { Seed = seed };
        phone.Launch(game =>
        {
            var (saboteur, player) = (new Saboteur(game, seed), new PatientPlayer(game));
            game.ReachHome();
            saboteur.SpoilEvents();
            foreach (var fault in Faults)
            {
                game.Sql("UPDATE Players SET Tokens = 9");
                game.RefreshUser();
                // Setting the fault clears the Saboteur's counts, so each game again has a first
                // message of each name; Spoiled is kept, and the last assertion covers the faults
                // together.
                saboteur.Fault = fault;
                player.KnowsTheAnswers = Rounds.IsLong && seed % 3 != 0;
                player.Play(GameScreenView.ScreenName);
                if (fault == WireFault.Repeated)
                    Assert.Equal(game.Sql("SELECT Tokens FROM Players"), UserManager.Instance.Credits.NbTokens);
                // A room that the player has left plays on for a while.
                phone.Clock.Advance(TimeSpan.FromMinutes(2));
            }
            Assert.Superset(new HashSet<string> { "joinGame", "startQuestion", "endRound", "gameResult" }, saboteur.Spoiled);
        });
    }
}
