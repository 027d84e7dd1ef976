/*
 * Collects the objects of one stroke so that they can be destroyed together, after which the
 * emptied group can be filled again.
 */
namespace Mirelune;

/// <summary>The marks of one stroke.</summary>
public sealed class BrushGroup
{
    public List<SceneObject> Brushes { get; } = [];

    public void AddBrush(SceneObject brush) => Brushes.Add(brush);

    public void DestroyBrushes()
    {
        foreach (SceneObject brush in Brushes)
            brush.Destroy();
        Brushes.Clear();
    }
}
