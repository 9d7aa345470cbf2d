namespace FifthNight.Game.Devices;

/// <summary>The telephone's display rules: three groups of three digits joined by "-".</summary>
public static class PhoneNumber
{
    public const int FullLength = 11;

    /// <summary>One more digit, with the dash a new group needs; a full number takes none.</summary>
    public static string Append(string shown, int digit)
    {
        if (shown.Length >= FullLength)
            return shown;
        if (shown.Length is 3 or 7)
            shown += "-";
        return shown + digit;
    }

    /// <summary>One digit less; the first digit of a group goes together with its dash.</summary>
    public static string Delete(string shown)
    {
        var n = shown.Length;
        if (n is 9 or 5)
            n--;
        return shown.Length == 0 ? shown : shown[..(n - 1)];
    }
}
