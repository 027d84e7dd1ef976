/*
 * Gathers roots whose layout is out of date until Flush rearranges them; Rebuild does one at once.
 * Arrange walks a tree from parent to child, once per axis. While that runs, the rebuilding field
 * lets Add drop requests from the same tree.
 */
namespace Quorvane.Engine;

/// <summary>The trees whose layout is out of date.</summary>
internal sealed class LayoutQueue
{
    private readonly List<SceneObject> dirty = [];
    private Transform? rebuilding;

    public void Add(SceneObject root)
    {
        bool isBeingRebuilt = rebuilding is not null && root.Transform.IsChildOf(rebuilding);
        if (!isBeingRebuilt && !dirty.Contains(root))
            dirty.Add(root);
    }

    public void Flush()
    {
        // Counts by index because a rebuild may add another root, which is then handled in this
        // same loop; foreach would throw.
        for (int i = 0; i < dirty.Count; i++)
            if (dirty[i].ActiveInHierarchy)
                Rebuild(dirty[i]);
        dirty.Clear();
    }

    public void Rebuild(SceneObject root)
    {
        Transform? outer = rebuilding;
        rebuilding = root.Transform;
        try
        {
            // The whole tree is arranged in width before height, so that a height can depend on a
            // settled width.
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        }
        finally
        {
            rebuilding = outer;
        }
    }

    private static void Arrange(SceneObject sceneObject, Axis axis)
    {
        if (sceneObject.GetComponent<ContentSizeFitter>() is { Enabled: true } fitter)
            fitter.Arrange(axis);
        if (sceneObject.GetComponent<LayoutGroup>() is { Enabled: true } group)
            group.Arrange(axis);
        for (int i = 0; i < sceneObject.Transform.ChildCount; i++)
            if (sceneObject.Transform.GetChild(i) is RectTransform { SceneObject: { ActiveSelf: true } child })
                Arrange(child, axis);
    }
}
