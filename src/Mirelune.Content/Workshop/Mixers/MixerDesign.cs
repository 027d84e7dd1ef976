namespace Mirelune.Content;

/// <summary>What tells one bowl or stand mixer from the others.</summary>
/// <param name="Size">The scale of its model in the making scene.</param>
/// <param name="Topper">Builds what sits on a stand mixer's head; the plain bowl has none.</param>
internal sealed record MixerDesign(
    string Name,
    int Capacity,
    float Size,
    string Color,
    Action<MeshBuilder, MeshBuilder>? Topper
)
{
    /// <summary>How far everything that is poured falls to a full bowl's surface.</summary>
    public const float Drop = 2.8f;

    public static MixerDesign[] All { get; } =
    [
        new(Definition_Mixer.BowlName, 1, 1, "Purple", null),
        new("Mini Mixer", 2, 0.87f, "Mint", StandMixerMeshes.RoundEars),
        new("Super Mixer", 4, 0.97f, "Pink", StandMixerMeshes.PointedEars),
        new("Mega Mixer", 8, 1.06f, "Purple", StandMixerMeshes.Crown),
    ];

    public bool IsMixer => Topper is not null;
    public BowlShape Bowl => field ??= IsMixer ? new(1.56f, 1.5f) : new(2.2f, 1.9f);
    public Vector3 BowlPosition => IsMixer ? StandMixerMeshes.BowlPosition : default;
    public Mesh Wall => field ??= Bowl.Wall();
    public Mesh Slime => field ??= Bowl.Slime();

    /// <summary>A stand mixer's painted body, and its trim.</summary>
    public Tuple<Mesh, Mesh> Shell => field ??= StandMixerMeshes.Shell(this).ToTuple();

    /// <summary>The middle of the bowl's rim, on the table.</summary>
    public Vector3 BowlTop => (BowlPosition + Vector3.UnitY * Bowl.Height) * Size;

    /// <summary>Where the bottle's mouth is, on the table: over a stand mixer, clear of its head.</summary>
    public Vector3 Spout =>
        (BowlPosition + Vector3.UnitY * Bowl.SlimeHeight + (IsMixer ? new(-0.8f, 0, -0.1f) : new Vector3(-0.1f, 0, 0)))
            * Size
        + Vector3.UnitY * Drop;

    /// <summary>Under a stand mixer the stream comes down off the middle: on the wall, until the slime has risen.</summary>
    public (float Fall, float Heap) Landing(float fullness)
    {
        float fall = Drop + (1 - MathF.Max(fullness, IsMixer ? 0.33f : 0)) * Bowl.SlimeHeight * Size;
        return (
            fall,
            IsMixer ? 0.36f * Maths.SmoothStep(0.3f, 1, fullness) : 0.5f * Maths.SmoothStep(0, 0.15f, fullness)
        );
    }
}
