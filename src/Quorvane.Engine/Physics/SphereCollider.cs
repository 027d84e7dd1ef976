/*
 * Solves the ray against a ball in local space, from the ray's closest approach to the centre.
 */
namespace Quorvane.Engine;

/// <summary>A ball, which stretches with its object.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    internal override Bounds LocalBounds => new(Center, new(2 * Radius));

    private protected override float? Intersect(Vector3 origin, Vector3 direction)
    {
        // The direction may not have unit length, so dividing by its square gives distance in
        // multiples of it.
        float nearest = Vector3.Dot(Center - origin, direction) / direction.LengthSquared();
        float depthSquared = Radius * Radius - (origin + direction * nearest - Center).LengthSquared();
        if (depthSquared < 0)
            return null;
        // Steps back half the chord: radius 0.5, origin z = -3, direction z = 2 gives 1.5 - 0.25 =
        // 1.25.
        float entry = nearest - MathF.Sqrt(depthSquared / direction.LengthSquared());
        return entry >= 0 ? entry : null;
    }
}
