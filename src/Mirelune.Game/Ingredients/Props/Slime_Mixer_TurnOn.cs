/*
 * Runs a mixer model in two stages. TurnOnMixer turns the knob with a tween, and only when that
 * completes does TweenResponse start the sound and the spinning parts. Steps and the TurnOnMixer
 * event decide when: entering a state calls TurnOnOrOff, which stops the motor for glue and starts
 * it for mixer selection or other ingredients. The same component serves pictures of mixers, which
 * move but leave the shared sound alone. Enabling, disabling and Setup bring the model back to a
 * known state.
 */
namespace Mirelune;

/// <summary>A stand mixer's motor: the knob turns, and then everything else does.</summary>
public sealed class Slime_Mixer_TurnOn : CommonBehaviour, IGameEventListener, IGameStateGroupListener, ITweenListener
{
    private const string Sound = "Mixer";

    private Tween? tween;
    private bool isActualMixer;

    public required Slime_Mixer_TurnOn_Parameters Parameters { get; init; }
    public required Global_Properties Global { get; init; }
    public required SceneObject Knob { get; init; }
    public SpinObject Gear_Motor { get; init; } = new(null);
    public SpinObject Gear_Shaft { get; init; } = new(null);
    public SpinObject Shaft { get; init; } = new(null);
    public SpinObject Tool { get; init; } = new(null);
    public SpinObject Bowl { get; init; } = new(null);
    /// <summary>
    /// True from the moment the knob starts to turn, before any part spins, so that a second
    /// request during the turn does not restart it.
    /// </summary>
    public bool IsOn { get; private set; }

    private SpinObject[] Parts => field ??= [Gear_Motor, Gear_Shaft, Bowl, Shaft, Tool];

    /// <param name="isActualMixer">This is the model in the making scene, the only one that is heard.</param>
    public void Setup(bool isActualMixer)
    {
        // Set before OnDisable, which ends in StopMixer and uses the flag to decide whether it may
        // stop the sound.
        this.isActualMixer = isActualMixer;
        OnDisable();
        if (IsActiveAndEnabled)
            OnEnable();
    }

    public void TurnOnOrOff()
    {
        // Glue is tested first, so it wins if the step also counts as adding ingredients. In a
        // state that matches neither test, the motor is left as it is.
        if (Global.Steps.IsAddingGlue())
            TurnOffMixer();
        else if (Global.GameStates.Game_Select_Mixer.IsActive() || Global.Steps.IsAddingIngredients())
            TurnOnMixer();
    }

    public void TurnOnMixer()
    {
        DebugLog("Try Turn On Mixer");
        if (!IsActiveAndEnabled)
            Logging.Log(this, "Not Active And Enabled!", Logging.LogType.Error);
        if (IsOn)
            return;

        DebugLog("Turn On Mixer");
        IsOn = true;
        // Puts the knob and the parts at rest, so that the tween begins from the off position. It
        // leaves IsOn alone, which is why the flag can be set before it.
        StopMixer();
        // Kept between starts, and taken again after OnDisable has released it.
        tween ??= Service_Tween.Required.GetTween();
        tween.SetupAs_TransformLocalRotation(
            Knob,
            Rotations.Euler(Parameters.Knob_Position_Off),
            Rotations.Euler(Parameters.Knob_Position_On)
        );
        tween.Duration = Parameters.Knob_Duration;
        tween.Play(this);
    }

    public void TurnOffMixer()
    {
        DebugLog("Turn Off Mixer");
        StopMixer();
        IsOn = false;
    }

    public void StopMixer()
    {
        // Stopping the tween matters when the motor is turned off halfway through the knob's turn,
        // since its completion would start the parts.
        tween?.Stop();
        // A picture of a mixer that goes out of sight must not silence the one at work.
        if (isActualMixer)
            Service_Audio.Provider?.Stop(Sound, fadeOut: false);
        foreach (SpinObject part in Parts)
            part.Stop();
        // The knob jumps back at once; only turning on is animated.
        Knob.Transform.LocalEulerAngles = Parameters.Knob_Position_Off;
    }

    /// <summary>
    /// Starts the motor without looking at the step, so the event can start it during the glue
    /// step, where TurnOnOrOff would not.
    /// </summary>
    public void GameEventResponse(GameEvent gameEvent) => TurnOnMixer();

    public void GameStateDidEnter(GameState gameState) => TurnOnOrOff();

    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        // Other tween events arrive here too, and the motor must wait for the end of the knob's
        // turn.
        if (eventType != ITweenListener.EventType.DidComplete)
            return;
        if (isActualMixer)
            Service_Audio.Provider?.Play(Sound);
        foreach (SpinObject part in Parts)
            part.Start();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Shaft.AddSpin(Parameters.Shaft);
        Tool.AddSpin(Parameters.Tool);
        Bowl.AddSpin(Parameters.Bowl);
        Gear_Motor.AddSpin(Parameters.Gear_Motor);
        Gear_Shaft.AddSpin(Parameters.Gear_Shaft);
    }

    protected override void OnEnable()
    {
        Global.GameEvents.Animation.TurnOnMixer.RegisterListener(this);
        Global.Steps.StateGroup()?.RegisterListener(this);
        // A state entered while this was disabled was not heard, so the current one is checked
        // here.
        TurnOnOrOff();
    }

    protected override void OnDisable()
    {
        // Comes before the release, because it still stops the tween. It also clears IsOn, without
        // which the next TurnOnMixer would return early and the motor would stay still.
        TurnOffMixer();
        Service_Tween.Provider?.ReleaseTween(ref tween);
        Global.GameEvents.Animation.TurnOnMixer.UnregisterListener(this);
        Global.Steps.StateGroup()?.UnregisterListener(this);
    }

    /// <summary>A part that turns, if the model has it.</summary>
    public sealed class SpinObject(SceneObject? part)
    {
        /// <summary>
        /// Stays null when the model lacks the part, and until AddSpin has run. Start and Stop then
        /// do nothing, so callers can go through all the parts without checking.
        /// </summary>
        private Spin_Automatically? spin;

        public void AddSpin(Spin_Parameters parameters)
        {
            // Added disabled, so that the part rests until the knob has turned and Start is
            // called.
            spin = part?.Add(
                new Spin_Automatically
                {
                    Parameters = parameters,
                    RotateFromBase = true,
                    Enabled = false,
                }
            );
            spin?.ResetRotation();
        }

        public void Start() => spin?.TurnOn();

        public void Stop() => spin?.TurnOff();
    }
}
