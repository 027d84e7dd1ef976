/*
 * Drives ray casts and rigid-body motion through the engine's public scene API. The tests spawn a
 * small scene, query or step it, and compare positions worked out by hand. Local sizes pass
 * through scaled transforms before they meet the physics, so the expected values are in world
 * units.
 */
namespace Quorvane.Engine.Tests;

public sealed class PhysicsTests : StageTest
{
    [Theory]
    [InlineData("box", 0.9f, 4)]
    [InlineData("sphere", 0, 4)]
    [InlineData("sphere", 0.6f, 4.2f)]
    [InlineData("mesh", 0.9f, 4)]
    [InlineData("mesh", 0, 4)]
    public void ARayStopsAtTheNearestSurfaceOfAScaledCollider(string shape, float x, float z)
    {
        // Scaled by 2 and centred at z = 5, the shapes each span -1 to 1 across and 4 to 6 in
        // depth. At x = 0.6 the sphere is met at 5 - sqrt(1 - 0.36) = 4.2.
        Collider near = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            _ => new MeshCollider { Mesh = Primitives.Box },
        };
        new SceneObject("Far").At(0, 0, 20).Scaled(2).With(new BoxCollider()).Spawn();
        new SceneObject("Near").At(0, 0, 5).Scaled(2).With(near).Spawn();

        Assert.True(Physics.Raycast(new(new(x, 0, -1), Vector3.UnitZ), out RaycastHit hit));
        Assert.Same(near, hit.Collider);
        Assert.Equal(z, hit.Point.Z, 1e-3f);
        Assert.True(Vector3.Distance(new(-1, -1, 4), near.Bounds.Min) < 1e-4f);
        Assert.False(Physics.Raycast(new(new(1.1f, 0, -1), Vector3.UnitZ), out _));
        // This ray starts beyond both colliders, so a hit would mean that surfaces behind the
        // origin count.
        Assert.False(Physics.Raycast(new(new(x, 0, 30), Vector3.UnitZ), out _));

        near.Enabled = false;
        Assert.True(Physics.Raycast(new(new(x, 0, -1), Vector3.UnitZ), out hit));
        Assert.Equal("Far", hit.Collider.Name);
    }

    [Fact]
    public void ACoinUnderAScaledParentBouncesSettlesAndCanBeDroppedAgain()
    {
        var body = new RigidBody { Bounciness = 0.5f, Tumbles = true };
        var hits = new ContactLog();
        new SceneObject("Canvas")
            .Scaled(0.01f)
            .With(
                new SceneObject("Floor")
                    .At(0, -50)
                    .With(new BoxCollider { Size = new(1000, 100, 1) }, new RigidBody { IsKinematic = true }),
                new SceneObject("Coin").At(0, 400).Rotated(70, 20, 0).Scaled(50).With(new SphereCollider(), body, hits)
            )
            .Spawn();

        Stage.Step(300);
        Assert.InRange(hits.Names.Count, 2, 8);
        Assert.All(hits.Names, name => Assert.Equal("Floor", name));
        // The coin is 50 * 0.01 = 0.5 units wide and the floor's top lies at 0, so it rests at its
        // radius, 0.25.
        Assert.Equal(0.25f, body.Transform.Position.Y, 0.03f);
        Assert.Equal(1, MathF.Abs(body.Transform.Forward.Z), 0.01f);

        body.IsKinematic = true;
        // While kinematic the body must hold this height; once released it has to fall again.
        body.Transform.Position = new(1, 3, 0);
        Stage.Step(30);
        Assert.Equal(3, body.Transform.Position.Y, 1e-3f);

        body.IsKinematic = false;
        Stage.Step(300);
        Assert.Equal(0.25f, body.Transform.Position.Y, 0.03f);
        Assert.Equal(1, body.Transform.Position.X, 0.01f);
    }

    private sealed class ContactLog : SceneComponent, IContactListener
    {
        public List<string> Names { get; } = [];

        public void OnContact(Collider other) => Names.Add(other.Name);
    }
}
