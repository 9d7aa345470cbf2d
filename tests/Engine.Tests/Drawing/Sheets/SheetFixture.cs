/*
 * Writes a fixed SVG to a temp folder of its own and serves it through a SheetLibrary rooted
 * there. The constructor must write the file before a test asks for Sheet, and Dispose removes the
 * folder with whatever a test put in it. The drawing has nested groups, a gradient kept inside
 * another group, a blur, a hidden group and one that draws nothing.
 */
using FifthNight.Engine.Drawing.Sheets;

namespace FifthNight.Engine.Tests.Drawing.Sheets;

/// <summary>A small sheet with each thing the splitter must get right, and a temp folder to load it from.</summary>
internal sealed class SheetFixture : IDisposable
{
    // Declared at half size on purpose: pictures must still come out in sheet units.
    public const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440" width="1280" height="720">
          <defs>
            <linearGradient id="wood" x1="0" x2="1">
              <stop offset="0" stop-color="#ff0000"/><stop offset="1" stop-color="#0000ff"/>
            </linearGradient>
            <filter id="soft" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="20"/></filter>
          </defs>
          <title>fixture</title>
          <g id="box"><rect x="400" y="200" width="800" height="400" fill="url(#wood)"/></g>
          <g id="cabinet" transform="translate(100 0)">
            <rect x="1500" y="800" width="600" height="400" fill="#00ff00"/>
            <g id="cabinet-knob"><circle cx="1800" cy="1000" r="60" fill="url(#brass)"/></g>
            <g id="label"><rect x="1500" y="1150" width="100" height="50" fill="#00ff00"/></g>
          </g>
          <g id="glow">
            <radialGradient id="brass"><stop offset="0" stop-color="#ffff00"/></radialGradient>
            <circle cx="600" cy="1100" r="150" fill="#ffffff" filter="url(#soft)"/>
          </g>
          <g id="shutter" style="fill:#ffffff; display: none"><rect x="2000" y="100" width="200" height="200"/></g>
          <g id="empty"><rect width="100" height="100" fill="none"/></g>
        </svg>
        """;

    public SheetFixture()
    {
        // Creates Root as well, since CreateDirectory makes missing parents; Root itself is set by
        // its initializer before this body runs.
        Directory.CreateDirectory(System.IO.Path.Combine(Root, "room"));
        File.WriteAllText(System.IO.Path.Combine(Root, "room", "wall.svg"), Svg);
        Library = new SheetLibrary(Root);
    }

    /// <summary>
    /// The GUID keeps fixtures that are alive at the same time out of each other's folders.
    /// </summary>
    public string Root { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "sheets-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Only a path: the folder isn't created here, so a test can check that nothing was written to
    /// it.
    /// </summary>
    public string CacheFolder => System.IO.Path.Combine(Root, "cache");

    public SheetLibrary Library { get; }

    public Sheet Sheet => Library.Get("room/wall.svg");

    public void Dispose()
    {
        // The library goes first, so it is finished with the folder before the folder is deleted.
        Library.Dispose();
        Directory.Delete(Root, recursive: true);
    }
}
