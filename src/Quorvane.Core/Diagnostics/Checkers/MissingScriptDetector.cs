using System.Reflection;

namespace Quorvane.Core;

/// <summary>
/// Reports empty component slots. A tree written in code cannot lose a script, so a slot counts as empty when its
/// component lacks something that it cannot work without: a reference that may not be null, unset or destroyed.
/// </summary>
public sealed class MissingScriptDetector : SceneComponent
{
    private readonly NullabilityInfoContext nullability = new();

    /// <summary>Shared by all detectors, and never reset.</summary>
    public static Totals Counts => Stage.Local<Totals>();

    public void FindInSelected() => FindIn(Application.Scenes.Active.Name, Application.Scenes.Active.Roots);

    /// <summary>Searches some trees, and sums up under a name.</summary>
    public void FindIn(string name, IEnumerable<SceneObject> roots)
    {
        foreach (SceneObject root in roots)
            FindInGO(root);
        string color = Counts.Missing == 0 ? "green" : "red";
        EngineConsole.Info(
            $"<color={color}>Searched {name}: {Counts.Objects} objects, {Counts.Components} components, {Counts.Missing} missing scripts</color>"
        );
    }

    public void FindInGO(SceneObject root)
    {
        foreach (SceneObject sceneObject in root.Tree())
        {
            Counts.Objects++;
            for (int i = 0; i < sceneObject.Components.Length; i++)
            {
                Counts.Components++;
                if (UnsetReferenceOf(sceneObject.Components[i]) is not { } unset)
                    continue;
                Counts.Missing++;
                EngineConsole.Error(
                    $"{sceneObject.ParentHierarchy()} has an empty script attached in position: {i} ({unset.DeclaringType?.Name}.{unset.Name})"
                );
            }
        }
    }

    private PropertyInfo? UnsetReferenceOf(SceneComponent component) =>
        component
            .GetType()
            .GetProperties()
            .FirstOrDefault(property => IsMandatory(property) && property.GetValue(component).IsNullOrDestroyed());

    private bool IsMandatory(PropertyInfo property) =>
        property is { CanRead: true, SetMethod.IsPublic: true, PropertyType.IsValueType: false }
        && nullability.Create(property).ReadState == NullabilityState.NotNull;

    public sealed class Totals
    {
        public int Objects { get; set; }
        public int Components { get; set; }
        public int Missing { get; set; }
    }
}
