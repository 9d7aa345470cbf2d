using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using SkiaSharp;

namespace FifthNight.Engine.Drawing;

/// <summary>
/// Finds the last graphic of a frame that paints every pixel of the viewport opaque: a flat rectangle or an
/// opaque raster at full alpha, upright and wider than the viewport, with no clip cutting into it. Nothing
/// drawn before it can show, so the renderer starts there. Graphics are counted as the renderer visits them.
/// </summary>
internal static class ViewportCover
{
    /// <summary>The index of the covering graphic in drawing order, or -1 if none covers.</summary>
    public static int Find(IReadOnlyList<SceneObject> layers, Letterbox box, Renderer renderer)
    {
        var walk = new Walk(box, renderer);
        foreach (var root in layers)
            walk.Visit(root, root, unclipped: true);
        return walk.Cover;
    }

    private sealed class Walk(Letterbox box, Renderer renderer)
    {
        private int index;

        public int Cover { get; private set; } = -1;

        public void Visit(SceneObject o, SceneObject layerRoot, bool unclipped)
        {
            if (!Renderer.IsDrawn(o, layerRoot))
                return;
            var matrix = Renderer.PixelMatrix(box, o);
            var rect = Renderer.LocalRect(o);
            // A clip with faded edges lets what lies under it show through them.
            if (o.Get<Clip>() is { Enabled: true } clip)
                unclipped &= Fills(matrix, rect) && !clip.Fades;
            foreach (var c in o.Components)
            {
                if (c is not Graphic { Enabled: true } g)
                    continue;
                if (unclipped && g is Image image && Fills(matrix, rect) && IsOpaque(o, image, rect))
                    Cover = index;
                index++;
            }
            foreach (var child in o.Children)
                Visit(child, layerRoot, unclipped);
        }

        private bool IsOpaque(SceneObject o, Image image, SKRect rect)
        {
            if (image.Color.A < 1 || image.FillMethod != FillMethod.None && image.FillAmount < 1)
                return false;
            return image.Picture switch
            {
                null => true,
                SheetPicture pic => renderer.TryRaster(box, o, pic, rect, out var raster) && raster.AlphaType == SKAlphaType.Opaque,
                _ => false,
            };
        }

        /// <summary>The rectangle, upright, covers every viewport pixel whole.</summary>
        private bool Fills(SKMatrix m, SKRect rect)
        {
            if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0)
                return false;
            var r = m.MapRect(rect);
            var v = box.Viewport;
            const float Slack = 1e-3f;
            return r.Left <= v.Left + Slack && r.Top <= v.Top + Slack && r.Right >= v.Right - Slack && r.Bottom >= v.Bottom - Slack;
        }
    }
}
