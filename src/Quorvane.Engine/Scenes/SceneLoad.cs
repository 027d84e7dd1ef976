namespace Quorvane.Engine;

/// <summary>A scene on its way in: one root is built each frame, and all come alive together at the end.</summary>
public sealed class SceneLoad
{
    private readonly string name;
    private readonly IReadOnlyList<Func<SceneObject>> builders;
    private readonly List<SceneObject> built = [];

    internal SceneLoad(string name, IReadOnlyList<Func<SceneObject>> builders) =>
        (this.name, this.builders) = (name, builders);

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : built.Count / (builders.Count + 1f);

    internal void Advance(List<Scene> loaded)
    {
        if (built.Count < builders.Count)
        {
            built.Add(builders[built.Count]());
            return;
        }

        IsDone = true;
        var scene = new Scene(name);
        loaded.Add(scene);
        foreach (SceneObject root in built)
            scene.Add(root);
    }
}
