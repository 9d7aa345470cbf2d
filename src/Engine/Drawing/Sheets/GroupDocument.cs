using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// Writes the stand-alone SVG that draws one object group alone: the sheet's root element, the shared
/// resources it refers to, empty copies of the group's ancestors (they still transform, fade, clip or filter
/// it) and the group itself without its nested objects, which are drawn by objects of their own.
/// </summary>
/// <remarks>
/// A sheet's resources are mostly other groups' gradients and filters; the SVG parser reads every one it is
/// given, so a small group carrying them all cost its parse several times over. The text is written straight
/// from the sheet's elements, with no copy of them, into one builder per thread: a scene's sheets are split
/// while the screen before it still animates, and what is allocated then is collected in its frames.
/// </remarks>
internal static class GroupDocument
{
    [ThreadStatic]
    static StringBuilder? text;

    static readonly XmlWriterSettings Settings = new() { OmitXmlDeclaration = true, ConformanceLevel = ConformanceLevel.Fragment };

    public static string Build(SheetIndex index, XElement group, ISet<XElement> objects, SKSize viewBoxSize)
    {
        var root = index.Root;
        var ancestors = group.Ancestors().Reverse().Skip(1).ToList();
        var (resources, borrowed) = Referenced(index, root, ancestors, group, objects);

        var builder = text ??= new StringBuilder(64 * 1024);
        builder.Clear();
        using (var writer = XmlWriter.Create(builder, Settings))
        {
            writer.WriteStartElement(root.Name.LocalName, root.Name.NamespaceName);
            foreach (var a in root.Attributes())
            {
                if (!IsSize(a))
                    WriteAttribute(writer, a, a.Value);
            }
            // The picture is then drawn in sheet units whatever size the artist's file asks for.
            writer.WriteAttributeString("width", viewBoxSize.Width.ToString(CultureInfo.InvariantCulture));
            writer.WriteAttributeString("height", viewBoxSize.Height.ToString(CultureInfo.InvariantCulture));
            if (borrowed.Count > 0)
            {
                writer.WriteStartElement("defs", root.Name.NamespaceName);
                foreach (var target in borrowed)
                    target.WriteTo(writer);
                writer.WriteEndElement();
            }
            WriteResources(writer, index, resources);
            foreach (var ancestor in ancestors)
                WriteStart(writer, ancestor, reveal: objects.Contains(ancestor), withId: false);
            WriteContent(writer, group, objects, reveal: true);
            foreach (var _ in ancestors)
                writer.WriteEndElement();
            writer.WriteEndElement();
        }
        var document = builder.ToString();
        // A rare big group must not keep a big builder on every worker.
        if (builder.Capacity > 256 * 1024)
            text = null;
        return document;
    }

    static bool IsSize(XAttribute a) => a.Name == "width" || a.Name == "height";

    /// <summary>The group and its own content, leaving out nested objects and resources (written apart, as needed).</summary>
    static void WriteContent(XmlWriter writer, XElement element, ISet<XElement> objects, bool reveal)
    {
        WriteStart(writer, element, reveal, withId: true);
        foreach (var node in element.Nodes())
        {
            if (node is XElement child)
            {
                if (!objects.Contains(child) && !SvgNames.IsResource(child))
                    WriteContent(writer, child, objects, reveal: false);
            }
            else if (node is XCData cdata)
                writer.WriteCData(cdata.Value);
            else if (node is XText plain)
                writer.WriteString(plain.Value);
        }
        writer.WriteEndElement();
    }

    static void WriteStart(XmlWriter writer, XElement element, bool reveal, bool withId)
    {
        writer.WriteStartElement(element.GetPrefixOfNamespace(element.Name.Namespace), element.Name.LocalName, element.Name.NamespaceName);
        foreach (var a in element.Attributes())
        {
            if (!withId && a.Name == "id")
                continue;
            if (reveal && SheetVisibility.IsVisibilityAttribute(a))
                continue;
            WriteAttribute(writer, a, reveal && a.Name == "style" ? SheetVisibility.RevealedStyle(a.Value) : a.Value);
        }
    }

    static void WriteAttribute(XmlWriter writer, XAttribute a, string value)
    {
        if (a.IsNamespaceDeclaration)
        {
            if (a.Name.Namespace == XNamespace.None)
                writer.WriteAttributeString("xmlns", XNamespace.Xmlns.NamespaceName, value);
            else
                writer.WriteAttributeString("xmlns", a.Name.LocalName, XNamespace.Xmlns.NamespaceName, value);
            return;
        }
        if (a.Name.Namespace == XNamespace.None)
            writer.WriteAttributeString(a.Name.LocalName, value);
        else
            writer.WriteAttributeString(a.Parent!.GetPrefixOfNamespace(a.Name.Namespace), a.Name.LocalName, a.Name.NamespaceName, value);
    }

    /// <summary>The kept resources in sheet order; a defs keeps only its kept children.</summary>
    static void WriteResources(XmlWriter writer, SheetIndex index, HashSet<XElement> kept)
    {
        foreach (var resource in index.Resources)
        {
            if (kept.Contains(resource))
            {
                resource.WriteTo(writer);
                continue;
            }
            if (!SvgNames.IsDefs(resource) || !resource.Elements().Any(kept.Contains))
                continue;
            WriteStart(writer, resource, reveal: false, withId: true);
            foreach (var child in resource.Elements())
            {
                if (kept.Contains(child))
                    child.WriteTo(writer);
            }
            writer.WriteEndElement();
        }
    }

    /// <summary>
    /// What the drawn content refers to, and what that refers to in turn: the shared resources it names
    /// and, undrawn in a defs of their own, the shapes that a <c>use</c> borrows from elsewhere in the sheet.
    /// </summary>
    static (HashSet<XElement> Resources, List<XElement> Borrowed) Referenced(
        SheetIndex index, XElement root, List<XElement> ancestors, XElement group, ISet<XElement> objects)
    {
        var present = new HashSet<string>(StringComparer.Ordinal);
        var pending = new Queue<XElement>();
        pending.Enqueue(root);
        if ((string?)root.Attribute("id") is { } rootId)
            present.Add(rootId);
        foreach (var ancestor in ancestors)
            pending.Enqueue(ancestor);
        AddContent(group);

        var kept = new HashSet<XElement>(index.UnnamedResources);
        var borrowed = new List<XElement>();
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
                borrowed.Add(target);
                Enqueue(target);
            }
        }
        return (kept, borrowed);

        void AddContent(XElement element)
        {
            if ((string?)element.Attribute("id") is { } id)
                present.Add(id);
            pending.Enqueue(element);
            foreach (var child in element.Elements())
            {
                if (!objects.Contains(child) && !SvgNames.IsResource(child))
                    AddContent(child);
            }
        }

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
}
