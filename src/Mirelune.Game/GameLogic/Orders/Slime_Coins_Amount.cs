/*
 * Keeps a label in step with the mixer that has the focus in the mixers viewer, refreshing it on
 * being enabled and at each change of focus. The amount comes from the mixer itself.
 */
namespace Mirelune;

/// <summary>Says what an order pays when it is made in the mixer that the player is looking at.</summary>
public sealed class Slime_Coins_Amount : CommonBehaviour, IDefinitionViewerListener
{
    public required Global_Properties Global { get; init; }
    public required SceneObject Container { get; init; }
    public required Label Text { get; init; }
    public string Prefix { get; init; } = "Earn ";
    public string Suffix { get; init; } = " Coins";

    public void UpdateText()
    {
        var mixer = Global.Viewers.Mixers.Focused() as Definition_Mixer;
        // With no mixer in focus the container is hidden, and the old text stays in the label
        // unseen.
        Container.SetActive(mixer is not null);
        if (mixer is not null)
            Text.Text = $"{Prefix}{mixer.CoinsEarned()}{Suffix}";
    }

    public void DefinitionViewerResponse(
        VariableDefinition_Viewer viewer,
        Definition? definition,
        IDefinitionViewerListener.EventType type
    )
    {
        // Focus counts here, not selection, so the amount changes while the player is still
        // browsing.
        if (type == IDefinitionViewerListener.EventType.DidFocus)
            UpdateText();
    }

    protected override void OnEnable()
    {
        Global.Viewers.Mixers.RegisterListener(this);
        UpdateText();
    }

    protected override void OnDisable() => Global.Viewers.Mixers.UnregisterListener(this);
}
