using System.Xml;
using System.Xml.Linq;

namespace FifthNight.Engine.Content;

/// <summary>
/// Reads one scene or template with everything it includes into blueprints, checking types and values on the
/// way. Every problem is gathered; the caller throws them together.
/// </summary>
internal sealed partial class ReadSession
{
    private readonly ContentSettings settings;
    private readonly Dictionary<string, XDocument?> documents = [];
    private readonly List<string> including = [];

    public ReadSession(ContentSettings settings)
    {
        this.settings = settings;
        Values = new ValueReader(settings.Options, Problems);
    }

    public Problems Problems { get; } = new();

    private ValueReader Values { get; }

    /// <summary>Reads a file's root element; null (reported) when it is missing or not well-formed.</summary>
    public XElement? Open(string file, Spot? from, string missing)
    {
        if (!documents.TryGetValue(file, out var doc))
            documents[file] = doc = Parse(file, from, missing);
        return doc?.Root;
    }

    private XDocument? Parse(string file, Spot? from, string missing)
    {
        var full = settings.FullPath(file);
        if (!File.Exists(full))
        {
            Problems.Add(from ?? new Spot(file, 0), missing);
            return null;
        }
        try
        {
            return XDocument.Load(full, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            Problems.Add(new Spot(file, e.LineNumber), $"bad XML: {e.Message}");
            return null;
        }
    }

    /// <summary>The objects and includes directly under a scene or fragment element.</summary>
    public List<ObjectBlueprint> ReadRoots(XElement root, string file)
    {
        var roots = new List<ObjectBlueprint>();
        foreach (var e in root.Elements())
            ReadPlaced(e, file, roots);
        return roots;
    }

    /// <summary>An object or include element, added to the list; anything else is an error.</summary>
    private bool ReadPlaced(XElement e, string file, List<ObjectBlueprint> into)
    {
        switch (e.Name.LocalName)
        {
            case "object":
                if (ReadObject(e, file) is { } o)
                    into.Add(o);
                return true;
            case "include":
                into.AddRange(ReadInclude(e, file));
                return true;
            default:
                return false;
        }
    }

    private void Unknown(XObject node, string file, string what) => Problems.Add(Spot.Of(file, node), what);
}
