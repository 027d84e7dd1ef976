namespace Mirelune.Content;

/// <summary>Makes the actions of buttons that only one screen or window has.</summary>
public static class ButtonActions
{
    /// <summary>An action that raises an event, and is named for it.</summary>
    public static ButtonAction Raising(GameEvent target) =>
        new() { Name = "Button_" + target.Name, GenericAction = target };
}
