namespace Quorvane.Core;

/// <summary>What a button does and how it looks. Any number of buttons may show one action.</summary>
public class ButtonAction
    : GameEvent,
        IServiceListener_Modal,
        IEvent<IButtonActionListener>,
        IListenerGroupResponse<IButtonActionListener>
{
    private List<Button_Click_Simple> activeButtons = [];
    private ListenerGroup<IButtonActionListener> buttonActionListeners;
    private IButtonActionListener.EventType eventType;

    public ButtonAction() => buttonActionListeners = new(this);

    /// <summary>The switch, event, state or definition acted on. Without one the action raises itself.</summary>
    public GenericAction? GenericAction { get; set; }

    public GameStateMode GameStateMode { get; set; } = GameStateMode.ShowCurrentState;
    public VariableBoolMode VariableBoolMode { get; set; }

    /// <summary>Whether an open window is closed first.</summary>
    public bool DismissAllModals { get; set; } = true;

    /// <summary>Whether the Escape key presses it, as it does a header's Back and a window's close button.</summary>
    public bool PressedByEscape { get; set; }

    /// <summary>Without one, buttons keep the look they were authored with.</summary>
    public ButtonAction_Style? Style { get; set; }

    public TextState Title { get; set; } = new();
    public TextState Subtitle { get; set; } = new();
    public SpriteState Image { get; set; } = new();
    public SpriteState Background { get; set; } = new();

    /// <summary>Shown on the button, under its spin holder.</summary>
    public Template? Prefab { get; set; }

    /// <summary>Whether each of its buttons is given <see cref="Size"/>.</summary>
    public bool Resize { get; set; }

    public Vector2 Size { get; set; } = new(600, 150);
    public bool IsVisible { get; set; } = true;
    public bool IsDisabled { get; set; }

    /// <summary>Clicked over an open window, it is performed when the window has gone.</summary>
    public bool WaitsForDismissal { get; private set; }

    /// <summary>The enabled buttons that show this action.</summary>
    public IReadOnlyList<Button_Click_Simple> ActiveButtons => activeButtons;

    /// <summary>The event that performing this action raises, if it raises one.</summary>
    public GameEvent? GameEvent() => (GenericAction ?? this) as GameEvent;

    public GameState? GameState() => GenericAction as GameState;

    public Variable_Bool? VariableBool() => GenericAction as Variable_Bool;

    public Definition? Definition() => GenericAction as Definition;

    public bool IsGameState() => GameState() is not null;

    public bool IsVariableBool() => VariableBool() is not null;

    public bool ShowPrefab() => Style?.ShowPrefab == true;

    public bool ShowImage() => Style?.ShowImage == true;

    public bool ShowText() => Style?.ShowText == true;

    public bool ShowBackground() => Style?.ShowBackground == true;

    /// <summary>Which of its two looks the action has.</summary>
    public bool IsActive() =>
        GenericAction switch
        {
            GameState state when GameStateMode == GameStateMode.ShowCurrentState => state.IsActive(),
            Variable_Bool variable => variable.Value
                == (VariableBoolMode is VariableBoolMode.ToggleNormal or VariableBoolMode.TurnOn),
            _ => true,
        };

    /// <summary>Whether the player could press it now, and to some effect.</summary>
    public bool IsInteractable()
    {
        if (GameState()?.IsActive() == true || IsDisabled || !IsVisible)
            return false;
        if (activeButtons.Count == 0 || !activeButtons[^1].SceneObject.ActiveInHierarchy)
            return false;

        Modal_Content? window = Service_Modal.Provider?.Active_ModalContent();
        return window is null || (window is Modal_Content_Items items && items.Actions.Contains(this));
    }

    /// <summary>A click. It is dropped while a screen or a window moves.</summary>
    public void ButtonClicked()
    {
        Logging.Log(this, "Button Action - Clicked", Logging.LogType.Normal);
        IService_Modal? modals = Service_Modal.Provider;
        if (Service_Navigation.Provider?.IsAnimating() == true || modals?.IsAnimating() == true)
            return;

        DebugLog("Button Clicked");
        Service_Analytics.Provider?.LogEvent(AssetName);
        if (DismissAllModals && modals?.Active_ModalContent() is { } window)
        {
            WaitsForDismissal = true;
            modals.RegisterListener(this);
            modals.Dismiss_ModalContent(window);
            AnnounceEvent(IButtonActionListener.EventType.DidClick);
            return;
        }

        AnnounceEvent(IButtonActionListener.EventType.DidClick);
        PerformButtonAction();
    }

    public void PerformButtonAction()
    {
        Logging.Log(this, "Button Action - Perform Action", Logging.LogType.Normal);
        GenericAction target = GenericAction ?? this;
        if (target is Variable_Bool variable)
            variable.Value = VariableBoolMode switch
            {
                VariableBoolMode.TurnOn => true,
                VariableBoolMode.TurnOff => false,
                _ => !variable.Value,
            };
        else
            target.Fire();

        if (target is Definition definition)
            Service_UnlockableModals.Provider?.ButtonClickedForDefinition(definition);
        AnnounceEvent(IButtonActionListener.EventType.DidPerformAction);
    }

    /// <summary>Clicks one button that shows the action, the newest that can be clicked.</summary>
    public void SimulateButtonPress()
    {
        int index = activeButtons.FindLastIndex(button => button.Button.IsInteractable);
        if (index < 0)
            return;
        DebugLog($"Simulate Button Press - {index} - {activeButtons[index]}");
        activeButtons[index].Button.OnSubmit();
    }

    public void AddActiveButton(Button_Click_Simple button)
    {
        if (!activeButtons.Contains(button))
            activeButtons.Add(button);
        Service_ButtonActions.Provider?.AddActive(this);
    }

    public void RemoveActiveButton(Button_Click_Simple button)
    {
        activeButtons.Remove(button);
        if (activeButtons.Count == 0)
            Service_ButtonActions.Provider?.RemoveActive(this);
    }

    public void UpdateActiveButtonsVisible(bool visible)
    {
        IsVisible = visible;
        UpdateActiveButtons();
    }

    /// <summary>Gives the action anew to its buttons, after any change to it.</summary>
    public void UpdateActiveButtons()
    {
        for (int i = activeButtons.Count - 1; i >= 0; i--)
            activeButtons[i].ButtonAction = this;
    }

    /// <summary>Draws its buttons unpressed.</summary>
    public void UpdateActiveButtons(bool animated)
    {
        for (int i = activeButtons.Count - 1; i >= 0; i--)
            activeButtons[i].SetPressed(false, animated);
    }

    public void TestLogIsActive() => Logging.Log(this, $"Is Active {IsActive()}", Logging.LogType.Normal);

    public void ModalServiceResponse(Modal_Window window, IServiceListener_Modal.EventType type)
    {
        if (type != IServiceListener_Modal.EventType.DidDismiss)
            return;
        Service_Modal.Provider?.UnregisterListener(this);
        WaitsForDismissal = false;
        PerformButtonAction();
    }

    public void RegisterListener(IButtonActionListener listener) => buttonActionListeners.Add(listener);

    public void UnregisterListener(IButtonActionListener listener) => buttonActionListeners.Remove(listener);

    public void ListenerGroupResponse(IButtonActionListener listener) => listener.ButtonActionEvent(this, eventType);

    protected override void OnEnable()
    {
        base.OnEnable();
        IsVisible = true;
        IsDisabled = false;
    }

    protected override void OnCopied()
    {
        base.OnCopied();
        (activeButtons, buttonActionListeners) = ([], new(this));
        WaitsForDismissal = false;
        Title = new(Title.ActiveText, Title.InactiveText);
        Subtitle = new(Subtitle.ActiveText, Subtitle.InactiveText);
    }

    private void AnnounceEvent(IButtonActionListener.EventType type)
    {
        DebugLog($"Announce Event - {type}");
        eventType = type;
        buttonActionListeners.Iterate(this);
    }
}
