namespace FifthNight.Engine.Text;

/// <summary>Where a line may break: anywhere in Chinese, between words in Latin text, never
/// before closing punctuation nor after opening punctuation.</summary>
static class BreakRules
{
    const string NoLineStart = "，。、；：？！）》」』】〕〉〗〙〛”’…‥·・～％‰℃°︰,.;:?!)]}%";
    const string NoLineEnd = "（《「『【〔〈〖〘〚“‘([{";

    public static bool IsSpace(int c) => c is ' ' or '\t';

    public static bool CanBreakBetween(int before, int after)
    {
        if (IsSpace(after) || NoLineStart.Contains((char)after) || NoLineEnd.Contains((char)before))
            return false;
        // A doubled dash is one mark.
        if (before == '—' && after == '—')
            return false;
        if (IsSpace(before) || IsWide(before) || IsWide(after))
            return true;
        return before == '-' && char.IsAsciiLetter((char)after);
    }

    /// <summary>Characters that may be broken around on their own, like Chinese ones.</summary>
    static bool IsWide(int c) =>
        c is >= 0x2E80 and <= 0x9FFF // radicals, CJK punctuation, kana, ideographs
        or >= 0xF900 and <= 0xFAFF
        or >= 0xFE30 and <= 0xFE4F
        or >= 0xFF00 and <= 0xFFEF // full-width forms
        or >= 0x20000
        or '—' or '…' or '·' or '“' or '”' or '‘' or '’';
}
