namespace Mirelune;

/// <summary>Shows a bowl or a mixer in its own colours, or in those that the player is picking.</summary>
public sealed class Definition_Cell_Mixer : Definition_Cell
{
    public const string SlimeBowlName = "Slime - Bowl";

    public required Global_Properties Global { get; init; }
    public Material_Changer? MaterialChanger_Bowl { get; init; }
    public Material_Changer? MaterialChanger_Mixer { get; init; }
    public Update_Viewer_Material_Color_Changer? ViewerChanger_Bowl { get; init; }
    public Update_Viewer_Material_Color_Changer? ViewerChanger_Mixer { get; init; }
    public Slime_Mixer_TurnOn? TurnOn { get; init; }

    /// <summary>This is the one that slime is made in, and not its picture in a list.</summary>
    public bool IsActualMixer { get; init; }

    /// <summary>The one descendant that shows the slime in a mixer's bowl. A plain bowl has none.</summary>
    public static SceneObject? GetSlimeBowl(SceneObject model)
    {
        List<SceneObject> found = [];
        model.GetChildrenWithNameContainingString(found, SlimeBowlName);
        if (found is [var only])
            return only;
        if (!model.Name.Contains("Bowl", StringComparison.Ordinal))
            Logging.Log($"Slime Bowls Should Be Exactly One {found.Count}", Logging.LogType.Error);
        return null;
    }

    public void EnableViewerColorChangers()
    {
        ViewerChanger_Bowl?.Viewer = Global.Viewers.Bowl_Colors;
        ViewerChanger_Mixer?.Viewer = Global.Viewers.Mixer_Colors;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GetSlimeBowl(SceneObject)?.SetActive(IsActualMixer);
    }

    protected override void OnEnable()
    {
        TurnOn?.Setup(IsActualMixer);
        if (Definition is not Definition_Mixer { Material: { } material } mixer)
            return;
        if (mixer.DefaultColor_Bowl is { } bowl)
            MaterialChanger_Bowl?.ChangeMaterial(material, bowl);
        if (mixer.DefaultColor_Mixer is { } body)
            MaterialChanger_Mixer?.ChangeMaterial(material, body);
    }

    protected override void OnDisable()
    {
        MaterialChanger_Bowl?.DestroyMaterialIfNeeded();
        MaterialChanger_Mixer?.DestroyMaterialIfNeeded();
    }
}
