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
        foreach (var first in Candidates(tree, parts[0]))
        {
            if (Below(first, parts, 1) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Active objects with the name, shallowest first, then oldest.</summary>
    public static IEnumerable<SceneObject> Candidates(SceneTree tree, string name) =>
        tree.All()
            .Where(o => o.ActiveInHierarchy && !o.IsGone && o.Name == name)
            .OrderBy(o => o.Depth)
            .ThenBy(o => o.Serial);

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
