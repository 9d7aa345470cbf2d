/*
 * Turns the argument array into one record of checked values, or throws an ArgumentException whose
 * message is ready to print. Parse walks the arguments once, taking options by name and the others
 * by position, while Value and Number check what they are given.
 */
using System.Globalization;

namespace FifthNight.Tools.SheetPreview;

/// <summary>The command line: <c>SHEET.svg OUT.png [WIDTH HEIGHT] [--hide NAME]... [--show NAME]... [--cache DIR] [--workers N]</c>.</summary>
internal sealed record Options(string Sheet, string Output, int Width, int Height, IReadOnlySet<string> Hidden, IReadOnlySet<string> Shown, string? Cache, int Workers)
{
    public const string Usage =
        "usage: SheetPreview SHEET.svg OUT.png [WIDTH HEIGHT] [--hide NAME]... [--show NAME]... [--cache DIR] [--workers N]";

    public static Options Parse(string[] args)
    {
        var positional = new List<string>();
        var hidden = new HashSet<string>(StringComparer.Ordinal);
        var shown = new HashSet<string>(StringComparer.Ordinal);
        string? cache = null;
        // Number refuses 0, so 0 here can only mean that --workers wasn't given.
        var workers = 0;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--hide":
                    // Moving i onto the value also keeps the loop from reading it again as a
                    // positional argument.
                    hidden.Add(Value(args, ++i));
                    break;
                case "--show":
                    shown.Add(Value(args, ++i));
                    break;
                case "--cache":
                    cache = Value(args, ++i);
                    break;
                case "--workers":
                    workers = Number(Value(args, ++i));
                    break;
                default:
                    positional.Add(args[i]);
                    break;
            }
        }
        // Width and height come together or not at all. An unknown option counts as positional, so
        // "a.svg b.png --foo" has three and ends here.
        if (positional.Count is not (2 or 4))
            throw new ArgumentException(Usage);
        var (width, height) = positional.Count == 4 ? (Number(positional[2]), Number(positional[3])) : (1600, 900);
        return new Options(positional[0], positional[1], width, height, hidden, shown, cache, workers);
    }

    static string Value(string[] args, int i) =>
        i < args.Length ? args[i] : throw new ArgumentException($"{args[i - 1]} needs a value\n{Usage}");

    /// <summary>
    /// NumberStyles.None takes digits only, so "-5", "+5" and "1,600" fail to parse, and "0" fails
    /// the check after it.
    /// </summary>
    static int Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new ArgumentException($"'{text}' is not a positive whole number\n{Usage}");
}
