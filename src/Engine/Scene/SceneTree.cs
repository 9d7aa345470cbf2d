namespace FifthNight.Engine.Scene;

/// <summary>The roots of the live scene and the objects kept across scene loads.</summary>
public sealed class SceneTree
{
    private readonly List<SceneObject> roots = [];
    private readonly HashSet<SceneObject> kept = [];

    public IReadOnlyList<SceneObject> Roots => roots;

    internal int RootIndex(SceneObject o) => roots.IndexOf(o);

    internal bool IsLiveRoot(SceneObject o) => roots.Contains(o);

    internal void AddRoot(SceneObject o, int index = -1)
    {
        if (index < 0 || index > roots.Count)
            roots.Add(o);
        else
            roots.Insert(index, o);
    }

    internal void RemoveRoot(SceneObject o) => roots.Remove(o);

    internal void Keep(SceneObject root) => kept.Add(root);

    public bool IsKept(SceneObject root) => kept.Contains(root);

    internal IEnumerable<SceneObject> SceneRoots => roots.Where(r => !kept.Contains(r));

    internal void Forget(SceneObject root) => kept.Remove(root);

    /// <summary>Every object in the live tree, in drawing order.</summary>
    public IEnumerable<SceneObject> All() => roots.ToArray().SelectMany(r => r.SelfAndDescendants());

    /// <summary>
    /// Every active object, in drawing order. Nothing below an inactive object is active, so hidden
    /// subtrees are skipped whole. The tree must not change while this is walked.
    /// </summary>
    public IEnumerable<SceneObject> Active()
    {
        var stack = new Stack<SceneObject>();
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (roots[i].ActiveInHierarchy)
                stack.Push(roots[i]);
        }
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            for (var i = o.ChildCount - 1; i >= 0; i--)
            {
                if (o.Child(i) is { ActiveInHierarchy: true } c)
                    stack.Push(c);
            }
        }
    }
}
