namespace Mirelune.Content;

/// <summary>Keeps the label of a spinning jar towards the viewer: it only sways, while the slime and the lid go round.</summary>
internal sealed class SteadyLabel(Transform jar) : SceneComponent
{
    private const float SwayDegrees = 9;

    protected override void OnUpdate()
    {
        float spun = jar.Parent?.LocalEulerAngles.Y ?? 0;
        Transform.LocalRotation = Rotations.Euler(0, SwayDegrees * MathF.Sin(spun * Maths.DegreesToRadians) - spun, 0);
    }
}
