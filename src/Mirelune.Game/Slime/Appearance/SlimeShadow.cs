namespace Mirelune;

/// <summary>Draws the mesh of the renderer beside it once more as its shadow, with that renderer's colours.</summary>
public sealed class SlimeShadow : Drawable
{
    private MeshRenderer? body;

    public required Material Material { get; init; }

    protected override void Draw(DrawList list)
    {
        body ??= GetComponent<MeshRenderer>();
        if (body is { Enabled: true, Mesh: { } mesh, SharedMaterial: { } surface })
            list.AddMesh(new(mesh, 0, Material, surface.Properties, Transform.LocalToWorld));
    }
}
