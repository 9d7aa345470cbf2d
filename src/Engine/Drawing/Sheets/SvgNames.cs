using System.Xml.Linq;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>The element kinds a sheet shares by id rather than draws in place.</summary>
internal static class SvgNames
{
    public static readonly XNamespace Xlink = "http://www.w3.org/1999/xlink";

    static readonly HashSet<string> Resources =
    [
        "defs", "style", "linearGradient", "radialGradient", "filter", "pattern",
        "clipPath", "mask", "symbol", "marker",
    ];

    public static bool IsResource(XElement element) => Resources.Contains(element.Name.LocalName);

    public static bool IsGroup(XElement element) => element.Name.LocalName == "g";

    /// <summary>The id a <c>use</c> element points at, if it points inside the sheet.</summary>
    public static string? LocalHref(XElement element)
    {
        var href = (string?)element.Attribute("href") ?? (string?)element.Attribute(Xlink + "href");
        return href is { Length: > 1 } && href[0] == '#' ? href[1..] : null;
    }
}
