namespace Quorvane.Core;

/// <summary>An item's plain material and the one for the rainbow colour.</summary>
public sealed class Material_Variation
{
    public Material? NoRainbow { get; set; }
    public Material? Rainbow { get; set; }

    public Material? GetMaterial(bool isRainbow) => isRainbow ? Rainbow : NoRainbow;

    public void LogErrorIfNull()
    {
        if (NoRainbow is null || Rainbow is null)
            EngineConsole.Error("One Or More Materials Is Null On Material Variation!");
    }
}
