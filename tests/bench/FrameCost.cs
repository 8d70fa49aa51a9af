namespace Pelko.Bench;

/// <summary>A frame's milliseconds up to the swap, and the milliseconds and bytes of everything in it but the drawing.</summary>
readonly record struct FrameCost(double Whole, double Logic, long Allocated);
