namespace Quorvane.Core;

/// <summary>Hears the moments of loading and saving. A save asked for from here is dropped.</summary>
public interface ILoadSaveListener
{
    enum EventType
    {
        /// <summary>Put first-run values in place; the file's entries, if any, then replace them.</summary>
        LoadDefaults,
        WillFinishLoading,
        DidLoad,
        WillSave,
    }

    void LoadSaveResponse(EventType eventType);
}
