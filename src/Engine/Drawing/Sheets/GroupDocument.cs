using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// Builds the stand-alone SVG that draws one object group alone: the sheet's root element, the shared
/// resources it refers to, empty copies of the group's ancestors (they still transform, fade, clip or filter
/// it) and the group itself without its nested objects, which are drawn by objects of their own.
/// </summary>
/// <remarks>
/// A sheet's resources are mostly other groups' gradients and filters; the SVG parser reads every one it is
/// given, so a small group carrying them all cost its parse several times over.
/// </remarks>
internal static class GroupDocument
{
    public static string Build(SheetIndex index, XElement group, ISet<XElement> objects, SKSize viewBoxSize)
    {
        var root = index.Root;
        var svg = new XElement(root.Name, root.Attributes().Where(a => !IsSize(a)));
        // The picture is then drawn in sheet units whatever size the artist's file asks for.
        svg.SetAttributeValue("width", viewBoxSize.Width.ToString(CultureInfo.InvariantCulture));
        svg.SetAttributeValue("height", viewBoxSize.Height.ToString(CultureInfo.InvariantCulture));

        var parent = svg;
        foreach (var ancestor in group.Ancestors().Reverse().Skip(1))
        {
            var shell = new XElement(ancestor.Name, ancestor.Attributes().Where(a => a.Name != "id"));
            if (objects.Contains(ancestor))
                SheetVisibility.Reveal(shell);
            parent.Add(shell);
            parent = shell;
        }
        var copy = Copy(group, objects);
        SheetVisibility.Reveal(copy);
        parent.Add(copy);
        AddReferenced(index, svg);
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    static bool IsSize(XAttribute a) => a.Name == "width" || a.Name == "height";

    /// <summary>A deep copy that leaves out nested objects, and resources (added apart, as needed).</summary>
    static XElement Copy(XElement element, ISet<XElement> objects)
    {
        var copy = new XElement(element.Name, element.Attributes());
        foreach (var node in element.Nodes())
        {
            if (node is XElement child)
            {
                if (!objects.Contains(child) && !SvgNames.IsResource(child))
                    copy.Add(Copy(child, objects));
            }
            else if (node is XText or XCData)
                copy.Add(node);
        }
        return copy;
    }

    /// <summary>
    /// Adds what the drawn content refers to, and what that refers to in turn: the shared resources it
    /// names (each kept in its place among the sheet's resources) and, undrawn in a defs, the shapes that a
    /// <c>use</c> borrows from elsewhere in the sheet.
    /// </summary>
    static void AddReferenced(SheetIndex index, XElement svg)
    {
        var present = svg.DescendantsAndSelf().Select(e => (string?)e.Attribute("id")).OfType<string>().ToHashSet();
        var kept = new HashSet<XElement>(index.UnnamedResources);
        XElement? borrowed = null;
        var pending = new Queue<XElement>(svg.DescendantsAndSelf());
        foreach (var unit in kept)
            Enqueue(unit);
        while (pending.TryDequeue(out var element))
        {
            foreach (var id in SvgNames.References(element))
            {
                if (present.Contains(id))
                    continue;
                if (index.UnitOf.TryGetValue(id, out var unit))
                {
                    if (kept.Add(unit))
                        Enqueue(unit);
                    continue;
                }
                if (element.Name.LocalName != "use" || !index.ById.TryGetValue(id, out var target))
                    continue;
                borrowed ??= new XElement(svg.Name.Namespace + "defs");
                var copy = new XElement(target);
                borrowed.Add(copy);
                Enqueue(copy);
            }
        }
        svg.AddFirst(Resources(index, kept));
        if (borrowed != null)
            svg.AddFirst(borrowed);

        void Enqueue(XElement subtree)
        {
            foreach (var inner in subtree.DescendantsAndSelf())
            {
                if ((string?)inner.Attribute("id") is { } innerId)
                    present.Add(innerId);
                pending.Enqueue(inner);
            }
        }
    }

    /// <summary>Copies of the kept resources in sheet order; a defs keeps only its kept children.</summary>
    static IEnumerable<XElement> Resources(SheetIndex index, HashSet<XElement> kept)
    {
        foreach (var resource in index.Resources)
        {
            if (kept.Contains(resource))
                yield return new XElement(resource);
            else if (SvgNames.IsDefs(resource) && resource.Elements().Where(kept.Contains).ToList() is { Count: > 0 } children)
                yield return new XElement(resource.Name, resource.Attributes(), children.Select(c => new XElement(c)));
        }
    }
}
