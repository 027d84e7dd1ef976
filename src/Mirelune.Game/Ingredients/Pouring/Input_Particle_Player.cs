namespace Mirelune;

/// <summary>Plays an emitter while a finger is down and there is some of an ingredient left to pour.</summary>
public sealed class Input_Particle_Player : SceneComponent
{
    public const string GameInputName = "Input - Slime";

    private MyInput? input;

    /// <summary>The name of the object that carries the input layer.</summary>
    public string InputString { get; init; } = GameInputName;
    public required ParticleEmitter Particles { get; init; }
    public required Slime_Ingredient Ingredient { get; init; }
    public float MaxValue { get; init; } = 1;

    protected override void OnCreate() =>
        input = Stage.Current.Scenes.FindAll<MyInput>().FirstOrDefault(layer => layer.Name == InputString);

    protected override void OnUpdate() =>
        Particles.IsPlaying = input?.FirstInputPoint() is not null && Ingredient.Value < MaxValue;
}
