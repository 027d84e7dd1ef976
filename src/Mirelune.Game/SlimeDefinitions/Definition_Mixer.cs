namespace Mirelune;

/// <summary>A bowl or a mixer to make slime in.</summary>
public sealed class Definition_Mixer : Definition
{
    public const string BowlName = "Bowl";

    /// <summary>Active while this is the chosen one.</summary>
    public required GameState GameState { get; init; }

    /// <summary>How many slimes one making sells.</summary>
    public int Capacity { get; init; } = 1;
    public bool IsMixer { get; init; }

    /// <summary>The state of the shape that is shown while making.</summary>
    public required GameState Shape { get; init; }
    public GameEvent Prepare { get; init; } = new() { Name = "Mixer_Prepare" };
    public GameEvent AddIngredients { get; init; } = new() { Name = "Mixer_AddIngredients" };
    public Material_Variation? Material { get; init; }
    public Definition_Material_Color? DefaultColor_Bowl { get; init; }
    public Definition_Material_Color? DefaultColor_Mixer { get; init; }
    public Slime_Parameters_Decoration_Positions? Decorations { get; init; }
    public ParticlesParameters Particles { get; init; }
    public Slime_Ingredient_Scale Scale { get; init; } = new();

    /// <summary>The first of a viewer's mixers whose state is active.</summary>
    public static Definition_Mixer? ActiveIn(VariableDefinition_Viewer viewer) =>
        viewer.Definitions().OfType<Definition_Mixer>().FirstOrDefault(mixer => mixer.GameState.IsActive());

    public int CoinsEarned() => Capacity * Global_Properties.CoinsPerSlime;

    public override string Description() =>
        $"Sell {PluralString.WithPluralWord(Capacity, "slime")} (earn {CoinsEarned()} coins)";

    /// <summary>Where the sprinkled ingredients fall from; the rotation and the angle are in degrees.</summary>
    public readonly record struct ParticlesParameters(Vector3 Position, Vector3 Rotation, float Radius, float Angle);
}
