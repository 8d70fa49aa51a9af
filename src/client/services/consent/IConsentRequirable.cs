namespace Tavrin.Consent;

/// <summary>Something that must follow one of the player's consents.</summary>
public interface IConsentRequirable
{
    /// <summary>Reads its consent from <see cref="ConsentManager.Instance"/> and applies it.</summary>
    void UpdateConsent();

    /// <summary>The player asked that their data be removed.</summary>
    void HandleDataDeletion();
}
