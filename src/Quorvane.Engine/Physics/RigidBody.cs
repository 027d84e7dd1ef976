using nkast.Aether.Physics2D.Dynamics;

namespace Quorvane.Engine;

/// <summary>
/// Moves its object in the world's xy plane, whatever the scale of its parents, with the outline of the collider
/// beside it: a disc for a sphere, otherwise a rectangle. Bodies meet only each other, so a floor is a kinematic
/// body. To put a body somewhere, move its transform. Sizes between 0.1 and 20 world units behave best.
/// </summary>
public sealed class RigidBody : SceneComponent
{
    /// <summary>A body that moves slower than this, in units a second, is coming to rest and stops tumbling.</summary>
    private const float RestingSpeed = 0.5f;

    private Body? body;
    private Collider collider = null!;
    private Bounds outline;

    /// <summary>A kinematic body stays where its transform is, and others bounce off it.</summary>
    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; } = true;

    public float Mass { get; init; } = 1;

    public float Friction { get; init; } = 0.4f;

    /// <summary>The share of its speed that a bounce keeps.</summary>
    public float Bounciness { get; init; }

    /// <summary>Turns about x and y as it flies, and settles with its xy plane to the viewer. For discs.</summary>
    public bool Tumbles { get; init; }

    public Vector2 Velocity { get; set; }

    /// <summary>Radians a second about z.</summary>
    public float AngularVelocity { get; set; }

    internal void WriteTo(World world)
    {
        if (body is null)
        {
            body = world.CreateBody(rotation: Transform.EulerAngles.Z * Maths.DegreesToRadians);
            body.Tag = this;
            body.AngularDamping = 1;
        }
        FitOutline(body);

        BodyType type = IsKinematic ? BodyType.Static : BodyType.Dynamic;
        if (body.BodyType != type)
            body.BodyType = type;
        body.Awake |= body.IgnoreGravity == UseGravity;
        body.IgnoreGravity = !UseGravity;
        body.LinearVelocity = new(Velocity.X, Velocity.Y);
        body.AngularVelocity = AngularVelocity;

        Vector2 position = Transform.Position.XY();
        if (Vector2.Distance(position, new(body.Position.X, body.Position.Y)) > 1e-3f)
        {
            body.SetTransform(new(position.X, position.Y), Transform.EulerAngles.Z * Maths.DegreesToRadians);
            body.Awake = true;
        }
    }

    internal void ReadBack(float seconds)
    {
        if (IsKinematic || body is null)
            return;
        Velocity = new(body.LinearVelocity.X, body.LinearVelocity.Y);
        AngularVelocity = body.AngularVelocity;
        Transform.Position = new(body.Position.X, body.Position.Y, Transform.Position.Z);
        Transform.Rotation = Tumbles
            ? Tumble(Transform.Rotation, seconds)
            : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, body.Rotation);
    }

    internal void ReportContact(RigidBody other)
    {
        foreach (SceneComponent component in SceneObject.Components)
        {
            try
            {
                if (component is IContactListener listener && component.IsActiveAndEnabled)
                    listener.OnContact(other.collider);
            }
            catch (Exception failure) when (Stage.Current.Survives(failure, component)) { }
        }
    }

    protected override void OnEnable()
    {
        collider = GetComponent<Collider>() ?? throw new InvalidOperationException($"{Name} has no collider.");
        Stage.Current.Physics.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Stage.Current.Physics.Bodies.Remove(this);
        body?.World.Remove(body);
        (body, outline) = (null, default);
    }

    private void FitOutline(Body target)
    {
        Matrix4x4 toWorld = Transform.LocalToWorld;
        var scale = new Vector3(toWorld.X.Length(), toWorld.Y.Length(), 0);
        var wanted = new Bounds(collider.LocalBounds.Center * scale, collider.LocalBounds.Size * scale);
        if (Vector3.Distance(wanted.Size, outline.Size) <= 0.01f * outline.Size.Length())
            return;
        outline = wanted;
        if (target.FixtureList.Count > 0)
            target.Remove(target.FixtureList[0]);

        var (width, height) = (outline.Size.X, outline.Size.Y);
        if (!(width > 1e-3f && height > 1e-3f))
            return;
        float density = Mass / (width * height);
        Fixture fixture =
            collider is SphereCollider
                ? target.CreateCircle(width / 2, density * 4 / MathF.PI, new(outline.Center.X, outline.Center.Y))
                : target.CreateRectangle(width, height, density, new(outline.Center.X, outline.Center.Y));
        (fixture.Friction, fixture.Restitution) = (Friction, Bounciness);
    }

    private Quaternion Tumble(Quaternion rotation, float seconds)
    {
        var spin = new Vector3(Velocity.Y, -Velocity.X, AngularVelocity);
        if (Velocity.Length() < RestingSpeed)
        {
            var face = Vector3.Transform(Vector3.UnitZ, rotation);
            spin += Vector3.Cross(face, Vector3.UnitZ) * MathF.CopySign(6, face.Z);
        }
        return Quaternion.Normalize(
            Rotations.AngleAxis(spin.Length() * seconds * Maths.RadiansToDegrees, spin) * rotation
        );
    }
}
