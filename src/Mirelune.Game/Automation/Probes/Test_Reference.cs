namespace Mirelune;

/// <summary>Holds a game state for a test to refer to.</summary>
public sealed class Test_Reference : DataAsset
{
    public GameState? GameState { get; init; }
}
