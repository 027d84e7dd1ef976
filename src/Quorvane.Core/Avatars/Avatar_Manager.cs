/*
 * Puts together random faces, with one item from each group in Items, added in the order of the
 * array. The item choices do not depend on one another, but the colours are drawn before the loop,
 * so groups of the same type share a tint.
 */
namespace Quorvane.Core;

/// <summary>Everything that faces are made of. No array is empty.</summary>
public sealed class Avatar_Manager : DataAsset
{
    /// <summary>In layer order.</summary>
    public required Avatar_Items[] Items { get; init; }

    public required Avatar_Colors[] Colors { get; init; }
    public required Definition_Color[] Shirt { get; init; }
    public required Definition_Color White { get; init; }

    public Avatar RandomAvatar()
    {
        // Skin and hair both come from this one set, which keeps them matched.
        Avatar_Colors colors = Index.RandomItem(Colors)!;
        Definition_Color skin = Index.RandomItem(colors.Skin)!,
            hair = Index.RandomItem(colors.Hair)!,
            shirt = Index.RandomItem(Shirt)!;

        var avatar = new Avatar();
        foreach (Avatar_Items group in Items)
        {
            Definition_Color tint = group.Type switch
            {
                Avatar_Item_Type.Hair => hair,
                Avatar_Item_Type.Head => skin,
                Avatar_Item_Type.Shirt => shirt,
                _ => White,
            };
            avatar.Components.Add(new(group.Type, Index.RandomItem(group.Items)!, tint));
        }
        return avatar;
    }
}
