/*
 * Builds the scene that the scroll view tests share: services, a camera, and a canvas holding a
 * viewport, its content and the list with its cell prefab. The constructor spawns it and runs one
 * frame, so a derived test begins with a list that has no viewer yet. A test then makes a viewer
 * with ViewerOf, hands it over with Show, and reads the outcome from Offset and Alive. ViewerOf is
 * static and needs none of the scene, so layout tests can use it alone.
 */
namespace Quorvane.Core.Tests;

/// <summary>A list that fills a window of 600 by 1000, one unit to a pixel.</summary>
public abstract class ScrollViewFixture : StageTest
{
    /// <summary>
    /// The factory builds new objects on every call. The button, tilt and spin variables are filled
    /// while the first argument of With is evaluated, so the item has to come after it. Spin sits
    /// below Tilt, which lets a model turn on its own axis while the tilt stays as it is.
    /// </summary>
    private static readonly Template<VirtualScrollView_Item> Cell = new(
        "Cell",
        () =>
            SceneObject
                .Rect("Cell")
                .With(
                    SceneObject
                        .Rect("Button")
                        .Stretch()
                        .With(
                            new Image(),
                            new Button().As(out var button),
                            new SceneObject("Tilt")
                                .As(out var tilt)
                                .With(new SceneObject("Spin").With(new Spin_Automatically().As(out var spin)))
                        ),
                    new VirtualScrollView_Item
                    {
                        Button = button,
                        Rotation = tilt,
                        Spin = spin,
                    }
                )
    );

    protected ScrollViewFixture()
    {
        Host.Window.Size = new(600, 1000);
        SceneObject services = new SceneObject("Services").Spawn();
        services.Add(new ServiceProvider_Tween()).MyEnable();
        services.Add(new ServiceProvider_Pooling()).MyEnable();
        new SceneObject("Camera").With(new Camera().As(out var camera)).Spawn();
        // Made ahead of the tree because the scroll rect refers to its transform before the
        // content itself is added as a child of the viewport.
        SceneObject content = SceneObject.Rect("Content");
        SceneObject
            .Rect("Canvas")
            .With(
                new Canvas { Camera = camera },
                SceneObject
                    .Rect("List")
                    .Stretch()
                    .As(out var area)
                    .With(
                        SceneObject
                            .Rect("Viewport")
                            .Stretch()
                            .With(
                                new Image(),
                                new VirtualScrollView_ScrollRect { Content = content.RectTransform }.As(out var scroll),
                                content
                            ),
                        View = new()
                        {
                            MaskRect = area.RectTransform,
                            MainRect = area.RectTransform,
                            ScrollRect = scroll,
                        },
                        List = new() { ScrollView = View, Prefab = Cell }
                    )
            )
            .Spawn();
        Stage.Step();
    }

    protected VirtualScrollView View { get; }
    protected VirtualScrollView_Viewer List { get; }
    protected Vector2 Offset => View.ScrollRect.Content.AnchoredPosition;
    /// <summary>
    /// Sorted, so that tests can compare with ascending indices whatever order the live cells are
    /// kept in.
    /// </summary>
    protected int[] Alive => [.. View.LiveCells.Select(cell => cell.Index).Order()];

    /// <summary>A viewer with a list for each count; its entries are named by their numbers.</summary>
    public static VariableDefinition_Viewer ViewerOf(
        VirtualScrollView_GridLayout_Settings settings,
        params int[] counts
    )
    {
        // Names restart at "0" in every list, so with several counts a name does not identify one
        // entry.
        var viewer = new VariableDefinition_Viewer { Settings = new() { Settings = settings } };
        foreach (int count in counts)
        {
            var list = new VariableDefinition_List
            {
                Name = "Things",
                Definitions = [.. Enumerable.Range(0, count).Select(i => new Definition { Name = $"{i}" })],
            };
            list.MyEnable();
            viewer.Sections.Add(new() { List = list, ShowCount = true });
        }
        viewer.Enabled().MyEnable();
        return viewer;
    }

    protected VariableDefinition_Viewer Show(VariableDefinition_Viewer viewer)
    {
        // The new viewer is taken up by the frame that follows, so cells can be inspected as soon
        // as this returns.
        List.Viewer = viewer;
        Stage.Step();
        return viewer;
    }

    /// <summary>Presses and moves over ten frames, and leaves the finger down.</summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        Host.Window.Press(from);
        // The step for i = 0 stays on the starting point; the other ten cover a tenth of the way
        // each, so a drag of 500 moves 50 per step. The caller has to release the finger.
        for (int i = 0; i <= 10; i++)
        {
            Host.Window.Move(Vector2.Lerp(from, to, i / 10f));
            Stage.Step();
        }
    }
}
