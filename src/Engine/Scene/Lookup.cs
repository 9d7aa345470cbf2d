namespace FifthNight.Engine.Scene;

/// <summary>
/// Finding objects by name path. A global lookup of one name sees only active objects; a path of several
/// names needs only its first object active, and follows the rest below it, hidden objects included.
/// </summary>
internal static class Lookup
{
    public static SceneObject? Global(SceneTree tree, string path)
    {
        var parts = Split(path);
        if (parts.Length == 0)
            return null;
        SceneObject? found = null;
        ByDepth(tree, parts[0], first => (found = Below(first, parts, 1)) is not null);
        return found;
    }

    /// <summary>Active objects with the name, shallowest first, then oldest.</summary>
    public static IEnumerable<SceneObject> Candidates(SceneTree tree, string name)
    {
        var all = new List<SceneObject>();
        ByDepth(tree, name, o =>
        {
            all.Add(o);
            return false;
        });
        foreach (var o in all)
            yield return o;
    }

    /// <summary>
    /// Offers the active objects named <paramref name="name"/> one depth at a time, oldest first within a
    /// depth, until <paramref name="take"/> accepts one. Below an inactive object nothing is active, so the
    /// walk never enters hidden subtrees: a lookup costs the visible tree, not the whole scene.
    /// </summary>
    private static void ByDepth(SceneTree tree, string name, Func<SceneObject, bool> take)
    {
        var level = new List<SceneObject>();
        foreach (var root in tree.Roots)
        {
            if (root.ActiveInHierarchy)
                level.Add(root);
        }
        var next = new List<SceneObject>();
        var matches = new List<SceneObject>();
        while (level.Count > 0)
        {
            foreach (var o in level)
            {
                if (!o.IsGone && o.Name == name)
                    matches.Add(o);
                foreach (var c in o.Children)
                {
                    if (c.ActiveInHierarchy)
                        next.Add(c);
                }
            }
            if (matches.Count > 1)
                matches.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
            foreach (var m in matches)
            {
                if (take(m))
                    return;
            }
            matches.Clear();
            (level, next) = (next, level);
            next.Clear();
        }
    }

    public static SceneObject? Child(SceneObject from, string path) => Below(from, Split(path), 0);

    private static SceneObject? Below(SceneObject from, string[] parts, int index)
    {
        var current = from;
        for (var i = index; i < parts.Length; i++)
        {
            SceneObject? next = null;
            foreach (var c in current.Children)
            {
                if (!c.IsGone && c.Name == parts[i])
                {
                    next = c;
                    break;
                }
            }
            if (next is null)
                return null;
            current = next;
        }
        return current;
    }

    private static string[] Split(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries);
}
