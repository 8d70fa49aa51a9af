namespace Pelko;

/// <summary>One item of the carousel.</summary>
public sealed record GameModeItemData(GameModeName GameModeName);
