using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using SkiaSharp;

namespace FifthNight.Engine.Drawing;

/// <summary>
/// What a frame draws, one entry per graphic and per clip, with everything that decides its pixels; set
/// against the last frame's list it gives the part of the viewport that can have changed. Unsure cases widen
/// it: a list that grew or shrank repaints the whole viewport.
/// </summary>
internal sealed class FrameChanges
{
    private List<Entry> last = [];
    private List<Entry> next = [];
    private (int Width, int Height, float Scale)? lastBox;

    /// <summary>
    /// The pixels that differ from the last frame listed, in whole pixels within the viewport; the whole
    /// viewport when there is no last frame to compare with at this size.
    /// </summary>
    public SKRectI Changed(IReadOnlyList<SceneObject> layers, Letterbox box, Renderer renderer, bool compare)
    {
        next.Clear();
        var walk = new Walk(box, renderer, next);
        foreach (var root in layers)
            walk.Visit(root, root);
        var size = (box.PixelWidth, box.PixelHeight, box.Scale);
        var whole = box.Viewport;
        var changed = !compare || lastBox != size || last.Count != next.Count ? whole : Difference(whole);
        (last, next) = (next, last);
        lastBox = size;
        return changed;
    }

    /// <summary>Forgets the last frame, so that the next is painted whole.</summary>
    public void Forget() => lastBox = null;

    private SKRectI Difference(SKRectI viewport)
    {
        var area = SKRect.Empty;
        for (var i = 0; i < next.Count; i++)
        {
            if (next[i].Equals(last[i]))
                continue;
            if (next[i].Bounds is not { } now || last[i].Bounds is not { } before)
                return viewport;
            area = Union(Union(area, now), before);
        }
        if (area.IsEmpty)
            return SKRectI.Empty;
        // Smoothing and edge blending reach a pixel past a rectangle's edges.
        area.Inflate(2, 2);
        return SKRectI.Intersect(SKRectI.Ceiling(area, outwards: true), viewport);
    }

    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    /// <summary>
    /// One graphic or clip: who it is, where, in what colour, showing which raster or text. Bounds are where it
    /// can paint, in pixels; null when that is not known.
    /// </summary>
    private readonly record struct Entry(
        Component Source, SKMatrix Matrix, SKRect Rect, Rgba Color, object? Content, int Page, FillMethod Fill, float Amount, bool Reversed, SKRect? Bounds);

    private sealed class Walk(Letterbox box, Renderer renderer, List<Entry> into)
    {
        public void Visit(SceneObject o, SceneObject layerRoot)
        {
            if (!Renderer.IsDrawn(o, layerRoot))
                return;
            var matrix = Renderer.PixelMatrix(box, o);
            var rect = Renderer.LocalRect(o);
            var bounds = matrix.MapRect(rect);
            if (o.Get<Clip>() is { Enabled: true } clip)
                into.Add(new Entry(clip, matrix, rect, default, (clip.FadeTop, clip.FadeBottom), 0, FillMethod.None, 0, false, bounds));
            foreach (var c in o.Components)
            {
                if (c is Graphic { Enabled: true } g)
                    into.Add(Describe(o, g, matrix, rect, bounds));
            }
            foreach (var child in o.Children)
                Visit(child, layerRoot);
        }

        private Entry Describe(SceneObject o, Graphic g, SKMatrix matrix, SKRect rect, SKRect bounds)
        {
            var color = Renderer.ShownColor(o, g);
            switch (g)
            {
                case Image image:
                    object? raster = image.Picture is SheetPicture pic && renderer.TryRaster(box, o, pic, rect, out var r) ? r : image.Picture;
                    return new Entry(g, matrix, rect, color, raster, 0, image.FillMethod, image.FillAmount, image.FillReversed, bounds);
                case Label label:
                    var layout = label.Layout();
                    var ink = layout.InkBounds(label.PageToDisplay - 1);
                    ink.Offset(rect.Left, rect.Top);
                    return new Entry(g, matrix, rect, color, layout, label.PageToDisplay, FillMethod.None, 0, false, ink.IsEmpty ? SKRect.Empty : matrix.MapRect(ink));
                default:
                    return new Entry(g, matrix, rect, color, null, 0, FillMethod.None, 0, false, null);
            }
        }
    }
}
