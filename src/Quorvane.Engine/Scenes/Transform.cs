/*
 * Keeps the parent and child links of a tree and derives world position, rotation and scale from
 * the local values that each node stores. The local-to-world matrix is cached: a changed local
 * value or parent marks the node and its descendants stale, and the next read rebuilds the matrix,
 * stale ancestors first. Reparenting unlinks the node from its old parent or scene, links it to
 * the new one, restores its world placement if asked, and then has the scene object refresh its
 * activation.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>The place of a scene object in its hierarchy and in space.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Matrix4x4 localToWorld;
    private bool stale = true;

    /// <summary>
    /// Set by the scene object's constructor; until then it is null and reading Name throws.
    /// </summary>
    public SceneObject SceneObject { get; internal set; } = null!;
    public string Name => SceneObject.Name;
    public Transform? Parent { get; private set; }

    /// <summary>The children in sibling order. Walk them by index instead when the walk may move any.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Move(value);
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Assigns through the virtual property, not Move, so that a rect transform also updates
        // its anchored position.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world, as far as a scale without shear can say it.</summary>
    public Vector3 LossyScale
    {
        get
        {
            // Undoing the world rotation leaves the scale on the diagonal; whatever shear remains
            // off the diagonal is dropped.
            Matrix4x4 unrotated = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));
            return new(unrotated.M11, unrotated.M22, unrotated.M33);
        }
    }

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// The reference points at the cache itself, so copy the matrix if it must outlast a later
    /// change.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
            {
                localToWorld = Rotations.Compose(localPosition, LocalRotation, LocalScale);
                if (Parent is not null)
                    localToWorld *= Parent.LocalToWorld;
                stale = false;
            }
            return ref localToWorld;
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            // Removal comes first, so the clamp uses the reduced count: with three children,
            // int.MaxValue becomes 2, which is the end of the remaining two.
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.SceneObject.Notify(Hook.ChildrenChanged);
        }
    }

    public Transform GetChild(int index) => children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in local space; an axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Goes through the ancestors from the root down, undoing position, rotation and scale at
        // each. Unrotated at position 10 with scale 2, a parent-space 14 gives (14 - 10) / 2 = 2.
        Vector3 inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Vector3.Transform(inParent - localPosition, Quaternion.Inverse(LocalRotation)).DividedBy(LocalScale);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(degrees));

    /// <summary>Makes this the last child of a parent, or a root of its scene; hooks run within the call.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"{Name} cannot be placed under itself.");

        // Must be read before unlinking, while the old ancestors still count.
        var world = keepWorldPosition ? (Position, Rotation, LossyScale) : default;
        Unlink();
        Parent = parent;
        if (parent is null)
            SceneObject.Scene?.Link(SceneObject);
        else
        {
            parent.children.Add(this);
            SceneObject.MoveTo(parent.SceneObject.Scene);
        }

        MarkStale();
        // Runs once the new parent is set, since a rect transform lays itself out against the
        // parent's rectangle.
        OnParentChanged();
        if (keepWorldPosition)
        {
            (Position, Rotation) = (world.Position, world.Rotation);
            // A world scale of 2 under a parent of world scale 4 gives a local scale of 0.5.
            LocalScale = world.LossyScale.DividedBy(parent?.LossyScale ?? Vector3.One);
        }
        SceneObject.Refresh();
        parent?.SceneObject.Notify(Hook.ChildrenChanged);
    }

    internal void Unlink()
    {
        if (Parent is null)
            SceneObject.Scene?.Unlink(SceneObject);
        Parent?.children.Remove(this);
        // The old parent's hooks run with this child already off its list, though Parent still
        // names it.
        Parent?.SceneObject.Notify(Hook.ChildrenChanged);
        Parent = null;
    }

    private protected virtual void OnParentChanged() { }

    private protected void Move(Vector3 position)
    {
        if (localPosition == position)
            return;
        localPosition = position;
        MarkStale();
    }

    private void MarkStale()
    {
        // Stopping here relies on a stale node having only stale descendants. That holds because
        // reading a matrix refreshes the parent's first, and reparenting marks the moved node.
        if (stale)
            return;
        stale = true;
        foreach (Transform child in children)
            child.MarkStale();
    }
}
