using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Quorvane.Engine;

/// <summary>A stage's colliders, and the simulation that moves its rigid bodies in the world's xy plane.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>In world units a second squared.</summary>
    private const float Gravity = 9.81f;

    private const float LongestStep = 1 / 50f;

    /// <summary>When time runs very fast, the bodies fall behind rather than the frames.</summary>
    private const int MostStepsInAFrame = 6;

    private readonly List<(RigidBody A, RigidBody B)> contacts = [];
    private World? world;

    public List<Collider> Colliders { get; } = [];

    public List<RigidBody> Bodies { get; } = [];

    public void Step(float seconds)
    {
        if (Bodies.Count == 0 || seconds <= 0)
            return;
        world ??= CreateWorld();
        foreach (RigidBody body in Bodies)
            body.WriteTo(world);

        int steps = Math.Min(Maths.CeilToInt(seconds / LongestStep), MostStepsInAFrame);
        float step = MathF.Min(seconds / steps, LongestStep);
        for (int i = 0; i < steps; i++)
            world.Step(step);

        foreach (RigidBody body in Bodies)
            body.ReadBack(step * steps);
        ReportContacts();
    }

    private World CreateWorld()
    {
        var created = new World { Gravity = new(0, -Gravity) };
        created.ContactManager.BeginContact = NoteContact;
        return created;
    }

    /// <summary>The simulation is locked while it steps, so listeners hear of a contact afterwards.</summary>
    private bool NoteContact(Contact contact)
    {
        contacts.Add(((RigidBody)contact.FixtureA.Body.Tag, (RigidBody)contact.FixtureB.Body.Tag));
        return true;
    }

    private void ReportContacts()
    {
        foreach (var (a, b) in contacts)
        {
            a.ReportContact(b);
            b.ReportContact(a);
        }
        contacts.Clear();
    }
}
