/*
 * Loads the font for the text tests, which get it through IClassFixture: xUnit builds one fixture
 * for each test class and disposes it after the last test. Tests share Face and mustn't dispose it
 * themselves.
 */
using FifthNight.Engine.Text;

namespace FifthNight.Engine.Tests.Text;

/// <summary>The shipped game font, found from the repository root.</summary>
public sealed class FontFixture : IDisposable
{
    public FontFixture()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs until a folder holds the solution file. Parent is null above the drive's root,
        // which ends the loop and leads to the exception below.
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "FifthNight.slnx")))
            dir = dir.Parent;
        if (dir is null)
            throw new InvalidOperationException("Repository root not found above " + AppContext.BaseDirectory);
        FontPath = Path.Combine(dir.FullName, "content", "fonts", "FifthNightKai-Regular.ttf");
        Face = FontFace.FromFile(FontPath);
    }

    public string FontPath { get; }
    public FontFace Face { get; }

    /// <summary>Advance width of unstyled text at a size.</summary>
    public float Measure(string text, float size) =>
        text.EnumerateRunes().Sum(r => Face.UnitAdvance(Face.GlyphOf(r.Value)) * size);

    public void Dispose() => Face.Dispose();
}
