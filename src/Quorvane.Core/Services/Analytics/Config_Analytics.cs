namespace Quorvane.Core;

/// <summary>The analytics service's settings.</summary>
public sealed class Config_Analytics : CommonObject
{
    /// <summary>Assets that are each an <see cref="IAnalytics_Source"/>.</summary>
    public List<DataAsset?> AnalyticsSources { get; init; } = [];
}
