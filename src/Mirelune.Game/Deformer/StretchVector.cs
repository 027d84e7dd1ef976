namespace Mirelune;

/// <summary>A finger's movement in the touch plane, and where it ended.</summary>
public readonly struct StretchVector(Vector3 from, Vector3 to)
{
    public Vector3 Stretch => to - from;
    public Vector3 To => to;
}
