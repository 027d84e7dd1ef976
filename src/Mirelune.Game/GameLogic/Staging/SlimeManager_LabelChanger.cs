/*
 * Copies the typed name to the labels whenever the name variable raises its event, and once on
 * enabling, to catch a name set earlier. The slime supplies the glow setting, so without one the
 * labels stay unchanged.
 */
namespace Mirelune;

/// <summary>Has a jar's labels follow the name that is being typed.</summary>
public sealed class SlimeManager_LabelChanger : CommonBehaviour, IGameEventListener
{
    public required Global_Properties Global { get; init; }
    public required Slime_JarLabels Labels { get; init; }

    public void ChangeLabel()
    {
        if (Global.Variables.Slime.Value is { } slime)
            Labels.SetLabels(Global.Variables.String_Slime_Name.Value, slime.Appearance.IsGlowInTheDark());
    }

    public void GameEventResponse(GameEvent gameEvent) => ChangeLabel();

    protected override void OnEnable()
    {
        Global.Variables.String_Slime_Name.RegisterListener(this);
        ChangeLabel();
    }

    protected override void OnDisable() => Global.Variables.String_Slime_Name.UnregisterListener(this);
}
