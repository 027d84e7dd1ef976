namespace Mirelune;

/// <summary>The screen of an ingredient step, which shows while that step's state is active.</summary>
public sealed class Screen_Content_Ingredient : Screen_Content
{
    public required Sequence_Step_Ingredient Step { get; init; }

    protected override void OnEnable()
    {
        GameState = Step.GameState;
        base.OnEnable();
    }
}
