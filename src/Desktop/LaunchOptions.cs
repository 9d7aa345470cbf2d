using FifthNight.Game;

namespace FifthNight.Desktop;

/// <summary>The command line: <c>[--content DIR] [--verbose]</c>; anything else is named and ignored.</summary>
public sealed record LaunchOptions(string? Content, bool Verbose, IReadOnlyList<string> Unknown)
{
    public const string VerboseOption = "--verbose";

    public static LaunchOptions Parse(string[] args)
    {
        var content = ContentFolder.TakeOption(args, out var rest);
        return new LaunchOptions(content, rest.Contains(VerboseOption), [.. rest.Where(a => a != VerboseOption)]);
    }
}
