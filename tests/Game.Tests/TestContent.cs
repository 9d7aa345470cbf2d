namespace FifthNight.Game.Tests;

/// <summary>What every test reads and none changes: the content folder, and one picture cache for the whole run.</summary>
internal static class TestContent
{
    public static string Root { get; } = ContentFolder.Find();

    /// <summary>
    /// The drawings' measures and rasters, kept under the test output: the first boot of a run measures them,
    /// every later one reads them. Entries are keyed by the drawing's own bytes and written aside, so tests
    /// running side by side never read half of one, and a changed drawing is measured afresh.
    /// </summary>
    public static string PictureCache { get; } = Path.Combine(AppContext.BaseDirectory, "picture-cache");
}
