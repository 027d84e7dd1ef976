/*
 * Keeps shader values in a list with at most one entry per name. Setters go through Set, which
 * replaces an entry in place or appends it, and getters through Get; both find names by a linear,
 * case-sensitive search.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>Named values for a shader: a material's own, or those that override them for one draw.</summary>
public sealed class PropertyBlock
{
    private readonly List<ShaderProperty> properties = [];

    /// <summary>
    /// A view of the list's own storage: do not hold it across a call that may add a name.
    /// </summary>
    public ReadOnlySpan<ShaderProperty> Properties => CollectionsMarshal.AsSpan(properties);

    public bool Has(string name) => IndexOf(name) >= 0;

    /// <summary>
    /// The number fills all four components, so 0.5 reads back as (0.5, 0.5, 0.5, 0.5).
    /// </summary>
    public void SetFloat(string name, float value) => Set(new(name, new(value), null));

    public void SetVector(string name, Vector4 value) => Set(new(name, value, null));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector4());

    /// <summary>A sampler without a texture reads white.</summary>
    public void SetTexture(string name, Texture? value) => Set(new(name, default, value));

    public Vector4 GetVector(string name) => Get(name).Value;

    public Color GetColor(string name) => Color.From(GetVector(name));

    public Texture? GetTexture(string name) => Get(name).Texture;

    /// <summary>
    /// Merges: names that the other block lacks keep their values here.
    /// </summary>
    public void CopyFrom(PropertyBlock other)
    {
        foreach (ShaderProperty property in other.Properties)
            Set(property);
    }

    /// <summary>
    /// A missing name gives the default entry, hence a zero vector and a null texture; Has tells it
    /// from a stored zero.
    /// </summary>
    private ShaderProperty Get(string name) => IndexOf(name) is >= 0 and int index ? properties[index] : default;

    private void Set(ShaderProperty property)
    {
        if (IndexOf(property.Name) is >= 0 and int index)
            properties[index] = property;
        else
            properties.Add(property);
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < properties.Count; i++)
            if (properties[i].Name == name)
                return i;
        return -1;
    }
}
