namespace Quorvane.Core;

/// <summary>A link to share: the payload travels as <paramref name="DataValue"/> under <paramref name="DataName"/>.</summary>
public readonly record struct LinkData(
    string Title,
    string DataName,
    string DataValue,
    string ImageUrl,
    string Message
);
