using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// Throws small meshes out of a cone around its object's +z. They fly in the world and are drawn with one call for
/// each colour. Lengths, speeds and gravity all scale with the object.
/// </summary>
public sealed class ParticleEmitter : Drawable
{
    private readonly List<Particle> particles = [];
    private readonly List<PropertyBlock> tints = [];

    // A generator of its own keeps the frame rate from deciding what the game's one draws next.
    private SeededRandom? random;
    private float owed;

    public required Mesh Mesh { get; set; }
    public required Material Material { get; set; }

    /// <summary>Each particle takes one as its main colour; with none it has the material's.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; } = 30;

    public int MaxParticles { get; init; } = 1000;

    /// <summary>Of the disc that the particles start on.</summary>
    public float Radius { get; set; }

    /// <summary>In degrees, between the cone's axis and its side.</summary>
    public float Angle { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (1, 1);
    public (float Min, float Max) Speed { get; set; } = (1, 1);
    public (float Min, float Max) Size { get; set; } = (0.1f, 0.1f);

    /// <summary>Multiplies the size along each of the mesh's axes.</summary>
    public Vector3 Stretch { get; set; } = Vector3.One;

    public Vector3 Gravity { get; set; }
    public ParticleAlignment Alignment { get; set; }

    /// <summary>In degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>The share of its life at the start of which a particle grows from nothing.</summary>
    public float GrowIn { get; set; }

    /// <summary>The share of its life at the end of which a particle shrinks to nothing.</summary>
    public float ShrinkOut { get; set; } = 0.2f;

    /// <summary>Switched off, it lets the particles in the air finish their flight.</summary>
    public bool IsPlaying { get; set; }

    public int ParticleCount => particles.Count;

    private SeededRandom Random => random ??= new(Rng.FreshSeed());

    private float Scale => Transform.LocalToWorld.Y.Length();

    public void Clear() => particles.Clear();

    /// <summary>Throws a burst, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Launch(age: 0);
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        int alive = 0;
        foreach (ref Particle particle in all)
        {
            Fly(ref particle, Time.Delta);
            if (particle.Age < particle.Lifetime)
                all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);

        // Each is born at its own moment within the frame, so that a stream has no gaps.
        for (owed = IsPlaying ? owed + Rate * Time.Delta : 0; owed >= 1; owed--)
            Launch(age: (owed - 1) / Rate);
    }

    protected internal override void Draw(DrawList list)
    {
        for (int i = 0; i < Colors.Length; i++)
        {
            if (i == tints.Count)
                tints.Add(new());
            tints[i].SetColor(Material.ColorProperty, Colors[i]);
        }
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            Matrix4x4 matrix = Rotations.Compose(
                particle.Position,
                RotationOf(particle, list.Camera),
                Stretch * SizeOf(particle)
            );
            PropertyBlock? tint = particle.ColorIndex < Colors.Length ? tints[particle.ColorIndex] : null;
            list.AddMesh(new(Mesh, 0, Material, tint, matrix));
        }
    }

    private void Launch(float age)
    {
        float lifetime = Pick(Lifetime);
        if (particles.Count >= MaxParticles || age >= lifetime)
            return;
        var (sin, cos) = float.SinCosPi(2 * Random.Value);
        var outward = new Vector3(cos, sin, 0);
        float fromAxis = MathF.Sqrt(Random.Value);
        var (sideways, forward) = float.SinCosPi(Angle * fromAxis / 180);
        Vector3 axis = Alignment == ParticleAlignment.Tumbling ? Random.OnUnitSphere() : Vector3.UnitZ;
        var particle = new Particle
        {
            Position = Transform.TransformPoint(outward * fromAxis * Radius),
            Velocity =
                Vector3.Transform(outward * sideways + Vector3.UnitZ * forward, Transform.Rotation)
                * Pick(Speed)
                * Scale,
            Rotation = Rotations.AngleAxis(Random.Range(0, 360f), axis),
            SpinAxis = axis,
            Size = Pick(Size) * Scale,
            Lifetime = lifetime,
            ColorIndex = Random.Range(0, Colors.Length),
        };
        Fly(ref particle, age);
        particles.Add(particle);
    }

    private void Fly(ref Particle particle, float seconds)
    {
        Vector3 gain = Gravity * Scale * seconds;
        particle.Position += (particle.Velocity + gain / 2) * seconds;
        particle.Velocity += gain;
        particle.Age += seconds;
    }

    private float SizeOf(in Particle particle)
    {
        float life = particle.Age / particle.Lifetime;
        return particle.Size * Ramp(life, GrowIn) * Ramp(1 - life, ShrinkOut);

        static float Ramp(float value, float end) => value >= end ? 1 : Maths.SmoothStep(0, end, value);
    }

    private Quaternion RotationOf(in Particle particle, Camera camera)
    {
        if (Alignment == ParticleAlignment.AlongFlight)
            return Rotations.Look(particle.Velocity);
        Quaternion spun = Rotations.AngleAxis(Spin * particle.Age, particle.SpinAxis) * particle.Rotation;
        return Alignment == ParticleAlignment.FacingCamera ? camera.Transform.Rotation * spun : spun;
    }

    private float Pick((float Min, float Max) range) => Random.Range(range.Min, range.Max);
}
