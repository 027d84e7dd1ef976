namespace Quorvane.Engine;

/// <summary>One line that the player edits. What is typed is shown as it is, never as markup.</summary>
public sealed class TextField : SceneComponent, IPointerDownHandler, IDragHandler, ISubmitHandler
{
    private const float DoubleClickSeconds = 0.35f;

    private readonly TextEditor editor = new();
    private float lastPress = float.NegativeInfinity;

    /// <summary>The player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player has pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The caret has left the field, for whatever reason.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>Shows the text; put it inside a <see cref="RectClip"/>.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>The greatest length that the player can reach; 0 for any.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Of the caret and, paler, of the selection.</summary>
    public Color CaretColor { get; set; } = Color.Black;

    /// <summary>Setting it raises no event.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            if (value == Text)
                return;
            editor.Reset(value ?? "");
            if (IsActiveAndEnabled)
                Show();
        }
    }

    public bool IsFocused => EventSystem.Current.Focused == this;
    public string SelectedText => editor.Selection;

    /// <summary>When the caret last moved; it blinks from then.</summary>
    internal float LastActivity { get; private set; }

    internal float CaretX => XOf(editor.Caret);
    internal float AnchorX => XOf(editor.Anchor);

    /// <summary>Takes the caret, with all of the text selected.</summary>
    public void BeginEditing()
    {
        if (IsFocused || !IsActiveAndEnabled || !CanvasGroup.AllowsInteraction(SceneObject))
            return;
        EventSystem.Current.Focused?.EndEditing();
        EventSystem.Current.Focused = this;
        Stage.Current.Host.Window.AcceptsText = true;
        editor.SelectAll();
        Show();
    }

    public void EndEditing()
    {
        if (!IsFocused)
            return;
        EventSystem.Current.Focused = null;
        Stage.Current.Host.Window.AcceptsText = false;
        Show();
        EditingEnded?.Invoke(Text);
    }

    void ISubmitHandler.OnSubmit() => BeginEditing();

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!IsFocused)
            BeginEditing();
        else if (Time.UnscaledElapsed - lastPress < DoubleClickSeconds)
            editor.SelectAll();
        else
            MoveCaretTo(pointer, selecting: false);
        lastPress = Time.UnscaledElapsed;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaretTo(pointer, selecting: true);

    protected override void OnCreate()
    {
        Label.RichText = Label.Wraps = Label.Truncates = false;
        Label.SceneObject.Add(new TextCaret(this));
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => EndEditing();

    protected override void OnUpdate()
    {
        foreach (KeyStroke stroke in Input.Strokes)
        {
            if (!stroke.IsDown || !IsFocused)
                continue;
            string before = Text;
            Obey(stroke);
            Show();
            if (Text != before)
                Changed?.Invoke(Text);
        }
    }

    private void Obey(KeyStroke stroke)
    {
        bool selecting = stroke.Modifiers.HasFlag(KeyModifiers.Shift);
        switch (stroke.Key)
        {
            case null:
                editor.Insert(stroke.Text ?? "", CharacterLimit);
                break;
            case Key.Left or Key.Right:
                editor.Step(stroke.Key == Key.Right != Label.IsRightToLeft, selecting);
                break;
            case Key.Home or Key.Up or Key.End or Key.Down:
                editor.MoveTo(stroke.Key is Key.Home or Key.Up ? 0 : Text.Length, selecting);
                break;
            case Key.Backspace or Key.Delete:
                editor.Erase(stroke.Key == Key.Delete);
                break;
            case Key.Escape or Key.Tab:
                EndEditing();
                break;
            case Key.Enter:
                EndEditing();
                Submitted?.Invoke(Text);
                break;
            case { } key when stroke.Modifiers.HasFlag(KeyModifiers.Shortcut):
                ObeyShortcut(key);
                break;
        }
    }

    private void ObeyShortcut(Key key)
    {
        if (key is Key.C or Key.X && SelectedText != "")
            Application.System.Copy(SelectedText);
        if (key is Key.X or Key.V)
            editor.Insert(key == Key.V ? Application.System.Paste(HostEvents.MaxTextLength) ?? "" : "", CharacterLimit);
        if (key == Key.A)
            editor.SelectAll();
    }

    private void MoveCaretTo(PointerEvent pointer, bool selecting)
    {
        float x = pointer.PositionIn(Label.RectTransform).X + Label.Scroll;
        int index = Text.Length;
        float distance = MathF.Abs(XOf(index) - x);
        foreach (TextGlyph glyph in Label.Glyphs)
            if (MathF.Abs(XOf(glyph.Index) - x) is float nearer && nearer < distance)
                (index, distance) = (glyph.Index, nearer);
        editor.MoveTo(index, selecting);
        Show();
    }

    /// <summary>
    /// Where the caret goes before the character at an index: on the side of the next character where it is read
    /// from, which is its right in text from right to left; at the end, after the last character; and inside a
    /// ligature, in its middle.
    /// </summary>
    private float XOf(int index)
    {
        TextGlyph? next = null,
            last = null;
        foreach (TextGlyph glyph in Label.Glyphs)
        {
            if (ArabicJoining.IsMark(glyph.Character))
                continue;
            if (glyph.Index >= index)
            {
                if (next is null || glyph.Index < next.Value.Index)
                    next = glyph;
            }
            else if (last is null || glyph.Index > last.Value.Index)
                last = glyph;
        }

        if (last is { } inside && index < ArabicJoining.LigatureEnd(inside, Text))
            return inside.Pen.X + inside.Advance / 2;
        if (next is { } after)
            return after.IsRightToLeft ? after.Pen.X + after.Advance : after.Pen.X;
        if (last is { } before)
            return before.IsRightToLeft ? before.Pen.X : before.Pen.X + before.Advance;
        Rect rect = Label.RectTransform.Rect;
        return rect.X + rect.Width * (int)Label.Alignment / 2;
    }

    private void Show()
    {
        Label.Text = Text;
        Placeholder?.Enabled = Text.Length == 0;
        LastActivity = Time.UnscaledElapsed;

        Rect rect = Label.RectTransform.Rect;
        float left = XOf(0),
            right = left;
        foreach (TextGlyph glyph in Label.Glyphs)
            (left, right) = (MathF.Min(left, glyph.Pen.X), MathF.Max(right, glyph.Pen.X + glyph.Advance));
        (left, right) = (left - rect.XMin, right - rect.XMax);
        float scroll =
            IsFocused ? Maths.Clamp(Label.Scroll, CaretX - rect.XMax, CaretX - rect.XMin)
            : Label.IsRightToLeft ? right
            : left;
        Label.Scroll = left < right ? Maths.Clamp(scroll, left, right) : 0;
    }
}
