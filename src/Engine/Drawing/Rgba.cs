/*
 * Holds a colour as unclamped floats, which reach the 0..255 range only when ToSk converts them
 * for Skia. Text enters through Parse, which throws on malformed input. TryParse wraps it and
 * turns those format failures into false.
 */
using System.Globalization;
using SkiaSharp;

namespace FifthNight.Engine.Drawing;

/// <summary>A colour with channels 0..1, stored as given (an alpha below 0 shows nothing; drawing clamps).</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public Rgba WithAlpha(float a) => this with { A = a };

    /// <summary>From 0–255 channels.</summary>
    public static Rgba FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// The factor multiplies alpha before clamping, so an alpha of 2 with a factor of 0.5 still
    /// comes out as 255.
    /// </summary>
    public SKColor ToSk(float alphaFactor = 1) => new(
        Byte(R), Byte(G), Byte(B), Byte(A * alphaFactor));

    /// <summary>
    /// Midpoints round to the even byte: 0.5 gives 127.5, stored as 128.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Round(Math.Clamp(v, 0, 1) * 255);

    public static bool TryParse(string text, out Rgba color)
    {
        try
        {
            color = Parse(text);
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            // Default zeroes alpha too, bypassing the constructor's default of 1, so a failed
            // parse equals Clear.
            color = default;
            return false;
        }
    }

    /// <summary>"#RRGGBB", "#RRGGBBAA", or "r,g,b[,a]" with channels 0..1.</summary>
    public static Rgba Parse(string text)
    {
        var s = text.Trim();
        if (s.StartsWith('#') && (s.Length == 7 || s.Length == 9))
        {
            var v = uint.Parse(s[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            // Six digits gain an opaque alpha byte: 336699 becomes 336699FF.
            if (s.Length == 7)
                v = (v << 8) | 0xff;
            return FromBytes((int)(v >> 24), (int)(v >> 16) & 0xff, (int)(v >> 8) & 0xff, (int)v & 0xff);
        }
        // A # string of another length also lands here and fails in float.Parse. Channels are not
        // range-checked.
        var parts = s.Split(',').Select(p => float.Parse(p, CultureInfo.InvariantCulture)).ToArray();
        return parts.Length switch
        {
            3 => new Rgba(parts[0], parts[1], parts[2]),
            4 => new Rgba(parts[0], parts[1], parts[2], parts[3]),
            _ => throw new FormatException($"not a colour: {text}"),
        };
    }
}
