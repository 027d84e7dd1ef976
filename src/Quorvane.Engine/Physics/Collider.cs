namespace Quorvane.Engine;

/// <summary>A shape that rays can hit, or that gives the <see cref="RigidBody"/> on its object an outline.</summary>
public abstract class Collider : SceneComponent
{
    /// <summary>In the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    internal abstract Bounds LocalBounds { get; }

    /// <summary>How far along a ray of the world it enters this shape; none for a miss or from inside.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        // The local direction keeps the scale, so that distances stay those of the world.
        return Matrix4x4.Invert(Transform.LocalToWorld, out Matrix4x4 toLocal)
            ? Intersect(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
            : null;
    }

    private protected abstract float? Intersect(Vector3 origin, Vector3 direction);

    protected override void OnEnable() => Stage.Current.Physics.Colliders.Add(this);

    protected override void OnDisable() => Stage.Current.Physics.Colliders.Remove(this);
}
