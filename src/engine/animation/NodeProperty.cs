namespace Tavrin.Engine;

/// <summary>What a <see cref="Track"/> drives. Rotations are local Euler angles in degrees.</summary>
[Flags]
public enum NodeProperty { Position = 1, Rotation = 2, Scale = 4 }
