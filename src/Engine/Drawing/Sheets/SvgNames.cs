using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>The element kinds a sheet shares by id rather than draws in place.</summary>
internal static partial class SvgNames
{
    public static readonly XNamespace Xlink = "http://www.w3.org/1999/xlink";

    static readonly HashSet<string> Resources =
    [
        "defs", "style", "linearGradient", "radialGradient", "filter", "pattern",
        "clipPath", "mask", "symbol", "marker",
    ];

    public static bool IsResource(XElement element) => Resources.Contains(element.Name.LocalName);

    public static bool IsDefs(XElement element) => element.Name.LocalName == "defs";

    public static bool IsGroup(XElement element) => element.Name.LocalName == "g";

    /// <summary>The ids an element's attributes point at inside the sheet: an href, or a url() in any value.</summary>
    public static IEnumerable<string> References(XElement element)
    {
        foreach (var attribute in element.Attributes())
        {
            var value = attribute.Value;
            if (attribute.Name.LocalName == "href")
            {
                if (value is { Length: > 1 } && value[0] == '#')
                    yield return value[1..];
                continue;
            }
            if (!value.Contains("url(", StringComparison.Ordinal))
                continue;
            foreach (Match m in LocalUrl().Matches(value))
                yield return m.Groups[1].Value;
        }
    }

    [GeneratedRegex(@"url\(\s*['""]?#([^'"")\s]+)")]
    private static partial Regex LocalUrl();
}
