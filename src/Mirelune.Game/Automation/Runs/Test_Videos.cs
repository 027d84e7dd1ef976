/*
 * Drives one recording from the choice of slime to the saved video, using one speed and one shape
 * picked at random on each run. RunTest notes the number of videos first, and DidFinishSequence
 * compares it with the new count, then sets the selected video's length against the frames that
 * the fake touch reports.
 */
using static Quorvane.Core.Automation_Sequencer;

namespace Mirelune;

/// <summary>Records a video and posts it, and checks that not a frame was lost or doubled.</summary>
public sealed class Test_Videos : Test_Run_Slime
{
    /// <summary>The script settles for four frames after pressing Record, and for three more after its last touch.</summary>
    private const int UntouchedFrames = 7;

    private int videoCount;

    public required IReadOnlyList<GameState> Speeds { get; init; }
    public required IReadOnlyList<GameState> Shapes { get; init; }

    public override void DidFinishSequence(SequenceResult result)
    {
        if (Viewers.Videos.Selected_Definition() is Definition_Video video)
        {
            Logging.Log(this, "Check Result");
            Check_Int("Videos After Saving Recording", videoCount + 1, Viewers.Videos.Count());
            // If the touch lasted 120 frames, the video must hold 127. The constant has to change
            // along with the script's waiting times.
            Check_Int("Videos Frames After Recording", FakeTouch.FramesTouched() + UntouchedFrames, video.Frames.Count);
        }
        else
        {
            Fail("Video Is Null!");
        }
        DidFinishTest();
    }

    protected override void RunTest()
    {
        videoCount = Viewers.Videos.Count();
        Play(AddScript);
    }

    private void AddScript()
    {
        AddGameStateEnter(States.Tab_Mireluner);
        AddButtonAction(States.Tab_Mireluner, Actions.AddVideo);
        // Indexes start at 0, so this takes the second slime in the list.
        AddSelectDefinition(States.Game_Select_Slime_Record, Viewers.Slimes_Record, 1);
        AddGameStateEnter(Index.RandomItem(Speeds)!);
        AddGameStateEnter(Index.RandomItem(Shapes)!);
        AddButtonAction(States.Game_Record, Actions.RecordStart);
        AddTouch(States.Game_Record, Global.Variables.Float_Video_Quality_Total, 1);
        AddButtonAction(States.Game_Record, Actions.RecordStop);
        AddAnswer(Modals.Video.Completed, Actions.RecordSave);
        // This window is optional here, unlike the achievement window after it, which the script
        // waits for.
        AddAnswerIfAsked(Service_Rewarded.Required.Config.Rewarded, Actions.DismissAllModalsClose);
        AddAnswer(Modals.Achievement.Achievement_Progress, Actions.DismissAllModalsContinue);
    }
}
