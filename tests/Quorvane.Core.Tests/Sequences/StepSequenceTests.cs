/*
 * Checks how Sequence_Manager walks through steps when some are refused, when game states change
 * by themselves and when navigation is busy. The test class is both the manager's delegate and the
 * listener of the game state group. Entering a step enters its game state, and that in turn
 * reports "enter"; "leave" comes straight from the manager, so heard holds the order of both.
 */
namespace Quorvane.Core.Tests;

public sealed class StepSequenceTests : StageTest, ISequence_Manager_Delegate, IGameStateGroupListener
{
    private readonly Dictionary<char, Sequence_Step> steps;
    private readonly List<string> heard = [];
    private readonly Sequence_Manager manager;
    private string refused = "";

    public StepSequenceTests()
    {
        steps = "abcd".ToDictionary(
            name => name,
            name => new Sequence_Step
            {
                Name = $"{name}",
                GameState = new() { Name = $"{name}" },
            }
        );
        List<GameState> states = [.. steps.Values.Select(step => step.GameState!)];
        _ = new GameState_Group { DefaultState = states[0], GameStates = states };
        Stage.Step();
        new EventsGroup_GameState(this, states).RegisterAllGameStateGroups();
        manager = new(this);
    }

    /// <summary>
    /// The nested list is walked as if its steps stood in the outer one. Neither a, c nor the null
    /// is entered, and "leave b" is heard twice although b was entered once.
    /// </summary>
    [Fact]
    public void RefusedStepsAreSkippedAndTheLastStepStaysCurrent()
    {
        refused = "ac";

        manager.Start(new() { Steps = [steps['a'], null, List("bc"), steps['d']] });
        manager.Next();
        manager.Next();

        Assert.Equal(["enter b", "leave b", "leave b", "enter d"], heard);
        Assert.Same(steps['d'], manager.CurrentStep());
    }

    /// <summary>
    /// Firing c moves the sequence there from a, so Next goes on to d and not b. The second firing
    /// is not heard again.
    /// </summary>
    [Fact]
    public void TheGameStatesDecideWhereTheSequenceGoesOn()
    {
        manager.Start(List("abcd"));

        steps['c'].GameState!.Fire();
        steps['c'].GameState!.Fire();
        manager.Next();

        Assert.Equal(["enter a", "enter c", "leave c", "enter d"], heard);
    }

    /// <summary>
    /// The search ends without entering anything: even c, which would be allowed, is not reached
    /// behind the repeated a.
    /// </summary>
    [Fact]
    public void ARefusedStepThatIsListedTwiceDoesNotHangTheGame()
    {
        refused = "ab";

        manager.Start(List("abac"));

        Assert.Empty(heard);
    }

    [Fact]
    public void MovingScreensHoldBackTheNextStepButNotTheStart()
    {
        StandIn.For<IService_Navigation>((_, _) => true);

        manager.Start(List("ab"));
        manager.Next();

        Assert.Equal(["enter a"], heard);
    }

    void ISequence_Manager_Delegate.Next_WillExitStep(Sequence_Step step) => heard.Add("leave " + step.Name);

    /// <summary>
    /// A substring test on one-letter names: "ac" refuses a and c.
    /// </summary>
    bool ISequence_Manager_Delegate.Next_CanEnterStep(Sequence_Step step) => !refused.Contains(step.Name);

    void ISequence_Manager_Delegate.Next_EnterStep(Sequence_Step step) => step.EnterGameState();

    void IGameStateGroupListener.GameStateDidEnter(GameState gameState) => heard.Add("enter " + gameState.AssetName);

    private Sequence_Step_List List(string names) => new() { Steps = [.. names.Select(name => steps[name])] };
}
