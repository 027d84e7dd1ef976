/*
 * Holds the state ParticleEmitter advances in place each frame; after launch only position,
 * velocity and age can be set.
 */
namespace Quorvane.Engine;

/// <summary>One speck in flight, in the world.</summary>
internal record struct Particle
{
    public Vector3 Position { get; set; }
    public Vector3 Velocity { get; set; }
    public Quaternion Rotation { get; init; }
    public Vector3 SpinAxis { get; init; }
    public float Size { get; init; }
    public float Lifetime { get; init; }
    public float Age { get; set; }
    public int ColorIndex { get; init; }
}
