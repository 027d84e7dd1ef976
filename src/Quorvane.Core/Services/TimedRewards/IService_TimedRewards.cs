namespace Quorvane.Core;

/// <summary>Keeps the buttons of timed rewards up to date.</summary>
public interface IService_TimedRewards
{
    Config_TimedRewards Config { get; }
}
