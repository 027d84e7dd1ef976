/*
 * Checks the two components that set the slime's times while the game runs: one by the active game
 * states, the other by buttons on a panel. Each test sets the states first, spawns the component
 * with hand-made settings, and then reads the parameters or the panel's text. xUnit builds the
 * class anew for each test, so changed times do not leak from one game to the other.
 */
namespace Mirelune.Tests;

public sealed class TuningTests : IDisposable
{
    private readonly TestGame game = new();

    private Global_Properties Global => game.Content.Global;
    private Slime_Parameters_Gaussian_Values Hole => Global.SlimeParameters.Hole(isClay: false).Values;
    private Slime_Parameters_Gaussian_Values Stretch => Global.SlimeParameters.Stretch(isClay: false).Values;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLastActiveTensionSetsTheRelaxTimes()
    {
        Global_GameStates states = Global.GameStates;
        // With the small touch active, only the first of the two tensions below applies at first.
        states.Slime_Touch_Small.Enter();
        new SceneObject("Tension")
            .With(
                new Slime_Spring_Tension
                {
                    Global = Global,
                    TensionsGroup = game.Content.Registry.States.Touch,
                    Tensions = [new(states.Tab_Slimes, 1, 2), new(states.Slime_Touch_Large, 3, 4)],
                }
            )
            .Spawn();
        Assert.Equal((1, 2), (Hole.Relax.Time, Stretch.Relax.Time));

        // Tab_Slimes is still active, so both entries match now and the later one must win.
        states.Slime_Touch_Large.Enter();
        Assert.Equal((3, 4), (Hole.Relax.Time, Stretch.Relax.Time));
    }

    [Fact]
    public void ThePanelStepsTheMoveTimesButNotBelowZero()
    {
        Slime_Parameters_Changer.Parameters_Group hole = new(new(), new(), new()),
            stretch = new(new(), new(), new());
        Global.GameStates.Slime_Speed_Normal.Enter();
        // Less than one step from zero. The increase from 0.1 to 0.125 shows a step of 0.025, so
        // the decrease must stop at 0 and not reach -0.015.
        Global.SlimeParameters.Hole(isClay: false).Values.Move.Time = 0.01f;
        Global.SlimeParameters.Stretch(isClay: false).Values.Move.Time = 0.1f;
        new SceneObject("Panel")
            .With(
                new Slime_Parameters_Changer
                {
                    Global = Global,
                    Hole = hole,
                    Stretch = stretch,
                    SlimeSpeed = game.Content.Registry.States.Speed,
                }
            )
            .Spawn();

        hole.Decrease.Raise();
        stretch.Increase.Raise();
        // Goes to another speed and back, so the stepped times must still be there on return.
        Global.GameStates.Slime_Speed_Slow.Enter();
        Global.GameStates.Slime_Speed_Normal.Enter();
        Assert.Equal(("0.000", "0.125"), (hole.Text.Text, stretch.Text.Text));
    }
}
