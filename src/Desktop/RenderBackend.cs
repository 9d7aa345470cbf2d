namespace FifthNight.Desktop;

internal enum RenderBackend
{
    Cpu,
    Gl,
}

internal static class RenderBackendChoice
{
    /// <summary>Set to "cpu" or "gl" to override the choice, e.g. for a driver that misbehaves.</summary>
    public const string OverrideVariable = "FIFTHNIGHT_RENDERER";

    // Software GL drivers: Skia's CPU rasteriser beats them and skips a copy.
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "software rasterizer", "gdi generic", "microsoft basic render"];

    /// <param name="glRenderer">The GL_RENDERER string, or null when no GL context could be made.</param>
    public static RenderBackend Choose(string? glRenderer, string? overrideSetting)
    {
        if (string.IsNullOrWhiteSpace(glRenderer))
            return RenderBackend.Cpu;
        switch (overrideSetting?.Trim().ToLowerInvariant())
        {
            case "cpu":
                return RenderBackend.Cpu;
            case "gl":
                return RenderBackend.Gl;
        }
        var lower = glRenderer.ToLowerInvariant();
        return SoftwareRenderers.Any(lower.Contains) ? RenderBackend.Cpu : RenderBackend.Gl;
    }
}
