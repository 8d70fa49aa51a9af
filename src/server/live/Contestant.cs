using Pelko.Server.Modes;
using Pelko.Server.Progression;

namespace Pelko.Server.Live;

/// <summary>A seat in a game, taken by a person or a bot.</summary>
sealed class Contestant(PlayerCard card, Mode mode)
{
    public string Id => card.Id;

    public PlayerCard Card => card with { Score = Score, Energy = Energy };

    /// <summary>The person's account; 0 for a bot.</summary>
    public long PlayerId { get; init; }

    public Bot? Bot { get; init; }

    /// <summary>Null for a bot, and for a person whose connection has dropped.</summary>
    public IListener? Listener { get; set; }

    public int Disconnections { get; set; }

    public double NextEmoteAt { get; set; }

    public int Score { get; set; }

    public int Energy { get; set; } = Rules.FullEnergy;

    /// <summary>Breaks ties: the buzz times of this round's right answers, plus the whole buzz time for every other question.</summary>
    public double TimeTaken { get; set; }

    public int[] RightByRound { get; } = new int[Rules.Rounds.Length];

    public Outcome Outcome { get; } = new(mode);

    public void Send(GameEvent gameEvent) => Listener?.Send(gameEvent);
}
