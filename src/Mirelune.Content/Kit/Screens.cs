namespace Mirelune.Content;

/// <summary>The template of every screen, and the strips and bodies that a screen is laid out from.</summary>
public static class Screens
{
    public static Template<GameState_Navigation_Screen> Template(ButtonAction back, ButtonAction next) =>
        new("Screen", () => Build(back, next));

    extension(Screen_Content screen)
    {
        /// <summary>Adds a full-width strip below those at the top.</summary>
        public Screen_Content WithTop(float height, Func<SceneObject> build)
        {
            screen.Elements_Top =
            [
                .. screen.Elements_Top,
                screen.Strip($"Top {screen.Elements_Top.Length}", height, build),
            ];
            return screen;
        }

        /// <summary>Adds a full-width strip below those at the bottom.</summary>
        public Screen_Content WithBottom(float height, Func<SceneObject> build)
        {
            screen.Elements_Bottom =
            [
                .. screen.Elements_Bottom,
                screen.Strip($"Bottom {screen.Elements_Bottom.Length}", height, build),
            ];
            return screen;
        }

        /// <summary>Adds a piece that covers the room between the top and the bottom strips.</summary>
        public Screen_Content WithBody(Func<SceneObject> build)
        {
            screen.Elements_Middle =
            [
                .. screen.Elements_Middle,
                screen.Strip($"Body {screen.Elements_Middle.Length}", 0, build),
            ];
            return screen;
        }

        /// <summary>Adds a piece that covers the whole screen, in front of the strips.</summary>
        public Screen_Content WithOverlay(Func<SceneObject> build)
        {
            screen.Elements_Full =
            [
                .. screen.Elements_Full,
                screen.Strip($"Overlay {screen.Elements_Full.Length}", 0, build),
            ];
            return screen;
        }

        /// <summary>Adds a line of advice below the strips at the top.</summary>
        public Screen_Content WithDetails(string text)
        {
            screen.Details = text;
            screen.Elements_Top =
            [
                .. screen.Elements_Top,
                new() { ElementType = ScreenElement_Type.Details, Height = 84 },
            ];
            return screen;
        }

        public Screen_Content WithNext()
        {
            screen.ShowNextButton = true;
            return screen;
        }

        /// <summary>Leaves out the background, so that the game's world is seen and can be touched.</summary>
        public Screen_Content OverWorld()
        {
            screen.HideBackground = true;
            return screen;
        }

        /// <summary>For an animation that leads on by itself: no header, only a pill with the state's title.</summary>
        public Screen_Content Announcing(Sprite icon, Color color)
        {
            screen.Elements_Top = [];
            return screen
                .OverWorld()
                .WithTop(
                    Metrics.HeaderHeight + 60,
                    () =>
                        Pill(color, 150, Icon(icon, 96, Palette.Paper), Text(screen.GameState!.Name, 76, Palette.Paper))
                );
        }

        /// <summary>The screen stretches a holder, so the piece inside keeps whatever place it was given.</summary>
        private ScreenElement_TopOrBottom Strip(string part, float height, Func<SceneObject> build) =>
            new() { Height = height, Prefab = new($"{screen.Name} {part}", () => Group(part, build())) };
    }

    private static SceneObject Build(ButtonAction back, ButtonAction next) =>
        Group(
            "Screen",
            Group("Background", new Image { Color = Palette.Mist }).As(out var background),
            Group("Middle").As(out var middle),
            Group(
                    "Strips",
                    Header(back, next, out Navigation_Buttons navigation).As(out var header),
                    Group("Details", Caption("").Stretch(Metrics.Margin, 0, Metrics.Margin, 24).Get(out Label advice))
                        .As(out var details)
                )
                .As(out var strips),
            new Modal_Animation().As(out var slide),
            new Modal { MainScreenAnimation = slide }.As(out var modal),
            new GameState_Navigation_Screen
            {
                Modal = modal,
                Background = background,
                Middle = middle.RectTransform,
                Other = strips.RectTransform,
                Header = header.RectTransform,
                NavigationButtons = navigation,
                Details = details.RectTransform,
                DetailsText = advice,
            }
        );

    private static SceneObject Header(ButtonAction back, ButtonAction next, out Navigation_Buttons navigation) =>
        Group(
            nameof(Header),
            Text("", 72).OneLine().Stretch(left: 362, top: 30, right: 362, bottom: 22).Get(out Label title),
            Buttons.For(back).Pin(Anchors.Left, Metrics.Margin - 8, -8).Get(out Button_Click_Simple backButton),
            Buttons.For(next).Pin(Anchors.Right, -Metrics.Margin + 4, -8).Get(out Button_Click_Simple nextButton),
            navigation = new()
            {
                Back = backButton,
                Next = nextButton,
                Title = title,
            }
        );
}
