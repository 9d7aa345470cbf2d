/*
 * Scans the scenes folder once, in the constructor, reading just far enough into each file to see
 * its root element; lookups by name are then answered from memory. A file with a problem is left
 * out of the index and reported in Problems, so the scan carries on past it.
 */
using System.Xml;

namespace FifthNight.Engine.Content;

/// <summary>
/// Which file holds which scene: every XML file under the scenes folder whose root is &lt;scene&gt;, by its
/// name attribute. Names are unique regardless of letter case, as scene loads ignore it.
/// </summary>
internal sealed class SceneIndex
{
    private readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> names = [];
    private readonly Problems problems = new();

    public SceneIndex(ContentSettings settings)
    {
        var folder = settings.FullPath(ContentSettings.ScenesFolder);
        // Without a scenes folder the index is simply empty and no problem is reported.
        if (!Directory.Exists(folder))
            return;
        // Sorting makes the order of Names, and which of two duplicates is kept, independent of
        // the file system's order.
        foreach (var full in Directory.EnumerateFiles(folder, "*.xml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            Add(settings.Relative(full), full);
    }

    public IReadOnlyList<string> Names => names;

    public Problems Problems => problems;

    public string? FileOf(string name) => files.GetValueOrDefault(name);

    private void Add(string file, string full)
    {
        try
        {
            using var reader = XmlReader.Create(full);
            // Skips the declaration, comments and white space up to the root; malformed XML
            // further down goes unnoticed here.
            reader.MoveToContent();
            var line = ((IXmlLineInfo)reader).LineNumber;
            if (reader.LocalName != "scene")
                return;
            var name = reader.GetAttribute("name");
            // The first file keeps a contested name, and "Intro" clashes with "intro" because the
            // dictionary ignores case.
            if (string.IsNullOrWhiteSpace(name))
                problems.Add(new Spot(file, line), "scene without a name");
            else if (files.TryGetValue(name, out var first))
                problems.Add(new Spot(file, line), $"duplicate scene name {name}: also in {first}");
            else
            {
                files[name] = file;
                names.Add(name);
            }
        }
        catch (XmlException e)
        {
            problems.Add(new Spot(file, e.LineNumber), $"bad XML: {e.Message}");
        }
    }
}
