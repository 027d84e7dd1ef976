namespace Quorvane.Core;

/// <summary>Shows a value from 0 to 1 as the width of a fill; as a slider, lets the player drag it.</summary>
public sealed class ProgressBar
    : CommonBehaviour,
        IEvent<IProgressBarResponse>,
        IListenerGroupResponse<IProgressBarResponse>
{
    private readonly ListenerGroup<IProgressBarResponse> listeners;
    private float progress;
    private Rect laidOutFor;

    public ProgressBar() => listeners = new(this);

    public enum FillType
    {
        NoPeek,

        /// <summary>The fill is never narrower than it is high, so its round end shows even at 0.</summary>
        Peek,
    }

    public FillType Type { get; set; } = FillType.Peek;

    /// <summary>The bar; this object's own rectangle when none is given.</summary>
    public RectTransform RectMain
    {
        get => field ?? RectTransform;
        init;
    }

    /// <summary>Pinned to the left edge of the bar.</summary>
    public required RectTransform RectFill { get; init; }

    /// <summary>A slider's knob, anchored to the centre of the bar.</summary>
    public Button_Handle? Handle { get; init; }

    public bool IsSlider
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                Handle?.SceneObject.SetActive(value);
        }
    }

    public float Progress
    {
        get => progress;
        set
        {
            progress = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (IsDebugging())
                DebugLog($"Progress Bar - Set Progress {value}");
            LayOut();

            // A listener that corrects the value must not start a second announcement inside the first.
            if (!listeners.IsIterating())
                listeners.Iterate(this);
        }
    }

    private float Width => RectMain.Rect.Width;

    /// <summary>The width of the fill at 0.</summary>
    private float PeekWidth =>
        Type switch
        {
            FillType.NoPeek => 0,
            FillType.Peek => RectMain.Rect.Height,
            _ => throw new ArgumentOutOfRangeException(nameof(Type)),
        };

    public float FillSizeFromValue(float value) => LerpedValue.Lerp(value, 0, 1, PeekWidth, Width);

    /// <summary>The knob's centre, from the bar's left edge.</summary>
    public float HandlePositionFromValue(float value) => FillSizeFromValue(value) - PeekWidth / 2;

    /// <summary>The value for a knob whose centre is <paramref name="x"/> from the bar's centre.</summary>
    public float ValueFromHandlePosition(float x) =>
        LerpedValue.Lerp(x + (Width + PeekWidth) / 2, PeekWidth, Width, 0, 1);

    public void Setup()
    {
        Handle?.SceneObject.SetActive(IsSlider);
        Progress = progress;
    }

    public void RegisterListener(IProgressBarResponse listener) => listeners.Add(listener);

    public void UnregisterListener(IProgressBarResponse listener) => listeners.Remove(listener);

    public void ListenerGroupResponse(IProgressBarResponse listener) => listener.ProgressDidChange(this, progress);

    /// <summary>A development aid: logs whether the geometry of a peeking bar holds at its ends and its middle.</summary>
    public void TestRunTests()
    {
        FillType authored = Type;
        Type = FillType.Peek;
        float height = RectMain.Rect.Height;
        foreach (float value in (ReadOnlySpan<float>)[0, 0.5f, 1])
        {
            float travel = value * (Width - height);
            CheckResult(nameof(FillSizeFromValue), height + travel, FillSizeFromValue(value));
            CheckResult(nameof(HandlePositionFromValue), height / 2 + travel, HandlePositionFromValue(value));
            CheckResult(nameof(ValueFromHandlePosition), value, ValueFromHandlePosition((height - Width) / 2 + travel));
        }
        Type = authored;
    }

    protected override void OnEnable() => Setup();

    protected override void OnUpdate()
    {
        if (IsSlider && Handle?.IsPressed() == true)
            Progress = ValueFromHandlePosition(Handle.TouchPointInRect().X);
        if (RectMain.Rect == laidOutFor)
            return;
        DebugLog("Update Rect");
        Progress = progress;
    }

    protected override void OnDisable() => progress = 0;

    private void LayOut()
    {
        laidOutFor = RectMain.Rect;
        RectFill.SetSize(new(FillSizeFromValue(progress), laidOutFor.Height));
        if (IsSlider)
            Handle?.SetAnchoredPosition(new(HandlePositionFromValue(progress) - Width / 2, 0));
    }

    private void CheckResult(string function, float expected, float actual)
    {
        bool passed = MathF.Abs(expected - actual) < 1e-5f;
        string line = $"{(passed ? "PASSED " : "FAILED")}: {function} EXPECTED: {expected} ACTUAL: {actual}";
        Logging.Log(this, line, passed ? Logging.LogType.Success : Logging.LogType.Error);
    }
}
