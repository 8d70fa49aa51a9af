namespace Tavrin.Platform;

/// <summary>Whether consent rules apply to the user, as the mediation service sees it.</summary>
public enum ConsentDialogState { NotDetermined, Applies, DoesNotApply }
