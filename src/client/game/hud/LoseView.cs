using Tavrin.Localization;

namespace Pelko;

/// <summary>Tells a player in which round they went out.</summary>
public sealed class LoseView : Component
{
    public LocalizeText messageText = null!, quoteText = null!;

    public void Show(int round)
    {
        SceneObject.SetActive(true);
        messageText.SetKey($"game.lose.message.round{round}");
    }
}
