namespace Tavrin.Engine;

/// <summary>A textured parallelogram in the world, from its lower left corner.</summary>
/// <param name="Uv">The part of the texture shown, from its lower left corner.</param>
/// <param name="Tint">Premultiplied; with an alpha of 0 the quad adds light.</param>
public readonly record struct Quad(Vector3 Corner, Vector3 Right, Vector3 Up, Raster Raster, Rect Uv, Vector4 Tint, Clip Clip = default);
