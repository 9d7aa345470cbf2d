namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// The sheets under one content folder, each read once and kept. A reference is <c>path#group</c>, the path
/// relative to the folder with forward slashes (<c>room/wallB.svg#床头柜</c>). Given a folder, groups' measures
/// are kept there between runs; given a shipped folder, measures made ahead are read from it first.
/// </summary>
public sealed class SheetLibrary(string root, string? measureFolder = null, string? shippedMeasures = null) : IDisposable
{
    /// <summary>The folder inside the content folder that holds the measures shipped with the game.</summary>
    public const string ShippedMeasuresFolder = "measures";

    readonly MeasureStore? measures = measureFolder == null && shippedMeasures == null ? null : new MeasureStore(measureFolder, shippedMeasures);
    readonly Dictionary<string, Sheet> sheets = new(StringComparer.Ordinal);
    readonly object gate = new();

    public string Root { get; } = System.IO.Path.GetFullPath(root);

    /// <summary>The sheet at a path under the root, read and indexed on first use (its groups load later).</summary>
    public Sheet Get(string path)
    {
        var key = path.Replace('\\', '/');
        lock (gate)
        {
            if (sheets.TryGetValue(key, out var sheet))
                return sheet;
            var file = System.IO.Path.GetFullPath(System.IO.Path.Combine(Root, key));
            if (!file.StartsWith(Root + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal))
                throw new SheetException(key, 0, "the path leaves the content folder");
            if (!File.Exists(file))
                throw new SheetException(key, 0, "no such sheet");
            sheet = Sheet.FromBytes(key, File.ReadAllBytes(file), measures);
            sheets.Add(key, sheet);
            return sheet;
        }
    }

    /// <summary>The group a <c>path#group</c> reference names.</summary>
    public SheetGroup Resolve(string reference)
    {
        var hash = reference.LastIndexOf('#');
        if (hash <= 0 || hash == reference.Length - 1)
            throw new SheetException(reference, 0, "a sheet reference is 'path#group'");
        return Get(reference[..hash]).Group(reference[(hash + 1)..]);
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var sheet in sheets.Values)
                sheet.Dispose();
            sheets.Clear();
        }
    }
}
