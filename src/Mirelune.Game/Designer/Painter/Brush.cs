namespace Mirelune;

/// <summary>One mark of a painting.</summary>
public sealed class Brush : CommonBehaviour
{
    public Image? Drawer { get; init; }
    public Vector3 CurrentScale { get; private set; }

    /// <summary>Notes the scale that a blend starts from.</summary>
    public void Blend(float duration) => CurrentScale = Transform.LocalScale;
}
