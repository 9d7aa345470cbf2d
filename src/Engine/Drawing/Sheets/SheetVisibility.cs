using System.Xml.Linq;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// Artists hide alternative states in the file (<c>display="none"</c>); whether an object shows is the scene's
/// call, so an object group's own visibility is read as a hint and left out of its picture.
/// </summary>
internal static class SheetVisibility
{
    public static bool IsHidden(XElement element) =>
        (string?)element.Attribute("display") == "none"
        || (string?)element.Attribute("visibility") == "hidden"
        || Declarations(element).Any(d => d is ("display", "none") or ("visibility", "hidden"));

    /// <summary>Strips display and visibility from an object group's copy.</summary>
    public static void Reveal(XElement copy)
    {
        copy.Attribute("display")?.Remove();
        copy.Attribute("visibility")?.Remove();
        if (copy.Attribute("style") is not { } style)
            return;
        var kept = Declarations(copy)
            .Where(d => d.Name is not ("display" or "visibility"))
            .Select(d => $"{d.Name}:{d.Value}");
        style.Value = string.Join(';', kept);
    }

    static IEnumerable<(string Name, string Value)> Declarations(XElement element) =>
        ((string?)element.Attribute("style") ?? "")
            .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(d => d.Split(':', 2, StringSplitOptions.TrimEntries))
            .Where(p => p.Length == 2)
            .Select(p => (p[0], p[1]));
}
