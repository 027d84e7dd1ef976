namespace Mirelune;

/// <summary>Shows a slime type on a miniature slime, which keeps moving if the type is oozy.</summary>
public sealed class Definition_Cell_Slime_Material : Definition_Cell
{
    private readonly Slime_Vertex slimeVertex = new();

    public required Global_Properties Global { get; init; }
    public required MeshRenderer MeshFilter { get; init; }
    public required Slime_Shape_Data Data { get; init; }

    protected override void OnEnable()
    {
        if (Definition is Definition_Slime_Material material)
            slimeVertex.SetupAs_Slime_Material(material, Data, Global, MeshFilter);
    }

    protected override void OnLateUpdate() => slimeVertex.MakeMiniSlimeOozy();

    protected override void OnDisable() => slimeVertex.DisableNow();
}
