namespace Mirelune;

/// <summary>What the monkey's hands can do. A finger that is left down stays down until it is next used.</summary>
internal sealed class Fingers(Outing outing)
{
    public const int Count = 10;

    private readonly Dictionary<string, int> presses = [];

    private ScriptedWindow Window => outing.Window;
    private SeededRandom Dice => outing.Dice;

    /// <summary>Now and then a little outside the window, where a drag can go.</summary>
    public Vector2 Anywhere() => new Vector2(Dice.Range(-0.05f, 1.05f), Dice.Range(-0.05f, 1.05f)) * Window.Size;

    /// <summary>Prefers the kinds of control that have been pressed least.</summary>
    public Control? Choose(List<Control> controls)
    {
        List<Control>[] kinds = [.. controls.GroupBy(control => control.Kind).Select(kind => kind.ToList())];
        List<Control>? rarest = kinds.MinBy(kind => (1 + presses.GetValueOrDefault(kind[0].Kind)) * Dice.Value);
        return rarest is null ? null : outing.OneOf(rarest);
    }

    public void Tap(Control control, int finger = 0)
    {
        outing.Note($"press {control.Name}");
        outing.Reach.Pressed(control);
        presses[control.Kind] = presses.GetValueOrDefault(control.Kind) + 1;
        Taps.At(control.Position, finger);
    }

    /// <summary>Each finger goes its own straight way.</summary>
    public void Drag(int fingers, int frames, bool lift = true)
    {
        (Vector2 From, Vector2 To)[] ways = [.. Enumerable.Range(0, fingers).Select(_ => (Anywhere(), Anywhere()))];
        for (int finger = 0; finger < fingers; finger++)
            Window.Press(ways[finger].From, finger);
        for (int frame = 1; frame <= frames; frame++)
        {
            outing.Step();
            for (int finger = 0; finger < fingers; finger++)
                Window.Move(Vector2.Lerp(ways[finger].From, ways[finger].To, (float)frame / frames), finger);
        }
        for (int finger = 0; lift && finger < fingers; finger++)
            Window.Release(ways[finger].To, finger);
    }

    /// <summary>Scribbles over the middle of the screen, which pours, kneads clay and plays with a slime.</summary>
    public void Rub(int frames, Func<bool>? isDone = null)
    {
        Vector2 middle = 0.5f * (Vector2)Window.Size,
            at = middle;
        Window.Press(at);
        for (int frame = 0; frame < frames && isDone?.Invoke() != true; frame++)
        {
            outing.Step();
            at =
                middle
                + middle.X * 0.7f * new Vector2(MathF.Sin(outing.Frames * 0.11f), MathF.Sin(outing.Frames * 0.017f));
            Window.Move(at);
        }
        Window.Release(at);
    }

    public void LiftAll()
    {
        for (int finger = 0; finger < Count; finger++)
            Window.Release(Anywhere(), finger);
    }
}
