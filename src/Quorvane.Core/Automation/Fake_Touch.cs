namespace Quorvane.Core;

/// <summary>A finger that sweeps the game area row by row, one position a frame.</summary>
public sealed class Fake_Touch : CommonBehaviour
{
    private readonly List<string> frames = [];
    private bool fakeTouch;
    private int touchIndex;
    private int framesTouched;

    public int Columns { get; init; } = 50;
    public int Rows { get; init; } = 10;

    /// <summary>How far the sweep reaches from the middle, as a share of the screen's size in pixels.</summary>
    public float Scale { get; init; } = 0.5f;

    /// <summary>The sweep, in the text of recorded touches.</summary>
    public IReadOnlyList<string> Frames => frames;

    public void CreateFrames(int sizeX, int sizeY)
    {
        Logging.Log(this, $"Create Frames - {sizeX}x{sizeY}");
        frames.Clear();
        for (int row = 0; row < Rows; row++)
        {
            int y = -Offset(row, Rows, sizeY);
            int direction = row % 2 == 0 ? 1 : -1;
            for (int column = 0; column < Columns; column++)
            {
                int x = direction * Offset(column, Columns, sizeX);
                int lastX = direction * Offset(column - 0.5f, Columns, sizeX);
                frames.Add(FormattableString.Invariant($"{x},{y},{lastX},{y}"));
            }
        }
    }

    public void CreateFramesFromCamera()
    {
        if (Service_UI.Provider?.GetUIScene()?.Camera_UI.PixelSize is { } size)
            CreateFrames(size.X, size.Y);
    }

    public void StartTouching() => (fakeTouch, framesTouched) = (true, 0);

    public void StopTouching() => fakeTouch = false;

    /// <summary>The frames fed since touching was last started.</summary>
    public int FramesTouched() => framesTouched;

    public void TouchOnce()
    {
        framesTouched++;
        touchIndex %= frames.Count;
        Service_UI.Scene.InputGame.Test_SetInputPointsFromFrame(frames[touchIndex++]);
    }

    protected override void OnEnable()
    {
        CreateFrames(1242, 2208);
        CreateFramesFromCamera();
    }

    protected override void OnUpdate()
    {
        if (fakeTouch)
            TouchOnce();
    }

    private int Offset(float place, int count, int size) =>
        Maths.CeilToInt(Scale * 2 * (place / (count - 1) * size - size * 0.5f));
}
