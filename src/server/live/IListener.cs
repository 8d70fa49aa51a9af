namespace Pelko.Server.Live;

/// <summary>Where a player's events go. Sending never blocks.</summary>
interface IListener
{
    void Send(GameEvent gameEvent);
}
