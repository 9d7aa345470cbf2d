using SkiaSharp;

namespace FifthNight.Engine.Text;

/// <summary>Draws glyphs once off screen to fill the process-wide glyph cache. Glyphs are
/// cached per size on the device, so warm at the scale the game's canvas draws with.</summary>
static class GlyphWarmer
{
    // Skia's default of 2 MB holds only a few hundred Chinese glyphs at dialogue size, so
    // warming a scene's text would evict itself.
    const long CacheLimit = 32L << 20;

    public static void Warm(FontFace face, string text, float size, float scale, bool bold, bool italic)
    {
        if (SKGraphics.GetFontCacheLimit() < CacheLimit)
            SKGraphics.SetFontCacheLimit(CacheLimit);
        var font = face.GetFont(size, bold, italic);
        var glyphs = font.GetGlyphs(RichText.Strip(text));
        if (glyphs.Length == 0)
            return;

        // Every glyph lands inside the bitmap: drawing outside the clip would be skipped.
        var extent = (int)MathF.Ceiling(size * scale * 2);
        using var bitmap = new SKBitmap(extent, extent);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(scale);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var origin = new SKPoint(size * 0.25f, size * 1.25f);
        var positions = new SKPoint[glyphs.Length];
        Array.Fill(positions, origin);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, positions);
        using var blob = builder.Build();
        if (blob is not null)
            canvas.DrawText(blob, 0, 0, paint);
    }
}
