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

    /// <summary>The attributes an object group's picture leaves out: whether it shows is the scene's call.</summary>
    public static bool IsVisibilityAttribute(XAttribute a) => a.Name == "display" || a.Name == "visibility";

    /// <summary>An object group's style without display and visibility.</summary>
    public static string RevealedStyle(string style) =>
        string.Join(';', Declarations(style)
            .Where(d => d.Name is not ("display" or "visibility"))
            .Select(d => $"{d.Name}:{d.Value}"));

    static IEnumerable<(string Name, string Value)> Declarations(XElement element) =>
        Declarations((string?)element.Attribute("style") ?? "");

    static IEnumerable<(string Name, string Value)> Declarations(string style) =>
        style
            .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(d => d.Split(':', 2, StringSplitOptions.TrimEntries))
            .Where(p => p.Length == 2)
            .Select(p => (p[0], p[1]));
}
