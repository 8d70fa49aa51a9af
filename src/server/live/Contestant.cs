using Pelko.Server.Modes;
using Pelko.Server.Progression;

namespace Pelko.Server.Live;

/// <summary>A seat in a game, taken by a person or a bot.</summary>
sealed class Contestant(PlayerCard card, Mode mode)
{
    List<GameEvent>? held;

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

    public void Send(GameEvent gameEvent)
    {
        if (held is not null)
            held.Add(gameEvent);
        else
            Listener?.Send(gameEvent);
    }

    /// <summary>Keeps what is sent from now on, until <see cref="Release"/>.</summary>
    public void Hold() => held ??= [];

    /// <summary>Sends this event, if any, and then what was held.</summary>
    public void Release(GameEvent? first)
    {
        var later = held ?? [];
        held = null;
        if (first is not null)
            Send(first);
        later.ForEach(Send);
    }
}
