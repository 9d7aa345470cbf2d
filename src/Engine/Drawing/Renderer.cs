using FifthNight.Engine.Drawing.Sheets;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using SkiaSharp;

namespace FifthNight.Engine.Drawing;

/// <summary>
/// Draws the live tree onto a canvas in pixels, canvas layers in order and each layer's tree in pre-order.
/// Pictures come from the raster cache at output scale; one not yet made is asked for and the frame is
/// marked incomplete, so it is drawn again when the raster arrives.
/// </summary>
public sealed class Renderer(World world, RasterCache rasters)
{
    private static readonly Rgba Greyed = new(0.6f, 0.6f, 0.62f);
    private long drawnVersion = -1;
    private long drawnReady = -1;
    private long frame;

    /// <summary>Every picture of the last frame was ready.</summary>
    public bool Complete { get; private set; }

    /// <summary>Something changed, or a raster arrived, since the last frame.</summary>
    public bool NeedsDraw => world.Version != drawnVersion || rasters.ReadyCount != drawnReady;

    public void Draw(SKCanvas canvas, Letterbox box)
    {
        drawnVersion = world.Version;
        drawnReady = rasters.ReadyCount;
        rasters.BeginFrame(++frame);
        Complete = true;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        canvas.ClipRect(box.Viewport);
        foreach (var root in Layers())
            DrawTree(canvas, box, root, root);
        canvas.Restore();
    }

    private IEnumerable<SceneObject> Layers()
    {
        var layers = new List<(int Order, int Index, SceneObject Root)>();
        var i = 0;
        foreach (var root in world.Tree.Roots)
            Collect(root, true, layers, ref i);
        return layers.OrderBy(l => l.Order).ThenBy(l => l.Index).Select(l => l.Root);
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
        if (!o.ActiveInHierarchy || o.IsGone || o != layerRoot && o.Get<CanvasLayer>() is { Enabled: true })
            return;
        canvas.Save();
        var m = o.WorldMatrix;
        var local = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        canvas.SetMatrix(box.Matrix.PreConcat(local));
        // Local units with y down, so pictures and text stand the right way up.
        canvas.Scale(1, -1);
        var (min, max) = o.LocalRect;
        var rect = new SKRect(min.X, -max.Y, max.X, -min.Y);
        if (o.Get<Clip>() is { Enabled: true })
            canvas.ClipRect(rect);
        foreach (var c in o.Components)
        {
            if (c is Graphic { Enabled: true } g)
                DrawGraphic(canvas, box, o, g, rect);
        }
        foreach (var child in o.Children)
            DrawTree(canvas, box, child, layerRoot);
        canvas.Restore();
    }

    private void DrawGraphic(SKCanvas canvas, Letterbox box, SceneObject o, Graphic g, SKRect rect)
    {
        var color = g.Color;
        if (o.Get<Button>() is { Interactable: false })
            color = new Rgba(color.R * Greyed.R, color.G * Greyed.G, color.B * Greyed.B, color.A);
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
            var ws = o.WorldScale;
            var native = pic.Size;
            var stretch = native.X > 0 ? Math.Max(rect.Width / native.X, rect.Height / native.Y) : 1;
            var scale = box.Scale * Math.Max(Math.Abs(ws.X), Math.Abs(ws.Y)) * stretch;
            if (rasters.TryGet(pic.Group, scale, out var raster, out _))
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
