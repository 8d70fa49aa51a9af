namespace Pelko;

/// <summary>The two colours of an item.</summary>
readonly record struct Dye(Color Main, Color Accent);
