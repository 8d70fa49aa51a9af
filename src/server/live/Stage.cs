using Pelko.Server.Accounts;
using Pelko.Server.Modes;

namespace Pelko.Server.Live;

/// <summary>What all parts of one game share: its setting, its time, and those who are still playing.</summary>
sealed class Stage(Mode mode, Language language, Random random)
{
    static readonly string[] Emotes = ["happy", "sad", "clap", "embarrassed", "heart"];

    public Mode Mode => mode;

    public Language Language => language;

    public Random Random => random;

    public Agenda Agenda { get; } = new();

    /// <summary>In order of arrival, which is also the order of their desks.</summary>
    public List<Contestant> Players { get; } = [];

    public List<Contestant> People => Players.FindAll(player => player.Bot is null);

    public PlayerCard[] Cards => [.. Players.Select(player => player.Card)];

    public Contestant? OpponentOf(Contestant player) => Players.Find(other => other != player);

    public void Broadcast(GameEvent gameEvent, Contestant? except = null)
    {
        foreach (var player in Players.Where(player => player != except))
            player.Send(gameEvent);
    }

    public void Emote(Contestant sender, string emote)
    {
        if (!Players.Contains(sender) || !Emotes.Contains(emote) || Agenda.Now < sender.NextEmoteAt)
            return;
        sender.NextEmoteAt = Agenda.Now + Rules.EmoteGap;
        Broadcast(new GameEvent.PlayerEmote(sender.Id, emote), except: sender);
    }
}
