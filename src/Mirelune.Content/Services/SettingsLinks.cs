/*
 * Builds the rows of outside links for the settings window: three menu lines and a row of three
 * chips. A press only raises the matching event of the social configuration, and opening the page
 * is left to whatever listens to it.
 */
namespace Mirelune.Content;

/// <summary>The lines of the settings window that lead out of the game.</summary>
internal static class SettingsLinks
{
    public static SceneObject[] Build(Config_Social social) =>
        [
            Link("Our website", Icons.Globe, Palette.Sun, social.OpenQuorvane),
            Link("Privacy policy", Icons.Shield, Palette.Violet, social.OpenPrivacyPolicy),
            Link("Terms of service", Icons.Document, Palette.Pink, social.OpenTermsOfService),
            Row(
                    20,
                    Chip("Facebook", social.OpenFacebook),
                    Chip("Instagram", social.OpenInstagram),
                    Chip("YouTube", social.OpenYouTube)
                )
                .Height(Metrics.Touch),
        ];

    private static SceneObject Link(string title, Sprite icon, Color color, GameEvent opening) =>
        Buttons.MenuRow(icon, color, Action(opening).AsMenuItem(title));

    /// <summary>
    /// Three chips of 269 and two gaps of 20 take 847 in width, so another chip would need narrower
    /// ones.
    /// </summary>
    private static SceneObject Chip(string title, GameEvent opening)
    {
        ButtonAction action = Action(opening).AsSoftPill(title, width: 269, height: Metrics.Touch);
        (action.Style!.TitleSize, action.Style.PaddingText) = (Metrics.CaptionSize, new(0, Surfaces.Lip, 12, 12));
        return Buttons.For(action);
    }

    /// <summary>
    /// DismissAllModals is off so that the settings window stays open behind the page.
    /// </summary>
    private static ButtonAction Action(GameEvent opening) =>
        new()
        {
            Name = $"Button {opening.Name}",
            GenericAction = opening,
            DismissAllModals = false,
        };
}
