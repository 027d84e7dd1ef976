namespace Quorvane.Core;

/// <summary>
/// Shows an action on a button and hands it the clicks. It lies on the button's root beside <see cref="Button"/>,
/// whose image is the background and lies on a child.
/// </summary>
public partial class Button_Click_Simple
    : CommonBehaviour,
        IGameEventListener,
        IGameStateGroupListener,
        ITweenListener,
        IPointerDownHandler,
        IPointerUpHandler
{
    private readonly PooledItems pooledItems = new();
    private ButtonAction? shownAction;
    private GameState_Group? watchedGroup;
    private Variable_Bool? watchedVariable;
    private bool isSetup;

    public required Button Button { get; init; }

    /// <summary>The picture in front of the background.</summary>
    public Image? ImageFG { get; init; }

    public Label? Title { get; init; }
    public Label? Subtitle { get; init; }

    /// <summary>Places the action's template. It holds <see cref="Tilt"/>, which holds <see cref="Spin"/>.</summary>
    public RectTransform? Prefab { get; init; }

    public SceneObject? Tilt { get; init; }

    /// <summary>Receives the action's template.</summary>
    public SceneObject? Spin { get; init; }

    /// <summary>Fades the button with the action's visibility; added to the root when none is given.</summary>
    public CanvasGroup CanvasGroup
    {
        get => field ??= GetComponent<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());
        init;
    }

    public ButtonAction? ButtonAction
    {
        get;
        set
        {
            Unbind();
            field = value;
            if (IsActiveAndEnabled)
                Bind();
        }
    }

    /// <summary>The style of the action, which all of its buttons share.</summary>
    public ButtonAction_Style? ButtonActionStyle
    {
        get => ButtonAction?.Style;
        set
        {
            ButtonAction?.Style = value;
            ButtonAction?.UpdateActiveButtons();
        }
    }

    public override bool IsDebugging() => ButtonAction?.IsDebugging() ?? base.IsDebugging();

    public override void DebugLog(string message)
    {
        if (IsDebugging())
            base.DebugLog(ButtonAction is null ? message : $"{ButtonAction.AssetName} - {message}");
    }

    public virtual void ButtonClicked()
    {
        DebugLog("Button Clicked");
        SetPressed(false, animated: true);
        ButtonAction?.ButtonClicked();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Button.Enabled)
            return;
        SetPressed(true, animated: true);
        Service_Audio.Provider?.Play("Button");
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        DebugLog("On Pointer Up");
        SetPressed(false, animated: true);
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (gameEvent == watchedVariable)
            SetPressed(false, animated: true);
    }

    public void GameStateDidEnter(GameState gameState) => SetPressed(false, animated: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        Button.OnClick.Add(ButtonClicked);
    }

    protected override void OnEnable()
    {
        if (!isSetup && Button.Image?.SceneObject == SceneObject)
            Logging.Log(this, "Button Image Should Be A Child Of The Main Rect Transform", Logging.LogType.Error);
        isSetup = true;
        Bind();
    }

    protected override void OnDisable()
    {
        Unbind();
        ShowTemplate(null);
        Service_Tween.Provider?.ReleaseTween(ref tweenScale);
        Service_Tween.Provider?.ReleaseTween(ref tweenAlpha);
    }

    private void Bind()
    {
        if (ButtonAction is not { } action)
        {
            ShowTemplate(null);
            return;
        }

        DebugLog("On Enable");
        if (action.Resize)
            RectTransform.SetSize(action.Size);

        // An action's target may change while it is shown, so remember what was joined.
        shownAction = action;
        watchedGroup = action.GameState()?.GameStateGroup();
        watchedVariable = action.VariableBool();
        action.AddActiveButton(this);
        watchedGroup?.RegisterListener(this);
        watchedVariable?.RegisterListener(this);
        SetPressed(false, animated: false);
    }

    private void Unbind()
    {
        shownAction?.RemoveActiveButton(this);
        watchedGroup?.UnregisterListener(this);
        watchedVariable?.UnregisterListener(this);
        (shownAction, watchedGroup, watchedVariable) = (null, null, null);
    }
}
