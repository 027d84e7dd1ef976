/*
 * Has a slime vertex helper set up the miniature from the colour type and the shape data on
 * enabling, and switches that helper off on disabling; a definition of another kind sets up
 * nothing.
 */
namespace Mirelune;

/// <summary>Shows a colour type on a miniature slime.</summary>
public sealed class Definition_Cell_Slime_Color_Type : Definition_Cell
{
    private readonly Slime_Vertex slimeVertex = new();

    public required Global_Properties Global { get; init; }
    public required MeshRenderer MeshFilter { get; init; }
    public required Slime_Shape_Data Data { get; init; }

    protected override void OnEnable()
    {
        if (Definition is Definition_Slime_Color_Type type)
            slimeVertex.SetupAs_Slime_Color_Type(type, Data, Global, MeshFilter);
    }

    protected override void OnDisable() => slimeVertex.DisableNow();
}
