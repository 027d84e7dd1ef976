namespace Quorvane.Core;

/// <summary>A recorded clip.</summary>
public abstract class Definition_Recording : Definition
{
    /// <summary>The touches of each frame, as text.</summary>
    public abstract List<string> Frames { get; set; }

    public abstract Texture? Screenshot { get; set; }
    public abstract bool Saved { get; }
}
