namespace Mirelune;

/// <summary>Shows a slime in its jar. Colours and decorations are worked out again only when the slime changes.</summary>
public sealed class Definition_Cell_Slime_Jar : Definition_Cell, IGameEventListener
{
    private readonly Slime_Decorations slimeDecorations = new();
    private readonly Slime_Color_Values colorValues = new();
    private Camera? camera;
    private MeshData? meshData;
    private bool glow;
    private bool isShown;
    private bool needsUpdate;

    public required Global_Properties Global { get; init; }

    /// <summary>Draws the slime's body.</summary>
    public required MeshRenderer MeshFilter { get; init; }

    /// <summary>Carries the decorations.</summary>
    public required SceneObject ScaleObject { get; init; }
    public required Slime_JarLabels Labels { get; init; }
    public bool IsForScreenshot { get; init; }

    public void GameEventResponse(GameEvent gameEvent) => ChangeSlime();

    public void ChangeSlime()
    {
        if (Definition is not Definition_Slime slime || !isShown || meshData is null)
            return;
        needsUpdate = false;
        glow = slime.Appearance.IsGlowInTheDark();
        colorValues.SetupAsSlime(meshData, slime, Slime_Shape.MiniJar, Global);
        slime.Appearance.ConfigureSlimeMaterial(meshData, colorValues, Global);
        slimeDecorations.ChangeDecorations_MiniJar(ScaleObject, slime, colorValues, Global);
    }

    protected override void OnEnable()
    {
        if (Definition is not Definition_Slime slime)
            return;
        camera ??= IsForScreenshot
            ? Stage.Current.Scenes.FindAll<Slime_Cameras>().FirstOrDefault()?.Camera_ScreenshotJar
            : Service_UI.Provider?.GetUIScene()?.Camera_Game;
        slime.RegisterListener(this);
        // The shape is the same for every slime, so a pooled jar keeps its copy.
        meshData ??= new(MeshFilter);
        isShown = needsUpdate = true;
    }

    protected override void OnLateUpdate()
    {
        if (Definition is not Definition_Slime slime || meshData is null)
            return;
        if (needsUpdate || Global.Decoration_Positions_MiniJar.Debug)
            ChangeSlime();

        // The current slime's name may be in the middle of being typed.
        Global_Variables variables = Global.Variables;
        Labels.SetLabels(slime == variables.Slime.Value ? variables.String_Slime_Name.Value ?? "" : slime.Name, glow);
        if (camera is not null)
            slimeDecorations.DrawDecorations(ScaleObject, camera, pushIn: false, frontOnly: false, isSlime: false);
    }

    protected override void OnDisable()
    {
        if (!isShown)
            return;
        isShown = false;
        Definition?.UnregisterListener(this);
        slimeDecorations.DisableNow();
    }

    protected override void OnDestroy() => meshData?.Dispose();
}
