namespace Quorvane.Core;

/// <summary>The standard window and button, and the windows that several services share.</summary>
public sealed class Config_Modal : CommonObject
{
    public Modal_Content? Error_NotConnected { get; set; }
    public Modal_Content? Error_OutOfStorage { get; set; }

    /// <summary>Tells, in its own words, that the saved game could not be read, or only in part, or not be replaced.</summary>
    public Modal_Content_Items? Error_SaveFile { get; set; }
    public Modal_Content? Request_Review { get; set; }

    /// <summary>The button that shows each of a window's actions.</summary>
    public required Template<Button_Click_Simple> Prefab4x1 { get; set; }

    /// <summary>The window for a content that names none of its own.</summary>
    public required Template<Modal_Window> PrefabModal { get; set; }
}
