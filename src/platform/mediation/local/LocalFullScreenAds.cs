/*
 * Holds each unit's loaded ad between Load and Show. A load that succeeds puts it into ready and
 * Show takes it out, so every showing needs a new load. What happens to a shown ad is posted in
 * the order in which it happens, which puts a reward ahead of Hidden.
 */
namespace Tavrin.Platform;

/// <summary>The local mediation's ads of one full-screen format.</summary>
sealed class LocalFullScreenAds(LocalMediation sdk, HouseAdKind kind) : IFullScreenAds
{
    readonly Dictionary<string, MediatedAdInfo> ready = [];

    public event Action<string, MediatedAdInfo?>? Loaded;
    public event Action<string, MediatedAdInfo>? Displayed;
    public event Action<string, MediationError>? LoadFailed, DisplayFailed;
    public event Action<string, string>? RewardReceived;
    public event Action<string>? Clicked, Hidden;

    public bool IsReady(string unitId) => ready.ContainsKey(unitId);

    public void Load(string unitId) => sdk.Load(unitId, kind,
        info =>
        {
            ready[unitId] = info;
            Loaded?.Invoke(unitId, info);
        },
        error => LoadFailed?.Invoke(unitId, error));

    public void Show(string unitId, string? placement)
    {
        // Remove runs first, so a display error uses up the ad too. In that case info is set and
        // the answer is CannotDisplay; a null info means that nothing was loaded, and gives
        // NotReady.
        if (!ready.Remove(unitId, out var info) || sdk.Outcome == HouseAdOutcome.DisplayError)
        {
            MainThread.Post(() => DisplayFailed?.Invoke(unitId, info is null ? MediationError.NotReady : MediationError.CannotDisplay));
            return;
        }
        var ad = sdk.Draw(unitId, kind);
        ad.Clicked += () => MainThread.Post(() => Clicked?.Invoke(unitId));
        ad.Watched += () => MainThread.Post(() => RewardReceived?.Invoke(unitId, "1 reward"));
        ad.Closed += () => MainThread.Post(() => Hidden?.Invoke(unitId));
        MainThread.Post(() => Displayed?.Invoke(unitId, info with { Placement = placement }));
    }
}
