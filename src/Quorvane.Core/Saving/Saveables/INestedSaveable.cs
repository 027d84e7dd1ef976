namespace Quorvane.Core;

/// <summary>A settings asset that is saved through a record it holds.</summary>
public interface INestedSaveable<T>
{
    ISaveable<T> ISaveable();
}
