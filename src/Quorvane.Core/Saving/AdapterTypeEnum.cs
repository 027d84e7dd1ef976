namespace Quorvane.Core;

/// <summary>The formats of the save file.</summary>
public enum AdapterTypeEnum
{
    Json,
    Binary,
}
