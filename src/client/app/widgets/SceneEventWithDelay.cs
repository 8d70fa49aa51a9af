namespace Pelko;

/// <summary>An action, and the seconds to wait before it.</summary>
public readonly record struct SceneEventWithDelay(Action? action, float delay);
