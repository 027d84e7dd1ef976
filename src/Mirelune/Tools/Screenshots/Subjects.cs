using System.Text.RegularExpressions;

namespace Mirelune;

/// <summary>The names of the things that there has to be a picture of.</summary>
internal static partial class Subjects
{
    /// <summary>Read from the running game, so that whatever is added to it is asked for too.</summary>
    public static IEnumerable<string> All(GameContent game) =>
        [
            .. Screens(game).Select(Of),
            .. Stage.Current.Assets.Alive.OfType<Modal_Content>().Select(Of),
            .. Application.Scenes.FindAll<FrontPanel>().Select(Of),
            .. game.Global.Viewers.Slime_Type.Definitions().Select(type => SlimeType(type.Name)),
        ];

    /// <summary>The open panel, or else the open window, or else the screen.</summary>
    public static string InFront(GameContent game) =>
        Application.Scenes.FindAll<FrontPanel>().FirstOrDefault(panel => panel.IsOpen) is { } open ? Of(open)
        : Service_Modal.Required.Active_ModalContent() is { } window ? Of(window)
        : Of(Screens(game).Single(screen => screen.IsEntered));

    public static string SlimeType(string name) => Named("slime", name);

    /// <summary>Joins a kind and a name into lower-case words between hyphens.</summary>
    public static string Named(string kind, string name) =>
        string.Join('-', [kind, .. Words().Matches(name).Select(word => word.Value.ToLowerInvariant())]);

    private static IEnumerable<Screen_Content> Screens(GameContent game) =>
        game
            .Shell.Navigation.ScreenContentGroups.SelectMany(group => group.ScreenContents)
            .Where(screen => screen.IsGameState());

    private static string Of(Screen_Content screen) => Named("screen", screen.AssetName.Replace("Game_", ""));

    private static string Of(Modal_Content window) => Named("window", window.AssetName.Replace("Modal_", ""));

    private static string Of(FrontPanel panel) => Named("panel", panel.GetType().Name.Replace("Panel", ""));

    [GeneratedRegex("[A-Z]?[a-z]+|[A-Z]+|[0-9]+")]
    private static partial Regex Words();
}
