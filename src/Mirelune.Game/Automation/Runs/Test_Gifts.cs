/*
 * Scripts the gift screens from a reset game: it opens the first gift and sends its slime on, then
 * wraps an existing slime, then a new one. RunTest queues the three parts in one sequence. Each
 * part ends in Select_Wrap_Ribbon_Send_OpenLater, which picks wrap and ribbon and returns to the
 * gifts tab, where the next part begins. CreateGiftFromData and CheckIfGiftReceivedOk stand
 * outside that sequence and check a gift's data directly.
 */
using static Quorvane.Core.Automation_Sequencer;

namespace Mirelune;

/// <summary>Opens a new player's first gift, and wraps slimes by each of the three ways that lead there.</summary>
public sealed class Test_Gifts : Test_Run_Slime
{
    private const int MaxColors = 5;
    private const string UnknownColor = "Test";

    /// <summary>
    /// The decoration seeds are fixed, so each call describes the same slime.
    /// </summary>
    public static Data_Slime SlimeGift() =>
        new()
        {
            Name = "Hello",
            Material = "Crunchy",
            ColorType = "Two Color",
            Color1 = "Wild Strawberry",
            Color2 = "Light Blue",
            Decorations =
            [
                new("Jelly Cubes", "Glossy", ["Red", "Orange", "Yellow"], randomSeed: 12345, percentAdded: 0.45f),
                new("Starfish", "Iridescent", ["White", "Blue"], randomSeed: 12345, percentAdded: 0.45f),
            ],
        };

    /// <summary>Wraps a slime at once, and checks that the wrapping has not changed it.</summary>
    public Definition_Gift CreateGiftFromData(Data_Slime record, string wrap, string ribbon)
    {
        // Loads the record into a copy, so that the shared default slime stays as it is.
        Definition_Slime slime = Global.Defaults.Slime.Copy();
        slime.Load(record.Save());
        Definition_Gift gift = Find<SlimeManager_Gifts>().Create_Gift_Now(slime, wrap, ribbon);
        // Destroyed before the comparison, so the gift has to answer from what it holds itself.
        slime.Destroy();
        Check_JsonSaveString("Gift", record, gift.Slime());
        return gift;
    }

    /// <summary>Checks whether the newest gift can be opened, and that it cannot while it names an unknown colour.</summary>
    public void CheckIfGiftReceivedOk(bool canBeOpened)
    {
        if (Viewers.Gifts.Definitions().LastOrDefault() is not Definition_Gift gift)
            return;
        // Checked as received, with the unknown colour, and again without it. The last check shows
        // that the flag alone made the difference and that the gift opens as before.
        CheckOpening(gift, canBeOpened);
        gift.Data.Slime.AddFlag(UnknownColor);
        CheckOpening(gift, expected: false);
        gift.Data.Slime.RemoveColorFlags([UnknownColor]);
        CheckOpening(gift, canBeOpened);
    }

    public override void DidFinishStep(Automation_Step step, TestResult result) =>
        Logging.Log(this, $"Did Finish Step - {step.GetType().Name} - {Sequencer.Steps.IndexOf(step)}");

    protected override void RunTest()
    {
        // Comes before the script is built, because its first part picks gift 0 and its random
        // picks depend on what is unlocked.
        ResetGame();
        Play(() =>
        {
            AddOpenAndSendOn();
            AddSendExisting();
            AddSendNew();
        });
    }

    /// <summary>
    /// Passes when the answer agrees with the expectation: a gift that cannot be opened, with
    /// expected false, compares as true.
    /// </summary>
    private void CheckOpening(Definition_Gift gift, bool expected) =>
        Check_Bool("Gift Matches Should Be Able To Open", true, gift.CanBeOpened() == expected);

    private void AddOpenAndSendOn()
    {
        AddGameStateEnter(States.Tab_Gifts);
        AddSelectDefinition(States.Tab_Gifts, Viewers.Gifts, 0);
        AddAnswer(Modals.Gift.Selected_Open, Actions.OpenGift);
        AddWaitForGameState(States.Game_Play);

        // The opened gift's slime is now in play, so it can be sent on from the play screen.
        AddButtonAction(States.Game_Play, Actions.PlayingSendGift);
        AddAnswer(Modals.Playing.SendGift, Actions.ModalShareGiftStart);
        Select_Wrap_Ribbon_Send_OpenLater();
    }

    private void AddSendExisting()
    {
        // The question is closed, then cancelled, and only then answered. Each refusal must lead
        // back to the gifts tab, where AddGiftType presses its button again.
        AddGiftType(Actions.DismissAllModalsClose);
        AddGiftType(Actions.DismissAllModalsCancel);
        AddGiftType(Actions.SendGiftExisting);
        AddSelectDefinition(States.Game_Select_Slime_Gift, Viewers.Slimes_Gift, 0);
        Select_Wrap_Ribbon_Send_OpenLater();
    }

    private void AddSendNew()
    {
        // The steps choose through the game's own screens after a reset, so the design and the
        // mixer keep to unlocked items.
        Data_Slime slime = Find<SlimeManager_LoadAndSave_Random>().Random_Slime(onlyUnlocked: true, MaxColors);
        AddGiftType(Actions.SendGiftNew);
        AddStepsToMakeSlime(slime, create: true, RandomMixer(onlyUnlocked: true));
        AddButtonAction(StateOf(Steps.Slime_Name), Actions.Next);
        Select_Wrap_Ribbon_Send_OpenLater();
    }

    private void AddGiftType(ButtonAction answer)
    {
        AddButtonAction(States.Tab_Gifts, Actions.SendGiftFromTab);
        AddAnswer(Modals.Gift.Type, answer);
    }

    private void Select_Wrap_Ribbon_Send_OpenLater()
    {
        AddRandomPick(States.Game_Select_Gift_Wrap, Viewers.Gift_Wrap);
        AddRandomPick(States.Game_Select_Gift_Ribbon, Viewers.Gift_Ribbon);
        AddGameStateEnter(States.Tab_Gifts);

        // At high speed the wrapping is over before the script has left it.
        AddAnswerIfAsked(Modals.Gift.Send_Finish, Actions.DismissAllModalsClose);
    }

    private void AddRandomPick(GameState screen, VariableDefinition_Viewer viewer)
    {
        // The name is drawn while the script is being built and not when the step runs.
        AddSelectDefinition(screen, viewer, SlimeManager_LoadAndSave_Random.RandomName(viewer, onlyUnlocked: true));
        AddButtonAction(screen, Actions.Next);
    }
}
