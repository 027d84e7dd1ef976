/*
 * Tests when a released instance may be handed out again. ReleaseAll hides instances at once, but
 * the pool offers them only after the next Stage.Step, and one destroyed along with its parent
 * must not come back.
 */
namespace Quorvane.Core.Tests;

public sealed class PoolingTests : StageTest
{
    private readonly Template template = new("Coin", () => new("Root"));
    private readonly PooledItems items = new();

    public PoolingTests() => new SceneObject("Pooling").Spawn().Add(new ServiceProvider_Pooling()).MyEnable();

    [Fact]
    public void WhatIsGivenBackIsHiddenAtOnceAndHandedOutAgainFromTheNextFrame()
    {
        SceneObject first = items.GetPrefab(template);
        items.GetPrefab(template);
        items.SetAllActive();
        items.ReleaseAll();

        Assert.Equal(("Coin", false), (first.Name, first.ActiveSelf));
        Assert.NotSame(first, items.GetPrefab(template));
        Stage.Step();
        Assert.Same(first, items.GetPrefab(template));
    }

    [Fact]
    public void AnInstanceThatDiedWithItsLastParentIsNeverHandedOut()
    {
        SceneObject parent = new SceneObject("Parent").Spawn(),
            instance = items.GetPrefab(template);
        instance.SetParent(parent, setActive: true);
        parent.Add(new ReleaseWhenDisabled(items));

        parent.Destroy();
        Stage.Step(3);

        Assert.False(items.GetPrefab(template).IsDestroyed);
    }

    private sealed class ReleaseWhenDisabled(PooledItems items) : SceneComponent
    {
        /// <summary>
        /// Runs while the parent is being destroyed, so the instance goes back to the pool in the
        /// same moment that it dies with that parent.
        /// </summary>
        protected override void OnDisable() => items.ReleaseAll();
    }
}
