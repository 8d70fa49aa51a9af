using System.Runtime.InteropServices;

namespace Tavrin.Engine;

/// <summary>A corner of a mesh, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector3 Color, float Gloss, float Glow);
