using System.Diagnostics;
using FifthNight.Engine.Drawing.Sheets;

// Measures every picture group of the sheets under a content folder and writes the measures into its
// measures/ folder, which the game reads before measuring anything itself.
if (args is not [var content])
{
    Console.Error.WriteLine("usage: Measures CONTENT_FOLDER");
    return 2;
}
if (!Directory.Exists(content))
{
    Console.Error.WriteLine($"no such folder: {content}");
    return 2;
}
try
{
    var clock = Stopwatch.StartNew();
    var made = MeasureExport.Run(content);
    Console.WriteLine($"{made.Sheets} sheets, {made.Groups} groups: {made.Files} measures, {made.Bytes / 1024.0:0} KB in "
        + $"{Path.Combine(content, SheetLibrary.ShippedMeasuresFolder)} ({clock.Elapsed.TotalSeconds:0.0} s)");
    return 0;
}
catch (Exception e) when (e is SheetException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"error: {e.Message}");
    return 1;
}
