namespace Quorvane.Core;

/// <summary>Supplies the frames that are recorded, and acts on those that are played.</summary>
public interface Recording_Delegate
{
    string FrameToRecord();

    /// <summary>The frame is missing for an empty clip, and the next one after the last.</summary>
    void UpdateIfPlayingRecording(string? frame, string? nextFrame);

    void UpdateIfNotPlayingRecording();

    /// <summary>Runs at the start of every recording and every playback.</summary>
    void Reset_InitialConditions();

    void WillStartRecording();

    void RecordingStopped();
}
