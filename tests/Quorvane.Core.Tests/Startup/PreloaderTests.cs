/*
 * Tests that the preloader builds each listed item, shows it for a frame and leaves it in the
 * pool. Preloader assembles ten definitions that share one display template, whose factory records
 * each object it builds. The test goes frame by frame: items shown, init completed unless paused,
 * items hidden.
 */
namespace Quorvane.Core.Tests;

public sealed class PreloaderTests : InterfaceTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryItemIsShownOnceInAGridAndThenWaitsInItsPool(bool pause)
    {
        List<SceneObject> built = [];
        var display = new Template(
            "Display",
            () =>
            {
                built.Add(new("Model"));
                return built[^1];
            }
        );
        ServiceProvider_Preloader service = Preloader(display, pause);

        service.InitTask();
        Stage.Step();
        Assert.False(service.InitCompleted());
        Assert.Equal(10, built.Count(item => item.ActiveInHierarchy));
        // Ten items fill a grid of four columns and three rows, 4 + 4 + 2, hence four distinct X
        // and three distinct Y.
        Assert.Equal(4, built.DistinctBy(item => item.Transform.LocalPosition.X).Count());
        Assert.Equal(3, built.DistinctBy(item => item.Transform.LocalPosition.Y).Count());
        Assert.Contains(Service_UI.Scene.Canvas_UI.SceneObject.GetChildren(true), child => child.Name == "Button");

        Stage.Step();
        // A pause holds init open until Continue is called.
        Assert.Equal(!pause, service.InitCompleted());
        if (pause)
            service.Continue();
        Stage.Step();
        Assert.DoesNotContain(built, item => item.ActiveInHierarchy);
        // A fresh PooledItems must be served from what was preloaded; an eleventh built object
        // would mean that the ten were not reusable.
        new PooledItems().GetPrefab(display);
        Assert.Equal(10, built.Count);
    }

    private ServiceProvider_Preloader Preloader(Template display, bool pause)
    {
        var list = new VariableDefinition_List
        {
            Definitions = [.. Enumerable.Range(0, 10).Select(_ => new Definition { Prefab = display })],
        };
        var viewer = new VariableDefinition_Viewer { Sections = [new() { List = list }] };
        list.MyEnable();
        viewer.MyEnable();
        // As captures the grid object, so that the component added to it can name it as its own
        // Parent.
        var warmUp = new Template(
            "Warm-Up",
            () =>
                new SceneObject("Grid")
                    .As(out var grid)
                    .With(
                        new Definition_Preloader
                        {
                            Parent = grid,
                            Camera = Service_UI.Scene.Camera_Game,
                            ViewersToPreload = [viewer],
                            RectsToPreload = [ButtonTemplate],
                        }
                    )
        );
        var service = new ServiceProvider_Preloader
        {
            Config = new() { Prefab = warmUp, PauseAfterPreload = pause },
        };
        new SceneObject("Preloader").Spawn().Add(service).MyEnable();
        return service;
    }
}
