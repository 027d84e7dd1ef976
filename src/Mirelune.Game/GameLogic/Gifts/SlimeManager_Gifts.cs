/*
 * Connects gifts to the events, viewers and services that act on them, and opens the gifts that
 * are kept. OnCreate maps game events to methods and groups the viewers, OnEnable registers for
 * them, and OnDisable undoes that. A TrySelect on a gift shows the window that fits its condition,
 * and the Selected_Open and Selected_Play events both lead to Open_Gift, which works on the
 * selected gift. A first opening enters Game_Gift_Open, and the Opened event later moves on to the
 * PlayWithGift stack.
 */
namespace Mirelune;

/// <summary>Wraps, sends, receives and opens gifts.</summary>
public sealed partial class SlimeManager_Gifts : CommonBehaviour, IGameEventListener, IDefinitionViewerListener
{
    /// <summary>
    /// Filled in OnCreate, before OnEnable registers for its keys. GameEventResponse looks events
    /// up without a check, so an event registered elsewhere but missing here would throw.
    /// </summary>
    private Dictionary<GameEvent, Action> responses = [];
    private EventsGroup<IDefinitionViewerListener> viewers = null!;

    public required Global_Properties Global { get; init; }

    /// <summary>The big gift in the world.</summary>
    public required Definition_Cell_Gift SlimeCellGift { get; init; }

    private Global_Modals.Gift_Modals Windows => Global.Modals.Gift;

    public GameState_Navigation Navigation() => Global.MainScreens.Navigation;

    /// <summary>Unwraps the selected gift, or plays with its slime if that has been done.</summary>
    public void Open_Gift()
    {
        // With nothing selected, or something other than a gift, the current slime and state stay
        // as they are.
        if (Global.Viewers.Gifts.Selected_Definition() is not Definition_Gift gift)
            return;
        Global.Shapes.Ball.Enter();
        Global.Variables.Slime.Value = gift.Slime();
        if (gift.IsOpened())
        {
            Global.GameStates.Game_Play.Enter();
            return;
        }

        // Wrap and ribbon go on before Game_Gift_Open is entered, so the opening starts with this
        // gift's materials.
        SlimeCellGift.SetWrap(gift.Wrap);
        SlimeCellGift.SetRibbon(gift.Ribbon);
        Global.GameStates.Game_Gift_Open.Enter();
        gift.Open();
        // Saved right after Open, so that the gift still counts as opened after a restart.
        Service_LoadSave.Provider?.SaveGame();
    }

    public void Gift_Opened() => Navigation().PopToStack(Global.NavigationStacks.PlayWithGift);

    public void GameEventResponse(GameEvent gameEvent) => responses[gameEvent]();

    public void DefinitionViewerResponse(
        VariableDefinition_Viewer viewer,
        Definition? definition,
        IDefinitionViewerListener.EventType type
    )
    {
        if (type == IDefinitionViewerListener.EventType.TrySelect && definition is Definition_Gift gift)
            LookAt(gift);
        else if (type == IDefinitionViewerListener.EventType.DidSelect)
            Choose(viewer, definition);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Global_GameEvents events = Global.GameEvents;
        responses = new()
        {
            [events.Gift.Opened] = Gift_Opened,
            [events.Gift.Selected_Open] = Open_Gift,
            [events.Gift.Selected_Play] = Open_Gift,
            [events.Gift.Send_Gift_Start] = Send_Gift_Start,
            [events.Gift.Send_Gift_Confirm] = Send_Gift_Confirm,
            [events.TimedReward_FreeGift] = ClaimFreeGift,
            [events.Animation.Is_Finished] = AnimationIsFinished,
        };
        Global_Viewers all = Global.Viewers;
        viewers = new(this, all.Gifts, all.Gift_Wrap, all.Gift_Ribbon, all.Slimes_Gift);
    }

    protected override void OnEnable()
    {
        foreach (GameEvent gameEvent in responses.Keys)
            gameEvent.RegisterListener(this);
        viewers.RegisterAllEvents();
        Global.GameStates.Game_Gift_PutIn.GameStateGroup()?.RegisterListener(this);
        Service_Modal.Provider?.RegisterListener(this);
        Service_Links.Provider?.RegisterListener(this);
        Service_LoadSave.Provider?.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        foreach (GameEvent gameEvent in responses.Keys)
            gameEvent.UnregisterListener(this);
        viewers.UnregisterAllEvents();
        Global.GameStates.Game_Gift_PutIn.GameStateGroup()?.UnregisterListener(this);
        Service_Modal.Provider?.UnregisterListener(this);
        Service_Links.Provider?.UnregisterListener(this);
        Service_LoadSave.Provider?.UnregisterListener(this);
        // ClaimFreeGift registers for this on demand rather than in OnEnable, so being disabled
        // before RewardedResponse arrives must end that registration here.
        Service_Rewarded.Provider?.UnregisterAsListener(this);
    }

    private void LookAt(Definition_Gift gift)
    {
        Global.Variables.String_GiftMessage.Value = gift.GetMessage();
        // CanBeOpened is asked first, so a gift that fails it gets CannotOpen even if IsOpened is
        // true.
        Modal_Content_Items window =
            !gift.CanBeOpened() ? Windows.CannotOpen
            : gift.IsOpened() ? Windows.Selected_Play
            : Windows.Selected_Open;
        window.Display_ModalWindow_Static(gift);
    }
}
