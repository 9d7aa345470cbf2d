using FifthNight.Engine.Drawing;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Ui;

/// <summary>Something drawn in its object's rectangle: a picture, a flat colour, or text.</summary>
public abstract class Graphic : Component
{
    private Rgba color = Rgba.White;
    private bool catchesTaps = true;

    public Rgba Color
    {
        get => color;
        set
        {
            color = value;
            Touch();
        }
    }

    /// <summary>Whether a press on it stops here (and goes to the nearest control above it).</summary>
    public bool CatchesTaps
    {
        get => catchesTaps;
        set
        {
            catchesTaps = value;
            Touch();
        }
    }

    public float Alpha
    {
        get => color.A;
        set => Color = color.WithAlpha(value);
    }

    /// <summary>Does a press at this point, in 0..1 across and up the rectangle, land on it?</summary>
    internal virtual bool Hits(float u, float v) => true;
}
