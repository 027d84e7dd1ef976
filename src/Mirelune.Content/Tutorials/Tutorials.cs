/*
 * Puts together the tutorial sequences, the introduction window they open with and the settings of
 * the overlay. Each of the three is made at its first use and then kept, so all who ask get the
 * same object. Build places the sequences and their holder in the scene.
 */
namespace Mirelune.Content;

/// <summary>The five tutorials, and the settings of the hand that leads through them.</summary>
public sealed class Tutorials(GameContent game)
{
    /// <summary>
    /// HideHand relies on this being one kept object: it changes the scale on the same settings
    /// that others read. The canvas is given as a factory, so TutorialOverlay.Build runs only when
    /// that factory is called.
    /// </summary>
    public Config_Onboarding Config =>
        field ??= new()
        {
            Name = "Config_Onboarding",
            OnboardingCanvas = new("Onboarding Canvas", () => TutorialOverlay.Build(Global)),
            GameStateGroup = game.Registry.States.Game,
            TargetColor = Palette.Pink,
        };

    /// <summary>Playing follows creating, because both start from the shelf.</summary>
    public Onboarding_Sequences All =>
        field ??= new()
        {
            Global = Global,
            Sequences =
            [
                new Onboarding_Sequence_Slime_Create { Global = Global, TutorialModal = Introduction },
                new Onboarding_Sequence_Play { Global = Global },
                new Onboarding_Sequence_Slime_Sell { Global = Global, TutorialModal = Introduction },
                new Onboarding_Sequence_Video { Global = Global },
                new Onboarding_Sequence_Gift { Global = Global },
            ],
            Interruptions =
            [
                game.ServiceWindows.RequestReview,
                game.Player.Rewarded.Rewarded,
                Global.Modals.Achievement.Achievement_Progress,
                Global.Modals.Achievement.Achievement_Reward,
                Global.Modals.Order.BonusOrders,
                Global.Modals.Order.ComeBackTomorrow,
            ],
            InterruptingOffers = [Global.GameEvents.TimedReward_MoreCoins, Global.GameEvents.TimedReward_MoreFollowers],
        };

    private Global_Properties Global => game.Global;

    /// <summary>
    /// The creating and the selling tutorial share this one window, so a change to its words or
    /// picture shows in both.
    /// </summary>
    public Modal_Content_Items Introduction =>
        field ??= new Modal_Content_Items { Name = "Modal_Tutorial" }
            .Saying("Let's make slime!", "Just follow the hand.", Global.ButtonActions.DismissAllModalsOk)
            .WithPicture(Pictures.Hand);

    /// <summary>For the development tools. The tutorials go on unseen.</summary>
    public void HideHand() => Config.HandScale = 0;

    /// <summary>
    /// The holder All goes in beside the very sequences it lists. A second set made here would
    /// leave the holder pointing at sequences that are not in the scene.
    /// </summary>
    public SceneObject Build() => new SceneObject("Tutorials").With([.. All.Sequences, All]);
}
