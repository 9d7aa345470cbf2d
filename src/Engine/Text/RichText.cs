using System.Text;
using SkiaSharp;

namespace FifthNight.Engine.Text;

/// <summary>
/// The inline markup of labels: &lt;b&gt;, &lt;i&gt;, &lt;size=N|+N|-N|N%&gt;, &lt;color=#RRGGBB[AA]|name&gt;,
/// &lt;#RRGGBB[AA]&gt; and their closers. Anything else that looks like a tag, and a closer with
/// nothing open, is literal text; a tag left open runs to the end.
/// </summary>
public static class RichText
{
    public static IReadOnlyList<StyledRun> Parse(string markup, RunStyle baseStyle)
    {
        var runs = new List<StyledRun>();
        var reader = new MarkupReader(markup, baseStyle);
        while (reader.Next(out var start, out var length))
        {
            var style = reader.Style;
            var text = markup.Substring(start, length);
            if (runs.Count > 0 && runs[^1].Style == style)
                runs[^1] = new StyledRun(runs[^1].Text + text, style);
            else
                runs.Add(new StyledRun(text, style));
        }
        return runs;
    }

    /// <summary>The text as shown, without its tags.</summary>
    public static string Strip(string markup)
    {
        var plain = new StringBuilder(markup.Length);
        var reader = new MarkupReader(markup, new RunStyle(1, SKColors.White));
        while (reader.Next(out var start, out var length))
            plain.Append(markup, start, length);
        return plain.ToString();
    }

    /// <summary>Number of characters (UTF-16 units) the markup shows.</summary>
    public static int VisibleLength(string markup) => Strip(markup).Length;

    /// <summary>
    /// The shortest start of <paramref name="markup"/> that shows its first
    /// <paramref name="visibleChars"/> characters, for a typewriter: it never cuts a tag in half.
    /// </summary>
    public static string Prefix(string markup, int visibleChars)
    {
        if (visibleChars <= 0)
            return "";
        var reader = new MarkupReader(markup, new RunStyle(1, SKColors.White));
        var remaining = visibleChars;
        while (reader.Next(out var start, out var length))
        {
            if (remaining <= length)
            {
                var end = start + remaining;
                if (end < markup.Length && char.IsLowSurrogate(markup[end]) && char.IsHighSurrogate(markup[end - 1]))
                    end++;
                return markup[..end];
            }
            remaining -= length;
        }
        return markup;
    }
}
