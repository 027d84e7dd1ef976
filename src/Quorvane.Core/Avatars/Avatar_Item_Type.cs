namespace Quorvane.Core;

/// <summary>What a layer of a face shows, which decides its tint.</summary>
public enum Avatar_Item_Type
{
    Other,
    Head,
    Hair,
    Shirt,
    Eyes,
    Mouth,
}
