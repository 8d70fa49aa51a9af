namespace Tavrin.Utilities;

/// <summary>Whether a notch, or the lack of one, shows or hides an object.</summary>
public enum NotchAction { DoNothing, EnableTargetOnNotch, DisableTargetOnNotch, EnableTargetOnNoNotch, DisableTargetOnNoNotch }
