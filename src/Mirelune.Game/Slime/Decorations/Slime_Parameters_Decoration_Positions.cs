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

    /// <summary>Set for a container that is shown at many sizes, and has to look the same at all of them.</summary>
    public ScaleModel? Model { get; set; }

    public float Radius(SceneObject scaledObject)
    {
        float scale = scaledObject.Transform.LossyScale.X;
        return BaseRadius * RadiusCorrectionFixed + (scale == 0 ? 0 : RadiusCorrectionScaled / scale);
    }

    /// <summary>A container whose decorations grow and shrink with it, and keep their number.</summary>
    /// <param name="Points">How many it has room for.</param>
    /// <param name="Size">The factor on their size, in the container's own units.</param>
    public sealed record ScaleModel(int Points, float Size)
    {
        /// <summary>How far they may stand out; thicker ones sink in, so that none pokes through a jar's glass.</summary>
        public float Clearance { get; init; } = float.PositiveInfinity;

        /// <summary>The share of a jar's decorations that press against its glass; the rest lie on top.</summary>
        public float WallShare { get; init; }

        /// <summary>The radius and the height of the band that they lie on, about the origin.</summary>
        public Vector2 Wall { get; init; }

        /// <summary>How deep a decoration of a given scale has to sit, however it is turned.</summary>
        public float Sinking(Slime_Decoration_Variation variation, float scale)
        {
            Vector3 reach = variation.Mesh.Bounds.Size / 2 * (JobDecorations.LocalScale * scale * Size);
            var (sin, cos) = MathF.SinCos(MathF.Min(variation.Rotation.X, 90) * Maths.DegreesToRadians);
            return MathF.Max(reach.Z * cos + reach.Y * sin - Clearance, 0);
        }
    }
}
