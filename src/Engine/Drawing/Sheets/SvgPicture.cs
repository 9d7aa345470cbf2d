using SkiaSharp;
using Svg.Skia;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>Turns SVG text into a picture that outlives the SVG model it came from.</summary>
internal static class SvgPicture
{
    public static SKPicture FromSvg(string svgText)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText) ?? throw new InvalidOperationException("the SVG renderer produced no picture");
        // The renderer disposes its picture with itself; a recording that draws it holds its own reference,
        // so the (large) SVG model can go.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
