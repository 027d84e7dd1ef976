namespace Quorvane.Core;

/// <summary>The choices for one feature of a face.</summary>
public sealed class Avatar_Items : DataAsset
{
    public Avatar_Item_Type Type { get; init; }
    public required Avatar_Item[] Items { get; init; }
}
