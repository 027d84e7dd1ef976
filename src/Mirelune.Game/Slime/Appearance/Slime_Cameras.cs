namespace Mirelune;

/// <summary>Tells the jar pictures which camera draws them.</summary>
public sealed class Slime_Cameras : SceneComponent
{
    public required Camera Camera_ScreenshotJar { get; init; }
}
