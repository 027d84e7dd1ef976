/*
 * Troubles a running game from outside: odd window sizes, lost focus, strange typing, clock jumps,
 * low memory, a full disk and links good and bad. Each method acts through the Outing's window,
 * clock or host, and notes what it did. Resizing, lost focus and the full disk last until Restore
 * is called, while a clock jump stays.
 */
namespace Mirelune;

/// <summary>What the world around the game does to it.</summary>
internal sealed class Mischief(Outing outing)
{
    private static readonly Vector2Int[] Sizes =
    [
        new(0, 0),
        new(0, 700),
        new(500, 0),
        new(1, 1),
        new(3, 2000),
        new(64, 64),
        new(320, 480),
        new(768, 1024),
        new(1080, 2400),
        new(2400, 3200),
    ];

    /// <summary>
    /// Among these are markup that does not close, a brace placeholder, control characters, half of
    /// a surrogate pair and a very long word.
    /// </summary>
    private static readonly string[] Texts =
    [
        "a",
        "Goo",
        " ",
        "<color=red>{0}</b",
        "\"\\/..\\",
        "Слизь スライム وحل",
        "👩‍👩‍👧é\u0301",
        "\n\t\0",
        "\ud83d",
        new('W', 300),
    ];

    private static readonly TimeSpan[] Jumps =
    [
        TimeSpan.FromMinutes(3),
        TimeSpan.FromHours(5),
        TimeSpan.FromDays(1),
        TimeSpan.FromDays(40),
        TimeSpan.FromDays(4000),
    ];

    /// <summary>
    /// Taken from a fresh window, so that Restore returns to whatever size a ScriptedWindow starts
    /// with.
    /// </summary>
    private static readonly Vector2Int UsualSize = new ScriptedWindow().Size;

    private ScriptedWindow Window => outing.Window;
    private SeededRandom Dice => outing.Dice;

    public void Type()
    {
        outing.Note("type");
        for (int strokes = Dice.Range(1, 6); strokes > 0; strokes--)
        {
            if (outing.Chance(0.5f))
                Window.Type(outing.OneOf(Texts));
            else
                Window.Stroke(outing.OneOf(Enum.GetValues<Key>()), outing.OneOf(Enum.GetValues<KeyModifiers>()));
            // A roll of 0 asks for no steps, so strokes can follow each other directly.
            outing.Step(Dice.Range(0, 2));
        }
    }

    public void Resize()
    {
        Window.Size = outing.Chance(0.3f) ? new(Dice.Range(0, 140), Dice.Range(0, 140)) : outing.OneOf(Sizes);
        // A window with either side at zero counts as hidden, such as 0 by 700.
        Window.IsVisible = Window.Size is { X: > 0, Y: > 0 };
        outing.Note($"resize to {Window.Size}");
    }

    public void LoseFocus()
    {
        outing.Note("lose the focus");
        Window.Queue(events => events.SetFocus(false));
        Window.IsVisible = outing.Chance(0.5f);
    }

    public void FillTheDisk()
    {
        outing.Note("fill the disk");
        // Only raises a flag on the outing, which stays up until Restore.
        outing.IsDiskFull = true;
    }

    /// <summary>Undoes the three above.</summary>
    public void Restore()
    {
        (Window.Size, Window.IsVisible, outing.IsDiskFull) = (UsualSize, true, false);
        Window.Queue(events => events.SetFocus(true));
    }

    public void JumpTheClock()
    {
        ManualClock clock = outing.Clock;
        // Either goes to the last second of the current day, so 14:00 becomes 23:59:59, or jumps
        // by one of the spans. One of the three factors is negative, so time can run backwards
        // too.
        clock.Now = outing.Chance(0.2f)
            ? clock.Now.Date.AddDays(1).AddSeconds(-1)
            : clock.Now + outing.OneOf(Jumps) * outing.OneOf(1, 1, -1);
        outing.Note(FormattableString.Invariant($"set the clock to {clock.Now:s}"));
    }

    public void RunLowOnMemory()
    {
        outing.Note("run low on memory");
        Window.Queue(events => events.ReportLowMemory());
    }

    /// <summary>The link stays on the clipboard, for a later paste.</summary>
    public void DropALink()
    {
        string link = outing.Host.System.Clipboard = AnyLink();
        Window.Queue(events => events.DropText(link));
    }

    /// <summary>
    /// Makes a link without sending it, so that a restart can pass it to the new game. It needs a
    /// running game, whose collection supplies the gift.
    /// </summary>
    public string AnyLink()
    {
        // Locked things may be in the gift as well.
        string gift = LoadSave_Utils.SaveToString(outing.Game.Collection.Random.Random_Gift(onlyUnlocked: false));
        // Includes the opening quote of the value, so adding New after it turns "Wrap":"X" into
        // "Wrap":"NewX", a name the game may not know. The text stays as it was if the key is
        // absent. A cut link is damaged after encoding, whereas half a gift is cut before it, so
        // that link is whole but its content breaks off.
        string key = $"\"{outing.OneOf("Wrap", "Material", "Type")}\":\"";
        (string kind, string link) = Dice.Range(0, 10) switch
        {
            0 => ("a cut link", Link(gift)[..Dice.Range(0, 80)]),
            1 => ("half a gift", Link(gift[..Dice.Range(0, gift.Length)])),
            2 => ("a gift of unknown things", Link(gift.Replace(key, key + "New"))),
            3 => ("no link", outing.OneOf(Texts)),
            4 => ("the clipboard", outing.Host.System.Clipboard),
            _ => ("a gift", Link(gift)),
        };
        outing.Note($"send {kind}");
        return link;
    }

    private static string Link(string gift) => LinkCodec.Encode(new Dictionary<string, string> { ["Gift"] = gift });
}
