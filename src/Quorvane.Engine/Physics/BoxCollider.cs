/*
 * Finds where a ray, already brought into local space by Collider.DistanceAlong, enters the box,
 * by narrowing one interval of distances axis by axis.
 */
namespace Quorvane.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal override Bounds LocalBounds => new(Center, Size);

    private protected override float? Intersect(Vector3 origin, Vector3 direction)
    {
        Vector3 min = LocalBounds.Min - origin,
            max = LocalBounds.Max - origin;
        float entry = float.NegativeInfinity,
            exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0)
            {
                float a = min[axis] / direction[axis],
                    b = max[axis] / direction[axis];
                // The ray is within the box only between its latest entry and earliest exit.
                entry = MathF.Max(entry, MathF.Min(a, b));
                exit = MathF.Min(exit, MathF.Max(a, b));
            }
            else if (min[axis] > 0 || max[axis] < 0)
                return null;
        }
        // An origin inside gives a negative entry, so a miss; a unit box met from z = -3 along +z
        // gives 2.5.
        return entry >= 0 && entry <= exit ? entry : null;
    }
}
