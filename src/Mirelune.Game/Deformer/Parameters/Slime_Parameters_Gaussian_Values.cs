namespace Mirelune;

/// <summary>The bell curve of a dent or a drag, and how fast it comes and goes.</summary>
public struct Slime_Parameters_Gaussian_Values
{
    /// <summary>The standard deviation, in mesh units.</summary>
    public float Width;

    /// <summary>The peak, as a multiple of the width.</summary>
    public float Depth;

    /// <summary>For a dent, the relative width over which it blends in; for a drag, how soon dragged slime lets go.</summary>
    public float FallOff;

    /// <summary>How fast stretching fades in away from the flat sheet's border.</summary>
    public float DistanceFromEdge;

    /// <summary>How fast the surface follows its target.</summary>
    public Time_Rate Move;

    /// <summary>How fast the target returns to rest.</summary>
    public Time_Rate Relax;

    public void Update_Rate()
    {
        Move.Update_Rate();
        Relax.Update_Rate();
    }

    /// <summary>A time in seconds, and the share of the remaining way that this frame covers.</summary>
    public struct Time_Rate(float time)
    {
        public float Time = time;
        public float Rate;

        public void Update_Rate()
        {
            float delta = Quorvane.Engine.Time.Delta;
            Rate = delta > 0 ? delta / MathF.Max(delta, Time) : 0;
        }
    }
}
