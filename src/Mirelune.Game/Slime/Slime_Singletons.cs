namespace Mirelune;

/// <summary>What all slime meshes of the scene share.</summary>
public sealed class Slime_Singletons : Singleton<Slime_Singletons>
{
    public required Slime_Sounds Sounds { get; init; }
    public required Slime_Bump_Manager Bump { get; init; }
}
