/*
 * Builds the shared table of button actions, pairing each button name with the event, state or
 * step command it sets going. Build draws its targets from the events, states and steps on the
 * global object, the shape states on RegistryStates and the recorder's commands. It creates no
 * targets of its own, so the buttons point at the same objects that the rest of the registry
 * holds. The Registry constructor therefore calls it only after GameStates, GameEvents and Steps
 * are set.
 */
namespace Mirelune.Content;

/// <summary>What the shared buttons do. Their looks come from the areas that show them.</summary>
internal static class RegistryButtons
{
    /// <summary>
    /// The targets are read once, while the table is built. Replacing global.GameEvents or
    /// global.Steps afterwards would leave the buttons pointing at the old objects, and a null in
    /// either place makes the member reads below throw.
    /// </summary>
    public static Global_ButtonActions Build(Global_Properties global, RegistryStates states, RegistryRecorder recorder)
    {
        Global_GameEvents events = global.GameEvents;
        Global_GameStates screens = global.GameStates;
        // The Registry constructor also gives steps.Back to the main screens, so the Back button
        // and the screens share one command object.
        Global_Steps steps = global.Steps;
        // Several buttons may share a target: GetCoinsModal and GetCoinsTab both lead to
        // Tab_Orders, and OpenGift and OpenGiftNow both use Selected_Open. The target alone does
        // not tell which button was pressed.
        return new()
        {
            Name = "Button Actions",
            TabSlimes = Action("TabSlimes", screens.Tab_Slimes),
            TabSell = Action("TabSell", screens.Tab_Orders),
            TabVideos = Action("TabVideos", screens.Tab_Mireluner),
            TabGifts = Action("TabGifts", screens.Tab_Gifts),
            TabStore = Action("TabStore", screens.Tab_Store),
            Back = Action("Back", steps.Back),
            Next = Action("Next", steps.Next),
            DismissAllModalsCancel = Action("DismissAllModalsCancel"),
            DismissAllModalsClose = Action("DismissAllModalsClose"),
            DismissAllModalsContinue = Action("DismissAllModalsContinue"),
            DismissAllModalsOk = Action("DismissAllModalsOk"),
            Review_No = Action("Review_No"),
            Create = Action("Create", events.Slime.Create),
            AddRandomSlime = Action("AddRandomSlime", events.Slime.AddRandom),
            ChangeColorOfBowl = Action("ChangeColorOfBowl", screens.Color_Bowl),
            ChangeColorOfMixer = Action("ChangeColorOfMixer", screens.Color_Mixer),
            SaveSlime = Action("SaveSlime", events.Slime.Completed_SaveAndGoToCollection),
            SaveSlimeAndPlay = Action("SaveSlimeAndPlay", events.Slime.Completed_SaveAndPlay),
            SlimeSelectedPlay = Action("SlimeSelectedPlay", events.Slime.Play),
            Delete_Slime_AllStart = Action("Delete_Slime_AllStart", events.Delete.Slime.AllStart),
            Delete_Slime_AllConfirm = Action("Delete_Slime_AllConfirm", events.Delete.Slime.AllConfirm),
            SlimeSpeed_Frozen = Action("SlimeSpeed_Frozen", screens.Slime_Speed_Frozen),
            SlimeSpeed_Slow = Action("SlimeSpeed_Slow", screens.Slime_Speed_Slow),
            SlimeSpeed_Normal = Action("SlimeSpeed_Normal", screens.Slime_Speed_Normal),
            SlimeShape_Ball = Action("SlimeShape_Ball", states.Ball),
            SlimeShape_Ring = Action("SlimeShape_Ring", states.Ring),
            SlimeShape_Star = Action("SlimeShape_Star", states.Star),
            SlimeShape_Heart = Action("SlimeShape_Heart", states.Heart),
            SlimeShape_Flat = Action("SlimeShape_Flat", states.Flat),
            Ship_Continue = Action("Ship_Continue", events.Order_Ship),
            GetCoinsModal = Action("GetCoinsModal", screens.Tab_Orders),
            GetCoinsTab = Action("GetCoinsTab", screens.Tab_Orders),
            CoinsValueGlue = Action("CoinsValueGlue"),
            CoinsValueNoGlue = Action("CoinsValueNoGlue"),
            AddVideo = Action("AddVideo", events.Recording.Record_New),
            RecordStart = Action("RecordStart", recorder.RecordStart),
            RecordStop = Action("RecordStop", recorder.RecordStop),
            RecordSave = Action("RecordSave", events.Recording.Save),
            OpenGift = Action("OpenGift", events.Gift.Selected_Open),
            OpenGiftNow = Action("OpenGiftNow", events.Gift.Selected_Open),
            OpenGiftLater = Action("OpenGiftLater"),
            PlayWithGift = Action("PlayWithGift", events.Gift.Selected_Play),
            SendGiftFromTab = Action("SendGiftFromTab", events.Gift.Send_Gift_Start),
            SendGiftExisting = Action("SendGiftExisting", steps.Start_Gift_Existing),
            SendGiftNew = Action("SendGiftNew", steps.Start_Gift_New),
            PlayingSendGift = Action("PlayingSendGift", events.Playing.Send_Gift),
            ModalShareGiftStart = Action("ModalShareGiftStart", steps.Start_Gift_Selected),
            ModalShareGiftConfirm = Action("ModalShareGiftConfirm", events.Gift.Send_Gift_Confirm),
        };
    }

    /// <summary>
    /// Without a target the button keeps a null GenericAction, as with DismissAllModalsOk or
    /// OpenGiftLater, so code that runs an action has to allow for null. The prefix is added here:
    /// the name "Back" becomes "Button_Back".
    /// </summary>
    private static ButtonAction Action(string name, GenericAction? target = null) =>
        new() { Name = "Button_" + name, GenericAction = target };
}
