/*
 * Converts written text to one of a fixed set of types, or explains in words why it can't. Handles
 * tells a caller whether a type belongs to that set, and Parse picks the parser by type. When a
 * parser gives null, Parse builds the reason from the enum's names or from Describe.
 */
using System.Globalization;
using System.Numerics;
using FifthNight.Engine.Drawing;

namespace FifthNight.Engine.Content;

/// <summary>Parsing of plain values written in content, invariant culture throughout.</summary>
internal static class Scalars
{
    /// <summary>
    /// This list has to match the cases in Parse: a type only listed here would fail on every text,
    /// and one only listed there would be refused by ValueReader before parsing.
    /// </summary>
    public static bool Handles(Type t) =>
        t == typeof(string) || t == typeof(bool) || t == typeof(int) || t == typeof(long) || t == typeof(float)
        || t == typeof(double) || t.IsEnum || t == typeof(Vector2) || t == typeof(Vector3) || t == typeof(Rgba);

    /// <summary>The value, or null with a reason in <paramref name="problem"/>.</summary>
    public static object? Parse(Type t, string text, out string? problem)
    {
        problem = null;
        var s = text.Trim();
        // Strings keep their surrounding spaces; the other types are parsed from the trimmed text.
        object? v = t switch
        {
            _ when t == typeof(string) => text,
            _ when t == typeof(bool) => bool.TryParse(s, out var b) ? b : null,
            _ when t == typeof(int) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : null,
            _ when t == typeof(long) => long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) ? l : null,
            _ when t == typeof(float) => Float(s),
            _ when t == typeof(double) => double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) ? d : null,
            _ when t.IsEnum => Enum(t, s),
            _ when t == typeof(Vector2) => Vec2(s),
            _ when t == typeof(Vector3) => Floats(s, 3) is { } f ? new Vector3(f[0], f[1], f[2]) : null,
            _ when t == typeof(Rgba) => Rgba.TryParse(s, out var c) ? c : null,
            _ => null,
        };
        // Null can stand for failure because no handled type has null as a valid result; an empty
        // string is still a value.
        if (v is null)
            problem = t.IsEnum ? $"expected one of {string.Join(", ", System.Enum.GetNames(t))}" : $"expected {Describe(t)}";
        return v;
    }

    /// <summary>
    /// The style allows a sign, a decimal point and an exponent but no thousands separators, so
    /// "1,5" is rejected.
    /// </summary>
    public static object? Float(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : null;

    public static Vector2? Vec2(string s) => Floats(s, 2) is { } f ? new Vector2(f[0], f[1]) : null;

    /// <summary>
    /// The number of parts must match exactly: with a count of 2, "1, 2" gives 1 and 2, while "1"
    /// and "1,2,3" give null.
    /// </summary>
    public static float[]? Floats(string s, int count)
    {
        var parts = s.Split(',');
        if (parts.Length != count)
            return null;
        var f = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (!float.TryParse(parts[i].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out f[i]))
                return null;
        }
        return f;
    }

    /// <summary>
    /// Text starting with a digit or a minus is refused because TryParse would accept a number,
    /// even one that no member has. Letter case is ignored. This method's name hides System.Enum,
    /// hence the full name in the call.
    /// </summary>
    private static object? Enum(Type t, string s) =>
        s.Length > 0 && !char.IsAsciiDigit(s[0]) && s[0] != '-' && System.Enum.TryParse(t, s, true, out var e) ? e : null;

    private static string Describe(Type t) => t switch
    {
        _ when t == typeof(bool) => "true or false",
        _ when t == typeof(int) || t == typeof(long) => "a whole number",
        _ when t == typeof(float) || t == typeof(double) => "a number",
        _ when t == typeof(Vector2) => "\"x,y\"",
        _ when t == typeof(Vector3) => "\"x,y,z\"",
        _ when t == typeof(Rgba) => "a colour (#RRGGBB, #RRGGBBAA or r,g,b,a)",
        _ => t.Name,
    };
}
