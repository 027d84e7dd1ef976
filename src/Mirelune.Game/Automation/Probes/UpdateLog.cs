namespace Mirelune;

/// <summary>Writes a line on the console in every frame, to see where the frames fall among other lines.</summary>
public sealed class UpdateLog : SceneComponent
{
    protected override void OnUpdate() => EngineConsole.Info("Loading Frame " + Time.FrameCount);
}
