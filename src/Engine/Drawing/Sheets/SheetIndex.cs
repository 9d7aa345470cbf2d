using System.Xml;
using System.Xml.Linq;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// What one pass over a sheet's XML finds: the object groups in document order, the shared resources and
/// every element by id. A <c>g</c> with an id is an object when it is outside every object, or when its id is
/// its nearest object's id, "-" and a name; any other id inside an object is only the artist's label.
/// </summary>
internal sealed class SheetIndex
{
    readonly string path;

    SheetIndex(string path, XElement root)
    {
        this.path = path;
        Root = root;
        Walk(root, owner: null);
    }

    public XElement Root { get; }

    /// <summary>Object groups in document order, each with its nearest object ancestor.</summary>
    public List<(XElement Element, XElement? Owner)> Objects { get; } = [];

    /// <summary>The outermost resource elements (defs and the like), in document order.</summary>
    public List<XElement> Resources { get; } = [];

    public Dictionary<string, XElement> ById { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// For every id inside a resource, the part of the resources a document takes whole to have it: a child
    /// of a defs, or an outermost resource that is not a defs.
    /// </summary>
    public Dictionary<string, XElement> UnitOf { get; } = new(StringComparer.Ordinal);

    /// <summary>Resource parts with no id anywhere inside: nothing names them, so every document takes them.</summary>
    public List<XElement> UnnamedResources { get; } = [];

    /// <summary>Lines of drawn elements that lie outside every object group, so the game never shows them.</summary>
    public List<int> StrayLines { get; } = [];

    public static SheetIndex Parse(string path, byte[] bytes)
    {
        XDocument document;
        try
        {
            using var stream = new MemoryStream(bytes);
            document = XDocument.Load(stream, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new SheetException(path, e.LineNumber, e.Message, e);
        }
        var root = document.Root!;
        if (root.Name.LocalName != "svg")
            throw new SheetException(path, Line(root), $"the root element is <{root.Name.LocalName}>, not <svg>");
        return new SheetIndex(path, root);
    }

    public static int Line(XObject node) => node is IXmlLineInfo info && info.HasLineInfo() ? info.LineNumber : 0;

    void Walk(XElement parent, XElement? owner)
    {
        foreach (var child in parent.Elements())
        {
            Register(child);
            if (SvgNames.IsResource(child))
            {
                Resources.Add(child);
                RegisterAll(child);
                continue;
            }
            if (IsObject(child, owner))
            {
                Objects.Add((child, owner));
                Walk(child, child);
                continue;
            }
            if (owner == null && !child.HasElements && IsDrawn(child))
                StrayLines.Add(Line(child));
            Walk(child, owner);
        }
    }

    static bool IsObject(XElement element, XElement? owner)
    {
        if (!SvgNames.IsGroup(element) || element.Attribute("id") is not { Value.Length: > 0 } id)
            return false;
        return owner == null || id.Value.StartsWith((string)owner.Attribute("id")! + "-", StringComparison.Ordinal);
    }

    static bool IsDrawn(XElement element) =>
        element.Name.LocalName is not ("title" or "desc" or "metadata" or "g");

    void RegisterAll(XElement resource)
    {
        foreach (var inner in resource.Descendants())
            Register(inner);
        if (!SvgNames.IsDefs(resource))
        {
            AddUnit(resource);
            return;
        }
        if ((string?)resource.Attribute("id") is { Length: > 0 } id)
            UnitOf[id] = resource;
        foreach (var child in resource.Elements())
            AddUnit(child);
    }

    void AddUnit(XElement unit)
    {
        var named = false;
        foreach (var inner in unit.DescendantsAndSelf())
        {
            if ((string?)inner.Attribute("id") is { Length: > 0 } id)
            {
                UnitOf[id] = unit;
                named = true;
            }
        }
        if (!named)
            UnnamedResources.Add(unit);
    }

    void Register(XElement element)
    {
        if (element.Attribute("id") is not { Value.Length: > 0 } id)
            return;
        if (!ById.TryAdd(id.Value, element))
            throw new SheetException(path, Line(element), $"the id '{id.Value}' is used twice (first on line {Line(ById[id.Value])})");
    }
}
