namespace Mirelune;

/// <summary>The state of consecutive points of a slime mesh, one in each lane.</summary>
public struct SlimePoints
{
    public Lanes3 Rest;
    public Lanes3 RestNormal;

    /// <summary>This frame's oozy offset.</summary>
    public Lanes3 Bump;

    /// <summary>Where the point lies in the touch plane; fingers measure their distance to this.</summary>
    public Lanes3 Depth;
    public Lanes3 HoleTarget;
    public Lanes3 HoleValue;

    /// <summary>Where the point lies at the end of a morph.</summary>
    public Lanes3 Morph;
    public Lanes3 StretchTarget;
    public Lanes3 StretchValue;
    public Vector<float> U;
    public Vector<float> V;

    /// <summary>0 stretches fully, and 1 not at all.</summary>
    public Vector<float> Taper;

    /// <summary>Grows as the point is dragged, until the finger loses its grip on it.</summary>
    public Vector<float> StretchFalloff;
}
