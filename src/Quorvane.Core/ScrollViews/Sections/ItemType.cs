namespace Quorvane.Core;

/// <summary>What an entry of a scroll view stands for.</summary>
public enum ItemType
{
    Item,
    Header,
    SubHeader,
}
