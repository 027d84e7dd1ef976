namespace Quorvane.Outside;

/// <summary>What an advert network is told before it starts.</summary>
public sealed record AdvertRequestSettings(bool PauseBehindAdverts, IReadOnlyList<string> TestDeviceIds);
