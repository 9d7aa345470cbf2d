using System.Globalization;
using System.Security.Cryptography;
using System.Xml.Linq;
using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>One SVG sheet (a wall or a close-up) and its object groups.</summary>
public sealed class Sheet : IDisposable
{
    readonly Dictionary<string, SheetGroup> byName = new(StringComparer.Ordinal);
    readonly object gate = new();
    Task? loading;

    Sheet(string path, byte[] bytes, MeasureStore? measures)
    {
        Path = path;
        Measures = measures;
        ContentHash = Convert.ToHexStringLower(SHA256.HashData(bytes));
        var index = SheetIndex.Parse(path, bytes);
        Size = ReadViewBox(index.Root);
        StrayLines = index.StrayLines;

        var objects = index.Objects.Select(o => o.Element).ToHashSet();
        var made = new Dictionary<XElement, SheetGroup>();
        var groups = new List<SheetGroup>();
        foreach (var (element, owner) in index.Objects)
        {
            var name = (string)element.Attribute("id")!;
            var parent = owner == null ? null : made[owner];
            var document = GroupDocument.Build(index, element, objects, Size);
            var hidden = SheetVisibility.IsHidden(element);
            var group = new SheetGroup(this, name, SheetIndex.Line(element), parent, document, hidden);
            parent?.children.Add(group);
            made[element] = group;
            groups.Add(group);
            byName[name] = group;
        }
        Groups = groups;
        GroupNames = groups.Select(g => g.Name).ToList();
    }

    /// <summary>Reads a sheet from its bytes; <paramref name="path"/> names it in errors and caches.</summary>
    public static Sheet FromBytes(string path, byte[] bytes) => new(path, bytes, null);

    internal static Sheet FromBytes(string path, byte[] bytes, MeasureStore? measures) => new(path, bytes, measures);

    /// <summary>Where its groups' measures persist between runs, if anywhere.</summary>
    internal MeasureStore? Measures { get; }

    /// <summary>The path relative to the library's root, with forward slashes.</summary>
    public string Path { get; }

    /// <summary>SHA-256 of the file's bytes, lower-case hex.</summary>
    public string ContentHash { get; }

    /// <summary>The viewBox's size in sheet units.</summary>
    public SKSizeI Size { get; }

    /// <summary>All object groups in document order, a parent before its nested objects.</summary>
    public IReadOnlyList<SheetGroup> Groups { get; }

    public IReadOnlyList<string> GroupNames { get; }

    /// <summary>Lines of shapes outside every object group: the game never draws them.</summary>
    public IReadOnlyList<int> StrayLines { get; }

    public SheetGroup Group(string name) =>
        byName.TryGetValue(name, out var group) ? group : throw new SheetGroupNotFoundException(Path, name);

    public bool TryGetGroup(string name, out SheetGroup group) => byName.TryGetValue(name, out group!);

    public bool IsLoaded => Groups.All(g => g.IsLoaded);

    /// <summary>Parses and measures every group in the background, a few at a time. Repeated calls share one task.</summary>
    public Task LoadAsync()
    {
        lock (gate)
            return loading ??= Task.Run(Load);
    }

    /// <summary>Parses and measures every group now, in parallel, and returns when all are done.</summary>
    public void Load()
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        try
        {
            Parallel.ForEach(Groups, options, g => g.EnsureLoaded());
        }
        catch (AggregateException e) when (e.InnerExceptions.Count == 1)
        {
            // One bad group: throw its own error, which names the sheet and line.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerException!);
        }
    }

    public void Dispose()
    {
        foreach (var group in Groups)
            group.Release();
    }

    SKSizeI ReadViewBox(XElement root)
    {
        var parts = ((string?)root.Attribute("viewBox") ?? "")
            .Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4 || !parts.All(p => float.TryParse(p, NumberStyles.Float, CultureInfo.InvariantCulture, out _)))
            throw new SheetException(Path, SheetIndex.Line(root), "the <svg> element needs a viewBox of four numbers");
        var v = parts.Select(p => float.Parse(p, CultureInfo.InvariantCulture)).ToArray();
        if (v[0] != 0 || v[1] != 0 || v[2] <= 0 || v[3] <= 0)
            throw new SheetException(Path, SheetIndex.Line(root), "the viewBox must start at 0 0 and have a size");
        return new SKSizeI((int)MathF.Ceiling(v[2]), (int)MathF.Ceiling(v[3]));
    }
}
