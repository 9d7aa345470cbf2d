namespace FifthNight.Game.Framework;

/// <summary>A document's title in the found-documents list: its first line, or its opening words, without markup.</summary>
public static class DocumentTitle
{
    public const int LongestWhole = 15;
    public const int Shortened = 14;

    public static string Of(string text)
    {
        var title = text;
        var lineBreak = text.IndexOf('\n');
        if (lineBreak >= 0)
            title = text[..lineBreak].TrimEnd('\r');
        else if (text.Length > LongestWhole)
            title = text[..Shortened];
        return StripTags(title);
    }

    /// <summary>Removes every "&lt;…&gt;" pair; a lone "&gt;" or an unclosed "&lt;" stays as written.</summary>
    public static string StripTags(string text)
    {
        var removed = true;
        while (removed)
        {
            removed = false;
            var open = -1;
            for (var i = 0; i < text.Length; i++)
            {
                if (text[i] == '<')
                    open = i;
                else if (text[i] == '>' && open >= 0)
                {
                    text = text.Remove(open, i - open + 1);
                    removed = true;
                    break;
                }
            }
        }
        return text;
    }
}
