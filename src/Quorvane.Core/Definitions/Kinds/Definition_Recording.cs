namespace Quorvane.Core;

/// <summary>A recorded clip.</summary>
public abstract class Definition_Recording : Definition
{
    /// <summary>The touches of each frame, as text.</summary>
    public abstract List<string> Frames { get; set; }

    public abstract Texture? Screenshot { get; set; }

    /// <summary>The picture read no larger than it needs to be to cover the given pixels, for the reader to own.</summary>
    public virtual Texture? CoverFor(Vector2 shown) => Screenshot;

    public abstract bool Saved { get; }
}
