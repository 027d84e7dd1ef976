/*
 * Distribute gives each object one point from VectorMath.PointsAroundCircle as its local position,
 * so the circle is centred on the origin of the object's parent.
 */
namespace Quorvane.Core;

/// <summary>Places objects evenly round a level circle.</summary>
public sealed class DistributeInACircle : SceneComponent
{
    public SceneObject[] Objects { get; set; } = [];
    public float Radius { get; set; }

    public void Distribute()
    {
        Vector3[] points = VectorMath.PointsAroundCircle(Objects.Length, Radius);
        for (int i = 0; i < points.Length; i++)
            Objects[i].Transform.LocalPosition = points[i];
    }
}
