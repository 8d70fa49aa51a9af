namespace Tavrin.RemoteConfig;

/// <summary>The beat on which time-outs and scheduled fetches are checked.</summary>
public interface ITickProvider
{
    event Action? OnTick;

    float TickInterval { get; set; }

    void StartTick();
}
