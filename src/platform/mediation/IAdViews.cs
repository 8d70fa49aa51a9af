namespace Tavrin.Platform;

/// <summary>The mediation service's ads of one format that stays over the game. A view loads when created, and starts hidden.</summary>
public interface IAdViews : IMediatedAds
{
    /// <summary>A click has opened the ad over the whole screen.</summary>
    event Action<string>? Expanded;

    event Action<string>? Collapsed;

    void SetPlacement(string unitId, string? placement);
    void Create(string unitId, AdViewPosition position);
    void UpdatePosition(string unitId, AdViewPosition position);
    void Show(string unitId);
    void Hide(string unitId);
    void Destroy(string unitId);
}
