/*
 * Narrows the canvas's current clip to the filled part of a rectangle, so it affects whatever is
 * drawn next until the caller restores the canvas.
 */
using FifthNight.Engine.Ui;
using SkiaSharp;

namespace FifthNight.Engine.Drawing;

/// <summary>Clips an image to the part its fill amount shows (a bar, or a clock-wise wedge from the top).</summary>
internal static class Fill
{
    public static void ClipTo(SKCanvas canvas, SKRect rect, FillMethod method, float amount, bool reversed)
    {
        switch (method)
        {
            case FillMethod.Horizontal:
                // With a width of 200 and an amount of 0.25, the leftmost 50 show, or the
                // rightmost 50 when reversed.
                var w = rect.Width * amount;
                canvas.ClipRect(reversed ? new SKRect(rect.Right - w, rect.Top, rect.Right, rect.Bottom) : new SKRect(rect.Left, rect.Top, rect.Left + w, rect.Bottom));
                break;
            case FillMethod.Vertical:
                var h = rect.Height * amount;
                // Fills upwards from the bottom edge, or downwards from the top when reversed.
                canvas.ClipRect(reversed ? new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + h) : new SKRect(rect.Left, rect.Bottom - h, rect.Right, rect.Bottom));
                break;
            case FillMethod.Radial:
                // The whole longer side serves as radius so the circle reaches past the corners:
                // for 100 by 60 it is 100, and a corner lies about 58 from the centre.
                var r = Math.Max(rect.Width, rect.Height);
                var oval = new SKRect(rect.MidX - r, rect.MidY - r, rect.MidX + r, rect.MidY + r);
                var builder = new SKPathBuilder();
                builder.MoveTo(rect.MidX, rect.MidY);
                // Angle -90 is the top and positive sweeps run clockwise, so 0.25 ends at the
                // right.
                builder.ArcTo(oval, -90, (reversed ? -360 : 360) * amount, false);
                builder.Close();
                using (var path = builder.Detach())
                    canvas.ClipPath(path, antialias: true);
                break;
        }
    }
}
