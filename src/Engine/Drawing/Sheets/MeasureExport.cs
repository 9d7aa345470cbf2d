namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// Measures every group of every sheet under a content folder and writes the measures into its
/// <see cref="SheetLibrary.ShippedMeasuresFolder"/>, so that a player's first launch reads them as a later one
/// does. The folder is replaced whole: a measure of a drawing since changed or removed does not linger.
/// </summary>
public static class MeasureExport
{
    public sealed record Result(int Sheets, int Groups, int Files, long Bytes);

    public static Result Run(string contentRoot)
    {
        var root = Path.GetFullPath(contentRoot);
        var target = Path.Combine(root, SheetLibrary.ShippedMeasuresFolder);
        // Made aside and moved into place, so that a failed run leaves the last whole set.
        var fresh = Path.Combine(root, $".{SheetLibrary.ShippedMeasuresFolder}-{Guid.NewGuid():N}");
        try
        {
            var (sheets, groups) = (0, 0);
            // Groups drawn alike share one file.
            var names = new HashSet<string>(StringComparer.Ordinal);
            using (var library = new SheetLibrary(root, fresh))
            {
                foreach (var path in SheetPaths(root))
                {
                    var sheet = library.Get(path);
                    sheet.Load();
                    sheet.Dispose();
                    (sheets, groups) = (sheets + 1, groups + sheet.Groups.Count);
                    names.UnionWith(sheet.Groups.Select(g => MeasureStore.NameFor(g.Document)));
                }
            }
            Directory.CreateDirectory(fresh);
            var files = Directory.GetFiles(fresh, "*.mask");
            // The cache's writes are best effort; shipped measures must be whole.
            if (files.Length != names.Count)
                throw new IOException($"{files.Length} of {names.Count} measures were written to {fresh}");
            var bytes = files.Sum(f => new FileInfo(f).Length);
            if (Directory.Exists(target))
                Directory.Delete(target, recursive: true);
            Directory.Move(fresh, target);
            return new Result(sheets, groups, files.Length, bytes);
        }
        finally
        {
            if (Directory.Exists(fresh))
                Directory.Delete(fresh, recursive: true);
        }
    }

    static IEnumerable<string> SheetPaths(string root) =>
        Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}
