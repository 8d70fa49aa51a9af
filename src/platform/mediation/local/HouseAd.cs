namespace Tavrin.Platform;

/// <summary>One of the local mediation's ads on screen. Its look is the game's; its buttons call back here.</summary>
public sealed class HouseAd(HouseAdKind kind) : Component
{
    public const float RewardSeconds = 5;

    float watched;
    bool isClosed;

    /// <summary>Raised once, when an ad with a reward has been watched for long enough.</summary>
    public event Action? Watched;

    internal event Action? Clicked, Closed;

    public HouseAdKind Kind { get; } = kind;
    public bool HasReward => Kind is HouseAdKind.Rewarded or HouseAdKind.RewardedInterstitial;
    public float Progress => Math.Min(1, watched / RewardSeconds);
    public Color BackgroundColor { get; init; } = Color.Black;

    public void Click() => Clicked?.Invoke();

    public void Close()
    {
        if (isClosed) return;
        isClosed = true;
        SceneObject.SetActive(false);
        SceneObject.Destroy();
        Closed?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!HasReward || Progress >= 1) return;
        // Time spent with the window minimised is not time spent watching.
        watched += Math.Min(Time.UnscaledDelta, 0.1f);
        if (Progress >= 1) Watched?.Invoke();
    }
}
