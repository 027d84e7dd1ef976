/*
 * Low memory and quitting are logged whatever the debug switch says, while focus and pause lines
 * appear only when it is on.
 */
namespace Quorvane.Core;

/// <summary>Writes the application's comings and goings to the log.</summary>
public sealed class Common : CommonBehaviour
{
    protected override void OnEnable() => Application.Events.LowMemory += OnLowMemory;

    protected override void OnDisable() => Application.Events.LowMemory -= OnLowMemory;

    protected override void OnQuit() => Logging.Log(this, "On Application Quit");

    protected override void OnFocus(bool focused) =>
        DebugLog($"On Application Focus - {focused} - {Direction(focused)}");

    /// <summary>
    /// Pausing means leaving, so the flag is turned round for Direction, which takes true as a
    /// return.
    /// </summary>
    protected override void OnPause(bool paused) => DebugLog($"On Application Pause - {paused} - {Direction(!paused)}");

    private static string Direction(bool returning) => returning ? "Returning To App" : "Leaving App";

    private void OnLowMemory() => Logging.Log(this, "Low Memory");
}
