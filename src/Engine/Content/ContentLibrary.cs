using System.Collections.Concurrent;
using System.Xml.Linq;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Content;

/// <summary>
/// The game's content folder: scenes (scenes/*.xml, by their name attribute), templates built on demand
/// ("pre/slot1" is pre/slot1.xml) and text assets ("Config/Text" is Config/Text.json). Safe to read from
/// a worker thread while the main thread builds.
/// </summary>
public sealed class ContentLibrary : ISceneSource
{
    private readonly ContentSettings settings;
    private readonly Lazy<SceneIndex> index;
    private readonly ConcurrentDictionary<string, Lazy<PreparedContent?>> templates = new();

    public ContentLibrary(string root, LoaderOptions? options = null)
    {
        settings = new ContentSettings(root, options ?? new LoaderOptions());
        index = new Lazy<SceneIndex>(() => new SceneIndex(settings));
    }

    public string Root => settings.Root;

    /// <summary>Every registered scene; throws when two files claim one name or a scene file is broken.</summary>
    public IReadOnlyList<string> SceneNames
    {
        get
        {
            index.Value.Problems.ThrowIfAny();
            return index.Value.Names;
        }
    }

    public IPreparedScene Prepare(string name)
    {
        _ = SceneNames;
        var file = index.Value.FileOf(name) ?? throw new ArgumentException($"no scene named {name}");
        return Read(file, "scene", one: false);
    }

    /// <summary>A text asset by path without extension; null when there is none.</summary>
    public string? LoadText(string path)
    {
        var full = settings.FullPath(ContentSettings.Normalize(path) + ".json");
        return File.Exists(full) ? File.ReadAllText(full) : null;
    }

    /// <summary>
    /// Builds a template under <paramref name="parent"/> (a root when null) and activates it. The new object
    /// keeps the template root's name. Null when there is no such template; bad content throws.
    /// </summary>
    public SceneObject? Instantiate(World world, string path, SceneObject? parent = null)
    {
        if (Template(path) is not { } prepared)
            return null;
        var root = prepared.Build(world, parent)[0];
        world.Touch();
        World.Activate(root);
        return root;
    }

    private PreparedContent? Template(string path)
    {
        var file = ContentSettings.Normalize(path) + ".xml";
        var lazy = templates.GetOrAdd(file, f => new Lazy<PreparedContent?>(
            () => File.Exists(settings.FullPath(f)) ? Read(f, "fragment", one: true).Warmed() : null));
        return lazy.Value;
    }

    /// <summary>
    /// Reads a whole file with its includes and checks references; throws every error at once. Its pictures
    /// are measured apart (<see cref="PreparedContent.Warm"/>), so that what it shows can be asked for first.
    /// </summary>
    private PreparedContent Read(string file, string rootName, bool one)
    {
        var session = new ReadSession(settings);
        var root = session.Open(file, null, $"missing file {file}");
        var roots = root is null ? [] : ReadRoot(session, root, file, rootName, one);
        References.Resolve(roots, session.Problems);
        session.Problems.ThrowIfAny();
        return new PreparedContent(roots);
    }

    private static List<ObjectBlueprint> ReadRoot(ReadSession session, XElement root, string file, string rootName, bool one)
    {
        var at = Spot.Of(file, root);
        if (root.Name.LocalName != rootName)
        {
            session.Problems.Add(at, $"expected <{rootName}>, found <{root.Name.LocalName}>");
            return [];
        }
        foreach (var a in root.Attributes().Where(a => !a.IsNamespaceDeclaration && !(rootName == "scene" && a.Name == "name")))
            session.Problems.Add(Spot.Of(file, a), $"unknown attribute {a.Name.LocalName} of <{rootName}>");
        var roots = session.ReadRoots(root, file);
        if (one && roots.Count != 1 && !session.Problems.Any)
            session.Problems.Add(at, $"a template needs exactly one root object, not {roots.Count}");
        return roots;
    }

    /// <summary>Reads every scene and every template; every error found, none twice.</summary>
    public IReadOnlyList<ContentError> Lint()
    {
        var errors = new List<ContentError>();
        void Try(Action read)
        {
            try
            {
                read();
            }
            catch (ContentException e)
            {
                errors.AddRange(e.Errors);
            }
        }
        Try(() => index.Value.Problems.ThrowIfAny());
        foreach (var name in index.Value.Names)
            Try(() => Read(index.Value.FileOf(name)!, "scene", one: false));
        foreach (var file in TemplateFiles())
            Try(() => Read(file, "fragment", one: true));
        return errors.Distinct().ToList();
    }

    /// <summary>XML files outside the scenes folder whose root is a fragment, or that don't parse.</summary>
    private IEnumerable<string> TemplateFiles()
    {
        if (!Directory.Exists(settings.Root))
            yield break;
        var scenes = settings.FullPath(ContentSettings.ScenesFolder) + Path.DirectorySeparatorChar;
        foreach (var full in Directory.EnumerateFiles(settings.Root, "*.xml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            if (!full.StartsWith(scenes, StringComparison.Ordinal) && RootName(full) is null or "fragment")
                yield return settings.Relative(full);
        }
    }

    private static string? RootName(string full)
    {
        try
        {
            using var reader = System.Xml.XmlReader.Create(full);
            reader.MoveToContent();
            return reader.LocalName;
        }
        catch (System.Xml.XmlException)
        {
            return null;
        }
    }
}
