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
    public const float Drop = 2.85f;

    public static MixerDesign[] All { get; } =
    [
        new(Definition_Mixer.BowlName, 1, 1, "Purple", null),
        new("Mini Mixer", 2, 0.88f, "Mint", StandMixerMeshes.RoundEars),
        new("Super Mixer", 4, 0.98f, "Pink", StandMixerMeshes.PointedEars),
        new("Mega Mixer", 8, 1.08f, "Purple", StandMixerMeshes.Crown),
    ];

    public bool IsMixer => Topper is not null;
    public BowlShape Bowl => field ??= IsMixer ? new(1.48f, 1.55f) : new(2.24f, 1.95f);
    public Vector3 BowlPosition => IsMixer ? StandMixerMeshes.BowlPosition : default;
    public Mesh Wall => field ??= Bowl.Wall();
    public Mesh Slime => field ??= Bowl.Slime();

    /// <summary>The middle of the bowl's rim, on the table.</summary>
    public Vector3 BowlTop => (BowlPosition + Vector3.UnitY * Bowl.Height) * Size;

    /// <summary>Where the bottle's mouth is, on the table: over a stand mixer, clear of its head.</summary>
    public Vector3 Spout =>
        (BowlPosition + Vector3.UnitY * Bowl.SlimeHeight + (IsMixer ? new(-0.72f, 0, -0.5f) : new Vector3(-0.1f, 0, 0)))
            * Size
        + Vector3.UnitY * Drop;
}
