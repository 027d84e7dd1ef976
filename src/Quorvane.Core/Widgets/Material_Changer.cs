/*
 * Gives a set of renderers a new shared material where there is one, then colours and textures
 * each renderer's own material. Those own materials are collected as they are touched, and
 * destroyed before the next swap or together with the component.
 */
namespace Quorvane.Core;

/// <summary>Recolours a model through its renderers' own copies of a material.</summary>
public sealed class Material_Changer : SceneComponent
{
    private const string TextureProperty = "_Texture";

    private readonly HashSet<Material> copies = [];

    public MeshRenderer[] MeshRenderers { get; set; } = [];

    /// <summary>
    /// Only the exact name "Rainbow" picks the rainbow material; a null pick still recolours.
    /// </summary>
    public void ChangeMaterial(Material_Variation variation, Definition_Material_Color color) =>
        ChangeMaterial(variation.GetMaterial(color.Name == "Rainbow"), color.Color, color.Texture);

    /// <summary>Without a material, the renderers keep theirs and only change colour.</summary>
    public void ChangeMaterial(Material? material, Color color, Texture? texture)
    {
        if (material is not null)
        {
            // Must come before ChangeColor, which collects the new copies that this would
            // otherwise destroy.
            DestroyMaterialIfNeeded();
            foreach (MeshRenderer renderer in MeshRenderers)
                renderer.SharedMaterial = material;
        }
        ChangeColor(color, texture);
    }

    public void ChangeColor(Color color, Texture? texture)
    {
        foreach (MeshRenderer renderer in MeshRenderers)
        {
            Material copy = renderer.OwnMaterial;
            copy.Color = color;
            copy.Set(TextureProperty, texture);
            // Being a set, it holds a copy once however often it is recoloured.
            copies.Add(copy);
        }
    }

    protected override void OnDestroy() => DestroyMaterialIfNeeded();

    public void DestroyMaterialIfNeeded()
    {
        foreach (Material copy in copies)
            copy.Destroy();
        copies.Clear();
    }
}
