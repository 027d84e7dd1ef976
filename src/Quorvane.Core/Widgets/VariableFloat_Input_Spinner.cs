namespace Quorvane.Core;

/// <summary>Turns a variable, in whole turns, with the finger, and lets it coast when the finger lifts.</summary>
public sealed class VariableFloat_Input_Spinner : SceneComponent
{
    private const float RestingSpin = 1e-7f;

    private Vector2 spin;

    public required Variable_Float VariableFloat { get; init; }

    /// <summary>The weight of the finger's motion along each axis.</summary>
    public Vector2 Direction { get; set; }

    public float Speed { get; set; } = 0.25f;

    /// <summary>The share of the spin that is left after a frame of coasting.</summary>
    public float Decay { get; set; } = 0.9f;

    /// <summary>The touches to follow; those on the game world when none is given.</summary>
    public MyInput? Input { get; set; }

    protected override void OnUpdate()
    {
        MyInput? input = Input ?? Service_UI.Provider?.GetUIScene()?.InputGame;
        if (input?.LastInputPoint() is { } point)
            spin = (point.WorldPosition.Current - point.WorldPosition.Last) * Direction * Speed;
        else
            spin = spin.Length() > RestingSpin ? spin * Decay : Vector2.Zero;
        VariableFloat.Value = (VariableFloat.Value + spin.X + spin.Y) % 1;
    }
}
