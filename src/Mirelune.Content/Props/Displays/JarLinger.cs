namespace Mirelune.Content;

/// <summary>Holds a spinning jar back while one of its two labels faces the viewer, and lets it catch up in between.</summary>
internal sealed class JarLinger : SceneComponent
{
    /// <summary>In degrees. Above 28.6 the jar would turn backwards.</summary>
    private const float MostLag = 26;

    protected override void OnUpdate()
    {
        // The jar's root lies between this object and whatever spins it.
        float spun = (Transform.Parent?.Parent?.LocalEulerAngles.Y ?? 0) * Maths.DegreesToRadians;
        Transform.LocalRotation = Rotations.Euler(0, -MostLag * MathF.Sin(2 * spun), 0);
    }
}
