namespace Pelko;

/// <summary>How much room headwear leaves the hair.</summary>
enum HairRoom { Free, Flat, Covered }
