namespace FifthNight.Engine.Scene;

public static class Degrees
{
    /// <summary>Any angle into [0, 360); 360 and -0 read as 0.</summary>
    public static float Normalize(float degrees)
    {
        var r = degrees % 360f;
        if (r < 0)
            r += 360f;
        return r >= 360f || r == 0 ? 0 : r;
    }
}
