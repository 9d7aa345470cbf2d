/*
 * Draws one sheet into a PNG and prints how long each stage took. The visible groups are rastered
 * through a RasterCache first, and only when it is idle are the images drawn one after another
 * onto a black surface. A bad command line exits with 2, a sheet or file error with 1.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using FifthNight.Engine.Drawing.Sheets;
using FifthNight.Tools.SheetPreview;
using SkiaSharp;

// Renders a sheet the way the game will: each group from its own raster, placed at its bounds, in document
// order. Prints each group's bounds and how long its raster took. Groups the file hides (display="none")
// stay hidden unless --show names them, as a scene would start.
Options options;
// Parsing has its own try so that only a bad command line gives exit code 2.
try
{
    options = Options.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}

try
{
    var total = Stopwatch.StartNew();
    SvgWarmup.Run();
    Console.WriteLine($"warm-up        {total.ElapsedMilliseconds,6} ms");

    var file = Path.GetFullPath(options.Sheet);
    using var library = new SheetLibrary(Path.GetDirectoryName(file)!);
    var step = Stopwatch.StartNew();
    var sheet = library.Get(Path.GetFileName(file));
    Console.WriteLine($"parse + split  {step.ElapsedMilliseconds,6} ms   {sheet.Groups.Count} groups");
    step.Restart();
    sheet.Load();
    Console.WriteLine($"bounds, masks  {step.ElapsedMilliseconds,6} ms");
    foreach (var line in sheet.StrayLines)
        Console.WriteLine($"warning: {sheet.Path}({line}): drawn outside every group, so the game never shows it");

    // The smaller ratio lets the whole sheet fit: 800x600 into 1600x900 gives min(2, 1.5) = 1.5
    // before rounding. Prefetch and TryGet must get the same scale for the rasters to be found.
    var scale = RasterCache.RoundScale(Math.Min((float)options.Width / sheet.Size.Width, (float)options.Height / sheet.Size.Height));
    var shown = sheet.Groups.Where(g => !IsHidden(g, options)).ToList();
    var times = new ConcurrentDictionary<SheetGroup, RasterReady>();
    using var cache = new RasterCache(options.Cache, long.MaxValue, options.Workers);
    // Subscribed before Prefetch so that no raster finishes unrecorded; the loop below looks up
    // times[group] for each image it draws. The dictionary is concurrent so that workers can
    // report at the same time.
    cache.Ready += r => times[r.Group] = r;
    step.Restart();
    cache.Prefetch(shown, scale);
    // Without this wait, the loop could ask for rasters that aren't done, and the wall time would
    // be too short.
    cache.WaitIdle();
    var wall = step.Elapsed;

    // Centres the sheet: at scale 1.5 an 800x600 sheet covers 1200x900, so the offset in 1600x900
    // is (200, 0). Rounding here and at each draw puts images on whole pixels.
    var offset = new SKPoint(
        MathF.Round((options.Width - (sheet.Size.Width * scale)) / 2),
        MathF.Round((options.Height - (sheet.Size.Height * scale)) / 2));
    using var surface = SKSurface.Create(new SKImageInfo(options.Width, options.Height));
    surface.Canvas.Clear(SKColors.Black);
    Console.WriteLine($"{"group",-28} {"bounds (sheet units)",-26} {"pixels",-11} {"ms",6}");
    foreach (var group in shown)
    {
        var b = group.Bounds;
        var box = b.IsEmpty ? "(draws nothing)" : $"{b.Left},{b.Top} {b.Width}x{b.Height}";
        // A group without an image gets a line with its bounds only, and its time isn't looked up.
        if (!cache.TryGet(group, scale, out var image, out var dest))
        {
            Console.WriteLine($"{group.Name,-28} {box,-26}");
            continue;
        }
        surface.Canvas.DrawImage(image, offset.X + MathF.Round(dest.Left * scale), offset.Y + MathF.Round(dest.Top * scale), SKSamplingOptions.Default);
        var r = times[group];
        var source = r.FromDisk ? " disk" : "";
        Console.WriteLine($"{group.Name,-28} {box,-26} {$"{r.Pixels.Width}x{r.Pixels.Height}",-11} {r.Elapsed.TotalMilliseconds,6:0}{source}");
    }
    // Workers run side by side, so this sum can be larger than the wall time.
    var sum = times.Values.Sum(r => r.Elapsed.TotalMilliseconds);
    Console.WriteLine($"rasters: {sum:0} ms summed over groups, {wall.TotalMilliseconds:0} ms wall on {Math.Max(1, options.Workers > 0 ? options.Workers : Environment.ProcessorCount - 1)} workers");

    using (var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100))
    using (var output = File.Create(options.Output))
        png.SaveTo(output);
    Console.WriteLine($"wrote {options.Output} ({options.Width}x{options.Height}) in {total.ElapsedMilliseconds} ms");
    return 0;
}
catch (Exception e) when (e is SheetException or IOException or AggregateException)
{
    Console.Error.WriteLine($"error: {e.Message}");
    return 1;
}

// Walks from the group up to the root, so a hidden ancestor hides everything in it. --hide wins
// over --show, and --show lifts only the named group's own hiding: if B lies in a hidden A, --show
// B isn't enough without --show A.
static bool IsHidden(SheetGroup group, Options options)
{
    for (SheetGroup? g = group; g != null; g = g.Parent)
        if (options.Hidden.Contains(g.Name) || (g.HiddenInSheet && !options.Shown.Contains(g.Name)))
            return true;
    return false;
}
