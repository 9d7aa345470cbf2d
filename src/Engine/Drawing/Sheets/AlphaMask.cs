using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// A group's coverage at a fixed low resolution, whatever the window's size, so that bounds and hit tests
/// come out the same on every machine. Only the part inside the bounds is kept.
/// </summary>
internal sealed class AlphaMask
{
    /// <summary>Sheet units per mask pixel.</summary>
    public const int Step = 4;

    readonly byte[] alpha;
    readonly int left, top, width, height;

    AlphaMask(byte[] alpha, int left, int top, int width, int height)
    {
        (this.alpha, this.left, this.top, this.width, this.height) = (alpha, left, top, width, height);
    }

    public static readonly AlphaMask Empty = new([], 0, 0, 0, 0);

    /// <summary>A mask as <see cref="Measure"/> made it, from its parts (read back from disk).</summary>
    public static AlphaMask FromParts(byte[] alpha, int left, int top, int width, int height) =>
        width == 0 || height == 0 ? Empty : new(alpha, left, top, width, height);

    public ReadOnlySpan<byte> Alpha => alpha;

    public int Left => left;

    public int Top => top;

    public int Width => width;

    public int Height => height;

    /// <summary>Rasterises the picture at 1/<see cref="Step"/> and returns its mask and padded bounds.</summary>
    public static AlphaMask Measure(SKPicture picture, SKSizeI sheetSize, out SKRectI bounds)
    {
        int w = (sheetSize.Width + Step - 1) / Step, h = (sheetSize.Height + Step - 1) / Step;
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(1f / Step);
            canvas.DrawPicture(picture);
        }
        var pixels = bitmap.GetPixelSpan();
        int minX = w, minY = h, maxX = -1, maxY = -1;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                if (pixels[((y * w) + x) * 4 + 3] != 0)
                    (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
        if (maxX < 0)
        {
            bounds = SKRectI.Empty;
            return Empty;
        }
        // One mask pixel of padding: the low-res scan can miss a faint edge by up to that much.
        int l = Math.Max(0, minX - 1), t = Math.Max(0, minY - 1), r = Math.Min(w, maxX + 2), b = Math.Min(h, maxY + 2);
        bounds = new SKRectI(l * Step, t * Step, Math.Min(sheetSize.Width, r * Step), Math.Min(sheetSize.Height, b * Step));
        var kept = new byte[(r - l) * (b - t)];
        for (var y = t; y < b; y++)
            for (var x = l; x < r; x++)
                kept[((y - t) * (r - l)) + (x - l)] = pixels[((y * w) + x) * 4 + 3];
        return new AlphaMask(kept, l, t, r - l, b - t);
    }

    /// <summary>Coverage 0..1 at a sheet point, interpolated between mask pixel centres.</summary>
    public float At(float sheetX, float sheetY)
    {
        var u = (sheetX / Step) - 0.5f - left;
        var v = (sheetY / Step) - 0.5f - top;
        int x0 = (int)MathF.Floor(u), y0 = (int)MathF.Floor(v);
        float fx = u - x0, fy = v - y0;
        var top0 = Lerp(Sample(x0, y0), Sample(x0 + 1, y0), fx);
        var bottom = Lerp(Sample(x0, y0 + 1), Sample(x0 + 1, y0 + 1), fx);
        return Lerp(top0, bottom, fy) / 255f;
    }

    float Sample(int x, int y) =>
        x < 0 || y < 0 || x >= width || y >= height ? 0 : alpha[(y * width) + x];

    static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
