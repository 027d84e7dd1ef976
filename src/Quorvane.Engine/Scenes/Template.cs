namespace Quorvane.Engine;

/// <summary>A named function that builds a tree of scene objects, afresh for each instance.</summary>
public class Template
{
    private readonly Func<SceneObject> build;

    public Template(string name, Func<SceneObject> build)
    {
        (Name, this.build) = (name, build);
        Census.Add(this);
    }

    public string Name { get; }

    /// <summary>A dormant instance, for asking what the template holds.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>Whether the template is an element of the user interface.</summary>
    public bool IsRect => Prototype.Transform is RectTransform;

    /// <summary>A dormant instance that bears the template's name, to go into another tree.</summary>
    public SceneObject Build()
    {
        SceneObject root = build();
        root.Name = Name;
        return root;
    }

    /// <summary>A live instance under a parent, or at the root of the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        SceneObject root = Build();
        if (parent is null)
            return root.Spawn();
        parent.With(root);
        return root;
    }

    public override string ToString() => Name;
}
