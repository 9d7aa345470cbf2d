namespace FifthNight.Engine.Text;

/// <summary>Glyphs [Start, End) of the shaped text, set as one line.</summary>
/// <param name="Width">Ink width, without trailing spaces.</param>
/// <param name="Height">Baseline-to-baseline advance this line takes.</param>
/// <param name="Baseline">Baseline offset from the line's top.</param>
/// <param name="Forced">Broken inside a word because nothing else fit.</param>
readonly record struct TextLine(int Start, int End, float Width, float Height, float Baseline, bool Forced);
