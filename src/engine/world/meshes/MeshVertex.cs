using System.Runtime.InteropServices;

namespace Tavrin.Engine;

/// <summary>One corner of a mesh, packed as the renderer reads it: meshes are most of what the game keeps in memory.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly struct MeshVertex(Vector3 position, Vector3 normal, Vector3 color, float gloss, float glow)
{
    readonly Vector3 position = position;
    readonly short normalX = ToShort(normal.X), normalY = ToShort(normal.Y), normalZ = ToShort(normal.Z), glow = ToShort(glow);
    readonly byte red = ToByte(color.X), green = ToByte(color.Y), blue = ToByte(color.Z), halfGloss = ToByte(gloss / 2);

    public Vector3 Position => position;
    public Vector3 Normal => new Vector3(normalX, normalY, normalZ) / short.MaxValue;
    public Vector3 Color => new Vector3(red, green, blue) / byte.MaxValue;
    public float Gloss => halfGloss * 2f / byte.MaxValue;
    public float Glow => (float)glow / short.MaxValue;

    static short ToShort(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * short.MaxValue);

    static byte ToByte(float value) => (byte)MathF.Round(Maths.Clamp01(value) * byte.MaxValue);
}
