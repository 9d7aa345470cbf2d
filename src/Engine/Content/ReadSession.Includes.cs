/*
 * Expands an include element into object blueprints that the caller can place like its own. The
 * fragment is opened, reopened with arguments if it declares parameters, and read into roots while
 * its path sits on the including stack. The include's own attributes are then applied to a single
 * root, and its patch elements edit the result in document order, so a later patch sees what an
 * earlier one changed.
 */
using System.Xml.Linq;

namespace FifthNight.Engine.Content;

internal sealed partial class ReadSession
{
    /// <summary>
    /// Pastes a fragment's objects. A fragment that declares parameters takes their values from the include's
    /// attributes; with a single root, the include's other attributes override the root's; patches then edit
    /// objects of the pasted subtree.
    /// </summary>
    private List<ObjectBlueprint> ReadInclude(XElement e, string file)
    {
        var at = Spot.Of(file, e);
        if (e.Attribute("file")?.Value is not { Length: > 0 } name)
        {
            Problems.Add(at, "include without a file");
            return [];
        }
        // The name is taken from the scenes folder, not from the including file's folder:
        // "ui/bar.xml" becomes "scenes/ui/bar.xml" wherever it is included.
        var path = ContentSettings.ScenesFolder + "/" + ContentSettings.Normalize(name);
        // The message starts at the repeated file: with a, b, c on the stack and b included again,
        // it shows b -> c -> b.
        if (including.Contains(path))
        {
            Problems.Add(at, $"include cycle: {string.Join(" -> ", including.SkipWhile(f => f != path))} -> {path}");
            return [];
        }
        var root = Open(path, at, $"missing include file {name}");
        if (root is null)
            return [];
        if (root.Name.LocalName != "fragment")
        {
            Unknown(root, path, $"an included file must hold a <fragment>, not <{root.Name.LocalName}>");
            return [];
        }
        var parameters = Parameters(root, path);
        // The first opening only serves to learn the parameter names; the content is read from the
        // second, made with the arguments.
        if (parameters.Count > 0 && Arguments(e, file, parameters, name) is { } arguments)
            root = OpenWith(path, arguments);
        if (root is null)
            return [];
        // The path is on the stack only while its own objects are read, so a fragment may be
        // included twice side by side but not inside itself.
        including.Add(path);
        var roots = ReadRoots(root, path);
        including.RemoveAt(including.Count - 1);
        Override(e, file, roots, parameters);
        foreach (var child in e.Elements())
        {
            if (child.Name.LocalName == "patch")
                Patch(child, file, roots, path);
            else
                Unknown(child, file, $"unknown element <{child.Name.LocalName}> in an include");
        }
        return roots;
    }

    private void Override(XElement e, string file, List<ObjectBlueprint> roots, IReadOnlyList<string> parameters)
    {
        foreach (var a in e.Attributes())
        {
            // Parameter names are skipped because they were already used as arguments; a parameter
            // called "pos" therefore doesn't move the root.
            if (a.IsNamespaceDeclaration || a.Name.LocalName == "file" || parameters.Contains(a.Name.LocalName))
                continue;
            if (roots.Count != 1)
            {
                Problems.Add(Spot.Of(file, a), $"{a.Name.LocalName} needs an included fragment with one root object, not {roots.Count}");
                continue;
            }
            if (!ApplyAttribute(roots[0], a, file))
                Unknown(a, file, $"unknown include attribute {a.Name.LocalName}");
        }
    }

    /// <summary>
    /// Edits one pasted object: its attributes, its components (merged by type), extra children (last, or
    /// before the child that "before" names).
    /// </summary>
    private void Patch(XElement p, string file, List<ObjectBlueprint> roots, string included)
    {
        var at = Spot.Of(file, p);
        var path = p.Attribute("path")?.Value ?? "";
        if (PatchTarget(roots, path) is not { } target)
        {
            Problems.Add(at, $"patch path \"{path}\" is not an object of {included}");
            return;
        }
        foreach (var a in p.Attributes())
        {
            if (!a.IsNamespaceDeclaration && a.Name.LocalName is not ("path" or "before") && !ApplyAttribute(target, a, file))
                Unknown(a, file, $"unknown object attribute {a.Name.LocalName}");
        }
        // New children are collected apart and inserted together at the end, which keeps their
        // written order and means "before" can only name a child the target already had.
        var added = new List<ObjectBlueprint>();
        foreach (var child in p.Elements())
        {
            if (ReadPlaced(child, file, added))
                continue;
            // The search is repeated for each element, so two elements of one type in a patch both
            // edit the first component of that type, even if the first element had to add it.
            var existing = target.Components.FirstOrDefault(c => c.Type.Name == child.Name.LocalName);
            ReadComponent(target, child, file, existing);
        }
        target.Children.InsertRange(InsertionPoint(p, file, target, path), added);
    }

    /// <summary>
    /// A "before" name that matches no child is reported, and the end of the list is returned so
    /// that reading can go on.
    /// </summary>
    private int InsertionPoint(XElement p, string file, ObjectBlueprint target, string path)
    {
        if (p.Attribute("before") is not { } before)
            return target.Children.Count;
        var index = target.Children.FindIndex(c => c.Name == before.Value);
        if (index >= 0)
            return index;
        Problems.Add(Spot.Of(file, before), $"patch path \"{path}\" has no child \"{before.Value}\" to insert before");
        return target.Children.Count;
    }

    /// <summary>Below the single root ("" or "." is the root itself); with several roots, first a root's name.</summary>
    private static ObjectBlueprint? PatchTarget(List<ObjectBlueprint> roots, string path)
    {
        // Empty and "." steps are dropped, so "./panel//icon" is walked as panel, icon.
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries).Where(s => s != ".").ToArray();
        ObjectBlueprint? current;
        var i = 0;
        // A single root is never named in the path: "panel/icon" looks for a child panel below it.
        // With several roots, panel picks the root and the walk starts at the second step; an
        // empty path then finds nothing.
        if (roots.Count == 1)
            current = roots[0];
        else
        {
            current = parts.Length > 0 ? roots.FirstOrDefault(r => r.Name == parts[0]) : null;
            i = 1;
        }
        for (; current is not null && i < parts.Length; i++)
            current = current.Child(parts[i]);
        return current;
    }
}
