/*
 * Opens a real window and checks what it draws and what it hears from the system. Input comes in
 * three ways: xdotool moves the X server's pointer and presses keys, PushFinger queues SDL touch
 * events, and XdndSource plays the program that something is dragged from. Nothing arrives until
 * the stage steps, so a test sends input, steps, and then looks. Game positions count from the
 * column's lower left corner, and the helpers turn them into window positions.
 */
using System.Diagnostics;
using System.Globalization;
using SDL;
using static Quorvane.Desktop.Tests.Pixels;
using static SDL.SDL3;

namespace Quorvane.Desktop.Tests;

/// <summary>A window of 600 by 600 on a real X server; the game is the column of 318 in its middle.</summary>
public sealed unsafe class RealWindowTests : IDisposable
{
    private const int Side = 600;
    /// <summary>
    /// The column is centred: (600 - 318) / 2 = 141.
    /// </summary>
    private const int ColumnLeft = 141;
    private const string Title = "Window under test";

    /// <summary>
    /// Green shows which way a surface faces: 1 to the left, 0.6 to the front and 0.2 to the right.
    /// A wrong normal therefore changes a colour that can be computed in advance.
    /// </summary>
    private static readonly Shader LitFromTheLeft = new()
    {
        VertexSource =
            "out vec3 n; void main() { n = a_normal; gl_Position = u_viewProjection * a_model * vec4(a_position, 1); }",
        FragmentSource = "in vec3 n; void main() { o_color = vec4(0, 0.6 - 0.4 * n.x, 0, 1); }",
    };

    /// <summary>As long as any text that a paste or a drop may bring.</summary>
    private static readonly string Longest = new('ö', HostEvents.MaxTextLength);

    private readonly DesktopHost host;
    private readonly Stage stage;
    private readonly Camera camera = new() { Background = Color.White };

    public RealWindowTests()
    {
        // Comes first, so that a machine without a display skips the test before a window is
        // opened.
        Assert.SkipWhen(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "There is no X display.");
        host = new(new() { Title = Title, Size = new(Side, Side) }, new MemoryFileSystem()) { Audio = null };
        stage = new(host, StageOptions.Scripted);
        new SceneObject("Camera").With(camera).Spawn();
        stage.Step(2);
    }

    public void Dispose()
    {
        stage.Dispose();
        host.Dispose();
    }

    [Fact]
    public void ALitModelIsClippedAndScrolledByItsListAndARealClickReachesAButton()
    {
        int clicks = 0;
        var button = new Button();
        button.OnClick.Add(() => clicks++);
        SceneObject content = SceneObject
            .Rect("Content")
            .Pin(new(0.5f, 1))
            .Sized(200, 400)
            .With(
                new SceneObject("Ball")
                    .At(0, -200)
                    .Scaled(120)
                    .With(new MeshRenderer { Mesh = Primitives.Sphere, SharedMaterial = new(LitFromTheLeft) })
            );
        SceneObject
            .Rect("Canvas")
            .With(
                new Canvas { Camera = camera },
                SceneObject
                    .Rect("List")
                    .Pin(Vector2.Zero, 50, 300)
                    .Sized(200, 200)
                    .With(
                        new Image { Color = Blue },
                        new RectClip(),
                        new ScrollRect { Content = content.RectTransform, Horizontal = false },
                        content
                    ),
                SceneObject
                    .Rect("Text")
                    .Pin(Vector2.Zero, 50, 180)
                    .Sized(200, 50)
                    .With(
                        new Label
                        {
                            Text = "Slime",
                            FontSize = 40,
                            Color = Color.Black,
                        }
                    ),
                SceneObject
                    .Rect("Button")
                    .Pin(Vector2.Zero, 50, 50)
                    .Sized(100, 60)
                    .With(new Image { Color = Red }, button)
            )
            .Spawn();

        // The ball has a radius of 60 around (150, 300), on the lower edge of the list. Thirty
        // pixels to the left the normal's x is -0.5, which gives 0.6 + 0.2 = 0.8; to the right it
        // gives 0.4. At height 290 the ball is cut off and the white background shows.
        Bitmap picture = Screenshot();
        Assert.Equal((318, Side), (picture.Width, picture.Height));
        picture.AssertColor(120, 310, new(0, 0.8f, 0));
        picture.AssertColor(180, 310, new(0, 0.4f, 0));
        picture.AssertColor(150, 290, Color.White);
        picture.AssertColor(150, 450, Blue);
        picture.AssertColor(60, 60, Red);
        Assert.InRange(picture.Count(new(50, 180, 200, 50), pixel => pixel.R < 0.2f), 400, 2500);

        Mouse(140, 60, "click 1");
        StepUntil(() => clicks == 1);
        // X counts the wheel turned down as button 5. The content is 200 higher than the list, so
        // it can scroll by 200.
        Mouse(150, 450, "click 5");
        StepUntil(() => content.RectTransform.AnchoredPosition.Y > 195);
        // The ball's centre has moved up to 500. Straight below it the normal has no x, which
        // leaves 0.6.
        Screenshot().AssertColor(150, 470, new(0, 0.6f, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TenFingersArriveAsTenTouchesWithoutTheirEchoes()
    {
        for (int i = 0; i < 10; i++)
            PushFinger(SDL_EventType.SDL_EVENT_FINGER_DOWN, i, 10 + 30 * i, 100);
        // SDL can also report a touch as a mouse press, marked with this device. It must not
        // become an eleventh touch.
        SDL_Event echo = default;
        echo.button = new()
        {
            type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
            which = SDL_TOUCH_MOUSEID,
            button = 1,
            x = 300,
        };
        SDL_PushEvent(&echo);
        stage.Step();

        Touch[] touches = [.. Input.Touches];
        Assert.Equal(10, touches.DistinctBy(touch => touch.FingerId).Count());
        Assert.Equal(
            Enumerable.Range(0, 10).Select(i => new Vector2(10 + 30 * i, 100)),
            touches.Select(touch => Vector2.Round(touch.Position))
        );

        PushFinger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 3, 100, 150);
        PushFinger(SDL_EventType.SDL_EVENT_FINGER_UP, 7, 220, 100);
        // Lands to the left of the game's column, so it must not count as a touch.
        PushFinger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 11, -50, 100);
        stage.Step();
        Assert.Equal(new(0, 50), Vector2.Round(Input.Touches[3].Delta));
        Assert.Equal(TouchPhase.Ended, Input.Touches[7].Phase);
        // An ended touch is still listed in the step that reports its end, and is gone after the
        // next: ten less one leaves nine.
        stage.Step();
        Assert.Equal(9, Input.Touches.Length);
    }

    [Fact]
    public void RealKeysArriveAsTextAndStrokes()
    {
        string typed = "";
        host.Window.AcceptsText = true;
        Mouse(100, 100, "windowfocus %1 key G o o Escape");
        // The condition runs once a frame and gathers that frame's strokes as it goes. Escape
        // marks the end of the typing.
        StepUntil(() =>
        {
            typed += string.Concat(Input.Strokes.ToArray().Select(stroke => stroke.Text));
            return Input.WasPressed(Key.Escape);
        });
        Assert.Equal("Goo", typed);
    }

    [Fact]
    public void ALinkDraggedFromAPageArrivesAndFilesAndCommentsAreLeftOut()
    {
        // In a list of addresses, lines starting with # and file addresses are left out. Plain
        // text arrives whole with its line ends shortened to one character. The fourth case comes
        // to exactly MaxTextLength after that and passes; the fifth is one longer and is dropped
        // entirely.
        const string Link = "mirelune://link/abc";
        (string Type, string Data, string[] Addresses, string[] Texts)[] drops =
        [
            (
                "text/uri-list",
                $"# from a page\r\nfile:///tmp/a%20photo.png\r\nhttps://quorvane.example/a\r\n{Link}\r\n",
                ["https://quorvane.example/a", Link],
                []
            ),
            ("text/uri-list", "file:///tmp/a%20photo.png\r\n# nothing else\r\n", [], []),
            ("text/plain;charset=utf-8", $"For you!\r\n{Link}", [], [$"For you!\n{Link}"]),
            (
                "text/plain;charset=utf-8",
                $"{Link}\r\n{Longest[(Link.Length + 1)..]}",
                [],
                [$"{Link}\n{Longest[(Link.Length + 1)..]}"]
            ),
            ("text/plain;charset=utf-8", $"{Link}\r\n{Longest[Link.Length..]}", [], []),
            ("text/plain;charset=utf-8", "For you!", [], ["For you!"]),
        ];
        List<string> addresses = [],
            texts = [];
        stage.Events.AddressesDropped += addresses.AddRange;
        stage.Events.TextDropped += texts.Add;
        var window = nuint.Parse(Xdotool($"search --onlyvisible --name \"{Title}\""), CultureInfo.InvariantCulture);
        using var source = new XdndSource();

        foreach (var (type, data, expectedAddresses, expectedTexts) in drops)
        {
            addresses.Clear();
            texts.Clear();
            // The drop is a conversation between two programs, so the stage is stepped during it
            // to let the window answer.
            source.Drop(window, Side / 2, Side / 2, type, data, () => stage.Step());
            stage.Step(2);
            Assert.Equal(expectedAddresses, addresses);
            Assert.Equal(expectedTexts, texts);
        }
    }

    [Fact]
    public void AClipboardLongerThanTheBoundIsNeitherReadNorKept()
    {
        // The letter takes two bytes in UTF-8, so a bound that counted bytes would refuse this
        // text.
        host.System.Copy(Longest);
        Assert.Equal(Longest, host.System.Paste(Longest.Length));

        host.System.Copy(Longest + "🦄");
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        // The last sign takes two chars, so the text is one over this bound. A refusal must also
        // come without building the string, which the count of allocated bytes shows.
        Assert.Null(host.System.Paste(Longest.Length + 1));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1024);
        Assert.Equal(Longest + "🦄", host.System.Paste(Longest.Length + 2));
    }

    /// <summary>
    /// SDL gives finger positions as fractions of the window, with y downwards. The game's (10,
    /// 100) becomes 151 / 600 and 1 - 1 / 6. The finger numbers lie beyond 32 bits, so they are
    /// lost if narrowed to an int.
    /// </summary>
    private static void PushFinger(SDL_EventType type, int finger, float x, float y)
    {
        SDL_Event pushed = default;
        pushed.tfinger = new()
        {
            type = type,
            touchID = (SDL_TouchID)1,
            fingerID = (SDL_FingerID)(5_000_000_000 + finger),
            x = (ColumnLeft + x) / Side,
            y = 1 - y / Side,
        };
        Assert.True(SDL_PushEvent(&pushed));
    }

    /// <summary>Moves the X server's pointer to a pixel of the game, and runs further commands there.</summary>
    private static void Mouse(int x, int y, string commands)
    {
        // X counts y from the top, hence Side - y. %1 in the commands stands for the window's
        // number.
        string window = Xdotool($"search --onlyvisible --name \"{Title}\"");
        Xdotool($"mousemove --window {window} {ColumnLeft + x} {Side - y} {commands.Replace("%1", window)}");
    }

    private static string Xdotool(string arguments)
    {
        using Process process = Process.Start(
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true }
        )!;
        // Read to the end before waiting, since a child that fills the pipe would otherwise not
        // exit.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.Trim();
    }

    private Bitmap Screenshot()
    {
        Bitmap? picture = null;
        // The screen is read while the frame is drawn, and Step has to run the callback before it
        // returns.
        stage.Step(whenDrawn: () => picture = Draw.ReadScreen());
        return picture!;
    }

    /// <summary>
    /// Checks before the first step, and gives up after 600 frames so that lost input fails the
    /// test instead of hanging it.
    /// </summary>
    private void StepUntil(Func<bool> happened)
    {
        for (int frame = 0; !happened(); frame++)
        {
            Assert.True(frame < 600, "The input never arrived.");
            stage.Step();
        }
    }
}
