namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>A group at a scale, the scale kept in thousandths so float noise makes no new rasters.</summary>
internal readonly record struct RasterKey(SheetGroup Group, int ScaleMilli)
{
    public static int Milli(float scale) => (int)MathF.Round(scale * 1000f);

    public float Scale => ScaleMilli / 1000f;
}
