namespace Quorvane.Engine;

/// <summary>
/// A write refused because the data folder is no longer the one that the game took: it was moved or renamed, or
/// another game holds it now. The message says which, in the player's words.
/// </summary>
public sealed class DataFolderLostException(string message) : IOException(message);
