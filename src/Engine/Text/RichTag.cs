/*
 * Turns the text between '<' and '>' into a tag value, or refuses it so that MarkupReader leaves
 * it as literal text. TryParse matches the fixed tags whole and passes sizes and colours to their
 * own parsers; letter case is ignored throughout. Parsing keeps no state: MarkupReader decides
 * whether a closer has anything to close and what a relative or percent size is applied to.
 */
using System.Globalization;
using SkiaSharp;

namespace FifthNight.Engine.Text;

enum TagKind { BoldOn, BoldOff, ItalicOn, ItalicOff, Size, SizeOff, Color, ColorOff }

enum SizeMode { Absolute, Relative, Percent }

/// <summary>
/// Value and Mode carry meaning only for Size, and Color only for Color; with Relative, Value is a
/// signed change.
/// </summary>
readonly record struct RichTag(TagKind Kind, float Value = 0, SizeMode Mode = SizeMode.Absolute, SKColor Color = default)
{
    static readonly Dictionary<string, SKColor> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new SKColor(0xFF, 0x3B, 0x30),
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["yellow"] = new SKColor(0xFF, 0xD6, 0x0A),
        ["green"] = new SKColor(0x34, 0xC7, 0x59),
        ["blue"] = new SKColor(0x3D, 0x8B, 0xFF),
        ["grey"] = new SKColor(0x9A, 0x9A, 0x9A),
        ["gray"] = new SKColor(0x9A, 0x9A, 0x9A),
    };

    /// <summary>Reads the text between '&lt;' and '&gt;'; false if it is not a tag we know.</summary>
    public static bool TryParse(ReadOnlySpan<char> body, out RichTag tag)
    {
        tag = default;
        if (Is(body, "b")) tag = new(TagKind.BoldOn);
        else if (Is(body, "/b")) tag = new(TagKind.BoldOff);
        else if (Is(body, "i")) tag = new(TagKind.ItalicOn);
        else if (Is(body, "/i")) tag = new(TagKind.ItalicOff);
        else if (Is(body, "/size")) tag = new(TagKind.SizeOff);
        else if (Is(body, "/color")) tag = new(TagKind.ColorOff);
        else if (StartsWith(body, "size="))
            return TryParseSize(body[5..], out tag);
        else if (StartsWith(body, "color="))
            return TryParseColor(body[6..], out tag);
        else if (body.StartsWith('#'))
            return TryParseColor(body, out tag);
        else
            return false;
        return true;
    }

    /// <summary>
    /// The ending or sign picks the mode: "150%" gives Percent 150, "-4" gives Relative -4 and "30"
    /// gives Absolute 30.
    /// </summary>
    static bool TryParseSize(ReadOnlySpan<char> value, out RichTag tag)
    {
        tag = default;
        var mode = SizeMode.Absolute;
        var sign = 1f;
        // Percent is tested first, so "+50%" keeps its '+' and fails the digit check below.
        if (value.EndsWith('%'))
        {
            mode = SizeMode.Percent;
            value = value[..^1];
        }
        else if (value.StartsWith('+') || value.StartsWith('-'))
        {
            mode = SizeMode.Relative;
            sign = value[0] == '-' ? -1 : 1;
            value = value[1..];
        }
        // Digits and an optional fraction only: no exponent, sign or spaces inside.
        if (value.IsEmpty || !char.IsAsciiDigit(value[0]) || !char.IsAsciiDigit(value[^1]))
            return false;
        if (!float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number))
            return false;
        // Zero is refused as an absolute size or a percentage, but "+0" passes as no change.
        if (mode != SizeMode.Relative && number <= 0)
            return false;
        tag = new(TagKind.Size, sign * number, mode);
        return true;
    }

    static bool TryParseColor(ReadOnlySpan<char> value, out RichTag tag)
    {
        tag = default;
        if (value.StartsWith('#'))
        {
            var hex = value[1..];
            // The length is checked first because the hex parser alone would also take shorter
            // values such as "#FFF".
            if ((hex.Length != 6 && hex.Length != 8) ||
                !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
                return false;
            // Six digits carry no alpha, so they move up a byte and become opaque: 0x102030 turns
            // into 0x102030FF.
            if (hex.Length == 6)
                rgba = (rgba << 8) | 0xFF;
            tag = new(TagKind.Color, Color: new SKColor((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba));
            return true;
        }
        if (!Names.TryGetValue(value.ToString(), out var named))
            return false;
        tag = new(TagKind.Color, Color: named);
        return true;
    }

    static bool Is(ReadOnlySpan<char> body, string name) => body.Equals(name, StringComparison.OrdinalIgnoreCase);

    static bool StartsWith(ReadOnlySpan<char> body, string prefix) =>
        body.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
}
