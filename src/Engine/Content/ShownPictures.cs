using System.Numerics;
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Drawing.Sheets;

namespace FifthNight.Engine.Content;

/// <summary>
/// The sheet groups a read scene shows as soon as it is built (objects active all the way up), each with
/// the factor the renderer will draw it at relative to the output scale: the product of the scales above
/// it and its stretch over the picture's own size. Asked for ahead, their rasters are ready for its first frame.
/// </summary>
internal static class ShownPictures
{
    public static List<(SheetGroup Group, float Factor)> Of(IEnumerable<ObjectBlueprint> roots)
    {
        var shown = new List<(SheetGroup, float)>();
        foreach (var root in roots)
            Walk(root, Vector2.One, shown);
        return shown;
    }

    private static void Walk(ObjectBlueprint o, Vector2 scaleAbove, List<(SheetGroup, float)> into)
    {
        if (!o.Active)
            return;
        var scale = o.Scale is { } s ? scaleAbove * new Vector2(Math.Abs(s.X), Math.Abs(s.Y)) : scaleAbove;
        if (Picture(o) is { } picture && Stretch(o, picture) is { } stretch)
            into.Add((picture.Group, Math.Max(scale.X, scale.Y) * stretch));
        foreach (var child in o.Children)
            Walk(child, scale, into);
    }

    /// <summary>The last picture written to a picture member: the one the object shows when built.</summary>
    private static SheetPicture? Picture(ObjectBlueprint o)
    {
        SheetPicture? found = null;
        foreach (var c in o.Components)
        {
            foreach (var set in c.Sets)
            {
                if (set.Member.Type == typeof(IPicture) && set.Value is FixedValue { Value: SheetPicture p })
                    found = p;
            }
        }
        return found;
    }

    /// <summary>
    /// How much the object's rectangle stretches its picture: none when it takes the picture's own size.
    /// Unknown when anchors tie it to its parent, or when the picture is not measured yet (measuring it
    /// here would cost the main thread what the workers are about to do).
    /// </summary>
    private static float? Stretch(ObjectBlueprint o, SheetPicture picture)
    {
        if (o.Size is not { } size)
            return 1;
        if (o.Anchors is { } a && a.Min != a.Max || !picture.Group.IsLoaded)
            return null;
        var native = picture.Size;
        return native.X > 0 && native.Y > 0 ? Math.Max(size.X / native.X, size.Y / native.Y) : 1;
    }
}
