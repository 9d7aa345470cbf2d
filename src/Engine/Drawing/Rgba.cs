using System.Globalization;

namespace FifthNight.Engine.Drawing;

/// <summary>A colour with channels in 0..1, stored unclamped so that tints can overshoot.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);

    public static Rgba Black => new(0, 0, 0);

    public static Rgba Clear => new(0, 0, 0, 0);

    /// <summary>"#RRGGBB", "#RRGGBBAA", or "r,g,b[,a]" with floats in 0..1.</summary>
    public static Rgba Parse(string text) =>
        TryParse(text, out var c) ? c : throw new FormatException($"not a colour: {text}");

    public static bool TryParse(string? text, out Rgba colour)
    {
        colour = default;
        if (string.IsNullOrWhiteSpace(text))
            return false;
        text = text.Trim();
        return text.StartsWith('#') ? TryHex(text[1..], out colour) : TryFloats(text, out colour);
    }

    private static bool TryHex(string hex, out Rgba colour)
    {
        colour = default;
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v))
            return false;
        if (hex.Length == 6)
            v = (v << 8) | 0xff;
        colour = new Rgba(Byte(v >> 24), Byte(v >> 16), Byte(v >> 8), Byte(v));
        return true;
    }

    private static float Byte(uint v) => (v & 0xff) / 255f;

    private static bool TryFloats(string text, out Rgba colour)
    {
        colour = default;
        var parts = text.Split(',');
        if (parts.Length is not (3 or 4))
            return false;
        var f = new float[4];
        f[3] = 1;
        for (var i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out f[i]))
                return false;
        }
        colour = new Rgba(f[0], f[1], f[2], f[3]);
        return true;
    }
}
