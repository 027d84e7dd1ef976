namespace Quorvane.Engine;

/// <summary>The running game's colliders and rigid bodies.</summary>
public static class Physics
{
    /// <summary>Finds the nearest enabled collider along a ray. Rigid bodies are only for show and let it pass.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit)
    {
        hit = new(null!, default, float.PositiveInfinity);
        foreach (Collider collider in Stage.Current.Physics.Colliders)
        {
            if (
                collider.GetComponent<RigidBody>() is null
                && collider.DistanceAlong(ray) is { } distance
                && distance < hit.Distance
            )
                hit = new(collider, ray.At(distance), distance);
        }
        return float.IsFinite(hit.Distance);
    }
}
