/*
 * Gathers, over all outings of a run, which places the game has and which of them came to the
 * front, along with the buttons pressed and the moves made. Report sets the two lists of places
 * against each other, so a place that was seen but never expected does not show up in it.
 */
namespace Mirelune;

/// <summary>How much of the game the monkey has met.</summary>
internal sealed class Reach
{
    private readonly HashSet<string> places = [];
    private readonly HashSet<string> seen = [];
    private readonly HashSet<string> pressed = [];
    private readonly SortedDictionary<string, int> moves = new(StringComparer.Ordinal);

    public int Frames { get; set; }

    public void Expect(GameContent game) => places.UnionWith(Subjects.All(game));

    public void Saw(string place) => seen.Add(place);

    public void Pressed(Control control) => pressed.Add(control.Name);

    public void Count(string move) => moves[move] = moves.GetValueOrDefault(move) + 1;

    public void Report(TextWriter output)
    {
        output.WriteLine($"Moves: {string.Join(", ", moves.Select(move => $"{move.Key} {move.Value}"))}");
        output.WriteLine($"Pressed {pressed.Count} different buttons and list items");
        // The kind is the text before the first hyphen. If tab-a and tab-b are expected and only
        // tab-a was seen, the line reads: Reached 1 of 2 tabs; not tab-b.
        foreach (
            IGrouping<string, string> kind in places.Order(StringComparer.Ordinal).GroupBy(place => place.Split('-')[0])
        )
        {
            string[] missed = [.. kind.Except(seen)];
            string list = missed.Length > 0 ? $"; not {string.Join(", ", missed)}" : "";
            output.WriteLine($"Reached {kind.Count() - missed.Length} of {kind.Count()} {kind.Key}s{list}");
        }
    }
}
