using System.Numerics;

namespace FifthNight.Engine.Drawing;

/// <summary>
/// A picture an image can show: a group of a drawn sheet, or a sprite loaded by path. Its place and size
/// come from the drawing, in canvas units.
/// </summary>
public interface IPicture
{
    /// <summary>The sprite's own name: the last part of its path or group name.</summary>
    string Name { get; }

    /// <summary>Width and height in canvas units.</summary>
    Vector2 Size { get; }

    /// <summary>Where the picture's centre lies on the canvas in its drawing (origin in the middle, y up).</summary>
    Vector2 CanvasCentre { get; }

    /// <summary>Opacity at a point given in 0..1 across and up the picture; for hit tests.</summary>
    float AlphaAt(float u, float v);
}
