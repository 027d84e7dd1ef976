namespace Mirelune.Content;

/// <summary>While enabled, gives the big gift the wrap and the ribbon that the player has picked.</summary>
internal sealed class GiftWrapping(Definition_Cell_Gift gift, Global_Viewers viewers) : SceneComponent, IDefinitionViewerListener
{
    public void DefinitionViewerResponse(VariableDefinition_Viewer viewer, Definition? definition, IDefinitionViewerListener.EventType type) => Wrap();

    protected override void OnEnable()
    {
        // It would otherwise go back to the colours of the last gift that was opened.
        gift.SetupCell(null, null);
        viewers.Gift_Wrap.RegisterListener(this);
        viewers.Gift_Ribbon.RegisterListener(this);
        Wrap();
    }

    protected override void OnDisable()
    {
        viewers.Gift_Wrap.UnregisterListener(this);
        viewers.Gift_Ribbon.UnregisterListener(this);
    }

    private void Wrap()
    {
        if (viewers.Gift_Wrap.Selected_Definition() is Definition_Material_Color wrap)
            gift.SetWrap(wrap);
        if (viewers.Gift_Ribbon.Selected_Definition() is Definition_Material_Color ribbon)
            gift.SetRibbon(ribbon);
    }
}
