/*
 * Writes one SVG document as text, with shared gradients and filters first, then a wall group,
 * then one group per prop. The group ids are the link to the trial scene, which asks the loaded
 * sheet for "wall" and for "prop0" up to Props - 1. Random shapes come from a fixed seed, so each
 * call returns the same text.
 */
using System.Globalization;
using System.Text;

namespace FifthNight.Tools.Benchmark;

/// <summary>
/// A made-up wall about as heavy as a real one: a gradient and a noise-filtered backdrop with a few dozen
/// shapes, and small prop groups for the sprites.
/// </summary>
internal static class TrialSheet
{
    /// <summary>
    /// The scene picks props by index modulo this number, so raising it adds groups here and uses
    /// them there.
    /// </summary>
    public const int Props = 6;

    public static string Svg()
    {
        var random = new Random(5);
        // Invariant formatting keeps a point as the decimal mark; a comma would split one SVG
        // number into two.
        string N(double v) => v.ToString("0.#", CultureInfo.InvariantCulture);
        var svg = new StringBuilder();
        // The wall group is left open here so that the loop can add its shapes inside it.
        svg.AppendLine("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="2560" height="1440">
              <defs>
                <linearGradient id="dusk" x1="0" y1="0" x2="0" y2="1">
                  <stop offset="0" stop-color="#2b2440"/><stop offset="0.6" stop-color="#5a3d4f"/><stop offset="1" stop-color="#1a1410"/>
                </linearGradient>
                <radialGradient id="lamp"><stop offset="0" stop-color="#ffe7a8" stop-opacity="0.9"/><stop offset="1" stop-color="#ffe7a8" stop-opacity="0"/></radialGradient>
                <filter id="grain" x="0" y="0" width="100%" height="100%">
                  <feTurbulence type="fractalNoise" baseFrequency="0.9" numOctaves="2" seed="3"/>
                  <feColorMatrix type="saturate" values="0"/>
                  <feComponentTransfer><feFuncA type="linear" slope="0.18"/></feComponentTransfer>
                  <feComposite in2="SourceGraphic" operator="in"/>
                </filter>
                <filter id="soft"><feGaussianBlur stdDeviation="6"/></filter>
              </defs>
              <g id="wall">
                <rect width="2560" height="1440" fill="url(#dusk)"/>
                <rect width="2560" height="1440" fill="#ffffff" filter="url(#grain)"/>
            """);
        for (var i = 0; i < 40; i++)
        {
            var (x, y) = (random.NextDouble() * 2400, random.NextDouble() * 1300);
            // The remainder picks the shape, so 40 rounds give 14 rectangles, 13 lamp circles and
            // 13 blurred paths. Each kind draws a different number of random values, so changing
            // one moves the shapes after it.
            svg.AppendLine((i % 3) switch
            {
                0 => $"""    <rect x="{N(x)}" y="{N(y)}" width="{N(80 + random.NextDouble() * 300)}" height="{N(40 + random.NextDouble() * 200)}" rx="12" fill="#{random.Next(0x303030, 0x909090):x6}" fill-opacity="0.7" stroke="#1a1008" stroke-width="4"/>""",
                1 => $"""    <circle cx="{N(x)}" cy="{N(y)}" r="{N(20 + random.NextDouble() * 120)}" fill="url(#lamp)"/>""",
                _ => $"""    <path d="M{N(x)} {N(y)} q 120 -80 240 0 t 240 0 l -60 140 z" fill="#{random.Next(0x202020, 0x707070):x6}" filter="url(#soft)"/>""",
            });
        }
        svg.AppendLine("  </g>");
        for (var p = 0; p < Props; p++)
        {
            // Props stand 380 apart and are 160 wide, so they don't overlap; the last spans 2100
            // to 2260, inside the 2560 view box.
            var (x, y) = (200 + p * 380, 600);
            // The fill brightens by a fixed step per prop, from 6a4a30 to 929a58 at prop 5,
            // without a carry between colour channels.
            svg.AppendLine($"""
                  <g id="prop{p}">
                    <rect x="{x}" y="{y}" width="160" height="220" rx="18" fill="#{0x6a4a30 + p * 0x081008:x6}" stroke="#2a1a10" stroke-width="6"/>
                    <circle cx="{x + 80}" cy="{y + 60}" r="34" fill="url(#lamp)"/>
                    <path d="M{x + 20} {y + 200} l 60 -90 l 60 90 z" fill="#c8b090"/>
                  </g>
                """);
        }
        svg.AppendLine("</svg>");
        return svg.ToString();
    }
}
