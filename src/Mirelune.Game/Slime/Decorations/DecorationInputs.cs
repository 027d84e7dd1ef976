namespace Mirelune;

/// <summary>What the decoration job needs to know about this frame.</summary>
public struct DecorationInputs
{
    public Quaternion DoNotRotate_Rotation;
    public Matrix4x4 ParentMatrix;
    public Quaternion ParentRotation;

    /// <summary>Decorations spin round when their normal passes this axis, so it is one that visible surfaces never face.</summary>
    public Vector3 Up;

    /// <summary>The sides of the part of the world in which decorations on the flat sheet show.</summary>
    public Padding Padding;
    public Vector3 PushedInDirection;

    /// <summary>How far a decoration sinks for each unit that its point is dented, up to <see cref="DepthMax"/>.</summary>
    public float DepthAdjustment;
    public float DepthMax;

    /// <summary>How far above the surface a decoration rests.</summary>
    public float NormalAdjustment;

    /// <inheritdoc cref="Definition_Slime_Material.CreaseDepth"/>
    public float CreaseDepth;
    public float DeepHoleThreshold;

    /// <summary>The factor on every decoration's size, which is 1 except in a scale model.</summary>
    public float Magnification;
    public bool PushIn;
    public bool FrontOnly;
    public bool HasCenterWorld;
}
