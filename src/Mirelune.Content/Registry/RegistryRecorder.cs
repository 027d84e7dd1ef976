/*
 * Holds the video recorder's command events, its modes and its progress value. RecordStart and
 * RecordStop are wired to buttons by RegistryButtons, and Registry lists Mode among the groups
 * that start in their default state.
 */
namespace Mirelune.Content;

/// <summary>The commands, the modes and the progress of the video recorder.</summary>
public sealed class RegistryRecorder
{
    /// <summary>
    /// The state properties are initialized before this body runs, so Group receives finished
    /// objects. CanRecord must stay first, because Group takes its first argument as the default.
    /// </summary>
    public RegistryRecorder() =>
        Mode = RegistryStates.Group("Recorder", CanRecord, CanPlay, IsRecording, IsPlaying, IsScrubbing);

    public GameEvent PlayStart { get; } = new() { Name = "Recorder_PlayStart" };
    public GameEvent PlayStop { get; } = new() { Name = "Recorder_PlayStop" };
    public GameEvent RecordStart { get; } = new() { Name = "Recorder_RecordStart" };
    public GameEvent RecordStop { get; } = new() { Name = "Recorder_RecordStop" };
    public GameState CanPlay { get; } = RegistryStates.State("Recorder_CanPlay");
    public GameState CanRecord { get; } = RegistryStates.State("Recorder_CanRecord");
    public GameState IsPlaying { get; } = RegistryStates.State("Recorder_IsPlaying");
    public GameState IsRecording { get; } = RegistryStates.State("Recorder_IsRecording");
    public GameState IsScrubbing { get; } = RegistryStates.State("Recorder_IsScrubbing");
    public GameState_Group Mode { get; }
    public Variable_Float Progress { get; } = new() { Name = "Recorder Progress" };
}
