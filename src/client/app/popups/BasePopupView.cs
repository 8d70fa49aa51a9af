using Tavrin.Navigation;

namespace Pelko;

/// <summary>The base of every popup of the game.</summary>
public class BasePopupView : PopupView;
