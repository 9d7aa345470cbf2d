/*
 * Works in two passes over a finished set of blueprints: every Parent link is written first, then
 * each component's values are searched for references and each path is walked to its target. The
 * result is stored on the ReferenceValue itself, whose Make later looks it up in the build map, so
 * this has to run before anything is built. A path that leads nowhere is added to the shared
 * Problems and the pass goes on.
 */
namespace FifthNight.Engine.Content;

/// <summary>
/// Resolves "@path" references against the finished blueprints, so that a bad one fails while reading rather
/// than half way through a build. "/Root/a" starts at a root of the content being read, "a/b" at the
/// object carrying the component, ".." goes up and "." stays.
/// </summary>
internal static class References
{
    public static void Resolve(IReadOnlyList<ObjectBlueprint> roots, Problems problems)
    {
        // Links come before any path is walked, because ".." and the paths in messages read
        // Parent.
        foreach (var r in roots)
            Link(r, null);
        foreach (var o in roots.SelectMany(Subtree))
        {
            foreach (var c in o.Components)
            {
                foreach (var set in c.Sets)
                {
                    foreach (var reference in Refs(set.Value))
                        Resolve(reference, o, roots, problems);
                }
            }
        }
    }

    public static IEnumerable<ObjectBlueprint> Subtree(ObjectBlueprint o) => o.Children.SelectMany(Subtree).Prepend(o);

    private static void Link(ObjectBlueprint o, ObjectBlueprint? parent)
    {
        o.Parent = parent;
        foreach (var c in o.Children)
            Link(c, o);
    }

    /// <summary>
    /// Collections are searched recursively, so each reference inside a list is resolved by itself.
    /// </summary>
    private static IEnumerable<ReferenceValue> Refs(ValuePlan plan) => plan switch
    {
        ReferenceValue r => [r],
        CollectionValue c => c.Items.SelectMany(Refs),
        _ => [],
    };

    private static void Resolve(ReferenceValue r, ObjectBlueprint from, IReadOnlyList<ObjectBlueprint> roots, Problems problems)
    {
        var target = Walk(r.Path, from, roots);
        if (target is null)
        {
            problems.Add(r.At, $"missing reference @{r.Path} from {PathOf(from)}");
            return;
        }
        r.Object = target;
        // An object reference leaves Component null, which makes Make fall back to Object.
        if (r.Target == typeof(Scene.SceneObject))
            return;
        // The first component that fits wins, and a member typed as a base class accepts a derived
        // component.
        r.Component = target.Components.FirstOrDefault(c => r.Target.IsAssignableFrom(c.Type));
        if (r.Component is null)
            problems.Add(r.At, $"missing reference @{r.Path}: {PathOf(target)} has no {r.Target.Name}");
    }

    private static ObjectBlueprint? Walk(string path, ObjectBlueprint from, IReadOnlyList<ObjectBlueprint> roots)
    {
        var parts = path.Split('/');
        var current = from;
        var i = 0;
        if (path.StartsWith('/'))
        {
            // "/Root/a" splits into "", "Root" and "a", so part 1 names the root and the walk
            // resumes at part 2.
            current = parts.Length > 1 ? roots.FirstOrDefault(o => o.Name == parts[1]) : null;
            i = 2;
        }
        // A null ends the walk early: ".." above a root gives one, and the caller reports it as
        // missing.
        for (; current is not null && i < parts.Length; i++)
        {
            current = parts[i] switch
            {
                "" or "." => current,
                ".." => current.Parent,
                var name => current.Child(name),
            };
        }
        return current;
    }

    private static string PathOf(ObjectBlueprint o) => o.Parent is null ? o.Name : PathOf(o.Parent) + "/" + o.Name;
}
