/*
 * Runs the step lists for making, selling, recording and giving a slime. A Start method readies
 * the current slime where needed, and StartSequence enters the matching state and starts the list
 * in the sequence manager, which calls back here to ask whether a step may be entered and to tell
 * of entries and exits. Entering a step prepares its pickers, name or window, and leaving it
 * writes the pick into the slime. Decoration picks are missing here because
 * SlimeManager_Decorations writes them as they are made.
 */
namespace Mirelune;

/// <summary>Starts the lists of steps, skips the steps that a slime does not need, and writes the picks into it.</summary>
public sealed class SlimeManager_Make : CommonBehaviour, IGameEventListener, ISequence_Manager_Delegate
{
    private readonly Sequence_Manager sequenceManager;
    private EventsGroup<IGameEventListener>? gameEvents;

    /// <summary>The slime that was last begun, which may never have reached the collection.</summary>
    private Definition_Slime? draft;

    public SlimeManager_Make() => sequenceManager = new(this);

    public required Global_Properties Global { get; init; }

    private Global_Steps Steps => Global.Steps;
    private Global_Viewers Viewers => Global.Viewers;
    private Definition_Slime? Slime => Global.Variables.Slime.Value;

    public void Start_Slime_Make_Create()
    {
        CreateNewSlime();
        StartSequence(Steps.Sequence_Slime_Create);
    }

    /// <summary>The order's slime has to be the current one.</summary>
    public void Start_Slime_Make_Sell() => StartSequence(Steps.Sequence_Slime_Sell);

    public void Start_Slime_Record()
    {
        Select_Slime_If_Needed();
        StartSequence(Steps.Sequence_Slime_Record);
    }

    public void Start_Gift_New()
    {
        DebugLog("Start Gift New");
        CreateNewSlime();
        Start_Gift_Generic(Steps.Sequence_Gift_New);
    }

    public void Start_Gift_Existing()
    {
        DebugLog("Start Gift Existing");
        Select_Slime_If_Needed();
        Start_Gift_Generic(Steps.Sequence_Gift_Existing);
    }

    /// <summary>
    /// Takes the current slime as it stands, while the other two gift starts set it first.
    /// </summary>
    public void Start_Gift_Selected()
    {
        DebugLog("Start Gift Selected");
        Start_Gift_Generic(Steps.Sequence_Gift_Selected);
    }

    public void Next() => sequenceManager.Next();

    /// <summary>How many steps of the running list apply to the slime as it is now.</summary>
    public int StepNumTotal() => sequenceManager.SequenceSteps().Count(Applies);

    /// <summary>The current step's place in the running list, counting the steps that were skipped.</summary>
    public int StepNumCurrent() =>
        Slime is not null && sequenceManager.CurrentStep() is { } current
            ? sequenceManager.SequenceSteps().TakeWhile(step => step != current).Count()
            : 0;

    public bool Next_CanEnterStep(Sequence_Step? step)
    {
        if (step is null || Slime is null)
        {
            Logging.Log(this, step is null ? "Step Is Null" : "Slime Is Null", Logging.LogType.Error);
            return false;
        }

        bool applies = Applies(step);
        DebugLog((applies ? "Can Enter Step - " : "Cannot Enter Step - ") + step.AssetName);
        return applies;
    }

    public void Next_EnterStep(Sequence_Step? step)
    {
        if (step is null)
            return;
        DebugLog("Enter Step - " + step.AssetName);
        // Without a slime the step's game state is not entered either.
        if (Slime is not { } slime)
            return;

        if (step == Steps.Pick_Gift_Wrap)
            SelectGiftWrapAndRibbonColorsFromSlime(slime);
        else if (PicksFirstColor(step))
            ResetColorPickers();
        else if (step == Steps.Slime_Name)
            Global.Variables.String_Slime_Name.Value = slime.Data.CreateNameString();
        else if (step == Steps.Slime_Save)
            Global.Modals.Slime.Completed.Display_ModalWindow_Static(slime);
        else if (step == Steps.Slime_Ship)
            Global.Modals.Order.IsMade.Display_ModalWindow_Static(slime);
        else if (step == Steps.Add_Decorations_Create)
            EmptyDecorations(slime);
        // Comes last, so that whatever answers the state change finds the pickers, name and pour
        // amount ready.
        step.EnterGameState();
    }

    /// <summary>
    /// Picks are read as a step is left, so only the last one made in it counts. Pick_Slime_Color_1
    /// and Pick_Slime_Color_Main share one picker: red chosen in either goes to Change_Color1.
    /// </summary>
    public void Next_WillExitStep(Sequence_Step? step)
    {
        if (step is null || Slime is not { } slime)
            return;
        DebugLog("Will Exit Step - " + step.AssetName);

        if (step == Steps.Pick_Slime_Type)
            Write<Definition_Slime_Material>(Viewers.Slime_Type, slime.Change_Type);
        else if (step == Steps.Pick_Slime_Color_Type)
            Write<Definition_Slime_Color_Type>(Viewers.Slime_Color_Type, slime.Change_Color_Type);
        else if (PicksFirstColor(step))
            Write<Definition_Material_Color>(Viewers.Slime_Color_1, slime.Change_Color1);
        else if (step == Steps.Pick_Slime_Color_2)
            Write<Definition_Material_Color>(Viewers.Slime_Color_2, slime.Change_Color2);
        else if (step == Steps.Pick_Slime_Color_3)
            Write<Definition_Material_Color>(Viewers.Slime_Color_3, slime.Change_Color3);
        else if (step == Steps.Slime_Name)
            slime.Rename(Global.Variables.String_Slime_Name.Value);
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (gameEvent == Steps.Start_Gift_New)
            Start_Gift_New();
        else if (gameEvent == Steps.Start_Gift_Existing)
            Start_Gift_Existing();
        else if (gameEvent == Steps.Start_Gift_Selected)
            Start_Gift_Selected();
        else if (gameEvent == Steps.Start_Slime_Make_Create)
            Start_Slime_Make_Create();
        else if (gameEvent == Steps.Start_Slime_Make_Sell)
            Start_Slime_Make_Sell();
        else if (gameEvent == Steps.Start_Slime_Record)
            Start_Slime_Record();
        else if (gameEvent == Steps.Next)
            Next();
    }

    protected override void OnEnable()
    {
        gameEvents ??= new(
            this,
            Steps.Start_Gift_New,
            Steps.Start_Gift_Existing,
            Steps.Start_Gift_Selected,
            Steps.Start_Slime_Make_Create,
            Steps.Start_Slime_Make_Sell,
            Steps.Start_Slime_Record,
            Steps.Next
        );
        gameEvents.RegisterAllEvents();
    }

    protected override void OnDisable() => gameEvents?.UnregisterAllEvents();

    private static void Write<T>(VariableDefinition_Viewer picker, Action<T> change)
    {
        // With nothing picked, or a pick of another type, the slime keeps the value it has.
        if (picker.Selected_Definition() is T pick)
            change(pick);
    }

    /// <summary>
    /// The running list is passed along, so the answer for a step may depend on it as well as on
    /// the slime's appearance. Without a slime no step applies.
    /// </summary>
    private bool Applies(Sequence_Step step) =>
        Slime is { } slime && Steps.CanEnterStep(step, slime.Appearance, sequenceManager.Sequence());

    private bool PicksFirstColor(Sequence_Step step) =>
        step == Steps.Pick_Slime_Color_1 || step == Steps.Pick_Slime_Color_Main;

    private void StartSequence(Sequence_Step_List list)
    {
        DebugLog("Start Sequence  - " + list.AssetName);
        // Only the selling list enters CreateOrSell_Sell; gifts and recording enter
        // CreateOrSell_Create too. The state is in place before the list starts.
        Global_GameStates states = Global.GameStates;
        (list == Steps.Sequence_Slime_Sell ? states.CreateOrSell_Sell : states.CreateOrSell_Create).Enter();
        sequenceManager.Start(list);
    }

    private void Start_Gift_Generic(Sequence_Step_List list)
    {
        // Emptied first, so that the message of a gift looked at before, which LookAt puts here,
        // does not carry over.
        Global.Variables.String_GiftMessage.Value = "";
        StartSequence(list);
    }

    private void CreateNewSlime()
    {
        // The last draft is given up only if it is not in the collection; one that is there
        // belongs to the player and must stay.
        if (draft is not null && !Global.Lists.Slimes.Contains(draft))
            Global.Variables.Slime.Discard(draft);
        // Renamed before it is copied, so that the copy starts without a name.
        Global.Defaults.Slime.Rename("");
        // Made current before the pickers are reset, because SlimeManager_Decorations writes picks
        // into the current slime; in the other order they would change the previous one.
        Global.Variables.Slime.Value = draft = Global.Defaults.Slime.Copy();
        Viewers.Slime_Type.ClearSelected_AndSelect_FirstDefinition();
        Viewers.Slime_Color_1.ClearSelected_AndSelect_FirstDefinition();
        Viewers.Slime_Color_2.ClearSelected_AndSelect_FirstDefinition();
        Viewers.Slime_Color_3.ClearSelected_AndSelect_FirstDefinition();
        Viewers.Decorations_Colors.ClearSelected();
        Viewers.Decorations_Materials.ClearSelected_AndSelect_FirstDefinition();
        // Emptied before Decorations_Types selects its first entry, since Response_Types refills
        // this list when that selection is raised. The definitions themselves must survive, as the
        // picker still offers them.
        Global.Lists.Selected_Decorations_Types.Clear(destroy: false, raise: false);
        Viewers.Decorations_Types.ClearSelected_AndSelect_FirstDefinition();
    }

    /// <summary>
    /// Replaces the current slime whatever it was. With no slime selected in Slimes_Play it becomes
    /// null, and Next_CanEnterStep then refuses each step.
    /// </summary>
    private void Select_Slime_If_Needed() =>
        Global.Variables.Slime.Value = Viewers.Slimes_Play.Selected_Definition() as Definition_Slime;

    private void SelectGiftWrapAndRibbonColorsFromSlime(Definition_Slime slime)
    {
        // Raised so that SlimeManager_Gifts dresses the big gift to match: the wrap takes the
        // slime's first colour, the ribbon its first decoration colour.
        Viewers.Gift_Wrap.Select(slime.Appearance.Slime_Color1, raise: true);
        Viewers.Gift_Ribbon.Select(slime.Appearance.FirstDecorationColor(), raise: true);
    }

    private void ResetColorPickers()
    {
        VariableDefinition_Viewer[] pickers = [Viewers.Slime_Color_1, Viewers.Slime_Color_2, Viewers.Slime_Color_3];
        // All three are cleared before a reload is raised, so a listener that reads another picker
        // finds no old colour there.
        foreach (VariableDefinition_Viewer picker in pickers)
            picker.ClearSelected();
        foreach (VariableDefinition_Viewer picker in pickers)
            picker.Raise_ForceReload();
    }

    private void EmptyDecorations(Definition_Slime slime)
    {
        // The groups are set directly, because SlimeManager_Decorations passes the ingredient on
        // to the slime only while the pour step is active.
        foreach (Slime_Decoration_Group group in slime.Appearance.Slime_Decoration_Groups)
            group.PercentAdded = 0;
        Steps.Add_Decorations_Create.Ingredient.Value = 0;
    }
}
