namespace FifthNight.Game.Framework;

/// <summary>
/// Splits a rich text into the steps of the typewriter: one character, or one short tag whole, so that a
/// half-revealed line never shows a broken tag.
/// </summary>
public static class RichTokens
{
    /// <summary>A tag is "&lt;" to "&gt;" and 2 to 10 characters long; anything longer is ordinary text.</summary>
    public const int LongestTag = 10;

    /// <summary>
    /// Fills <paramref name="slots"/> from slot 0 and returns the count. A text with more tokens than slots
    /// puts all that remains into the last slot, so the joined tokens always give back the whole text.
    /// </summary>
    public static int Split(string text, string[] slots)
    {
        var count = 0;
        var at = 0;
        while (at < text.Length && slots.Length > 0)
        {
            if (count == slots.Length - 1)
            {
                slots[count++] = text[at..];
                break;
            }
            var length = TokenLength(text, at);
            slots[count++] = text.Substring(at, length);
            at += length;
        }
        return count;
    }

    private static int TokenLength(string text, int at)
    {
        if (text[at] != '<')
            return 1;
        var last = Math.Min(text.Length - 1, at + LongestTag - 1);
        for (var j = at + 1; j <= last; j++)
        {
            if (text[j] == '>')
                return j - at + 1;
        }
        return 1;
    }
}
