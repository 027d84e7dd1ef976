namespace Quorvane.Core;

/// <summary>Holds start-up back while content is drawn once and left waiting in its pools.</summary>
public interface IService_Preloader : IStartupTask
{
    Config_Preloader Config { get; }

    void DidFinish();
}
