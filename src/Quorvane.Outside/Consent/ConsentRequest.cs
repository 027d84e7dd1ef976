namespace Quorvane.Outside;

/// <summary>The development settings that go with an update of the consent information.</summary>
public sealed record ConsentRequest(IReadOnlyList<string> TestDeviceIds, bool ForceEuropeanArea);
