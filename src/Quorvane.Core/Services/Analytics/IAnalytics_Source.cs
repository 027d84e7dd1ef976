namespace Quorvane.Core;

/// <summary>Something whose state is reported as user properties.</summary>
public interface IAnalytics_Source
{
    IReadOnlyList<Analytics_Property> Properties();
}
