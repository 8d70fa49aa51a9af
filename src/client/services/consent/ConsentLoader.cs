using Pelko;
using static Tavrin.Engine.Ui;

namespace Tavrin.Consent;

/// <summary>The overlay that stays up from the opening of the consent page until its answers have been read back.</summary>
static class ConsentLoader
{
    /// <summary>Over any stack of popups.</summary>
    const int SortingOrder = 1000;

    public static SceneObject Template() => Canvas(nameof(ConsentLoader), SortingOrder).Holding(
        Popup.Veil(),
        CircularProgress.Spinner());
}
