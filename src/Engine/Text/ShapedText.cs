/*
 * Flattens styled runs into parallel arrays in which one index gives a character's glyph, advance,
 * style index and code point. Shape sizes the arrays and fills them through Add; LineBreaker and
 * TextBlock then address the text by those indices, below Count.
 */
namespace FifthNight.Engine.Text;

/// <summary>Styled runs turned into one glyph per character, with advances at their sizes.</summary>
sealed class ShapedText
{
    public const int LineFeed = '\n';

    ShapedText(int capacity)
    {
        Glyphs = new ushort[capacity];
        Advances = new float[capacity];
        StyleOf = new int[capacity];
        Chars = new int[capacity];
    }

    public ushort[] Glyphs { get; }
    public float[] Advances { get; }
    public int[] StyleOf { get; }
    public int[] Chars { get; }
    public List<RunStyle> Styles { get; } = [];
    public int Count { get; private set; }

    public static ShapedText Shape(FontFace face, IReadOnlyList<StyledRun> runs)
    {
        // UTF-16 length is an upper bound: a surrogate pair takes one entry and dropped controls
        // take none, so Count can end below the arrays' length.
        var capacity = 0;
        foreach (var run in runs)
            capacity += run.Text.Length;
        var shaped = new ShapedText(capacity);
        foreach (var run in runs)
        {
            shaped.Styles.Add(run.Style);
            var style = shaped.Styles.Count - 1;
            foreach (var rune in run.Text.EnumerateRunes())
            {
                var c = rune.Value;
                // A line feed keeps a zero-width entry because LineBreaker ends lines on it; other
                // controls, such as tab, are dropped.
                if (c == LineFeed)
                    shaped.Add(0, 0, style, c);
                else if (!System.Text.Rune.IsControl(rune))
                {
                    var glyph = face.GlyphOf(c);
                    shaped.Add(glyph, face.UnitAdvance(glyph) * run.Style.Size, style, c);
                }
            }
        }
        return shaped;
    }

    void Add(ushort glyph, float advance, int style, int c)
    {
        Glyphs[Count] = glyph;
        Advances[Count] = advance;
        StyleOf[Count] = style;
        Chars[Count] = c;
        Count++;
    }
}
