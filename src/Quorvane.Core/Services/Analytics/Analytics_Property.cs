namespace Quorvane.Core;

/// <summary>One event or user property; an event's value is empty.</summary>
public sealed record Analytics_Property(IService_Analytics.PropertyType Type, string Name, string Value);
