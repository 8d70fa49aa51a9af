namespace Tavrin.Engine;

/// <summary>A mesh in a frame.</summary>
public readonly record struct SolidDraw(MeshRenderer Renderer, Matrix4x4 Pose, Outline? Outline);
