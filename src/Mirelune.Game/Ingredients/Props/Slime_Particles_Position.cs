/*
 * Moves this object and its emitters, and the clay, to the bowl top of the mixer whose game state
 * is active. SetPosition picks the matching entries and SetPositionForMixer does the placing, from
 * the mixer's own particle settings. It runs on enable, on each update, and at once when the
 * mixers viewer reports a selection or a forced reload. The clay follows only while a slime is
 * set, and its place, tilt and colour all come from the clay ingredient's amount.
 */
namespace Mirelune;

/// <summary>Keeps the emitters below it, and the clay that sinks into a mixer, over the chosen mixer's bowl.</summary>
public sealed class Slime_Particles_Position : CommonBehaviour, IDefinitionViewerListener
{
    public required Global_Properties Global { get; init; }
    public required MixerParameters[] Parameters { get; init; }
    public required SceneObject Clay { get; init; }
    public required MeshRenderer ClayMeshRenderer { get; init; }
    public required Slime_Ingredient ClayIngredient { get; init; }
    public Vector3 ClayOffsetStart { get; init; }
    public Vector3 ClayOffsetFinish { get; init; }
    public Vector3 ClayRotationStart { get; init; }
    public Vector3 ClayRotationFinish { get; init; }

    /// <summary>
    /// Looked up on first use and then kept, so an emitter added below this object later is not
    /// picked up.
    /// </summary>
    private ParticleEmitter[] Emitters =>
        field ??= [.. SceneObject.GetComponentsInChildren<ParticleEmitter>(includeInactive: true)];

    public void SetPosition()
    {
        foreach (MixerParameters entry in Parameters)
            if (entry.Mixer.GameState.IsActive())
                SetPositionForMixer(entry.Mixer);
    }

    public void SetPositionForMixer(Definition_Mixer mixer)
    {
        foreach (MixerParameters entry in Parameters)
        {
            if (entry.Mixer != mixer)
                continue;
            PlaceEmitters(entry.BowlTop.Transform.Position, mixer.Particles);
            if (Global.Variables.Slime.Value is not null)
                PlaceClay(entry.BowlTop.Transform.Position);
        }
    }

    public void DefinitionViewerResponse(
        VariableDefinition_Viewer viewer,
        Definition? definition,
        IDefinitionViewerListener.EventType type
    )
    {
        if (type is IDefinitionViewerListener.EventType.DidSelect or IDefinitionViewerListener.EventType.ForceReload)
            SetPosition();
    }

    protected override void OnEnable()
    {
        Global.Viewers.Mixers.RegisterListener(this);
        SetPosition();
    }

    protected override void OnUpdate() => SetPosition();

    protected override void OnDisable() => Global.Viewers.Mixers.UnregisterListener(this);

    private void PlaceEmitters(Vector3 bowlTop, Definition_Mixer.ParticlesParameters particles)
    {
        // The order matters: setting the world position replaces the local one, so the offset has
        // to be added afterwards, along the parent's axes.
        Transform.Position = bowlTop;
        Transform.LocalPosition += particles.Position;
        Transform.LocalEulerAngles = particles.Rotation;
        foreach (ParticleEmitter emitter in Emitters)
            (emitter.Radius, emitter.Angle) = (particles.Radius, particles.Angle);
    }

    private void PlaceClay(Vector3 bowlTop)
    {
        // One clamped amount drives offset, rotation and colour together; at 0.5 the clay lies
        // midway between its start and finish offsets.
        float sunk = Maths.Clamp01(ClayIngredient.Value);
        Clay.Transform.Position = bowlTop;
        Clay.Transform.LocalPosition += Vector3.Lerp(ClayOffsetStart, ClayOffsetFinish, sunk);
        Clay.Transform.LocalEulerAngles = Vector3.Lerp(ClayRotationStart, ClayRotationFinish, sunk);
        ClayMeshRenderer.OwnMaterial.Color = Global.Defaults.ClayColor(sunk);
    }

    public sealed record MixerParameters(Definition_Mixer Mixer, SceneObject BowlTop);
}
