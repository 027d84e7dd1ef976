namespace Quorvane.Engine;

/// <summary>A named set of root objects that were loaded together.</summary>
public sealed class Scene(string name)
{
    private readonly List<SceneObject> roots = [];

    public string Name => name;
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Brings a dormant tree to life as this scene's last root.</summary>
    public void Add(SceneObject root)
    {
        if (root.Parent is not null || root.Scene is not null)
            throw new InvalidOperationException($"{root.Name} already has a place.");
        Link(root);
        root.MoveTo(this);
        root.Refresh();
    }

    internal void Link(SceneObject root) => roots.Add(root);

    internal void Unlink(SceneObject root) => roots.Remove(root);
}
