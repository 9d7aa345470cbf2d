using FifthNight.Engine.Drawing;

namespace FifthNight.Engine.Ui;

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>
/// Shows a picture stretched to its object's rectangle, or a flat rectangle of its colour when it has
/// none. The whole rectangle catches taps unless an alpha threshold above 0 makes the picture its own hit area.
/// </summary>
public sealed class Image : Graphic
{
    private IPicture? picture;
    private float fill = 1;

    public IPicture? Picture
    {
        get => picture;
        set
        {
            picture = value;
            Touch();
        }
    }

    public float FillAmount
    {
        get => fill;
        set
        {
            fill = Math.Clamp(value, 0, 1);
            Touch();
        }
    }

    public FillMethod FillMethod { get; set; }

    /// <summary>Fill from the far end (right, top, or anticlockwise).</summary>
    public bool FillReversed { get; set; }

    public float AlphaHitThreshold { get; set; }

    /// <summary>Makes the rectangle the picture's own size.</summary>
    public void SetNativeSize()
    {
        if (picture is not null)
            Object.Size = picture.Size;
    }

    internal override bool Hits(float u, float v) =>
        AlphaHitThreshold <= 0 || picture is null || picture.AlphaAt(u, v) >= AlphaHitThreshold;
}
