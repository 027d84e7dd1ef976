namespace Mirelune;

/// <summary>The feel of the slime: a dent and a drag for each speed and for clay, and the touch sizes.</summary>
public sealed class Slime_Parameters : DataAsset
{
    /// <summary>How soon a dent counts as fully pushed in, for its shading.</summary>
    public float NormalPush { get; init; } = 1;
    public required Global_Properties Global { get; init; }

    /// <summary>At least one.</summary>
    public required GameStateParameters[] Sets { get; init; }

    /// <summary>For the slime while clay is squished into the bowl.</summary>
    public required Slime_Parameters_Gaussian ClaySlimeHole { get; init; }

    /// <inheritdoc cref="ClaySlimeHole"/>
    public required Slime_Parameters_Gaussian ClaySlimeStretch { get; init; }
    public required Slime_Parameters_Gaussian ClayHole { get; init; }
    public required Slime_Parameters_Gaussian ClayStretch { get; init; }
    public float TouchSmall { get; init; } = 0.2f;
    public float TouchMedium { get; init; } = 0.3f;
    public float TouchLarge { get; init; } = 0.4f;
    public int Layer { get; init; }

    public Slime_Parameters_Gaussian Hole(bool isClay)
    {
        if (isClay)
            return ClayHole;
        if (Global.Steps.Add_Clay_Bowl.IsActive())
            return ClaySlimeHole;
        Slime_Parameters_Gaussian hole = GameStateParameters_Active().Hole;
        Global_GameStates states = Global.GameStates;
        hole.Values.Width =
            states.Slime_Touch_Large.IsActive() ? TouchLarge
            : states.Slime_Touch_Medium.IsActive() ? TouchMedium
            : states.Slime_Touch_Small.IsActive() ? TouchSmall
            : hole.Values.Width;
        return hole;
    }

    public Slime_Parameters_Gaussian Stretch(bool isClay) =>
        isClay ? ClayStretch
        : Global.Steps.Add_Clay_Bowl.IsActive() ? ClaySlimeStretch
        : GameStateParameters_Active().Stretch;

    public GameStateParameters GameStateParameters_Active() =>
        Array.Find(Sets, static set => set.GameState.IsActive()) ?? GameStateParameters_ForName("Normal");

    /// <summary>The set whose state has that name, or else the last one.</summary>
    public GameStateParameters GameStateParameters_ForName(string name)
    {
        foreach (GameStateParameters set in Sets)
            if (set.GameState.Name == name)
                return set;
        return Sets[^1];
    }

    public void Update_Rate()
    {
        foreach (GameStateParameters set in Sets)
        {
            set.Hole.Values.Update_Rate();
            set.Stretch.Values.Update_Rate();
        }
        ClaySlimeHole.Values.Update_Rate();
        ClaySlimeStretch.Values.Update_Rate();
        ClayHole.Values.Update_Rate();
        ClayStretch.Values.Update_Rate();
    }

    public sealed record GameStateParameters(
        GameState GameState,
        Slime_Parameters_Gaussian Hole,
        Slime_Parameters_Gaussian Stretch
    );
}
