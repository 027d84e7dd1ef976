namespace Quorvane.Core;

/// <summary>Draws an image with a variable's material.</summary>
public sealed class Update_Event_Variable_Material_Image : Update_Event<Variable_Material>
{
    public required Image Image { get; init; }

    protected override void UpdateAction() => Image.Material = Source.Value;
}
