/*
 * Collects the characters of a text that the font face has no glyph for, each once and in order of
 * first appearance, skipping control characters.
 */
using System.Text;

namespace FifthNight.Engine.Text;

static class MissingGlyphs
{
    public static string Find(FontFace face, string text)
    {
        var missing = new StringBuilder();
        var seen = new HashSet<int>();
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || !seen.Add(rune.Value))
                continue;
            if (!face.HasGlyph(rune.Value))
                missing.Append(rune.ToString());
        }
        return missing.ToString();
    }
}
