namespace Quorvane.Core;

/// <summary>Gives a model the colour that is selected in a viewer.</summary>
public sealed class Update_Viewer_Material_Color_Changer : Update_Viewer
{
    public required Material_Changer MaterialChanger { get; init; }
    public required Material_Variation MaterialVariation { get; init; }

    protected override void UpdateAction()
    {
        MaterialVariation.LogErrorIfNull();
        if (Viewer?.Selected_Definition() is Definition_Material_Color color)
            MaterialChanger.ChangeMaterial(MaterialVariation, color);
    }
}
