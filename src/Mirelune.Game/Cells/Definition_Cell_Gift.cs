/*
 * Dresses a gift model through two material changers, one for the ribbon and one for the wrap. On
 * enabling, a gift that can be opened gets its own wrap colour and visible ribbons, while any
 * other gets the unknown-gift material in white and has its ribbons hidden. SetRibbon and SetWrap
 * can also be called from outside to recolour the model, and both end in SetMaterial. Disabling
 * lets both changers clean up.
 */
namespace Mirelune;

/// <summary>Shows a gift in its wrap and ribbon, or as a plain parcel if it cannot be opened.</summary>
public sealed class Definition_Cell_Gift : Definition_Cell
{
    private const string Texture1 = "_Texture";

    public required Global_Properties Global { get; init; }
    public required SceneObject[] Ribbons { get; init; }
    public required Material_Changer RibbonChanger { get; init; }
    public required Material_Changer WrapChanger { get; init; }

    public void SetRibbon(Definition_Material_Color? color) =>
        SetColor(RibbonChanger, Global.SlimeMaterialManager.Gift_Material_Ribbon, color);

    public void SetWrap(Definition_Material_Color? color) =>
        SetColor(WrapChanger, Global.SlimeMaterialManager.Gift_Material_Wrap, color);

    public void SetMaterial(Material_Changer changer, Material? material, Color color)
    {
        if (IsDebugging())
            DebugLog($"Color - {color}");
        // The material's own texture is passed along with the colour; a null material gives a null
        // texture here.
        changer.ChangeMaterial(material, color, material?.Properties.GetTexture(Texture1));
    }

    protected override void OnEnable()
    {
        if (Definition is not Definition_Gift gift)
            return;
        bool canBeOpened = gift.CanBeOpened();
        SetRibbon(gift.Ribbon);
        if (canBeOpened)
            SetWrap(gift.Wrap);
        else
            SetMaterial(WrapChanger, Global.SlimeMaterialManager.Gift_Unknown, Color.White);
        foreach (SceneObject ribbon in Ribbons)
            ribbon.SetActive(canBeOpened);
    }

    protected override void OnDisable()
    {
        RibbonChanger.DestroyMaterialIfNeeded();
        WrapChanger.DestroyMaterialIfNeeded();
    }

    /// <summary>
    /// A null colour leaves the changer as it was. Otherwise the colour also decides, by being a
    /// rainbow or not, which variant of the material is used.
    /// </summary>
    private void SetColor(Material_Changer changer, Material_Variation materials, Definition_Material_Color? color)
    {
        if (color is not null)
            SetMaterial(changer, materials.GetMaterial(Slime_Rainbow.IsRainbow(color)), color.Color);
    }
}
