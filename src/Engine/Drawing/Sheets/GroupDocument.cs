using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// Builds the stand-alone SVG that draws one object group alone: the sheet's root element, all shared
/// resources, empty copies of the group's ancestors (they still transform, fade, clip or filter it) and the
/// group itself without its nested objects, which are drawn by objects of their own.
/// </summary>
internal static class GroupDocument
{
    public static string Build(SheetIndex index, XElement group, ISet<XElement> objects, SKSize viewBoxSize)
    {
        var root = index.Root;
        var svg = new XElement(root.Name, root.Attributes().Where(a => !IsSize(a)));
        // The picture is then drawn in sheet units whatever size the artist's file asks for.
        svg.SetAttributeValue("width", viewBoxSize.Width.ToString(CultureInfo.InvariantCulture));
        svg.SetAttributeValue("height", viewBoxSize.Height.ToString(CultureInfo.InvariantCulture));
        foreach (var resource in index.Resources)
            svg.Add(new XElement(resource));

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
        AddUseTargets(index, svg, copy);
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    static bool IsSize(XAttribute a) => a.Name == "width" || a.Name == "height";

    /// <summary>A deep copy that leaves out nested objects, and resources (already shared at the top).</summary>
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

    /// <summary>Shapes that a <c>use</c> borrows from elsewhere in the sheet come along, undrawn, in a defs.</summary>
    static void AddUseTargets(SheetIndex index, XElement svg, XElement content)
    {
        var present = svg.DescendantsAndSelf().Select(e => (string?)e.Attribute("id")).OfType<string>().ToHashSet();
        XElement? borrowed = null;
        var pending = new Queue<XElement>(content.DescendantsAndSelf());
        while (pending.TryDequeue(out var element))
        {
            if (element.Name.LocalName != "use" || SvgNames.LocalHref(element) is not { } id)
                continue;
            if (present.Contains(id) || !index.ById.TryGetValue(id, out var target))
                continue;
            borrowed ??= new XElement(svg.Name.Namespace + "defs");
            var copy = new XElement(target);
            borrowed.Add(copy);
            foreach (var inner in copy.DescendantsAndSelf())
            {
                if ((string?)inner.Attribute("id") is { } innerId)
                    present.Add(innerId);
                pending.Enqueue(inner);
            }
        }
        if (borrowed != null)
            svg.AddFirst(borrowed);
    }
}
