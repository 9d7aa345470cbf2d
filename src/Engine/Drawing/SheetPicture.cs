using System.Numerics;
using FifthNight.Engine.Drawing.Sheets;

namespace FifthNight.Engine.Drawing;

/// <summary>A sheet group as an image's picture; a sheet unit is a canvas unit.</summary>
public sealed class SheetPicture(SheetGroup group) : IPicture
{
    public SheetGroup Group { get; } = group;

    /// <summary>The last part of the group's id: "相框组-挂点" is "挂点".</summary>
    public string Name => Group.Name[(Group.Name.LastIndexOf('-') + 1)..];

    public Vector2 Size => new(Group.Bounds.Width, Group.Bounds.Height);

    public Vector2 CanvasCentre
    {
        get
        {
            var b = Group.Bounds;
            var sheet = Group.Sheet.Size;
            return new Vector2(b.MidX - sheet.Width / 2f, sheet.Height / 2f - b.MidY);
        }
    }

    public float AlphaAt(float u, float v)
    {
        var b = Group.Bounds;
        return Group.AlphaAt(b.Left + u * b.Width, b.Bottom - v * b.Height);
    }

    public override string ToString() => $"{Group.Sheet.Path}#{Group.Name}";
}
