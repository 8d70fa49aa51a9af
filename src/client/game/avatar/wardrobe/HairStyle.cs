namespace Pelko;

/// <summary>A hairdo in two layers: what lies on the skull, and the crest that stands above it and gives way to headwear.</summary>
sealed record HairStyle(Action<HairShapes> Lying, Action<HairShapes>? Crest = null);
