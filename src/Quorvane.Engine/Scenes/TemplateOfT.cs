namespace Quorvane.Engine;

/// <summary>A template whose root carries a component of a known type.</summary>
public sealed class Template<T>(string name, Func<SceneObject> build) : Template(name, build)
    where T : class
{
    /// <summary>The component on the root of an instance.</summary>
    public T ComponentOf(SceneObject instance) =>
        instance.GetComponent<T>()
        ?? throw new InvalidOperationException($"The root of {Name} has no {typeof(T).Name}.");

    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(SceneObject? parent = null) => ComponentOf(base.Instantiate(parent));
}
