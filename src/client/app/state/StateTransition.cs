namespace Tavrin.State;

/// <summary>An allowed transition. <paramref name="State"/> is its target, or its source when it leads to any state.</summary>
public sealed record StateTransition(string State, ValidateTransitionHandler? ValidateHandler)
{
    public bool Check() => ValidateHandler?.Invoke() ?? true;
}
