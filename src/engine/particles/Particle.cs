/*
 * Holds the state that ParticleSystem advances each frame, copied whole on assignment.
 */
namespace Tavrin.Engine;

/// <summary>One living particle.</summary>
struct Particle
{
    public Vector3 Position, Velocity;
    public float Age, Lifetime, Size, Angle, Spin, Phase;
    public Color Color;
    public Sprite Sprite;
}
