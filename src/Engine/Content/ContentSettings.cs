namespace FifthNight.Engine.Content;

/// <summary>The fixed part of a library shared by every read: the root folder, options and component types.</summary>
internal sealed class ContentSettings(string root, LoaderOptions options)
{
    public const string ScenesFolder = "scenes";

    public string Root { get; } = Path.GetFullPath(root);

    public LoaderOptions Options { get; } = options;

    public ComponentTypes Types { get; } = new(options.Assemblies);

    /// <summary>A path relative to the root, written with '/' as in content and error messages.</summary>
    public string FullPath(string relative) => Path.Combine(Root, relative.Replace('/', Path.DirectorySeparatorChar));

    public string Relative(string full) => Path.GetRelativePath(Root, full).Replace(Path.DirectorySeparatorChar, '/');

    public static string Normalize(string path) => path.Replace('\\', '/').Trim().TrimStart('/');
}
