using SkiaSharp;

namespace FifthNight.Engine.Text;

/// <summary>Draws glyphs once off screen to fill the process-wide glyph cache.</summary>
static class GlyphWarmer
{
    public static void Warm(FontFace face, string text, float size, bool bold, bool italic)
    {
        var font = face.GetFont(size, bold, italic);
        var glyphs = font.GetGlyphs(RichText.Strip(text));
        if (glyphs.Length == 0)
            return;

        // Every glyph lands inside the bitmap: drawing outside the clip would be skipped.
        var extent = (int)MathF.Ceiling(size * 2);
        using var bitmap = new SKBitmap(extent, extent);
        using var canvas = new SKCanvas(bitmap);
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
