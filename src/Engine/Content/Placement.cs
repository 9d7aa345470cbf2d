using System.Numerics;

namespace FifthNight.Engine.Content;

/// <summary>Parsers for the object attributes that aren't plain values.</summary>
internal static class Placement
{
    /// <summary>"x,y,z", "x,y" (z stays 1) or one number for all three.</summary>
    public static Vector3? Scale(string s)
    {
        var parts = s.Split(',');
        var f = Scalars.Floats(s, parts.Length);
        return f?.Length switch
        {
            1 => new Vector3(f[0]),
            2 => new Vector3(f[0], f[1], 1),
            3 => new Vector3(f[0], f[1], f[2]),
            _ => null,
        };
    }

    public static (Vector2 Min, Vector2 Max)? Anchors(string s) =>
        Scalars.Floats(s, 4) is { } f ? (new Vector2(f[0], f[1]), new Vector2(f[2], f[3])) : null;
}
