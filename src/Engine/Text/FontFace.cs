using SkiaSharp;

namespace FifthNight.Engine.Text;

/// <summary>
/// One typeface loaded from a font file, with the caches layout and drawing need.
/// Always load from a file or bytes: the bundled native font manager is empty, so there
/// is no usable default typeface and no fallback.
/// </summary>
public sealed class FontFace : IDisposable
{
    // Metrics are read at this size and scaled; outlines are unhinted, so advances scale linearly.
    const float MetricsSize = 1000f;

    readonly Dictionary<FontKey, SKFont> fonts = [];
    readonly Dictionary<int, ushort> glyphs = [];
    readonly Dictionary<ushort, float> advances = [];
    readonly SKFont metricsFont;

    FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        metricsFont = CreateFont(MetricsSize, bold: false, italic: false);
        metricsFont.GetFontMetrics(out var metrics);
        Ascent = -metrics.Ascent / MetricsSize;
        Descent = metrics.Descent / MetricsSize;
    }

    public SKTypeface Typeface { get; }

    /// <summary>Distance from baseline to the top of the font's box, per unit of size.</summary>
    public float Ascent { get; }

    /// <summary>Distance from baseline to the bottom of the font's box, per unit of size.</summary>
    public float Descent { get; }

    public static FontFace FromFile(string path) =>
        new(SKTypeface.FromFile(path) ?? throw new InvalidDataException($"Not a usable font file: {path}"));

    public static FontFace FromData(byte[] data)
    {
        using var skData = SKData.CreateCopy(data);
        return new(SKTypeface.FromData(skData) ?? throw new InvalidDataException("Not usable font data"));
    }

    public bool HasGlyph(int codepoint) => GlyphOf(codepoint) != 0;

    /// <summary>Distinct characters of <paramref name="text"/> the font cannot draw, in order of
    /// first appearance; control characters and rich-text tags are not counted.</summary>
    public string MissingCharacters(string text, bool richText = true) =>
        MissingGlyphs.Find(this, richText ? RichText.Strip(text) : text);

    /// <summary>A shared font object for drawing; do not dispose it.</summary>
    public SKFont GetFont(float size, bool bold = false, bool italic = false)
    {
        var key = new FontKey(size, bold, italic);
        if (!fonts.TryGetValue(key, out var font))
        {
            font = CreateFont(size, bold, italic);
            fonts.Add(key, font);
        }
        return font;
    }

    /// <summary>Rasterises every glyph of <paramref name="text"/> (markup allowed) once at this
    /// size, so the first frame that shows it doesn't pay for it. <paramref name="scale"/> is the
    /// scale from canvas units to device pixels. Raises Skia's process-wide glyph cache limit to
    /// 32 MB if it is lower, or warmed glyphs would be evicted.</summary>
    public void Prewarm(string text, float size, float scale = 1f, bool bold = false, bool italic = false) =>
        GlyphWarmer.Warm(this, text, size, scale, bold, italic);

    internal ushort GlyphOf(int codepoint)
    {
        if (!glyphs.TryGetValue(codepoint, out var glyph))
        {
            glyph = metricsFont.GetGlyph(codepoint);
            glyphs.Add(codepoint, glyph);
        }
        return glyph;
    }

    /// <summary>Horizontal advance of a glyph at size 1.</summary>
    internal float UnitAdvance(ushort glyph)
    {
        if (!advances.TryGetValue(glyph, out var advance))
        {
            Span<float> width = stackalloc float[1];
            metricsFont.GetGlyphWidths([glyph], width, [], null);
            advance = width[0] / MetricsSize;
            advances.Add(glyph, advance);
        }
        return advance;
    }

    SKFont CreateFont(float size, bool bold, bool italic) => new(Typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        // Whole-pixel glyph placement: one cached image per glyph instead of one per
        // sub-pixel offset, which is what makes warming the cache work.
        Subpixel = false,
        LinearMetrics = true,
        Embolden = bold,
        SkewX = italic ? -0.2f : 0f,
    };

    public void Dispose()
    {
        foreach (var font in fonts.Values)
            font.Dispose();
        fonts.Clear();
        metricsFont.Dispose();
        Typeface.Dispose();
    }

    readonly record struct FontKey(float Size, bool Bold, bool Italic);
}
