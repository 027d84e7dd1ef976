namespace Quorvane.Core;

/// <summary>Goes back, or closes a window, by pressing the button that does so.</summary>
internal static class EscapeKey
{
    /// <summary>
    /// Only a button that the pointer could reach answers, so that a window, an advert or a tutorial which covers
    /// the screen holds the key back as well.
    /// </summary>
    public static void Press(Config_Navigation navigation)
    {
        if (!EventSystem.Current.IsTyping)
            Candidates(navigation)
                .OfType<Button>()
                .FirstOrDefault(button => Taps.Obstacle(button, out _) is null)
                ?.OnSubmit();
    }

    private static IEnumerable<Button?> Candidates(Config_Navigation navigation)
    {
        if (Service_Modal.Provider?.Active_ModalWindow() is Modal_Window_Items window)
            yield return window.CloseButton?.GetComponentInChildren<Button>();

        foreach (ButtonAction action in Service_ButtonActions.Provider?.ActiveButtons() ?? [])
            if (action.PressedByEscape)
                foreach (Button_Click_Simple button in action.ActiveButtons)
                    yield return button.Button;

        foreach (Screen_Content_Group group in navigation.ScreenContentGroups)
        foreach (GameState_Navigation_Screen screen in group.ActiveScreens)
            yield return screen.NavigationButtons?.Back.Button;
    }
}
