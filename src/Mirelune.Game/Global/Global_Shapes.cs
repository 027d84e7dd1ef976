namespace Mirelune;

/// <summary>The states of the slime's shapes, and the names under which videos remember them.</summary>
public sealed class Global_Shapes : CommonObject
{
    public required GameState Ball { get; init; }
    public required GameState Flat { get; init; }
    public required GameState Mixer { get; init; }
    public required GameState Jar { get; init; }

    /// <summary>The shapes that the player can play in; at least one.</summary>
    public required SlimeShape[] Shapes { get; init; }

    public string Video_StringForActiveShape() =>
        (Array.Find(Shapes, static shape => shape.GameState.IsActive()) ?? Shapes[0]).Name;

    public void Video_ActivateShape(string shape)
    {
        DebugLog("Activate Shape " + shape);
        foreach (SlimeShape entry in Shapes.Where(entry => entry.Name == shape))
        {
            DebugLog("Enter Shape " + shape);
            entry.GameState.Enter();
        }
    }

    public bool CurrentShapeIsFlat() => Flat.IsActive();

    public sealed record SlimeShape(string Name, GameState GameState);
}
