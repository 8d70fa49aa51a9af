namespace Tavrin.State;

/// <summary>Returns true to allow a transition.</summary>
public delegate bool ValidateTransitionHandler();
