using System.Diagnostics.CodeAnalysis;
using FifthNight.Engine.Drawing.Sheets;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using SkiaSharp;

namespace FifthNight.Engine.Drawing;

/// <summary>
/// Draws the live tree onto a canvas in pixels, canvas layers in order and each layer's tree in pre-order.
/// Pictures come from the raster cache at output scale; one not yet made is asked for and the frame is
/// marked incomplete, so it is drawn again when the raster arrives. Whatever lies wholly beneath an opaque
/// picture that fills the viewport (a close-up, a wall's background, a black card) is not drawn at all.
/// </summary>
public sealed class Renderer(World world, RasterCache rasters)
{
    private static readonly Rgba Greyed = new(0.6f, 0.6f, 0.62f);
    private long drawnVersion = -1;
    private long drawnReady = -1;
    private long frame;
    private readonly List<SceneObject> layers = [];
    private readonly FrameChanges changes = new();
    private int graphicIndex;
    private int coverIndex;

    /// <summary>Every picture of the last frame was ready.</summary>
    public bool Complete { get; private set; }

    /// <summary>The pixels the last frame painted: the whole surface, part of the viewport, or none.</summary>
    public SKRectI LastPainted { get; private set; }

    /// <summary>
    /// Something changed, or a raster arrived, since the last frame; never while a new scene waits for its
    /// start handlers (see <see cref="SceneManager.AwaitingStart"/>).
    /// </summary>
    public bool NeedsDraw => (world.Version != drawnVersion || rasters.ReadyCount != drawnReady) && !world.Scenes.AwaitingStart;

    /// <summary>Draws the frame, whole.</summary>
    public void Draw(SKCanvas canvas, Letterbox box) => Draw(canvas, box, keptLastFrame: false);

    /// <summary>
    /// Draws the frame. With <paramref name="keptLastFrame"/> the canvas still holds the last frame this
    /// renderer drew, at this size, and only the part that changed is painted again.
    /// </summary>
    public void Draw(SKCanvas canvas, Letterbox box, bool keptLastFrame)
    {
        drawnVersion = world.Version;
        drawnReady = rasters.ReadyCount;
        rasters.BeginFrame(++frame);
        var lastComplete = Complete;
        Complete = true;
        CollectLayers();
        var changed = changes.Changed(layers, box, this, keptLastFrame);
        LastPainted = changed == box.Viewport ? new SKRectI(0, 0, box.PixelWidth, box.PixelHeight) : changed;
        canvas.Save();
        canvas.ResetMatrix();
        if (changed != box.Viewport)
        {
            if (changed.IsEmpty)
            {
                // The same frame as the last, missing whatever that one missed.
                Complete = lastComplete;
                canvas.Restore();
                return;
            }
            canvas.ClipRect(changed);
        }
        coverIndex = ViewportCover.Find(layers, box, this);
        graphicIndex = 0;
        if (coverIndex < 0)
            canvas.Clear(SKColors.Black);
        else
        {
            // Only the bars show around the cover.
            canvas.Save();
            canvas.ClipRect(box.Viewport, SKClipOperation.Difference);
            canvas.Clear(SKColors.Black);
            canvas.Restore();
        }
        canvas.ClipRect(box.Viewport);
        foreach (var root in layers)
            DrawTree(canvas, box, root, root);
        canvas.Restore();
    }

    private void CollectLayers()
    {
        var found = new List<(int Order, int Index, SceneObject Root)>();
        var i = 0;
        foreach (var root in world.Tree.Roots)
            Collect(root, true, found, ref i);
        // A stable sort by order keeps tree order within a layer.
        layers.Clear();
        layers.AddRange(found.OrderBy(l => l.Order).ThenBy(l => l.Index).Select(l => l.Root));
    }

    /// <summary>Whether an object is drawn as part of the layer rooted at <paramref name="layerRoot"/>.</summary>
    internal static bool IsDrawn(SceneObject o, SceneObject layerRoot) =>
        o.ActiveInHierarchy && !o.IsGone && (o == layerRoot || o.Get<CanvasLayer>() is not { Enabled: true });

    /// <summary>Local units with y down, to pixels, so pictures and text stand the right way up.</summary>
    internal static SKMatrix PixelMatrix(Letterbox box, SceneObject o)
    {
        var m = o.WorldMatrix;
        var local = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        return box.Matrix.PreConcat(local).PreConcat(SKMatrix.CreateScale(1, -1));
    }

    /// <summary>The object's rectangle in its local units, y down.</summary>
    internal static SKRect LocalRect(SceneObject o)
    {
        var (min, max) = o.LocalRect;
        return new SKRect(min.X, -max.Y, max.X, -min.Y);
    }

    /// <summary>The raster an image shows at this output, if it is ready; asks for it if not.</summary>
    internal bool TryRaster(Letterbox box, SceneObject o, SheetPicture pic, SKRect rect, [NotNullWhen(true)] out SKImage? raster)
    {
        var ws = o.WorldScale;
        var native = pic.Size;
        var stretch = native.X > 0 ? Math.Max(rect.Width / native.X, rect.Height / native.Y) : 1;
        var scale = box.Scale * Math.Max(Math.Abs(ws.X), Math.Abs(ws.Y)) * stretch;
        return rasters.TryGet(pic.Group, scale, out raster, out _);
    }

    private static void Collect(SceneObject o, bool isRoot, List<(int, int, SceneObject)> into, ref int i)
    {
        if (!o.ActiveInHierarchy)
            return;
        var layer = o.Get<CanvasLayer>();
        if (isRoot || layer is { Enabled: true })
            into.Add((layer?.Order ?? 0, i++, o));
        foreach (var c in o.Children)
            Collect(c, false, into, ref i);
    }

    private void DrawTree(SKCanvas canvas, Letterbox box, SceneObject o, SceneObject layerRoot)
    {
        if (!IsDrawn(o, layerRoot))
            return;
        canvas.Save();
        canvas.SetMatrix(PixelMatrix(box, o));
        var rect = LocalRect(o);
        var clip = o.Get<Clip>() is { Enabled: true } c0 ? c0 : null;
        if (clip is not null)
        {
            canvas.ClipRect(rect);
            if (clip.Fades)
                canvas.SaveLayer(rect, null);
        }
        foreach (var c in o.Components)
        {
            // Graphics are counted in the same order as the cover was found; those under it are skipped.
            if (c is Graphic { Enabled: true } g && graphicIndex++ >= coverIndex)
                DrawGraphic(canvas, box, o, g, rect);
        }
        foreach (var child in o.Children)
            DrawTree(canvas, box, child, layerRoot);
        if (clip is { Fades: true })
        {
            FadeEdges(canvas, rect, clip);
            canvas.Restore();
        }
        canvas.Restore();
    }

    /// <summary>Keeps the drawn layer's alpha only as far as the clip's edge ramps let it.</summary>
    private static void FadeEdges(SKCanvas canvas, SKRect rect, Clip clip)
    {
        var h = rect.Height;
        if (h <= 0)
            return;
        var top = Math.Clamp(clip.FadeTop / h, 0, 0.5f);
        var bottom = Math.Clamp(clip.FadeBottom / h, 0, 0.5f);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Left, rect.Bottom),
            [SKColors.Transparent, SKColors.Black, SKColors.Black, SKColors.Transparent],
            [0, top, 1 - bottom, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstIn };
        canvas.DrawRect(rect, paint);
    }

    /// <summary>The graphic's colour as drawn: a button switched off is greyed.</summary>
    internal static Rgba ShownColor(SceneObject o, Graphic g)
    {
        var color = g.Color;
        return o.Get<Button>() is { Interactable: false }
            ? new Rgba(color.R * Greyed.R, color.G * Greyed.G, color.B * Greyed.B, color.A)
            : color;
    }

    private void DrawGraphic(SKCanvas canvas, Letterbox box, SceneObject o, Graphic g, SKRect rect)
    {
        var color = ShownColor(o, g);
        if (color.A <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        switch (g)
        {
            case Image image:
                DrawImage(canvas, box, o, image, rect, color);
                break;
            case Label label:
                canvas.Save();
                canvas.Translate(rect.Left, rect.Top);
                label.Layout().Draw(canvas, label.PageToDisplay - 1, Math.Clamp(color.A, 0, 1));
                canvas.Restore();
                break;
        }
    }

    private void DrawImage(SKCanvas canvas, Letterbox box, SceneObject o, Image image, SKRect rect, Rgba color)
    {
        canvas.Save();
        if (image.FillMethod != FillMethod.None && image.FillAmount < 1)
            Fill.ClipTo(canvas, rect, image.FillMethod, image.FillAmount, image.FillReversed);
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSk() };
        if (image.Picture is SheetPicture pic)
        {
            if (TryRaster(box, o, pic, rect, out var raster))
            {
                if (color.R < 1 || color.G < 1 || color.B < 1)
                    paint.ColorFilter = SKColorFilter.CreateBlendMode(color.WithAlpha(1).ToSk(), SKBlendMode.Modulate);
                canvas.DrawImage(raster, rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
            }
            else
                Complete = false;
        }
        else if (image.Picture is null)
            canvas.DrawRect(rect, paint);
        canvas.Restore();
    }

    /// <summary>Every sheet group the live tree shows, for loading ahead of need.</summary>
    public IEnumerable<SheetGroup> Visible() =>
        DrawOrder.Collect(world).SelectMany(o => o.GetAll<Image>()).Select(i => i.Picture).OfType<SheetPicture>().Select(p => p.Group);
}
