namespace Quorvane.Core;

/// <summary>
/// A saveable of the binary file. Its form is a bool, an int, a listed <see cref="SavedRecord"/>, or an array of these.
/// </summary>
public interface ISaveable_Binary : ISaveable<object>;
