namespace Mirelune;

/// <summary>A shared bell curve, which the touch size and the spring tension change in place.</summary>
public sealed class Slime_Parameters_Gaussian : DataAsset
{
    public Slime_Parameters_Gaussian_Values Values;
}
