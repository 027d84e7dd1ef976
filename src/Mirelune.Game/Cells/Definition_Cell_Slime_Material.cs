namespace Mirelune;

/// <summary>Shows a slime type on a miniature slime, which keeps moving if the type is oozy.</summary>
public sealed class Definition_Cell_Slime_Material : Definition_Cell
{
    private readonly Slime_Vertex slimeVertex = new();
    private Definition? shown;

    public required Global_Properties Global { get; init; }
    public required MeshRenderer MeshFilter { get; init; }
    public required Slime_Shape_Data Data { get; init; }

    protected override void OnEnable()
    {
        if (shown is not null && Definition == shown)
            return;
        // Before the game has started there are no bumps to be had, so such a miniature is not kept.
        shown = Slime_Singletons.Instance is null ? null : Definition;
        slimeVertex.DisableNow();
        if (Definition is Definition_Slime_Material material)
            slimeVertex.SetupAs_Slime_Material(material, Data, Global, MeshFilter);
    }

    protected override void OnLateUpdate() => slimeVertex.MakeMiniSlimeOozy();

    /// <summary>The miniature is left as it is, since it often comes back with the same type.</summary>
    protected override void OnDisable() { }
}
