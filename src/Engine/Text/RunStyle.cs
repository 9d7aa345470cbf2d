using SkiaSharp;

namespace FifthNight.Engine.Text;

/// <summary>How one stretch of text is drawn.</summary>
public readonly record struct RunStyle(float Size, SKColor Color, bool Bold = false, bool Italic = false);

/// <summary>A stretch of text in one style; may contain '\n'.</summary>
public readonly record struct StyledRun(string Text, RunStyle Style);
