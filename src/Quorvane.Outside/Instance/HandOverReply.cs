namespace Quorvane.Outside;

/// <summary>What became of a link that a second start passed on.</summary>
public enum HandOverReply
{
    /// <summary>The running game has the link's gift on the disk.</summary>
    Kept,

    /// <summary>The running game read the link and did not keep it.</summary>
    NotKept,

    /// <summary>No running game could be reached, or it did not read the whole link.</summary>
    Unreached,
}
