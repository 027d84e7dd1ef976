/*
 * Tries from wherever the game stands to reach the button that creates a slime, and throws if the
 * deadline passes first. Each round settles the game, then takes the best step at hand: tap
 * Create, else go to the Slimes tab, else try to leave the present place. Leaving starts with
 * Escape and turns to random taps and rubbing when the place in front stays the same.
 */
namespace Mirelune;

/// <summary>
/// The test of a dead end. With nothing but Escape, one finger and patience, a player must be able to get to the
/// Slimes tab and begin a slime, or be told why not.
/// </summary>
internal sealed class WayHome(Outing outing, Fingers fingers)
{
    /// <summary>
    /// 10,800 frames, which is three minutes at 60 frames a second and more or less at other rates.
    /// </summary>
    private const int PatienceInFrames = 3 * 60 * 60;
    private const int FramesToFallSilent = 180;
    private const int EscapesBeforeLookingAround = 3;

    private Global_Properties Global => outing.Game.Global;

    /// <summary>
    /// Besides the mixer screen, the windows about too many slimes and about buying glue count as
    /// success, as they tell the player why no slime can be made.
    /// </summary>
    private bool HasBegun =>
        Global.GameStates.Game_Select_Mixer.IsActive()
        || Global.Modals.TooMany_Slimes.IsShowing()
        || outing.Game.Economy.Glue.ModalPurchaseGlue.IsShowing();

    /// <exception cref="AbuseException">There is no way.</exception>
    public void Find()
    {
        outing.Note("look for the way home");
        string start = outing.InFront;
        int deadline = outing.Frames + PatienceInFrames;
        for (int tries = 0; outing.Frames < deadline; tries++)
        {
            outing.Settle();
            string place = outing.InFront;
            List<Control> controls = Control.InReach();
            if (ControlFor(Global.ButtonActions.Create, controls) is { } create)
            {
                // Comes before the tap, while the game still rests on a tab; the screen that
                // follows may have looping sounds of its own.
                AwaitSilence();
                fingers.Tap(create);
                outing.Settle();
                if (HasBegun)
                    return;
            }
            else if (
                !Global.GameStates.Tab_Slimes.IsActive()
                && ControlFor(Global.ButtonActions.TabSlimes, controls) is { } tab
            )
                fingers.Tap(tab);
            else
                TryToLeave(controls, looksAround: tries >= EscapesBeforeLookingAround);

            outing.Settle();
            // The loop's increment makes this 0, so each new place gets three Escapes of its own
            // before the random search begins.
            if (outing.InFront != place)
                tries = -1;
        }
        throw new AbuseException($"There is no way from {start} to a new slime; it ends at {outing.InFront}.");
    }

    private static Control? ControlFor(ButtonAction action, List<Control> controls) =>
        controls.Find(control => control.Action == action);

    /// <summary>On a tab, with every finger lifted, nothing pours, mixes or squelches for long.</summary>
    private void AwaitSilence()
    {
        // Steps on until no looping sound plays. The limit is checked before each step, so a sound
        // that has not stopped after 181 frames is an error.
        for (int frames = 0; LoopingSound() is { } sound; frames++)
        {
            if (frames > FramesToFallSilent)
                throw new AbuseException($"{sound.Name} goes on sounding.");
            outing.Step();
        }
    }

    private Basic_Audio_Sound? LoopingSound() =>
        outing.Game.Core.Audio.Sounds.FirstOrDefault(sound =>
            sound.LoopType == Basic_Audio_Sound.LoopTypeEnum.Loop && Service_Audio.Required.IsPlaying(sound.Name)
        );

    /// <summary>
    /// Escape is the regular way out. When looking around, about six turns in ten tap a random
    /// control; the others, and those where no control can be chosen, rub for a while so that time
    /// passes.
    /// </summary>
    private void TryToLeave(List<Control> controls, bool looksAround)
    {
        if (!looksAround)
        {
            outing.Note("Escape");
            outing.Window.Stroke(Key.Escape);
        }
        else if (outing.Chance(0.6f) && fingers.Choose(controls) is { } control)
            fingers.Tap(control);
        else
        {
            outing.Note("rub and wait");
            fingers.Rub(90);
        }
    }
}
