/*
 * Colours the model through MaterialChanger each time the cell is enabled or given another
 * definition.
 */
namespace Quorvane.Core;

/// <summary>Shows a plain colour on a model.</summary>
public sealed class Definition_Cell_Color : Definition_Cell
{
    public required Material Material { get; init; }
    public required Material_Changer MaterialChanger { get; init; }

    protected override void OnEnable()
    {
        // Nothing, or another kind of definition, leaves the model as OnDisable left it.
        if (Definition is not Definition_Color color)
            return;
        DebugLog("Change Color");
        MaterialChanger.ChangeMaterial(Material, color.Color, null);
    }

    protected override void OnDisable() => MaterialChanger.DestroyMaterialIfNeeded();
}
