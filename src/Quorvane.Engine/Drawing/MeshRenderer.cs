namespace Quorvane.Engine;

/// <summary>Draws a mesh at its object, with one material for each sub-mesh.</summary>
public sealed class MeshRenderer : Drawable
{
    private Material? ownCopy;

    public Mesh? Mesh { get; set; }

    /// <summary>The last one serves for any further sub-meshes.</summary>
    public Material[] SharedMaterials { get; set; } = [];

    /// <summary>The first material, which other renderers may use too.</summary>
    public Material? SharedMaterial
    {
        get => SharedMaterials.Length > 0 ? SharedMaterials[0] : null;
        set => SharedMaterials = value is null ? [] : [value, .. SharedMaterials.Skip(1)];
    }

    /// <summary>The first material as this renderer's own copy, which is made at first use and safe to change.</summary>
    public Material OwnMaterial
    {
        get
        {
            Material shared = SharedMaterial ?? throw new InvalidOperationException($"{Name} has no material.");
            if (shared != ownCopy)
                SharedMaterial = ownCopy = shared.Copy();
            return ownCopy!;
        }
    }

    public PropertyBlock? Overrides { get; set; }

    /// <summary>In the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is null || SharedMaterials.Length == 0)
            return;
        for (int i = 0; i < Mesh.SubMeshes.Length; i++)
            list.AddMesh(
                new(
                    Mesh,
                    i,
                    SharedMaterials[Math.Min(i, SharedMaterials.Length - 1)],
                    Overrides,
                    Transform.LocalToWorld
                )
            );
    }
}
