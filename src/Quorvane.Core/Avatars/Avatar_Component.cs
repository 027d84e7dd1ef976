namespace Quorvane.Core;

/// <summary>One feature of a face, with its tint.</summary>
public sealed record Avatar_Component(Avatar_Item_Type Type, Avatar_Item Item, Definition_Color Color);
