/*
 * Makes a gift from the current slime and sends it as a link. Entering Game_Gift_PutIn builds
 * newGift from the slime and the picked wrap and ribbon, then raises the put-in animation. When an
 * animation ends in that state, the finish window shows the gift; Send_Gift_Confirm sends it, and
 * dismissing the window leads back to the gifts tab.
 */
namespace Mirelune;

public sealed partial class SlimeManager_Gifts : IGameStateGroupListener, IServiceListener_Modal
{
    public const string ShareMessage = "Check out this cool slime I made with Mirelune!";

    /// <summary>
    /// Stays after sending, so a second confirm sends the same gift, until the next put-in destroys
    /// and replaces it.
    /// </summary>
    private Definition_Gift? newGift;

    /// <summary>The picture that previews of a gift link show.</summary>
    public required string ImageUrl { get; init; }

    public void Send_Gift_Start() => Windows.Type.Display_ModalWindow_Static(null);

    public Definition_Gift Create_Gift_Now(Definition_Slime slime, string wrap, string ribbon)
    {
        Definition_Gift gift = Global.Defaults.Gift.Copy();
        gift.SaveGift(slime, wrap, ribbon);
        return gift;
    }

    public void Send_Gift_Confirm()
    {
        if (newGift is not null)
            Send_Gift_Now(newGift);
    }

    /// <summary>During development the sender is also the receiver.</summary>
    public void Send_Gift_Now(Definition_Gift gift)
    {
        // Only this text is passed on: in development Receive_Gift reads it into a gift of its
        // own, so destroying newGift later leaves the received one alone.
        string text = gift.Gift_SaveToString();
        DebugLog($"Send Gift String - {text}");
        if (Application.IsDevelopment)
            Receive_Gift(text, isFreeGift: false);
        else
            Service_Links.Provider?.SendLink(new("Mirelune", "Gift", text, ImageUrl, ShareMessage));
    }

    public void AnimationIsFinished()
    {
        // The call does not say which animation ended, so the state decides whether it concerns
        // the gift being sent.
        if (Global.GameStates.Game_Gift_PutIn.IsActive())
            Windows.Send_Finish.Display_ModalWindow_Static(newGift);
    }

    public void GameStateDidEnter(GameState gameState)
    {
        if (gameState != Global.GameStates.Game_Gift_PutIn || Global.Variables.Slime.Value is not { } slime)
            return;
        DebugLog("GameState Did Enter - Gift Put In");
        Global.Shapes.Ball.Enter();
        newGift?.Destroy();
        newGift = Create_Gift_Now(
            slime,
            SelectedName(Global.Viewers.Gift_Wrap),
            SelectedName(Global.Viewers.Gift_Ribbon)
        );
        Global.GameEvents.Gift.AnimatePutIn.Raise();
    }

    public void ModalServiceResponse(Modal_Window window, IServiceListener_Modal.EventType type)
    {
        if (type == IServiceListener_Modal.EventType.DidDismiss && window.ModalContent() == Windows.Send_Finish)
            Navigation().PopToStack(Global.NavigationStacks.Tab_Gifts);
    }

    private static string SelectedName(VariableDefinition_Viewer viewer) => viewer.Selected_Definition()?.Name ?? "";

    private void Choose(VariableDefinition_Viewer viewer, Definition? choice)
    {
        if (choice is Definition_Slime slime)
        {
            // The slime is set before Next is raised, since SlimeManager_Make judges the next step
            // by the current slime.
            Global.Variables.Slime.Value = slime;
            Global.Steps.Next.Raise();
        }
        else if (viewer == Global.Viewers.Gift_Wrap)
            SlimeCellGift.SetWrap(choice as Definition_Material_Color);
        else if (viewer == Global.Viewers.Gift_Ribbon)
            SlimeCellGift.SetRibbon(choice as Definition_Material_Color);
    }
}
