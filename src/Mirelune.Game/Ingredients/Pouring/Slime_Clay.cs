namespace Mirelune;

/// <summary>The lump of clay in the bowl. Its deformer reports how much of it has been squished.</summary>
public sealed class Slime_Clay : CommonBehaviour
{
    private readonly Slime_Vertex slimeVertex = new();

    public required Global_Properties Global { get; init; }
    public required Slime_Shape_Data Data { get; init; }
    public required MeshRenderer MeshRenderer { get; init; }
    public required MyInput Input { get; init; }
    public Definition_Slime_Material? Material { get; init; }

    protected override void OnEnable()
    {
        slimeVertex.SetupAs_Clay(Material, Data, Global, MeshRenderer);
        OnUpdate();
    }

    protected override void OnUpdate() => slimeVertex.UpdateSlimeDeformer(SceneObject, Input.InputPoints(), null);

    protected override void OnDisable() => slimeVertex.DisableNow();
}
