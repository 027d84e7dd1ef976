namespace Mirelune;

/// <summary>Reads each slime type's height map once, for all the meshes that show it.</summary>
public sealed class Slime_Bump_Manager : SceneComponent
{
    private Slime_Bump_Data[] data = [];

    public required Global_Properties Global { get; init; }

    public Slime_Bump_Data Slime_Bump_Data(Definition_Slime_Material? slimeMaterial) =>
        Array.Find(data, entry => entry.SlimeMaterial == slimeMaterial) ?? Mirelune.Slime_Bump_Data.None;

    protected override void OnCreate() =>
        data = [
            .. Global
                .Viewers.Slime_Type.Definitions()
                .OfType<Definition_Slime_Material>()
                .Select(material => new Slime_Bump_Data(material)),
        ];
}
