namespace Mirelune;

/// <summary>Everything that the vertex job and the decoration job read and write.</summary>
public sealed class JobData(MeshData meshData)
{
    public const int MaxFingers = 10;

    public SlimeInputs SlimeInputs;
    public DecorationInputs DecorationInputs;
    public Slime_Parameters_Gaussian_Values ParametersHole;
    public Slime_Parameters_Gaussian_Values ParametersStretch;

    public MeshData MeshData => meshData;
    public Finger[] Fingers { get; } = new Finger[MaxFingers];
    public Slime_Bump_Data BumpData { get; init; } = Slime_Bump_Data.None;
}
