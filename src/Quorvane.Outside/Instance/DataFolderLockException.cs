namespace Quorvane.Outside;

/// <summary>A data folder's lock that is there but cannot be opened, with nothing to stand in for it.</summary>
public sealed class DataFolderLockException(string path, Exception failure)
    : Exception(
        $"Another game may be using the data folder, since its lock {path} cannot be opened. {failure.Message}",
        failure
    );
