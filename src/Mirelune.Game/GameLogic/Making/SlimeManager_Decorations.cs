/*
 * Passes decoration picks to the current slime, and loads a decoration's stored values back into
 * the pickers. DefinitionViewerResponse hands a DidSelect or ForceReload to the route in
 * responseClasses whose viewer raised it. Picking types rebuilds the list of selected types and
 * selects its last; Response_Selected_Types answers a selection there by loading that type's group
 * into the colour and material pickers, whose own routes write to the type being edited. The
 * poured amount takes a separate path, through GameEventResponse.
 */
using EventType = Quorvane.Core.IDefinitionViewerListener.EventType;

namespace Mirelune;

/// <summary>Writes the decoration picks into the current slime as they are made.</summary>
public sealed class SlimeManager_Decorations : CommonBehaviour, IDefinitionViewerListener, IGameEventListener
{
    private ResponseClass[] responseClasses = [];
    /// <summary>
    /// Up while Response_Selected_Types fills the pickers, so a selection of a type raised by that
    /// filling returns at once.
    /// </summary>
    private bool isSelectingSelectedDecoration;

    public required Global_Properties Global { get; init; }

    /// <summary>Whether the decoration being edited keeps its own colours.</summary>
    public required Variable_Bool HideDecorationColors { get; init; }

    /// <summary>Whether the decoration being edited keeps its own material.</summary>
    public required Variable_Bool HideDecorationMaterials { get; init; }

    private Global_Viewers Viewers => Global.Viewers;
    private Sequence_Step_Ingredient PourStep => Global.Steps.Add_Decorations_Create;
    /// <summary>
    /// The type that the colour and material pickers now edit. It is null when none is selected,
    /// and their two routes then write nothing.
    /// </summary>
    private Definition_Decoration? EditedType =>
        Viewers.Selected_Decorations_Types.Selected_Definition() as Definition_Decoration;

    public void DefinitionViewerResponse(VariableDefinition_Viewer viewer, Definition? definition, EventType type)
    {
        if (Global.Variables.Slime.Value is not { } slime || type is not (EventType.DidSelect or EventType.ForceReload))
            return;
        if (IsDebugging())
            LogViewerResponse(viewer, definition, type);

        foreach (ResponseClass route in responseClasses)
        {
            if (route.Viewer != viewer || route.IgnoreResponse)
                continue;
            // While Response_Types runs, its selection in Selected_Decorations_Types can come back
            // as a nested call that still reaches Response_Selected_Types, but a nested
            // Decorations_Types event skips this route.
            route.IgnoreResponse = true;
            route.Response(definition, slime);
            route.IgnoreResponse = false;
        }
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        // Outside the pour step the ingredient is only displayed, as when ShowInPickers sets it,
        // and the slime keeps its amounts.
        if (PourStep.IsActive())
            Global.Variables.Slime.Value?.Decorations_PercentAdded = PourStep.Ingredient.Value;
    }

    public void LogViewerResponse(VariableDefinition_Viewer viewer, Definition? definition, EventType type) =>
        Logging.Log(this, $"Viewer Response - {viewer.Name} - Event Type - {type} - Definition - {definition}");

    public void TestCheckWhichDecorationMaterialsCannotBeChanged()
    {
        foreach (Definition_Decoration type in Viewers.Decorations_Types.Definitions().OfType<Definition_Decoration>())
            if (!type.MaterialCanBeChanged())
                Logging.Log(this, "Decoration material cannot be changed " + type.Name);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Has to be built before OnEnable, which registers with the viewer of each route.
        responseClasses =
        [
            new(Viewers.Decorations_Types, Response_Types),
            new(Viewers.Decorations_Colors, Response_Colors),
            new(Viewers.Decorations_Materials, Response_Materials),
            new(Viewers.Selected_Decorations_Types, Response_Selected_Types),
        ];
    }

    protected override void OnEnable()
    {
        foreach (ResponseClass route in responseClasses)
            route.Viewer.RegisterListener(this);
        PourStep.Ingredient.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        foreach (ResponseClass route in responseClasses)
            route.Viewer.UnregisterListener(this);
        PourStep.Ingredient.UnregisterListener(this);
    }

    private void Response_Types(Definition? definition, Definition_Slime slime)
    {
        // Read from the picker as a whole, since the definition passed in is one pick at most:
        // with A and B picked, both are written.
        Definition[] types = [.. Viewers.Decorations_Types.Selected_Definitions()];
        // Written first, because the selection made below looks up its type's group in the slime.
        slime.Change_Decorations_Types(types);

        VariableDefinition_List chosen = Global.Lists.Selected_Decorations_Types;
        // The definitions are not destroyed, as the picker still offers them. Nothing is raised
        // until the list is full, so listeners reload once, on the finished list.
        chosen.Clear(destroy: false, raise: false);
        foreach (Definition type in types)
            chosen.AddDefinition(type, raise: false);
        chosen.RaiseForceReload();

        Viewers.Selected_Decorations_Types.ClearSelected_AndSelect_LastDefinition();
        Viewers.Selected_Decorations_Types.Raise_ForceReload();
    }

    private void Response_Selected_Types(Definition? definition, Definition_Slime slime)
    {
        if (isSelectingSelectedDecoration || definition is not Definition_Decoration type)
            return;

        isSelectingSelectedDecoration = true;
        Slime_Decoration_Group? group = slime.Appearance.Slime_Decoration_Group_For_Decoration(type);
        DebugLog($"GROUP {group}");
        if (group is null)
            EmptyPickers();
        else
            ShowInPickers(type, group);
        isSelectingSelectedDecoration = false;
    }

    private void Response_Materials(Definition? definition, Definition_Slime slime)
    {
        DebugLog($"Definition {definition}");
        // A null definition, as a reload after clearing may bring, leaves the slime's material as
        // it is.
        if (definition is not null && EditedType is { } type)
            slime.Change_Decoration_Material(type, definition);
    }

    private void Response_Colors(Definition? definition, Definition_Slime slime)
    {
        // The whole selection is written each time, so a colour that was taken away goes from the
        // slime too.
        if (EditedType is { } type)
            slime.Change_Decorations_Colors(type, Viewers.Decorations_Colors.Selected_Definitions());
    }

    private void ShowInPickers(Definition_Decoration type, Slime_Decoration_Group group)
    {
        DebugLog("Group Is Not Null");
        // Cleared first, or colours of the type shown before would mix with this group's.
        Viewers.Decorations_Colors.ClearSelected();
        foreach (Definition_Material_Color color in group.Colors.OfType<Definition_Material_Color>())
        {
            Viewers.Decorations_Colors.Select(color, raise: true);
            DebugLog("Selected Color " + color.Name);
        }
        Viewers.Decorations_Materials.Select(group.Material, raise: true);
        HideDecorationColors.Value = !type.ColorCanBeChanged();
        HideDecorationMaterials.Value = !type.MaterialCanBeChanged();
        PourStep.Ingredient.Value = group.PercentAdded;
    }

    /// <summary>
    /// Used when the slime has no group for the type, so that the picks of the type shown before do
    /// not linger. Both pickers are cleared before either reload is raised.
    /// </summary>
    private void EmptyPickers()
    {
        DebugLog("Group Is Null");
        Viewers.Decorations_Colors.ClearSelected();
        Viewers.Decorations_Materials.ClearSelected();
        Viewers.Decorations_Colors.Raise_ForceReload();
        Viewers.Decorations_Materials.Raise_ForceReload();
    }

    /// <summary>What answers one viewer. It may set off the other routes, but never itself.</summary>
    private sealed record ResponseClass(
        VariableDefinition_Viewer Viewer,
        Action<Definition?, Definition_Slime> Response
    )
    {
        public bool IgnoreResponse { get; set; }
    }
}
