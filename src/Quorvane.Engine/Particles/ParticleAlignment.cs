namespace Quorvane.Engine;

/// <summary>Which way a particle's mesh is turned.</summary>
public enum ParticleAlignment
{
    /// <summary>Any way, and spinning: sprinkles and confetti.</summary>
    Tumbling,

    /// <summary>As the camera is, and spinning in its view: flat pictures.</summary>
    FacingCamera,

    /// <summary>With +z along its flight: drops of a stream.</summary>
    AlongFlight,
}
