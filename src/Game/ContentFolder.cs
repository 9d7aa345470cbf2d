namespace FifthNight.Game;

/// <summary>
/// Finds the game's content: the folder given with <c>--content DIR</c>, else beside the program when
/// installed, else in the source tree when run from it.
/// </summary>
public static class ContentFolder
{
    public const string Option = "--content";

    public static string Find(string? given = null)
    {
        if (given is not null)
        {
            return IsContent(given)
                ? Path.GetFullPath(given)
                : throw new DirectoryNotFoundException($"{given} is not the game's content folder: it has no scenes/");
        }
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        if (IsContent(beside))
            return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "FifthNight.slnx")))
                return Path.Combine(dir.FullName, "content");
        }
        throw new DirectoryNotFoundException($"the game's content folder was not found beside the program; give it with {Option} DIR");
    }

    /// <summary>The folder given with <c>--content DIR</c> among the arguments, and the arguments without it.</summary>
    public static string? TakeOption(string[] args, out string[] rest)
    {
        string? given = null;
        var others = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == Option && i + 1 < args.Length)
                given = args[++i];
            else
                others.Add(args[i]);
        }
        rest = [.. others];
        return given;
    }

    private static bool IsContent(string dir) => Directory.Exists(Path.Combine(dir, "scenes"));
}
