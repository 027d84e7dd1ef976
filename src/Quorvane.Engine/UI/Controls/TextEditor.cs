using System.Globalization;
using System.Text;

namespace Quorvane.Engine;

/// <summary>One line of text with a caret and a selection. It moves and deletes by whole visible characters.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; at the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);
    public int End => Math.Max(Caret, Anchor);
    public string Selection => Text[Start..End];

    public void Reset(string text) => (Text, Caret, Anchor) = (text, text.Length, text.Length);

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool selecting)
    {
        Caret = index >= Text.Length ? Text.Length : Before(index + 1);
        if (!selecting)
            Anchor = Caret;
    }

    public void Step(bool forward, bool selecting)
    {
        if (Start != End && !selecting)
            MoveTo(forward ? End : Start, selecting);
        else
            MoveTo(forward ? After(Caret) : Before(Caret), selecting);
    }

    public void Erase(bool forward)
    {
        if (Start == End)
            Step(forward, selecting: true);
        Insert("", 0);
    }

    /// <summary>Replaces the selection with as much of a text as the limit allows, without its control characters.</summary>
    public void Insert(string text, int limit)
    {
        string rest = Text.Remove(Start, End - Start);
        int room = limit > 0 ? limit - rest.Length : int.MaxValue;
        var accepted = new StringBuilder();
        for (int i = 0, length; i < text.Length; i += length)
        {
            length = StringInfo.GetNextTextElementLength(text, i);
            if (char.IsControl(text[i]))
                continue;
            if (accepted.Length + length > room)
                break;
            accepted.Append(text, i, length);
        }
        Text = rest.Insert(Start, accepted.ToString());
        Anchor = Caret = Start + accepted.Length;
    }

    private int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    private int Before(int index)
    {
        int start = 0;
        while (After(start) < index)
            start = After(start);
        return start;
    }
}
