namespace Pelko;

/// <summary>What the edition switch does to each of its targets.</summary>
public enum DorvaneBehaviourAction { Nothing = 0, Disable = 1, Destroy = 2, DisableButton = 3 }
