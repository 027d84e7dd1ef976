/*
 * Drives a whole outing with random moves until a number of frames has passed. Play alternates
 * bursts of antics, picked by weight, with spells of GetOn, which looks at the controls in reach
 * and chooses a sensible next step. Recover stands between the two, so that purposeful play begins
 * with a usable window and no finger down. Moves go through Make, which records them in the
 * outing's Reach. Randomness comes from the outing's dice, so adding or reordering rolls changes
 * what a seed plays.
 */
namespace Mirelune;

/// <summary>
/// Plays by the dice. It has spells of getting on with things, without which it would never see the end of a recipe,
/// and spells of doing anything at all, often before the last thing has finished.
/// </summary>
internal sealed class Monkey
{
    /// <summary>
    /// Controls that lead away are left alone until more than this many moves in a row have found
    /// the same thing in front.
    /// </summary>
    private const int MovesBeforeBoredom = 5;

    private readonly Outing outing;
    private readonly Fingers fingers;
    private readonly Mischief mischief;
    private readonly WayHome wayHome;
    private readonly Action[] antics;
    private string place = "";
    /// <summary>
    /// Counts the GetOn moves since what is in front last changed. It raises the chance of pressing
    /// Next, from 0.3 to 0.6 to 0.9, so that the monkey tends to linger at first but does not stay
    /// for good.
    /// </summary>
    private int movesInPlace;

    public Monkey(Outing outing)
    {
        this.outing = outing;
        (fingers, mischief) = (new(outing), new(outing));
        // Shares these fingers, so it has to come after they are made.
        wayHome = new(outing, fingers);
        (int Weight, Action Move)[] weighted =
        [
            (60, PressAControl),
            (12, PressTwoAtOnce),
            (8, PressOverAndOver),
            (5, HoldAControl),
            (10, TapAnywhere),
            (12, Drag),
            (4, TenFingers),
            (10, Wheel),
            (8, Escape),
            (6, mischief.Type),
            (4, mischief.Resize),
            (4, mischief.LoseFocus),
            (4, mischief.JumpTheClock),
            (4, mischief.DropALink),
            (1, mischief.RunLowOnMemory),
            (1, mischief.FillTheDisk),
            (1, Restart),
            (1, GoHome),
        ];
        // Repeats each move as often as its weight, so an even pick from the list is a weighted
        // one. The weights add up to 155, and PressAControl fills 60 of those places.
        antics = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    private SeededRandom Dice => outing.Dice;
    private Global_Properties Global => outing.Game.Global;

    public void Play(int frames)
    {
        outing.Start();
        // Checked only between rounds, so play usually runs past the number asked for.
        while (outing.Frames < frames)
        {
            // The upper limit is rolled too, which mixes short bursts with long ones.
            for (int moves = Dice.Range(1, outing.OneOf(3, 20)); moves > 0; moves--)
            {
                Make(outing.OneOf(antics));
                outing.Step(outing.OneOf(0, 1, 2, 3, 6, 12, 30));
            }
            Recover();
            for (int moves = Dice.Range(0, outing.OneOf(2, 8, 8, 80)); moves > 0; moves--)
            {
                // Lets things come to rest first, as GetOn judges by what is in front and in reach
                // at that moment.
                outing.Settle();
                Make(GetOn);
                outing.Step(2);
            }
        }
        // Ends at home and with one more start, so that the state left by the play is loaded again
        // before quitting.
        Make(GoHome);
        Make(Restart);
        outing.Quit();
    }

    private void Make(Action move)
    {
        // Counted under the method's name, so renaming a move renames its entry.
        outing.Reach.Count(move.Method.Name);
        move();
        // Looked at after the move, since the move may have opened or changed the slime.
        if (Global.GameStates.Game_Play.IsActive() && Global.Variables.Slime.Value is { } slime)
            outing.Reach.Saw(Subjects.SlimeType(slime.Data.Material));
    }

    private void Recover()
    {
        // The window gets its size back before the fingers lift, because the places where they
        // lift are scaled by it.
        mischief.Restore();
        fingers.LiftAll();
    }

    /// <summary>
    /// Tries in order: pour an unfinished ingredient, perform and stop a recording, give a window's
    /// first answer, press Next, press some other control. With none of these it waits 30 steps.
    /// </summary>
    private void GetOn()
    {
        List<Control> controls = Control.InReach();
        Control? next = controls.Find(control => control.Action == Global.ButtonActions.Next);
        Control? stop = controls.Find(control => control.Action == Global.ButtonActions.RecordStop);
        bool isClear = outing.InFront.StartsWith("screen", StringComparison.Ordinal);
        (place, movesInPlace) = (outing.InFront, outing.InFront == place ? movesInPlace + 1 : 0);
        if (
            isClear
            && Global.Steps.CurrentStepIngredient() is { Ingredient: { Value: < 1 } ingredient } step
            && step.GameState?.IsActive() == true
        )
        {
            outing.Note("pour");
            // Stops as soon as the ingredient reaches 1, or after 400 frames if it never does.
            fingers.Rub(400, () => ingredient.Value >= 1);
        }
        else if (stop is not null)
        {
            outing.Note("perform");
            // Divides a length of time by the clock's step to get frames: a roll of 6 with a step
            // of 0.0625 gives 96.
            fingers.Rub((int)(Dice.Range(4f, 8f) / outing.Clock.Step));
            outing.Step(2);
            fingers.Tap(stop);
        }
        else if (FirstAnswer(controls) is { } answer && outing.Chance(0.5f))
            fingers.Tap(answer);
        else if (next is not null && outing.Chance(0.3f + 0.3f * movesInPlace))
            fingers.Tap(next);
        else if (
            fingers.Choose(controls.FindAll(control => !LeadsAway(control) || movesInPlace > MovesBeforeBoredom)) is
            { } control
        )
            fingers.Tap(control);
        else
            outing.Step(30);
    }

    /// <summary>
    /// Null if no window is open, if its first action is null, or if that action's control is out
    /// of reach.
    /// </summary>
    private static Control? FirstAnswer(List<Control> controls) =>
        Visitor.OpenWindow?.Actions is [{ } first, ..] ? controls.Find(control => control.Action == first) : null;

    /// <summary>
    /// While an advert is showing, a control without an action counts as well.
    /// </summary>
    private bool LeadsAway(Control control) =>
        control.Action == Global.ButtonActions.Back
        || control.Action == Global.ButtonActions.DismissAllModalsClose
        || control.Action == Global.ButtonActions.DismissAllModalsCancel
        || (control.Action is null && Service_Ads.Required.IsShowingAd());

    private void PressAControl()
    {
        if (fingers.Choose(Control.InReach()) is { } control)
            fingers.Tap(control, Dice.Range(0, 2));
    }

    private void PressTwoAtOnce()
    {
        List<Control> controls = Control.InReach();
        // Both come from one look at the controls, with no step between, so the second may be
        // pressed although the first has just made it pointless.
        for (int finger = 0; finger < 2 && controls.Count > 0; finger++)
            fingers.Tap(outing.OneOf(controls), finger);
    }

    private void PressOverAndOver()
    {
        if (fingers.Choose(Control.InReach()) is not { } control)
            return;
        for (int times = Dice.Range(2, 5); times > 0; times--)
        {
            fingers.Tap(control);
            outing.Step(Dice.Range(2, 12));
        }
    }

    /// <summary>Keeps a finger on one control while another is pressed, and lifts it when things have moved on.</summary>
    private void HoldAControl()
    {
        // The highest finger, so that PressAControl, which uses the lowest ones, does not lift it.
        const int Finger = Fingers.Count - 1;
        if (fingers.Choose(Control.InReach()) is not { } held)
            return;
        outing.Note($"hold {held.Name}");
        outing.Window.Press(held.Position, Finger);
        PressAControl();
        outing.Step(Dice.Range(2, 40));
        // Lifts where it was pressed, even if the control has moved or gone since.
        outing.Window.Release(held.Position, Finger);
    }

    private void TapAnywhere()
    {
        outing.Note("tap anywhere");
        Taps.At(fingers.Anywhere(), Dice.Range(0, Fingers.Count));
    }

    private void Drag()
    {
        outing.Note("drag");
        // When not lifted, the finger stays down into later moves, until it is used again or
        // Recover lifts it.
        fingers.Drag(1, Dice.Range(1, 20), lift: outing.Chance(0.8f));
    }

    private void TenFingers()
    {
        outing.Note("drag ten fingers");
        // A roll of 0 frames presses all ten without moving them.
        fingers.Drag(Fingers.Count, Dice.Range(0, 20), lift: outing.Chance(0.8f));
    }

    private void Wheel()
    {
        outing.Note("turn the wheel");
        outing.Window.Scroll(fingers.Anywhere(), outing.OneOf(-200, -8, -3, -1, 0.1f, 3, 200));
    }

    private void Escape()
    {
        outing.Note("Escape");
        outing.Window.Stroke(Key.Escape);
    }

    private void Restart()
    {
        // Made before the restart, because the gift in it comes from the game that is still
        // running.
        string? link = outing.Chance(0.3f) ? mischief.AnyLink() : null;
        outing.Note("restart");
        outing.Start(link);
    }

    private void GoHome()
    {
        // This can be picked amid other antics, when the window may have no size or fingers may
        // still be down.
        Recover();
        wayHome.Find();
    }
}
