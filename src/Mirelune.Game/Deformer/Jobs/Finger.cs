namespace Mirelune;

/// <summary>One touch, in the touch plane of a mesh.</summary>
public struct Finger
{
    public bool IsEnabled;

    /// <summary>Raised by the vertex job when the finger is on the surface.</summary>
    public bool WasTouched;

    /// <summary>The movement since the previous frame.</summary>
    public Vector3 InputStretch;
    public Vector3 InputTo;
}
