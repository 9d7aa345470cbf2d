using System.Xml.Linq;

namespace FifthNight.Engine.Content;

/// <summary>
/// A fragment's parameters: <c>&lt;fragment params="night"&gt;</c> declares them, an include passes each as an
/// attribute (<c>night="2"</c>), and "{night}" in the fragment's own attribute values and text reads the value.
/// The files the fragment includes see none of them unless it passes them on.
/// </summary>
internal sealed partial class ReadSession
{
    private static readonly HashSet<string> ObjectAttributes = ["file", "name", "active", "tag", "pos", "size", "pivot", "anchors", "scale", "angle", "sheet"];

    private List<string> Parameters(XElement fragment, string file)
    {
        if (fragment.Attribute("params") is not { } declared)
            return [];
        var names = declared.Value.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries).ToList();
        foreach (var bad in names.Where(n => ObjectAttributes.Contains(n)))
            Problems.Add(Spot.Of(file, declared), $"parameter {bad} is named like an include attribute");
        return names.Where(n => !ObjectAttributes.Contains(n)).ToList();
    }

    /// <summary>The include's value of every declared parameter; null (reported) when one is missing.</summary>
    private Dictionary<string, string>? Arguments(XElement include, string file, List<string> parameters, string included)
    {
        var values = new Dictionary<string, string>();
        foreach (var p in parameters)
        {
            if (include.Attribute(p) is { } a)
                values[p] = a.Value;
            else
                Problems.Add(Spot.Of(file, include), $"include of {included} needs a value for its parameter {p}");
        }
        return values.Count == parameters.Count ? values : null;
    }

    /// <summary>The fragment read afresh with its parameters replaced; line numbers stay those of the file.</summary>
    private XElement? OpenWith(string file, Dictionary<string, string> arguments)
    {
        var key = file + "?" + string.Join("&", arguments.OrderBy(a => a.Key, StringComparer.Ordinal).Select(a => a.Key + "=" + a.Value));
        if (!documents.TryGetValue(key, out var doc))
        {
            documents[key] = doc = Parse(file, null, $"missing include file {file}");
            if (doc?.Root is { } root)
                Substitute(root, arguments);
        }
        return doc?.Root;
    }

    private static void Substitute(XElement root, Dictionary<string, string> arguments)
    {
        string Replace(string s)
        {
            foreach (var (name, value) in arguments)
                s = s.Replace("{" + name + "}", value, StringComparison.Ordinal);
            return s;
        }
        foreach (var e in root.DescendantsAndSelf())
        {
            foreach (var a in e.Attributes())
                a.Value = Replace(a.Value);
            foreach (var t in e.Nodes().OfType<XText>())
                t.Value = Replace(t.Value);
        }
    }
}
