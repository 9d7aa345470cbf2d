namespace FifthNight.Engine.Scene;

/// <summary>One line of the expected misses: a scene, a full path in it, and the content it waits for.</summary>
public sealed record ExpectedMiss(string Scene, string Path, string WaitsFor);

/// <summary>
/// The misses known to wait for content not built yet, read from a text file of lines
/// "scene | full path | what it waits for"; blank lines and lines starting with '#' are skipped.
/// </summary>
public sealed class ExpectedMisses
{
    public static readonly ExpectedMisses None = new([]);

    private readonly Dictionary<(string, string), ExpectedMiss> byPlace;

    public ExpectedMisses(IReadOnlyList<ExpectedMiss> entries)
    {
        Entries = entries;
        byPlace = entries.GroupBy(e => (e.Scene, e.Path)).ToDictionary(g => g.Key, g => g.First());
    }

    public IReadOnlyList<ExpectedMiss> Entries { get; }

    public ExpectedMiss? Find(string scene, string fullPath) => byPlace.GetValueOrDefault((scene, fullPath));

    public ExpectedMiss? Find(Miss miss) => Find(miss.Scene, miss.FullPath);

    /// <summary>The list in a file; none when the file does not exist.</summary>
    public static ExpectedMisses Load(string file) => File.Exists(file) ? Parse(File.ReadAllLines(file), file) : None;

    public static ExpectedMisses Parse(IEnumerable<string> lines, string source = "expected misses")
    {
        var entries = new List<ExpectedMiss>();
        var number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            var parts = line.Split('|', StringSplitOptions.TrimEntries);
            if (parts.Length != 3 || parts.Any(p => p.Length == 0))
                throw new FormatException($"{source}:{number}: expected \"scene | path | what it waits for\"");
            entries.Add(new ExpectedMiss(parts[0], parts[1], parts[2]));
        }
        return new ExpectedMisses(entries);
    }
}
