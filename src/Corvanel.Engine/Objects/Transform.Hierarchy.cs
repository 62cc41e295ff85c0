using System.Runtime.InteropServices;

namespace Corvanel.Engine;

public partial class Transform
{
    private List<Transform>? children;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>A live view: copy it before reparenting children in a loop.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);
    public int ChildCount => Children.Length;

    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public Transform GetChild(int index) => Children[index];

    /// <summary>The first descendant of that name, at any depth.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>With no parent the entity becomes a root of the scene that it was in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"{Entity} cannot be put under itself.");

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, LossyScale);
        Entity.JoinScene(parent is null ? Entity.Scene : null);
        Link(parent);
        if (keepWorldPose)
        {
            SetPositionAndRotation(worldPosition, worldRotation);
            LocalScale = Unscale(worldScale, parent?.LossyScale ?? Vector3.One);
        }

        Entity.RefreshActivity(Entity);
    }

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed its place in the order, or was switched on or off.</summary>
    internal virtual void OnChildrenChanged() { }

    internal void Link(Transform? parent)
    {
        var former = Parent;
        former?.children!.Remove(this);
        Parent = parent;
        if (parent is not null)
            (parent.children ??= []).Add(this);

        Invalidate();
        OnParentChanged();
        former?.OnChildrenChanged();
        parent?.OnChildrenChanged();
    }
}
