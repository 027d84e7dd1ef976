/*
 * Draws the runner's buttons again on each update and acts on a press in that same update.
 * CurrentStatus chooses what is drawn: the three speeds before a start, nothing during the runs,
 * and the result afterwards. Pressing the result sets the status back to NotStarted, which brings
 * the three speeds back.
 */
namespace Quorvane.Core;

// Three buttons that start the runs, and afterwards one that shows how they went.
public sealed partial class Test_Runner
{
    private static readonly Color RunColor = new(0.25f, 0.25f, 0.75f);
    private static readonly Color SuccessColor = new(0, 0.7f, 0.3f);
    private static readonly Color FailedColor = new(1, 0, 0);

    public bool HideGUI { get; set; }

    protected override void OnUpdate()
    {
        if (HideGUI || CurrentStatus == Status.Running)
            return;

        if (CurrentStatus == Status.NotStarted)
        {
            OfferRun("Run Tests", row: -1, TimeScaleAmount.Normal);
            OfferRun("Run Tests 10x", row: 0, TimeScaleAmount.FastX10);
            OfferRun("Run Tests 100x", row: 1, TimeScaleAmount.FastX100);
        }
        else if (
            CurrentStatus == Status.Success ? Button("Success", 0, SuccessColor) : Button("Failed", 0, FailedColor)
        )
        {
            CurrentStatus = Status.NotStarted;
        }
    }

    private void OfferRun(string title, int row, TimeScaleAmount speed)
    {
        if (Button(title, row, RunColor))
            RunTests(speed);
    }

    /// <param name="row">Counts downward from the middle of the screen.</param>
    private static bool Button(string title, int row, Color color)
    {
        // On a screen of 1000 by 2000 a button is 500 by 125 and rows lie 225 apart, so rows -1, 0
        // and 1 start at 712.5, 937.5 and 1162.5.
        var (screenWidth, screenHeight) = Service_UI.Scene.Camera_UI.PixelSize;
        float width = screenWidth * 0.5f;
        float height = width * 0.25f;
        float y = (screenHeight - height) / 2 + row * (height + 0.05f * screenHeight);
        // Multiplies before the whole-number division, as 50 / 1000 alone would be 0.
        int fontSize = screenWidth * 50 / 1000;
        return Overlay.Button(new((screenWidth - width) / 2, y, width, height), title, new(color, fontSize));
    }
}
