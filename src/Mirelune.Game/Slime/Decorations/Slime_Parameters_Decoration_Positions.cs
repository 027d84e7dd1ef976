namespace Mirelune;

/// <summary>Where the decorations lie in one container.</summary>
public sealed class Slime_Parameters_Decoration_Positions : DataAsset
{
    /// <summary>Has the jar pictures rebuild every frame, for tuning.</summary>
    public bool Debug { get; set; }
    public float RadiusCorrectionFixed { get; set; } = 1;
    public float RadiusCorrectionScaled { get; set; }
    public float BaseRadius { get; set; } = 1;

    /// <summary>The height of the disc in a jar, or its depth in a mixer.</summary>
    public float Position { get; set; }
    public float Scale { get; set; } = 1;
    public Vector3 Normal { get; set; }
    public Vector3 PushedInDirection { get; set; }
    public float PushedInMax { get; set; }

    public float Radius(SceneObject scaledObject)
    {
        float scale = scaledObject.Transform.LossyScale.X;
        return BaseRadius * RadiusCorrectionFixed + (scale == 0 ? 0 : RadiusCorrectionScaled / scale);
    }
}
