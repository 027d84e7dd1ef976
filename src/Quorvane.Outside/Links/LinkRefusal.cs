namespace Quorvane.Outside;

/// <summary>Why a text could not be opened as a link.</summary>
public enum LinkRefusal
{
    NotOurs,
    Damaged,
    TooLarge,
}
