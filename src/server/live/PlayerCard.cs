using Pelko.Server.Progression;

namespace Pelko.Server.Live;

/// <summary>A player as the others in the room see them.</summary>
sealed record PlayerCard(string Id, string Pseudo, string Avatar, double Rating, int Level, Rank Grade, int NbGamesWon, int NbGamesWonKo)
{
    public int Score { get; init; }

    public int Energy { get; init; }
}
