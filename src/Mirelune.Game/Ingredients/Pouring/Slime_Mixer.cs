/*
 * Draws the slime in Global.Variables.Slime inside its container and keeps it in step with
 * pouring. Slime_Vertex owns the mesh and the colour values, and Slime_Decorations uses those
 * colours to place its pieces, so the mesh must be set up first. A change of slime rebuilds both,
 * while the AddActivator event only refreshes the appearance on the existing mesh. The decorations
 * are drawn anew in each late update.
 */
namespace Mirelune;

/// <summary>The current slime as it lies in a bowl or a mixer, with as much of each ingredient as has been poured.</summary>
public sealed class Slime_Mixer : CommonBehaviour, IGameEventListener
{
    private readonly Slime_Vertex slimeVertex = new();
    private readonly Slime_Decorations slimeDecorations = new();

    public required Global_Properties Global { get; init; }
    public required Slime_Shape_Data Data { get; init; }
    public required MeshRenderer MeshRenderer { get; init; }

    /// <summary>Its scale decides how many decorations there is room for.</summary>
    public required SceneObject SetupObject { get; init; }

    /// <summary>The decorations are drawn under it.</summary>
    public required SceneObject DisplayObject { get; init; }

    /// <summary>
    /// Null also while the mesh has no JobData, which makes the refreshing and drawing methods do
    /// nothing until ShowCurrentSlime has set it up.
    /// </summary>
    private Definition_Slime? Slime => slimeVertex.JobData is null ? null : Global.Variables.Slime.Value;

    public void AddActivator()
    {
        if (Slime is not { } slime || slimeVertex.JobData is not { } job)
            return;
        DebugLog("Add Activator");
        slime.Appearance.AddActivator(job.MeshData, slimeVertex.ColorValues, Global);
    }

    public void SetupDecorations()
    {
        if (Slime is { } slime)
            slimeDecorations.ChangeDecorations_Mixer(SetupObject, slime, Data.Mixer, slimeVertex.ColorValues, Global);
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        // The two registered events differ in cost: a new slime needs a full rebuild, and a poured
        // ingredient only new colours.
        if (gameEvent == Global.Variables.Slime)
            ShowCurrentSlime();
        else
            AddActivator();
    }

    protected override void OnEnable()
    {
        Global.GameEvents.Slime.AddActivator.RegisterListener(this);
        Global.Variables.Slime.RegisterListener(this);
        // The variable may have changed while this was disabled and not listening.
        ShowCurrentSlime();
    }

    protected override void OnLateUpdate()
    {
        if (Slime is not null)
            slimeDecorations.DrawDecorations(
                DisplayObject,
                Service_UI.Scene.Camera_Game,
                pushIn: true,
                frontOnly: false,
                isSlime: true
            );
    }

    protected override void OnDisable()
    {
        Global.GameEvents.Slime.AddActivator.UnregisterListener(this);
        Global.Variables.Slime.UnregisterListener(this);
        Free();
    }

    private void ShowCurrentSlime()
    {
        // Comes before the null check, so that clearing the variable also takes the former slime
        // out of the bowl.
        Free();
        if (Global.Variables.Slime.Value is not { } slime)
            return;
        DebugLog("Change Decorations");
        slimeVertex.SetupAs_Slime(slime, Data, Global, MeshRenderer);
        // Both this and SetupDecorations read what SetupAs_Slime has just filled in, and would
        // return early or use old colours if called before it.
        AddActivator();
        SetupDecorations();
    }

    private void Free()
    {
        slimeDecorations.DisableNow();
        slimeVertex.DisableNow();
    }
}
