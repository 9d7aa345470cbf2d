using System.Numerics;

namespace FifthNight.Engine.Scene;

/// <summary>
/// One object of the scene tree: a name, a tag, children in drawing order, components, and a rectangle
/// with its placement. Sibling order is drawing order and hit order.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private string name;
    private string tag = "Untagged";

    internal SceneObject(World world, string name)
    {
        World = world;
        this.name = name;
        Serial = world.NextSerial();
    }

    public World World { get; }

    /// <summary>Creation order; the older of two equally deep lookup matches wins.</summary>
    internal long Serial { get; }

    public string Name
    {
        get => name;
        set => name = value;
    }

    public string Tag
    {
        get => tag;
        set => tag = value;
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public int ChildCount => children.Count;

    public SceneObject Child(int index) => children[index];

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? World.Tree.RootIndex(this);

    public IReadOnlyList<Component> Components => components;

    /// <summary>Marked for destruction; it stays in the tree until the end of the frame.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Gone from the tree for good.</summary>
    public bool IsGone { get; internal set; }

    public int Depth => Parent is null ? 0 : Parent.Depth + 1;

    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    public override string ToString() => Path;

    public T? Get<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t)
                return t;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public IEnumerable<T> GetAll<T>() where T : class => components.OfType<T>();

    public T? GetInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            if (o.Get<T>() is { } t)
                return t;
        }
        return null;
    }

    /// <summary>Adds a component; on an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        World.Touch();
        if (ActiveInHierarchy)
            World.Life.Activate(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Takes a component off at once; it is disabled and destroyed on the way.</summary>
    public void Remove(Component component)
    {
        if (!components.Remove(component))
            return;
        World.Life.Removed(component);
        World.Touch();
    }

    internal void AddChildRaw(SceneObject child, int index = -1)
    {
        child.Parent = this;
        if (index < 0 || index > children.Count)
            children.Add(child);
        else
            children.Insert(index, child);
    }

    internal void RemoveChildRaw(SceneObject child)
    {
        children.Remove(child);
        child.Parent = null;
    }

    internal void AddComponentRaw(Component component)
    {
        component.Attach(this);
        components.Add(component);
    }

    /// <summary>Every object of this subtree, this one first, in drawing order.</summary>
    /// <remarks>
    /// Each object's children are taken as they stand once the caller is done with that object, so a
    /// handler may add, move or destroy objects on the way. One stack rather than nested iterators: a
    /// walk costs the size of the tree, not its size times its depth.
    /// </remarks>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var stack = new Stack<SceneObject>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            for (var i = o.children.Count - 1; i >= 0; i--)
                stack.Push(o.children[i]);
        }
    }

    public bool IsDescendantOf(SceneObject other)
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            if (o == other)
                return true;
        }
        return false;
    }

    public static Vector2 V(float x, float y) => new(x, y);
}
